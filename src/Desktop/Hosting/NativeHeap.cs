using System.Runtime.InteropServices;

namespace Quillon.Desktop.Hosting;

/// <summary>
/// The C library keeps memory that Skia and the graphics driver have freed, for their next requests. After a screen's
/// images have gone that can be tens of megabytes, which this gives back to the system.
/// </summary>
static partial class NativeHeap
{
    /// <summary>The library's name for the most pools of memory that its threads share out.</summary>
    const int MostArenasOption = -8;

    /// <summary>Every thread of the driver's would otherwise keep a pool of its own, each with its own spare memory.</summary>
    const int MostArenas = 2;

    static bool sIsGnu = OperatingSystem.IsLinux();

    /// <summary>To be called before the window opens, which is when the driver's threads begin.</summary>
    public static void ShareArenas()
    {
        if (sIsGnu)
            Call(static () => MallocOption(MostArenasOption, MostArenas));
    }

    static readonly Trimming sTrimming = new();

    /// <summary>Runs on a worker, so that no frame waits for it. It allocates nothing, as it comes in a steady frame.</summary>
    public static void TrimSoon()
    {
        if (sIsGnu)
            ThreadPool.UnsafeQueueUserWorkItem(sTrimming, preferLocal: false);
    }

    static void Call(Func<int> function)
    {
        try
        {
            function();
        }
        catch (EntryPointNotFoundException)
        {
            // Only the GNU C library has these; elsewhere the library looks after its spare memory by itself.
            sIsGnu = false;
        }
    }

    sealed class Trimming : IThreadPoolWorkItem
    {
        public void Execute() => Call(static () => MallocTrim(0));
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int option, int value);
}
