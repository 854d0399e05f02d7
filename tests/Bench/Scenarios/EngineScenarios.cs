namespace Quillon.Bench.Scenarios;

/// <summary>What the engine and the window cost, on a scene that has no game behind it.</summary>
static class EngineScenarios
{
    [Scenario]
    public static void Busy(Stage stage)
    {
        SampleScene.ShowBoard();
        SampleScene.Celebrate();
        stage.MeasureFrames();
    }

    [Scenario]
    public static void Still(Stage stage)
    {
        SampleScene.ShowBoard();
        stage.Settle();
        stage.MeasureIdle(mostPercentOfCore: 3);
    }

    [Scenario]
    public static void Minimised(Stage stage)
    {
        SampleScene.ShowBoard();
        SampleScene.Celebrate();
        stage.Settle();
        stage.App.SetBackground(true);
        stage.MeasureIdle(mostPercentOfCore: 1);
    }
}
