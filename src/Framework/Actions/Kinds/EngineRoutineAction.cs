namespace Quillon.Framework.Actions.Kinds;

/// <summary>Waits for a timed routine. The routine has a host of its own, so cancelling the action does not stop it.</summary>
public sealed class EngineRoutineAction : AbstractAction<EngineRoutineAction>
{
    Func<IEnumerable<Wait>>? mRoutineGetter;
    int mResets;

    public static EngineRoutineAction Allocate(Func<IEnumerable<Wait>> routineGetter)
    {
        var action = Allocate();
        action.mRoutineGetter = routineGetter;
        return action;
    }

    public override void OnStart()
    {
        var resets = mResets;
        ActionKitLoopEvents.Instance.ExecuteEngineRoutine(mRoutineGetter!(), FinishUnlessReset);

        // When the routine ends, this object may be waiting for a later one, even somebody else's.
        void FinishUnlessReset()
        {
            if (resets == mResets)
                this.Finish();
        }
    }

    protected override void OnReset() => mResets++;

    protected override void OnDeinit() => mRoutineGetter = null;
}
