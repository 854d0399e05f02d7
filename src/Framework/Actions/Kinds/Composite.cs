namespace Quillon.Framework.Actions.Kinds;

/// <summary>An action that owns a list of others: resetting or ending it does the same to them.</summary>
public abstract class Composite<T> : AbstractAction<T>, ISequence
    where T : Composite<T>, new()
{
    private protected readonly List<IAction> mActions = ListPool<IAction>.Get();

    public ISequence Append(IAction action)
    {
        mActions.Add(action);
        return this;
    }

    protected override void OnReset()
    {
        foreach (var action in mActions)
            action.Reset();
    }

    protected override void OnDeinit()
    {
        foreach (var action in mActions)
            action.Deinit();
        mActions.Clear();
    }
}
