using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// An image of steps, to which more steps can be painted. An image that grows keeps the surface that it was painted
/// on, and the steps are painted over it in place: on an emulated card a copy into a new texture costs more than a
/// frame's worth of steps, and in memory a mend of a small part would first copy the whole. It keeps the surface when
/// the image is dropped too, for the next one: on an emulated card an image made on a new texture took a frame 1.5 ms
/// longer, and in memory its pages would be given back and faulted in again. An image painted afresh
/// each time lets its surface go once it is made: in memory, an image whose surface lived on was slower to blend (a
/// still run's, by 0.4 ms a frame of the win play).
/// </summary>
/// <param name="isGrown">Whether steps are painted over the image; otherwise each image is painted afresh.</param>
sealed class KeptSurface(bool isGrown) : IDisposable
{
    static readonly SKSamplingOptions sSharp = new(SKFilterMode.Nearest);
    static readonly SKPaint sCopy = new() { BlendMode = SKBlendMode.Src };

    SKSurface? mSurface;
    long mSurfaceBytes;
    int mSaved;

    /// <summary>What was last painted, until it is dropped.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>The image's, or else those of the surface kept for the next one.</summary>
    public long Bytes => Image?.Info.BytesSize64 ?? (mSurface is null ? 0 : mSurfaceBytes);

    /// <summary>
    /// A canvas that shows the image, unless there is none of this size and then <paramref name="isNew"/>, for
    /// painting on up to <see cref="Close"/>. The image goes, as Skia would otherwise copy the surface for it first.
    /// </summary>
    /// <param name="like">A canvas of the screen, in memory or on the graphics card.</param>
    public SKCanvas Open(SKCanvas like, SKSizeI size, out bool isNew)
    {
        if (mSurface?.Canvas.DeviceClipBounds.Size != size)
        {
            mSurface?.Dispose();
            mSurface = Renderer.NewSurface(like, size);
            var shows = Image?.Width == size.Width && Image.Height == size.Height;
            if (shows)
                mSurface.Canvas.DrawImage(Image, 0, 0, sSharp, sCopy);
            isNew = !shows;
        }
        else
            isNew = Image is null;
        Image?.Dispose();
        Image = null;
        mSaved = mSurface.Canvas.Save();
        return mSurface.Canvas;
    }

    /// <summary>Makes what has been painted since <see cref="Open"/> the image.</summary>
    public void Close()
    {
        mSurface!.Canvas.RestoreToCount(mSaved);
        Image = mSurface.Snapshot();
        mSurfaceBytes = Image.Info.BytesSize64;
        if (!isGrown)
            ForgetSurface();
    }

    /// <summary>Gives back the image, and the surface unless the image grows.</summary>
    public void Drop()
    {
        Image?.Dispose();
        Image = null;
        if (!isGrown)
            ForgetSurface();
    }

    public void Dispose()
    {
        Drop();
        ForgetSurface();
    }

    void ForgetSurface()
    {
        mSurface?.Dispose();
        mSurface = null;
    }
}
