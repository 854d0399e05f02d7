namespace Quillon.Framework.Architecture;

/// <summary>One object for each type key, in the order in which the keys were first registered.</summary>
public sealed class IOCContainer
{
    readonly OrderedDictionary<Type, object> mInstances = [];

    public void Register<T>(T instance)
        where T : class => mInstances[typeof(T)] = instance;

    public T? Get<T>()
        where T : class => mInstances.TryGetValue(typeof(T), out var instance) ? (T)instance : null;

    /// <summary>Every stored object that is a <typeparamref name="T"/>, whatever its key.</summary>
    public IEnumerable<T> GetInstancesByType<T>() => mInstances.Values.OfType<T>();

    public void Clear() => mInstances.Clear();
}
