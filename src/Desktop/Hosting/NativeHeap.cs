using System.Runtime.InteropServices;

namespace Quillon.Desktop.Hosting;

/// <summary>
/// The C library keeps memory that Skia and the graphics driver have freed, for their next requests. After a screen's
/// images have gone that can be tens of megabytes, which this gives back to the system.
/// </summary>
static partial class NativeHeap
{
    static readonly Trimming sTrimming = new();
    static bool sCanTrim = OperatingSystem.IsLinux();

    /// <summary>Runs on a worker, so that no frame waits for it. It allocates nothing, as it comes in a steady frame.</summary>
    public static void TrimSoon()
    {
        if (sCanTrim)
            ThreadPool.UnsafeQueueUserWorkItem(sTrimming, preferLocal: false);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    sealed class Trimming : IThreadPoolWorkItem
    {
        public void Execute()
        {
            try
            {
                MallocTrim(0);
            }
            catch (EntryPointNotFoundException)
            {
                // Only the GNU C library has it; elsewhere the library gives back its spare memory by itself.
                sCanTrim = false;
            }
        }
    }
}
