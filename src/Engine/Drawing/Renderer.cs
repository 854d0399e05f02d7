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

    public BakeCache Bakery => mPainter.Bakery;

    public DrawingMemory Memory =>
        new(
            mPainter.Bakery.Bytes,
            mPainter.Bakery.BytesInUse,
            mPainter.Bakery.Count,
            mBackdrop.Bytes,
            SvgSprite.PictureBytes
        );

    public void Draw(SKCanvas canvas, Scene scene, Screen screen)
    {
        scene.ArrangeLayouts();
        scene.IsDirty = false;
        mSteps.Clear();
        List(scene.Root, screen.CanvasToScreenMatrix, 1, grey: false, inClip: false);

        var settled = mBackdrop.Review(CollectionsMarshal.AsSpan(mSteps));
        if (settled > mBackdrop.Length)
        {
            var format = new SKImageInfo(screen.Width, screen.Height);
            using var surface = canvas.Context is { } context
                ? SKSurface.Create(context, false, format)
                : SKSurface.Create(format);
            Paint(surface.Canvas, screen, settled);
            mBackdrop.Keep(surface.Snapshot(), settled);
            mPainter.Bakery.KeepThisFrame();
        }
        else if (mBackdrop.Length == 0)
            mPainter.Bakery.ReleaseKeptFrame();
        Paint(canvas, screen, mSteps.Count);
    }

    public void Dispose()
    {
        mBackdrop.Dispose();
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

    void Paint(SKCanvas canvas, Screen screen, int stepCount)
    {
        mBackdrop.Draw(canvas);
        mPainter.Begin(canvas, screen);
        foreach (ref var step in CollectionsMarshal.AsSpan(mSteps)[mBackdrop.Length..stepCount])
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
