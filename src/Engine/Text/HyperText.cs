/*
 * Finds links by running each pattern over the tagged text, then ties matches to characters
 * through Letter.Source, the index in that same text. The override of Letters recolours the
 * covered characters before the base class lays them out in Block. Drawing and tapping then work
 * from the boxes of that block, whose indexes count characters without tags. Adding a link
 * refreshes the label, which drops the block and so the tints measured from it.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quillon.Engine.Text;

/// <summary>
/// A label whose stretches that match a pattern are coloured, set on a tint of their colour, and can be tapped.
/// Patterns see the tags too.
/// </summary>
public sealed class HyperText(TextStyle style, string text = "") : Label(style, text), IClickHandler, IHoverHandler
{
    // In shares of the font size.
    const float TintPadding = 0.18f;
    const float TintRadius = 0.3f;
    const float TintAlpha = 0.1f;
    const float HoveredTintAlpha = 0.2f;

    readonly List<(Regex Pattern, Color Color, Action<string> OnTap)> mLinks = [];
    /// <summary>
    /// Relative to the block's top left corner; Corner is added only when drawing.
    /// </summary>
    readonly List<(SKRect Area, Color Color)> mTints = [];
    object? mTintedBlock;
    bool mIsHovered;

    /// <summary>The callback gets the stretch that was tapped.</summary>
    public HyperText Link(Regex pattern, Color color, Action<string> onTap)
    {
        mLinks.Add((pattern, color, onTap));
        Refresh();
        return this;
    }

    /// <summary>Where on the screen a stretch of the text begins.</summary>
    public Vector2 ScreenPointOf(string stretch)
    {
        // PlainText and the boxes share one index, without tags. First throws if the stretch is
        // absent or begins with a character that has no box, such as a line break.
        var index = PlainText.IndexOf(stretch, StringComparison.Ordinal);
        var box = Block.Boxes().First(letter => letter.Index == index).Box;
        return Node.LocalToScreen(
            Node.Rect.PointAt(Anchor.TopLeft) + (Corner + new Vector2(box.MidX, box.MidY)) * new Vector2(1, -1)
        );
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        // Node space has y upward and the block y downward, hence the flip before Corner is taken
        // off.
        var point =
            (Node.ScreenToLocal(pointer.Position) - Node.Rect.PointAt(Anchor.TopLeft)) * new Vector2(1, -1) - Corner;
        foreach (var (index, _) in Block.Boxes().Where(letter => letter.Box.Contains(point.X, point.Y)).Take(1))
        {
            // The box index counts letters without tags, so it leads to the letter, whose Source
            // can be compared with the match. Recolouring keeps the order and number of letters,
            // so the base list serves here.
            var tapped = base.Letters()[index];
            // Where links overlap, the one added first gets the tap. Off any link the default
            // tuple has a null callback, and match.Value is then not evaluated.
            var (match, _, onTap) = Matches().FirstOrDefault(link => Covers(link.Match, tapped));
            onTap?.Invoke(match.Value);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (mLinks.Count > 0 && Text.Length > 0)
            DrawTints(painter);
        base.Draw(painter);
    }

    void IHoverHandler.OnHover(bool isOver)
    {
        mIsHovered = isOver;
        Node.Invalidate();
    }

    void DrawTints(Painter painter)
    {
        // A refreshed label has a new block object, so comparing references is enough to notice
        // stale tints.
        if (mTintedBlock != Block)
            MeasureTints();
        var (canvas, corner) = (painter.Transformed(), Corner);
        var (radius, alpha) = (Block.FontSize * TintRadius, mIsHovered ? HoveredTintAlpha : TintAlpha);
        foreach (var (area, color) in mTints)
        {
            var shown = SKRect.Create(corner.X + area.Left, corner.Y + area.Top, area.Width, area.Height);
            canvas.DrawRoundRect(shown, radius, radius, painter.Paint(color.WithAlpha(Alpha * alpha)));
        }
    }

    // One tint behind each stretch of a link that a line break has not split.
    void MeasureTints()
    {
        (mTintedBlock, var block) = (Block, Block);
        mTints.Clear();
        var letters = base.Letters();
        var padding = block.FontSize * TintPadding;
        foreach (var (match, color, _) in Matches())
        {
            var covered = block.Boxes().Where(letter => Covers(match, letters[letter.Index]));
            // Letters on one line share their box top, so a match that wraps over two lines gets
            // two tints.
            foreach (var row in covered.GroupBy(letter => letter.Box.Top))
            {
                var (left, right) = (row.Min(letter => letter.Box.Left), row.Max(letter => letter.Box.Right));
                // The tint runs from one font size above the baseline to 1.5 paddings below it: at
                // size 40 the padding is 7.2 and the tint ends 10.8 below.
                var (top, bottom) = (row.Key + block.Baseline - block.FontSize, row.Key + block.Baseline);
                mTints.Add((new SKRect(left - padding, top, right + padding, bottom + 1.5f * padding), color));
            }
        }
    }

    private protected override List<Letter> Letters()
    {
        var letters = base.Letters();
        // A link's colour replaces that of a colour tag, and a later link's that of an earlier
        // one.
        foreach (var (match, color, _) in Matches())
            letters = letters.ConvertAll(letter => Covers(match, letter) ? letter with { Color = color } : letter);
        return letters;
    }

    /// <summary>
    /// In "&lt;b&gt;hi&lt;/b&gt;" a match on "hi" has index 3 and length 2, and covers the sources
    /// 3 and 4.
    /// </summary>
    static bool Covers(Match match, Letter letter) =>
        letter.Source >= match.Index && letter.Source < match.Index + match.Length;

    IEnumerable<(Match Match, Color Color, Action<string> OnTap)> Matches() =>
        mLinks.SelectMany(link => link.Pattern.Matches(Text).Select(match => (match, link.Color, link.OnTap)));
}
