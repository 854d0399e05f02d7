using System.Buffers;

namespace Quillon.Content.Words;

/// <summary>Words, in capitals, that a family game keeps out of sight.</summary>
public sealed class BlockList
{
    const string OffensiveFile = "words/offensive.txt";
    const string UnwelcomeFile = "words/unwelcome.txt";

    readonly HashSet<string> m_Words;
    readonly SearchValues<string> m_Search;

    public BlockList(IEnumerable<string> words)
    {
        m_Words = [.. words.Select(word => word.ToUpperInvariant())];
        m_Search = SearchValues.Create([.. m_Words], StringComparison.Ordinal);
    }

    /// <summary>Slurs and obscenities, which never count as words.</summary>
    public static BlockList ForWordLists(SourceFolder sources) => Read(sources, OffensiveFile);

    /// <summary>What must not turn up on a board by chance: the offensive and the merely unwelcome.</summary>
    public static BlockList ForBoards(SourceFolder sources) => Read(sources, OffensiveFile, UnwelcomeFile);

    public bool Contains(string word) => m_Words.Contains(word);

    /// <summary>The blocked words that can be read from left to right in a run of letters.</summary>
    public IEnumerable<string> FoundIn(string letters) =>
        letters.AsSpan().ContainsAny(m_Search) ? m_Words.Where(letters.Contains) : [];

    static BlockList Read(SourceFolder sources, params string[] paths) =>
        new(paths.SelectMany(sources.Lines).SelectMany(line => line.Words()));
}
