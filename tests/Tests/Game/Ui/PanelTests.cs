/*
 * Checks how screens and pop-ups open, hide and close, using small probe panels in a headless app.
 * The constructor opens a screen for each test, and its corner button serves to tell whether the
 * pointer gets through. Time passes only when a test steps or runs the app, so states in the
 * middle of an animation can be checked. A pop-up and its mask are separate nodes with separate
 * ends, which is why many tests count the masks as well.
 */
using Quillon.Game.Ui;
using Quillon.Tests.Framework;

namespace Quillon.Tests.Game.Ui;

public sealed class PanelTests : FrameworkTest
{
    readonly ProbeScreen mScreen;

    public PanelTests() => mScreen = Orvo.UI.OpenPanel<ProbeScreen>();

    /// <summary>
    /// The tree is searched anew at each use. Only the name is compared, so a test that needs the
    /// mask switched on has to check ActiveSelf itself.
    /// </summary>
    IEnumerable<Node> Masks => App.Root.Descendants().Where(node => node.Name == "ProbePopMask");

    [Fact]
    public void AScreenFadesInAndItsButtonsClickAudibly()
    {
        Assert.Equal(0, Opacity(mScreen));
        App.Run(0.5f);
        Assert.Equal(1, Opacity(mScreen));

        mScreen.Corner.Clicked += Note("clicked");
        App.Click(mScreen.Corner);
        AssertTrace("clicked");
        Assert.Equal(["sound_click2"], App.Sound.Played);
    }

    [Fact]
    public void APopUpSpringsUpOverOneMaskThatBlocksTheWholeWindow()
    {
        App.Resize(1920, 960);
        OpenPop();
        // Opening the pop-up a second time must add neither another mask nor another panel: the
        // parent holds just two children, with the mask before the pop-up.
        var pop = OpenPop();
        var mask = Assert.Single(Masks);
        Assert.Equal([mask, pop.Node], pop.Node.Parent!.Children);
        Assert.Equal((0.4f, 0), (pop.Node.Scale.X, Opacity(pop)));
        Assert.False(App.CanClick(mScreen.Corner));

        // The scale starts at 0.4, overshoots to 1.2 after twelve frames and settles at 1 within
        // the next nine.
        App.Step(12);
        Assert.Equal(1.2f, pop.Node.Scale.X, tolerance: 0.001f);
        App.Step(9);
        AssertFullyShown(pop);
    }

    [Fact]
    public void AHiddenPopUpShrinksAwayBeforeItIsSwitchedOff()
    {
        var pop = OpenPop();
        App.Run(0.5f);
        pop.Hide();
        App.Step(9);
        // While it shrinks, the pop-up still counts as the top panel. OnHide runs only once it is
        // switched off, between the ninth and the eleventh frame.
        Assert.Same(pop, Orvo.UI.GetTopPanel());
        Assert.Equal(0, pop.Hides);

        App.Step(2);
        Assert.Same(mScreen, Orvo.UI.GetTopPanel());
        Assert.Equal(1, pop.Hides);
        Assert.True(App.CanClick(mScreen.Corner));
    }

    /// <summary>
    /// The frame counts cover a hide that has not moved yet, one half done, one about to end and
    /// one long finished. In each case the late end of the hide must not switch off the pop-up
    /// shown again.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(30)]
    public void APopUpShownWhileItHidesStaysShown(int framesOfHiding)
    {
        var pop = OpenPop();
        App.Run(0.5f);
        pop.Hide();
        App.Step(framesOfHiding);
        pop.Show();
        App.Run(1);
        AssertFullyShown(pop);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClosedPopUpGoesAtOnceAndItsMaskOnceItHasFaded(bool hiddenFirst)
    {
        var pop = OpenPop();
        if (hiddenFirst)
            pop.Hide();
        App.Run(0.5f);

        pop.CloseSelf();
        App.Step();
        Assert.True(pop.IsDestroyed);
        Assert.Single(Masks);

        App.Run(0.175f);
        Assert.Empty(Masks);
        // OnHide belongs to hiding, not to closing: a pop-up closed straight away does not get the
        // call, and one hidden before does not get it twice.
        Assert.Equal(hiddenFirst ? 1 : 0, pop.Hides);
    }

    [Fact]
    public void APopUpThatClosesWhileOpeningLeavesNoMask()
    {
        // The pop-up closes itself inside OnOpen, while the panel is still being opened, so a mask
        // made for it would have nothing left to remove it.
        OpenPop(new ProbePopData { CloseAtOnce = true });
        App.Run(0.5f);
        Assert.Empty(Masks);
    }

    [Fact]
    public void AMaskRaycasterLetsThePointerThroughOnlyItsHole()
    {
        var blocker = Node.Create<MaskRaycaster>().Stretch();
        mScreen.Node.Add(blocker);
        Assert.False(App.CanClick(mScreen.Corner));

        blocker.SetHole(mScreen.Corner.Node);
        Assert.True(App.CanClick(mScreen.Corner));
        // The hole covers the corner button alone; the rest of the surface still catches the
        // pointer.
        Assert.True(App.CanClick(blocker));
    }

    static ProbePop OpenPop(ProbePopData? data = null) => Orvo.UI.OpenPanel<ProbePop>(UILayer.Popup, data);

    static float Opacity(UIPanel panel) => panel.GetComponent<AlphaGroup>()!.Alpha;

    /// <summary>
    /// Fully shown means one mask, switched on and at its final opacity, and a pop-up that is
    /// active, opaque and at its natural size.
    /// </summary>
    void AssertFullyShown(ProbePop pop)
    {
        var mask = Assert.Single(Masks);
        Assert.True(pop.IsActive && mask.ActiveSelf);
        Assert.Equal((Vector2.One, 1), (pop.Node.Scale, Opacity(pop)));
        Assert.Equal(0.7843137f, mask.GetComponent<Image>()!.Alpha);
    }

    sealed class ProbeScreen : UIPanel
    {
        public CommonButton Corner { get; } = Node.Create<CommonButton>();

        protected override void BuildLayout()
        {
            FadeInOnShow();
            Node.Add(Corner.Dock(Anchor.TopLeft));
        }
    }

    sealed class ProbePopData : UIPanelData
    {
        public bool CloseAtOnce { get; init; }
    }

    sealed class ProbePop : UIPop
    {
        public int Hides { get; private set; }

        protected override void BuildLayout() { }

        /// <summary>
        /// Runs during opening, which lets a test close the pop-up before its first frame.
        /// </summary>
        protected override void OnOpen(IUIData? uiData)
        {
            if (TakeData<ProbePopData>(uiData).CloseAtOnce)
                CloseSelf();
        }

        protected override void OnHide() => Hides++;
    }
}
