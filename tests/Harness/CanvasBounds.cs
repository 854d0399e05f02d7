namespace Quillon.Harness;

/// <summary>Upright boxes on the canvas around what nodes show, for tests of what may touch what.</summary>
public static class CanvasBounds
{
    /// <summary>The upright box on the canvas around a rectangle in a node's own space.</summary>
    public static Rect Of(Node node, Rect local)
    {
        Vector2[] corners =
        [
            .. new[] { Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight }.Select(corner =>
                node.LocalToCanvas(local.PointAt(corner))
            ),
        ];
        var min = corners.Aggregate(Vector2.Min);
        return new(min, corners.Aggregate(Vector2.Max) - min);
    }

    public static Rect Of(Node node) => Of(node, node.Rect);

    /// <summary>Where a label's glyphs leave ink on the canvas.</summary>
    public static Rect InkOf(Label label) => Of(label.Node, label.GlyphInk());

    /// <summary>Whether two boxes share any area; touching edges do not.</summary>
    public static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
