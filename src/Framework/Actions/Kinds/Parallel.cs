namespace Quillon.Framework.Actions.Kinds;

/// <summary>Steps all its members in every frame until the last has finished. An empty one never finishes.</summary>
public sealed class Parallel : Composite<Parallel>, IParallel
{
    int mFinishedCount;

    public override void OnExecute(float dt)
    {
        for (var i = mFinishedCount; i < mActions.Count; i++)
        {
            var memberFinished = mActions[i].Execute(dt);

            // The member's callback may have cancelled or reset this very action.
            if (Deinited || Status != ActionStatus.Started)
                return;
            if (memberFinished)
                Retire(i);
        }
    }

    protected override void OnReset()
    {
        mFinishedCount = 0;
        base.OnReset();
    }

    /// <summary>Finished members gather at the front of the list, where they are not stepped again.</summary>
    void Retire(int index)
    {
        (mActions[index], mActions[mFinishedCount]) = (mActions[mFinishedCount], mActions[index]);
        if (++mFinishedCount == mActions.Count)
            this.Finish();
    }
}
