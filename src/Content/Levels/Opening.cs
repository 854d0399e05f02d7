using Quillon.Content.Words;

namespace Quillon.Content.Levels;

/// <summary>An editor's choice for one of the first levels: its theme, and perhaps its very words.</summary>
public sealed record Opening(Theme Theme, IReadOnlyList<string>? Words, SourceLine Line)
{
    /// <summary>Reads lines of the form <c>level | title</c> or <c>level | title: WORD WORD…</c>.</summary>
    public static Dictionary<int, Opening> Read(SourceFolder sources, IReadOnlyList<Theme> themes)
    {
        var openings = new Dictionary<int, Opening>();
        foreach (var line in sources.Lines("levels/opening.txt"))
        {
            string[] fields = line.Fields(2);
            string[] choice = fields[1].Split(':', 2, StringSplitOptions.TrimEntries);
            var theme =
                themes.FirstOrDefault(theme => theme.Title == choice[0])
                ?? throw line.Error($"there is no theme called {choice[0]}");
            string[]? words = choice.ElementAtOrDefault(1)?.Split(' ');
            if (words?.Except(theme.Words).FirstOrDefault() is { } stranger)
                throw line.Error($"{stranger} is not a word of {theme.Title}");
            if (words != null && !WordCard.Holds(words))
                throw line.Error("these words, in this order, do not fit the word card");
            if (!openings.TryAdd(line.Integer(fields[0]), new Opening(theme, words, line)))
                throw line.Error($"level {fields[0]} is listed twice");
        }
        return openings;
    }
}
