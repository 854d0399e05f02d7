/*
 * Keeps children in cells of one size: the base class asks Measure for the content size, then
 * hands Place an area of just that size.
 */
namespace Quillon.Engine.Layouts;

/// <summary>Children in equal cells, row by row from the left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize
    {
        get;
        set => SetRule(ref field, value);
    } = new(100);

    public Vector2 Gap
    {
        get;
        set => SetRule(ref field, value);
    }

    public int Columns
    {
        get;
        set => SetRule(ref field, Math.Max(1, value));
    } = 1;

    /// <summary>The first row is the lowest instead of the highest.</summary>
    public bool FromBottom
    {
        get;
        set => SetRule(ref field, value);
    }

    protected override Vector2 Measure(List<Node> items)
    {
        var rows = (items.Count + Columns - 1) / Columns;
        // Each cell carries a gap and the last is taken off: 3 columns of 100 with gap 10 make
        // 320. Without items the height would be minus the gap, hence the floor at zero.
        return Vector2.Max(Vector2.Zero, new Vector2(Columns, rows) * (CellSize + Gap) - Gap);
    }

    protected override void Place(List<Node> items, Rect area)
    {
        var lastRow = (items.Count - 1) / Columns;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Must come before Put, which reads the size to find the pivot.
            items[i].Size = CellSize;
            Put(items[i], area.Min + new Vector2(column, FromBottom ? row : lastRow - row) * (CellSize + Gap));
        }
    }
}
