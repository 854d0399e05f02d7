namespace Quillon.Desktop.Hosting;

/// <summary>
/// Gives back to the system what the game no longer uses but the runtime and the C library keep for their next
/// requests.
/// </summary>
public static class SpareMemory
{
    /// <summary>
    /// The collector keeps the regions that it has emptied committed for its next allocations: after a few levels that
    /// is about twice what the heap holds alive. Once this much more has been allocated, a collection that gives them
    /// back pays. Steady frames allocate nothing, so a screen at rest is not collected again and again.
    /// </summary>
    const long AllocatedBetweenCollections = 8 << 20;

    /// <summary>
    /// Such a collection stops every thread for some milliseconds, so it follows only a frame that took less than
    /// this, and the two together still fit in the time of a frame.
    /// </summary>
    static readonly TimeSpan sQuickFrame = TimeSpan.FromMilliseconds(6);

    static long sAllocatedWhenCollected;

    /// <summary>False if a collection is due but the frame, which has taken this long so far, was too slow for it.</summary>
    public static bool GiveBack(TimeSpan frameSoFar)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - sAllocatedWhenCollected >= AllocatedBetweenCollections)
        {
            if (frameSoFar > sQuickFrame)
                return false;
            sAllocatedWhenCollected = allocated;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        NativeHeap.TrimSoon();
        return true;
    }
}
