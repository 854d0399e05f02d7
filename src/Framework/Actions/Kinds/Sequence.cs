namespace Quillon.Framework.Actions.Kinds;

/// <summary>Runs its steps one after another. Steps that take no time follow each other within one frame.</summary>
public sealed class Sequence : Composite<Sequence>
{
    int mCurrentActionIndex;

    public override void OnStart() => OnExecute(0);

    public override void OnExecute(float dt)
    {
        var status = Status;
        while (mCurrentActionIndex < mActions.Count)
        {
            var stepFinished = mActions[mCurrentActionIndex].Execute(dt);

            // The step's callback may have cancelled or reset this very sequence.
            if (!stepFinished || Deinited || Status != status)
                return;
            mCurrentActionIndex++;
            dt = 0;
        }
        this.Finish();
    }

    protected override void OnReset()
    {
        mCurrentActionIndex = 0;
        base.OnReset();
    }
}
