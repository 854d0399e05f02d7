using System.Runtime.InteropServices;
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

    /// <summary>Past this share of the screen, painting the changed parts again costs about as much as all of it.</summary>
    const float MostMendedShare = 0.25f;

    /// <summary>
    /// Making the image afresh paints the whole screen once, and every frame after that paints what moves and what lies
    /// over it; mending it for so many screens' worth of pixels costs about as much.
    /// </summary>
    const int MostMendedScreens = 4;

    /// <summary>Changed parts of the image beyond this many are mended as one.</summary>
    const int MostMends = 4;

    List<(DrawStep Step, int Since, SKRect Reach)> mHistory = [];
    List<(DrawStep Step, int Since, SKRect Reach)> mNext = [];
    readonly List<SKRectI> mMends = [];
    readonly SKPaint mCopy = new() { BlendMode = SKBlendMode.Src };
    readonly KeptSurface mKept = new(isGrown: true);
    int mFrame;

    /// <summary>
    /// The pixels painted again into the image in the frames in a row in which it has been mended. Beyond
    /// <see cref="MostMendedScreens"/> of them something in it moves for good, and the image is better made afresh
    /// without it; a sparkle that dies away within a second is mended to its end.
    /// </summary>
    long mMendedPixels;

    public long Bytes => mKept.Bytes;

    /// <summary>How many of the frame's first steps the image stands for.</summary>
    public int Length { get; private set; }

    /// <summary>
    /// Drops the image if the frame has departed from it, unless only small parts of it have changed, which are then to
    /// be painted again: see <see cref="Mends"/>. Returns how many steps have stood still long enough.
    /// </summary>
    public int Review(ReadOnlySpan<DrawStep> steps, StepChanges changes, SKSizeI screen)
    {
        mFrame++;
        mMends.Clear();
        mNext.Clear();
        ShiftedFrom = int.MaxValue;
        var reaches = CollectionsMarshal.AsSpan(changes.Reaches);
        var (isDeparted, isMendable, length) = (false, true, -1);
        // The steps are matched up with the last frame's, so that what stands still beside a step that has come, gone
        // or changed is known too, and the image can stand for the same steps in their new places.
        var (i, j) = (0, 0);
        while (i < steps.Length || j < mHistory.Count)
        {
            if (j == Length && length < 0)
                length = i;
            var (hasNew, hasOld) = (i < steps.Length, j < mHistory.Count);
            var was = hasOld ? mHistory[j] : default;
            if (hasNew && hasOld && was.Step == steps[i])
            {
                mNext.Add(was);
                (i, j) = (i + 1, j + 1);
            }
            else if (hasNew && hasOld && was.Step.Subject == steps[i].Subject)
            {
                isDeparted |= j < Length;
                if (j < Length)
                    isMendable =
                        isMendable
                        && was.Step.LeavesClip == steps[i].LeavesClip
                        && Mend(was.Step, was.Reach)
                        && Mend(steps[i], reaches[i]);
                mNext.Add((steps[i], mFrame, reaches[i]));
                (i, j) = (i + 1, j + 1);
            }
            else if (!hasNew || (was.Step.Subject is { } subject && changes.PlaceOf(subject) < i))
            {
                // Gone, or gone on ahead of steps that were after it.
                isDeparted |= j < Length;
                if (j < Length)
                    isMendable = isMendable && Mend(was.Step, was.Reach);
                ShiftedFrom = Math.Min(ShiftedFrom, i);
                j++;
            }
            else
            {
                isDeparted |= j < Length;
                if (j < Length)
                    isMendable = isMendable && Mend(steps[i], reaches[i]);
                mNext.Add((steps[i], mFrame, reaches[i]));
                ShiftedFrom = Math.Min(ShiftedFrom, i);
                i++;
            }
        }
        (mHistory, mNext) = (mNext, mHistory);
        var (mended, screenPixels) = (PixelsOf(mMends), (long)screen.Width * screen.Height);
        mMendedPixels = mended > 0 ? mMendedPixels + mended : 0;
        if (
            !isDeparted
            || isMendable
                && mended <= MostMendedShare * screenPixels
                && mMendedPixels <= MostMendedScreens * screenPixels
        )
            Length = length < 0 ? i : length;
        else
            Drop();

        var same = 0;
        while (same < steps.Length && mHistory[same].Since < mFrame)
            same++;
        var settled = same;
        while (settled > 0 && (!IsSettled(settled - 1) || steps[settled - 1].LeavesClip))
            settled--;
        return settled;
    }

    /// <summary>Where the first step that has come or gone since the last frame stands, or int.MaxValue.</summary>
    public int ShiftedFrom { get; private set; }

    /// <summary>
    /// The parts of the image, in pixels, in which steps that it stands for have changed since the last frame, to be
    /// painted again from the first step up to <see cref="Length"/>, between <see cref="Extend"/> and <see cref="Keep"/>.
    /// </summary>
    public ReadOnlySpan<SKRectI> Mends => CollectionsMarshal.AsSpan(mMends);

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
        if (end > mHistory.Count || ShiftedFrom < end)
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

    /// <summary>
    /// Notes where a graphic of the image has changed, come or gone. Any other step, a clip or its end, changes what the
    /// steps after it show, so that the image cannot be mended.
    /// </summary>
    bool Mend(in DrawStep step, SKRect reach)
    {
        if (step.Subject is not Graphic)
            return false;
        AddMend(Damage.Around(reach));
        return true;
    }

    void AddMend(SKRectI area)
    {
        if (area.IsEmpty)
            return;
        for (var i = mMends.Count - 1; i >= 0; i--)
        {
            if (!mMends[i].IntersectsWith(area))
                continue;
            area = SKRectI.Union(area, mMends[i]);
            mMends.RemoveAt(i);
            AddMend(area);
            return;
        }
        if (mMends.Count < MostMends)
        {
            mMends.Add(area);
            return;
        }
        foreach (var mend in mMends)
            area = SKRectI.Union(area, mend);
        mMends.Clear();
        mMends.Add(area);
    }

    static long PixelsOf(List<SKRectI> areas)
    {
        var pixels = 0L;
        foreach (var area in areas)
            pixels += (long)area.Width * area.Height;
        return pixels;
    }

    void Drop()
    {
        mKept.Drop();
        mMends.Clear();
        mMendedPixels = 0;
        Length = 0;
    }
}
