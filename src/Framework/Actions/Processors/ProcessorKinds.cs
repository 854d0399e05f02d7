/*
 * Supplies the due tests for deferred jobs: elapsed time, elapsed frames, a condition and the
 * state of a task. Each poll reaches Process, which passes its answer to FireIf or ends the job
 * directly. The time and frame kinds compare the present reading with one taken when the job was
 * set up.
 */
namespace Quillon.Framework.Actions.Processors;

/// <summary>Fires after a span of game time or of real time.</summary>
sealed class TimeAsyncProcessor : AsyncProcessor
{
    double m_regTime;
    double m_tarTime;
    bool m_useRealTime;

    public TimeAsyncProcessor(int milliseconds, Action? action, Action? perFrame, bool useRealTime)
        : base(action, perFrame) => StartClock(milliseconds, useRealTime);

    double Now => m_useRealTime ? Time.UnscaledElapsed : Time.Elapsed;

    /// <summary>
    /// Keeps the job's id but measures the wait afresh from this moment, with new callbacks in
    /// place of the old.
    /// </summary>
    public void Restart(int milliseconds, Action? action, Action? perFrame, bool useRealTime)
    {
        StartClock(milliseconds, useRealTime);
        SetCallbacks(action, perFrame);
    }

    protected override void Process() => FireIf(Now - m_regTime >= m_tarTime);

    void StartClock(int milliseconds, bool useRealTime)
    {
        // Now depends on this flag, so it must be set before the start time is read. Otherwise the
        // start could come from one clock and later readings from the other.
        m_useRealTime = useRealTime;
        // Now is compared in seconds, so 1500 milliseconds become 1.5.
        m_tarTime = TimeSpan.FromMilliseconds(milliseconds).TotalSeconds;
        m_regTime = Now;
    }
}

/// <summary>Fires after a number of frames.</summary>
sealed class FrameAsyncProcessor(int frames, Action? action, Action? perFrame) : AsyncProcessor(action, perFrame)
{
    readonly int m_currFrame = Time.FrameCount;
    readonly int m_tarFrame = frames;

    /// <summary>
    /// Created at frame 200 with 5 frames to wait, the job is due at frame 205.
    /// </summary>
    protected override void Process() => FireIf(Time.FrameCount - m_currFrame >= m_tarFrame);
}

/// <summary>Fires once a test holds, unless a positive time limit passes first.</summary>
sealed class ConditionAsyncProcessor(
    Func<bool> cond,
    Action? action,
    float timeLimit,
    Action? onTimeLimit,
    Action? perFrame
) : AsyncProcessor(action, perFrame)
{
    readonly IDelegateFunc<bool> m_cond = ActionManager.GetFunc(cond);
    readonly IDelegateAction m_onTimeLimit = ActionManager.GetAction(onTimeLimit);
    readonly float m_timeLimit = timeLimit;
    readonly double m_regTime = Time.UnscaledElapsed;

    public override void Remove()
    {
        m_cond.Release();
        m_onTimeLimit.Release();
        base.Remove();
    }

    protected override void Process()
    {
        // The limit is tested first, so if it has passed, the condition is not even asked and only
        // the limit's callback runs. With a limit of 0 or less the job waits for the condition
        // alone.
        if (m_timeLimit > 0 && Time.UnscaledElapsed - m_regTime >= m_timeLimit)
            CallAction(m_onTimeLimit);
        else
            FireIf(m_cond.Invoke());
    }
}

/// <summary>Fires when a background task has succeeded. A failed task is logged instead.</summary>
sealed class TaskAsyncProcessor(Task task, Action? action, Action? perFrame) : AsyncProcessor(action, perFrame)
{
    protected override void Process()
    {
        if (task.Exception is { } failure)
            Report(failure.GetBaseException());

        // Neither callback runs for a failed or cancelled task. A cancelled one has no Exception,
        // so it also leaves no log entry.
        if (task.IsFaulted || task.IsCanceled)
            Remove();
        else
            FireIf(task.IsCompletedSuccessfully);
    }
}
