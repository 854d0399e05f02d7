/*
 * Lines children up along a signed unit direction, so that the same code serves rows and columns.
 * Along and Across split a vector into its part on the line and its part beside it. Measure adds
 * up the first and takes the largest of the second.
 */
namespace Quillon.Engine.Layouts;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(-Vector2.UnitY);

/// <summary>Children one after another, each at its own size.</summary>
public abstract class LineLayout(Vector2 direction) : Layout
{
    public float Gap
    {
        get;
        set => SetRule(ref field, value);
    }

    Vector2 Along => Vector2.Abs(direction);

    Vector2 Across => Vector2.One - Along;

    protected override Vector2 Measure(List<Node> items)
    {
        var length = Along * Gap * Math.Max(0, items.Count - 1);
        var breadth = Vector2.Zero;
        foreach (var item in items)
        {
            length += item.Size * Along;
            breadth = Vector2.Max(breadth, item.Size * Across);
        }
        return length + breadth;
    }

    protected override void Place(List<Node> items, Rect area)
    {
        var cursor = area.PointAt(Anchor.TopLeft) * Along;
        foreach (var item in items)
        {
            var end = cursor + item.Size * direction;
            // A column moves down, so its lower edge is at end: cursor 100 and height 30 give 70.
            // Beside the line, Alignment shares out the spare breadth.
            Put(item, Vector2.Min(cursor, end) + (area.Min + (area.Size - item.Size) * Alignment) * Across);
            cursor = end + direction * Gap;
        }
    }
}
