namespace Quillon.Framework.Actions;

/// <summary>Steps the actions started on its node, once a frame and in the order of their starts.</summary>
public sealed class FrameActionExecutor : Component, IActionExecutor
{
    readonly List<ActionTask> mPrepareExecutionActions = [];
    readonly List<ActionTask> mExecutingActions = [];

    public void Execute(IActionController controller, Action<IActionController>? onFinish = null)
    {
        if (controller.Action?.Status == ActionStatus.Finished)
            controller.Reset();

        if (this.UpdateAction(controller, 0, onFinish))
            controller.Recycle();
        else
            mPrepareExecutionActions.Add(new ActionTask(controller, onFinish));
    }

    protected override void Update()
    {
        foreach (var task in mPrepareExecutionActions)
            Admit(task);
        mPrepareExecutionActions.Clear();

        for (var i = 0; i < mExecutingActions.Count; i++)
        {
            var (controller, onFinish) = mExecutingActions[i];
            var dt =
                controller.UpdateMode == ActionUpdateModes.ScaledDeltaTime ? Time.DeltaTime : Time.UnscaledDeltaTime;
            if (this.UpdateAction(controller, dt, onFinish))
                Release(i--);
        }
    }

    /// <summary>An action that is started again still takes one step a frame: the later start replaces the earlier.</summary>
    void Admit(ActionTask task)
    {
        for (var i = mExecutingActions.Count - 1; i >= 0; i--)
        {
            if (mExecutingActions[i].Controller.ActionID == task.Controller.ActionID)
                Release(i);
        }
        mExecutingActions.Add(task);
    }

    void Release(int index)
    {
        mExecutingActions[index].Controller.Recycle();
        mExecutingActions.RemoveAt(index);
    }

    readonly record struct ActionTask(IActionController Controller, Action<IActionController>? OnFinish);
}

/// <summary>Hands an action to the executor of a host's node.</summary>
public static class FrameActionExecutorExtension
{
    public static IAction ExecuteByUpdate(
        this Component host,
        IAction action,
        IActionController controller,
        Action<IActionController>? onFinish = null
    )
    {
        host.GetOrAddComponent<FrameActionExecutor>().Execute(controller, onFinish);
        return action;
    }
}
