using Quillon.Game.Board.Levels;

namespace Quillon.Content.Levels;

/// <summary>Foresees, with room to spare, how a word list will sit on the card. A test tries every level on the real one.</summary>
public static class WordCard
{
    /// <summary>A list with more letters than this seldom fits.</summary>
    public const int MostLetters = 112;

    const int SmallestFont = 30;

    /// <summary>A little less than a real row has.</summary>
    const float RowWidth = 900;

    /// <summary>A chip is at most this much wider than its letters. In thousandths of the font size.</summary>
    const int ChipMargin = 1364;

    /// <summary>The widths of A to Z in the letter font, in thousandths of the font size.</summary>
    // csharpier-ignore
    static readonly int[] s_LetterWidths =
    [
        753, 695, 684, 774, 605, 570, 742, 780, 297, 372, 688, 573, 876,
        753, 796, 664, 796, 696, 641, 632, 743, 727, 1120, 685, 631, 615,
    ];

    /// <summary>True when the words fit, in this order, at a size that is easy to read.</summary>
    public static bool Holds(IReadOnlyList<string> words)
    {
        var layout = WordListLayout.Fit(RowWidth, font => [.. words.Select(word => ChipWidth(word, font))]);
        return layout.FontSize >= SmallestFont && layout.WidestRow <= RowWidth;
    }

    static float ChipWidth(string word, int font) =>
        (word.Sum(letter => s_LetterWidths[letter - 'A']) + ChipMargin) * font / 1000f;
}
