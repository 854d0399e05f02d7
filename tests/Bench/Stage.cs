using System.Diagnostics;
using Quillon.Desktop.Hosting;
using Quillon.Desktop.Services;
using Quillon.Desktop.Services.Device;
using Quillon.Desktop.Storage;
using Quillon.Game.Shell.Saving;

namespace Quillon.Bench;

/// <summary>Puts the harness into a real 540 × 960 window, with the desktop's services, and times the frames that it runs.</summary>
sealed class Stage(Report report) : AppHost, IDisposable
{
    public static readonly HostOptions Window = new()
    {
        Title = "Quillon benchmark",
        WindowSize = new(540, 960),
        FitsDisplay = false,
        KeepsWindowPlace = false,
        VerticalSync = false,
    };

    static readonly TimeSpan sIdleTime = TimeSpan.FromSeconds(3);

    DesktopHost mHost = null!;
    GameHarness? mGame;
    Timing? mTiming;
    Pace mPace;

    public Report Report => report;

    public DesktopHost Host => mHost;

    public BareWindow Bare { get; private set; } = null!;

    /// <summary>The game's save files, as its worker writes them.</summary>
    public TimedDisk Writes { get; } = new();

    public override bool WritesOnWorker => true;

    /// <summary>Opens the window on a game that has not started. Its clock is the harness's.</summary>
    public GameHarness Open(DateTime? now = null)
    {
        // The bare window shows first, or it would take the focus from the game.
        Bare = new BareWindow();
        Bare.TakeTurn();
        mGame = new GameHarness(now, host: this);
        DataSaveManager.Instance.Disk = Writes;
        OfflineServices.Install(new SdlBridge());
        return mGame;
    }

    /// <summary>
    /// Times every frame of the play, each drawn whether it has changed or not, unless it waits for what it paid to be
    /// written, as in play.
    /// </summary>
    public Timing Measure(Action play)
    {
        var timing = mTiming = new Timing(new(), new(), new());
        play();
        mTiming = null;
        return timing;
    }

    public void Play(Pace pace, Action play)
    {
        mPace = pace;
        play();
        mPace = Pace.Drawn;
    }

    /// <summary>Leaves the program to itself for a while in real time. The run is over afterwards.</summary>
    /// <param name="isStill">Whether nothing moves on the screen, so that no frame need be drawn.</param>
    public void MeasureIdle(double mostPercentOfCore, bool isStill = true)
    {
        var (frames, processor, start) = (mHost.FramesDrawn, Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        using (new Timer(_ => mHost.RequestQuit(), null, sIdleTime, Timeout.InfiniteTimeSpan))
            mHost.RunUntilQuit();
        var share = (Environment.CpuUsage.TotalTime - processor) / Stopwatch.GetElapsedTime(start);

        if (isStill)
            report.Target("frames drawn", mHost.FramesDrawn - frames, "", 0);
        else
            report.Figure("frames drawn", mHost.FramesDrawn - frames, "");
        report.Target("processor", share * 100, "% of a core", mostPercentOfCore);
    }

    public override Application Launch(Platform platform)
    {
        mHost = new DesktopHost(
            Window with
            {
                DataFolder = platform.DataFolder,
                Time = platform.Time,
                Seed = platform.Seed,
            }
        );
        return mHost.Application;
    }

    public override void RunFrame(Application app, float seconds)
    {
        if (mTiming is not null)
            TimeFrame(mTiming, seconds);
        else if (mPace == Pace.Unseen)
            app.Step(seconds);
        else
            mHost.RunFrame(seconds);

        if (mPace == Pace.RealTime)
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
    }

    public void Dispose()
    {
        if (mGame is null)
            return;
        mGame.App.Shutdown();
        mHost.Dispose();
        Bare.Dispose();
        // A scene that fails to draw is quick, and must not pass for that.
        var log = File.ReadLines(Path.Combine(mGame.DataFolder, FileLog.FileName));
        if (log.Where(FileLog.IsException).ToList() is [var first, ..] exceptions)
        {
            report.Target("exceptions logged", exceptions.Count, "", 0);
            Console.Error.WriteLine(first);
        }
        Directory.Delete(mGame.DataFolder, recursive: true);
    }

    void TimeFrame(Timing timing, float seconds)
    {
        // The game and the bare window take turns, so that a change in the machine's load falls on both.
        if (timing.Game.Count % BareWindow.FramesPerTurn == 0)
        {
            timing.Bare.Times.AddRange(Bare.TakeTurn());
            timing.Cleared.Take(() =>
            {
                mHost.Present(BareWindow.Paint);
                mHost.WaitForGraphics();
            });
        }
        mHost.Application.Scene.Invalidate();
        timing.Game.Take(() =>
        {
            mHost.RunFrame(seconds);
            mHost.WaitForGraphics();
        });
        timing.Screens.Add(mGame?.Top?.PanelName ?? "");
    }
}

enum Pace
{
    /// <summary>As fast as frames can be drawn.</summary>
    Drawn,

    /// <summary>With a rest after each frame, in which the window manager and the workers get on.</summary>
    RealTime,

    /// <summary>Without drawing, to get far into the game.</summary>
    Unseen,
}

/// <summary>The game's frames and the bare frames between them, the graphics driver's share included.</summary>
/// <param name="Cleared">Frames of the game's own window that only clear it.</param>
sealed record Timing(Samples Game, Samples Bare, Samples Cleared)
{
    /// <summary>The top screen after each of the game's frames.</summary>
    public List<string> Screens { get; } = [];

    /// <summary>The slowest of the game's frames, with their screens, slowest first.</summary>
    public IEnumerable<(double Milliseconds, string Screen)> Slowest(int count) =>
        Game.Times.Zip(Screens).OrderByDescending(frame => frame.First).Take(count);

    public double MedianTimesBare => Game.Median / Bare.Median;
}
