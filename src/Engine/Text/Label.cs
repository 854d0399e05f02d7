using SkiaSharp;

namespace Quillon.Engine.Text;

/// <summary>
/// Text in a rectangle, with bold and colour tags. Text that is too large for the rectangle shrinks until it fits,
/// unless the rectangle takes its size from the text.
/// </summary>
public class Label : Graphic
{
    const float SmallestSize = 12;
    const float Tolerance = 0.5f;

    TextBlock? mBlock;
    Lettering? mLettering;
    bool mIsFitting;

    public Label(TextStyle style, string text = "") => (Style, Color, Text) = (style, style.Color, text);

    public string Text
    {
        get;
        set => SetRule(ref field, value ?? "");
    } = "";

    /// <summary>The colour of the style is the label's first; after that, <see cref="Graphic.Color"/> holds.</summary>
    public TextStyle Style
    {
        get;
        set => SetRule(ref field, value);
    }

    public float FontSize
    {
        get => Style.Size;
        set
        {
            if (value != Style.Size)
                Style = Style with { Size = value };
        }
    }

    public Color OutlineColor
    {
        get => Style.OutlineColor;
        set => Style = Style with { OutlineColor = value };
    }

    public Vector2 Alignment
    {
        get;
        set => SetRule(ref field, value);
    } = Anchor.Center;

    public bool Wrap
    {
        get;
        set => SetRule(ref field, value);
    }

    /// <summary>The axes on which the node takes the size of the text, at once whenever that changes.</summary>
    public Axes Fit
    {
        get;
        set => SetRule(ref field, value);
    }

    /// <summary>The size that the text is drawn at, after any shrinking.</summary>
    public float ShownFontSize => Block.FontSize;

    public Vector2 TextSize => Block.Size;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(RichText.Parse(Text).Select(letter => letter.Value));

    private protected TextBlock Block => mBlock ??= Arrange();

    /// <summary>The block's top left corner, from the rectangle's, y downward.</summary>
    private protected Vector2 Corner => (Node.Size - Block.Size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Where the glyphs and their outline leave ink, in the node's space; empty for blank text.</summary>
    public Rect GlyphInk()
    {
        var ink = Block.GlyphInk();
        if (ink.IsEmpty)
            return default;
        ink.Offset(Corner.X, Corner.Y);
        ink.Inflate(Block.FontSize * Style.Outline, Block.FontSize * Style.Outline);
        var topLeft = Node.Rect.PointAt(Anchor.TopLeft);
        return new(new(topLeft.X + ink.Left, topLeft.Y - ink.Bottom), new(ink.Width, ink.Height));
    }

    internal float WidthOfFirst(int letters) => Block.Boxes().Take(letters).Sum(letter => letter.Box.Width);

    protected override void OnAttach() => Refresh();

    protected internal override void OnResize()
    {
        if (!mIsFitting)
            Refresh();
    }

    /// <summary>Text may stand out of its rectangle, and its outline and shadow further.</summary>
    internal override SKRect Reach(in Matrix3x2 matrix)
    {
        if (Text.Length == 0)
            return SKRect.Empty;
        var (area, _) = InkArea();
        var topLeft = Node.Rect.PointAt(Anchor.TopLeft);
        var size = new Vector2(area.Width, area.Height);
        return Painter.Bound(new Rect(new(topLeft.X + area.Left, topLeft.Y - area.Bottom), size), matrix);
    }

    bool IsDrawnFromGlyphs(bool isAtRest) => isAtRest && Style.Outline == 0;

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var (block, corner) = (Block, Corner);
        var (area, margin) = InkArea();
        if (!painter.CanSee(area))
            return;

        // Plain text at rest is quickest from the glyph atlas; outlines and moving text are quickest baked.
        if (IsDrawnFromGlyphs(painter.IsAtRest))
        {
            var canvas = painter.Transformed(snapped: true);
            foreach (var (blob, color) in block.Runs)
                canvas.DrawText(blob, corner.X, corner.Y, painter.Paint(color?.WithAlpha(Alpha) ?? Color));
            return;
        }

        var image = painter.Bakery.Get(LookToBake(block), block.Size, margin, painter.BakeScale);
        painter.DrawImage(image, area, Color.White.WithAlpha(Alpha));
    }

    internal override void BakeAhead(Painter painter)
    {
        if (Text.Length == 0 || IsDrawnFromGlyphs(painter.IsAtRest))
            return;
        var (area, margin) = InkArea();
        if (!painter.CanSee(area))
            return;
        // The worker only reads the shaped runs, which are shaped here.
        var block = Block;
        _ = block.Runs;
        painter.Bakery.BakeSoon(LookToBake(block), block.Size, margin, painter.BakeScale);
    }

    /// <summary>The look to bake, which stays the same while only the label's opacity changes.</summary>
    Lettering LookToBake(TextBlock block)
    {
        var opaque = Color.WithAlpha(1);
        if (mLettering?.Color != opaque)
            mLettering = new Lettering(block, Text, Style, Alignment.X, opaque);
        return mLettering;
    }

    /// <summary>Where the text and its outline may draw, from the rectangle's top left corner, y downward.</summary>
    (SKRect Area, float Margin) InkArea()
    {
        var (block, corner) = (Block, Corner);
        var margin = MathF.Ceiling(block.FontSize * (Style.Outline + Style.Drop + 0.15f));
        return (SKRect.Inflate(SKRect.Create(corner.X, corner.Y, block.Size.X, block.Size.Y), margin, margin), margin);
    }

    private protected virtual List<Letter> Letters() => RichText.Parse(Text);

    private protected void Refresh()
    {
        (mBlock, mLettering) = (null, null);
        Node?.Invalidate();
        if (Fit == Axes.None || Node is null)
            return;
        mIsFitting = true;
        Fit.Resize(Node, Block.Size);
        mIsFitting = false;
    }

    void SetRule<T>(ref T field, T value)
    {
        if (SetVisual(ref field, value))
            Refresh();
    }

    TextBlock Arrange()
    {
        var letters = Letters();
        var width = (Fit & Axes.Horizontal) != 0 ? float.MaxValue : Node.Width + Tolerance;
        var height = (Fit & Axes.Vertical) != 0 ? float.MaxValue : Node.Height + Tolerance;
        for (var size = FontSize; ; size = MathF.Ceiling(size) - 1)
        {
            var block = new TextBlock(letters, Style, size, Wrap ? width : float.MaxValue, Alignment.X);
            if (size <= SmallestSize || (block.Size.X <= width && block.InkHeight <= height))
                return block;
        }
    }
}
