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

    /// <summary>
    /// Whole pixels that drawing with this matrix at full opacity paints over with opaque colour; empty where that is
    /// not known. What lies wholly beneath such pixels need not be drawn.
    /// </summary>
    internal virtual SKRectI Covers(in Matrix3x2 matrix) => SKRectI.Empty;

    /// <summary>
    /// Whether drawing with this matrix inside a clip that cuts it paints the pixels within the clip as it would
    /// without one, so that a part of the screen can be redrawn through it without taking in all of it. Copied and
    /// sampled images are, and so is a graphic that draws nothing, as this one; smoothed shapes are not.
    /// </summary>
    internal virtual bool IsCutCleanly(in Matrix3x2 matrix, float pixelScale) => true;

    /// <summary>The pixels wholly inside an area, which an opaque fill of the area covers however it smooths its edges.</summary>
    /// <param name="isSnapped">
    /// Whether the area is moved onto whole pixels first, as a copy is: then a pixel less is counted on the far side of
    /// an area that does not lie on whole pixels already.
    /// </param>
    private protected static SKRectI Inside(SKRect area, bool isSnapped = false)
    {
        static int FarEdge(float start, float end, bool isSnapped) =>
            (int)MathF.Floor(end) - (isSnapped && (!IsWhole(start) || !IsWhole(end)) ? 1 : 0);

        return new(
            (int)MathF.Ceiling(area.Left),
            (int)MathF.Ceiling(area.Top),
            FarEdge(area.Left, area.Right, isSnapped),
            FarEdge(area.Top, area.Bottom, isSnapped)
        );
    }

    static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < 1e-3f;

    internal virtual void Draw(Painter painter) { }

    /// <summary>
    /// Before any step of a frame draws, starts on a worker what <see cref="Draw"/> will bake in this frame with the
    /// painter as it is now, so that the graphics that come on together bake side by side.
    /// </summary>
    internal virtual void BakeAhead(Painter painter) { }
}
