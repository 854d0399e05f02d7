/*
 * Recycles objects by type, so that callers can reuse them instead of making new ones. The static
 * methods find the ReferenceCollection of a type, creating it on first use, and leave the queueing
 * and counting to it. Two levels of locks are involved: one on the dictionary for the lookup, and
 * one inside each collection for its objects. A caller acquires an object, uses it, releases it
 * and must then let go of it.
 */
namespace Quillon.Framework.Util;

/// <summary>An object of the <see cref="ReferencePool"/>.</summary>
public interface IReference
{
    /// <summary>Called as the object goes back to the pool.</summary>
    void Clear();
}

/// <summary>The counters of one type in the <see cref="ReferencePool"/>.</summary>
public readonly record struct ReferencePoolInfo(
    Type Type,
    int UnusedReferenceCount,
    int UsingReferenceCount,
    int AcquireReferenceCount,
    int ReleaseReferenceCount,
    int AddReferenceCount,
    int RemoveReferenceCount
);

/// <summary>A first-in, first-out pool for each type of <see cref="IReference"/>, usable from any thread.</summary>
public static class ReferencePool
{
    static readonly AppLocal<Dictionary<Type, ReferenceCollection>> s_ReferenceCollections = new(() => []);
    static readonly AppLocal<bool> m_EnableStrictCheck = new();

    /// <summary>Whether types and double releases are verified.</summary>
    public static bool EnableStrictCheck
    {
        get => m_EnableStrictCheck.Value;
        set => m_EnableStrictCheck.Value = value;
    }

    /// <summary>
    /// The number of types that have a collection, not the number of objects.
    /// </summary>
    public static int Count => Collections.Count;

    static Dictionary<Type, ReferenceCollection> Collections => s_ReferenceCollections.Value;

    public static T Acquire<T>()
        where T : class, IReference, new() => (T)Acquire(typeof(T));

    public static IReference Acquire(Type type) => GetReferenceCollection(type).Acquire();

    /// <summary>
    /// The object goes to the collection of its run-time class, so one held through a base type or
    /// interface still returns to its own kind.
    /// </summary>
    public static void Release(IReference reference)
    {
        if (reference is null)
            throw new ArgumentException("Reference is invalid.");
        // The strict flag goes along so that the collection can look for a double release, a
        // search that grows with the number of idle objects.
        GetReferenceCollection(reference.GetType()).Release(reference, EnableStrictCheck);
    }

    public static void Add<T>(int count)
        where T : class, IReference, new() => Add(typeof(T), count);

    public static void Add(Type type, int count) => GetReferenceCollection(type).Add(count);

    /// <summary>
    /// Needs no new() constraint, unlike Add, because removing creates no objects.
    /// </summary>
    public static void Remove<T>(int count)
        where T : class, IReference => Remove(typeof(T), count);

    public static void Remove(Type type, int count) => GetReferenceCollection(type).Remove(count);

    public static void RemoveAll<T>()
        where T : class, IReference => RemoveAll(typeof(T));

    /// <summary>
    /// The largest count works as "until empty", since removal stops when the queue runs out.
    /// </summary>
    public static void RemoveAll(Type type) => Remove(type, int.MaxValue);

    /// <summary>
    /// Drops the collections along with their counters, so a type used again starts from zero.
    /// </summary>
    public static void ClearAll()
    {
        lock (Collections)
            Collections.Clear();
    }

    public static ReferencePoolInfo[] GetAllReferencePoolInfos()
    {
        lock (Collections)
            return [.. Collections.Values.Select(collection => collection.Info)];
    }

    /// <summary>
    /// Every operation on a type passes through here, so even Remove on an unknown type registers
    /// an empty collection for it.
    /// </summary>
    static ReferenceCollection GetReferenceCollection(Type? type)
    {
        if (EnableStrictCheck)
            CheckType(type);
        // Still needed when strict checking is off, because CheckType is then skipped.
        if (type is null)
            throw new ArgumentException("ReferenceType is invalid.");

        // Lookup and insertion share one lock, so two threads asking for a new type get the same
        // collection.
        lock (Collections)
        {
            if (!Collections.TryGetValue(type, out var collection))
                Collections[type] = collection = new ReferenceCollection(type);
            return collection;
        }
    }

    static void CheckType(Type? type)
    {
        if (type is null)
            throw new ArgumentException("Reference type is invalid.");
        // IsClass is false for interfaces and structs, and an abstract class cannot be
        // instantiated.
        if (!type.IsClass || type.IsAbstract)
            throw new ArgumentException("Reference type is not a non-abstract class type.");
        if (!type.IsAssignableTo(typeof(IReference)))
            throw new ArgumentException($"Reference type '{type.FullName}' is invalid.");
    }
}
