/*
 * Paints a block's runs for the bakery, and acts as the key by which equal looks are recognised.
 * Label hands it over for baking, and when baking ahead builds the block's runs first, so that
 * Paint only reads them there.
 */
using SkiaSharp;

namespace Quillon.Engine.Text;

/// <summary>A label's look, ready to bake. Labels that look the same share one image.</summary>
sealed record Lettering(TextBlock Block, string Text, TextStyle Style, float Alignment, Color Color) : IBakeable
{
    readonly int mHash = HashCode.Combine(Text, Style, Color);

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke is centred on the glyph's edge, so only half shows outside: an outline of 0.1
        // at size 40 needs a stroke of 8 to stand out by 4.
        if (Style.Outline > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * Style.Outline * Block.FontSize);
            paint.Color = Style.OutlineColor.ToSkia();
            foreach (var (blob, _) in Block.Runs)
            {
                canvas.DrawText(blob, 0, Style.Drop * Block.FontSize, paint);
                canvas.DrawText(blob, 0, 0, paint);
            }
        }

        // Fills come after all the outlines, or one run's outline could cover its neighbour's
        // letters.
        paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, color) in Block.Runs)
        {
            paint.Color = (color ?? Color).ToSkia();
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    /// <summary>
    /// Blocks are compared by size only, since each label arranges its own.
    /// </summary>
    public bool Equals(Lettering? other) =>
        ReferenceEquals(this, other)
        || (
            other is not null
            && (Text, Style, Alignment, Color, Block.Size)
                == (other.Text, other.Style, other.Alignment, other.Color, other.Block.Size)
        );

    /// <summary>
    /// Leaves out alignment and block size; equal letterings still hash alike.
    /// </summary>
    public override int GetHashCode() => mHash;
}
