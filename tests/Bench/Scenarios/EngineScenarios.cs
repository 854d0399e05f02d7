namespace Quillon.Bench.Scenarios;

/// <summary>What the engine and the window cost, on a scene that has no game behind it.</summary>
static class EngineScenarios
{
    const float SettlingSeconds = 3;

    [Scenario]
    public static void Busy(Stage stage)
    {
        var game = Celebrate(stage);
        stage.Report.Steady(stage.MeasureSteady(() => game.Step()));
    }

    /// <summary>The worst case: a change at the very back, so that nothing can be kept from the frame before.</summary>
    [Scenario]
    public static void BusyFromTheBack(Stage stage)
    {
        var game = Celebrate(stage);
        var rearmost = game.Root.GetComponentInChildren<Image>()!.Node;
        var timing = stage.MeasureSteady(() =>
        {
            rearmost.Invalidate();
            game.Step();
        });
        stage.Report.Steady(timing, mostTimesBare: 6);
    }

    [Scenario]
    public static void Minimised(Stage stage)
    {
        var game = Celebrate(stage);
        stage.Play(Pace.RealTime, () => game.Run(SettlingSeconds));
        game.App.SetBackground(true);
        stage.MeasureIdle(mostPercentOfCore: 1);
    }

    static GameHarness Celebrate(Stage stage)
    {
        var game = stage.Open();
        SampleScene.ShowBoard();
        SampleScene.Celebrate();
        return game;
    }
}
