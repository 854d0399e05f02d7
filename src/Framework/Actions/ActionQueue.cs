namespace Quillon.Framework.Actions;

/// <summary>Work that waits for the next pass of the <see cref="ActionQueue"/>.</summary>
public interface IActionQueueCallback
{
    void Call();
}

/// <summary>Returns one action to its pool. Each action keeps its own, so queueing it allocates nothing.</summary>
sealed record ActionQueueRecycleCallback<T>(IPool<T> Pool, T Action) : IActionQueueCallback
{
    public void Call() => Pool.Recycle(Action);
}

/// <summary>Defers the recycling of actions, so that none is reused within the pass that ended it.</summary>
[ComponentSingletonPath("OrvoFramework/ActionKit/Queue")]
public sealed class ActionQueue : Component, ISingleton
{
    readonly List<IActionQueueCallback> mActionQueueCallbacks = [];

    public static void AddCallback(IActionQueueCallback callback) =>
        ComponentSingletonProperty<ActionQueue>.Instance.mActionQueueCallbacks.Add(callback);

    protected override void Update()
    {
        for (var i = 0; i < mActionQueueCallbacks.Count; i++)
            mActionQueueCallbacks[i].Call();
        mActionQueueCallbacks.Clear();
    }
}
