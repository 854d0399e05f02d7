using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// Steps in the middle of a frame as one image with a clear background, for as long as they stand still while
/// something behind them moves: a board over fireworks, or the rest of a card under a word that is being struck out.
/// </summary>
sealed class StillRun : IDisposable
{
    static readonly SKSamplingOptions sSharp = new(SKFilterMode.Nearest);

    readonly KeptSurface mKept = new(isGrown: false);
    SKRect mReach;
    int mMadeAt;

    public int Start { get; private set; }

    public int End { get; private set; }

    public bool IsEmpty => mKept.Image is null;

    public long Bytes => mKept.Bytes;

    /// <summary>Drops the image if a step of it has changed, or the backdrop has grown into it.</summary>
    /// <returns>The pixels that the image reached, if it has been dropped.</returns>
    public SKRect Review(Backdrop backdrop)
    {
        if (IsEmpty || (Start >= backdrop.Length && backdrop.HasStood(Start, End, mMadeAt)))
            return SKRect.Empty;
        var reach = mReach;
        Drop();
        return reach;
    }

    /// <summary>A clear canvas for the steps of the next image, to be painted up to <see cref="Keep"/>.</summary>
    /// <param name="like">A canvas of the screen, in memory or on the graphics card.</param>
    public SKCanvas Begin(SKCanvas like, SKSizeI size)
    {
        Drop();
        var canvas = mKept.Open(like, size, out _);
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    /// <param name="reach">The pixels that the steps can paint; the rest of the image is clear.</param>
    public void Keep((int Start, int End) run, int review, SKRectI reach)
    {
        mKept.Close();
        (Start, End, mMadeAt, mReach) = (run.Start, run.End, review, reach);
    }

    /// <summary>
    /// Over what has been drawn so far, which is as the steps would have been drawn. Only the part that they reach is
    /// blended: the clear rest would cost as much, in memory or on an emulated graphics card.
    /// </summary>
    public void Draw(SKCanvas canvas)
    {
        // A clip keeps the quick copy of a whole image, which drawing a part of the image would lose in software.
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(mReach);
        canvas.DrawImage(mKept.Image, 0, 0, sSharp);
        canvas.Restore();
    }

    public void Dispose() => mKept.Dispose();

    void Drop()
    {
        mKept.Drop();
        (Start, End) = (0, 0);
    }
}
