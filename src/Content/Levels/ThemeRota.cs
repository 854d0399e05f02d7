using Quillon.Content.Words;
using Quillon.Game.Board.Levels;

namespace Quillon.Content.Levels;

/// <summary>Hands out themes so that each rests as long as it can before it returns.</summary>
public sealed class ThemeRota
{
    /// <summary>Choosing among a few of the longest rested keeps the order from repeating round after round.</summary>
    const int Shortlist = 12;

    readonly SubtractiveRandom m_Random;
    readonly List<Theme> m_LongestRestedFirst;

    public ThemeRota(IEnumerable<Theme> themes, int seed)
    {
        m_Random = new SubtractiveRandom(seed);
        m_LongestRestedFirst = [.. themes.OrderBy(_ => m_Random.NextDouble())];
    }

    public Theme Next(Difficulty difficulty)
    {
        var shortlist = m_LongestRestedFirst
            .Where(theme => WordPicker.CanFill(theme, difficulty))
            .Take(Shortlist)
            .ToList();
        if (shortlist.Count == 0)
            throw new ContentException($"No theme has the words for a {difficulty.Width}x{difficulty.Height} board.");
        return Use(shortlist[m_Random.Next(shortlist.Count)]);
    }

    /// <summary>Sends a theme to the back of the queue.</summary>
    public Theme Use(Theme theme)
    {
        m_LongestRestedFirst.Remove(theme);
        m_LongestRestedFirst.Add(theme);
        return theme;
    }
}
