/*
 * Turns theme files into themes and stops at the first fault with an error that points to its
 * line. ReadAll and Read share ReadInto, which fills a dictionary keyed by title, so a title is
 * unique among the files read into the same one. ParseEntry splits the word lines, and
 * RequireWords checks a theme once its last word is known.
 */
using System.Text.RegularExpressions;

namespace Quillon.Content.Words;

/// <summary>
/// Reads theme files: a line <c># Title</c>, then a line <c>WORD n|v|adj|adv Definition.</c> for each word, or the
/// word alone when it is defined elsewhere. A star after the part of speech marks the word's main sense.
/// </summary>
public static partial class ThemeReader
{
    const string TitleMark = "#";

    /// <summary>A theme of the dealt levels needs this many words for its visits to differ.</summary>
    public const int LeastWords = 20;

    /// <summary>
    /// The keys must match the alternatives for the part in EntryPattern, since ParseEntry looks
    /// them up without a check.
    /// </summary>
    static readonly Dictionary<string, string> s_PartsOfSpeech = new()
    {
        ["n"] = "noun",
        ["v"] = "verb",
        ["adj"] = "adjective",
        ["adv"] = "adverb",
    };

    public static IReadOnlyList<Theme> ReadAll(SourceFolder sources)
    {
        var themes = new Dictionary<string, Theme>();
        foreach (string path in sources.Files("themes"))
            ReadInto(themes, sources, path, LeastWords);
        return [.. themes.Values.OrderBy(theme => theme.Title, StringComparer.Ordinal)];
    }

    /// <summary>
    /// Themes of a single word are enough here, and titles are compared only within this file. The
    /// result is not sorted by title.
    /// </summary>
    public static IReadOnlyList<Theme> Read(SourceFolder sources, string path)
    {
        var themes = new Dictionary<string, Theme>();
        ReadInto(themes, sources, path, leastWords: 1);
        return [.. themes.Values];
    }

    static void ReadInto(Dictionary<string, Theme> themes, SourceFolder sources, string path, int leastWords)
    {
        Theme? theme = null;
        List<ThemeEntry>? entries = null;
        foreach (var line in sources.LinesWithComments(path))
        {
            if (line.Text.StartsWith(TitleMark))
            {
                // A title closes the theme before it. At the first title there is none, and
                // nothing is checked.
                RequireWords(theme, leastWords);
                // The theme holds the same list as entries, so the words added below still reach
                // it.
                theme = new Theme(line.Text[TitleMark.Length..].Trim(), entries = [], line);
                if (theme.Title.Length == 0)
                    throw line.Error("a theme needs a title after the #");
                if (!themes.TryAdd(theme.Title, theme))
                    throw line.Error($"there is already a theme called {theme.Title}");
                continue;
            }

            var entry = ParseEntry(line);
            if (entries == null)
                throw line.Error("a title must come before the first word");
            if (entries.Exists(other => other.Word == entry.Word))
                throw line.Error($"{entry.Word} is already in this theme");
            entries.Add(entry);
        }
        // No title follows the last theme, so it is checked here.
        RequireWords(theme, leastWords);
    }

    static void RequireWords(Theme? theme, int leastWords)
    {
        if (theme != null && theme.Entries.Count < leastWords)
            throw theme.Heading.Error(
                $"{theme.Title} has {theme.Entries.Count} words, and a theme needs at least {leastWords}"
            );
    }

    static ThemeEntry ParseEntry(SourceLine line)
    {
        var groups = EntryPattern.Match(line.Text).Groups;
        if (!groups["word"].Success)
            throw line.Error("expected 3 to 12 capitals, alone or followed by n, v, adj or adv and a definition");

        // "CAT" alone gives no sense, while "CAT n* A small pet." gives a noun that is the main
        // sense.
        var sense = groups["text"].Success
            ? new Sense(s_PartsOfSpeech[groups["part"].Value], groups["text"].Value)
            : null;
        return new ThemeEntry(groups["word"].Value, sense, groups["main"].Success, line);
    }

    /// <summary>
    /// A definition may not hold a |, with which WordsStep joins the lines of a glossary entry.
    /// </summary>
    [GeneratedRegex(@"^(?<word>[A-Z]{3,12})( (?<part>n|v|adj|adv)(?<main>\*)? (?<text>[^|]+))?$")]
    private static partial Regex EntryPattern { get; }
}
