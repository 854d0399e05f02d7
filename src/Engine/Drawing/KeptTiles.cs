using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// The steps of a <see cref="TileLayer"/>'s node, listed from its own corner at whole pixels, and the tiles they have
/// been drawn into. In a frame it is a single step, whose revision changes when any step inside changes.
/// </summary>
sealed class KeptTiles : Graphic, IDisposable
{
    /// <summary>A tile is a quarter of the window high, so that scrolling brings in little at a time.</summary>
    const int RowsInWindow = 4;

    /// <summary>
    /// Rows kept beyond each edge of the window, for a map that is dragged back and forth: with those in the window,
    /// at most nine rows, a little over two windows of pixels.
    /// </summary>
    const int RowsAround = 2;

    /// <summary>A node a little wider than the window, as one whose pictures run past its edges, is kept in one column.</summary>
    const float WidestColumn = 1.25f;

    readonly SKPaint mCopy = new() { BlendMode = SKBlendMode.Src };

    readonly Dictionary<(int Column, int Row), SKImage> mImages = [];
    readonly Dictionary<(int Column, int Row), bool> mOpaque = [];
    readonly List<(int Column, int Row)> mGone = [];
    readonly Overdraw mOverdraw = new();
    readonly ListedSteps mListed = new();

    /// <summary>Whole pixels around all that the steps can touch, from whose corner the tiles are laid.</summary>
    SKRectI mExtent = SKRectI.Empty;
    SKSizeI mTile;

    /// <summary>What the tiles show, listed from the node's corner.</summary>
    public ReadOnlySpan<DrawStep> Steps => mListed.Steps;

    /// <summary>In pixels from the node's corner, by step.</summary>
    public ReadOnlySpan<SKRect> Reaches => mListed.Reaches;

    public int Revision { get; private set; }

    /// <summary>The renderer's count of the frame in which the node was last listed.</summary>
    public int ListedAt { get; set; }

    /// <summary>Where the node's corner is on the screen this frame, in whole pixels.</summary>
    public Vector2 Corner { get; set; }

    public long Bytes => mImages.Count * (long)mTile.Width * mTile.Height * 4;

    /// <summary>An empty list for the node's steps of this frame.</summary>
    public List<DrawStep> BeginListing() => mListed.Begin();

    /// <summary>Drops the tiles if what they show has changed, or the window has.</summary>
    public void EndListing(SKSizeI screen)
    {
        if (!mListed.End(screen))
            return;
        var bounds = mListed.Bounds;
        mExtent = bounds.IsEmpty ? SKRectI.Empty : SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), 1, 1);
        var width = Math.Max(screen.Width, Math.Min(mExtent.Width, (int)(screen.Width * WidestColumn)));
        mTile = new SKSizeI(width, (screen.Height + RowsInWindow - 1) / RowsInWindow);
        DropAll();
        Revision++;
    }

    internal override SKRect Reach(in Matrix3x2 matrix)
    {
        var reach = mListed.Bounds;
        reach.Offset(matrix.M31, matrix.M32);
        return reach;
    }

    /// <summary>What the tiles in the window cover, when every one of them is opaque where the steps reach.</summary>
    internal override SKRectI Covers(in Matrix3x2 matrix)
    {
        var inside = Inside(mListed.Bounds);
        var seen = SKRectI.Intersect(inside, InLayer(new SKRectI(0, 0, mListed.Screen.Width, mListed.Screen.Height)));
        if (seen.IsEmpty)
            return SKRectI.Empty;
        var tiles = TilesIn(seen);
        for (var row = tiles.Top; row < tiles.Bottom; row++)
        {
            for (var column = tiles.Left; column < tiles.Right; column++)
            {
                if (!IsOpaque((column, row), inside))
                    return SKRectI.Empty;
            }
        }
        seen.Offset((int)Corner.X, (int)Corner.Y);
        return seen;
    }

    /// <summary>Lets go of the tiles far from the window, and tells those in it that are yet to be drawn.</summary>
    public void Review(List<(int Column, int Row)> wanted)
    {
        var window = InLayer(new SKRectI(0, 0, mListed.Screen.Width, mListed.Screen.Height));
        var near = SKRectI.Inflate(window, 0, RowsAround * mTile.Height);
        mGone.Clear();
        foreach (var key in mImages.Keys)
        {
            if (!TileRect(key).IntersectsWith(near))
                mGone.Add(key);
        }
        foreach (var key in mGone)
        {
            mImages[key].Dispose();
            mImages.Remove(key);
        }
        var tiles = TilesIn(window);
        for (var row = tiles.Top; row < tiles.Bottom; row++)
        {
            for (var column = tiles.Left; column < tiles.Right; column++)
            {
                if (!mImages.ContainsKey((column, row)))
                    wanted.Add((column, row));
            }
        }
    }

    /// <summary>The rectangle of a tile, in pixels from the node's corner.</summary>
    public SKRectI TileRect((int Column, int Row) key)
    {
        return SKRectI.Create(
            mExtent.Left + key.Column * mTile.Width,
            mExtent.Top + key.Row * mTile.Height,
            mTile.Width,
            mTile.Height
        );
    }

    public SKSizeI TileSize => mTile;

    public void Keep((int Column, int Row) key, SKImage image) => mImages[key] = image;

    /// <summary>Copies the tiles that reach into the area, to which the canvas is clipped.</summary>
    public void Draw(SKCanvas canvas, SKRectI area)
    {
        canvas.ResetMatrix();
        var inside = Inside(mListed.Bounds);
        var tiles = TilesIn(InLayer(area));
        for (var row = tiles.Top; row < tiles.Bottom; row++)
        {
            for (var column = tiles.Left; column < tiles.Right; column++)
            {
                if (!mImages.TryGetValue((column, row), out var image))
                    continue;
                var rect = TileRect((column, row));
                var opaque = IsOpaque((column, row), inside) ? SKRectI.Intersect(rect, inside) : SKRectI.Empty;
                // Copied over what lies beneath, an opaque part costs less than when blended with it.
                if (opaque.IsEmpty)
                    Copy(canvas, image, rect, rect, null);
                else
                    CopyAround(canvas, image, rect, opaque);
            }
        }
    }

    /// <summary>Copies a part of a tile, given in pixels from the node's corner, to its place on the screen.</summary>
    /// <remarks>
    /// The whole tile is drawn into a clip around the part: without a graphics card, Skia copies a whole image's rows
    /// as they stand, but samples a part of one pixel by pixel, many times slower.
    /// </remarks>
    void Copy(SKCanvas canvas, SKImage image, SKRectI tile, SKRectI part, SKPaint? paint)
    {
        // Skia's rectangles are empty only when all zero, and the strips around a core are often none at all.
        if (part.Width <= 0 || part.Height <= 0)
            return;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(part.Left + Corner.X, part.Top + Corner.Y, part.Width, part.Height));
        canvas.DrawImage(image, tile.Left + Corner.X, tile.Top + Corner.Y, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    /// <summary>Copies the opaque part of a tile over what lies beneath, and blends the strips around it.</summary>
    void CopyAround(SKCanvas canvas, SKImage image, SKRectI tile, SKRectI opaque)
    {
        Copy(canvas, image, tile, opaque, mCopy);
        Copy(canvas, image, tile, new SKRectI(tile.Left, tile.Top, tile.Right, opaque.Top), null);
        Copy(canvas, image, tile, new SKRectI(tile.Left, opaque.Bottom, tile.Right, tile.Bottom), null);
        Copy(canvas, image, tile, new SKRectI(tile.Left, opaque.Top, opaque.Left, opaque.Bottom), null);
        Copy(canvas, image, tile, new SKRectI(opaque.Right, opaque.Top, tile.Right, opaque.Bottom), null);
    }

    public void Dispose()
    {
        DropAll();
        mCopy.Dispose();
    }

    SKRectI InLayer(SKRectI screenArea)
    {
        screenArea.Offset(-(int)Corner.X, -(int)Corner.Y);
        return screenArea;
    }

    /// <summary>The columns and rows of the tiles that meet an area in pixels from the node's corner, ends excluded.</summary>
    SKRectI TilesIn(SKRectI area)
    {
        area = SKRectI.Intersect(area, mExtent);
        if (area.IsEmpty || mTile.Width == 0 || mTile.Height == 0)
            return SKRectI.Empty;
        return new SKRectI(
            (area.Left - mExtent.Left) / mTile.Width,
            (area.Top - mExtent.Top) / mTile.Height,
            (area.Right - 1 - mExtent.Left) / mTile.Width + 1,
            (area.Bottom - 1 - mExtent.Top) / mTile.Height + 1
        );
    }

    /// <summary>Whether the steps paint the tile opaque wherever they reach inside it.</summary>
    bool IsOpaque((int Column, int Row) key, SKRectI inside)
    {
        if (!mOpaque.TryGetValue(key, out var isOpaque))
        {
            var area = SKRectI.Intersect(TileRect(key), inside);
            mOpaque[key] = isOpaque = area.IsEmpty || mOverdraw.FirstSeen(Steps, 0, Steps.Length, area) >= 0;
        }
        return isOpaque;
    }

    void DropAll()
    {
        foreach (var image in mImages.Values)
            image.Dispose();
        mImages.Clear();
        mOpaque.Clear();
    }
}
