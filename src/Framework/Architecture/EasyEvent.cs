namespace Quillon.Framework.Architecture;

/// <summary>Any event, heard without its values.</summary>
public interface IEasyEvent
{
    IUnRegister Register(Action onEvent);
}

/// <summary>A list of listeners. A trigger calls, in order, those that were registered when it began.</summary>
public abstract class EasyEventBase<TListener>
    where TListener : Delegate
{
    private protected TListener? mOnEvent;

    public IUnRegister Register(TListener onEvent)
    {
        mOnEvent = (TListener)Delegate.Combine(mOnEvent, onEvent);
        return new CustomUnRegister(() => UnRegister(onEvent));
    }

    public void UnRegister(TListener onEvent) => mOnEvent = (TListener?)Delegate.Remove(mOnEvent, onEvent);
}

/// <summary>An event without a value.</summary>
public class EasyEvent : EasyEventBase<Action>, IEasyEvent
{
    public void Trigger() => mOnEvent?.Invoke();
}

/// <summary>An event with one value.</summary>
public class EasyEvent<T> : EasyEventBase<Action<T>>, IEasyEvent
{
    public void Trigger(T t) => mOnEvent?.Invoke(t);

    IUnRegister IEasyEvent.Register(Action onEvent) => Register(_ => onEvent());
}

/// <summary>An event with two values.</summary>
public class EasyEvent<T, K> : EasyEventBase<Action<T, K>>, IEasyEvent
{
    public void Trigger(T t, K k) => mOnEvent?.Invoke(t, k);

    IUnRegister IEasyEvent.Register(Action onEvent) => Register((_, _) => onEvent());
}

/// <summary>An event with three values.</summary>
public class EasyEvent<T, K, S> : EasyEventBase<Action<T, K, S>>, IEasyEvent
{
    public void Trigger(T t, K k, S s) => mOnEvent?.Invoke(t, k, s);

    IUnRegister IEasyEvent.Register(Action onEvent) => Register((_, _, _) => onEvent());
}
