using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Quillon.Content;
using Quillon.Content.Words;

namespace Quillon.Tests.Content;

/// <summary>
/// What a player hears of one word in another: the word's root once its endings are off (LION in LIONESS, TIGER in
/// TIGRESS, FIGHT in FIGHTERS), and the words that a compound is made of (FIRE and FIGHTER in FIREFIGHTER).
/// </summary>
/// <param name="words">The known words, in small letters. A root or a part must be one of them.</param>
public sealed partial class WordRoots(IReadOnlySet<string> words)
{
    /// <summary>A shorter piece of a word is a sound, not a word that a player hears in it.</summary>
    public const int ShortestPart = 3;

    /// <summary>A word hidden in a longer word of a text is heard from this length on: BALL in BASEBALL.</summary>
    const int ShortestHeardPart = 4;

    /// <summary>The everyday words of the game's own lists.</summary>
    public static readonly WordRoots Everyday = new(
        Vocabulary
            .Everyday(new SourceFolder(Repository.Find().Content))
            .Select(word => word.ToLowerInvariant())
            .ToHashSet()
    );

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

    readonly ConcurrentDictionary<string, HashSet<string>> mRoots = new();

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

    /// <summary>
    /// The word of a text that gives the answer away, with what is heard in it when that is less than the whole: the
    /// answer itself or its root (LION for LIONESS), a word that a compound is made of (FIRE for FIREFIGHTER), or one
    /// of these inside a longer word (BALL in BASEBALL for SOFTBALL). Null when the text keeps the answer to itself.
    /// </summary>
    public string? Giveaway(string answer, string text)
    {
        var word = answer.ToLowerInvariant();
        var parts = PartsOf(word);
        foreach (var token in Tokens(text))
        {
            if (token.StartsWith(word, StringComparison.Ordinal) || RootsOf(token).Overlaps(parts))
                return token;
            var inside = PartsOf(token).Intersect(parts).FirstOrDefault(part => part.Length >= ShortestHeardPart);
            if (inside != null)
                return $"{token} ({inside})";
        }
        return null;
    }

    /// <summary>The words and numbers of a text, in small letters.</summary>
    public static IEnumerable<string> Tokens(string text) =>
        NonLetters().Split(text.ToLowerInvariant()).Where(token => token.Length > 0);

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex NonLetters();
}
