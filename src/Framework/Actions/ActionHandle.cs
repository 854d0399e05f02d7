namespace Quillon.Framework.Actions;

/// <summary>
/// One run of an action, safe to keep for any time. Once the run is over, the handle reports so and does nothing, whoever
/// uses the pooled objects next. The default value is a run that is over, so a field needs no null test.
/// </summary>
public readonly struct ActionHandle
{
    readonly IActionController? mController;
    readonly IAction? mAction;
    readonly ulong mActionID;
    readonly Node? mHost;

    internal ActionHandle(IActionController controller, Node host)
    {
        mController = controller;
        mAction = controller.Action;
        mActionID = controller.ActionID;
        mHost = host;
    }

    /// <summary>False once the action has finished, was cancelled or has lost its host. A paused action is running.</summary>
    public bool IsRunning => Running is not null;

    IAction? Owned => mAction is { Deinited: false } && mAction.ActionID == mActionID ? mAction : null;

    IAction? Running => Owned is { Status: not ActionStatus.Finished } action && mHost.IsNotNull() ? action : null;

    /// <summary>Cancels the run: no further step or callback happens.</summary>
    public void Deinit() => Owned?.Deinit();

    /// <summary>Makes a running action start over. False when the run is over and a new action is needed.</summary>
    public bool Reset()
    {
        var action = Running;
        action?.Reset();
        return action is not null;
    }

    public void Pause() => Running?.Paused = true;

    public void Resume() => Running?.Paused = false;

    /// <summary>Lets the action run in real time, whatever the time scale.</summary>
    public ActionHandle IgnoreTimeScale()
    {
        if (IsRunning && mController!.ActionID == mActionID)
            mController.IgnoreTimeScale();
        return this;
    }
}
