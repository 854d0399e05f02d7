/*
 * Stores the idle objects of one type in a queue and counts what happens to them. Acquire takes
 * the oldest idle object or creates one, and Release clears an object and queues it again. After
 * Add(3) and one Acquire, two are unused, one is in use and three have been added.
 */
namespace Quillon.Framework.Util;

/// <summary>The idle objects and the counters of one type in the <see cref="ReferencePool"/>.</summary>
sealed class ReferenceCollection(Type referenceType)
{
    /// <summary>
    /// Also the lock that guards the queue and the counter updates.
    /// </summary>
    readonly Queue<IReference> m_References = new();
    readonly Type m_ReferenceType = referenceType;
    int m_UsingReferenceCount;
    int m_AcquireReferenceCount;
    int m_ReleaseReferenceCount;
    int m_AddReferenceCount;
    int m_RemoveReferenceCount;

    public ReferencePoolInfo Info =>
        new(
            m_ReferenceType,
            UnusedReferenceCount: m_References.Count,
            m_UsingReferenceCount,
            m_AcquireReferenceCount,
            m_ReleaseReferenceCount,
            m_AddReferenceCount,
            m_RemoveReferenceCount
        );

    public IReference Acquire()
    {
        lock (m_References)
        {
            m_UsingReferenceCount++;
            m_AcquireReferenceCount++;
            return m_References.TryDequeue(out var reference) ? reference : Create();
        }
    }

    public void Release(IReference reference, bool strict)
    {
        // Runs before the lock is taken, so a slow Clear does not hold up other threads.
        reference.Clear();
        lock (m_References)
        {
            // Compares by identity, so a class with its own Equals cannot cause a false match. The
            // search walks the whole queue.
            if (strict && m_References.Contains(reference, ReferenceEqualityComparer.Instance))
                throw new InvalidOperationException("The reference has been released.");
            m_References.Enqueue(reference);
            m_UsingReferenceCount--;
            m_ReleaseReferenceCount++;
        }
    }

    public void Add(int count)
    {
        lock (m_References)
        {
            for (var i = 0; i < count; i++)
                m_References.Enqueue(Create());
        }
    }

    public void Remove(int count)
    {
        lock (m_References)
        {
            // Stops early once the queue is empty, so a count above the stock is fine.
            for (var i = 0; i < count && m_References.TryDequeue(out _); i++)
                m_RemoveReferenceCount++;
        }
    }

    /// <summary>
    /// Call it with the lock held, because it changes a counter. The type needs a public
    /// parameterless constructor.
    /// </summary>
    IReference Create()
    {
        m_AddReferenceCount++;
        return Activator.CreateInstance(m_ReferenceType) as IReference
            ?? throw new ArgumentException("Type is invalid.");
    }
}
