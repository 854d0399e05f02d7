using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// The first steps of a frame as one image, for as long as they stand still: a whole screen under a pop-up
/// then costs a single copy.
/// </summary>
sealed class Backdrop : IDisposable
{
    /// <summary>What has stood still for this many frames is likely to stay.</summary>
    const int SettlingFrames = 20;

    /// <summary>Fewer steps than this are not worth making a new image for.</summary>
    const int LeastGain = 24;

    static readonly SKSamplingOptions sSharp = new(SKFilterMode.Nearest);

    readonly List<(DrawStep Step, int Since)> mHistory = [];
    readonly SKPaint mCopy = new() { BlendMode = SKBlendMode.Src };
    SKImage? mImage;
    int mFrame;

    /// <summary>How many of the frame's first steps the image stands for.</summary>
    public int Length { get; private set; }

    /// <summary>Drops the image if the frame has departed from it. Returns how many steps have stood still long enough.</summary>
    public int Review(ReadOnlySpan<DrawStep> steps)
    {
        mFrame++;
        var same = 0;
        while (
            same < steps.Length
            && same < mHistory.Count
            && mHistory[same].Step == steps[same]
            && steps[same].Subject is not Graphic { FollowsAnotherNode: true }
        )
            same++;
        mHistory.RemoveRange(same, mHistory.Count - same);
        foreach (var step in steps[same..])
            mHistory.Add((step, mFrame));
        if (same < Length)
            Drop();

        var settled = same;
        while (settled > 0 && (mFrame - mHistory[settled - 1].Since < SettlingFrames || steps[settled - 1].LeavesClip))
            settled--;
        return settled;
    }

    /// <summary>Whether an image of this many steps saves enough to be worth making, when the whole frame is drawn.</summary>
    public bool Gains(int settled) => settled >= Length + LeastGain;

    public void Keep(SKImage image, int length)
    {
        Drop();
        (mImage, Length) = (image, length);
    }

    /// <summary>Covers the whole canvas, in black while there is no image.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (mImage is null)
            canvas.Clear(SKColors.Black);
        else
            canvas.DrawImage(mImage, 0, 0, sSharp, mCopy);
    }

    public void Dispose()
    {
        Drop();
        mCopy.Dispose();
    }

    void Drop()
    {
        mImage?.Dispose();
        (mImage, Length) = (null, 0);
    }
}
