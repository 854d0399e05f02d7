/*
 * Tests a horizontally scrolling view that comes to rest on whole pages, using drags, clicks and
 * wheel turns sent through the headless app. The constructor builds a window one page wide over
 * four empty pages, numbered 0 to 3, and traces page changes. A test moves the content, lets time
 * run until it has settled, and then checks which page is centred and what was announced.
 */
namespace Quillon.Tests.Framework.Util;

public sealed class PageViewTests : FrameworkTest
{
    const float PageWidth = 600;

    readonly Node mContent = new Node().Add(new Node(), new Node(), new Node(), new Node());
    readonly PageView mPages = new();

    public PageViewTests()
    {
        App.Root.Add(new Node().Sized(PageWidth, 400).Having(new ScrollView(mContent, Axes.Horizontal)).Having(mPages));
        mPages.OnPageChanged += page => Trace.Add($"{page}");
    }

    /// <summary>
    /// With sensitivity 0 the distance is rounded: 0.4 gives page 0 and 0.8 gives page 1. With
    /// sensitivity 1 the throw counts too, so 1.2 reaches page 2, and a drag backwards stops at
    /// page 0.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0, 0)]
    [InlineData(0.8f, 0, 1)]
    [InlineData(1.2f, 1, 2)]
    [InlineData(-0.8f, 1, 0)]
    public void ADragSnapsToThePageNearestToWhereItWasThrown(float pagesDragged, float sensitivity, int page)
    {
        mPages.sensitivity = sensitivity;
        App.Step();
        // The pointer moves left to go forward, hence the minus sign.
        App.Drag(App.PointOf(mPages), mPages.Node.LocalToScreen(new Vector2(-pagesDragged * PageWidth, 0)));

        App.Run(0.3f);
        AssertShows(page);
        App.Run(1);
        AssertShows(page);
        AssertTrace($"{page}");
    }

    [Fact]
    public void ItCanBeDraggedInTheFrameInWhichAClickHasShownIt()
    {
        var opener = new Node().Stretch().AddComponent<Button>();
        opener.Clicked += () => App.Root.Add(mPages.Shown(true));
        App.Root.Add(opener);
        mPages.Hide();

        var (input, middle) = (App.App.Input, App.PointOf(mPages));
        input.PointerDown(middle);
        input.PointerUp(middle);
        // No frame passes between the click and this press, so the view must take input as soon as
        // it is shown.
        input.PointerDown(middle);
        App.Release(mPages.Node.LocalToScreen(new Vector2(-PageWidth, 0)));
        App.Run(1);
        AssertShows(1);
    }

    [Fact]
    public void ItsScreenChoosesTheFirstPageAndTheWheelTurnsWholePages()
    {
        mPages.CupBgBool = true;
        // Set before the first frame, so the view opens on page 2.
        mPages.UICupPlayingMap = () => mPages.DirectPageTo(2);
        App.Step();
        AssertShows(2);

        // Pages end at 3, so this logs a warning and changes nothing.
        mPages.DirectPageTo(4);
        Assert.Equal(["页码不存在"], App.Log.Messages(LogLevel.Warning));

        App.Wheel(mPages, -1);
        App.Wheel(mPages, -1);
        // Two wheel turns from page 2 end on page 3, the last, which is announced once.
        App.Run(0.3f);
        AssertShows(3);
        AssertTrace("2 3");
    }

    void AssertShows(int page) => Assert.Equal(0, mContent.Children[page].CanvasPosition.X, tolerance: 0.01f);
}
