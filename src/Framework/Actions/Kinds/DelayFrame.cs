/*
 * Measures the wait as the difference between the current frame count and the one stored at the
 * start, so the time step passed in plays no part.
 */
namespace Quillon.Framework.Actions.Kinds;

/// <summary>Waits some frames, then calls back.</summary>
public sealed class DelayFrame : AbstractAction<DelayFrame>
{
    Action? mOnDelayFinish;
    int mStartFrameCount;
    int mDelayedFrameCount;

    public static DelayFrame Allocate(int frameCount, Action? onDelayFinish = null)
    {
        var delay = Allocate();
        delay.mDelayedFrameCount = frameCount;
        delay.mOnDelayFinish = onDelayFinish;
        return delay;
    }

    public override void OnStart() => mStartFrameCount = Time.FrameCount;

    public override void OnExecute(float dt)
    {
        // A start at frame 100 with a count of 3 finishes at frame 103.
        if (Time.FrameCount - mStartFrameCount < mDelayedFrameCount)
            return;
        this.Finish();
        mOnDelayFinish?.Invoke();
    }

    protected override void OnDeinit() => mOnDelayFinish = null;
}
