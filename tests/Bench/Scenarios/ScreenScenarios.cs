using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Views;
using Quillon.Game.Events.Tour.Map;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Lobby;

namespace Quillon.Bench.Scenarios;

/// <summary>What a frame costs on the game's heaviest screens.</summary>
static class ScreenScenarios
{
    const int Level = 100;
    const int TourLevelsWon = 30;
    const float SettlingSeconds = 4;

    /// <summary>Long enough for idle decoration to wind down and the level-complete screen's offer rings to drain.</summary>
    const float RestingSeconds = Lull.AwaySeconds + 8;

    [Scenario]
    public static void Lobby(Stage stage)
    {
        var game = new Player(stage, stage.Open(), Level).Game;
        stage.Report.Steady(stage.MeasureSteady(() => game.Step()));
    }

    /// <summary>With one word left, the pointer wanders in the last cell of a long diagonal: the line moves, the selection stays.</summary>
    [Scenario]
    public static void BusiestBoard(Stage stage)
    {
        var game = OnBusiestBoard(stage).Game;
        var lines = LineCount();
        var end = game.PointOf(new GridCoord(game.Board.Width - 2, game.Board.Height - 2));
        game.Press(game.PointOf(new GridCoord(0, 0)));
        var timing = stage.MeasureSteady(() => game.Move(end + new Vector2(1, -1) * (Time.FrameCount % 12)));
        if (LineCount() == lines)
            throw new InvalidOperationException("The drag did not reach the board.");
        stage.Report.Steady(timing);

        int LineCount() => game.Root.GetComponentsInChildren<LineItemController>().Count();
    }

    /// <summary>From the busiest board's last word to its result screen.</summary>
    [Scenario]
    public static void WinPlay(Stage stage)
    {
        var player = OnBusiestBoard(stage);
        player.Way.FindWord();
        stage.Report.Median(stage.Measure(() => player.Game.RunUntil(() => !GameController.Instance.IsInGame)));
    }

    /// <summary>The map is dragged up and down, so that all of it moves in every frame.</summary>
    [Scenario]
    public static void TourMap(Stage stage)
    {
        const float reach = 250;
        const float radiansPerFrame = MathF.Tau / 120;

        var game = stage.Open(GameHarness.TourSaturday).JoinTour(TourLevelsWon);
        new Player(stage, game, Level).Way.Press<UILobby>("WorldTour");
        var middle = game.PointOf(game.WaitFor<UIWorldTour>());
        game.Run(SettlingSeconds);
        game.Press(middle);
        stage.Report.Steady(
            stage.MeasureSteady(() =>
                game.Move(middle + Vector2.UnitY * reach * MathF.Sin(Time.FrameCount * radiansPerFrame))
            )
        );
    }

    /// <summary>A player who is thinking.</summary>
    [Scenario]
    public static void StillBoard(Stage stage)
    {
        var player = new Player(stage, stage.Open(), Level);
        player.Way.GoToBoard();
        stage.Play(Pace.RealTime, () => player.Game.Run(SettlingSeconds));
        stage.MeasureIdle(mostPercentOfCore: 3);
    }

    /// <summary>A player who has put the game down in the lobby, once the chest has stopped bobbing and sparkling.</summary>
    [Scenario]
    public static void LobbyAtRest(Stage stage)
    {
        var player = new Player(stage, stage.Open(), Level);
        stage.Play(Pace.RealTime, () => player.Game.Run(RestingSeconds));
        stage.MeasureIdle(mostPercentOfCore: 3, isStill: false);
    }

    /// <summary>A player who has put the game down after a win, once the celebration has wound down.</summary>
    [Scenario]
    public static void LevelCompleteAtRest(Stage stage)
    {
        var player = new Player(stage, stage.Open(), Level);
        player.FindWords();
        player.Game.RunUntil(() => player.Game.Top is UINextPanel);
        stage.Play(Pace.RealTime, () => player.Game.Run(RestingSeconds));
        stage.MeasureIdle(mostPercentOfCore: 3, isStill: false);
    }

    static Player OnBusiestBoard(Stage stage)
    {
        var game = stage.Open();
        var player = new Player(stage, game, Player.BusiestLevel(game));
        player.FindWords(leaving: 1);
        game.Run(SettlingSeconds);
        return player;
    }
}
