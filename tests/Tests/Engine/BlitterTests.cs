using SkiaSharp;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Tests.Engine;

public sealed class BlitterTests
{
    const int MostDifference = 6;

    /// <summary>On a picture whose channels are not in the platform's order, Skia draws everything itself, as on a graphics card.</summary>
    [Theory]
    [InlineData(0, 1, 1, 0, false)]
    [InlineData(0, 1, 1, 0, true)]
    [InlineData(33, 1.3f, 0.6f, 0, false)]
    [InlineData(90, -1, 1, 0, true)]
    [InlineData(200, 4, 4, 500, false)]
    [InlineData(10, 0.02f, 1, -530, false)]
    [InlineData(0, -1, 1, 0.3f, false)]
    [InlineData(0, 1, -1, -0.7f, true)]
    [InlineData(0, -1, -1, 200.4f, false)]
    // Clear between its rays and round: only a circle of it need be sampled, which must take in all its colour.
    [InlineData(27, 1.3f, 1.3f, 0, false, "Art/Rays")]
    [InlineData(141, 0.7f, 1.1f, 210.6f, true, "Art/Rays")]
    // Coloured into its corners, as far from its middle as a picture can be.
    [InlineData(45, 0.3f, 0.3f, 0, false, "Landscape/Dusk")]
    public void AnImageLooksAsSkiaWouldDrawIt(
        float degrees,
        float scaleX,
        float scaleY,
        float x,
        bool grey,
        string sprite = "Art/Coin"
    )
    {
        using var app = new HeadlessApp();
        var coin = Picture(sprite, 404).Tinted(new Color(1, 0.7f, 0.4f, 0.8f)).At(x, 0).Rotated(degrees);
        (coin.Node.Scale, coin.Grey) = (new(scaleX, scaleY), grey);
        var window = Group(coin).Sized(1200, 300).Having(new Clip());
        app.Root.Add(Surface().Tinted(new Color(0.1f, 0.5f, 0.9f)).Stretch(), window);

        var (blue, red) = (Pixels(app, SKColorType.Bgra8888), Pixels(app, SKColorType.Rgba8888));

        Assert.True(blue.Distinct().Count() > 20);
        Assert.InRange(blue.Zip(red, Difference).Max(), 0, MostDifference);
    }

    static SKColor[] Pixels(HeadlessApp app, SKColorType type)
    {
        var format = new SKImageInfo(app.App.Screen.Width, app.App.Screen.Height, type);
        using var bitmap = new SKBitmap(format);
        using var surface = SKSurface.Create(format, bitmap.GetPixels());
        app.App.Draw(surface.Canvas);
        return bitmap.Pixels;
    }

    static int Difference(SKColor one, SKColor other) =>
        Math.Max(
            Math.Abs(one.Red - other.Red),
            Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))
        );
}
