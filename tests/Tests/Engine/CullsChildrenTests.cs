using Quillon.Game.Ui;
using SkiaSharp;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Tests.Engine;

public sealed class CullsChildrenTests
{
    const int Frames = 48;
    const float Spacing = 330;

    /// <summary>
    /// A long column of cards, labels, mirrored pictures and groups whose children stand out past them is dragged down
    /// and back, so that every item leaves the window and comes back. While many are out of sight the labels are
    /// renamed, the cards grow, the groups gain a child, and one item is hidden and shown again. Drawn over the pixels
    /// of the last frame with the items out of sight left out, every frame is the same as with all of them listed.
    /// </summary>
    [Fact]
    public void LeavingOutWhatLiesOffTheScreenChangesNoFrame()
    {
        var (culled, listed) = (Play(culls: true), Play(culls: false));

        for (var frame = 0; frame < Frames; frame++)
        {
            var differ = culled[frame].Zip(listed[frame]).Count(pair => pair.First != pair.Second);
            Assert.True(differ == 0, $"In frame {frame}, {differ} pixels differ.");
        }
    }

    static List<uint[]> Play(bool culls)
    {
        using var app = new HeadlessApp();
        app.Resize(270, 480);
        var column = new Column(app, culls);
        using var buffer = SKSurface.Create(new SKImageInfo(270, 480));
        var frames = new List<uint[]>();
        for (var frame = 0; frame < Frames; frame++)
        {
            column.Change(frame);
            app.Step();
            app.App.Draw(buffer.Canvas, frame == 0 ? 0 : 1);
            using var pixels = buffer.PeekPixels();
            frames.Add(pixels.GetPixelSpan<uint>().ToArray());
        }
        return frames;
    }

    sealed class Column
    {
        readonly Node mNode = Group().Stretch();
        readonly List<Image> mCards = [];
        readonly List<Label> mLabels = [];
        readonly List<Node> mGroups = [];

        public Column(HeadlessApp app, bool culls)
        {
            for (var i = 0; i < 12; i++)
            {
                var y = i * Spacing - 400;
                switch (i % 4)
                {
                    case 0:
                        mCards.Add(Card(300, 120).At(Anchor.Bottom, -100, y));
                        mNode.Add(mCards[^1]);
                        break;
                    case 1:
                        mLabels.Add(Texts.Outlined($"Stop {i}", 52, Tone.Navy));
                        mNode.Add(mLabels[^1].Node.At(Anchor.Bottom, 120, y));
                        break;
                    case 2:
                        var road = Picture("WorldTour/Road", 440, 330).At(Anchor.Bottom, 60, y);
                        road.Node.Scale = new Vector2(-1, i % 3 == 0 ? 1 : -1);
                        mNode.Add(road);
                        break;
                    default:
                        // A small group whose child lies far beyond its own rectangle.
                        mGroups.Add(Group(Pill(90, 60).At(0, 260)).Sized(40).At(Anchor.Bottom, -200, y));
                        mNode.Add(mGroups[^1]);
                        break;
                }
            }
            app.Root.Add(
                Surface().Tinted(Tone.Green.Light).Solid().Stretch(),
                mNode.Having(new CullsChildren { Enabled = culls }),
                Texts.Strong("On top")
            );
        }

        public void Change(int frame)
        {
            // Down past the column's far end, and back.
            var pull = frame < Frames / 2 ? frame : Frames - frame;
            mNode.AnchoredPosition = new Vector2(0, pull * -171.3f);
            switch (frame)
            {
                case 9:
                    foreach (var label in mLabels)
                        label.Text = "Thessaloniki";
                    break;
                case 13:
                    foreach (var card in mCards)
                        card.Sized(420, 200);
                    break;
                case 17:
                    foreach (var group in mGroups)
                        group.Add(Pill(70, 70).At(200, -180));
                    break;
                case 21:
                    mNode.Children[0].SetActive(false);
                    break;
                case 30:
                    mNode.Children[0].SetActive(true);
                    break;
            }
        }
    }
}
