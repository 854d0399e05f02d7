namespace Quillon.Framework.Architecture;

/// <summary>Holds the subscriptions that end with a moment in its node's life.</summary>
public abstract class UnRegisterTrigger : Component
{
    readonly HashSet<IUnRegister> mUnRegisters = [];

    public void AddUnRegister(IUnRegister handle) => mUnRegisters.Add(handle);

    public void RemoveUnRegister(IUnRegister handle) => mUnRegisters.Remove(handle);

    public void UnRegister()
    {
        foreach (var handle in mUnRegisters)
            handle.UnRegister();
        mUnRegisters.Clear();
    }
}

/// <summary>Ends its subscriptions when its node is switched off.</summary>
public sealed class UnRegisterOnDisableTrigger : UnRegisterTrigger
{
    protected override void OnDisable() => UnRegister();
}

/// <summary>Ends its subscriptions when its node is destroyed.</summary>
public sealed class UnRegisterOnDestroyTrigger : UnRegisterTrigger
{
    protected override void OnDestroy() => UnRegister();
}
