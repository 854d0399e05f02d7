namespace Quillon.Framework.Actions.Kinds;

/// <summary>Waits until a test holds.</summary>
public sealed class Condition : AbstractAction<Condition>
{
    Func<bool>? mCondition;

    public static Condition Allocate(Func<bool> condition)
    {
        var action = Allocate();
        action.mCondition = condition;
        return action;
    }

    public override void OnExecute(float dt)
    {
        if (mCondition!())
            this.Finish();
    }

    protected override void OnDeinit() => mCondition = null;
}
