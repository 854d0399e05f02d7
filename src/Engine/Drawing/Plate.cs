using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>A rounded shape that keeps its corners at any size: the stuff of cards, buttons, bars and badges.</summary>
public sealed record Plate : Sprite
{
    /// <summary>As round as the rectangle allows unless set.</summary>
    public float Radius { get; init; } = float.MaxValue;

    public Color Top { get; init; } = Color.White;

    /// <summary>The fill runs from <see cref="Top"/> to this.</summary>
    public Color? Bottom { get; init; }

    /// <summary>A darker edge under the face, inside the rectangle.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    public float Border { get; init; }

    public Color BorderColor { get; init; } = Color.White;

    /// <summary>The opacity of a highlight over the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>How far a soft shadow spreads.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Hex(0x0B2450, 0.3f);

    /// <summary>How far the shadow falls, as a fraction of its spread; 0 makes it a glow.</summary>
    public float ShadowDrop { get; init; } = 0.5f;

    internal override float Margin => Shadow > 0 ? MathF.Ceiling(Shadow * (1.3f + ShadowDrop)) : 2;

    /// <summary>Nothing but one colour, which is as quick to draw as to copy.</summary>
    internal bool IsFlat => Bottom is null && Lip == 0 && Border == 0 && Gloss == 0 && Shadow == 0;

    internal float RadiusAt(Vector2 size) => Math.Min(Radius, Math.Min(size.X, size.Y) / 2);

    private protected override void Paint(SKCanvas canvas, Vector2 size)
    {
        var whole = SKRect.Create(size.X, size.Y);
        var face = SKRect.Create(size.X, size.Y - Lip);
        var radius = RadiusAt(size with { Y = face.Height });
        using var paint = new SKPaint { IsAntialias = true };

        if (Shadow > 0)
            PaintShadow(canvas, whole, radius);
        if (Lip > 0)
        {
            paint.Color = LipColor.ToSkia();
            canvas.DrawRoundRect(whole with { Top = Lip }, radius, radius, paint);
        }

        using var fill = Gradient(face, Top, Bottom ?? Top);
        var inner = SKRect.Inflate(face, -Border / 2, -Border / 2);
        var innerRadius = Math.Max(0, radius - Border / 2);
        canvas.DrawRoundRect(inner, innerRadius, innerRadius, fill);
        if (Gloss > 0)
            PaintGloss(canvas, face, radius);
        if (Border > 0)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (BorderColor.ToSkia(), SKPaintStyle.Stroke, Border);
            canvas.DrawRoundRect(inner, innerRadius, innerRadius, paint);
        }
    }

    void PaintShadow(SKCanvas canvas, SKRect rect, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ShadowColor.ToSkia(),
            MaskFilter = blur,
        };
        rect.Offset(0, Shadow * ShadowDrop);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    void PaintGloss(SKCanvas canvas, SKRect face, float radius)
    {
        var inset = Border + face.Height * 0.06f;
        var shine = new SKRect(inset + radius * 0.3f, inset, face.Width - inset - radius * 0.3f, face.Height * 0.46f);
        var rounding = Math.Min(radius, shine.Height / 2);
        using var paint = Gradient(shine, Color.White.WithAlpha(Gloss), Color.White.WithAlpha(Gloss / 2));
        canvas.DrawRoundRect(shine, rounding, rounding, paint);
    }

    static SKPaint Gradient(SKRect rect, Color top, Color bottom)
    {
        if (top == bottom)
            return new SKPaint { IsAntialias = true, Color = top.ToSkia() };
        using var shader = SKShader.CreateLinearGradient(
            new(0, rect.Top),
            new(0, rect.Bottom),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
