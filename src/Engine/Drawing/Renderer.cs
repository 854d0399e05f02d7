using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>Lists the scene from back to front and paints the list, in a window or on a picture in memory alike.</summary>
sealed class Renderer : IDisposable
{
    const float Invisible = 1f / 512;

    readonly Painter mPainter = new();
    readonly Backdrop mBackdrop = new();
    readonly List<DrawStep> mSteps = [];
    readonly StillRun mStillRun = new();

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
            SvgSprite.PictureBytes
        );

    public void Draw(SKCanvas canvas, Scene scene, Screen screen)
    {
        scene.ArrangeLayouts();
        scene.IsDirty = false;
        mSteps.Clear();
        List(scene.Root, screen.CanvasToScreenMatrix, 1, grey: false, inClip: false);

        var steps = CollectionsMarshal.AsSpan(mSteps);
        mPainter.Bakery.BeginFrame(canvas);
        var settled = mBackdrop.Review(steps);
        if (settled > mBackdrop.Length)
        {
            using var surface = NewSurface(canvas, screen);
            mBackdrop.Draw(surface.Canvas);
            Paint(surface.Canvas, screen, mBackdrop.Length, settled);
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
            Paint(surface.Canvas, screen, run.Start, run.End);
            mStillRun.Keep(surface.Snapshot(), run, mBackdrop.ReviewCount);
            mStillRunBakes = mPainter.Bakery.Frame;
        }
        else if (mStillRun.IsEmpty)
            mStillRunBakes = int.MaxValue;
        mPainter.Bakery.KeepSince(Math.Min(mBackdropBakes, mStillRunBakes));

        mBackdrop.Draw(canvas);
        if (mStillRun.IsEmpty)
            Paint(canvas, screen, mBackdrop.Length, steps.Length);
        else
        {
            Paint(canvas, screen, mBackdrop.Length, mStillRun.Start);
            mStillRun.Draw(canvas);
            Paint(canvas, screen, mStillRun.End, steps.Length);
        }
        mPainter.Bakery.EndFrame();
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
            if (component is Graphic { Enabled: true, Alpha: > Invisible })
                mSteps.Add(step with { Subject = component });
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child)
                List(child, step.Matrix, opacity, grey, step.LeavesClip);
        }

        if (clip is not null)
            mSteps.Add(new DrawStep { LeavesClip = inClip });
    }

    static SKSurface NewSurface(SKCanvas canvas, Screen screen)
    {
        var format = new SKImageInfo(screen.Width, screen.Height);
        return canvas.Context is { } context ? SKSurface.Create(context, false, format) : SKSurface.Create(format);
    }

    void Paint(SKCanvas canvas, Screen screen, int start, int end)
    {
        mPainter.Begin(canvas, screen);
        foreach (ref var step in CollectionsMarshal.AsSpan(mSteps)[start..end])
        {
            if (step.Subject is { } subject)
                mPainter.Enter(subject.Node, step.Matrix, step.Opacity, step.Grey);

            if (step.Subject is Graphic graphic)
                PlatformLog.Guard((graphic, mPainter), static call => call.graphic.Draw(call.mPainter));
            else if (step.Subject is Clip clip)
                mPainter.PushClip(clip.Radius);
            else
                mPainter.PopClip();
        }
        mPainter.End();
    }
}
