using Quillon.Game.Ui;
using SkiaSharp;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Tests.Engine;

public sealed class TileLayerTests
{
    const int Frames = 40;
    const int ResizeFrame = 28;

    /// <summary>
    /// A map of land, roads and shapes that cross the edges of tiles is dragged by fractions of a pixel, changes inside
    /// while it moves and while it stands, and is resized. Drawn from kept tiles, over the pixels of the last frame, every
    /// frame is the same as a whole frame drawn step by step.
    /// </summary>
    [Fact]
    public void FramesDrawnFromTilesAreTheSameAsFramesDrawnStepByStep()
    {
        var (tiled, memory) = Play(keepsTiles: true);
        var (stepped, _) = Play(keepsTiles: false);

        Assert.True(memory > 0, "No tiles were kept.");
        for (var frame = 0; frame < Frames; frame++)
        {
            var wrong = Enumerable.Range(0, tiled[frame].Length).Where(i => tiled[frame][i] != stepped[frame][i]);
            Assert.True(
                !wrong.Any(),
                $"In frame {frame}, {wrong.Count()} pixels differ, the first at {wrong.FirstOrDefault()}."
            );
        }
    }

    /// <returns>Every frame's pixels, and the most that the drawing kept between frames.</returns>
    static (List<uint[]> Frames, long Kept) Play(bool keepsTiles)
    {
        using var app = new HeadlessApp();
        var size = new SKSizeI(270, 480);
        app.Resize(size.Width, size.Height);
        var map = Build(app, keepsTiles);
        var (frames, kept) = (new List<uint[]>(), 0L);
        SKSurface? buffer = null;
        for (var frame = 0; frame < Frames; frame++)
        {
            if (frame == ResizeFrame)
            {
                size = new SKSizeI(300, 400);
                app.Resize(size.Width, size.Height);
            }
            map.Change(frame);
            app.Step();

            var isNew = buffer?.Canvas.DeviceClipBounds.Size != size;
            if (isNew)
            {
                buffer?.Dispose();
                buffer = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            }
            app.App.Draw(buffer!.Canvas, isNew ? 0 : 1);
            kept = Math.Max(kept, app.App.DrawingMemory.Backdrop);
            using var pixels = buffer.PeekPixels();
            frames.Add(pixels.GetPixelSpan<uint>().ToArray());
        }
        buffer?.Dispose();
        return (frames, kept);
    }

    static Map Build(HeadlessApp app, bool keepsTiles)
    {
        var land = TourLand.Bands(5, -1700);
        for (var i = 0; i < 8; i++)
        {
            var road = Picture("WorldTour/Road", 440, 330).At(Anchor.Bottom, i % 2 == 0 ? -160 : 160, i * 210 - 600);
            road.Node.Scale = new Vector2(i % 2 == 0 ? 1 : -1, i % 3 == 0 ? 1 : -1);
            land.Add(road);
        }
        // Small shapes are smoothed by another rule where an edge of the canvas cuts them: a column of them crosses
        // the edges of tiles, and the window's edges never. (Pictures drawn between pixels are left out, since where
        // their weights fall depends on rounding that differs from one place on the screen to another.)
        var spots = Enumerable
            .Range(0, 7)
            .Select(i =>
                Surface(new Plate { Radius = 12 })
                    .Tinted(Color.Hex(0x23406E))
                    .Sized(48.6f, 30)
                    .At(Anchor.Bottom, i % 2 * 80 - 40, 520.3f + 45.1f * i)
            );
        land.Add(spots);
        var (spot, label) = (Pill(50, 50).Tinted(Tone.Green.Light), Texts.Outlined("Athens", 38, Tone.Navy));
        land.Add(spot.At(Anchor.Bottom, 37.5f, 651.3f), label.Node.At(Anchor.Bottom, -120, 480.7f));
        var layer = new TileLayer { KeepsTiles = keepsTiles };
        app.Root.Add(
            Surface().Tinted(Tone.Green.Light).Solid().Stretch(),
            land.Having(layer),
            Card(500, 200).At(0, 300),
            Texts.Strong("On top")
        );
        return new Map(land, spot, label);
    }

    sealed record Map(Node Land, Image Spot, Label Label)
    {
        public void Change(int frame)
        {
            // It stands still for a while in the middle, and after the resize.
            var pull = frame is > 14 and < 22 ? 14 : Math.Min(frame, 33);
            Land.AnchoredPosition = new Vector2(0, pull * -13.37f + 40 * MathF.Sin(pull));
            switch (frame)
            {
                case 8:
                    Spot.Color = Color.Hex(0xE0504A);
                    break;
                case 18:
                    Label.Text = "Thessaloniki";
                    break;
                case 20:
                    Land.Add(Pill(60, 40).At(Anchor.Bottom, 60, 650));
                    break;
                case 31:
                    Spot.Node.SetActive(false);
                    break;
            }
        }
    }
}
