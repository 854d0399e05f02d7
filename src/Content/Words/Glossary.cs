namespace Quillon.Content.Words;

/// <summary>Gathers, for every word of the themes, the distinct senses in which they use it, the main one first.</summary>
public static class Glossary
{
    /// <summary>The dictionary pop-up has room for this many.</summary>
    const int MostSenses = 5;

    /// <summary>The definition lines of each word, in alphabetical order: <c>1. (noun) A small cat.</c></summary>
    public static IEnumerable<(string Word, IEnumerable<string> Lines)> Compile(IEnumerable<Theme> themes) =>
        themes
            .SelectMany(theme => theme.Entries)
            .GroupBy(entry => entry.Word)
            .OrderBy(uses => uses.Key, StringComparer.Ordinal)
            .Select(uses => (uses.Key, DistinctSenses([.. uses]).Select(FormatLine)));

    static List<Sense> DistinctSenses(List<ThemeEntry> uses)
    {
        var senses = new List<Sense>();
        foreach (var (word, sense, _, line) in uses.OrderByDescending(use => use.IsMainSense))
        {
            if (sense == null || senses.Contains(sense))
                continue;
            if (senses.Count == MostSenses)
                throw line.Error($"{word} already has {MostSenses} senses");
            senses.Add(sense);
        }
        return senses.Count > 0 ? senses : throw uses[0].Line.Error($"{uses[0].Word} is defined nowhere");
    }

    static string FormatLine(Sense sense, int index) => $"{index + 1}. ({sense.PartOfSpeech}) {sense.Text}";
}
