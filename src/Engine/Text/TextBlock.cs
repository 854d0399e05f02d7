using SkiaSharp;

namespace Quillon.Engine.Text;

/// <summary>A text broken into lines at one size, from its top left corner with y downward.</summary>
sealed class TextBlock
{
    readonly List<Letter> mLetters;
    readonly Font mFont;
    readonly Font mBoldFont;
    readonly float mAlignment;
    readonly float mLineHeight;
    readonly List<(int Start, int End, float Width)> mLines = [];
    List<(SKTextBlob Blob, Color? Color)>? mRuns;

    public TextBlock(List<Letter> letters, TextStyle style, float fontSize, float wrapWidth, float alignment)
    {
        (mLetters, FontSize, mAlignment, mLineHeight) = (letters, fontSize, alignment, style.LineHeight * fontSize);
        mFont = Resources.Current.Require<Font>(style.Font);
        mBoldFont = style.BoldFont is null ? mFont : Resources.Current.Require<Font>(style.BoldFont);
        BreakLines(wrapWidth);
        if (style.BalancesLines)
            BalanceLines();
        Size = new Vector2(mLines.Max(static line => line.Width), mLines.Count * mLineHeight);
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>From the top of a line to the foot of its letters.</summary>
    public float Baseline => (mLineHeight + mFont.CapHeight * FontSize) / 2;

    /// <summary>The height from the top of the first line's capitals to the last line's descenders.</summary>
    public float InkHeight => Size.Y - mLineHeight + FontSize;

    /// <summary>The letters of each typeface and colour; a null colour is the label's own.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Runs => mRuns ??= BuildRuns();

    /// <summary>The box of every letter that is on a line, by its index in the text without tags.</summary>
    public IEnumerable<(int Index, SKRect Box)> Boxes()
    {
        for (var row = 0; row < mLines.Count; row++)
        {
            var (start, end, width) = mLines[row];
            var x = (Size.X - width) * mAlignment;
            for (var i = start; i < end; x += Advance(i++))
                yield return (i, SKRect.Create(x, row * mLineHeight, Advance(i), mLineHeight));
        }
    }

    /// <summary>Where the letters' own ink lies, tighter than their boxes; empty when the text is blank.</summary>
    public SKRect GlyphInk()
    {
        var ink = SKRect.Empty;
        foreach (var (index, box) in Boxes())
        {
            var font = FontOf(index);
            using var sized = font.AtSize(FontSize);
            ReadOnlySpan<ushort> glyph = [font.Glyph(mLetters[index].Value).Id];
            sized.MeasureText(glyph, out var letter);
            if (letter.IsEmpty)
                continue;
            letter.Offset(box.Left, box.Top + Baseline);
            ink = ink.IsEmpty ? letter : SKRect.Union(ink, letter);
        }
        return ink;
    }

    Font FontOf(int index) => mLetters[index].IsBold ? mBoldFont : mFont;

    float Advance(int index) => FontOf(index).Glyph(mLetters[index].Value).Advance * FontSize;

    /// <summary>Narrows the text for as long as that costs no further line.</summary>
    void BalanceLines()
    {
        var count = mLines.Count;
        var width = mLines.Max(static line => line.Width);
        for (; width > FontSize && mLines.Count == count; BreakLines(width))
            width -= FontSize;
        BreakLines(width + FontSize + 1);
    }

    void BreakLines(float wrapWidth)
    {
        mLines.Clear();
        var (start, width) = (0, 0f);
        var (lastSpace, widthAtSpace) = (-1, 0f);
        for (var i = 0; i < mLetters.Count; i++)
        {
            var letter = mLetters[i].Value;
            if (letter == '\n')
            {
                mLines.Add((start, i, width));
                (start, width) = (i + 1, 0);
                continue;
            }
            if (letter == ' ')
                (lastSpace, widthAtSpace) = (i, width);
            width += Advance(i);
            if (width > wrapWidth && letter != ' ' && lastSpace > start)
            {
                mLines.Add((start, lastSpace, widthAtSpace));
                (start, width) = (lastSpace + 1, width - widthAtSpace - Advance(lastSpace));
            }
        }
        mLines.Add((start, mLetters.Count, width));
    }

    List<(SKTextBlob, Color?)> BuildRuns()
    {
        // Capitals are centred on the line, which is what looks centred on a button or in a cell.
        var baseline = Baseline;
        var runs = new List<(SKTextBlob, Color?)>();
        foreach (var run in Boxes().GroupBy(box => (Font: FontOf(box.Index), mLetters[box.Index].Color)))
        {
            using var font = run.Key.Font.AtSize(FontSize);
            using var builder = new SKTextBlobBuilder();
            ushort[] glyphs = [.. run.Select(box => run.Key.Font.Glyph(mLetters[box.Index].Value).Id)];
            SKPoint[] positions = [.. run.Select(box => new SKPoint(box.Box.Left, box.Box.Top + baseline))];
            builder.AddPositionedRun(glyphs, font, positions);
            if (builder.Build() is { } blob)
                runs.Add((blob, run.Key.Color));
        }
        return runs;
    }
}
