using Quillon.Game.Board.Grid;

namespace Quillon.Game.Board.Play;

/// <summary>Where a drag from one cell leads. Points count in cells from the grid's lower left corner.</summary>
public readonly record struct SwipeGeometry(GridCoord Start, int Width, int Height)
{
    const float DegreesPerRadian = 57.29578f;
    const float NoLength = 1e-15f;

    // A line takes a cell in a little before its middle, from whichever side it comes.
    const float EntryFromBelow = 0.4f;
    const float EntryFromAbove = 0.6f;

    /// <summary>The first wins a tie, so a straight direction is preferred to a diagonal.</summary>
    static readonly GridDirection[] m_Directions =
    [
        GridDirection.Up,
        GridDirection.Down,
        GridDirection.Left,
        GridDirection.Right,
        GridDirection.UpRight,
        GridDirection.DownRight,
        GridDirection.UpLeft,
        GridDirection.DownLeft,
    ];

    /// <summary>The nearest of the eight directions.</summary>
    public GridDirection GeneratePressDirection(Vector2 coordPos)
    {
        var (nearest, smallest) = (GridDirection.None, 180f);
        foreach (var direction in m_Directions)
        {
            var angle = AngleBetween(coordPos - Start.Center(), direction.ToVector());
            if (angle < smallest)
                (nearest, smallest) = (direction, angle);
        }
        return nearest;
    }

    /// <summary>The end of a line that is as long as the drag, but stops at the grid's last cell.</summary>
    public Vector2 GenerateLineEndCoord(Vector2 coordPos, GridDirection direction)
    {
        var origin = Start.Center();
        if (direction == GridDirection.None)
            return origin;

        var farthest = Start;
        while (farthest.Step(direction).IsInside(Width, Height))
            farthest = farthest.Step(direction);

        var reach = Vector2.Distance(origin, coordPos);
        return reach > Vector2.Distance(origin, farthest.Center())
            ? farthest.Center()
            : origin + reach * Vector2.Normalize(direction.ToVector());
    }

    /// <summary>The last cell that a line ending at this point takes in.</summary>
    public GridCoord EndCell(Vector2 lineEnd, GridDirection direction) =>
        new(EndOnAxis(lineEnd.X, Start.X, direction.X), EndOnAxis(lineEnd.Y, Start.Y, direction.Y));

    /// <summary>The cells from the start to an end cell, both included.</summary>
    public IEnumerable<GridCoord> Walk(GridCoord end)
    {
        var cell = Start;
        yield return cell;
        while (cell != end)
            yield return cell = cell.Step(new(Math.Sign(end.X - cell.X), Math.Sign(end.Y - cell.Y)));
    }

    static int EndOnAxis(float end, int start, int step) =>
        step switch
        {
            > 0 => Math.Max(start, (int)end - (end % 1 < EntryFromBelow ? 1 : 0)),
            < 0 => Math.Min(start, (int)end + (end % 1 > EntryFromAbove ? 1 : 0)),
            _ => start,
        };

    static float AngleBetween(Vector2 a, Vector2 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < NoLength
            ? 0
            : (float)Math.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)) * DegreesPerRadian;
    }
}
