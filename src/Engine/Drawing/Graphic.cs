using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>A component that shows something in its node's rectangle, under the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the graphic keeps the pointer from what lies beneath it.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Counts the changes to its look that its own node does not see, such as a move of another node it follows.</summary>
    internal virtual int OutsideRevision => 0;

    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    /// <summary>The part of the screen, in pixels, that drawing with this matrix from the node's space can touch.</summary>
    internal virtual SKRect Reach(in Matrix3x2 matrix) => Painter.Bound(Node.Rect, matrix);

    internal virtual void Draw(Painter painter) { }
}
