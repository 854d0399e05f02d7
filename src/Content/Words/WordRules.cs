namespace Quillon.Content.Words;

/// <summary>
/// The obscenity lists of package.json and the files of <c>words/</c> that say what becomes of their words and add
/// to them. Each word has one place: a file that contradicts another, or a list, stops the build at its line.
/// </summary>
public sealed class WordRules
{
    public const string OffensiveFile = "words/offensive.txt";
    public const string InnocentFile = "words/innocent.txt";
    public const string OrdinaryFile = "words/ordinary.txt";
    public const string UnwelcomeFile = "words/unwelcome.txt";

    WordRules(
        IReadOnlySet<string> listed,
        IReadOnlySet<string> offensive,
        IReadOnlySet<string> innocent,
        IReadOnlySet<string> ordinary,
        IReadOnlySet<string> unwelcome
    )
    {
        Listed = listed;
        Offensive = offensive;
        Innocent = innocent;
        Ordinary = ordinary;
        Unwelcome = unwelcome;
    }

    /// <summary>The words of the obscenity lists.</summary>
    public IReadOnlySet<string> Listed { get; }

    /// <summary>What the lists lack, which is never a word either.</summary>
    public IReadOnlySet<string> Offensive { get; }

    /// <summary>Words of the lists that count as extra words, though no board spells them.</summary>
    public IReadOnlySet<string> Innocent { get; }

    /// <summary>Words of the lists that count, and that a board may spell by chance.</summary>
    public IReadOnlySet<string> Ordinary { get; }

    /// <summary>Words and initials beyond the lists that no board spells, though the words count.</summary>
    public IReadOnlySet<string> Unwelcome { get; }

    public static WordRules Read(SourceFolder sources)
    {
        var listed = ObscenityLists.Read(sources).ToHashSet();
        var offensive = Read(sources, OffensiveFile);
        var innocent = Read(sources, InnocentFile);
        var ordinary = Read(sources, OrdinaryFile);
        var unwelcome = Read(sources, UnwelcomeFile);

        Require(innocent, word => listed.Contains(word), "is on no obscenity list of package.json");
        Require(ordinary, word => listed.Contains(word), "is on no obscenity list of package.json");
        Require(ordinary, word => !innocent.ContainsKey(word), $"is in {InnocentFile} too");
        Require(ordinary, word => !offensive.ContainsKey(word), $"is in {OffensiveFile} too");
        Require(innocent, word => !offensive.ContainsKey(word), $"is in {OffensiveFile} too");
        Require(
            unwelcome,
            word => !listed.Contains(word),
            $"is on an obscenity list of package.json: if it is to count, it belongs in {InnocentFile}"
        );
        return new(listed, Words(offensive), Words(innocent), Words(ordinary), Words(unwelcome));
    }

    static HashSet<string> Words(Dictionary<string, SourceLine> file) => [.. file.Keys];

    static void Require(Dictionary<string, SourceLine> file, Func<string, bool> rule, string problem)
    {
        if (file.FirstOrDefault(entry => !rule(entry.Key)) is { Key: not null } fault)
            throw fault.Value.Error($"{fault.Key} {problem}");
    }

    /// <summary>The words of a file, in capitals, each with the line that holds it.</summary>
    static Dictionary<string, SourceLine> Read(SourceFolder sources, string path)
    {
        var words = new Dictionary<string, SourceLine>();
        foreach (var line in sources.Lines(path))
        foreach (var word in line.Words().Select(word => word.ToUpperInvariant()))
        {
            if (!words.TryAdd(word, line))
                throw line.Error($"{word} is already on line {words[word].Number}");
        }
        return words;
    }
}
