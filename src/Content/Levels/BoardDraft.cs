/*
 * Lays words on an empty grid in one greedy pass, then rejects a board that is too uniform, too
 * loosely crossed or too bare. Each word's allowed placements are scored against the map, lanes
 * and direction counts left by the words before it, and placing the best one updates all of these
 * for the next. Nothing is taken back: a word with no allowed placement ends the attempt, and the
 * caller must try again.
 */
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Levels;

namespace Quillon.Content.Levels;

/// <summary>One attempt at a layout: the words go down longest first, each where it does the board most good.</summary>
public sealed class BoardDraft
{
    // What a placement is worth. Only the ratios matter.
    const double OpenSpaceWorth = 1.2;
    const double RepeatedDirectionCost = 2.5;
    /// <summary>
    /// Adds up to 3 points, more than the 2.2 of a crossing on the first rungs, so attempts at the
    /// same words can differ.
    /// </summary>
    const double Luck = 3;

    const int MostRewardedCrossings = 2;

    /// <summary>A run of empty cells up to this long is no gap worth filling.</summary>
    const int HarmlessGap = 3;

    /// <summary>
    /// Gives the patches of 4x3 and 3x4 that may not be left empty.
    /// </summary>
    const int BarePatchSize = 4;

    readonly Difficulty m_Difficulty;
    readonly char[,] m_Map;
    readonly List<GridWord> m_Placed = [];
    /// <summary>
    /// The cells that words occupy, each with the word's direction and its opposite.
    /// </summary>
    readonly HashSet<(GridCoord Cell, GridDirection Direction)> m_Lanes = [];
    readonly Dictionary<GridDirection, int> m_DirectionUses = [];

    BoardDraft(Difficulty difficulty)
    {
        m_Difficulty = difficulty;
        m_Map = new char[difficulty.Width, difficulty.Height];
    }

    /// <summary>The placed words in the order given, or null when this attempt made no good board.</summary>
    public static List<GridWord>? TryLayOut(
        IReadOnlyList<string> words,
        Difficulty difficulty,
        SubtractiveRandom random
    )
    {
        var draft = new BoardDraft(difficulty);
        foreach (string word in words.OrderByDescending(word => word.Length))
        {
            // Every allowed placement takes one number from `random`, so changing the filter
            // changes all later results for the same seed.
            var best = GameUtility
                .GetAllResults(draft.m_Map, word)
                .Where(draft.IsAllowed)
                .MaxBy(placement => draft.WorthOf(placement) + Luck * random.NextDouble());
            if (best == null)
                return null;
            draft.Place(best);
        }
        // Words were placed by length but are returned in the caller's order. They are looked up
        // by text, so they must be distinct.
        return draft.IsVaried() && draft.IsWoven() && draft.IsSpread()
            ? [.. words.Select(word => draft.m_Placed.First(placed => placed.Word == word))]
            : null;
    }

    // Two words that share a lane would merge into one line, and two that share a start would share a hint.
    bool IsAllowed(GridWord placement) =>
        m_Difficulty.WeightOf(placement.Direction) > 0
        && !m_Placed.Exists(placed => placed.CellAt(0) == placement.CellAt(0))
        && !placement.Cells().Any(cell => !IsEmpty(cell) && m_Lanes.Contains((cell, placement.Direction)));

    double WorthOf(GridWord placement)
    {
        int crossings = placement.Cells().Count(cell => !IsEmpty(cell));
        double openSpace = placement.Cells().Average(OpenSpaceAt);
        // Dividing by the weight makes rare directions dear: a first use at weight 0.2 costs 0.5 /
        // 0.2 = 2.5, the same as a third use at weight 1. `IsAllowed` has already ruled out a
        // weight of 0.
        double repetition =
            (m_DirectionUses.GetValueOrDefault(placement.Direction) + 0.5) / m_Difficulty.WeightOf(placement.Direction);
        return m_Difficulty.CrossingWorth * Math.Min(crossings, MostRewardedCrossings)
            + OpenSpaceWorth * Math.Sqrt(openSpace)
            - RepeatedDirectionCost * repetition;
    }

    int OpenSpaceAt(GridCoord cell) =>
        GapThrough(cell, GridDirection.Left, GridDirection.Right)
        + GapThrough(cell, GridDirection.Down, GridDirection.Up);

    int GapThrough(GridCoord cell, GridDirection back, GridDirection forth)
    {
        // Both counts include the cell itself, hence the 1 taken off. In an empty row of 8, the
        // third cell gives 3 + 6 - 1 = 8, and 5 after the harmless 3. A filled cell would go below
        // zero, so it is held at 0.
        int run = GameUtility.CountEmpty(m_Map, cell, back) + GameUtility.CountEmpty(m_Map, cell, forth) - 1;
        return Math.Max(0, run - HarmlessGap);
    }

    void Place(GridWord word)
    {
        GameUtility.FillWord(m_Map, word);
        m_Placed.Add(word);
        m_DirectionUses[word.Direction] = m_DirectionUses.GetValueOrDefault(word.Direction) + 1;
        foreach (var cell in word.Cells())
        {
            m_Lanes.Add((cell, word.Direction));
            // The opposite direction is stored too, so a backward word cannot overlap a forward
            // one along the same line.
            m_Lanes.Add((cell, new GridDirection(-word.Direction.X, -word.Direction.Y)));
        }
    }

    /// <summary>
    /// The division rounds down: of 7 words, at most 3 may share a direction. `Max` throws if
    /// nothing was placed.
    /// </summary>
    bool IsVaried() => m_DirectionUses.Values.Max() <= m_Placed.Count / 2;

    bool IsWoven()
    {
        var cells = m_Placed.SelectMany(word => word.Cells()).ToList();
        // A cell shared by three words counts as two crossings.
        int crossings = cells.Count - cells.Distinct().Count();
        return crossings >= m_Difficulty.LeastCrossings;
    }

    bool IsSpread()
    {
        var (width, height) = (m_Difficulty.Width, m_Difficulty.Height);
        // The first two patches are a whole empty row and a whole empty column.
        return !GameUtility.HasLongGap(m_Map)
            && !HasBarePatch(width, 1)
            && !HasBarePatch(1, height)
            && !HasBarePatch(BarePatchSize, BarePatchSize - 1)
            && !HasBarePatch(BarePatchSize - 1, BarePatchSize)
            && !HasBareQuarter();
    }

    /// <summary>True when no word comes within half the board of a corner.</summary>
    bool HasBareQuarter()
    {
        var (width, height) = (m_Difficulty.Width, m_Difficulty.Height);
        var cells = m_Placed.SelectMany(word => word.Cells()).ToList();
        (int X, int Y)[] corners = [(0, 0), (width - 1, 0), (0, height - 1), (width - 1, height - 1)];
        // The comparison is strict: on a width of 5, the middle column is near both sides, since 2
        // * 2 < 5; on a width of 6, each column is near one side only.
        return corners.Any(corner =>
            !cells.Exists(cell => 2 * Math.Abs(cell.X - corner.X) < width && 2 * Math.Abs(cell.Y - corner.Y) < height)
        );
    }

    bool HasBarePatch(int width, int height)
    {
        // A 4x3 patch on a 5x5 board is tried at x 0 to 1 and y 0 to 2. One larger than the board
        // is never found.
        for (int x = 0; x + width <= m_Difficulty.Width; x++)
        for (int y = 0; y + height <= m_Difficulty.Height; y++)
        {
            var rowStarts = Enumerable.Range(y, height).Select(row => new GridCoord(x, row));
            if (rowStarts.All(start => GameUtility.CountEmpty(m_Map, start, GridDirection.Right) >= width))
                return true;
        }
        return false;
    }

    bool IsEmpty(GridCoord cell) => m_Map[cell.X, cell.Y] == GameUtility.EmptyCell;
}
