using Quillon.Desktop.Hosting;
using SkiaSharp;

namespace Quillon.Bench;

/// <summary>Where the resident memory of the game goes, as far as it can be told from inside.</summary>
static class MemoryUse
{
    const double Megabyte = 1 << 20;
    const string Status = "/proc/self/status";

    public static void Breakdown(this Report report, DesktopHost host)
    {
        var drawing = host.Application.DrawingMemory;
        var heap = GC.GetGCMemoryInfo();
        report.Heading("  where it goes");
        Row("managed heap, committed", heap.TotalCommittedBytes);
        Row($"baked images ({drawing.BakedCount})", drawing.Baked);
        Row("  of which the last frame drew", drawing.BakedInUse);
        Row("backdrop", drawing.Backdrop);
        Row("parsed pictures", drawing.Pictures);
        Row("glyph cache", SKGraphics.GetFontCacheUsed());
        Row("Skia's cache", SKGraphics.GetResourceCacheTotalBytesUsed());
        Row("graphics driver's cache", host.GraphicsCacheBytes);
        if (!File.Exists(Status))
            return;
        // The kernel's own split: private memory, mapped files such as code, and memory shared with others.
        foreach (
            var (name, field) in new[] { ("private", "RssAnon"), ("mapped files", "RssFile"), ("shared", "RssShmem") }
        )
            Row($"resident, {name}", Kilobytes(field) * 1024);

        void Row(string name, long bytes) => report.Figure(name, bytes / Megabyte, "MB");
    }

    static long Kilobytes(string field) =>
        File.ReadLines(Status)
            .Where(line => line.StartsWith(field + ':', StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]))
            .FirstOrDefault();
}
