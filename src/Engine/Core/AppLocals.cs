/*
 * Keeps cells in an array indexed by slot numbers that are reserved once for the whole process, so
 * one slot finds a separate cell in each store.
 */
namespace Quillon.Engine.Core;

/// <summary>The store behind <see cref="AppLocal{T}"/>. It follows the flow of execution, into worker tasks too.</summary>
sealed class AppLocals
{
    static readonly AsyncLocal<AppLocals?> sCurrent = new();
    static int sSlots;

    readonly Lock mLock = new();
    object?[] mCells = [];

    public static AppLocals Current => sCurrent.Value ??= new AppLocals();

    public Application? Application { get; set; }

    public static AppLocals Begin() => sCurrent.Value = new AppLocals();

    public static int Reserve() => Interlocked.Increment(ref sSlots) - 1;

    public void End()
    {
        if (sCurrent.Value == this)
            sCurrent.Value = null;
    }

    public object? Find(int slot)
    {
        // Read without the lock: an outdated array can only give null, and Keep then looks again
        // under the lock.
        var cells = Volatile.Read(ref mCells);
        return slot < cells.Length ? cells[slot] : null;
    }

    public object Keep(int slot, object cell)
    {
        lock (mLock)
        {
            if (slot >= mCells.Length)
                Array.Resize(ref mCells, slot * 2 + 1);
            // The first cell kept wins, so a caller that comes second gets that one back and must
            // drop its own.
            return mCells[slot] ??= cell;
        }
    }
}
