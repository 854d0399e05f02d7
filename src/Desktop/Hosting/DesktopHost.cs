using System.Diagnostics;
using Quillon.Desktop.Sound;
using Quillon.Desktop.Storage;
using Quillon.Desktop.Windowing;
using SkiaSharp;

namespace Quillon.Desktop.Hosting;

/// <summary>Runs an application in a window, with the sound device, a locked data folder and a log in it.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Logged when the window has its first picture.</summary>
    public const string ShownMessage = "The window is shown.";

    const string IconPath = "Art/AppIcon";

    /// <summary>Enough for the timers of an application that runs while minimised.</summary>
    const int BackgroundFrameRate = 10;

    /// <summary>About as often as the drawing lets go of what a closed screen had.</summary>
    const int FramesBetweenTrims = 600;

    readonly Stack<IDisposable> mOwned = new();
    readonly FramePacer mPacer = new(TimeProvider.System);
    readonly QuitSignals mSignals;
    readonly GameWindow mWindow;
    readonly EventPump mEvents;

    /// <summary>Where the window's place is kept between launches, if it is.</summary>
    readonly string? mWindowFolder;

    /// <summary>Frames of the scene shown since the window last showed anything else.</summary>
    int mScenesInARow;
    readonly IReadOnlyList<string> mPreloadedSprites;

    /// <summary>When the frame being run began, as the stopwatch counts.</summary>
    long mFrameStart;

    /// <summary>Spare memory is given back after the first frame quick enough for it, once it is due.</summary>
    bool mIsGivingBackDue;

    /// <exception cref="HostException">There is no display or no OpenGL, or the data folder cannot be had.</exception>
    public DesktopHost(HostOptions options)
    {
        mPreloadedSprites = options.PreloadedSprites;
        try
        {
            mSignals = Own(new QuitSignals(EventPump.Wake));
            var folderLock = DataFolderLock.Acquire(options.DataFolder);
            if (folderLock is not null)
                Own(folderLock);
            var log = new FileLog(
                options.DataFolder,
                options.LogToTerminal ? Console.Out : null,
                FileLog.SpareFolder(options.Title)
            );
            if (folderLock is null)
                SayUnusable(options, log);
            var platform = new Platform
            {
                DataFolder = options.DataFolder,
                Log = log,
                Time = options.Time,
                Seed = options.Seed,
            };

            NativeHeap.Configure();
            // The first SVG is slow to load, and so is OpenGL: they load side by side.
            var icon = Task.Run(() =>
                new Resources(platform.AssetFolder).Load<Sprite>(IconPath)?.ToBitmap(GameWindow.IconSide)
            );
            mWindowFolder = options.KeepsWindowPlace && folderLock is not null ? options.DataFolder : null;
            mWindow = Own(new GameWindow(options, mWindowFolder is { } folder ? WindowPlacement.Read(folder) : null));
            XErrors.Listen(log, mWindow.X11Number);
            var sound = SoundDevice.Open(log) is { } device ? Own(device).Mixer : null;
            Application = Own(new Application(platform with { Sound = sound }));
            mEvents = new EventPump(mWindow, Application);

            using var bitmap = icon.GetAwaiter().GetResult();
            mWindow.SetIcon(
                bitmap ?? throw new HostException($"The resources are missing from {platform.AssetFolder}.")
            );
            mEvents.FitToWindow();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Application Application { get; }

    public long FramesDrawn { get; private set; }

    /// <summary>What the graphics driver keeps of finished drawing.</summary>
    internal long GraphicsCacheBytes => mWindow.Surface.CachedBytes;

    /// <summary>The whole life of a program: <paramref name="load"/> builds its scene, and the result is its exit code.</summary>
    public static int Run(HostOptions options, Action load)
    {
        try
        {
            using var host = new DesktopHost(options);
            host.Run(load);
            return 0;
        }
        catch (HostException failure)
        {
            var message = $"{options.Title} cannot start. {failure.Message}";
            Console.Error.WriteLine(message);
            // A published build on Windows has no terminal, and one started from a launcher elsewhere has none either.
            if (OperatingSystem.IsWindows() || Console.IsErrorRedirected)
                GameWindow.ShowError(options.Title, message);
            return 1;
        }
    }

    /// <summary>The game plays on, and says why nothing is saved where the player will look for it.</summary>
    static void SayUnusable(HostOptions options, FileLog log)
    {
        var message = DataFolderLock.Unusable(options.DataFolder);
        Console.Error.WriteLine(message);
        log.Write(LogLevel.Warning, $"{message} The log is kept in {FileLog.SpareFolder(options.Title)}.", null);
    }

    /// <summary>Hears the window, steps the application, and draws it if it has changed.</summary>
    public void RunFrame(float seconds)
    {
        mFrameStart = Stopwatch.GetTimestamp();
        mEvents.Pump();
        if (mSignals.IsRaised)
            Application.Quit();

        var wasInBackground = Application.IsInBackground;
        Application.Step(seconds);
        if (Application.IsInBackground)
        {
            if (!wasInBackground)
            {
                // Nothing is drawn now, so the collection may take its time.
                mWindow.Surface.GiveBackIdle();
                SpareMemory.GiveBack(TimeSpan.Zero);
            }
            return;
        }
        mWindow.ShowHand(Application.Input.IsOverButton);
        mWindow.AcceptText(Application.Input.WantsText);
        if (Application.NeedsRedraw)
            PresentScene();
    }

    /// <summary>Paints one picture of something other than the scene, and shows it in the window.</summary>
    public void Present(Action<SKCanvas> paint)
    {
        mFrameStart = Stopwatch.GetTimestamp();
        var canvas = mWindow.Surface.Canvas;
        paint(canvas);
        mWindow.Present([canvas.DeviceClipBounds]);
        mScenesInARow = 0;
        CountFrame();
    }

    /// <summary>Runs frames in real time until the application is asked to quit.</summary>
    public void RunUntilQuit()
    {
        mPacer.Restart();
        while (!Application.IsQuitRequested)
        {
            RunFrame(mPacer.BeginFrame());
            if (!Application.IsQuitRequested)
                Rest();
        }
    }

    /// <summary>Ends <see cref="RunUntilQuit"/>, minimised or not. Any thread may call this.</summary>
    public void RequestQuit() => mSignals.Raise();

    /// <summary>Returns when the graphics driver has finished everything drawn so far.</summary>
    public void WaitForGraphics() => mWindow.Surface.Finish();

    public void Dispose()
    {
        while (mOwned.TryPop(out var owned))
            owned.Dispose();
    }

    void Run(Action load)
    {
        // What the scene awaits while it loads must resume on the frame loop too.
        SynchronizationContext.SetSynchronizationContext(Application.MainLoop);
        try
        {
            load();
            // The first step starts the program, which is slow. What has been loaded shows before it.
            PresentScene();
            RunUntilQuit();
            if (mWindowFolder is not null)
                mWindow.Placement.Write(mWindowFolder);
            Application.Shutdown();
        }
        catch (Exception exception)
        {
            PlatformLog.Exception(exception);
            throw;
        }
    }

    /// <summary>Paints only what has changed since the frame that the window's pixels hold, if they hold one of the scene.</summary>
    void PresentScene()
    {
        var surface = mWindow.Surface;
        var canvas = surface.Canvas;
        var age = surface.Age <= mScenesInARow ? surface.Age : 0;
        var areas = Application.Draw(canvas, age);
        // Refused by a window resized as it was drawn, the frame is drawn again at the size that the driver has taken.
        if (!mWindow.Present(areas))
            Application.Scene.Invalidate();
        mScenesInARow++;
        CountFrame();
    }

    void CountFrame()
    {
        if (FramesDrawn++ == 0)
            OnShown();
        else if (FramesDrawn % FramesBetweenTrims == 0)
        {
            mWindow.Surface.GiveBackIdle();
            mIsGivingBackDue = true;
        }
        if (mIsGivingBackDue)
            mIsGivingBackDue = !SpareMemory.GiveBack(Stopwatch.GetElapsedTime(mFrameStart));
    }

    void OnShown()
    {
        Application.Platform.Log.Write(LogLevel.Info, ShownMessage, null);
        Task.Run(() =>
        {
            foreach (var folder in mPreloadedSprites)
                PlatformLog.Guard(folder, Application.Resources.PreloadSprites);
        });
    }

    void Rest()
    {
        if (Application is { IsInBackground: true, RunInBackground: false })
        {
            EventPump.WaitForEvent();
            mPacer.Restart();
            return;
        }
        var frameRate = Application.IsInBackground ? BackgroundFrameRate : Application.TargetFrameRate;
        SDL.SDL3.SDL_DelayNS((ulong)mPacer.TimeToNextFrame(frameRate).TotalNanoseconds);
    }

    T Own<T>(T resource)
        where T : IDisposable
    {
        mOwned.Push(resource);
        return resource;
    }
}
