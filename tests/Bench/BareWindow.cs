using System.Diagnostics;
using Quillon.Desktop.Hosting;
using Quillon.Desktop.Storage;
using Quillon.Desktop.Windowing;
using SkiaSharp;

namespace Quillon.Bench;

/// <summary>The yardstick as a process of its own: a window that only clears, with no engine, sound or sprite.</summary>
static class BareWindow
{
    public const string Option = "--bare";

    /// <summary>Opens the game's own window, and logs its first frame where the game does.</summary>
    public const string StartOption = "--start";

    const int Frames = 600;

    public static void Paint(SKCanvas canvas) => canvas.Clear(SKColors.Black);

    public static double ResidentBytes()
    {
        using var process = Process.Start(
            new ProcessStartInfo(Builds.Bench, Option) { RedirectStandardOutput = true }
        )!;
        return double.Parse(process.StandardOutput.ReadToEnd());
    }

    public static int Run(string[] args)
    {
        var isStart = args is [StartOption];
        var options = isStart ? new HostOptions() : Stage.Window;
        using var window = new GameWindow(options);
        window.Surface.Resize(window.PixelSize);
        for (var frame = 0; frame < (isStart ? 1 : Frames); frame++)
        {
            Paint(window.Surface.Canvas);
            window.Present();
        }

        if (isStart)
            new RollingFile(Path.Join(options.DataFolder, FileLog.FileName)).TryAppendLine(DesktopHost.ShownMessage);
        else
            Console.WriteLine(Environment.WorkingSet);
        return 0;
    }
}
