using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// An image of steps together with the surface that it was painted on, which is kept for the next image. A new surface
/// is a new texture, whose first touch costs more than the painting on an emulated graphics card; and steps added to
/// the kept surface need no copy of what it already holds.
/// </summary>
sealed class KeptSurface : IDisposable
{
    /// <summary>A surface that has shown no image for this many frames is given back.</summary>
    const int IdleFrames = 120;

    SKSurface? mSurface;
    SKImageInfo mInfo;
    int mIdleFrames;
    int mSaved;

    /// <summary>What was last painted, until it is dropped.</summary>
    public SKImage? Image { get; private set; }

    public long Bytes => mSurface is null ? 0 : mInfo.BytesSize64;

    /// <summary>
    /// A canvas on the surface, which holds what the last image showed unless <paramref name="isNew"/>. Drops the
    /// image: while it is held, Skia would copy the whole surface before painting on it.
    /// </summary>
    /// <param name="like">A canvas of the screen, in memory or on the graphics card.</param>
    public SKCanvas Open(SKCanvas like, SKSizeI size, out bool isNew)
    {
        Drop();
        isNew = mSurface is null || mInfo.Size != size;
        if (isNew)
        {
            mSurface?.Dispose();
            mInfo = new SKImageInfo(size.Width, size.Height);
            mSurface = Renderer.NewSurface(like, size);
        }
        mSaved = mSurface!.Canvas.Save();
        return mSurface.Canvas;
    }

    /// <summary>Makes what has been painted since <see cref="Open"/> the image.</summary>
    public SKImage Close()
    {
        mSurface!.Canvas.RestoreToCount(mSaved);
        return Image = mSurface.Snapshot();
    }

    public void Drop()
    {
        Image?.Dispose();
        (Image, mIdleFrames) = (null, 0);
    }

    /// <summary>Once a frame; gives the surface back once it has long shown nothing.</summary>
    public void Age()
    {
        if (Image is null && mSurface is not null && ++mIdleFrames >= IdleFrames)
        {
            mSurface.Dispose();
            mSurface = null;
        }
    }

    public void Dispose()
    {
        Drop();
        mSurface?.Dispose();
        mSurface = null;
    }
}
