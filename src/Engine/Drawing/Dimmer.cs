using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>Covers its rectangle with its colour, except where another node, while active, cuts a rounded hole.</summary>
public sealed class Dimmer : Graphic
{
    static readonly SKSamplingOptions sSharp = new(SKFilterMode.Nearest);

    readonly SKPaint mCover = new() { IsAntialias = true, Color = SKColors.White };
    readonly SKPaint mCut = new() { IsAntialias = true, BlendMode = SKBlendMode.Clear };
    readonly SKPaint mEdgePaint = new();
    HolePose mLastHole;
    int mHoleChanges;
    SKImage? mEdge;
    (SKMatrix, SKMatrix, SKRect, SKRect, float) mEdgeFor;

    public Node? Hole
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>As round as the hole allows unless set.</summary>
    public float HoleRadius { get; set; } = float.MaxValue;

    /// <summary>The hole is another node's, so the dimmer looks again only when that node has moved, resized or gone.</summary>
    internal override int OutsideRevision
    {
        get
        {
            var pose = Hole is { ActiveInHierarchy: true } hole
                ? new HolePose(hole.CanvasMatrix, hole.Rect, HoleRadius)
                : default;
            if (pose != mLastHole)
                (mLastHole, mHoleChanges) = (pose, mHoleChanges + 1);
            return mHoleChanges;
        }
    }

    // The smoothed edge of the hole is painted once into an image of whole pixels, and copied: smoothing a cut shape
    // straight onto the window comes out a shade differently where only part of the window is redrawn, and leaves a seam.
    internal override void Draw(Painter painter)
    {
        var color = painter.Paint(Color).Color;
        var canvas = painter.Transformed();
        if (Hole is not { ActiveInHierarchy: true, Width: > 0, Height: > 0 } hole)
        {
            painter.FillRect(painter.Bounds, 0, Color);
            return;
        }

        var holeToScreen = Painter.ToSkia(hole.CanvasMatrix * Screen.Current.CanvasToScreenMatrix);
        var area = SKRect.Create(hole.Rect.Min.X, hole.Rect.Min.Y, hole.Width, hole.Height);
        var pixels = SKRectI.Inflate(SKRectI.Ceiling(holeToScreen.MapRect(area), outwards: true), 1, 1);
        var edge = Edge(canvas.TotalMatrix, holeToScreen, painter.Bounds, area, pixels);

        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(pixels, SKClipOperation.Difference);
        painter.FillRect(painter.Bounds, 0, Color);
        canvas.Restore();

        canvas.ResetMatrix();
        mEdgePaint.Color = color;
        canvas.DrawImage(edge, pixels.Left, pixels.Top, sSharp, mEdgePaint);
    }

    protected override void OnDestroy()
    {
        mEdge?.Dispose();
        mCover.Dispose();
        mCut.Dispose();
        mEdgePaint.Dispose();
    }

    /// <summary>What of the cover falls in the hole's box of pixels, as coverage alone, to be drawn in the cover's colour.</summary>
    SKImage Edge(SKMatrix coverToScreen, SKMatrix holeToScreen, SKRect cover, SKRect area, SKRectI pixels)
    {
        var key = (coverToScreen, holeToScreen, cover, area, HoleRadius);
        if (mEdge is not null && key.Equals(mEdgeFor))
            return mEdge;

        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Alpha8));
        var canvas = surface.Canvas;
        var toBox = SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top);
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(coverToScreen.PostConcat(toBox));
        canvas.DrawRect(cover, mCover);
        canvas.SetMatrix(holeToScreen.PostConcat(toBox));
        var radius = Math.Min(HoleRadius, Math.Min(area.Width, area.Height) / 2);
        canvas.DrawRoundRect(area, radius, radius, mCut);

        mEdge?.Dispose();
        mEdgeFor = key;
        return mEdge = surface.Snapshot();
    }

    readonly record struct HolePose(Matrix3x2 Matrix, Rect Area, float Radius);
}
