namespace Quillon.Engine.Drawing;

/// <summary>
/// Asks for a node and its children to be drawn at whole pixels and kept as tiles of the window's width, so that while
/// only the node moves, as a map does when it is scrolled, a frame copies the tiles in view instead of drawing what
/// they show. What changes inside the node is drawn into its tiles again; what animates belongs on another node.
/// </summary>
public sealed class TileLayer : Component
{
    /// <summary>Whether tiles are kept; when not, the node is drawn step by step, at the same whole pixels.</summary>
    public bool KeepsTiles
    {
        get;
        set
        {
            field = value;
            Node?.Invalidate();
        }
    } = true;
}
