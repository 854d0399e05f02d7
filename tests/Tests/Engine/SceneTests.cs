/*
 * Checks the node tree and its main loop: component callbacks, restarts, routines, rectangles and
 * layouts. A test builds nodes, adds them to the root of a headless app, and moves time on with
 * Step or Run before it reads the result. Probe records its callbacks as words, so an order of
 * events can be compared as one string. Time scale and frame count are static state that tests
 * share with the running app.
 */
namespace Quillon.Tests.Engine;

public sealed class SceneTests
{
    [Fact]
    public void AComponentHearsItsLifeInOrder()
    {
        using var app = new HeadlessApp();
        var probe = Node.Create<Probe>();
        var parent = new Node().With(probe);
        // A component outside the root's tree hears nothing, not even its awake.
        Assert.Empty(probe.Heard);

        app.Root.Add(parent);
        app.Step();
        parent.SetActive(false);
        // Switching off the parent leaves the child's own flag alone and changes only what it
        // inherits.
        Assert.True(probe.Node.ActiveSelf);
        Assert.False(probe.Node.ActiveInHierarchy);
        app.Step();
        parent.SetActive(true);
        // Destroy takes effect in the next step: the probe still gets an update and a late update
        // before its disable and destroy. Start isn't heard again after the second enable.
        parent.Destroy();
        Assert.False(probe.IsDestroyed);
        app.Step();

        Assert.Equal(
            "awake enable start update late disable enable update late disable destroy",
            string.Join(' ', probe.Heard)
        );
        Assert.Empty(app.Root.Children);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var app = new HeadlessApp();
        var (failing, next) = (Node.Create<Probe>(), Node.Create<Probe>());
        failing.OnUpdate = () => throw new InvalidOperationException();
        // The failing probe is added first, so the other one hears its update only if the frame
        // survives the exception.
        app.Root.Add(failing, next);

        app.Step();

        Assert.Single(app.Log.TakeExceptions());
        Assert.Contains("update", next.Heard);
    }

    [Fact]
    public void ARestartRaisesBackgroundThenQuitAndLeavesNoStateBehind()
    {
        using var app = new HeadlessApp();
        var local = new AppLocal<int>(() => 7) { Value = 8 };
        var probe = app.Root.AddComponent<Probe>();
        app.Step();

        app.Restart();

        Assert.Equal(["pause", "quit"], probe.Heard.Where(word => word is "pause" or "quit"));
        // The local is back at 7, the value from its factory, and not at the 8 that was set before
        // the restart.
        Assert.Equal((7, 0), (local.Value, Time.FrameCount));
    }

    [Fact]
    public void RoutinesAndAwaitsResumeOnTheLoopInScaledTime()
    {
        using var app = new HeadlessApp();
        var done = new List<string>();
        var probe = app.Root.AddComponent<Probe>();
        // At half speed a wait takes twice as long: the delay of 0.25 ends after 0.5 real seconds
        // and the routine's first wait of 0.5 after one. So 0.9 seconds are enough for the await
        // alone, and 1.1 for both.
        Time.TimeScale = 0.5f;
        probe.StartRoutine(Steps());
        MainLoop.Current.Post(async () =>
        {
            await MainLoop.Current.Delay(0.25f);
            done.Add("awaited");
        });

        app.Run(0.9f);
        Assert.Equal(["awaited"], done);
        app.Run(0.2f);
        // Switching the component off ends its routine for good. Switching it on again doesn't
        // resume it, though the five seconds that follow would cover its last wait.
        probe.Enabled = false;
        probe.Enabled = true;
        app.Run(5);
        Assert.Equal(["awaited", "first"], done);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(0.5f);
            done.Add("first");
            yield return Wait.Seconds(1);
            done.Add("after being switched off");
        }
    }

    [Fact]
    public void RectanglesFollowAnchorsAndCanKeepTheirPlaceUnderANewParent()
    {
        using var app = new HeadlessApp();
        var (inset, turned) = (new Node().Stretch(10, 20, 30, 40), new Node().At(192, 0).Rotated(90).Scaled(2));
        var item = new Node().At(Anchor.TopRight);
        app.Root.Add(inset.With(item), turned);
        app.Resize(1920, 960);

        // The canvas is 3840 by 1920 here, two units to a pixel. The insets are left, top, right
        // and bottom, so 10 + 30 come off the width and 20 + 40 off the height. No step is needed
        // after the resize before sizes are read.
        Assert.Equal(new Vector2(3800, 1860), inset.Size);
        Assert.Equal(new Vector2(1890, 940), item.CanvasPosition);
        // Canvas positions count from the centre with y up, screen positions from the top left
        // with y down: insets of 30 and 20 units are 15 and 10 pixels.
        Assert.Equal(new Vector2(1905, 10), item.LocalToScreen(Vector2.Zero));
        Assert.Equal(Vector2.UnitX, turned.Position);

        item.SetParent(turned, keepWorldPosition: true);
        Assert.True(Vector2.Distance(new(1890, 940), item.CanvasPosition) < 0.01f);
        // To look the same under a parent turned by 90 and scaled by 2, the item takes on the
        // opposite turn and half the scale.
        Assert.Equal((-90, new Vector2(0.5f)), (item.Rotation, item.Scale));
    }

    [Fact]
    public void NestedLayoutsFitTheirContentAndFollowItsChanges()
    {
        using var app = new HeadlessApp();
        Node[] cells = [new(), new(), new()];
        var grid = new Node()
            .Add(cells)
            .AddComponent(
                new GridLayout
                {
                    Columns = 2,
                    CellSize = new(50),
                    FromBottom = true,
                    Fit = Axes.Both,
                }
            );
        var head = new Node().Sized(200, 30);
        var column = new Node()
            .With(head, grid)
            .AddComponent(
                new ColumnLayout
                {
                    Gap = 10,
                    Padding = new(5),
                    Fit = Axes.Both,
                }
            );
        app.Root.Add(column);
        app.Step();

        // Three cells in two columns make a grid of 100 by 100. The column is as wide as the head
        // plus padding, 200 + 10, and as high as 30 + 10 + 100 + 10. Its top is at 75, so the
        // head's centre is at 75 - 5 - 15 = 55.
        Assert.Equal(new Vector2(210, 150), column.Node.Size);
        Assert.Equal(new Vector2(0, 55), head.CanvasPosition);
        Assert.Equal([new(-25, -25), new(25, -25), new(-25, 25)], cells.Select(cell => cell.LocalPosition));

        cells[2].SetActive(false);
        app.Step();
        // Without the third cell the grid loses a row, and the change passes up to the column: 30
        // + 10 + 50 + 10.
        Assert.Equal(100, column.Node.Height);
    }

    sealed class Probe : Component
    {
        public List<string> Heard { get; } = [];

        public Action? OnUpdate { get; set; }

        protected override void Awake() => Heard.Add("awake");

        protected override void OnEnable() => Heard.Add("enable");

        protected override void Start() => Heard.Add("start");

        protected override void Update()
        {
            // Noted before the hook runs, so an update that throws is still on record.
            Heard.Add("update");
            OnUpdate?.Invoke();
        }

        protected override void LateUpdate() => Heard.Add("late");

        protected override void OnDisable() => Heard.Add("disable");

        protected override void OnDestroy() => Heard.Add("destroy");

        protected override void OnApplicationPause(bool isPaused) => Heard.Add("pause");

        protected override void OnApplicationQuit() => Heard.Add("quit");
    }
}
