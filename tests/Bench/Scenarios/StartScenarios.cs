/*
 * Starts the bare window and the published game in turn, nine times each, and compares their
 * median times to a first frame. A start lasts from launching the process until its log holds the
 * shown message, so the log must be gone before each launch. Both programs are given one temporary
 * data folder, deleted at the end.
 */
using System.Diagnostics;
using Quillon.Desktop.Hosting;
using Quillon.Desktop.Storage;

namespace Quillon.Bench.Scenarios;

/// <summary>How long the published game keeps a player waiting.</summary>
static class StartScenarios
{
    /// <summary>
    /// Of nine sorted times the median is at index ceil(0.5 * 8) = 4, a true middle.
    /// </summary>
    const int Starts = 9;

    [Scenario]
    public static void FirstFrame(Stage stage)
    {
        // Elsewhere the game cannot be led away from the player's own saves.
        if (!OperatingSystem.IsLinux())
        {
            stage.Report.Heading("  measured on Linux only");
            return;
        }

        var data = Directory.CreateTempSubdirectory("quillon-bench-");
        var (game, bare) = (new Samples(), new Samples());
        for (var i = 0; i < Starts; i++)
        {
            TimeStart(bare, new(Builds.Bench, BareWindow.StartOption), data.FullName);
            TimeStart(game, new(Builds.Game), data.FullName);
        }
        data.Delete(recursive: true);
        stage.Report.AgainstBare("median start", game.Median, bare.Median, "ms", 3);
    }

    static void TimeStart(Samples samples, ProcessStartInfo program, string dataHome)
    {
        var log = Path.Join(dataHome, "Quillon", FileLog.FileName);
        if (File.Exists(log))
            File.Delete(log);
        program.Environment["XDG_DATA_HOME"] = dataHome;

        using var process = new Process { StartInfo = program };
        samples.Take(() =>
        {
            process.Start();
            while (!IsShown())
            {
                // The wait doubles as a pause of up to 1 ms between looks at the log. The second
                // look catches a program that showed its frame and then ended.
                if (process.WaitForExit(1) && !IsShown())
                    throw new HostException($"{program.FileName} ended before its first frame.");
            }
        });
        process.Kill();
        process.WaitForExit();

        bool IsShown() => File.Exists(log) && File.ReadAllText(log).Contains(DesktopHost.ShownMessage);
    }
}
