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

    /// <summary>The worst case: a change at the very back, so that nothing can be kept from the frame before.</summary>
    [Scenario]
    public static void BusyFromTheBack(Stage stage)
    {
        SampleScene.ShowBoard();
        SampleScene.Celebrate();
        stage.MeasureFrames(Scene.Current.Root.Children[0].Invalidate, mostTimesBare: 6);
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
