using System.Text.RegularExpressions;

namespace Quillon.Engine.Text;

/// <summary>A label whose stretches that match a pattern are coloured and can be tapped. Patterns see the tags too.</summary>
public sealed class HyperText(TextStyle style, string text = "") : Label(style, text), IClickHandler
{
    readonly List<(Regex Pattern, Color Color, Action<string> OnTap)> mLinks = [];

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
        var index = PlainText.IndexOf(stretch, StringComparison.Ordinal);
        var box = Block.Boxes().First(letter => letter.Index == index).Box;
        return Node.LocalToScreen(
            Node.Rect.PointAt(Anchor.TopLeft) + (Corner + new Vector2(box.MidX, box.MidY)) * new Vector2(1, -1)
        );
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        var point =
            (Node.ScreenToLocal(pointer.Position) - Node.Rect.PointAt(Anchor.TopLeft)) * new Vector2(1, -1) - Corner;
        foreach (var (index, _) in Block.Boxes().Where(letter => letter.Box.Contains(point.X, point.Y)).Take(1))
        {
            var tapped = base.Letters()[index];
            var (match, _, onTap) = Matches().FirstOrDefault(link => Covers(link.Match, tapped));
            onTap?.Invoke(match.Value);
        }
    }

    private protected override List<Letter> Letters()
    {
        var letters = base.Letters();
        foreach (var (match, color, _) in Matches())
            letters = letters.ConvertAll(letter => Covers(match, letter) ? letter with { Color = color } : letter);
        return letters;
    }

    static bool Covers(Match match, Letter letter) =>
        letter.Source >= match.Index && letter.Source < match.Index + match.Length;

    IEnumerable<(Match Match, Color Color, Action<string> OnTap)> Matches() =>
        mLinks.SelectMany(link => link.Pattern.Matches(Text).Select(match => (match, link.Color, link.OnTap)));
}
