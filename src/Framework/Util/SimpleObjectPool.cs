namespace Quillon.Framework.Util;

/// <summary>A pool without a limit. It trusts its callers to recycle each object once.</summary>
public sealed class SimpleObjectPool<T> : Pool<T>
{
    readonly Action<T>? mResetMethod;

    public SimpleObjectPool(Func<T> factoryMethod, Action<T>? resetMethod = null, int initCount = 0)
        : base(new CustomObjectFactory<T>(factoryMethod))
    {
        mResetMethod = resetMethod;
        while (CurCount < initCount)
            mCacheStack.Push(mFactory.Create());
    }

    public override bool Recycle(T obj)
    {
        mResetMethod?.Invoke(obj);
        mCacheStack.Push(obj);
        return true;
    }
}
