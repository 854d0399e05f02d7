namespace Quillon.Framework.Actions.Kinds;

/// <summary>Builds and runs a sequence if a test holds when it starts, and finishes at once otherwise.</summary>
public sealed class ConditionSequence : AbstractAction<ConditionSequence>
{
    Func<bool>? mCondition;
    Action<ISequence>? mSequenceSetting;
    ISequence? mSequence;

    public static ConditionSequence Allocate(Func<bool> condition, Action<ISequence> sequenceSetting)
    {
        var action = Allocate();
        action.mCondition = condition;
        action.mSequenceSetting = sequenceSetting;
        return action;
    }

    public override void OnStart()
    {
        if (!mCondition!())
        {
            this.Finish();
            return;
        }
        mSequence = Sequence.Allocate();
        mSequenceSetting?.Invoke(mSequence);
    }

    public override void OnExecute(float dt)
    {
        if (mSequence?.Execute(dt) == true)
            this.Finish();
    }

    public override void OnFinish() => DropSequence();

    protected override void OnReset() => DropSequence();

    protected override void OnDeinit()
    {
        DropSequence();
        mCondition = null;
        mSequenceSetting = null;
    }

    void DropSequence()
    {
        mSequence?.Deinit();
        mSequence = null;
    }
}
