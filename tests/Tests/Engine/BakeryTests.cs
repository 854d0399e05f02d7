using Quillon.Game.Ui;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Tests.Engine;

public sealed class BakeryTests
{
    /// <summary>Ten seconds of frames, and a little.</summary>
    const int LongAfter = 700;

    [Fact]
    public void WhatAClosedScreenBakedIsLetGoOnceOtherFramesHaveDrawnForAWhile()
    {
        using var app = new HeadlessApp();
        // Small enough to be quick to bake again, which a large image is not.
        var (closed, moving) = (Card(300, 200).At(0, 300), Card(240, 160).At(0, -300));
        app.Root.Add(closed, moving);
        app.Draw();
        var both = app.App.DrawingMemory;

        closed.Node.Destroy();
        DrawMoving(app, moving, LongAfter);

        var after = app.App.DrawingMemory;
        Assert.Equal(both.BakedCount - 1, after.BakedCount);
        Assert.Equal(after.BakedInUse, after.Baked);
    }

    [Fact]
    public void WhatAStillPictureOfTheScreenShowsIsKeptForWhenItIsDrawnAgain()
    {
        using var app = new HeadlessApp();
        var still = Enumerable.Range(0, 30).Select(i => Card(200 + i, 100).At(0, 800 - i * 50)).ToArray();
        var moving = Card(240, 160).At(0, -300);
        app.Root.Add(still);
        app.Root.Add(moving);
        app.Draw();
        var before = app.App.DrawingMemory.BakedCount;

        DrawMoving(app, moving, LongAfter);

        Assert.Equal(before, app.App.DrawingMemory.BakedCount);
        Assert.True(app.App.DrawingMemory.Backdrop > 0);
    }

    /// <summary>
    /// Everything that comes on at once is baked side by side before the frame draws it: a bake for another size, or
    /// for what no frame draws, would be work and memory for nothing.
    /// </summary>
    [Fact]
    public void WhatAFrameBakesAheadIsWhatItDraws()
    {
        using var app = new HeadlessApp();
        app.Draw();
        var bar = Card(400, 80).At(0, -400);
        (bar.FillMethod, bar.FillAmount) = (FillMethod.Horizontal, 0.4f);
        app.Root.Add(
            Card(300, 200).At(0, 500),
            Picture("Art/Coin", 100).At(-300, 200),
            Picture("Art/Star", 80).At(300, 200).Scaled(2),
            Texts.Outlined("Well done").At(0, 0),
            bar,
            Picture("Art/Crown", 100).At(0, 3000)
        );

        app.Draw();

        var memory = app.App.DrawingMemory;
        Assert.Equal(5, memory.BakedCount);
        Assert.Equal(memory.BakedInUse, memory.Baked);
    }

    [Fact]
    public void ScreensOpenedWithoutFramesBetweenThemHoldNoMoreBakedAheadThanTheBudget()
    {
        const long fourScreens = 540 * 960 * 4 * 4;
        string[] pictures =
        [
            "Owl",
            "Rays",
            "Glow",
            "Wheel",
            "WheelDisc",
            "Crown",
            "Jar",
            "JarFull",
            "MedalGold",
            "Star",
        ];
        using var app = new HeadlessApp();
        app.Draw();

        // Every picture is large, and each screen is closed before a frame draws it, as a long unseen play does.
        foreach (var picture in pictures)
        {
            var image = Picture("Art/" + picture, 1600);
            app.Root.Add(image);
            app.Step();
            image.Node.Destroy();
        }

        Assert.InRange(app.App.DrawingMemory.Baked, 1, fourScreens);
    }

    [Fact]
    public void ALargeImageLetGoForTheBudgetComesBackAsItWas()
    {
        using var app = new HeadlessApp();
        // Each nearly fills the window, so that a few outgrow the budget.
        var cards = Enumerable.Range(0, 6).Select(i => Card(1000, 1800 - 20 * i).Tinted(Palette.Gold)).ToArray();
        app.Root.Add(cards);
        var first = ShowAlone(app, cards, 0);
        for (var i = 1; i < cards.Length; i++)
            ShowAlone(app, cards, i);
        Assert.True(app.App.DrawingMemory.BakedCount < cards.Length);

        Assert.Equal(first, ShowAlone(app, cards, 0));
    }

    static byte[] ShowAlone(HeadlessApp app, Image[] cards, int shown)
    {
        for (var i = 0; i < cards.Length; i++)
            cards[i].Node.Shown(i == shown);
        app.Step();
        return app.Draw().PeekPixels().GetPixelSpan().ToArray();
    }

    static void DrawMoving(HeadlessApp app, Image moving, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            moving.Node.At(i % 2, -300);
            app.Step();
            app.Draw();
        }
    }
}
