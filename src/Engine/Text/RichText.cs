namespace Quillon.Engine.Text;

/// <summary>One character with the look that the tags around it give, and its index in the text with the tags.</summary>
readonly record struct Letter(char Value, bool IsBold, Color? Color, int Source);

/// <summary>Reads bold and colour tags, and hides link tags. Anything else between angle brackets is plain text.</summary>
static class RichText
{
    const string ColorTag = "<color=";
    const string LinkTag = "<a href=";

    public static List<Letter> Parse(string text)
    {
        var letters = new List<Letter>(text.Length);
        Stack<Color>? colors = null;
        var boldDepth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var tag = text[i] == '<' && text.IndexOf('>', i) is > 0 and var end ? text[i..(end + 1)] : "";
            if (tag is "<b>" or "</b>")
                boldDepth += tag == "<b>" ? 1 : -1;
            else if (tag == "</color>")
                colors?.TryPop(out _);
            else if (
                tag.StartsWith(ColorTag, StringComparison.Ordinal)
                && Color.TryParse(tag[ColorTag.Length..^1], out var color)
            )
                (colors ??= new()).Push(color);
            else if (tag != "</a>" && !tag.StartsWith(LinkTag, StringComparison.Ordinal))
            {
                if (text[i] != '\r')
                    letters.Add(new Letter(text[i], boldDepth > 0, colors?.Count > 0 ? colors.Peek() : null, i));
                continue;
            }
            i += tag.Length - 1;
        }
        return letters;
    }
}
