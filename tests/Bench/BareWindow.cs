using System.Diagnostics;
using Quillon.Desktop.Hosting;
using Quillon.Desktop.Storage;
using Quillon.Desktop.Windowing;
using SkiaSharp;

namespace Quillon.Bench;

/// <summary>
/// The yardstick, in a process of its own: a window that only clears, with no engine, sound or sprite. It uses OpenGL
/// whatever the game draws with, so that on one machine the targets always stand for the same amounts.
/// </summary>
sealed class BareWindow : IDisposable
{
    /// <summary>For every line of its input, the process runs a turn of frames and prints their times.</summary>
    public const string FramesOption = "--bare-frames";

    /// <summary>The process opens a window of the game's first size, and logs its first frame where the game does.</summary>
    public const string StartOption = "--bare-start";

    public const int FramesPerTurn = 30;

    readonly Process mProcess = Process.Start(
        new ProcessStartInfo(Builds.Bench, FramesOption) { RedirectStandardInput = true, RedirectStandardOutput = true }
    )!;

    public long ResidentBytes => mProcess.WorkingSet64;

    public int ProcessId => mProcess.Id;

    public static void Paint(SKCanvas canvas) => canvas.Clear(SKColors.Black);

    public static int ServeFrames()
    {
        using var window = Open(Stage.Window);
        // A covered window is cheaper to show, so this one keeps out of the game's way.
        window.MoveTo(0, 0);
        while (Console.ReadLine() is not null)
        {
            var turn = new Samples();
            while (turn.Count < FramesPerTurn)
                turn.Take(() => RunFrame(window));
            Console.WriteLine(string.Join(' ', turn.Times));
        }
        return 0;
    }

    public static int ShowFirstFrame()
    {
        var options = new HostOptions();
        using var window = Open(options);
        RunFrame(window);
        new RollingFile(Path.Join(options.DataFolder, FileLog.FileName)).TryAppendLine(DesktopHost.ShownMessage);
        return 0;
    }

    /// <summary>Returns the milliseconds of each frame.</summary>
    public List<double> TakeTurn()
    {
        mProcess.StandardInput.WriteLine();
        var times = mProcess.StandardOutput.ReadLine() ?? throw new HostException("The bare window has not opened.");
        return [.. times.Split(' ').Select(double.Parse)];
    }

    public void Dispose()
    {
        mProcess.StandardInput.Close();
        mProcess.WaitForExit();
        mProcess.Dispose();
    }

    static GameWindow Open(HostOptions options)
    {
        var window = new GameWindow(options with { Graphics = Graphics.OpenGl });
        window.Surface.Resize(window.PixelSize);
        return window;
    }

    static void RunFrame(GameWindow window)
    {
        Paint(window.Surface.Canvas);
        window.Present([window.Surface.Canvas.DeviceClipBounds]);
        window.Surface.Finish();
    }
}
