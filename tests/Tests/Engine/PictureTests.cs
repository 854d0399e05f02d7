/*
 * Checks the compiled pictures in two ways. Some tests read the shipped assets, comparing them
 * with their SVG files or drawing many of them to see what stays in memory. The others write tiny
 * sprites into a temporary folder, run PictureFolder.Update on it and judge the counts it returns,
 * with file times set by hand to make a source look older or newer than its picture.
 */
using Quillon.Pictures;
using SkiaSharp;

namespace Quillon.Tests.Engine;

/// <summary>The game draws its sprites from pictures that the build compiles out of their SVG files.</summary>
public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// The bitmaps compared must share this side, as their bytes are matched one by one.
    /// </summary>
    const int Side = 256;

    static readonly string sAssets = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with an empty folder of its own and
    /// Dispose removes it.
    /// </summary>
    readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("quillon-pictures-");

    string Sources => Path.Combine(mFolder.FullName, "sources");
    string Output => Path.Combine(mFolder.FullName, "pictures");

    public void Dispose() => mFolder.Delete(recursive: true);

    [Fact]
    public void EveryShippedSpriteHasItsPictureAndNoPictureOutlivesItsSprite()
    {
        // Paths relative to the assets and without extension, so that a sprite and its picture
        // give the same stem.
        static HashSet<string> Stems(string pattern) =>
            Directory
                .EnumerateFiles(sAssets, pattern, SearchOption.AllDirectories)
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(sAssets, file), null))
                .ToHashSet();

        var sprites = Stems("*.svg");
        // Two empty sets would be equal, and the comparison below would then prove nothing.
        Assert.NotEmpty(sprites);
        Assert.Equal(sprites.Order(), Stems("*" + PictureCompiler.Extension).Order());
    }

    /// <summary>
    /// A long game shows more pictures than are worth keeping: those drawn longest ago are let go, and read again when
    /// they are drawn again.
    /// </summary>
    [Fact]
    public void PicturesDrawnLongAgoAreLetGoAndReadAgainAlike()
    {
        const double mostKeptMegabytes = 5;
        var resources = new Resources(sAssets);
        // Drawn before all the others, which makes it the one drawn longest ago by the time the
        // memory is read.
        using var first = resources.Require<Sprite>("Art/Rays").ToBitmap(Side);
        foreach (
            var folder in new[]
            {
                "WorldTourStamp",
                "WorldTour/WorldTourGround",
                "WorldTour/Landmark",
                "WorldTourBadge",
                "Stock",
            }
        )
        {
            // Each bitmap is tiny and dropped at once: drawing it serves only to have its picture
            // read.
            foreach (
                var file in Directory.EnumerateFiles(Path.Combine(sAssets, folder), "*" + PictureCompiler.Extension)
            )
                resources.Require<Sprite>($"{folder}/{Path.GetFileNameWithoutExtension(file)}").ToBitmap(8).Dispose();
        }
        using var app = new HeadlessApp();
        var kept = app.App.DrawingMemory.Pictures / (double)(1 << 20);
        using var again = resources.Require<Sprite>("Art/Rays").ToBitmap(Side);

        // Only the upper bound matters here; the count is in bytes, divided by 1,048,576 above.
        Assert.InRange(kept, 0, mostKeptMegabytes);
        Assert.True(first.GetPixelSpan().SequenceEqual(again.GetPixelSpan()));
    }

    /// <summary>
    /// The ordinal order keeps the choice of sprites the same whatever the machine's language. The
    /// comparison allows no tolerance, and the names of all differing sprites are gathered, so that
    /// one failure lists them together.
    /// </summary>
    [Fact]
    public void ShippedPicturesDrawTheSamePixelsAsTheirSvgParsedDirectly()
    {
        // One in seven, and the sprites whose gradients once lost their end when a picture was read back.
        var sprites = Directory
            .EnumerateFiles(sAssets, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(sAssets, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Where((_, index) => index % 7 == 0)
            .Append("Landscape/Festival")
            .ToList();
        var compiler = new PictureCompiler([sAssets]);
        var resources = new Resources(sAssets);

        var differing = sprites
            .Where(sprite =>
            {
                using var parsed = compiler.Compile(sprite);
                using var drawn = resources.Require<Sprite>(sprite).ToBitmap(Side);
                return !drawn.GetPixelSpan().SequenceEqual(Covering(parsed));
            })
            .ToList();

        Assert.Empty(differing);
    }

    /// <summary>
    /// Update returns how many sprites there are, how many pictures it compiled and how many it
    /// deleted. Purse holds Coin through its image link, so a newer Coin makes both pictures out of
    /// date.
    /// </summary>
    [Fact]
    public void APictureIsCompiledAgainWhenItOrASpriteItHoldsIsMissingOrNewer()
    {
        Write(
            "Coin",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle r="5" cx="5" cy="5"/></svg>"""
        );
        Write(
            "Purse",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><image href="Coin" width="10" height="10"/></svg>"""
        );
        // Long past, so that the pictures written by the first update are surely newer than their
        // sources and the second compiles none.
        var early = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        SetTimes(early, "Coin.svg", "Purse.svg");

        Assert.Equal((2, 2, 0), PictureFolder.Update(Output, [Sources]));
        Assert.Equal((2, 0, 0), PictureFolder.Update(Output, [Sources]));
        using (var purse = SKPicture.Deserialize(File.ReadAllBytes(Path.Combine(Output, "Purse.skp"))))
            Assert.Equal(SKRect.Create(20, 10), purse.CullRect);

        // A changed sprite makes again its picture and those of the sprites that hold it; a lost picture is made again.
        SetTimes(File.GetLastWriteTimeUtc(Path.Combine(Output, "Purse.skp")).AddMinutes(1), "Coin.svg");
        // Coin's time was set from the picture's own, a minute later, so the result does not hang
        // on how finely the file system keeps time.
        Assert.Equal((2, 2, 0), PictureFolder.Update(Output, [Sources]));
        // Were Coin left newer than its picture, the next update would compile two pictures
        // instead of only the lost one.
        SetTimes(early, "Coin.svg");
        File.Delete(Path.Combine(Output, "Purse.skp"));
        Assert.Equal((2, 1, 0), PictureFolder.Update(Output, [Sources]));

        // With its source gone, Purse no longer counts as a sprite and its picture is deleted,
        // while Coin stays untouched.
        File.Delete(Path.Combine(Sources, "Purse.svg"));
        Assert.Equal((1, 0, 1), PictureFolder.Update(Output, [Sources]));
        Assert.False(File.Exists(Path.Combine(Output, "Purse.skp")));
    }

    [Fact]
    public void ASpriteHoldingOneThatIsNotThereIsABuildError()
    {
        Write(
            "Purse",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><image href="Art/Gone" width="10" height="10"/></svg>"""
        );

        // The message must name the missing sprite, so that whoever runs the build can find the
        // broken link.
        var error = Assert.Throws<FileNotFoundException>(() => PictureFolder.Update(Output, [Sources]));
        Assert.Contains("Art/Gone", error.Message);
    }

    void Write(string sprite, string svg)
    {
        Directory.CreateDirectory(Sources);
        File.WriteAllText(Path.Combine(Sources, sprite + ".svg"), svg);
    }

    /// <summary>
    /// Changes sources only; the pictures keep the time at which they were written.
    /// </summary>
    void SetTimes(DateTime time, params string[] files)
    {
        foreach (var file in files)
            File.SetLastWriteTimeUtc(Path.Combine(Sources, file), time);
    }

    // The picture centred and covering a square, as a sprite paints itself, in the pixels of its bitmap.
    static byte[] Covering(SKPicture picture)
    {
        var format = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        var bounds = picture.CullRect;
        // The shorter side fills the square and the longer one is cut. A 20 by 10 picture is
        // scaled by 25.6 to 512 by 256 and moved by -128, losing 128 pixels on the left and on the
        // right.
        var scale = Side / Math.Min(bounds.Width, bounds.Height);
        // The move comes before the scale, so that it counts in pixels of the square; after it,
        // the offset would be scaled too. It uses only the size of the bounds, so the picture must
        // start at zero.
        surface.Canvas.Translate((Side - bounds.Width * scale) / 2, (Side - bounds.Height * scale) / 2);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        using var bitmap = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        // Drawn with premultiplied alpha, the pixels are converted to unpremultiplied as they are
        // read into the bitmap.
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.GetPixelSpan().ToArray();
    }
}
