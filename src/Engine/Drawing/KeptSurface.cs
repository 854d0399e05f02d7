using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// An image of steps together with the surface that it was painted on, so that more steps can be painted over it
/// without a copy of what it shows: on an emulated graphics card, that copy into a new texture costs more than a
/// frame's worth of steps.
/// </summary>
sealed class KeptSurface : IDisposable
{
    SKSurface? mSurface;
    int mSaved;

    /// <summary>What was last painted, until it is dropped.</summary>
    public SKImage? Image { get; private set; }

    public long Bytes => Image is null ? 0 : Image.Info.BytesSize64;

    /// <summary>
    /// A canvas on the surface, which still shows the image unless <paramref name="isNew"/>, for painting on up to
    /// <see cref="Close"/>. The image goes, as Skia would otherwise copy the surface for it before the painting.
    /// </summary>
    /// <param name="like">A canvas of the screen, in memory or on the graphics card.</param>
    public SKCanvas Open(SKCanvas like, SKSizeI size, out bool isNew)
    {
        Image?.Dispose();
        Image = null;
        isNew = mSurface is null || mSurface.Canvas.DeviceClipBounds.Size != size;
        if (isNew)
        {
            mSurface?.Dispose();
            mSurface = Renderer.NewSurface(like, size);
        }
        mSaved = mSurface!.Canvas.Save();
        return mSurface.Canvas;
    }

    /// <summary>Makes what has been painted since <see cref="Open"/> the image.</summary>
    public void Close()
    {
        mSurface!.Canvas.RestoreToCount(mSaved);
        Image = mSurface.Snapshot();
    }

    /// <summary>Gives back the image and the surface alike.</summary>
    public void Drop()
    {
        Image?.Dispose();
        mSurface?.Dispose();
        (Image, mSurface) = (null, null);
    }

    public void Dispose() => Drop();
}
