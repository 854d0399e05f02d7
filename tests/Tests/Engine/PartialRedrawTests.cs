/*
 * Plays a scripted scene and draws each frame twice: partly, over a kept buffer that still holds
 * an earlier frame, and whole, onto a fresh surface. The two must match in every frame, since a
 * stale pixel could be painted over later and go unnoticed. In each round the scene changes first,
 * then the app steps, then both drawings are made from that same state. The share of the window
 * redrawn is noted too, to show that work was really saved.
 */
using Quillon.Game.Ui;
using SkiaSharp;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Tests.Engine;

public sealed class PartialRedrawTests
{
    const int Frames = 48;
    /// <summary>
    /// Falls between the changes at frames 24 and 36, so that parts change both before and after
    /// the window takes its new size.
    /// </summary>
    const int ResizeFrame = 30;

    /// <summary>A window that shows its buffers in turn hands back, for each frame, the one drawn that many frames ago.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void OnlyWhatChangedIsRedrawnAndTheFrameIsTheSameAsAWholeOne(int buffers)
    {
        using var app = new HeadlessApp();
        var scene = Build(app);
        var (size, kept, drawn) = (new SKSizeI(270, 480), new SKSurface?[buffers], new List<int>());
        app.Resize(size.Width, size.Height);

        for (var frame = 0; frame < Frames; frame++)
        {
            if (frame == ResizeFrame)
            {
                size = new SKSizeI(300, 400);
                app.Resize(size.Width, size.Height);
            }
            scene.Change(frame);
            app.Step();

            // With two buffers, frame 7 uses slot 1, last drawn in frame 5: the age passed to Draw
            // is thus the number of buffers.
            var slot = frame % buffers;
            // An empty slot gives null, which also differs from the size. After a resize each slot
            // is replaced when its turn comes, so with two buffers frames 30 and 31 both start
            // anew, with an age of 0.
            var isNew = kept[slot]?.Canvas.DeviceClipBounds.Size != size;
            if (isNew)
            {
                kept[slot]?.Dispose();
                kept[slot] = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            }
            var buffer = kept[slot]!;
            var areas = app.App.Draw(buffer.Canvas, isNew ? 0 : buffers);
            // A whole percentage, rounded down: in a window of 270 by 480, an area of 90 by 72
            // gives 5, and a full redraw gives 100.
            drawn.Add(areas.ToArray().Sum(area => area.Width * area.Height) * 100 / (size.Width * size.Height));

            AssertSame(buffer, Whole(app, size), frame);
        }

        // Without this the test would also pass if every frame were redrawn whole.
        Assert.Contains(drawn, share => share is > 0 and < 50);
    }

    static SKSurface Whole(HeadlessApp app, SKSizeI size)
    {
        var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        app.App.DrawAgain(surface.Canvas);
        return surface;
    }

    /// <summary>
    /// Takes over the whole drawing and disposes it even when the assertion fails. The kept one
    /// stays open, because later frames draw over it.
    /// </summary>
    static void AssertSame(SKSurface kept, SKSurface whole, int frame)
    {
        using (whole)
        {
            var difference = Difference.Between(kept, whole);
            Assert.True(difference is null, $"In frame {frame}, {difference}");
        }
    }

    /// <summary>
    /// Something keeps moving in every corner, and now and then the still parts change. A dimmer lies over most of it,
    /// whose hole moves, goes and comes back. The mover passes just under a row of short words at rest, and across the
    /// round ends and slanted edges of long capsules, which the parts redrawn around it cut through.
    /// </summary>
    static Scene Build(HeadlessApp app)
    {
        var tiles = Enumerable.Range(0, 12).Select(i => Pill(60, 60).At(i * 80 - 450, 400));
        var parts = new Scene(
            Texts.Strong("Still"),
            Pill(240, 90).Pulsing().With(Texts.Outlined("Play", 50)),
            Card(300, 200),
            Texts.Body("Moves"),
            Group().Sized(200, 150).At(150, -300)
        );
        // Later nodes are drawn over earlier ones, so the button, the card and the mover lie above
        // the dimmer and are not darkened by it.
        app.Root.Add(
            Card(0, 0).Stretch(),
            Pill(900, 90, Color.Hex(0x7BE04F)).At(0, 30),
            Pill(700, 110, Color.Hex(0xFF9A1F)).At(0, -20).Rotated(25),
            Group().Sized(900, 300).Having(new Clip { Radius = 60 }).With(tiles),
            Effects.Sunburst(500).At(-200, 450),
            parts.Label.Node.At(0, 100),
            Effects.Twinkle(300, 200).At(250, -500),
            Group().Stretch().Having(new Dimmer { Hole = parts.Hole, Color = Color.Hex(0x23406E).WithAlpha(0.5f) }),
            parts.Hole,
            parts.Button.Node.At(0, -200),
            parts.Card.Node.At(-250, -600),
            parts.Mover.Node.At(-300, 0)
        );
        // The mover's x is -300 + 9 * frame, so it reaches these words at about frames 9, 23 and
        // 38.
        foreach (var x in new[] { -220, -90, 40 })
            app.Root.Add(Texts.Body("ink").At(x, 45));
        return parts;
    }

    sealed record Scene(Label Label, Image Button, Image Card, Label Mover, Node Hole)
    {
        public void Change(int frame)
        {
            Mover.Node.AnchoredPosition = new Vector2(-300 + 9 * frame, 10 * MathF.Sin(frame));
            switch (frame)
            {
                case 8:
                    Label.Text = "Changed, and longer";
                    break;
                case 12:
                    Card.Node.SetActive(false);
                    break;
                case 16:
                    Card.Node.SetActive(true);
                    Card.Color = Color.Hex(0x55B6FF);
                    break;
                case 20:
                    // Only the order changes here, not the card itself: it goes beneath even the
                    // stretched card, and the place it covered must be redrawn.
                    Card.Node.SetAsFirstSibling();
                    break;
                case 24:
                    Card.Node.SetAsLastSibling();
                    break;
                case 36:
                    // The hole is an empty group that paints nothing. What changes is the dimmer
                    // around it, at both the old place and the new.
                    Hole.AnchoredPosition = new Vector2(-150, 500);
                    break;
                case 40:
                    Hole.SetActive(false);
                    break;
                case 44:
                    Hole.SetActive(true);
                    break;
            }
        }
    }
}
