namespace Quillon.Tests.Content;

/// <summary>
/// What a player hears of one word in another: the word's root once its endings are off (LION in LIONESS, TIGER in
/// TIGRESS, FIGHT in FIGHTERS), and the words that a compound is made of (FIRE and FIGHTER in FIREFIGHTER).
/// </summary>
/// <param name="words">The known words, in small letters. A root or a part must be one of them.</param>
public sealed class WordRoots(IReadOnlySet<string> words)
{
    /// <summary>A shorter piece of a word is a sound, not a word that a player hears in it.</summary>
    public const int ShortestPart = 3;

    /// <summary>
    /// Words so common in definitions, and so empty of the thing meant, that finding one of them in a compound gives
    /// nothing away: ANYONE, OUTSIDE, FIREMAN. A man or a woman names the kind of person, as "person" would.
    /// </summary>
    static readonly HashSet<string> sEmptyParts =
    [
        "all",
        "and",
        "any",
        "are",
        "but",
        "can",
        "for",
        "her",
        "him",
        "his",
        "how",
        "its",
        "man",
        "men",
        "not",
        "off",
        "one",
        "our",
        "out",
        "own",
        "the",
        "who",
        "woman",
        "women",
        "you",
    ];

    /// <summary>Each ending with what may have stood in its place: TIGRESS was TIGER, HAPPINESS was HAPPY.</summary>
    static readonly (string Ending, string[] Instead)[] sEndings =
    [
        ("iness", ["y"]),
        ("ness", [""]),
        ("fully", [""]),
        ("ful", [""]),
        ("less", [""]),
        ("ment", ["", "e"]),
        ("tress", ["ter", "tor"]),
        ("ress", ["er", "or"]),
        ("ess", ["", "e"]),
        ("ves", ["f", "fe"]),
        ("ies", ["y"]),
        ("ie", [""]),
        ("ied", ["y"]),
        ("ier", ["y"]),
        ("iest", ["y"]),
        ("ily", ["y"]),
        ("ing", ["", "e"]),
        ("ed", ["", "e"]),
        ("er", ["", "e"]),
        ("est", ["", "e"]),
        ("es", [""]),
        ("s", [""]),
        ("ly", ["", "le"]),
        ("y", ["", "e"]),
        ("ish", ["", "e"]),
        ("ist", ["", "e"]),
        ("ism", ["", "e"]),
        ("able", ["", "e"]),
        ("ation", ["", "e"]),
        ("ion", ["", "e"]),
        ("al", ["", "e"]),
    ];

    /// <summary>Plurals that no ending explains.</summary>
    static readonly Dictionary<string, string> sIrregular = new()
    {
        ["children"] = "child",
        ["feet"] = "foot",
        ["geese"] = "goose",
        ["mice"] = "mouse",
        ["teeth"] = "tooth",
    };

    readonly Dictionary<string, HashSet<string>> mRoots = [];

    /// <summary>The word and every root under it, in small letters.</summary>
    public IReadOnlySet<string> RootsOf(string word)
    {
        if (mRoots.TryGetValue(word, out var found))
            return found;

        HashSet<string> roots = [word];
        if (sIrregular.TryGetValue(word, out var singular))
            roots.Add(singular);
        foreach (var (ending, instead) in sEndings)
        {
            if (!word.EndsWith(ending, StringComparison.Ordinal) || word.Length - ending.Length < ShortestPart)
                continue;
            var stem = word[..^ending.Length];
            var stems = instead.Select(letters => stem + letters);
            if (stem[^1] == stem[^2] && !"aeiou".Contains(stem[^1]))
                stems = stems.Append(stem[..^1]);
            foreach (var root in stems.Where(words.Contains))
                roots.UnionWith(RootsOf(root));
        }
        mRoots[word] = roots;
        return roots;
    }

    /// <summary>
    /// The roots of the word and of the words that it is made of, leaving out the parts that say nothing.
    /// </summary>
    public IReadOnlySet<string> PartsOf(string word)
    {
        HashSet<string> parts = [];
        for (var cut = ShortestPart; cut <= word.Length - ShortestPart; cut++)
        {
            var (head, tail) = (word[..cut], word[cut..]);
            if (!IsWord(head) || !IsWord(tail))
                continue;
            parts.UnionWith(RootsOf(head));
            parts.UnionWith(PartsOf(tail));
        }
        parts.ExceptWith(sEmptyParts);
        parts.UnionWith(RootsOf(word));
        return parts;
    }

    bool IsWord(string piece) => words.Contains(piece) || RootsOf(piece).Count > 1;
}
