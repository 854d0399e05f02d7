using Quillon.Framework.Actions.Processors;

namespace Quillon.Framework.Actions;

/// <summary>
/// Deferred callbacks, each under an id by which it can be cancelled. They fire only while the scene carries this
/// component, which polls them once a frame. A <c>preFrame</c> callback runs in every poll that a job spends waiting.
/// </summary>
public sealed class AsyncProcessorManager : Component
{
    const int MillisecondsPerSecond = 1000;

    static readonly AppLocal<ProcessorTable> mTable = new(() => new());

    /// <summary>A job whose polls have thrown more often than this is dropped.</summary>
    public int ErrorCountLimit { get; set; } = 100;

    static ProcessorTable Table => mTable.Value;

    /// <summary>Fires after <paramref name="tarTime"/> milliseconds.</summary>
    public static uint AddTimeProcessor(
        int tarTime,
        Action? action,
        Action? preFrame = null,
        bool useRealTime = false
    ) => Table.AddProcessor(new TimeAsyncProcessor(tarTime, action, preFrame, useRealTime));

    /// <summary>Fires after <paramref name="tarTime"/> seconds.</summary>
    public static uint AddTimeProcessor(
        float tarTime,
        Action? action,
        Action? preFrame = null,
        bool useRealTime = false
    ) => AddTimeProcessor((int)(tarTime * MillisecondsPerSecond), action, preFrame, useRealTime);

    public static uint AddFrameProcessor(int tarFrame, Action? action, Action? preFrame = null) =>
        Table.AddProcessor(new FrameAsyncProcessor(tarFrame, action, preFrame));

    /// <summary>Fires the first callback at the next poll, and each further one <paramref name="tarFrame"/> frames later.</summary>
    public static List<uint> AddFrameIntervalProcessors(IEnumerable<Action> actions, int tarFrame = 1) =>
        [.. actions.Select((action, k) => AddFrameProcessor(k * tarFrame, action))];

    /// <summary>Fires once the test holds, or gives up after a positive <paramref name="timeLimit"/> in real seconds.</summary>
    public static uint AddCondiProcessor(
        Func<bool> cond,
        Action? onCondTrue,
        float timeLimit = -1,
        Action? onTimeLimit = null,
        Action? preFrame = null
    ) => Table.AddProcessor(new ConditionAsyncProcessor(cond, onCondTrue, timeLimit, onTimeLimit, preFrame));

    /// <summary>Runs the task on the thread pool, and fires on the main loop if it succeeds.</summary>
    public static uint AddTaskProcessor(Action task, Action? OnFinish, Action? preFrame = null) =>
        Table.AddProcessor(new TaskAsyncProcessor(Task.Run(task), OnFinish, preFrame));

    /// <summary>Runs the task on the thread pool, and hands over its result on the main loop if it succeeds.</summary>
    public static uint AddTaskProcessor<T>(Func<T> task, Action<T>? OnFinish, Action? preFrame = null)
    {
        var running = Task.Run(task);
        return Table.AddProcessor(new TaskAsyncProcessor(running, () => OnFinish?.Invoke(running.Result), preFrame));
    }

    /// <summary>Restarts a time job that is being polled, with <paramref name="tarTime"/> in milliseconds.</summary>
    public static bool ResetTimeProcessor(
        uint id,
        int tarTime,
        Action? action,
        Action? preFrame = null,
        bool useRealTime = false
    )
    {
        if (Table.Find(id) is not TimeAsyncProcessor { IsActive: true } processor)
            return false;
        processor.Restart(tarTime, action, preFrame, useRealTime);
        return true;
    }

    /// <summary>Whether the job is being polled. One added since the last poll is not yet.</summary>
    public static bool HasProcessor(uint i) => Table.Find(i) is not null;

    public static void RemoveProcessor(uint i) => Table.Cancel(i);

    public static void RemoveProcessor(uint i, int Milliseconds)
    {
        if (Milliseconds <= 0)
            RemoveProcessor(i);
        else
            AddTimeProcessor(Milliseconds, () => RemoveProcessor(i));
    }

    /// <summary>Drops a job at the end of the current or the next poll.</summary>
    public static void PassiveRemove(uint i) => Table.QueueRemoval(i);

    /// <summary>Forgets every job, and starts the ids from 1 again.</summary>
    public static void Release() => Table.Clear();

    protected override void Update() => Table.Poll(ErrorCountLimit);
}
