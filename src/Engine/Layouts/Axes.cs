namespace Quillon.Engine.Layouts;

/// <summary>The directions in which something scrolls, or fits itself to its content.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

static class AxesExtensions
{
    /// <summary>1 on each chosen axis, 0 on the other.</summary>
    public static Vector2 Mask(this Axes axes) =>
        new((axes & Axes.Horizontal) != 0 ? 1 : 0, (axes & Axes.Vertical) != 0 ? 1 : 0);

    public static void Resize(this Axes axes, Node node, Vector2 size)
    {
        if ((axes & Axes.Horizontal) != 0)
            node.Width = size.X;
        if ((axes & Axes.Vertical) != 0)
            node.Height = size.Y;
    }
}
