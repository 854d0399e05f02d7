/*
 * Collects steps in an inner sequence, made on first use, and resets that sequence after each
 * completed pass until the count is reached.
 */
namespace Quillon.Framework.Actions.Kinds;

/// <summary>Runs its body a number of times, at most once a frame. A count of 0 or -1 means for ever.</summary>
public sealed class Repeat : AbstractAction<Repeat>, IRepeat
{
    public const int Forever = -1;

    Sequence? mSequence;
    int mRepeatCount = Forever;
    int mCurrentRepeatCount;

    Sequence Body => mSequence ??= Sequence.Allocate();

    public static Repeat Allocate(int repeatCount)
    {
        var repeat = Allocate();
        repeat.mRepeatCount = repeatCount;
        return repeat;
    }

    public ISequence Append(IAction action)
    {
        Body.Append(action);
        return this;
    }

    public override void OnExecute(float dt)
    {
        // A count below -1 leaves the body unexecuted and the action unfinished.
        if (mRepeatCount < Forever || !Body.Execute(dt))
            return;

        // With a count of 3 the third completed pass finishes the action. With 0 or -1 the counter
        // stays untouched.
        if (mRepeatCount > 0 && ++mCurrentRepeatCount == mRepeatCount)
            this.Finish();
        else
            Body.Reset();
    }

    protected override void OnReset()
    {
        mCurrentRepeatCount = 0;
        mSequence?.Reset();
    }

    protected override void OnDeinit()
    {
        mSequence?.Deinit();
        mSequence = null;
    }
}
