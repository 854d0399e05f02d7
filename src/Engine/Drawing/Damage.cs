using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// The parts of the screen that changed in each of the last few frames, as a few rectangles of whole pixels. A frame
/// that is drawn on the pixels of an earlier one redraws what changed since.
/// </summary>
sealed class Damage
{
    const int MostAreas = 4;

    /// <summary>A window may show the frames in turn from this many buffers.</summary>
    const int MostAge = 3;

    /// <summary>Smoothed edges and rounding reach this many pixels past a graphic's own area.</summary>
    const int Edge = 2;

    /// <summary>Beyond this share of the screen, clipping costs more than it saves.</summary>
    const float MostShare = 0.6f;

    readonly SKRectI[][] mFrames = [.. Enumerable.Range(0, MostAge).Select(_ => new SKRectI[MostAreas])];
    readonly int[] mCounts = new int[MostAge];
    readonly SKRectI[] mRedrawn = new SKRectI[MostAreas];
    SKRectI mScreen;
    int mLatest;

    /// <summary>Starts the list of a new frame.</summary>
    public void Begin(SKSizeI screen)
    {
        mLatest = (mLatest + 1) % MostAge;
        mCounts[mLatest] = 0;
        if (new SKRectI(0, 0, screen.Width, screen.Height) == mScreen)
            return;
        mScreen = new SKRectI(0, 0, screen.Width, screen.Height);
        for (var i = 0; i < MostAge; i++)
            (mFrames[i][0], mCounts[i]) = (mScreen, 1);
    }

    public void Add(SKRect area)
    {
        var pixels = ToPixels(area);
        if (!pixels.IsEmpty)
            Merge(mFrames[mLatest], ref mCounts[mLatest], pixels);
    }

    /// <summary>The pixels that drawing in the area may change.</summary>
    public SKRectI ToPixels(SKRect area) => SKRectI.Intersect(Around(area), mScreen);

    /// <summary>The pixels that drawing in the area may change, on a canvas of any size.</summary>
    public static SKRectI Around(SKRect area) =>
        area.IsEmpty ? SKRectI.Empty : SKRectI.Inflate(SKRectI.Ceiling(area, outwards: true), Edge, Edge);

    public void AddWhole() => (mFrames[mLatest][0], mCounts[mLatest]) = (mScreen, 1);

    /// <summary>What to redraw on pixels drawn <paramref name="age"/> frames ago; 0 stands for pixels that are unknown.</summary>
    public Span<SKRectI> Redrawn(int age)
    {
        if (age is <= 0 or > MostAge)
            return Whole();
        var count = 0;
        for (var back = 0; back < age; back++)
        {
            var frame = (mLatest - back + MostAge) % MostAge;
            foreach (var area in mFrames[frame].AsSpan(0, mCounts[frame]))
                Merge(mRedrawn, ref count, area);
        }

        long pixels = 0;
        foreach (var area in mRedrawn.AsSpan(0, count))
            pixels += (long)area.Width * area.Height;
        return pixels > MostShare * mScreen.Width * mScreen.Height ? Whole() : mRedrawn.AsSpan(0, count);
    }

    /// <summary>What has changed in this frame, unless that is the whole screen.</summary>
    public ReadOnlySpan<SKRectI> Latest =>
        mFrames[mLatest].AsSpan(0, mCounts[mLatest]) is var areas && areas.Contains(mScreen) ? [] : areas;

    Span<SKRectI> Whole()
    {
        mRedrawn[0] = mScreen;
        return mRedrawn.AsSpan(0, 1);
    }

    /// <summary>Joins the area to those that it touches, or to the one that grows least, once there are enough.</summary>
    static void Merge(SKRectI[] areas, ref int count, SKRectI area)
    {
        for (var i = 0; i < count; )
        {
            if (Touch(areas[i], area) || count == MostAreas && i == Cheapest(areas, count, area))
            {
                area = SKRectI.Union(areas[i], area);
                areas[i] = areas[--count];
                i = 0;
            }
            else
                i++;
        }
        areas[count++] = area;
    }

    static bool Touch(SKRectI one, SKRectI other) =>
        one.Left <= other.Right && other.Left <= one.Right && one.Top <= other.Bottom && other.Top <= one.Bottom;

    static int Cheapest(SKRectI[] areas, int count, SKRectI area)
    {
        var (best, least) = (0, long.MaxValue);
        for (var i = 0; i < count; i++)
        {
            var union = SKRectI.Union(areas[i], area);
            var growth = (long)union.Width * union.Height - (long)areas[i].Width * areas[i].Height;
            if (growth < least)
                (best, least) = (i, growth);
        }
        return best;
    }
}
