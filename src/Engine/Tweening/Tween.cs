namespace Quillon.Engine.Tweening;

/// <summary>Whether a repeating tween starts over or runs back.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It starts by itself, reads its starting value when its time comes, runs on while its target
/// is hidden, and ends silently when its target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>Frame times do not add up exactly; without this a tween could end a frame late.</summary>
    private protected const float Slack = 1e-4f;

    Ease mEase = Ease.OutQuad;
    AnimationCurve? mCurve;
    Action? mOnComplete;
    Action? mOnUpdate;
    LoopType mLoopType;
    int mLoops = 1;
    int mPass;
    float mDelay;
    double mElapsed;
    bool mIsUnscaled;
    bool mIsKilled;

    private protected Tween(ISceneItem target)
    {
        Target = target;
        Application.Current.Tweens.Add(this);
    }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive => !IsComplete && !IsDead;

    public bool IsComplete { get; private set; }

    /// <summary>Of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>How fast its time passes; 0 holds it where it is.</summary>
    internal float Speed { get; set; } = 1;

    internal ISceneItem Target { get; }

    /// <summary>Driven by a sequence instead of the frame.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => mDelay + Duration * Math.Max(1, mLoops);

    private protected bool IsDead => mIsKilled || Target.IsDestroyed;

    /// <summary>An empty timeline that lives as long as its owner, and is killed with the owner's tweens.</summary>
    public static TweenSequence Sequence(ISceneItem owner) => new(owner);

    public static Tween Number(ISceneItem owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, () => from, set, to, seconds, float.Lerp);

    public Tween SetEase(Ease ease)
    {
        mEase = ease;
        return this;
    }

    public Tween SetEase(AnimationCurve curve)
    {
        mCurve = curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        mDelay = seconds;
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        (mLoops, mLoopType) = (loops, type);
        return this;
    }

    public Tween SetUnscaled()
    {
        mIsUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        mOnComplete = callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        mOnUpdate = callback;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => mIsKilled = true;

    internal void Tick(float delta, float unscaledDelta) =>
        Seek(mElapsed += Speed * (mIsUnscaled ? unscaledDelta : delta));

    internal void Seek(double time)
    {
        time -= mDelay;
        if (IsDead || time < -Slack)
            return;

        var isOver = mLoops != Forever && time + Slack >= Duration * mLoops;
        if (isOver && IsComplete)
            return;
        var pass =
            isOver ? mLoops - 1
            : Duration > 0 ? (int)(Math.Max(0, time) / Duration)
            : 0;
        var t = isOver || Duration <= 0 ? 1 : (float)Math.Max(0, time / Duration - pass);
        if (pass != mPass && mLoopType == LoopType.Restart)
            Repeat();
        mPass = pass;
        Apply(mLoopType == LoopType.Yoyo && pass % 2 == 1 ? 1 - t : t);
        PlatformLog.Guard(mOnUpdate);

        IsComplete = isOver && !IsDead;
        if (IsComplete)
            PlatformLog.Guard(mOnComplete);
    }

    /// <summary>Makes ready to play again, with the same starting values.</summary>
    internal virtual void Rewind() => (IsComplete, mPass) = (false, 0);

    private protected abstract void Apply(float t);

    private protected virtual void Repeat() { }

    private protected float Eased(float t) =>
        mCurve?.Evaluate(t) ?? (t is <= 0 or >= 1 ? t : Easing.Evaluate(mEase, t));
}
