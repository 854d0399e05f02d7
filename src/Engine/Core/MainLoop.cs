using System.Collections.Concurrent;

namespace Quillon.Engine.Core;

/// <summary>Brings work back to the frame loop. An <c>await</c> made during a frame resumes here by itself.</summary>
public sealed class MainLoop : SynchronizationContext
{
    readonly ConcurrentQueue<Action> mPosted = new();
    readonly PriorityQueue<TaskCompletionSource, double> mDelays = new();

    internal MainLoop() { }

    public static new MainLoop Current => Application.Current.MainLoop;

    /// <summary>Runs the action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => mPosted.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    /// <summary>Completes on the frame loop after this much scaled time.</summary>
    public Task Delay(float seconds)
    {
        var source = new TaskCompletionSource();
        mDelays.Enqueue(source, Time.Elapsed + seconds);
        return source.Task;
    }

    internal void Run()
    {
        for (var left = mPosted.Count; left > 0 && mPosted.TryDequeue(out var action); left--)
            PlatformLog.Guard(action);
        for (var left = mDelays.Count; left > 0 && mDelays.TryPeek(out _, out var due) && due <= Time.Elapsed; left--)
            mDelays.Dequeue().SetResult();
    }
}
