namespace Quillon.Framework.Actions;

/// <summary>Starts and steps actions.</summary>
public static class IActionExtensions
{
    /// <summary>
    /// Takes the first step at once and one more in every frame. The action waits while the host's node is switched
    /// off, and ends without a callback when the node is destroyed.
    /// </summary>
    public static ActionHandle Start(this IAction action, Component host, Action<IActionController>? onFinish = null)
    {
        var controller = ActionController.Allocate(action);
        var handle = new ActionHandle(controller, host.Node);
        host.ExecuteByUpdate(action, controller, onFinish);
        return handle;
    }

    public static ActionHandle Start(this IAction action, Component host, Action? onFinish) =>
        action.Start(host, IgnoringController(onFinish));

    public static ActionHandle StartCurrentScene(this IAction action, Action<IActionController>? onFinish = null) =>
        action.Start(ActionKitCurrentScene.SceneComponent, onFinish);

    public static ActionHandle StartCurrentScene(this IAction action, Action? onFinish) =>
        action.StartCurrentScene(IgnoringController(onFinish));

    /// <summary>Starts an action that outlives every panel.</summary>
    public static ActionHandle StartGlobal(this IAction action, Action<IActionController>? onFinish = null) =>
        action.Start(ActionKitLoopEvents.Instance, onFinish);

    public static ActionHandle StartGlobal(this IAction action, Action? onFinish) =>
        action.StartGlobal(IgnoringController(onFinish));

    public static void Finish(this IAction action) => action.Status = ActionStatus.Finished;

    /// <summary>Takes one step, and tells whether the action finished in it.</summary>
    public static bool Execute(this IAction action, float dt)
    {
        if (action.Status == ActionStatus.NotStart)
        {
            action.OnStart();
            if (action.Status == ActionStatus.NotStart)
                action.Status = ActionStatus.Started;
        }
        else if (action.Status == ActionStatus.Started && !action.Paused)
        {
            action.OnExecute(dt);
        }

        if (action.Status != ActionStatus.Finished)
            return false;
        action.OnFinish();
        return true;
    }

    public static IAction ToAction(this Task task) => ActionKit.Task(() => task);

    public static IAction ToAction(this IEnumerable<Wait> routine) => ActionKit.EngineRoutine(() => routine);

    static Action<IActionController>? IgnoringController(Action? onFinish) => onFinish is null ? null : Wrap(onFinish);

    // A method of its own, so that a start without a callback allocates no closure.
    static Action<IActionController> Wrap(Action onFinish) => _ => onFinish();
}
