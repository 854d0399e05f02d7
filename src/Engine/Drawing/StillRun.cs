using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// Steps in the middle of a frame as one image with a clear background, for as long as they stand still while
/// something behind them moves: a board over fireworks, or the rest of a card under a word that is being struck out.
/// </summary>
sealed class StillRun : IDisposable
{
    static readonly SKSamplingOptions sSharp = new(SKFilterMode.Nearest);

    SKImage? mImage;
    SKRect mReach;
    int mMadeAt;

    public int Start { get; private set; }

    public int End { get; private set; }

    public bool IsEmpty => mImage is null;

    public long Bytes => mImage is null ? 0 : (long)mImage.Info.BytesSize;

    /// <summary>Drops the image if a step of it has changed, or the backdrop has grown into it.</summary>
    public void Review(Backdrop backdrop)
    {
        if (mImage is not null && (Start < backdrop.Length || !backdrop.HasStood(Start, End, mMadeAt)))
            Drop();
    }

    /// <param name="reach">The pixels that the steps can paint; the rest of the image is clear.</param>
    public void Keep(SKImage image, (int Start, int End) run, int review, SKRectI reach)
    {
        Drop();
        (mImage, Start, End, mMadeAt, mReach) = (image, run.Start, run.End, review, reach);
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
        canvas.DrawImage(mImage, 0, 0, sSharp);
        canvas.Restore();
    }

    public void Dispose() => Drop();

    void Drop()
    {
        mImage?.Dispose();
        (mImage, Start, End) = (null, 0, 0);
    }
}
