namespace Quillon.Bench;

/// <summary>The targets that every moving scene is held to.</summary>
static class FrameTargets
{
    const int WarmUpFrames = 300;
    const int Frames = 600;

    /// <summary>In ten seconds the banner reloads, which takes two frames, and a board's two idle timers may run out.</summary>
    const int TimerFrames = 4;

    public static void Median(this Report report, Timing timing, double mostTimesBare = 4)
    {
        report.Figure("the game's window, only cleared", timing.Cleared.Median, "ms");
        report.AgainstBare("median frame", timing.Game.Median, timing.Bare.Median, "ms", mostTimesBare);
    }

    /// <summary>A scene that keeps moving while nothing happens in it.</summary>
    /// <param name="frame">Feeds any input, and runs one frame.</param>
    public static Timing MeasureSteady(this Stage stage, Action frame)
    {
        Repeat(WarmUpFrames, frame);
        return stage.Measure(() => Repeat(Frames, frame));
    }

    public static void Steady(this Report report, Timing timing, double mostTimesBare = 4)
    {
        report.Median(timing, mostTimesBare);
        report.Target($"frames of {Frames} that allocate", timing.Game.AllocatingFrames, "", TimerFrames);
        report.Figure("allocated in those", timing.Game.TotalBytes, "bytes");
    }

    static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }
}
