/*
 * Adds up the time steps and maps their share of the duration onto the range. The start reports A,
 * each step before the end reports a point in between, and the finish reports B before it calls
 * the closing callback.
 */
namespace Quillon.Framework.Actions.Kinds;

/// <summary>Reports a number that moves evenly from A to B, with both ends exact.</summary>
public sealed class Lerp : AbstractAction<Lerp>
{
    float mCurrentTime;

    public float A { get; private set; }
    public float B { get; private set; }
    public float Duration { get; private set; }
    public Action<float>? OnLerp { get; private set; }
    public Action? OnLerpFinish { get; private set; }

    public static Lerp Allocate(float a, float b, float duration, Action<float>? onLerp, Action? onLerpFinish = null)
    {
        var lerp = Allocate();
        (lerp.A, lerp.B, lerp.Duration) = (a, b, duration);
        lerp.OnLerp = onLerp;
        lerp.OnLerpFinish = onLerpFinish;
        return lerp;
    }

    public override void OnStart() => OnLerp?.Invoke(A);

    public override void OnExecute(float dt)
    {
        mCurrentTime += dt;
        // With A = 10, B = 20 and Duration = 2, an accumulated 0.5 reports 12.5. A zero Duration
        // goes straight to the finish, so it is not used as a divisor.
        if (mCurrentTime < Duration)
            OnLerp?.Invoke(A + mCurrentTime / Duration * (B - A));
        else
            this.Finish();
    }

    public override void OnFinish()
    {
        OnLerp?.Invoke(B);
        OnLerpFinish?.Invoke();
    }

    /// <summary>
    /// Without this, a rerun would begin with the time of the previous one.
    /// </summary>
    protected override void OnReset() => mCurrentTime = 0;

    protected override void OnDeinit()
    {
        OnLerp = null;
        OnLerpFinish = null;
    }
}
