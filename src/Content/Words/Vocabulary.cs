using System.Text.RegularExpressions;

namespace Quillon.Content.Words;

/// <summary>The words of the language, in capitals and with their inflections.</summary>
public static partial class Vocabulary
{
    static readonly string[] s_OtherFiles = ["words/uncommon.txt", "words/variants.txt", "words/modern.txt"];

    /// <summary>The words that nearly every player knows.</summary>
    public static IEnumerable<string> Everyday(SourceFolder sources) => Read(sources, "words/everyday.txt");

    /// <summary>The everyday words, the uncommon ones, other spellings, and words too new for the lists.</summary>
    public static IEnumerable<string> All(SourceFolder sources) =>
        Everyday(sources).Concat(s_OtherFiles.SelectMany(path => Read(sources, path)));

    // A swipe can be no longer than the widest board.
    static IEnumerable<string> Read(SourceFolder sources, string path) =>
        sources
            .Lines(path)
            .Select(line =>
                PlainWord().IsMatch(line.Text)
                    ? line.Text.ToUpperInvariant()
                    : throw line.Error("expected a word of 3 to 12 small letters")
            );

    [GeneratedRegex("^[a-z]{3,12}$")]
    private static partial Regex PlainWord();
}
