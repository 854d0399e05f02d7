using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>Walks the scene from back to front. The same walk serves a window and a picture in memory.</summary>
sealed class Renderer : IDisposable
{
    const float Invisible = 1f / 512;

    readonly Painter mPainter = new();

    public void Draw(SKCanvas canvas, Scene scene, Screen screen)
    {
        scene.ArrangeLayouts();
        scene.IsDirty = false;
        canvas.Clear(SKColors.Black);
        mPainter.Begin(canvas, screen);
        Draw(scene.Root, screen.CanvasToScreenMatrix, 1, false);
        mPainter.End();
    }

    public void Dispose() => mPainter.Dispose();

    void Draw(Node node, in Matrix3x2 parentMatrix, float opacity, bool grey)
    {
        if (node.GetComponent<AlphaGroup>() is { Enabled: true } group)
            (opacity, grey) = (opacity * group.Alpha, grey || group.Grey);
        if (opacity < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var matrix = node.LocalMatrix * parentMatrix;
        var clip = node.GetComponent<Clip>() is { Enabled: true } found ? found : null;
        mPainter.Enter(node, matrix, opacity, grey);
        if (clip is not null)
            mPainter.PushClip(clip.Radius);

        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Alpha: > Invisible } graphic)
                PlatformLog.Guard((graphic, mPainter), static call => call.graphic.Draw(call.mPainter));
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child)
                Draw(child, matrix, opacity, grey);
        }

        if (clip is not null)
            mPainter.PopClip();
    }
}
