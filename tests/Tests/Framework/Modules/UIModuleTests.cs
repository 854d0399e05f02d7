/*
 * Verifies how the UI module stacks, shows, closes and sizes panels. Four empty panel classes
 * share the base Probe, which records its lifecycle calls in Steps. UI.Panels lists the open
 * panels from the back to the front, and AssertOrder checks that list against both the expected
 * names and the scene tree. Opening pushes a panel onto the stack, hiding leaves it there and
 * closing takes it off.
 */
namespace Quillon.Tests.Framework.Modules;

public sealed class UIModuleTests : FrameworkTest
{
    static UIModule UI => Orvo.UI;

    [Fact]
    public void PanelsStackAndDrawByLayerThenByLastOpening()
    {
        UI.OpenPanel<ProbeA>(UILayer.Top);
        UI.OpenPanel<ProbeB>(UILayer.Popup);
        // With no layer given, the panel lands between Bg and Popup.
        UI.OpenPanel(nameof(ProbeC));
        UI.OpenPanel<ProbeD>(UILayer.Bg);
        AssertOrder("ProbeD ProbeC ProbeB ProbeA");

        // Opening a panel that is already open moves it to the given layer, in front of the others
        // there.
        UI.OpenPanel<ProbeD>(UILayer.Popup);
        AssertOrder("ProbeC ProbeB ProbeD ProbeA");

        UI.OpenPanel<ProbeB>(UILayer.Popup);
        // Hiding and showing keep the panel's place, so ProbeD stays behind ProbeB.
        UI.HidePanel<ProbeD>();
        UI.ShowPanel<ProbeD>();
        AssertOrder("ProbeC ProbeD ProbeB ProbeA");
    }

    [Fact]
    public void TheTopPanelIsTheHighestThatIsShown()
    {
        Assert.Null(UI.GetTopPanel());
        var high = UI.OpenPanel<ProbeA>(UILayer.Popup);
        // Opened later, but on a lower layer than Popup, so it is not on top until the other is
        // hidden.
        var low = UI.OpenPanel<ProbeB>();
        Assert.Same(high, UI.GetTopPanel());

        high.Hide();
        Assert.Same(low, UI.GetTopPanel());
    }

    [Fact]
    public void TheLayoutComesFirstAndOnlyClosingMakesANewPanel()
    {
        var panel = UI.OpenPanel<ProbeA>();
        UI.HidePanel<ProbeA>();
        UI.OpenPanel<ProbeA>(new UIPanelData());
        UI.ClosePanel<ProbeA>();
        // The second close has no effect, as the single "close" in the steps shows.
        UI.ClosePanel<ProbeA>();
        App.Step();

        // Init runs once, while reopening repeats open and show. Closing hides the panel after it
        // has left the stack.
        Assert.Equal(
            "layout awake init open show hide open(data) show hide(unstacked) close",
            string.Join(' ', panel.Steps)
        );
        Assert.True(panel.Node.IsDestroyed);
        Assert.NotSame(panel, UI.OpenPanel<ProbeA>());
    }

    /// <summary>
    /// The canvas is scaled by the larger of 1080 / width and 1920 / height. For 360 × 1000 that is
    /// 3, giving 1080 × 3000, and the root stops at 2340.
    /// </summary>
    [Theory]
    [InlineData(1920, 960, 3840, 1920, 1920)]
    [InlineData(540, 1200, 1080, 2400, 2340)]
    [InlineData(360, 1000, 1080, 3000, 2340)]
    public void APanelFillsTheWindowAndItsRootIsACentredColumnNoTallerThanAPhone(
        int width,
        int height,
        float canvasWidth,
        float canvasHeight,
        float rootHeight
    )
    {
        var panel = UI.OpenPanel<ProbeA>();
        App.Resize(width, height);

        Assert.Equal(new Vector2(canvasWidth, canvasHeight), panel.Node.Size);
        Assert.Equal(new Vector2(1080, rootHeight), panel.Root.Size);
        Assert.Equal(Vector2.Zero, panel.Root.CanvasPosition);
    }

    [Fact]
    public void MisuseIsReportedByName()
    {
        Assert.Contains("UI/Nowhere", Assert.Throws<ArgumentException>(() => UI.OpenPanel("Nowhere")).Message);

        // OpenPanel has already pushed the panel, so pushing it again is refused with an error and
        // the stack keeps one entry.
        UI.Push(UI.OpenPanel<ProbeA>());
        Assert.Equal(["ProbeA exists, push failed."], App.Log.Messages(LogLevel.Error));
        AssertOrder("ProbeA");
    }

    void AssertOrder(string expected)
    {
        Assert.Equal(expected, string.Join(' ', UI.Panels.Select(panel => panel.PanelName)));
        // Scene order decides what is drawn in front, so it has to agree with the stack.
        Assert.Equal(UI.Panels, App.Root.GetComponentsInChildren<UIPanelBase>());
    }

    abstract class Probe : UIPanelBase
    {
        public List<string> Steps { get; } = [];

        protected override void BuildLayout() => Steps.Add("layout");

        protected override void Awake() => Steps.Add("awake");

        protected override void OnInit(IUIData? uiData) => Steps.Add("init");

        protected override void OnOpen(IUIData? uiData) => Steps.Add(uiData is null ? "open" : "open(data)");

        protected override void OnShow() => Steps.Add("show");

        /// <summary>
        /// Tells a plain hide from the one during closing, when the panel is no longer in the
        /// stack.
        /// </summary>
        protected override void OnHide() => Steps.Add(UI.Panels.Contains(this) ? "hide" : "hide(unstacked)");

        protected override void OnClose() => Steps.Add("close");
    }

    sealed class ProbeA : Probe;

    sealed class ProbeB : Probe;

    sealed class ProbeC : Probe;

    sealed class ProbeD : Probe;
}
