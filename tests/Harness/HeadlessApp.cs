using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Quillon.Harness;

/// <summary>
/// An application without a window, with an empty scene: a manual clock, seeded randomness, a temporary data folder,
/// and a recorded log and sound. Disposing it fails the test if an exception was logged.
/// </summary>
public partial class HeadlessApp : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>A Monday morning.</summary>
    public static readonly DateTime DefaultStart = new(2027, 3, 1, 9, 0, 0);

    readonly FakeTimeProvider mTime = new();
    readonly AppHost mHost;
    int mSeed;
    SKSurface? mSurface;
    BothWays? mBothWays;
    (int Width, int Height) mWindow = (540, 960);

    public HeadlessApp(DateTime? now = null, int seed = 1, AppHost? host = null)
    {
        mHost = host ?? new AppHost();
        mTime.SetLocalTimeZone(TimeZoneInfo.Local);
        (Now, mSeed) = (now ?? DefaultStart, seed);
        Launch();
    }

    public Application App { get; private set; } = null!;

    protected AppHost Host => mHost;

    public Node Root => App.Scene.Root;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quillon-").FullName;

    public RecordedLog Log { get; } = new();

    public RecordedSound Sound { get; private set; } = new();

    /// <summary>The local date and time. Setting it moves the calendar, either way, without a frame passing.</summary>
    public DateTime Now
    {
        get => mTime.GetLocalNow().DateTime;
        set => mTime.AdjustTime(new DateTimeOffset(DateTime.SpecifyKind(value, DateTimeKind.Local)).ToUniversalTime());
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            mTime.Advance(TimeSpan.FromSeconds(FrameSeconds));
            mHost.RunFrame(App, FrameSeconds);
            mBothWays?.Draw(this, new SKSizeI(mWindow.Width, mWindow.Height));
        }
    }

    /// <summary>From now on, every frame that a window would draw is drawn both ways and compared.</summary>
    public BothWays DrawBothWays() => mBothWays ??= new BothWays();

    /// <summary>How many frames the application has drawn.</summary>
    internal int Draws { get; private set; }

    internal ReadOnlySpan<SKRectI> Paint(SKCanvas canvas, int age)
    {
        Draws++;
        return App.Draw(canvas, age);
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void RunUntil(
        Func<bool> condition,
        float mostSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > mostSeconds)
                throw Failure($"After {mostSeconds} s it is still not true that {what}.");
            Step();
        }
    }

    /// <summary>Runs frames in which no time passes until another thread, such as the network's, has done its work.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!SpinWait.SpinUntil(HoldsAfterFrame, TimeSpan.FromMinutes(1)))
            throw Failure($"It never became true that {what}.");

        bool HoldsAfterFrame()
        {
            App.Step(0);
            return condition();
        }
    }

    public void Resize(int width, int height)
    {
        mWindow = (width, height);
        App.Resize(width, height);
    }

    /// <summary>Goes to the background, lets the calendar move on, and returns.</summary>
    public void Minimize(TimeSpan absence)
    {
        App.SetBackground(true);
        mTime.Advance(absence);
        App.SetBackground(false);
        Step();
    }

    /// <summary>Quits in good order and starts a new application on the same data folder.</summary>
    public void Restart(TimeSpan absence = default)
    {
        App.Shutdown();
        Kill(absence);
    }

    /// <summary>Ends the application between two frames, without a word, and starts a new one on the same data folder.</summary>
    public void Kill(TimeSpan absence = default)
    {
        App.Dispose();
        Now += absence;
        Launch();
        OnRelaunched();
    }

    /// <summary>Draws the current frame. The surface is reused by the next call.</summary>
    public SKSurface Draw()
    {
        var size = new SKSizeI(mWindow.Width, mWindow.Height);
        if (mSurface?.Canvas.DeviceClipBounds.Size != size)
        {
            mSurface?.Dispose();
            mSurface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        }
        Paint(mSurface.Canvas, 0);
        return mSurface;
    }

    public void Screenshot(string file)
    {
        using var image = Draw().Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>The colour drawn at a canvas point.</summary>
    public Color ColorAt(Vector2 canvasPoint)
    {
        using var pixels = Draw().PeekPixels();
        var point = App.Screen.CanvasToScreen(canvasPoint);
        return Color.Hex((uint)pixels.GetPixelColor((int)point.X, (int)point.Y));
    }

    public void Dispose()
    {
        App.Shutdown();
        App.Dispose();
        mSurface?.Dispose();
        mBothWays?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Log.ThrowIfAnyException();
    }

    protected virtual void OnRelaunched() { }

    /// <summary>A logged exception is the likelier cause of any failure, so it comes first.</summary>
    protected HarnessException Failure(string message)
    {
        Log.ThrowIfAnyException();
        return new HarnessException(
            $"{message} On screen: {string.Join(" | ", Texts().Where(text => text.Length > 1))}"
        );
    }

    void Launch()
    {
        Sound = new RecordedSound();
        App = mHost.Launch(
            new Platform
            {
                DataFolder = DataFolder,
                Log = Log,
                Sound = Sound,
                Time = mTime,
                Seed = mSeed++,
            }
        );
        App.Resize(mWindow.Width, mWindow.Height);
    }
}
