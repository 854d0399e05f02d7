using System.Buffers;

namespace Quillon.Content.Words;

/// <summary>Words, in capitals, that a family game keeps out of sight.</summary>
public sealed class BlockList
{
    const string OffensiveFile = "words/offensive.txt";
    const string InnocentFile = "words/innocent.txt";
    const string UnwelcomeFile = "words/unwelcome.txt";

    readonly HashSet<string> m_Words;
    readonly SearchValues<string> m_Search;

    public BlockList(IEnumerable<string> words)
    {
        m_Words = [.. words.Select(word => word.ToUpperInvariant())];
        m_Search = SearchValues.Create([.. m_Words], StringComparison.Ordinal);
    }

    public IReadOnlyCollection<string> Words => m_Words;

    /// <summary>
    /// What is never a word: the obscenity list, less the words whose everyday sense is innocent, and our own
    /// list of what it lacks.
    /// </summary>
    public static BlockList ForWordLists(SourceFolder sources)
    {
        var innocent = Read(sources, InnocentFile).ToHashSet();
        var listed = ObscenityList.Read(sources);
        if (innocent.Except(listed).FirstOrDefault() is { } stray)
            throw new ContentException($"{sources.PathOf(InnocentFile)}: {stray} is not on the obscenity list");
        return new(listed.Except(innocent).Concat(Read(sources, OffensiveFile)));
    }

    /// <summary>What must not turn up on a board by chance: everything of the lists, innocent or merely unwelcome.</summary>
    public static BlockList ForBoards(SourceFolder sources) =>
        new(ObscenityList.Read(sources).Concat(Read(sources, OffensiveFile, UnwelcomeFile)));

    public bool Contains(string word) => m_Words.Contains(word);

    /// <summary>The blocked words that can be read from left to right in a run of letters.</summary>
    public IEnumerable<string> FoundIn(string letters) =>
        letters.AsSpan().ContainsAny(m_Search) ? m_Words.Where(letters.Contains) : [];

    static IEnumerable<string> Read(SourceFolder sources, params string[] paths) =>
        paths.SelectMany(sources.Lines).SelectMany(line => line.Words()).Select(word => word.ToUpperInvariant());
}
