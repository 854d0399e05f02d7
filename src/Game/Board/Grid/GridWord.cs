namespace Quillon.Game.Board.Grid;

/// <summary>A target word, where it lies, and how far the player has come with it.</summary>
public sealed class GridWord
{
    public string Word = "";
    public GridDirection Direction;
    public int StartX;
    public int StartY;
    public bool Completed;

    /// <summary>A hint or a rocket has marked the first letter.</summary>
    public bool IsHinted;

    /// <summary>This is the board's coin word.</summary>
    public bool HasCoin;

    /// <summary>Which of the line colours the word's line or mark has, so that a continued board keeps it; -1 for none.</summary>
    public int LineColor = -1;

    public static GridWord At(string word, GridCoord start, GridDirection direction) =>
        new()
        {
            Word = word,
            Direction = direction,
            StartX = start.X,
            StartY = start.Y,
        };

    /// <summary>The cell of the letter at <paramref name="index"/>, counted from 0.</summary>
    public GridCoord CellAt(int index) => new GridCoord(StartX, StartY).Step(Direction, index);

    public GridCoord LastCell() => CellAt(Word.Length - 1);

    /// <summary>The word's cells from its first letter to its last.</summary>
    public IEnumerable<GridCoord> Cells() => Enumerable.Range(0, Word.Length).Select(CellAt);

    /// <summary>True when the word has letters and runs in one of the eight directions within a board.</summary>
    public bool LiesOn(int width, int height) =>
        Word.Length > 0
        && GridDirection.Directions.Contains(Direction)
        && Cells().All(cell => cell.IsInside(width, height));
}
