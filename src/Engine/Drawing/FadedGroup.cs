using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// The steps of a node whose <see cref="AlphaGroup"/> fades it as one, listed at full opacity, and the picture that
/// they paint, which each frame blends at the group's opacity. In a frame it is a single step, whose revision changes
/// when any step inside changes: a board that fades away then costs one blend a frame, not all its letters.
/// </summary>
sealed class FadedGroup : Graphic, IDisposable
{
    static readonly SKSamplingOptions sSharp = new(SKFilterMode.Nearest);

    readonly KeptSurface mKept = new(isGrown: false);
    readonly SKPaint mBlend = new();
    readonly ListedSteps mListed = new();
    SKRect mBounds = SKRect.Empty;

    /// <summary>What the picture shows, listed as the screen's own steps at full opacity.</summary>
    public ReadOnlySpan<DrawStep> Steps => mListed.Steps;

    /// <summary>In pixels of the screen, by step.</summary>
    public ReadOnlySpan<SKRect> Reaches => mListed.Reaches;

    public int Revision { get; private set; }

    /// <summary>The renderer's count of the frame in which the group was last listed as faded.</summary>
    public int ListedAt { get; set; }

    /// <summary>Whether the picture shows the steps as they are.</summary>
    public bool IsPainted => mKept.Image is not null;

    public long Bytes => mKept.Bytes;

    /// <summary>An empty list for the group's steps of this frame.</summary>
    public List<DrawStep> BeginListing() => mListed.Begin();

    /// <summary>Drops the picture if what it shows has changed, or the screen has.</summary>
    public void EndListing(SKSizeI screen)
    {
        if (!mListed.End(screen))
            return;
        mBounds = SKRect.Intersect(mListed.Bounds, SKRect.Create(screen.Width, screen.Height));
        mKept.Drop();
        Revision++;
    }

    internal override SKRect Reach(in Matrix3x2 matrix) => mBounds;

    /// <summary>A clear canvas of the screen's size for the steps, to be painted up to <see cref="Keep"/>.</summary>
    /// <param name="like">A canvas of the screen, in memory or on the graphics card.</param>
    public SKCanvas Begin(SKCanvas like)
    {
        var canvas = mKept.Open(like, mListed.Screen, out _);
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    public void Keep() => mKept.Close();

    /// <summary>Blends the part of the picture that the steps reach over what has been drawn so far.</summary>
    public void Draw(SKCanvas canvas, float opacity)
    {
        if (mKept.Image is not { } image || mBounds.IsEmpty)
            return;
        mBlend.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(opacity, 0, 1) * byte.MaxValue));
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRectI.Ceiling(mBounds, outwards: true));
        canvas.DrawImage(image, 0, 0, sSharp, mBlend);
        canvas.Restore();
    }

    public void Dispose()
    {
        mKept.Dispose();
        mBlend.Dispose();
    }
}
