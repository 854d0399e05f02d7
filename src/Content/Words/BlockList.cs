using System.Buffers;

namespace Quillon.Content.Words;

/// <summary>Words, in capitals, that a family game keeps out of sight.</summary>
public sealed class BlockList
{
    readonly HashSet<string> m_Words;
    readonly SearchValues<string> m_Search;

    public BlockList(IEnumerable<string> words)
    {
        m_Words = [.. words.Select(word => word.ToUpperInvariant())];
        m_Search = SearchValues.Create([.. m_Words], StringComparison.Ordinal);
    }

    public IReadOnlyCollection<string> Words => m_Words;

    /// <summary>
    /// What is never a word: the obscenity lists, less the words whose everyday sense is innocent and the ordinary
    /// ones, and our own list of what they lack.
    /// </summary>
    public static BlockList ForWordLists(SourceFolder sources)
    {
        var rules = WordRules.Read(sources);
        return new(rules.Listed.Except(rules.Innocent).Except(rules.Ordinary).Concat(rules.Offensive));
    }

    /// <summary>
    /// What must not turn up on a board by chance: everything of the lists, innocent or merely unwelcome, but for the
    /// ordinary words among them.
    /// </summary>
    public static BlockList ForBoards(SourceFolder sources)
    {
        var rules = WordRules.Read(sources);
        return new(rules.Listed.Except(rules.Ordinary).Concat(rules.Offensive).Concat(rules.Unwelcome));
    }

    public bool Contains(string word) => m_Words.Contains(word);

    /// <summary>The blocked words that can be read from left to right in a run of letters.</summary>
    public IEnumerable<string> FoundIn(string letters) =>
        letters.AsSpan().ContainsAny(m_Search) ? m_Words.Where(letters.Contains) : [];
}
