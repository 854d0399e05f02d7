using System.Runtime.InteropServices;

namespace Quillon.Desktop.Hosting;

/// <summary>
/// The C library keeps memory that Skia and the graphics driver have freed, for their next requests. After a screen's
/// images have gone that can be tens of megabytes, which this gives back to the system.
/// </summary>
static partial class NativeHeap
{
    static bool sCanTrim = OperatingSystem.IsLinux();

    /// <summary>Runs on a worker, so that no frame waits for it.</summary>
    public static void TrimSoon()
    {
        if (sCanTrim)
            ThreadPool.QueueUserWorkItem(static _ => Trim());
    }

    static void Trim()
    {
        try
        {
            MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Only the GNU C library has it; elsewhere freed memory is given back by the library itself.
            sCanTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
