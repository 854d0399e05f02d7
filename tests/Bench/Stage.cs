using System.Diagnostics;
using Quillon.Desktop.Hosting;
using Quillon.Desktop.Storage;
using SkiaSharp;

namespace Quillon.Bench;

/// <summary>A real 540 × 960 window on a temporary data folder, and the ways to measure what runs in it.</summary>
sealed class Stage : IDisposable
{
    const float FrameSeconds = 1f / 60;
    const int WarmUpFrames = 300;
    const int Rounds = 20;
    const int FramesPerRound = 30;

    /// <summary>Leaves out the odd frame in which something happens, such as a countdown's tick.</summary>
    const double SteadyShare = 0.95;

    static readonly TimeSpan sIdleTime = TimeSpan.FromSeconds(3);

    readonly DirectoryInfo mData = Directory.CreateTempSubdirectory("quillon-bench-");

    public Stage(Report report)
    {
        Report = report;
        Host = new DesktopHost(
            new HostOptions
            {
                Title = "Quillon benchmark",
                WindowSize = new(540, 960),
                FitsDisplay = false,
                DataFolder = mData.FullName,
                VerticalSync = false,
            }
        );
    }

    public DesktopHost Host { get; }

    public Report Report { get; }

    public Application App => Host.Application;

    /// <summary>Runs frames on a manual clock, as fast as they go.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.RunFrame(FrameSeconds);
    }

    /// <summary>
    /// Times the moving scene against a window that only clears. The two take turns, so that a change in the
    /// machine's load falls on both.
    /// </summary>
    /// <param name="play">Feeds input before each frame.</param>
    public void MeasureFrames(Action? play = null, double mostTimesBare = 4)
    {
        var bare = new FrameSamples(Host, () => Host.Present(static canvas => canvas.Clear(SKColors.Black)));
        var busy = new FrameSamples(Host, RunBusyFrame);
        for (var i = 0; i < WarmUpFrames; i++)
            RunBusyFrame();
        for (var round = 0; round < Rounds; round++)
        {
            bare.Take(FramesPerRound);
            busy.Take(FramesPerRound);
        }

        Report.Figure("bare window, median frame", bare.Milliseconds(0.5), "ms");
        Report.Figure("median frame", busy.Milliseconds(0.5), "ms");
        Report.Figure("99th percentile frame", busy.Milliseconds(0.99), "ms");
        Report.Target("median against bare", busy.Milliseconds(0.5) / bare.Milliseconds(0.5), "times", mostTimesBare);
        Report.Target("allocated in a steady frame", busy.Bytes(SteadyShare), "bytes", 0);
        Report.Figure($"allocated in all {Rounds * FramesPerRound} frames", busy.TotalBytes, "bytes");

        void RunBusyFrame()
        {
            play?.Invoke();
            App.Scene.Invalidate();
            Step();
        }
    }

    /// <summary>Leaves the program to itself for a while in real time. The run is over afterwards.</summary>
    public void MeasureIdle(double mostPercentOfCore)
    {
        var (frames, processor, start) = (Host.FramesDrawn, Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        using (new Timer(_ => Host.RequestQuit(), null, sIdleTime, Timeout.InfiniteTimeSpan))
            Host.RunUntilQuit();
        var share = (Environment.CpuUsage.TotalTime - processor) / Stopwatch.GetElapsedTime(start);

        Report.Target("frames drawn", Host.FramesDrawn - frames, "", 0);
        Report.Target("processor", share * 100, "% of a core", mostPercentOfCore);
    }

    /// <summary>Runs in real time until the window manager and the compiler have no more to do.</summary>
    public void Settle()
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < sIdleTime; )
        {
            Step();
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        }
    }

    public void Dispose()
    {
        App.Shutdown();
        Host.Dispose();
        // A scene that fails to draw is quick, and must not pass for that.
        var log = Path.Combine(mData.FullName, FileLog.FileName);
        if (File.Exists(log) && File.ReadLines(log).Where(FileLog.IsException).ToList() is [var first, ..] exceptions)
        {
            Report.Target("exceptions logged", exceptions.Count, "", 0);
            Console.Error.WriteLine(first);
        }
        mData.Delete(recursive: true);
    }
}
