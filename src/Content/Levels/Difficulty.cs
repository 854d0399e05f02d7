using Quillon.Game.Board.Grid;

namespace Quillon.Content.Levels;

/// <summary>One rung of the ladder that the levels climb: a board, a word count and a mix of directions.</summary>
/// <param name="FirstLevel">The level at which the normal path may first reach this rung.</param>
/// <remarks>
/// The last rungs share the largest board, and grow harder by what is on it: fewer words along the rows and columns,
/// longer and rarer words, and more crossings.
/// </remarks>
public sealed record Difficulty(int Rank, int Width, int Height, int WordCount, int FirstLevel)
{
    // The letters of the words, as a share of the cells: fewer look lost, more leave no filler to hide among.
    const double LeastFill = 0.64;
    const double MostFill = 0.83;

    /// <summary>The shortest that the words may be on average, which grows by a step a rank.</summary>
    const double ShortestMeanAtStart = 4.4;
    const double ShortestMeanStep = 0.09;

    /// <summary>From this rank on, the words cross more often and uncommon words are held back less.</summary>
    const int HarderWordsFrom = 12;

    /// <summary>From this rank on, the plain rows and columns give way, a step a rank, to the other six directions.</summary>
    const int TwistFrom = 8;
    const double TwistStep = 0.05;

    /// <summary>A board needs a shared letter for every this many words: four at the start, two at the top.</summary>
    const double FirstWordsPerCrossing = 4;
    const double CrossingStep = 0.2;
    const double FewestWordsPerCrossing = 2;

    /// <summary>What a crossing adds to a placement's worth, which grows on the harder rungs.</summary>
    const double CrossingWorthAtStart = 2.2;
    const double CrossingWorthStep = 0.2;

    /// <summary>An uncommon word waits as if it had been used this often, a wait that shortens on harder rungs.</summary>
    const double UncommonWaitAtStart = 1.2;
    const double UncommonWaitStep = 0.1;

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
        new(18, 12, 12, WordCount: 15, FirstLevel: 1000),
        new(19, 12, 12, WordCount: 15, FirstLevel: 1200),
        new(20, 12, 12, WordCount: 15, FirstLevel: 1400),
        new(21, 12, 12, WordCount: 15, FirstLevel: 1600),
        new(22, 12, 12, WordCount: 15, FirstLevel: 1800),
    ];

    /// <summary>
    /// The rank at which a direction comes in, rarely, and the rank from which it is as common as the rest. The
    /// tutorial shows a diagonal and a backward word on the first board, so both come back soon after it. The backward
    /// directions then grow common more slowly than the others, one after another, so that their share of the words
    /// climbs evenly over the first hundred levels to where it stays.
    /// </summary>
    static readonly Dictionary<GridDirection, (int First, int Full)> s_Ramps = new()
    {
        [GridDirection.Right] = (-6, -2),
        [GridDirection.Down] = (-6, -2),
        [GridDirection.DownRight] = (-3, 1),
        [GridDirection.UpRight] = (0, 4),
        [GridDirection.Left] = (-1, 7),
        [GridDirection.Up] = (4, 9),
        [GridDirection.DownLeft] = (6, 10),
        [GridDirection.UpLeft] = (6, 10),
    };

    static readonly GridDirection[] s_Plain = [GridDirection.Right, GridDirection.Down];

    public int LongestWord => Math.Max(Width, Height);
    public int LeastLetters =>
        Math.Min(
            Math.Max(
                (int)(Width * Height * LeastFill),
                (int)(WordCount * (ShortestMeanAtStart + ShortestMeanStep * Rank))
            ),
            MostLetters
        );
    public int MostLetters => Math.Min((int)(Width * Height * MostFill), WordCard.MostLetters);

    /// <summary>How many of the words must cross another for the board to be woven enough.</summary>
    public int LeastCrossings =>
        (int)(
            WordCount
            / Math.Max(FewestWordsPerCrossing, FirstWordsPerCrossing - CrossingStep * RanksAbove(HarderWordsFrom))
        );

    /// <summary>What a crossing is worth to a layout, against its other merits: more on the harder rungs.</summary>
    public double CrossingWorth => CrossingWorthAtStart + CrossingWorthStep * RanksAbove(HarderWordsFrom);

    /// <summary>The uses that an uncommon word is held back by, so that the easier boards are left the everyday words.</summary>
    public double UncommonWait => Math.Max(0, UncommonWaitAtStart - UncommonWaitStep * RanksAbove(HarderWordsFrom));

    /// <summary>How common a direction is here, from 0 (never) to 1.</summary>
    public double WeightOf(GridDirection direction)
    {
        var (first, full) = s_Ramps[direction];
        double weight = Math.Clamp((Rank - first + 1) / (double)(full - first + 1), 0, 1);
        return s_Plain.Contains(direction) ? weight * (1 - TwistStep * RanksAbove(TwistFrom)) : weight;
    }

    int RanksAbove(int rank) => Math.Max(0, Rank - rank);
}
