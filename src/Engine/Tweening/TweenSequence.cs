/*
 * Drives its steps from its own progress: Apply turns that into a time on the timeline and seeks
 * each step to it, less the step's start. Insert marks a tween as nested, which makes the runner
 * leave it alone, and stretches Duration to the latest end. A restarting pass rewinds the steps.
 */
namespace Quillon.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one timeline. Give a tween its settings before adding it.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float Start, Tween Tween)> mSteps = [];
    float mLastStart;

    internal TweenSequence(ISceneItem owner)
        : base(owner) { }

    public TweenSequence Append(Tween tween) => Insert(mLastStart = Duration, tween);

    /// <summary>Starts together with the step appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(mLastStart, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        mLastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => Append(Moment(callback));

    public TweenSequence InsertCallback(float time, Action callback) => Insert(time, Moment(callback));

    public TweenSequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        // Keeps the starts in order, and equal ones in the order of adding: among 0, 1 and 2, a
        // new 1 goes to index 2.
        mSteps.Insert(mSteps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void Apply(float t)
    {
        for (var i = 0; i < mSteps.Count && !IsDead; i++)
            mSteps[i].Tween.Seek(t * Duration - mSteps[i].Start);
    }

    private protected override void Repeat()
    {
        // A long frame can jump over the end of a pass, so the steps are played out, callbacks
        // included, before they are rewound.
        Apply(1);
        RewindSteps();
    }

    void RewindSteps()
    {
        foreach (var (_, tween) in mSteps)
            tween.Rewind();
    }

    /// <summary>
    /// An empty sequence lasts 0 seconds, so it completes at the first seek that reaches its start.
    /// </summary>
    Tween Moment(Action callback) => Sequence(Target).OnComplete(callback);
}
