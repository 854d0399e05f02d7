/*
 * Keeps one Font per file path and one measurement per character, so that layout multiplies cached
 * fractions by the font size. FromFile hands out the shared Font, and Glyph fills its cache
 * through Measure. Both measuring and drawing take their SKFont from AtSize.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillon.Engine.Text;

/// <summary>A typeface with its measures, as fractions of the font size.</summary>
public sealed class Font
{
    /// <summary>Glyphs are measured once at this size and scaled.</summary>
    const float MeasuringSize = 256;

    static readonly ConcurrentDictionary<string, Font> sFonts = new();

    readonly ConcurrentDictionary<char, (ushort Id, float Advance)> mGlyphs = new();
    readonly SKTypeface mTypeface;

    Font(string file)
    {
        mTypeface = SKTypeface.FromFile(file) ?? throw new InvalidDataException($"{file} is not a font.");
        using var font = AtSize(MeasuringSize);
        CapHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    internal float CapHeight { get; }

    /// <summary>
    /// Glyph id 0 is the typeface's mark for a missing character.
    /// </summary>
    public bool CanShow(string text) => text.All(letter => char.IsWhiteSpace(letter) || Glyph(letter).Id != 0);

    internal static Font FromFile(string file) => sFonts.GetOrAdd(file, static path => new Font(path));

    /// <summary>
    /// Unhinted, linear metrics keep widths proportional to the size, which scaling a cached
    /// advance relies on. The caller disposes of the font.
    /// </summary>
    internal SKFont AtSize(float size) =>
        new(mTypeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    internal (ushort Id, float Advance) Glyph(char letter) =>
        mGlyphs.GetOrAdd(letter, static (key, font) => font.Measure(key), this);

    (ushort, float) Measure(char letter)
    {
        // An advance of 128 at size 256 is kept as 0.5, which makes 20 at size 40.
        using var font = AtSize(MeasuringSize);
        ReadOnlySpan<ushort> glyph = [font.GetGlyph(letter)];
        return (glyph[0], font.MeasureText(glyph) / MeasuringSize);
    }
}
