namespace Quillon.Bench.Scenarios;

/// <summary>What the game costs over many levels.</summary>
static class PlayScenarios
{
    const int EarlyLevel = 100;
    const int LateLevel = 2000;
    const double Megabyte = 1 << 20;

    /// <summary>Three frames at 60 a second, which a player sees as a stumble.</summary>
    const double SlowestFrameMilliseconds = 50;

    /// <summary>The first levels of a run, from the lobby and back, so that every screen opens for the first time.</summary>
    [Scenario]
    public static void LevelLoop(Stage stage)
    {
        var player = new Player(stage, stage.Open(), EarlyLevel);
        stage.Writes.Reset();
        var timing = stage.Measure(() =>
        {
            player.PlayLevels(5);
            player.Way.GoToLobby();
        });
        var (frames, bare) = (timing.Game, timing.Bare);
        stage.Report.Figure("frames", frames.Count, "");
        stage.Report.Figure("median frame", frames.Median, "ms");
        stage.Report.AgainstBare("99th-percentile frame", frames.Milliseconds(0.99), bare.Median, "ms", 10);
        stage.Report.Target("slowest frame", frames.Milliseconds(1), "ms", SlowestFrameMilliseconds);
        foreach (var (milliseconds, screen) in timing.Slowest(5))
            stage.Report.Figure($"  under {screen}", milliseconds, "ms");
        // Off the frame, on the writer's worker.
        stage.Report.Figure("files written", stage.Writes.Count, "");
        stage.Report.Figure($"longest write, {stage.Writes.Longest.File}", stage.Writes.Longest.Milliseconds, "ms");
    }

    [Scenario]
    public static void MemoryAfter50Levels(Stage stage)
    {
        const int bareTurns = 20;

        new Player(stage, stage.Open(), EarlyLevel).PlayLevels(50);
        for (var i = 0; i < bareTurns; i++)
            stage.Bare.TakeTurn();
        var resident = Environment.WorkingSet;
        stage.Report.AgainstBare("resident memory", resident / Megabyte, stage.Bare.ResidentBytes / Megabyte, "MB", 2);
        stage.Report.Breakdown(stage.Host, stage.Bare);
    }

    /// <summary>
    /// Every level between the two is really played, unseen, and then the early lobby and board are shown once more, so
    /// that only what play has left behind can tell the two apart.
    /// </summary>
    [Scenario]
    public static void EarlyAndLate(Stage stage)
    {
        const double noise = 1.1;

        var player = new Player(stage, stage.Open(), EarlyLevel - 1);
        player.PlayLevels(1);
        var early = MeasureLobbyAndBoard(stage, player);
        stage.Play(Pace.Unseen, () => player.PlayLevels(LateLevel - player.Game.User.LevelId));
        var late = MeasureLobbyAndBoard(stage, player);

        stage.Report.Target("lobby, after level 2000 against 100", late.Lobby / early.Lobby, "times", noise);
        stage.Report.Target("board 100, after level 2000 against 100", late.Board / early.Board, "times", noise);
        // What could grow with play, for a change that finds the board slower.
        stage.Report.Figure("nodes, after level 100", early.Nodes, "");
        stage.Report.Figure("nodes, after level 2000", late.Nodes, "");
        stage.Report.Figure("saved records, after level 100", early.SavedBytes / 1024.0, "kB");
        stage.Report.Figure("saved records, after level 2000", late.SavedBytes / 1024.0, "kB");
        // The logs roll over at a fixed size, so they stop growing early in a long play.
        stage.Report.Figure("logs, after level 100", early.LogBytes / 1024.0, "kB");
        stage.Report.Figure("logs, after level 2000", late.LogBytes / 1024.0, "kB");
        stage.Report.Figure("kept by the drawing, after level 100", early.DrawingBytes / Megabyte, "MB");
        stage.Report.Figure("kept by the drawing, after level 2000", late.DrawingBytes / Megabyte, "MB");
    }

    static Visit MeasureLobbyAndBoard(Stage stage, Player player)
    {
        player.SetBackTo(EarlyLevel);
        player.Way.GoToLobby();
        var lobby = stage.MeasureSteady(() => player.Game.Step());
        var board = stage.Measure(() => player.PlayLevels(1));
        // A draft the worker is writing would be gone by the time its length is read.
        player.Game.AwaitWorker();
        var files = new DirectoryInfo(player.Game.DataFolder).EnumerateFiles().ToLookup(IsLog, file => file.Length);
        var drawing = stage.Host.Application.DrawingMemory.Baked + stage.Host.GraphicsCacheBytes;
        var nodes = player.Game.Root.Descendants().Count();
        return new(lobby.MedianTimesBare, board.MedianTimesBare, nodes, files[false].Sum(), files[true].Sum(), drawing);
    }

    // Saved records have bare names; the lines of the logs and the analytics go into files with an extension.
    static bool IsLog(FileInfo file) => file.Extension is ".log" or ".jsonl";
}

/// <summary>A visit to the lobby and the early board, against bare, and what the game held after it.</summary>
sealed record Visit(double Lobby, double Board, int Nodes, long SavedBytes, long LogBytes, long DrawingBytes);
