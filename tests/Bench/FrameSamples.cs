using System.Diagnostics;

namespace Quillon.Bench;

/// <summary>The time and the allocation of each in a series of frames.</summary>
sealed class FrameSamples
{
    readonly List<double> mMilliseconds = [];
    readonly List<long> mBytes = [];

    public int Count => mMilliseconds.Count;

    public double Median => Milliseconds(0.5);

    public long TotalBytes => mBytes.Sum();

    public int AllocatingFrames => mBytes.Count(bytes => bytes > 0);

    public void Take(Action frame)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        mMilliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        mBytes.Add(allocated);
    }

    /// <summary>The time that this fraction of the frames stayed within.</summary>
    public double Milliseconds(double fraction) =>
        mMilliseconds.Order().ElementAt((int)Math.Ceiling(fraction * (Count - 1)));
}
