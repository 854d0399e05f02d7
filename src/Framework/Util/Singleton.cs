namespace Quillon.Framework.Util;

/// <summary>A class with one instance, which is made on first use.</summary>
public interface ISingleton
{
    /// <summary>Runs once, right after the instance is made or adopted.</summary>
    void OnSingletonInit() { }
}

/// <summary>Base of a plain singleton. The derived class needs a non-public parameterless constructor.</summary>
public abstract class Singleton<T> : ISingleton
    where T : Singleton<T>
{
    public static T Instance => SingletonProperty<T>.Instance;

    public virtual void OnSingletonInit() { }

    /// <summary>Forgets the instance, so that the next read makes a new one.</summary>
    public virtual void Dispose() => SingletonProperty<T>.Dispose();
}

/// <summary>Holds the one instance of a class that already has another base. A component is sought in the scene first.</summary>
public static class SingletonProperty<T>
    where T : class, ISingleton
{
    static readonly AppLocal<T?> mInstance = new();
    static readonly AppLocal<Lock> mLock = new(() => new());

    public static T Instance
    {
        get
        {
            lock (mLock.Value)
            {
                if (mInstance.Value is null or Component { IsDestroyed: true })
                    mInstance.Value = SingletonCreator.CreateSingleton<T>();
                return mInstance.Value;
            }
        }
    }

    public static void Dispose() => mInstance.Value = null;
}
