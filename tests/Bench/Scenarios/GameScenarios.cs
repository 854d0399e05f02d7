using Quillon.Desktop.Services;
using Quillon.Desktop.Services.Device;
using Quillon.Game.Shell;

namespace Quillon.Bench.Scenarios;

/// <summary>The real game, wired as the executable wires it.</summary>
static class GameScenarios
{
    [Scenario]
    public static void FirstScreen(Stage stage)
    {
        Start(stage);
        stage.MeasureFrames();
    }

    static void Start(Stage stage)
    {
        OfflineServices.Install(new SdlBridge());
        MainScene.Load();
        stage.Settle();
    }
}
