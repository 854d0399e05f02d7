using Quillon.Framework.Actions;

namespace Quillon.Harness.Services;

/// <summary>
/// Scripts how a fake answers one kind of request. Left alone it succeeds on the next frame: as soon as a real service can.
/// </summary>
public sealed class Answer
{
    readonly Queue<Action<bool>> mWaiting = new();
    bool mHeld;

    /// <summary>Read when the answer is given, so it also decides the fate of requests that are being held.</summary>
    public bool Fails { get; set; }

    public int Requests { get; private set; }

    /// <summary>Leaves requests unanswered until <see cref="Release"/>.</summary>
    public void Hold() => mHeld = true;

    /// <summary>Answers the held requests now, and later ones as usual.</summary>
    public void Release()
    {
        mHeld = false;
        while (mWaiting.TryDequeue(out var answer))
            answer(!Fails);
    }

    internal void Give(Action<bool> answer)
    {
        Requests++;
        if (mHeld)
            mWaiting.Enqueue(answer);
        else
            ActionKit.NextFrame(() => answer(!Fails)).StartGlobal();
    }

    internal Task<T> Give<T>(T onSuccess, T onFailure)
    {
        var result = new TaskCompletionSource<T>();
        Give(succeeded => result.SetResult(succeeded ? onSuccess : onFailure));
        return result.Task;
    }
}
