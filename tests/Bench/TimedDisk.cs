using System.Diagnostics;
using Quillon.Game.Shell.Saving;

namespace Quillon.Bench;

/// <summary>Times every save file that is written, from its draft's creation to its rename, wherever that happens.</summary>
sealed class TimedDisk : SaveDisk
{
    readonly Lock mLock = new();
    readonly Dictionary<string, long> mStarts = [];

    public int Count { get; private set; }

    /// <summary>In milliseconds, with the file's name.</summary>
    public (double Milliseconds, string File) Longest { get; private set; } = (0, "");

    public void Reset()
    {
        lock (mLock)
            (Count, Longest) = (0, (0, ""));
    }

    protected override FileStream Create(string file)
    {
        lock (mLock)
            mStarts[file] = Stopwatch.GetTimestamp();
        return base.Create(file);
    }

    protected override void Move(string from, string to)
    {
        base.Move(from, to);
        lock (mLock)
        {
            if (!mStarts.Remove(from, out var start))
                return;
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Count++;
            if (milliseconds > Longest.Milliseconds)
                Longest = (milliseconds, Path.GetFileName(to));
        }
    }
}
