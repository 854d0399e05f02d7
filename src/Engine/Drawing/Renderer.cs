using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// Lists the scene from back to front and paints the list, in a window or on a picture in memory alike. On the
/// pixels of an earlier frame it paints only where something has changed since.
/// </summary>
sealed class Renderer : IDisposable
{
    const float Invisible = 1f / 512;

    readonly Painter mPainter = new();
    readonly Backdrop mBackdrop = new();
    readonly Damage mDamage = new();
    readonly StepChanges mChanges = new();
    readonly StillRun mStillRun = new();
    readonly Overdraw mOverdraw = new();
    readonly SeenChildren mSeenChildren = new();
    readonly Dictionary<TileLayer, KeptTiles> mTiles = [];
    readonly List<TileLayer> mTilesGone = [];
    readonly Dictionary<AlphaGroup, FadedGroup> mFaded = [];
    readonly List<AlphaGroup> mFadedGone = [];
    readonly List<(int Column, int Row)> mTilesWanted = [];
    readonly Stack<SKRect> mClipsAhead = new();
    List<DrawStep> mSteps = [];
    SKSizeI mScreenSize;
    float mPixelScale;
    int mFrame;

    /// <summary>
    /// Whether the steps being listed are those of a node kept as tiles or of a group faded as one, inside which none
    /// is kept again.
    /// </summary>
    bool mIsListingKept;

    /// <summary>
    /// Tiles are kept only when drawing without a graphics card: with one, the copies of their textures cost more than
    /// drawing the pictures that they show.
    /// </summary>
    bool mKeepsTiles;

    /// <summary>The bakery's frames in which the two images were painted, whose bakes they still show.</summary>
    int mBackdropBakes = int.MaxValue;

    int mStillRunBakes = int.MaxValue;

    public BakeCache Bakery => mPainter.Bakery;

    public DrawingMemory Memory =>
        new(
            mPainter.Bakery.Bytes,
            mPainter.Bakery.BytesInUse,
            mPainter.Bakery.Count,
            mBackdrop.Bytes + mStillRun.Bytes + KeptBytes,
            PictureSprite.PictureBytes
        );

    /// <param name="age">How many frames ago the canvas's pixels were drawn here; 0 if they are unknown.</param>
    /// <returns>The areas that were painted, in pixels.</returns>
    public ReadOnlySpan<SKRectI> Draw(SKCanvas canvas, Scene scene, Screen screen, int age = 0)
    {
        scene.ArrangeLayouts();
        (mScreenSize, mPixelScale, mFrame, mKeepsTiles) = (
            new SKSizeI(screen.Width, screen.Height),
            screen.Scale,
            mFrame + 1,
            canvas.Context is null
        );
        mDamage.Begin(mScreenSize);
        mSeenChildren.BeginFrame(mFrame);
        if (scene.NeedsWholeFrame)
            mDamage.AddWhole();
        (scene.IsDirty, scene.NeedsWholeFrame) = (false, false);
        mSteps = mChanges.Swap(mSteps);
        mSteps.Clear();
        List(scene.Root, screen.CanvasToScreenMatrix, 1, grey: false, inClip: false);
        DropUnlisted();
        var steps = CollectionsMarshal.AsSpan(mSteps);
        mChanges.Compare(steps, mDamage);
        mSeenChildren.Keep(CollectionsMarshal.AsSpan(mChanges.Reaches));

        mPainter.Bakery.BeginFrame(canvas);
        MakeTiles(canvas, screen);
        var whole = new SKRectI(0, 0, screen.Width, screen.Height);
        PaintFadedGroups(canvas, screen, whole);
        BakeChangesAhead(canvas, screen, whole);
        var settled = mBackdrop.Review(steps, mChanges, mScreenSize);
        if (mBackdrop.Mends.Length > 0)
            MendBackdrop(canvas, screen);
        else if (settled > mBackdrop.Length && (mBackdrop.Gains(settled) || LiesUnderChanges(settled)))
        {
            var backdrop = mBackdrop.Extend(canvas, mScreenSize);
            Paint(backdrop, screen, mBackdrop.Length, settled, whole);
            mBackdrop.Keep(settled);
            mBackdropBakes = mPainter.Bakery.Frame;
        }
        else if (mBackdrop.Length == 0)
            mBackdropBakes = int.MaxValue;

        // Blended as one image, the steps of a run come out a shade otherwise than painted one by one, so the pixels
        // that it reaches are painted again whenever the one way gives way to the other.
        mDamage.Add(mStillRun.Review(mBackdrop));
        if (mStillRun.IsEmpty && mBackdrop.FindStillRun(steps) is var run && run.End > 0)
        {
            var still = mStillRun.Begin(canvas, mScreenSize);
            Paint(still, screen, run.Start, run.End, whole);
            var reach = ReachOf(run);
            mStillRun.Keep(run, mBackdrop.ReviewCount, reach);
            mDamage.Add(reach);
            mStillRunBakes = mPainter.Bakery.Frame;
        }
        else if (mStillRun.IsEmpty)
            mStillRunBakes = int.MaxValue;
        mPainter.Bakery.KeepSince(Math.Min(mBackdropBakes, mStillRunBakes));

        var areas = mDamage.Redrawn(age);
        foreach (ref var area in areas)
        {
            area = Enclose(area);
            PaintArea(canvas, screen, area);
        }
        mPainter.Bakery.EndFrame();
        return areas;
    }

    /// <summary>
    /// Paints the frame last drawn again, whole, on another canvas of its kind and size, as a window that keeps no
    /// pixels would show it. Nothing that the next frame is drawn from changes.
    /// </summary>
    public void DrawAgain(SKCanvas canvas, Screen screen) =>
        PaintArea(canvas, screen, new SKRectI(0, 0, mScreenSize.Width, mScreenSize.Height));

    public void Dispose()
    {
        foreach (var tiles in mTiles.Values)
            tiles.Dispose();
        foreach (var faded in mFaded.Values)
            faded.Dispose();
        mBackdrop.Dispose();
        mStillRun.Dispose();
        mPainter.Dispose();
    }

    void List(Node node, in Matrix3x2 parentMatrix, float opacity, bool grey, bool inClip)
    {
        var group = node.GetComponent<AlphaGroup>() is { Enabled: true } found ? found : null;
        if (group is not null)
            (opacity, grey) = (opacity * group.Alpha, grey || group.Grey);
        if (opacity < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var clip = node.GetComponent<Clip>() is { Enabled: true } clipping ? clipping : null;
        var matrix = node.LocalMatrix * parentMatrix;
        var layer = node.GetComponent<TileLayer>() is { Enabled: true } kept ? kept : null;
        if (layer is not null)
            (matrix.M31, matrix.M32) = (Painter.ToWhole(matrix.M31), Painter.ToWhole(matrix.M32));
        var step = new DrawStep(clip, node.Revision, node.Rect, matrix, opacity, grey, inClip || clip is not null);
        if (
            mKeepsTiles
            && layer is { KeepsTiles: true }
            && clip is null
            && opacity >= 1
            && !grey
            && !mIsListingKept
            && IsUpright(matrix)
        )
            ListTiles(layer, step);
        else if (group is { FadesAsOne: true } && opacity < 1 && !grey && !mIsListingKept && layer is null)
            ListFaded(group, step, clip, inClip);
        else
            ListInside(node, step, clip, opacity, grey, inClip);
    }

    /// <summary>
    /// Lists the group's steps at full opacity into its picture, which stands for them in the frame as one step that
    /// changes only when its opacity does or something inside changes.
    /// </summary>
    void ListFaded(AlphaGroup group, in DrawStep step, Clip? clip, bool inClip)
    {
        if (!mFaded.TryGetValue(group, out var faded))
            mFaded.Add(group, faded = new FadedGroup());
        var outer = mSteps;
        (mSteps, mIsListingKept) = (faded.BeginListing(), true);
        ListInside(group.Node, step with { Opacity = 1, LeavesClip = clip is not null }, clip, 1, false, false);
        (mSteps, mIsListingKept) = (outer, false);
        faded.EndListing(mScreenSize);
        faded.ListedAt = mFrame;
        mSteps.Add(step with { Subject = faded, Revision = faded.Revision, LeavesClip = inClip });
    }

    void ListInside(Node node, in DrawStep step, Clip? clip, float opacity, bool grey, bool inClip)
    {
        if (clip is not null)
            mSteps.Add(step);

        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Alpha: > Invisible } graphic)
                mSteps.Add(step with { Subject = component, Revision = step.Revision + graphic.OutsideRevision });
        }
        // Kept tiles show what lies off the screen too.
        var culls =
            node.Children.Count > 0 && !mIsListingKept && node.GetComponent<CullsChildren>() is { Enabled: true };
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { ActiveSelf: true } child)
                continue;
            if (culls)
                ListUnlessOffScreen(child, step.Matrix, opacity, grey, step.LeavesClip);
            else
                List(child, step.Matrix, opacity, grey, step.LeavesClip);
        }

        if (clip is not null)
            mSteps.Add(new DrawStep { LeavesClip = inClip });
    }

    void ListUnlessOffScreen(Node child, in Matrix3x2 parentMatrix, float opacity, bool grey, bool inClip)
    {
        var matrix = child.LocalMatrix * parentMatrix;
        if (mSeenChildren.IsOffScreen(child, matrix, new SKRectI(0, 0, mScreenSize.Width, mScreenSize.Height)))
            return;
        var start = mSteps.Count;
        List(child, parentMatrix, opacity, grey, inClip);
        mSeenChildren.Listed(child, start, mSteps.Count, matrix);
    }

    /// <summary>
    /// Lists the node's steps from its corner into its tiles, which stand for them in the frame as one step that
    /// changes only when the node moves or something inside it changes.
    /// </summary>
    void ListTiles(TileLayer layer, in DrawStep step)
    {
        if (!mTiles.TryGetValue(layer, out var tiles))
            mTiles.Add(layer, tiles = new KeptTiles());
        var outer = mSteps;
        (mSteps, mIsListingKept) = (tiles.BeginListing(), true);
        var fromCorner = step.Matrix with { M31 = 0, M32 = 0 };
        ListInside(layer.Node, step with { Matrix = fromCorner, LeavesClip = false }, null, 1, false, false);
        (mSteps, mIsListingKept) = (outer, false);
        tiles.EndListing(mScreenSize);
        (tiles.ListedAt, tiles.Corner) = (mFrame, new Vector2(step.Matrix.M31, step.Matrix.M32));
        mSteps.Add(step with { Subject = tiles, Revision = tiles.Revision });
    }

    /// <summary>Neither turned nor slanted, so that a tile lands on whole pixels.</summary>
    static bool IsUpright(in Matrix3x2 matrix) => matrix.M12 == 0 && matrix.M21 == 0;

    /// <summary>What the kept tiles and the faded groups' pictures hold.</summary>
    long KeptBytes
    {
        get
        {
            var bytes = 0L;
            foreach (var tiles in mTiles.Values)
                bytes += tiles.Bytes;
            foreach (var faded in mFaded.Values)
                bytes += faded.Bytes;
            return bytes;
        }
    }

    /// <summary>Lets go of the tiles and faded pictures of nodes that this frame has not listed as such.</summary>
    void DropUnlisted()
    {
        DropUnlisted(mTiles, mTilesGone, static tiles => tiles.ListedAt);
        DropUnlisted(mFaded, mFadedGone, static faded => faded.ListedAt);
    }

    void DropUnlisted<TKey, TKept>(Dictionary<TKey, TKept> kept, List<TKey> gone, Func<TKept, int> listedAt)
        where TKey : notnull
        where TKept : IDisposable
    {
        gone.Clear();
        foreach (var (key, one) in kept)
        {
            if (listedAt(one) != mFrame)
                gone.Add(key);
        }
        foreach (var key in gone)
        {
            kept[key].Dispose();
            kept.Remove(key);
        }
    }

    /// <summary>Paints the pictures of the faded groups whose steps have changed, before any step draws them.</summary>
    void PaintFadedGroups(SKCanvas canvas, Screen screen, SKRectI whole)
    {
        foreach (var faded in mFaded.Values)
        {
            if (faded.IsPainted)
                continue;
            Paint(faded.Begin(canvas), screen, faded.Steps, faded.Reaches, whole, Vector2.Zero);
            faded.Keep();
        }
    }

    /// <summary>Draws the tiles that have come into the window, and lets go of those that have gone far from it.</summary>
    void MakeTiles(SKCanvas canvas, Screen screen)
    {
        foreach (var tiles in mTiles.Values)
        {
            mTilesWanted.Clear();
            tiles.Review(mTilesWanted);
            foreach (var key in mTilesWanted)
            {
                // Drawn whole, a shape across the tile's edge is smoothed as in a frame that it lies within.
                var (rect, drawn) = (
                    tiles.TileRect(key),
                    Enclose(tiles.TileRect(key), tiles.Steps, tiles.Reaches, 0, onScreen: false)
                );
                using var surface = NewSurface(canvas, drawn.Size);
                surface.Canvas.Clear(SKColors.Transparent);
                var area = new SKRectI(0, 0, drawn.Width, drawn.Height);
                Paint(surface.Canvas, screen, tiles.Steps, tiles.Reaches, area, new Vector2(-drawn.Left, -drawn.Top));
                rect.Offset(-drawn.Left, -drawn.Top);
                tiles.Keep(key, surface.Snapshot(rect));
            }
        }
    }

    /// <summary>
    /// Starts the bakes of the graphics that have come or changed, all at once on workers, before the first of them
    /// is drawn: a screen that opens would otherwise bake its pictures and texts one after another in its first frame.
    /// </summary>
    void BakeChangesAhead(SKCanvas canvas, Screen screen, SKRect whole)
    {
        var changed = mChanges.Changed;
        if (changed.Count == 0)
            return;
        var steps = CollectionsMarshal.AsSpan(mSteps);
        var (reaches, next) = (mChanges.Reaches, 0);
        mPainter.Begin(canvas, screen, whole);
        mClipsAhead.Push(whole);
        for (var i = 0; i < steps.Length && next < changed.Count; i++)
        {
            ref var step = ref steps[i];
            if (step.Subject is Clip)
                mClipsAhead.Push(SKRect.Intersect(mClipsAhead.Peek(), reaches[i]));
            else if (step.Subject is null)
                mClipsAhead.Pop();
            else if (changed[next] == i && step.Subject is Graphic graphic)
            {
                next++;
                // Kept tiles have been drawn already, and with them what they show.
                if (graphic is KeptTiles or FadedGroup || !reaches[i].IntersectsWith(mClipsAhead.Peek()))
                    continue;
                mPainter.Enter(graphic.Node, step.Matrix, step.Opacity, step.Grey);
                PlatformLog.Guard((graphic, mPainter), static call => call.graphic.BakeAhead(call.mPainter));
            }
        }
        mClipsAhead.Clear();
        mPainter.End();
    }

    /// <summary>Paints the parts of the backdrop again in which steps that it stands for have changed.</summary>
    void MendBackdrop(SKCanvas canvas, Screen screen)
    {
        var (length, whole) = (mBackdrop.Length, new SKRectI(0, 0, screen.Width, screen.Height));
        var backdrop = mBackdrop.Extend(canvas, mScreenSize);
        // An image that has gone with a change of size is painted whole.
        if (mBackdrop.Length < length)
            MendBackdrop(backdrop, screen, length, whole);
        else
        {
            foreach (var mend in mBackdrop.Mends)
                MendBackdrop(backdrop, screen, length, SKRectI.Intersect(mend, whole));
        }
        mBackdrop.Keep(length);
    }

    void MendBackdrop(SKCanvas backdrop, Screen screen, int length, SKRectI mend)
    {
        var area = Enclose(
            mend,
            CollectionsMarshal.AsSpan(mSteps),
            CollectionsMarshal.AsSpan(mChanges.Reaches)[..length],
            0,
            onScreen: true
        );
        backdrop.Save();
        backdrop.ClipRect(area);
        var first = mOverdraw.FirstSeen(CollectionsMarshal.AsSpan(mSteps), 0, length, area);
        if (first < 0)
        {
            backdrop.Clear(SKColors.Black);
            first = 0;
        }
        Paint(backdrop, screen, first, length, area);
        backdrop.Restore();
    }

    /// <summary>
    /// Whether a step that has come to rest would be drawn again under what moves, in a frame that is not redrawn as a
    /// whole. Kept in the image, it costs a single copy until it changes.
    /// </summary>
    bool LiesUnderChanges(int settled)
    {
        var reaches = mChanges.Reaches;
        for (var i = mBackdrop.Length; i < settled; i++)
        {
            foreach (var area in mDamage.Latest)
            {
                if (reaches[i].IntersectsWith(area))
                    return true;
            }
        }
        return false;
    }

    /// <summary>The pixels that the steps from one to another can paint.</summary>
    SKRectI ReachOf((int Start, int End) run)
    {
        var reach = SKRectI.Empty;
        for (var i = run.Start; i < run.End; i++)
        {
            if (mDamage.ToPixels(mChanges.Reaches[i]) is { IsEmpty: false } pixels)
                reach = reach.IsEmpty ? pixels : SKRectI.Union(reach, pixels);
        }
        return reach;
    }

    /// <summary>Takes in every shape that the area cuts uncleanly, so that each is drawn as in a whole frame.</summary>
    SKRectI Enclose(SKRectI area) =>
        Enclose(
            area,
            CollectionsMarshal.AsSpan(mSteps),
            CollectionsMarshal.AsSpan(mChanges.Reaches),
            mBackdrop.Length,
            onScreen: true
        );

    /// <summary>
    /// Takes in every shape from the first given that the area cuts and that a clip would not cut cleanly, the reaches
    /// being in pixels of the screen or of a canvas without edges. Skia smooths the edge of a shape by another rule where
    /// a clip cuts the shape small, so that the pixels of a curved or slanted edge can come out up to a sixth lighter or
    /// darker than in a whole frame.
    /// </summary>
    SKRectI Enclose(SKRectI area, ReadOnlySpan<DrawStep> steps, ReadOnlySpan<SKRect> reaches, int first, bool onScreen)
    {
        for (var isGrown = true; isGrown; )
        {
            isGrown = false;
            for (var i = first; i < reaches.Length; i++)
            {
                var pixels = onScreen ? mDamage.ToPixels(reaches[i]) : Damage.Around(reaches[i]);
                if (!pixels.IntersectsWith(area) || area.Contains(pixels) || IsCutCleanly(steps[i]))
                    continue;
                var grown = SKRectI.Union(area, pixels);
                (isGrown, area) = (isGrown || grown != area, grown);
            }
        }
        return area;
    }

    /// <summary>A clip is cut cleanly by another while both keep to whole pixels.</summary>
    bool IsCutCleanly(in DrawStep step) =>
        step.Subject switch
        {
            Graphic graphic => graphic.IsCutCleanly(step.Matrix, mPixelScale),
            Clip clip => clip.Radius == 0 && step.Matrix is { M12: 0, M21: 0 },
            _ => true,
        };

    public static SKSurface NewSurface(SKCanvas canvas, SKSizeI size)
    {
        var format = new SKImageInfo(size.Width, size.Height);
        return canvas.Context is { } context ? SKSurface.Create(context, false, format) : SKSurface.Create(format);
    }

    /// <summary>Paints the frame in the area, from the backdrop or from the last step that hides all that lies beneath.</summary>
    void PaintArea(SKCanvas canvas, Screen screen, SKRectI area)
    {
        var steps = CollectionsMarshal.AsSpan(mSteps);
        canvas.Save();
        canvas.ClipRect(area);
        var beneath = mStillRun.IsEmpty ? steps.Length : mStillRun.Start;
        var first = mOverdraw.FirstSeen(steps, mBackdrop.Length, beneath, area);
        if (first < 0)
        {
            mBackdrop.Draw(canvas);
            first = mBackdrop.Length;
        }
        if (mStillRun.IsEmpty)
            Paint(canvas, screen, first, steps.Length, area);
        else
        {
            Paint(canvas, screen, first, mStillRun.Start, area);
            mStillRun.Draw(canvas);
            Paint(canvas, screen, mStillRun.End, steps.Length, area);
        }
        canvas.Restore();
    }

    /// <summary>Paints the steps from one to another that reach into the area, to which the canvas is clipped.</summary>
    void Paint(SKCanvas canvas, Screen screen, int start, int end, SKRectI area) =>
        Paint(
            canvas,
            screen,
            CollectionsMarshal.AsSpan(mSteps)[start..end],
            CollectionsMarshal.AsSpan(mChanges.Reaches)[start..end],
            area,
            Vector2.Zero
        );

    /// <summary>Paints the steps that reach into the area, moved by a shift in whole pixels.</summary>
    void Paint(
        SKCanvas canvas,
        Screen screen,
        ReadOnlySpan<DrawStep> steps,
        ReadOnlySpan<SKRect> reaches,
        SKRectI area,
        Vector2 shift
    )
    {
        mPainter.Begin(canvas, screen, area);
        var isShifted = shift != Vector2.Zero;
        for (var i = 0; i < steps.Length; i++)
        {
            ref readonly var step = ref steps[i];
            var matrix = isShifted ? step.Matrix * Matrix3x2.CreateTranslation(shift) : step.Matrix;
            var reach = reaches[i];
            reach.Offset(shift.X, shift.Y);
            // Smoothed edges, and text moved onto whole pixels, reach a little past a graphic's own area.
            var isSeen = Damage.Around(reach).IntersectsWith(area);
            if (step.Subject is KeptTiles tiles)
            {
                if (isSeen)
                    tiles.Draw(canvas, area);
            }
            else if (step.Subject is FadedGroup faded)
            {
                if (isSeen)
                    faded.Draw(canvas, step.Opacity);
            }
            else if (step.Subject is Graphic graphic)
            {
                if (!isSeen)
                    continue;
                mPainter.Enter(graphic.Node, matrix, step.Opacity, step.Grey);
                PlatformLog.Guard((graphic, mPainter), static call => call.graphic.Draw(call.mPainter));
            }
            else if (step.Subject is Clip clip)
            {
                mPainter.Enter(clip.Node, matrix, step.Opacity, step.Grey);
                mPainter.PushClip(clip.Radius);
            }
            else
                mPainter.PopClip();
        }
        mPainter.End();
    }
}
