namespace Quillon.Framework.Util;

/// <summary>Makes the objects of a pool.</summary>
public interface IObjectFactory<out T>
{
    T Create();
}

/// <summary>Makes objects with a function.</summary>
public sealed class CustomObjectFactory<T>(Func<T> factoryMethod) : IObjectFactory<T>
{
    readonly Func<T> mFactoryMethod = factoryMethod;

    public T Create() => mFactoryMethod();
}

/// <summary>Makes objects with their public constructor.</summary>
public sealed class DefaultObjectFactory<T> : IObjectFactory<T>
    where T : new()
{
    public T Create() => new();
}

/// <summary>Makes objects with their non-public constructor.</summary>
public sealed class NonPublicObjectFactory<T> : IObjectFactory<T>
    where T : class
{
    public T Create() => NonPublicConstructor.Invoke<T>(advice: "\n 在没有找到非 public 的构造方法");
}
