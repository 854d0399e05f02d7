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

    /// <summary>Skia smooths the edges of a shape up to about this many pixels across by another rule when a clip cuts it.</summary>
    const int SmallShape = 64;

    readonly Painter mPainter = new();
    readonly Backdrop mBackdrop = new();
    readonly Damage mDamage = new();
    readonly StepChanges mChanges = new();
    readonly StillRun mStillRun = new();
    readonly Overdraw mOverdraw = new();
    readonly Stack<SKRect> mClipsAhead = new();
    List<DrawStep> mSteps = [];

    /// <summary>The bakery's frames in which the two images were painted, whose bakes they still show.</summary>
    int mBackdropBakes = int.MaxValue;

    int mStillRunBakes = int.MaxValue;

    public BakeCache Bakery => mPainter.Bakery;

    public DrawingMemory Memory =>
        new(
            mPainter.Bakery.Bytes,
            mPainter.Bakery.BytesInUse,
            mPainter.Bakery.Count,
            mBackdrop.Bytes + mStillRun.Bytes,
            PictureSprite.PictureBytes
        );

    /// <param name="age">How many frames ago the canvas's pixels were drawn here; 0 if they are unknown.</param>
    /// <returns>The areas that were painted, in pixels.</returns>
    public ReadOnlySpan<SKRectI> Draw(SKCanvas canvas, Scene scene, Screen screen, int age = 0)
    {
        scene.ArrangeLayouts();
        mDamage.Begin(new SKSizeI(screen.Width, screen.Height));
        if (scene.NeedsWholeFrame)
            mDamage.AddWhole();
        (scene.IsDirty, scene.NeedsWholeFrame) = (false, false);
        mSteps = mChanges.Swap(mSteps);
        mSteps.Clear();
        List(scene.Root, screen.CanvasToScreenMatrix, 1, grey: false, inClip: false);
        var steps = CollectionsMarshal.AsSpan(mSteps);
        mChanges.Compare(steps, mDamage);

        mPainter.Bakery.BeginFrame(canvas);
        var whole = new SKRectI(0, 0, screen.Width, screen.Height);
        BakeChangesAhead(canvas, screen, whole);
        var settled = mBackdrop.Review(steps);
        if (settled > mBackdrop.Length && (mBackdrop.Gains(settled) || LiesUnderChanges(settled)))
        {
            using var surface = NewSurface(canvas, screen);
            mBackdrop.Draw(surface.Canvas);
            Paint(surface.Canvas, screen, mBackdrop.Length, settled, whole);
            mBackdrop.Keep(surface.Snapshot(), settled);
            mBackdropBakes = mPainter.Bakery.Frame;
        }
        else if (mBackdrop.Length == 0)
            mBackdropBakes = int.MaxValue;

        mStillRun.Review(mBackdrop);
        if (mStillRun.IsEmpty && mBackdrop.FindStillRun(steps) is var run && run.End > 0)
        {
            using var surface = NewSurface(canvas, screen);
            surface.Canvas.Clear(SKColors.Transparent);
            Paint(surface.Canvas, screen, run.Start, run.End, whole);
            mStillRun.Keep(surface.Snapshot(), run, mBackdrop.ReviewCount, ReachOf(run));
            mStillRunBakes = mPainter.Bakery.Frame;
        }
        else if (mStillRun.IsEmpty)
            mStillRunBakes = int.MaxValue;
        mPainter.Bakery.KeepSince(Math.Min(mBackdropBakes, mStillRunBakes));

        var areas = mDamage.Redrawn(age);
        foreach (ref var area in areas)
        {
            area = Enclose(area);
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
        mPainter.Bakery.EndFrame();
        return areas;
    }

    public void Dispose()
    {
        mBackdrop.Dispose();
        mStillRun.Dispose();
        mPainter.Dispose();
    }

    void List(Node node, in Matrix3x2 parentMatrix, float opacity, bool grey, bool inClip)
    {
        if (node.GetComponent<AlphaGroup>() is { Enabled: true } group)
            (opacity, grey) = (opacity * group.Alpha, grey || group.Grey);
        if (opacity < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var clip = node.GetComponent<Clip>() is { Enabled: true } found ? found : null;
        var step = new DrawStep(
            clip,
            node.Revision,
            node.Rect,
            node.LocalMatrix * parentMatrix,
            opacity,
            grey,
            inClip || clip is not null
        );
        if (clip is not null)
            mSteps.Add(step);

        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Alpha: > Invisible } graphic)
                mSteps.Add(step with { Subject = component, Revision = step.Revision + graphic.OutsideRevision });
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child)
                List(child, step.Matrix, opacity, grey, step.LeavesClip);
        }

        if (clip is not null)
            mSteps.Add(new DrawStep { LeavesClip = inClip });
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
                if (!reaches[i].IntersectsWith(mClipsAhead.Peek()))
                    continue;
                mPainter.Enter(graphic.Node, step.Matrix, step.Opacity, step.Grey);
                PlatformLog.Guard((graphic, mPainter), static call => call.graphic.BakeAhead(call.mPainter));
            }
        }
        mClipsAhead.Clear();
        mPainter.End();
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

    /// <summary>Takes in every small shape that the area cuts, so that each is drawn as in a whole frame.</summary>
    SKRectI Enclose(SKRectI area)
    {
        var reaches = mChanges.Reaches;
        for (var isGrown = true; isGrown; )
        {
            isGrown = false;
            for (var i = mBackdrop.Length; i < mSteps.Count; i++)
            {
                var pixels = mDamage.ToPixels(reaches[i]);
                if (pixels.Width > SmallShape || pixels.Height > SmallShape || !pixels.IntersectsWith(area))
                    continue;
                var grown = SKRectI.Union(area, pixels);
                (isGrown, area) = (isGrown || grown != area, grown);
            }
        }
        return area;
    }

    static SKSurface NewSurface(SKCanvas canvas, Screen screen)
    {
        var format = new SKImageInfo(screen.Width, screen.Height);
        return canvas.Context is { } context ? SKSurface.Create(context, false, format) : SKSurface.Create(format);
    }

    /// <summary>Paints the steps from one to another that reach into the area, to which the canvas is clipped.</summary>
    void Paint(SKCanvas canvas, Screen screen, int start, int end, SKRectI area)
    {
        mPainter.Begin(canvas, screen, area);
        var reaches = mChanges.Reaches;
        for (var i = start; i < end; i++)
        {
            ref var step = ref CollectionsMarshal.AsSpan(mSteps)[i];
            if (step.Subject is Graphic graphic)
            {
                if (!reaches[i].IntersectsWith(area))
                    continue;
                mPainter.Enter(graphic.Node, step.Matrix, step.Opacity, step.Grey);
                PlatformLog.Guard((graphic, mPainter), static call => call.graphic.Draw(call.mPainter));
            }
            else if (step.Subject is Clip clip)
            {
                mPainter.Enter(clip.Node, step.Matrix, step.Opacity, step.Grey);
                mPainter.PushClip(clip.Radius);
            }
            else
                mPainter.PopClip();
        }
        mPainter.End();
    }
}
