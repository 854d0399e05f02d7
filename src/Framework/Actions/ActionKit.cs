using Quillon.Framework.Actions.Kinds;

namespace Quillon.Framework.Actions;

/// <summary>Builds timed actions, which do nothing until they are started, and offers the frame loop as events.</summary>
public sealed class ActionKit : Architecture<ActionKit>
{
    static readonly AppLocal<ulong> mNextId = new();

    public static ulong ID_GENERATOR
    {
        get => mNextId.Value;
        internal set => mNextId.Value = value;
    }

    public static EasyEvent OnUpdate => ActionKitLoopEvents.Instance.OnUpdate;
    public static EasyEvent OnFixedStep => ActionKitLoopEvents.Instance.OnFixedStep;
    public static EasyEvent OnLateFrame => ActionKitLoopEvents.Instance.OnLateFrame;
    public static EasyEvent OnGuiPass => ActionKitLoopEvents.Instance.OnGuiPass;
    public static EasyEvent<bool> OnAppFocus => ActionKitLoopEvents.Instance.OnAppFocus;
    public static EasyEvent<bool> OnAppPause => ActionKitLoopEvents.Instance.OnAppPause;
    public static EasyEvent OnAppQuit => ActionKitLoopEvents.Instance.OnAppQuit;

    public static IAction Delay(float seconds, Action? callback = null) => Kinds.Delay.Allocate(seconds, callback);

    public static IAction DelayFrame(int frameCount, Action? onDelayFinish = null) =>
        Kinds.DelayFrame.Allocate(frameCount, onDelayFinish);

    public static IAction NextFrame(Action? onNextFrame) => DelayFrame(1, onNextFrame);

    public static IAction Callback(Action? callback) => Kinds.Callback.Allocate(callback);

    public static ISequence Sequence() => Kinds.Sequence.Allocate();

    public static IParallel Parallel() => Kinds.Parallel.Allocate();

    /// <summary>A count of 0 or -1 repeats for ever.</summary>
    public static IRepeat Repeat(int repeatCount = Kinds.Repeat.Forever) => Kinds.Repeat.Allocate(repeatCount);

    public static IAction Lerp(float a, float b, float duration, Action<float>? onLerp, Action? onLerpFinish = null) =>
        Kinds.Lerp.Allocate(a, b, duration, onLerp, onLerpFinish);

    public static IAction Custom(Action<ICustomAPI<object>> customSetting) => Kinds.Custom.Allocate(customSetting);

    public static IAction Custom<TData>(Action<ICustomAPI<TData>> customSetting) =>
        Kinds.Custom<TData>.Allocate(customSetting);

    public static IAction EngineRoutine(Func<IEnumerable<Wait>> routineGetter) =>
        EngineRoutineAction.Allocate(routineGetter);

    public static IAction Task(Func<Task> taskGetter) => TaskAction.Allocate(taskGetter);

    public static void ConditionAPI() { }

    public static void ComplexAPI() { }

    protected override void Init() { }
}
