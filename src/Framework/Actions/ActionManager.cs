namespace Quillon.Framework.Actions;

/// <summary>A callback that does nothing once it is released.</summary>
public interface IDelegateAction
{
    void Invoke();
    void Release();
}

/// <summary>A callback with a value that does nothing once it is released.</summary>
public interface IDelegateAction<in T>
{
    void Invoke(T value);
    void Release();
}

/// <summary>A function that must not be invoked once it is released.</summary>
public interface IDelegateFunc<out T>
{
    T Invoke();
    void Release();
}

/// <summary>Wraps callbacks in holders that can let go of them.</summary>
public static class ActionManager
{
    public static IDelegateAction GetAction(Action? action) => new DelegateAction(action);

    public static IDelegateAction<T> GetAction<T>(Action<T>? action) => new DelegateAction<T>(action);

    public static IDelegateFunc<T> GetFunc<T>(Func<T>? func) => new DelegateFunc<T>(func);

    sealed class DelegateAction(Action? action) : IDelegateAction
    {
        public void Invoke() => action?.Invoke();

        public void Release() => action = null;
    }

    sealed class DelegateAction<T>(Action<T>? action) : IDelegateAction<T>
    {
        public void Invoke(T value) => action?.Invoke(value);

        public void Release() => action = null;
    }

    sealed class DelegateFunc<T>(Func<T>? func) : IDelegateFunc<T>
    {
        public T Invoke() => func is null ? throw new InvalidOperationException("The holder has no function.") : func();

        public void Release() => func = null;
    }
}
