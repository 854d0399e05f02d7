using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>A picture that is sharp at any size: one compiled from an SVG among the resources, or a <see cref="Plate"/>.</summary>
public abstract record Sprite : IBakeable
{
    /// <summary>Flat white with round ends, to be tinted.</summary>
    public static readonly Plate Capsule = new();

    public virtual string Name => "";

    /// <summary>The picture's own proportions; zero for one that takes any shape.</summary>
    public virtual Vector2 Size => Vector2.Zero;

    /// <summary>How far the picture reaches beyond its rectangle.</summary>
    internal virtual float Margin => 0;

    /// <summary>Flat white with round corners, to be tinted.</summary>
    public static Plate Rounded(float radius) => new() { Radius = radius };

    /// <summary>Loads a sprite that must exist.</summary>
    public static Sprite Load(string path) => Resources.Current.Require<Sprite>(path);

    /// <summary>The picture as a square of RGBA pixels with straight alpha, for use outside the scene.</summary>
    public SKBitmap ToBitmap(int side)
    {
        var format = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        Paint(surface.Canvas, new Vector2(side));
        var bitmap = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    void IBakeable.Paint(SKCanvas canvas, Vector2 size) => Paint(canvas, size);

    private protected abstract void Paint(SKCanvas canvas, Vector2 size);
}
