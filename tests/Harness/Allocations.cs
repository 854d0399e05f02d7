namespace Quillon.Harness;

/// <summary>Counts the managed bytes that repeatable work allocates.</summary>
public static class Allocations
{
    const int Tries = 3;

    /// <summary>The least of a few runs, because a collection set off by another test can inflate a thread's count.</summary>
    public static long Of(Action work) =>
        Enumerable
            .Range(0, Tries)
            .Min(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                work();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });
}
