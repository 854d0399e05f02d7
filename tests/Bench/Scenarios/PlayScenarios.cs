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
        stage.Report.Breakdown(stage.Host);
    }

    /// <summary>Every level between the two is really played, unseen, and then the early board is played once more.</summary>
    [Scenario]
    public static void EarlyAndLate(Stage stage)
    {
        const double noise = 1.1;

        var player = new Player(stage, stage.Open(), EarlyLevel - 1);
        player.PlayLevels(1);
        var early = MeasureLobbyAndBoard(stage, player);
        stage.Play(Pace.Unseen, () => player.PlayLevels(LateLevel - player.Game.User.LevelId));
        var late = MeasureLobbyAndBoard(stage, player);

        stage.Report.Target("lobby, level 2000 against 100", late.Lobby / early.Lobby, "times", noise);
        stage.Report.Target("board, level 2000 against 100", late.Board / early.Board, "times", noise);
        // What could grow with play, for a change that finds the board slower.
        stage.Report.Figure("nodes, level 100", early.Nodes, "");
        stage.Report.Figure("nodes, level 2000", late.Nodes, "");
        stage.Report.Figure("saves, level 100", early.SavedBytes / 1024.0, "kB");
        stage.Report.Figure("saves, level 2000", late.SavedBytes / 1024.0, "kB");
        stage.Report.Figure("kept by the drawing, level 100", early.DrawingBytes / Megabyte, "MB");
        stage.Report.Figure("kept by the drawing, level 2000", late.DrawingBytes / Megabyte, "MB");
    }

    static (double Lobby, double Board, int Nodes, long SavedBytes, long DrawingBytes) MeasureLobbyAndBoard(
        Stage stage,
        Player player
    )
    {
        player.Way.GoToLobby();
        var lobby = stage.MeasureSteady(() => player.Game.Step());
        player.Game.User.LevelId = EarlyLevel;
        var board = stage.Measure(() => player.PlayLevels(1));
        var saved = new DirectoryInfo(player.Game.DataFolder).EnumerateFiles().Sum(file => file.Length);
        var drawing = stage.Host.Application.DrawingMemory.Baked + stage.Host.GraphicsCacheBytes;
        return (lobby.MedianTimesBare, board.MedianTimesBare, player.Game.Root.Descendants().Count(), saved, drawing);
    }
}
