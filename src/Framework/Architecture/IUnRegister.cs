namespace Quillon.Framework.Architecture;

/// <summary>Undoes one subscription. A second call does nothing.</summary>
public interface IUnRegister
{
    void UnRegister();
}

/// <summary>A handle that runs its action once.</summary>
public sealed class CustomUnRegister(Action onUnRegister) : IUnRegister
{
    Action? mOnUnRegister = onUnRegister;

    public void UnRegister() => Interlocked.Exchange(ref mOnUnRegister, null)?.Invoke();
}
