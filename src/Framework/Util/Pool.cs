namespace Quillon.Framework.Util;

/// <summary>Lends objects out and takes them back.</summary>
public interface IPool<T>
{
    T Allocate();

    /// <summary>Gives an object back, and tells whether the pool kept it.</summary>
    bool Recycle(T obj);
}

/// <summary>A last-in, first-out pool that makes a new object when it is empty.</summary>
public abstract class Pool<T>(IObjectFactory<T> factory) : IPool<T>
{
    protected readonly Stack<T> mCacheStack = new();
    protected IObjectFactory<T> mFactory = factory;

    public int CurCount => mCacheStack.Count;

    public void SetObjectFactory(IObjectFactory<T> factory) => mFactory = factory;

    public void SetFactoryMethod(Func<T> factoryMethod) => mFactory = new CustomObjectFactory<T>(factoryMethod);

    public void Clear(Action<T>? onClearItem = null)
    {
        foreach (var item in mCacheStack)
            onClearItem?.Invoke(item);
        mCacheStack.Clear();
    }

    public virtual T Allocate() => mCacheStack.TryPop(out var item) ? item : mFactory.Create();

    public abstract bool Recycle(T obj);
}
