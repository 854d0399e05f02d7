using System.Diagnostics;

namespace Quillon.Bench;

/// <summary>The time and the allocation of each in a series of frames, or of starts.</summary>
sealed class Samples
{
    readonly List<long> mBytes = [];

    /// <summary>In milliseconds.</summary>
    public List<double> Times { get; } = [];

    public int Count => Times.Count;

    public double Median => Milliseconds(0.5);

    public long TotalBytes => mBytes.Sum();

    public int AllocatingFrames => mBytes.Count(bytes => bytes > 0);

    public void Take(Action frame)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        mBytes.Add(allocated);
    }

    /// <summary>The time that this fraction of the frames stayed within.</summary>
    public double Milliseconds(double fraction) => Times.Order().ElementAt((int)Math.Ceiling(fraction * (Count - 1)));
}
