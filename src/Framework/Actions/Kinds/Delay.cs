namespace Quillon.Framework.Actions.Kinds;

/// <summary>Waits some seconds, then calls back.</summary>
public sealed class Delay : AbstractAction<Delay>
{
    public float DelayTime { get; private set; }
    public Func<float>? DelayTimeFactory { get; private set; }
    public Action? OnDelayFinish { get; private set; }
    public float CurrentSeconds { get; private set; }

    public static Delay Allocate(float delayTime, Action? onDelayFinish = null)
    {
        var delay = Allocate();
        delay.DelayTime = delayTime;
        delay.OnDelayFinish = onDelayFinish;
        return delay;
    }

    public static Delay Allocate(Func<float> delayTimeFactory, Action? onDelayFinish = null)
    {
        var delay = Allocate(0, onDelayFinish);
        delay.DelayTimeFactory = delayTimeFactory;
        return delay;
    }

    public override void OnStart() => DelayTime = DelayTimeFactory?.Invoke() ?? DelayTime;

    public override void OnExecute(float dt)
    {
        // Only earlier steps count: part of this frame's time may lie before the start.
        if (CurrentSeconds >= DelayTime)
        {
            this.Finish();
            OnDelayFinish?.Invoke();
        }
        CurrentSeconds += dt;
    }

    protected override void OnReset() => CurrentSeconds = 0;

    protected override void OnDeinit()
    {
        OnDelayFinish = null;
        DelayTimeFactory = null;
    }
}
