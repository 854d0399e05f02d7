using SkiaSharp;

namespace Quillon.Harness;

/// <summary>
/// Draws every frame that a window would draw on the pixels of the frame before, as a window that keeps them does, and
/// paints it again whole. A frame in which the two differ by more than a <see cref="Difference"/> allows fails.
/// </summary>
public sealed class BothWays : IDisposable
{
    SKSurface? mKept;
    SKSurface? mWhole;
    Application? mKeptBy;
    int mKeptAt;

    /// <summary>Frames drawn both ways and compared.</summary>
    public int Compared { get; private set; }

    /// <summary>Of those, the frames that were painted only in part on the pixels kept.</summary>
    public int InPart { get; private set; }

    /// <summary>The most by which a pixel of a frame drawn in part has differed from the whole frame, of 255.</summary>
    public int MostDifference { get; private set; }

    public void Dispose()
    {
        mKept?.Dispose();
        mWhole?.Dispose();
    }

    /// <summary>Draws the frame both ways if a window would draw it now.</summary>
    /// <exception cref="HarnessException">The frame painted in part is not the whole one.</exception>
    internal void Draw(HeadlessApp app, SKSizeI size)
    {
        if (app.App.IsInBackground || !app.App.NeedsRedraw)
            return;
        var isKept = mKeptBy == app.App && mKept?.Canvas.DeviceClipBounds.Size == size;
        if (!isKept)
        {
            mKept?.Dispose();
            mKept = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        }
        // Other drawing, such as a screenshot's, may come between two frames drawn on the pixels kept.
        var areas = app.Paint(mKept!.Canvas, isKept ? app.Draws + 1 - mKeptAt : 0);
        (mKeptBy, mKeptAt) = (app.App, app.Draws);
        if (areas is not [var only] || only != SKRectI.Create(size))
            InPart++;

        if (mWhole?.Canvas.DeviceClipBounds.Size != size)
        {
            mWhole?.Dispose();
            mWhole = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        }
        app.App.DrawAgain(mWhole.Canvas);
        Compared++;
        var most = Difference.Between(mKept, mWhole, tolerance: 0)?.Most ?? 0;
        MostDifference = Math.Max(MostDifference, most);
        if (most > Difference.Tolerance)
            throw new HarnessException(
                $"Frame {Time.FrameCount}, drawn in part, is not the whole frame: "
                    + $"{Difference.Between(mKept, mWhole)} Both are in {Keep()}."
            );
    }

    /// <summary>Writes the two pictures of the frame to a new folder, and returns its path.</summary>
    string Keep()
    {
        var folder = Directory.CreateTempSubdirectory("quillon-both-ways-").FullName;
        foreach (var (name, surface) in new[] { ("in-part", mKept!), ("whole", mWhole!) })
        {
            using var image = surface.Snapshot();
            using var png = image.Encode();
            File.WriteAllBytes(Path.Join(folder, $"{name}.png"), png.ToArray());
        }
        return folder;
    }
}
