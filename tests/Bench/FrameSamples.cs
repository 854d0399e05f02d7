using System.Diagnostics;
using Quillon.Desktop.Hosting;

namespace Quillon.Bench;

/// <summary>What one kind of frame costs, the graphics driver's share included.</summary>
sealed class FrameSamples(DesktopHost host, Action frame)
{
    readonly List<double> mMilliseconds = [];
    long mBytes;

    public double BytesPerFrame => (double)mBytes / mMilliseconds.Count;

    public void Take(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            host.WaitForGraphics();
            mBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            mMilliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    /// <summary>The time that this fraction of the frames stayed within.</summary>
    public double Milliseconds(double fraction) =>
        mMilliseconds.Order().ElementAt((int)(fraction * (mMilliseconds.Count - 1)));
}
