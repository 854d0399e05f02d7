using System.Runtime.InteropServices;

namespace Quillon.Bench;

/// <summary>What the C library's heaps hold for all the threads: in use, and free but kept for later requests.</summary>
static partial class CHeap
{
    /// <summary>Null where the C library is not GNU's.</summary>
    public static (long InUse, long Free, long Mapped)? Read()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var info = MallocInfo();
            return ((long)(info.InUse + info.MappedBytes), (long)info.Free, (long)info.MappedBytes);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Gives back the free pages of every heap, as the game does from time to time.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            MallocTrim(0);
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Totals MallocInfo();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [StructLayout(LayoutKind.Sequential)]
    struct Totals
    {
        public nuint Arena;
        public nuint FreeChunks;
        public nuint FastChunks;
        public nuint MappedChunks;
        public nuint MappedBytes;
        public nuint MostEver;
        public nuint FreeFastBytes;
        public nuint InUse;
        public nuint Free;
        public nuint TopFree;
    }
}
