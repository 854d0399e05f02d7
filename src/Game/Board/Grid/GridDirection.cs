namespace Quillon.Game.Board.Grid;

/// <summary>The step from one letter of a word to the next. <c>Y</c> grows upward.</summary>
public readonly record struct GridDirection(int X, int Y)
{
    public static readonly GridDirection None = new(0, 0);

    static readonly GridDirection[] s_Directions = [Up, UpRight, Right, DownRight, Down, DownLeft, Left, UpLeft];

    public static GridDirection Up => new(0, 1);
    public static GridDirection UpRight => new(1, 1);
    public static GridDirection Right => new(1, 0);
    public static GridDirection DownRight => new(1, -1);
    public static GridDirection Down => new(0, -1);
    public static GridDirection DownLeft => new(-1, -1);
    public static GridDirection Left => new(-1, 0);
    public static GridDirection UpLeft => new(-1, 1);

    /// <summary>The eight directions, clockwise from up.</summary>
    public static IReadOnlyList<GridDirection> Directions => s_Directions;

    /// <summary>The next direction clockwise; up for anything that is not one of the eight.</summary>
    public static GridDirection Rotate(GridDirection direction) =>
        s_Directions[(Array.IndexOf(s_Directions, direction) + 1) % s_Directions.Length];

    public Vector2 ToVector() => new(X, Y);
}
