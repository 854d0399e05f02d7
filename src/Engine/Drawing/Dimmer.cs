using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>Covers its rectangle with its colour, except where another node, while active, cuts a rounded hole.</summary>
public sealed class Dimmer : Graphic
{
    public Node? Hole
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>As round as the hole allows unless set.</summary>
    public float HoleRadius { get; set; } = float.MaxValue;

    internal override bool FollowsAnotherNode => Hole is not null;

    internal override void Draw(Painter painter)
    {
        painter.PushClip(0);
        if (Hole is { ActiveInHierarchy: true } hole)
        {
            var matrix = Painter.ToSkia(hole.CanvasMatrix * Screen.Current.CanvasToScreenMatrix);
            var area = SKRect.Create(hole.Rect.Min.X, hole.Rect.Min.Y, hole.Width, hole.Height);
            var radius = Math.Min(HoleRadius, Math.Min(hole.Width, hole.Height) / 2);
            painter.Canvas.SetMatrix(in matrix);
            painter.Canvas.ClipRoundRect(painter.Rounded(area, radius), SKClipOperation.Difference, antialias: true);
        }
        painter.FillRect(painter.Bounds, 0, Color);
        painter.PopClip();
    }
}
