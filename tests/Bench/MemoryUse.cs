/*
 * Reports the game's memory in up to three passes: the counters of the game and its libraries, the
 * kernel's mappings beside those of the bare window, and the mappings again after a trim. The trim
 * comes last because it changes what the earlier passes measure.
 */
using System.Runtime.InteropServices;
using Quillon.Desktop.Hosting;
using SkiaSharp;

namespace Quillon.Bench;

/// <summary>Where the resident memory of the game goes, as the game counts it and as the kernel maps it.</summary>
static class MemoryUse
{
    /// <summary>
    /// A double, so that dividing whole bytes keeps the fraction: 1,572,864 bytes become 1.5.
    /// </summary>
    const double Megabyte = 1 << 20;
    const int LargestMappings = 12;

    public static void Breakdown(this Report report, DesktopHost host, BareWindow bare)
    {
        var drawing = host.Application.DrawingMemory;
        var heap = GC.GetGCMemoryInfo();
        report.Heading("  where it goes, as the game counts it");
        Row("managed heap, committed", heap.TotalCommittedBytes);
        Row($"baked images ({drawing.BakedCount})", drawing.Baked);
        Row("  of which the last frame drew", drawing.BakedInUse);
        Row("backdrop", drawing.Backdrop);
        Row("pictures read", drawing.Pictures);
        Row("glyph cache", SKGraphics.GetFontCacheUsed());
        Row("Skia's cache", SKGraphics.GetResourceCacheTotalBytesUsed());
        Row("graphics driver's cache", host.GraphicsCacheBytes);

        // Count gives null without a current OpenGL context, and the pattern then skips these
        // rows.
        if (GlObjects.Count() is var (programs, shaders, textures))
        {
            report.Figure("graphics driver's programs", programs, "");
            report.Figure("  and shaders", shaders, "");
            report.Figure("graphics driver's textures", textures, "");
        }
        // The first figure already includes the mapped bytes, so the two must not be added up.
        if (CHeap.Read() is var (inUse, free, mapped))
        {
            Row("C library's heaps, in use", inUse);
            Row("  of which in mappings of their own", mapped);
            Row("C library's heaps, free but kept", free);
        }

        if (MemoryMap.Read(Environment.ProcessId) is not { } game || MemoryMap.Read(bare.ProcessId) is not { } window)
            return;
        var heapAddress = AddressInManagedHeap();
        report.Heading("  where it goes, as the kernel maps it");
        // The heap address means nothing in another process, so the bare window's groups are made
        // without it. A group it lacks counts as 0.
        var bareGroups = window.Groups().ToDictionary();
        foreach (var (group, bytes) in game.Groups(heapAddress))
            report.Beside(group, bytes / Megabyte, bareGroups.GetValueOrDefault(group) / Megabyte, "MB");
        report.Heading("  the largest mappings");
        foreach (var (name, bytes) in game.Largest(LargestMappings, heapAddress))
            Row(name, bytes);
        CHeap.Trim();
        // A map is a snapshot, so the trim shows only in a new one.
        if (MemoryMap.Read(Environment.ProcessId) is { } trimmed)
        {
            report.Heading("  after the C library's heaps gave back their free pages");
            foreach (var (group, bytes) in trimmed.Groups(heapAddress).Take(LargestMappings))
                Row(group, bytes);
        }

        void Row(string name, long bytes) => report.Figure(name, bytes / Megabyte, "MB");
    }

    /// <summary>
    /// Pinning keeps the collector from moving the array, so its address stays put.
    /// </summary>
    static long AddressInManagedHeap() =>
        Marshal.UnsafeAddrOfPinnedArrayElement(GC.AllocateArray<byte>(1, pinned: true), 0);
}
