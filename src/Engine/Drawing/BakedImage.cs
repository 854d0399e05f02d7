using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// A baked image that knows its opaque middle. That part is copied without blending, or just filled if it is of one
/// colour, which is most of the cost of a frame on a weak graphics driver.
/// </summary>
sealed class BakedImage : IDisposable
{
    /// <summary>In a smaller image, the five pieces would cost more than they save.</summary>
    const int SmallestSideWithCore = 128;

    const int InsetStep = 8;
    const uint AlphaBits = 0xFF000000;

    readonly SKPixmap mPixels;

    /// <summary>Kept, so that drawing does not ask Skia for them each time.</summary>
    readonly (IntPtr Start, int Length) mPixelSpan;

    float? mReach;

    /// <summary>Takes over an image in memory, and moves it to the graphics card if there is one.</summary>
    public BakedImage(SKImage raster, GRContext? context)
    {
        Size = new SKSizeI(raster.Width, raster.Height);
        mPixels = raster.PeekPixels();
        Core = FindCore(mPixels);
        if (!Core.IsEmpty && IsAlike(mPixels, Core, uint.MaxValue))
            CoreColor = mPixels.GetPixelColor(Core.Left, Core.Top);
        Image = (context is null ? null : raster.ToTextureImage(context)) ?? raster;
        if (Image == raster)
        {
            mPixelSpan = (mPixels.GetPixels(), mPixels.BytesSize / sizeof(uint));
            return;
        }
        mPixels.Reset();
        raster.Dispose();
    }

    public SKImage Image { get; }

    public SKSizeI Size { get; }

    public SKRect Bounds => SKRect.Create(Size);

    /// <summary>Row by row; none once the image is on a graphics card.</summary>
    public unsafe ReadOnlySpan<uint> Pixels => new((void*)mPixelSpan.Start, mPixelSpan.Length);

    /// <summary>
    /// How far from the middle its farthest pixel with any colour lies, measured between the pixels' middles; found the
    /// first time that it is asked for. A round picture that is turned need not be sampled outside that circle.
    /// </summary>
    public float Reach => mReach ??= FindReach(Pixels, Size);

    /// <summary>Wholly opaque; empty if there is no such part worth the trouble.</summary>
    public SKRectI Core { get; }

    /// <summary>Null unless the whole core has one colour.</summary>
    public SKColor? CoreColor { get; }

    public void Dispose()
    {
        mPixels.Dispose();
        Image.Dispose();
    }

    static float FindReach(ReadOnlySpan<uint> pixels, SKSizeI size)
    {
        // In each row the pixel farthest from the middle is its first or its last with colour.
        var middle = new Vector2(size.Width, size.Height) / 2;
        var farthest = 0f;
        for (var y = 0; y < size.Height; y++)
        {
            var row = pixels.Slice(y * size.Width, size.Width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                var across = Math.Max(middle.X - (first + 0.5f), row.LastIndexOfAnyExcept(0u) + 0.5f - middle.X);
                farthest = Math.Max(farthest, new Vector2(across, y + 0.5f - middle.Y).Length());
            }
        }
        return farthest;
    }

    static SKRectI FindCore(SKPixmap pixels)
    {
        var side = Math.Min(pixels.Width, pixels.Height);
        for (var inset = 0; side >= SmallestSideWithCore && inset < side / 4; inset += InsetStep)
        {
            var core = SKRectI.Inflate(pixels.Rect, -inset, -inset);
            if (pixels.GetPixelColor(inset, inset).Alpha == byte.MaxValue && IsAlike(pixels, core, AlphaBits))
                return core;
        }
        return SKRectI.Empty;
    }

    /// <summary>Whether every pixel of the area agrees with its first in these bits.</summary>
    static bool IsAlike(SKPixmap pixels, SKRectI area, uint bits)
    {
        ReadOnlySpan<uint> all = pixels.GetPixelSpan<uint>();
        var first = all[area.Top * pixels.Width + area.Left];
        var (lowest, highest) = (first & bits, first | ~bits);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (all.Slice(y * pixels.Width + area.Left, area.Width).ContainsAnyExceptInRange(lowest, highest))
                return false;
        }
        return true;
    }
}
