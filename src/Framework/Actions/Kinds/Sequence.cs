namespace Quillon.Framework.Actions.Kinds;

/// <summary>Runs its steps one after another. Steps that take no time follow each other within one frame.</summary>
public sealed class Sequence : Composite<Sequence>
{
    IAction? mCurrentAction;
    int mCurrentActionIndex;

    public override void OnStart()
    {
        MoveTo(0);
        OnExecute(0);
    }

    public override void OnExecute(float dt)
    {
        while (mCurrentAction is { } step)
        {
            // The step's callback may cancel or reset this very sequence, which clears the current step.
            if (!step.Execute(dt) || mCurrentAction != step)
                return;
            MoveTo(mCurrentActionIndex + 1);
            dt = 0;
        }
        this.Finish();
    }

    protected override void OnReset()
    {
        mCurrentAction = null;
        base.OnReset();
    }

    protected override void OnDeinit()
    {
        mCurrentAction = null;
        base.OnDeinit();
    }

    void MoveTo(int index)
    {
        mCurrentActionIndex = index;
        mCurrentAction = index < mActions.Count ? mActions[index] : null;
        mCurrentAction?.Reset();
    }
}
