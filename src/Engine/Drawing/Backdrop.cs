using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// The first steps of a frame as one image, for as long as they stand still: a whole screen under a pop-up
/// then costs a single copy. It also tells which later steps stand still, for a <see cref="StillRun"/>.
/// </summary>
sealed class Backdrop : IDisposable
{
    /// <summary>What has stood still for this many frames is likely to stay.</summary>
    const int SettlingFrames = 20;

    /// <summary>Fewer steps than this are not worth making a new image for.</summary>
    const int LeastGain = 24;

    /// <summary>An image of a run is blended over the whole screen, which costs about as much as this many steps.</summary>
    const int LeastRun = 4 * LeastGain;

    static readonly SKSamplingOptions sSharp = new(SKFilterMode.Nearest);

    readonly List<(DrawStep Step, int Since)> mHistory = [];
    readonly SKPaint mCopy = new() { BlendMode = SKBlendMode.Src };
    readonly KeptSurface mKept = new(isGrown: true);
    int mFrame;

    public long Bytes => mKept.Bytes;

    /// <summary>How many of the frame's first steps the image stands for.</summary>
    public int Length { get; private set; }

    /// <summary>Drops the image if the frame has departed from it. Returns how many steps have stood still long enough.</summary>
    public int Review(ReadOnlySpan<DrawStep> steps)
    {
        mFrame++;
        // Each place is compared on its own, so that what stands still behind a change is known too.
        for (var i = 0; i < steps.Length; i++)
        {
            if (i == mHistory.Count)
                mHistory.Add((steps[i], mFrame));
            else if (mHistory[i].Step != steps[i])
                mHistory[i] = (steps[i], mFrame);
        }
        mHistory.RemoveRange(steps.Length, mHistory.Count - steps.Length);

        var same = 0;
        while (same < steps.Length && mHistory[same].Since < mFrame)
            same++;
        if (same < Length)
            Drop();

        var settled = same;
        while (settled > 0 && (!IsSettled(settled - 1) || steps[settled - 1].LeavesClip))
            settled--;
        return settled;
    }

    /// <summary>Whether an image of this many steps saves enough to be worth making, when the whole frame is drawn.</summary>
    public bool Gains(int settled) => settled >= Length + LeastGain;

    /// <summary>The longest run of steps after the image that has stood still, and begins and ends outside any clip.</summary>
    public (int Start, int End) FindStillRun(ReadOnlySpan<DrawStep> steps)
    {
        var (best, start) = ((0, 0), -1);
        for (var i = Length; i < steps.Length; i++)
        {
            var isOutsideClips = i == 0 || !steps[i - 1].LeavesClip;
            if (!IsSettled(i))
                start = -1;
            else if (start < 0 && isOutsideClips)
                start = i;
            if (start >= 0 && !steps[i].LeavesClip && i + 1 - start > best.Item2 - best.Item1)
                best = (start, i + 1);
        }
        return best.Item2 - best.Item1 >= LeastRun ? best : default;
    }

    /// <summary>Whether none of these steps has changed since that review.</summary>
    public bool HasStood(int start, int end, int sinceReview)
    {
        if (end > mHistory.Count)
            return false;
        for (var i = start; i < end; i++)
        {
            if (mHistory[i].Since > sinceReview)
                return false;
        }
        return true;
    }

    public int ReviewCount => mFrame;

    /// <summary>
    /// A canvas that holds the image's steps, on which those after them are painted up to <see cref="Keep"/>; black
    /// if there is no image, or the screen's size has changed, and then <see cref="Length"/> is 0.
    /// </summary>
    /// <param name="like">A canvas of the screen, in memory or on the graphics card.</param>
    public SKCanvas Extend(SKCanvas like, SKSizeI size)
    {
        var canvas = mKept.Open(like, size, out var isNew);
        if (isNew || Length == 0)
        {
            Length = 0;
            canvas.Clear(SKColors.Black);
        }
        return canvas;
    }

    /// <summary>Makes what has been painted since <see cref="Extend"/> the image of the first steps.</summary>
    public void Keep(int length)
    {
        mKept.Close();
        Length = length;
    }

    /// <summary>Covers the whole canvas, in black while there is no image.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (mKept.Image is { } image)
            canvas.DrawImage(image, 0, 0, sSharp, mCopy);
        else
            canvas.Clear(SKColors.Black);
    }

    public void Dispose()
    {
        mKept.Dispose();
        mCopy.Dispose();
    }

    bool IsSettled(int index) => mFrame - mHistory[index].Since >= SettlingFrames;

    void Drop()
    {
        mKept.Drop();
        Length = 0;
    }
}
