using Quillon.Desktop.Windowing;

namespace Quillon.Tests.Desktop;

public sealed class WindowPlacementTests
{
    const int SmallestSide = 270;
    static readonly (int, int) sFirstSize = (600, 900);

    // The main display, with a task bar along its bottom, and a second one to its right.
    static readonly WindowArea[] sTwoDisplays = [new(0, 0, 1920, 1040), new(1920, 0, 2560, 1400)];

    [Theory]
    [InlineData(100, 50, 540, 960, 100, 50, 540, 960)]
    [InlineData(2200, 100, 900, 1200, 2200, 100, 900, 1200)]
    // Partly off the edge of its display, or across two: pushed back whole onto the one that shows most of it.
    [InlineData(1600, 50, 540, 960, 1380, 50, 540, 960)]
    [InlineData(1700, 600, 540, 960, 1920, 440, 540, 960)]
    [InlineData(-300, -40, 360, 1000, 0, 0, 360, 1000)]
    // Taller than the display, or too small to use.
    [InlineData(100, 0, 800, 1900, 100, 0, 800, 1040)]
    [InlineData(10, 10, 100, 80, 10, 10, SmallestSide, SmallestSide)]
    // On a display that is gone: the middle of the main one.
    [InlineData(9000, 4000, 540, 960, 690, 40, 540, 960)]
    // Values that were lost: the first launch's size, and the middle along a lost axis.
    [InlineData(100, null, 540, 960, 100, 40, 540, 960)]
    [InlineData(null, 50, null, null, 660, 50, 600, 900)]
    [InlineData(2200, 100, null, 700, 2200, 100, 600, 700)]
    public void AKeptWindowOpensWholeOnADisplayThatIsThere(
        int? x,
        int? y,
        int? width,
        int? height,
        int expectedX,
        int expectedY,
        int expectedWidth,
        int expectedHeight
    )
    {
        var kept = new WindowPlacement(x, y, width, height, IsMaximized: true);
        Assert.Equal(
            new WindowPlacement(expectedX, expectedY, expectedWidth, expectedHeight, IsMaximized: true),
            kept.Within(sTwoDisplays, sFirstSize, SmallestSide)
        );
    }

    [Theory]
    [InlineData("x=5\ny=6\nwidth=700\nheight=900\nmaximised=yes\n", 5, 6, 700, 900, true)]
    [InlineData("x=-1920\ny=6\nwidth=700\nheight=900\nmaximised=no\n", -1920, 6, 700, 900, false)]
    // Each damaged value is lost alone: a garbled number, a cut-off file, a size of nothing, a line twice.
    [InlineData("x=5\ny=6a\nwidth=700\nheight=900\nmaximised=yes\n", 5, null, 700, 900, true)]
    [InlineData("x=5\ny=6\nwidth=700\nhei", 5, 6, 700, null, false)]
    [InlineData("width=0\nheight=99999999999\nx=5\n", 5, null, null, null, false)]
    [InlineData("x=5\nx=7\n\u0000\u0000\nmaximised=yes", 5, null, null, null, true)]
    [InlineData(null, null, null, null, null, false)]
    public void EachValueIsReadBackOnItsOwn(string? file, int? x, int? y, int? width, int? height, bool isMaximized)
    {
        var folder = Directory.CreateTempSubdirectory("quillon-window-").FullName;
        try
        {
            if (file is not null)
                File.WriteAllText(Path.Combine(folder, WindowPlacement.FileName), file);
            Assert.Equal(new WindowPlacement(x, y, width, height, isMaximized), WindowPlacement.Read(folder));

            foreach (var kept in new[] { new WindowPlacement(40, -30, 360, 1000, false), WindowPlacement.Unknown })
            {
                kept.Write(folder);
                Assert.Equal(kept, WindowPlacement.Read(folder));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AFolderThatRefusesTheFileCostsOnlyThePlace()
    {
        var folder = Directory.CreateTempSubdirectory("quillon-window-").FullName;
        try
        {
            // A folder where the file should be: it can be neither read nor replaced.
            Directory.CreateDirectory(Path.Combine(folder, WindowPlacement.FileName));
            new WindowPlacement(1, 2, 300, 400, true).Write(folder);
            Assert.Equal(WindowPlacement.Unknown, WindowPlacement.Read(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
