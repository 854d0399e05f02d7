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
        app.Root.Add(
            behind,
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
