using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>Something slow to draw that is drawn once into an image. Equal ones share the image.</summary>
interface IBakeable
{
    /// <summary>Draws in canvas units into a rectangle of this size at the origin.</summary>
    void Paint(SKCanvas canvas, Vector2 size);
}

/// <summary>
/// Images baked at the screen's pixel density. What no frame has drawn for a while belongs to a screen that has gone,
/// and goes too, unless it was large and so slow to bake; when the cache outgrows its budget, the small go before the
/// large, and those unused for longest first.
/// </summary>
sealed partial class BakeCache : IDisposable
{
    const int LongestSide = 4096;
    const long SmallestBudget = 8 << 20;

    /// <summary>Two screens side by side while one gives way to the other, with room for what they bring along.</summary>
    const int ScreensOfBudget = 4;

    /// <summary>Ten seconds of animation, after which the screen that drew an image is taken to be closed.</summary>
    const int StaleFrames = 600;

    const int SweepFrames = 60;
    const int BytesPerPixel = 4;

    /// <summary>Beyond this, the bands of a picture save less than the work of setting each up.</summary>
    const int MostBands = 4;

    /// <summary>An image of this many pixels takes several milliseconds to bake, and is kept for its screen's next visit.</summary>
    public const int LargePixels = 256 * 256;

    /// <summary>The small go before the large, and those unused for longest first.</summary>
    static readonly Comparison<Entry> s_ByWorth = static (a, b) =>
        a.IsLarge != b.IsLarge ? a.IsLarge.CompareTo(b.IsLarge) : a.LastUsed.CompareTo(b.LastUsed);

    readonly Dictionary<Key, Entry> mEntries = [];
    readonly Dictionary<Key, (AheadBake Bake, int Frame)> mAhead = [];
    readonly List<Key> mDoomed = [];
    readonly List<Entry> mByWorth = [];
    GRContext? mContext;
    SKSizeI mScreenSize;
    long mBytes;
    long mAheadBytes;
    int mFrame;

    /// <summary>The frame that was painted into an image which still shows, or int.MaxValue.</summary>
    int mKeptFrame = int.MaxValue;

    /// <summary>The images kept, those baked ahead that no frame has asked for yet, and those kept squeezed.</summary>
    public long Bytes => mBytes + mAheadBytes + PackedBytes;

    public int Count => mEntries.Count;

    /// <summary>What the last frame drew from the cache.</summary>
    public long BytesInUse { get; private set; }

    long Budget =>
        Math.Max(SmallestBudget, (long)mScreenSize.Width * mScreenSize.Height * BytesPerPixel * ScreensOfBudget);

    public void BeginFrame(SKCanvas canvas)
    {
        mFrame++;
        BytesInUse = 0;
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
        else if (mFrame % SweepFrames == 0)
            DropStale();
    }

    /// <summary>Counts the frames, and the images painted into a picture of the screen.</summary>
    public int Frame => mFrame;

    /// <summary>
    /// The images drawn since this frame stay while a picture of them shows, however long no frame draws them.
    /// int.MaxValue when there is no such picture.
    /// </summary>
    public void KeepSince(int frame) => mKeptFrame = frame;

    /// <summary>Starts baking on a worker what a frame is about to ask for, so that the frame has less to do.</summary>
    /// <param name="subject">One that any thread may paint.</param>
    /// <param name="isShared">
    /// Other images draw the same subject at other sizes, as the panels of one style do, so that baking one of them
    /// ahead says nothing of the others. Otherwise, while a picture grows or shrinks, only its first size is baked ahead.
    /// </param>
    public void BakeAhead(IBakeable subject, Vector2 size, float margin, float pixelScale, bool isShared = false)
    {
        // On OpenGL the driver's own threads draw the frame, and shared subjects baked beside them measured slower.
        if (mScreenSize.IsEmpty || (isShared && mContext is not null))
            return;
        var key = KeyOf(subject, size, margin, pixelScale);
        if (mEntries.ContainsKey(key) || mAhead.ContainsKey(key) || (!isShared && IsBakingAhead(subject)))
            return;
        Start(key, size, margin);
    }

    /// <summary>
    /// Starts baking on a worker what a step of the frame being drawn will ask for, so that the images that a screen
    /// brings are baked side by side rather than one after another as the frame reaches them.
    /// </summary>
    /// <param name="subject">One that any thread may paint.</param>
    public void BakeSoon(IBakeable subject, Vector2 size, float margin, float pixelScale)
    {
        var key = KeyOf(subject, size, margin, pixelScale);
        if (!mScreenSize.IsEmpty && !mEntries.ContainsKey(key) && !mAhead.ContainsKey(key))
            Start(key, size, margin);
    }

    /// <param name="margin">Canvas units around the rectangle that shadows and outlines may reach into.</param>
    public BakedImage Get(IBakeable subject, Vector2 size, float margin, float pixelScale)
    {
        var key = KeyOf(subject, size, margin, pixelScale);
        if (!mEntries.TryGetValue(key, out var entry))
        {
            SKImage raster;
            if (mAhead.Remove(key, out var ahead))
            {
                raster = ahead.Bake.Take();
                mAheadBytes -= key.Bytes;
            }
            else if (TryTakePacked(key, out var packed))
                raster = Unpack(key, packed.GetAwaiter().GetResult());
            else
                raster = Paint(key, size, margin);
            mEntries[key] = entry = new Entry(key, new BakedImage(raster, mContext));
            mBytes += key.Bytes;
        }
        if (entry.LastUsed != mFrame)
            BytesInUse += key.Bytes;
        entry.LastUsed = mFrame;
        return entry.Image;
    }

    public void Dispose()
    {
        foreach (var entry in mEntries.Values)
            entry.Image.Dispose();
        mEntries.Clear();
        mBytes = 0;
        foreach (var (bake, _) in mAhead.Values)
            bake.Drop();
        mAhead.Clear();
        mAheadBytes = 0;
        DropPacked();
    }

    void Start(Key key, Vector2 size, float margin)
    {
        // Screens opened one after another with few frames between them would otherwise pile up bakes that no
        // frame has asked for: the oldest give way, as the frames that asked for them are the longest gone.
        while (mAhead.Count > 0 && mAheadBytes + key.Bytes > Budget)
            RemoveAhead(OldestAhead());
        var bake = TryTakePacked(key, out var packed)
            ? AheadBake.Start(() => Unpack(key, packed.GetAwaiter().GetResult()))
            : AheadBake.Start(() => Paint(key, size, margin));
        mAhead[key] = (bake, mFrame);
        mAheadBytes += key.Bytes;
    }

    Key OldestAhead()
    {
        var (oldest, frame) = (default(Key), int.MaxValue);
        foreach (var (key, ahead) in mAhead)
        {
            if (ahead.Frame < frame)
                (oldest, frame) = (key, ahead.Frame);
        }
        return oldest;
    }

    void RemoveAhead(Key key)
    {
        if (mAhead.Remove(key, out var ahead))
        {
            mAheadBytes -= key.Bytes;
            ahead.Bake.Drop();
        }
    }

    bool IsBakingAhead(IBakeable subject)
    {
        foreach (var pending in mAhead.Keys)
        {
            if (pending.Subject.Equals(subject))
                return true;
        }
        return false;
    }

    static Key KeyOf(IBakeable subject, Vector2 size, float margin, float pixelScale)
    {
        var whole = size + new Vector2(2 * margin);
        pixelScale = Math.Min(pixelScale, LongestSide / Math.Max(whole.X, whole.Y));
        return new Key(
            subject,
            Math.Max(1, (int)MathF.Round(whole.X * pixelScale)),
            Math.Max(1, (int)MathF.Round(whole.Y * pixelScale)),
            pixelScale
        );
    }

    static SKImage Paint(Key key, Vector2 size, float margin)
    {
        var bands =
            key.IsLarge && key.Subject is PictureSprite ? Math.Clamp(Environment.ProcessorCount, 1, MostBands) : 1;
        using var pixels = new SKBitmap(new SKImageInfo(key.Width, key.Height));
        pixels.Erase(SKColors.Transparent);
        var pixelsAt = pixels.GetPixels();
        // A large picture is painted in horizontal bands at once, each on a core of its own and in its own rows.
        Parallel.For(
            0,
            bands,
            band =>
            {
                var (top, bottom) = (key.Height * band / bands, key.Height * (band + 1) / bands);
                var rows = pixels.Info.WithSize(key.Width, bottom - top);
                using var surface = SKSurface.Create(rows, pixelsAt + top * pixels.RowBytes, pixels.RowBytes);
                surface.Canvas.Translate(0, -top);
                surface.Canvas.Scale(key.Width / (size.X + 2 * margin), key.Height / (size.Y + 2 * margin));
                surface.Canvas.Translate(margin, margin);
                key.Subject.Paint(surface.Canvas, size);
            }
        );
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    void Evict()
    {
        // A list of the entries themselves, not of pairs with their keys: sorting those would first have to be
        // compiled, which once took a whole frame's time.
        foreach (var entry in mEntries.Values)
            mByWorth.Add(entry);
        mByWorth.Sort(s_ByWorth);
        foreach (var entry in mByWorth)
        {
            if (mBytes < Budget * 3 / 4)
                break;
            if (entry.LastUsed == mFrame)
                continue;
            var key = entry.Key;
            mEntries.Remove(key);
            mBytes -= key.Bytes;
            if (entry.IsLarge)
                Pack(key, entry.Image);
            else
                entry.Image.Dispose();
        }
        mByWorth.Clear();
    }

    void DropStale()
    {
        var oldest = Math.Min(mFrame - StaleFrames, mKeptFrame);
        foreach (var (key, entry) in mEntries)
        {
            if (entry.LastUsed < oldest && !entry.IsLarge)
                mDoomed.Add(key);
        }
        foreach (var key in mDoomed)
            Remove(key, mEntries[key]);
        mDoomed.Clear();

        // A bake ahead that no frame has asked for was for a size that the picture did not take after all.
        foreach (var (key, ahead) in mAhead)
        {
            if (ahead.Frame < mFrame - StaleFrames)
                mDoomed.Add(key);
        }
        foreach (var key in mDoomed)
            RemoveAhead(key);
        mDoomed.Clear();
    }

    void Remove(Key key, Entry entry)
    {
        entry.Image.Dispose();
        mEntries.Remove(key);
        mBytes -= key.Bytes;
    }

    readonly record struct Key(IBakeable Subject, int Width, int Height, float PixelScale)
    {
        public long Bytes => (long)Width * Height * BytesPerPixel;

        public bool IsLarge => Width * Height >= LargePixels;
    }

    sealed class Entry(Key key, BakedImage image)
    {
        public Key Key => key;

        public BakedImage Image => image;

        public bool IsLarge => key.IsLarge;

        public int LastUsed { get; set; }
    }
}
