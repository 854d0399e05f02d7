/*
 * Starts the task together with the action and then polls it on each execution, so the action
 * finishes inside the frame loop and not on the task's thread.
 */
namespace Quillon.Framework.Actions.Kinds;

/// <summary>Waits for a background task. A task that fails is logged, and the action then never finishes.</summary>
public sealed class TaskAction : AbstractAction<TaskAction>
{
    Func<Task>? mTaskGetter;
    Task? mExecutingTask;

    public static TaskAction Allocate(Func<Task> taskGetter)
    {
        var action = Allocate();
        action.mTaskGetter = taskGetter;
        return action;
    }

    public override void OnStart()
    {
        mExecutingTask = mTaskGetter!();
        // A task that is already complete finishes the action without waiting for another frame.
        OnExecute(0);
    }

    public override void OnExecute(float dt)
    {
        if (mExecutingTask is not { IsCompleted: true } task)
            return;

        // Cleared first, so a failure is logged once and not again on later frames.
        mExecutingTask = null;
        if (task.IsCompletedSuccessfully)
            this.Finish();
        else
            Log.Exception(task.Exception?.GetBaseException() ?? new TaskCanceledException(task));
    }

    protected override void OnDeinit()
    {
        mTaskGetter = null;
        mExecutingTask = null;
    }
}
