using Quillon.Game.Board.Grid;

namespace Quillon.Content.Levels;

/// <summary>One rung of the ladder that the levels climb: a board, a word count and a mix of directions.</summary>
/// <param name="FirstLevel">The level at which the normal path may first reach this rung.</param>
public sealed record Difficulty(int Rank, int Width, int Height, int WordCount, int FirstLevel)
{
    // The letters of the words, as a share of the cells: fewer look lost, more leave no filler to hide among.
    const double LeastFill = 0.64;
    const double MostFill = 0.83;

    /// <summary>A direction comes in rarely and takes this many ranks to become as common as the rest.</summary>
    const double RanksToFullWeight = 6;

    public static readonly IReadOnlyList<Difficulty> Ladder =
    [
        new(0, 5, 5, WordCount: 4, FirstLevel: 1),
        new(1, 6, 5, WordCount: 5, FirstLevel: 4),
        new(2, 6, 6, WordCount: 5, FirstLevel: 6),
        new(3, 6, 6, WordCount: 6, FirstLevel: 9),
        new(4, 7, 6, WordCount: 6, FirstLevel: 12),
        new(5, 7, 7, WordCount: 7, FirstLevel: 17),
        new(6, 8, 7, WordCount: 8, FirstLevel: 27),
        new(7, 8, 8, WordCount: 8, FirstLevel: 40),
        new(8, 8, 8, WordCount: 9, FirstLevel: 57),
        new(9, 9, 8, WordCount: 9, FirstLevel: 80),
        new(10, 9, 9, WordCount: 10, FirstLevel: 110),
        new(11, 9, 9, WordCount: 11, FirstLevel: 160),
        new(12, 10, 9, WordCount: 11, FirstLevel: 220),
        new(13, 10, 10, WordCount: 12, FirstLevel: 300),
        new(14, 10, 10, WordCount: 13, FirstLevel: 400),
        new(15, 11, 10, WordCount: 13, FirstLevel: 520),
        new(16, 11, 11, WordCount: 14, FirstLevel: 660),
        new(17, 12, 11, WordCount: 15, FirstLevel: 820),
        new(18, 12, 12, WordCount: 16, FirstLevel: 1000),
    ];

    static readonly Dictionary<GridDirection, int> s_FirstRanks = new()
    {
        [GridDirection.Right] = -6,
        [GridDirection.Down] = -6,
        [GridDirection.DownRight] = -2,
        [GridDirection.Left] = 2,
        [GridDirection.UpRight] = 3,
        [GridDirection.Up] = 5,
        [GridDirection.DownLeft] = 7,
        [GridDirection.UpLeft] = 8,
    };

    public int LongestWord => Math.Max(Width, Height);
    public int LeastLetters => (int)(Width * Height * LeastFill);
    public int MostLetters => Math.Min((int)(Width * Height * MostFill), WordCard.MostLetters);

    /// <summary>How common a direction is here, from 0 (never) to 1.</summary>
    public double WeightOf(GridDirection direction) =>
        Math.Clamp((Rank - s_FirstRanks[direction] + 1) / RanksToFullWeight, 0, 1);
}
