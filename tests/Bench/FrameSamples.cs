using System.Diagnostics;
using Quillon.Desktop.Hosting;

namespace Quillon.Bench;

/// <summary>What one kind of frame costs, the graphics driver's share included.</summary>
sealed class FrameSamples(DesktopHost host, Action frame)
{
    readonly List<double> mMilliseconds = [];
    readonly List<double> mBytes = [];

    public double TotalBytes => mBytes.Sum();

    public void Take(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            host.WaitForGraphics();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            mMilliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            mBytes.Add(allocated);
        }
    }

    /// <summary>The time that this fraction of the frames stayed within.</summary>
    public double Milliseconds(double fraction) => Quantile(mMilliseconds, fraction);

    /// <summary>The allocation that this fraction of the frames stayed within.</summary>
    public double Bytes(double fraction) => Quantile(mBytes, fraction);

    static double Quantile(List<double> values, double fraction) =>
        values.Order().ElementAt((int)(fraction * (values.Count - 1)));
}
