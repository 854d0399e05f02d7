namespace Quillon.Game.Board.Grid;

/// <summary>The address of a cell: column <c>X</c> from the left, row <c>Y</c> from the bottom.</summary>
public readonly record struct GridCoord(int X, int Y)
{
    /// <summary>The cell that lies the given number of steps away.</summary>
    public GridCoord Step(GridDirection direction, int steps = 1) =>
        new(X + steps * direction.X, Y + steps * direction.Y);

    public bool IsInside(int width, int height) => X >= 0 && X < width && Y >= 0 && Y < height;

    /// <summary>The cell's middle, in cells from the grid's lower left corner.</summary>
    public Vector2 Center() => new(X + 0.5f, Y + 0.5f);
}
