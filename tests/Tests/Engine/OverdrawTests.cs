using Quillon.Game.Ui;
using SkiaSharp;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Tests.Engine;

public sealed class OverdrawTests
{
    /// <summary>
    /// What lies wholly under opaque steps is not drawn, and when they cover the whole window not even the canvas is
    /// cleared: so a pixel that they were wrongly taken to cover keeps the colour it had before the frame, and differs
    /// between a frame drawn over magenta and one drawn over green. Two flat
    /// fields meet between rows of pixels, where each smooths its edge; bands of land overlap, every other one
    /// mirrored, and are copied onto whole pixels.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPixelIsPaintedWhenWhatIsBeneathIsLeftOut(bool isLand)
    {
        using var app = new HeadlessApp();
        var fields = Group(
                Surface().Tinted(new Color(0.3f, 0.5f, 0.9f)).Band(Anchor.Bottom, 1000.3f),
                Surface().Tinted(new Color(0.9f, 0.5f, 0.3f)).Band(Anchor.Bottom, 1500, 1000.3f)
            )
            .Stretch();
        var land = TourLand.Bands(4, -900);
        var moving = isLand ? land : fields;
        app.Root.Add(Card(300, 300), moving, Card(500, 200).At(0, 300), Texts.Strong("On top"));

        for (var step = 0; step < 12; step++)
        {
            moving.AnchoredPosition = new Vector2(0, step * 37.3f - 200);
            app.Step();
            var (magenta, green) = (DrawnOver(app, SKColors.Magenta), DrawnOver(app, SKColors.Lime));
            var differ = magenta.Zip(green).Count(pair => pair.First != pair.Second);
            Assert.True(differ == 0, $"In frame {step}, {differ} pixels show what was there before.");
        }
    }

    static uint[] DrawnOver(HeadlessApp app, SKColor color)
    {
        using var frame = SKSurface.Create(new SKImageInfo(app.App.Screen.Width, app.App.Screen.Height));
        frame.Canvas.Clear(color);
        app.App.Draw(frame.Canvas);
        using var pixels = frame.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }
}
