using System.Runtime.InteropServices;

namespace Quillon.Desktop.Hosting;

/// <summary>
/// The C library keeps memory that Skia and the graphics driver have freed, for their next requests. After a screen's
/// images have gone that can be tens of megabytes, which this gives back to the system.
/// </summary>
static partial class NativeHeap
{
    /// <summary>The library's name for the size from which a block gets a mapping of its own.</summary>
    const int OwnMappingOption = -3;

    /// <summary>The library's name for how much may lie free at the top of the heap before it goes back to the system.</summary>
    const int KeptTopOption = -1;

    /// <summary>
    /// An image or a texture of this size or more is mapped alone, and goes back to the system as soon as it is freed.
    /// Left to itself the library raises the size to that of every large block freed, up to 32 MB, so that later images
    /// go into the pools of the threads that baked them and stay there when they are given up.
    /// </summary>
    const int OwnMappingBytes = 256 << 10;

    /// <summary>
    /// Once the size above is set, the library no longer raises this from its 128 KB either. An emulated graphics
    /// driver lists each frame's drawing in a few megabytes that it frees once the frame is drawn: given back each time,
    /// they were faulted in again page by page in the next frame, which took as long as drawing it.
    /// </summary>
    const int KeptTopBytes = 16 << 20;

    /// <summary>The library's name for how many heaps the threads may share out among them.</summary>
    const int HeapsOption = -8;

    /// <summary>
    /// Left to itself the library gives each new thread a heap of its own, up to eight for each core: the workers that
    /// bake, the runtime's and the driver's then held two dozen heaps, each mostly made of free pieces too small to give
    /// back (20 MB resident for 13 MB in use). A few shared heaps reuse one another's pieces.
    /// </summary>
    const int Heaps = 4;

    static readonly Trimming sTrimming = new();
    static bool sIsGnu = OperatingSystem.IsLinux();

    /// <summary>
    /// To be called before the window opens and the workers start, so that the driver's first textures and every
    /// thread's first requests follow it too.
    /// </summary>
    public static void Configure()
    {
        if (!sIsGnu)
            return;
        Call(static () => MallocOption(OwnMappingOption, OwnMappingBytes));
        Call(static () => MallocOption(KeptTopOption, KeptTopBytes));
        Call(static () => MallocOption(HeapsOption, Heaps));
    }

    /// <summary>Runs on a worker, so that no frame waits for it. It allocates nothing, as it comes in a steady frame.</summary>
    public static void TrimSoon()
    {
        if (sIsGnu)
            ThreadPool.UnsafeQueueUserWorkItem(sTrimming, preferLocal: false);
    }

    /// <summary>Gives back at once what the heaps hold free, as <see cref="TrimSoon"/> does on a worker.</summary>
    public static void Trim()
    {
        if (sIsGnu)
            Call(static () => MallocTrim(0));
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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    sealed class Trimming : IThreadPoolWorkItem
    {
        public void Execute() => Trim();
    }
}
