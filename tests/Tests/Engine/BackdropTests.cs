using Quillon.Game.Ui;
using SkiaSharp;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Tests.Engine;

public sealed class BackdropTests
{
    static readonly Dictionary<string, Action<Parts>> sChanges = new()
    {
        ["nothing"] = _ => { },
        ["tint"] = parts => parts.Card.Color = Color.Hex(0xFF0000),
        ["text"] = parts => parts.Label.Text = "Other",
        ["hide"] = parts => parts.Card.Hidden(),
        ["add"] = parts => parts.Parent.With(Pill(120, 80, Color.Hex(0x33AA55)).At(-60, 150)),
        ["add before"] = parts =>
        {
            var pill = Pill(120, 80, Color.Hex(0x33AA55)).At(-60, 150);
            parts.Parent.Parent!.With(pill);
            pill.Node.SetAsFirstSibling();
        },
        ["order"] = parts => parts.Card.Node.SetAsLastSibling(),
        ["move the parent"] = parts => parts.Parent.At(40, 0),
        ["resize the parent"] = parts => parts.Parent.Sized(700),
        ["fade the parent"] = parts => parts.Parent.AddComponent<AlphaGroup>().Alpha = 0.5f,
        ["move the hole"] = parts => parts.Hole.At(200, 0),
    };

    public static TheoryData<string> Changes => [.. sChanges.Keys];

    public static TheoryData<string, bool> ChangesBeforeAndBehind =>
        [.. sChanges.Keys.SelectMany(change => new[] { (change, false), (change, true) })];

    /// <summary>Behind, something moves all along, so that what stands still in front of it is kept as well.</summary>
    [Theory]
    [MemberData(nameof(ChangesBeforeAndBehind))]
    public void AChangeAfterALongStillShowsLikeOneInTheFirstFrame(string change, bool isMovingBehind)
    {
        const int rounding = 2;
        var (fresh, afterStill) = (
            Pixels(change, stillFrames: 0, isMovingBehind),
            Pixels(change, stillFrames: 30, isMovingBehind)
        );

        Assert.InRange(fresh.Zip(afterStill, (one, other) => Math.Abs(one - other)).Max(), 0, rounding);
    }

    /// <summary>
    /// The image of the still steps grows as more of them come to rest, each time with what it showed, and after a
    /// change it is painted afresh.
    /// </summary>
    [Fact]
    public void ABackdropGrownInStagesAndPaintedAfreshShowsLikeOneFrame()
    {
        using var app = new HeadlessApp();
        app.Resize(135, 240);
        var rows = new[] { Row(-300), Row(0), Row(300) };
        app.Root.Add(rows);
        // Each row comes to rest in its turn, long enough apart for the image to be grown by it.
        for (var i = 0; i < 120; i++)
        {
            for (var row = 0; row < rows.Length; row++)
                rows[row].Rotated(i < 30 * (row + 1) ? i % 2 * 10 : 0);
            app.Draw();
        }
        Assert.True(app.App.DrawingMemory.Backdrop > 0);
        AssertShowsLikeOneFrame(app, hidesFirst: false);

        rows[0].Hidden();
        for (var i = 0; i < 40; i++)
            app.Draw();
        AssertShowsLikeOneFrame(app, hidesFirst: true);

        static void AssertShowsLikeOneFrame(HeadlessApp app, bool hidesFirst)
        {
            const int rounding = 2;
            using var fresh = new HeadlessApp();
            fresh.Resize(135, 240);
            fresh.Root.Add(Row(-300).Shown(!hidesFirst), Row(0), Row(300));
            var (kept, drawn) = (Bytes(app.Draw()), Bytes(fresh.Draw()));
            Assert.InRange(kept.Zip(drawn, (one, other) => Math.Abs(one - other)).Max(), 0, rounding);
        }

        static Node Row(float y) =>
            Group(Enumerable.Range(0, 40).Select(i => Pill(60, 60).At(i * 20 - 400, 0))).Sized(900, 200).At(0, y);
    }

    /// <summary>
    /// A part of the still screen that changes, comes or goes is painted again into its image where it lies, rather
    /// than the image being made afresh from everything before it.
    /// </summary>
    [Theory]
    [InlineData("tint")]
    [InlineData("add")]
    [InlineData("hide")]
    public void AChangeToOnePartOfAStillScreenRedrawsThatPartAlone(string change)
    {
        const int rounding = 2;
        using var app = StillCards(out var all);
        // Drawing every card again would take each of their bakes; the largest alone is a third of them.
        var whole = app.App.DrawingMemory.Baked;

        Change(all, change);
        var kept = Bytes(app.Draw());

        Assert.InRange(app.App.DrawingMemory.BakedInUse, 0, whole / 2);
        using var fresh = new HeadlessApp();
        fresh.Resize(270, 480);
        fresh.Root.Add(Change(Cards(), change));
        Assert.InRange(kept.Zip(Bytes(fresh.Draw()), (one, other) => Math.Abs(one - other)).Max(), 0, rounding);

        static Node Change(Node all, string change)
        {
            var last = all.Children[^1].GetComponent<Image>()!;
            if (change == "tint")
                last.Color = Color.Hex(0xFF0000);
            else if (change == "add")
            {
                // Before the others, so that every step after it moves up a place.
                var card = Card(50, 50).At(0, 420);
                all.With(card);
                card.Node.SetAsFirstSibling();
            }
            else
                last.Hidden();
            return all;
        }
    }

    /// <summary>A sparkle that dies away within a second is mended to its end, not made into a new image halfway.</summary>
    [Fact]
    public void AShortMovementInAStillScreenIsMendedToItsEnd()
    {
        const int sparkleFrames = 45;
        using var app = StillCards(out var all);
        var whole = app.App.DrawingMemory.Baked;

        var most = 0L;
        for (var i = 0; i < sparkleFrames; i++)
        {
            all.Children[^1].Rotated(i % 2 * 10);
            app.Draw();
            most = Math.Max(most, app.App.DrawingMemory.BakedInUse);
        }

        Assert.InRange(most, 0, whole / 2);
    }

    /// <summary>The cards on a screen that has stood still long enough for them to be kept as its image.</summary>
    static HeadlessApp StillCards(out Node all)
    {
        var app = new HeadlessApp();
        app.Resize(270, 480);
        app.Root.Add(all = Cards());
        for (var i = 0; i < 30; i++)
            app.Draw();
        return app;
    }

    /// <summary>Enough to be kept as one image, and far enough apart for each to be painted alone.</summary>
    static Node Cards() =>
        new Node()
            .Stretch()
            .With(Enumerable.Range(0, 24).Select(i => Card(36 + i, 36 + i).At(i % 4 * 135 - 200, i / 4 * 150 - 375)));

    static byte[] Bytes(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        return pixels.Bytes;
    }

    static byte[] Pixels(string change, int stillFrames, bool isMovingBehind)
    {
        using var app = new HeadlessApp();
        app.Resize(135, 240);
        var tiles = Enumerable.Range(0, 100).Select(i => Pill(60, 60).At(i * 9 - 450, 400));
        var parts = new Parts(Card(0, 0).Stretch(), Texts.Strong("Word"), new Node().Sized(200), new Node().Sized(900));
        var behind = Pill(300, 300, Color.Hex(0x2582EE)).At(0, -500);
        // Behind in a clip of its own, whose end stands still right before the steps in front.
        app.Root.Add(
            Group().Sized(900, 900).Having(new Clip()).With(behind),
            parts.Parent.With(parts.Card, parts.Label, Group().Sized(850).Having(new Clip()).With(tiles)),
            new Node().AddComponent(new Dimmer { Hole = parts.Hole, Color = Color.Black.WithAlpha(0.5f) }).Stretch(),
            parts.Hole
        );
        for (var i = 0; i < stillFrames; i++)
        {
            behind.Node.Rotated(isMovingBehind ? i % 2 * 20 : 0);
            app.Draw();
        }

        // Only the still part in front can have been kept, as the steps behind have changed in every frame.
        Assert.Equal(stillFrames > 0, app.App.DrawingMemory.Backdrop > 0);
        behind.Node.Rotated(0);
        sChanges[change](parts);
        return Bytes(app.Draw());
    }

    sealed record Parts(Image Card, Label Label, Node Hole, Node Parent);
}
