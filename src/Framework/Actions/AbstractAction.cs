namespace Quillon.Framework.Actions;

/// <summary>Base of every kind of action: its state and its pool. <typeparamref name="T"/> is the kind itself.</summary>
public abstract class AbstractAction<T> : IAction
    where T : AbstractAction<T>, new()
{
    const int MadeUpFront = 10;

    static readonly AppLocal<SimpleObjectPool<T>> mPool = new(() => new(() => new T(), initCount: MadeUpFront));

    ActionQueueRecycleCallback<T>? mRecycle;

    public ulong ActionID { get; set; }
    public ActionStatus Status { get; set; }
    public bool Deinited { get; set; }
    public bool Paused { get; set; }

    public static T Allocate()
    {
        var action = mPool.Value.Allocate();
        action.ActionID = ActionKit.ID_GENERATOR++;
        action.Deinited = false;
        action.Reset();
        return action;
    }

    public virtual void OnStart() { }

    public virtual void OnExecute(float dt) { }

    public virtual void OnFinish() { }

    public void Reset()
    {
        Status = ActionStatus.NotStart;
        Paused = false;
        OnReset();
    }

    public void Deinit()
    {
        if (Deinited)
            return;
        Deinited = true;
        OnDeinit();
        ActionQueue.AddCallback(mRecycle ??= new(mPool.Value, (T)this));
    }

    protected virtual void OnReset() { }

    /// <summary>Drops whatever the next user of this object must not inherit.</summary>
    protected virtual void OnDeinit() { }
}
