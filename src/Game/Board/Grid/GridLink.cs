namespace Quillon.Game.Board.Grid;

/// <summary>A chain of cells and the text that they spell.</summary>
public sealed class GridLink
{
    public string Words = "";
    public readonly LinkedList<GridData> Grids = new();

    public void AddLast(GridData grid)
    {
        Grids.AddLast(grid);
        Words += grid.Value;
    }

    public void RemoveLast()
    {
        if (Grids.Count == 0)
            return;
        Grids.RemoveLast();
        Words = Words[..^1];
    }

    /// <summary>Drops the cells and keeps <see cref="Words"/>.</summary>
    public void Clear() => Grids.Clear();
}
