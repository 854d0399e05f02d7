/*
 * Steps an iterator of waits through frames: Component.StartRoutine advances to the first wait,
 * then RunFrame calls Tick, which advances when that wait is over. Stop only sets a flag, by which
 * RunFrame drops the routine.
 */
namespace Quillon.Engine.Scenes;

/// <summary>What a routine yields: a time or a condition to wait for.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}

/// <summary>Steps spread over frames, written as an iterator of waits.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> mSteps;
    float mWaited;
    int mLastFrame;

    internal Routine(IEnumerable<Wait> steps) => mSteps = steps.GetEnumerator();

    public bool IsFinished { get; private set; }

    public void Stop() => IsFinished = true;

    internal void Tick()
    {
        // The frame that began a wait adds no time to it.
        if (IsFinished || mLastFrame == Time.FrameCount)
            return;
        var wait = mSteps.Current;
        mWaited += Time.DeltaTime;
        // A missing condition yields null, which passes, so only the duration counts.
        if (mWaited >= wait.Duration && wait.Condition?.Invoke() != false)
            Advance();
    }

    internal void Advance()
    {
        (mWaited, mLastFrame) = (0, Time.FrameCount);
        try
        {
            if (!mSteps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            PlatformLog.Exception(exception);
        }
    }
}
