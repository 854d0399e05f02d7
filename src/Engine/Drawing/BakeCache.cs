using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>Something slow to draw that is drawn once into an image. Equal ones share the image.</summary>
interface IBakeable
{
    /// <summary>Draws in canvas units into a rectangle of this size at the origin.</summary>
    void Paint(SKCanvas canvas, Vector2 size);
}

/// <summary>Images baked at the screen's pixel density. Those unused for longest go when the cache outgrows its budget.</summary>
sealed class BakeCache : IDisposable
{
    const int LongestSide = 4096;
    const long SmallestBudget = 32 << 20;
    const int ScreensOfBudget = 6;
    const int BytesPerPixel = 4;

    readonly Dictionary<Key, Entry> mEntries = [];
    GRContext? mContext;
    SKSizeI mScreenSize;
    long mBytes;
    int mFrame;

    long Budget =>
        Math.Max(SmallestBudget, (long)mScreenSize.Width * mScreenSize.Height * BytesPerPixel * ScreensOfBudget);

    public void BeginFrame(SKCanvas canvas)
    {
        mFrame++;
        var size = canvas.DeviceClipBounds.Size;
        if (size == mScreenSize)
            return;
        Dispose();
        (mScreenSize, mContext) = (size, canvas.Context as GRContext);
    }

    public void EndFrame()
    {
        if (mBytes > Budget)
            Evict();
    }

    /// <param name="margin">Canvas units around the rectangle that shadows and outlines may reach into.</param>
    public BakedImage Get(IBakeable subject, Vector2 size, float margin, float pixelScale)
    {
        var whole = size + new Vector2(2 * margin);
        pixelScale = Math.Min(pixelScale, LongestSide / Math.Max(whole.X, whole.Y));
        var key = new Key(
            subject,
            Math.Max(1, (int)MathF.Round(whole.X * pixelScale)),
            Math.Max(1, (int)MathF.Round(whole.Y * pixelScale)),
            pixelScale
        );
        if (!mEntries.TryGetValue(key, out var entry))
        {
            mEntries[key] = entry = new Entry(Bake(key, size, margin));
            mBytes += key.Bytes;
        }
        entry.LastUsed = mFrame;
        return entry.Image;
    }

    public void Dispose()
    {
        foreach (var entry in mEntries.Values)
            entry.Image.Dispose();
        mEntries.Clear();
        mBytes = 0;
    }

    BakedImage Bake(Key key, Vector2 size, float margin)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height));
        surface.Canvas.Scale(key.Width / (size.X + 2 * margin), key.Height / (size.Y + 2 * margin));
        surface.Canvas.Translate(margin, margin);
        key.Subject.Paint(surface.Canvas, size);
        return new BakedImage(surface.Snapshot(), mContext);
    }

    void Evict()
    {
        foreach (var (key, entry) in mEntries.OrderBy(pair => pair.Value.LastUsed).ToArray())
        {
            if (entry.LastUsed == mFrame || mBytes < Budget * 3 / 4)
                break;
            entry.Image.Dispose();
            mEntries.Remove(key);
            mBytes -= key.Bytes;
        }
    }

    readonly record struct Key(IBakeable Subject, int Width, int Height, float PixelScale)
    {
        public long Bytes => (long)Width * Height * BytesPerPixel;
    }

    sealed class Entry(BakedImage image)
    {
        public BakedImage Image => image;

        public int LastUsed { get; set; }
    }
}
