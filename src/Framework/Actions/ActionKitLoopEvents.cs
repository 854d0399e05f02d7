namespace Quillon.Framework.Actions;

/// <summary>Raises the engine's loop callbacks as events, and hosts the actions and routines that outlive every panel.</summary>
[ComponentSingletonPath("OrvoFramework/ActionKit/GlobalLoopEvents")]
public sealed class ActionKitLoopEvents : ComponentSingleton<ActionKitLoopEvents>
{
    public EasyEvent OnUpdate { get; } = new();
    public EasyEvent OnFixedStep { get; } = new();
    public EasyEvent OnLateFrame { get; } = new();

    /// <summary>The last event before the frame is drawn.</summary>
    public EasyEvent OnGuiPass { get; } = new();
    public EasyEvent<bool> OnAppFocus { get; } = new();
    public EasyEvent<bool> OnAppPause { get; } = new();
    public EasyEvent OnAppQuit { get; } = new();

    public void ExecuteEngineRoutine(IEnumerable<Wait> routine, Action? onFinish) =>
        StartRoutine(DoExecuteEngineRoutine(routine, onFinish));

    protected override void Update() => OnUpdate.Trigger();

    protected override void FixedUpdate() => OnFixedStep.Trigger();

    protected override void LateUpdate()
    {
        OnLateFrame.Trigger();
        OnGuiPass.Trigger();
    }

    protected override void OnApplicationFocus(bool hasFocus) => OnAppFocus.Trigger(hasFocus);

    protected override void OnApplicationPause(bool isPaused) => OnAppPause.Trigger(isPaused);

    protected override void OnApplicationQuit()
    {
        OnAppQuit.Trigger();
        base.OnApplicationQuit();
    }

    static IEnumerable<Wait> DoExecuteEngineRoutine(IEnumerable<Wait> routine, Action? onFinish)
    {
        foreach (var wait in routine)
            yield return wait;
        onFinish?.Invoke();
    }
}
