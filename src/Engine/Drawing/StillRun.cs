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

    public void Keep(SKImage image, (int Start, int End) run, int review)
    {
        Drop();
        (mImage, Start, End, mMadeAt) = (image, run.Start, run.End, review);
    }

    /// <summary>Over what has been drawn so far, which is as the steps would have been drawn.</summary>
    public void Draw(SKCanvas canvas)
    {
        canvas.ResetMatrix();
        canvas.DrawImage(mImage, 0, 0, sSharp);
    }

    public void Dispose() => Drop();

    void Drop()
    {
        mImage?.Dispose();
        (mImage, Start, End) = (null, 0, 0);
    }
}
