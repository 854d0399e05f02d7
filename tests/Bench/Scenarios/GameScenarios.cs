/*
 * Starts the game through its main scene and times frames on the first screen, and on a 12 by 12
 * board during a drag. Both scenarios go through Start, which installs the offline services before
 * the scene loads. The drag needs the board open and the other panels closed before the pointer
 * goes down.
 */
using Quillon.Desktop.Services;
using Quillon.Desktop.Services.Device;
using Quillon.Framework.Modules;
using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Views;
using Quillon.Game.Screens.Themes;
using Quillon.Game.Shell;
using Quillon.Game.Shell.Player;

namespace Quillon.Bench.Scenarios;

/// <summary>The real game, wired as the executable wires it.</summary>
static class GameScenarios
{
    const int LargestSide = 12;

    [Scenario]
    public static void FirstScreen(Stage stage)
    {
        Start(stage);
        stage.MeasureFrames();
    }

    /// <summary>The pointer wanders within the last cell of a long diagonal, so the line moves but the selection stays.</summary>
    [Scenario]
    public static void DragOnLargestBoard(Stage stage)
    {
        OpenLargestBoard(stage);
        // Cells count from 0, so on a side of 12 this is cell (10, 10), one short of the far
        // corner.
        var end = PointOf(LargestSide - 2, LargestSide - 2);
        stage.App.Input.PointerDown(PointOf(0, 0));
        stage.MeasureFrames(() => stage.App.Input.PointerMove(end + new Vector2(1, -1) * (Time.FrameCount % 12)));
        // Without a line the figures would be those of an untouched board, so the run fails
        // instead.
        if (!Orvo.UI.GetPanel<UIGamePanel>()!.Node.GetComponentsInChildren<LineItemController>().Any())
            throw new InvalidOperationException("The drag did not reach the board.");

        static Vector2 PointOf(int x, int y) =>
            GameController.Instance.GetGridItem(x, y)!.Node.LocalToScreen(Vector2.Zero);
    }

    static void OpenLargestBoard(Stage stage)
    {
        Start(stage);
        var game = QuillonArchitecture.Interface;
        var rules = game.GetSystem<GameSystem>();
        game.GetModel<IUserDataModel>().LevelId = Enumerable
            .Range(1, 2000)
            .First(id => rules.LoadLevelData(EGameMode.Normal, id) is { Width: LargestSide, Height: LargestSide });
        game.SendCommand(new StartGameCommand(EGameMode.Normal));
        // ToList takes a copy first, as closing a panel may change the collection being walked.
        foreach (var panel in Orvo.UI.Panels.Where(panel => panel is not (UIGamePanel or UIBackground)).ToList())
            Orvo.UI.ClosePanel(panel.PanelName);
        stage.Step(60);
    }

    static void Start(Stage stage)
    {
        OfflineServices.Install(new SdlBridge());
        MainScene.Load();
        stage.Settle();
    }
}
