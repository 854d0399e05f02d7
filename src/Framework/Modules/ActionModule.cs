namespace Quillon.Framework.Modules;

/// <summary>Delayed callbacks that a cancellation source calls off.</summary>
public sealed class ActionModule : ModuleBase
{
    /// <summary>Calls back after <paramref name="delay"/> seconds of game time.</summary>
    public CancellationTokenSource Delay(float delay, Action? onFinish)
    {
        var cancellation = new CancellationTokenSource();
        StartRoutine(WaitThenCall(delay, onFinish, cancellation.Token));
        return cancellation;
    }

    static IEnumerable<Wait> WaitThenCall(float delay, Action? onFinish, CancellationToken token)
    {
        yield return Wait.Seconds(delay);
        if (!token.IsCancellationRequested)
            onFinish?.Invoke();
    }
}
