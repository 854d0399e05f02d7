/*
 * Keeps a colour as four floats and converts only at its edges. Names and hexadecimal text both
 * pass through Hex on the way in, and ToSkia rounds to bytes on the way out. Channels are not
 * clamped before that, so arithmetic may leave the 0 to 1 range in between.
 */
using System.Globalization;
using SkiaSharp;

namespace Quillon.Engine.Core;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    static readonly Dictionary<string, uint> sNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["white"] = 0xFFFFFF,
        ["grey"] = 0x808080,
        ["gray"] = 0x808080,
        ["red"] = 0xFF0000,
        ["green"] = 0x008000,
        ["blue"] = 0x0000FF,
        ["yellow"] = 0xFFFF00,
        ["cyan"] = 0x00FFFF,
        ["magenta"] = 0xFF00FF,
        ["orange"] = 0xFFA500,
        ["purple"] = 0x800080,
        ["brown"] = 0xA52A2A,
    };

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#" with 3, 4, 6 or 8 hexadecimal digits, or a colour's name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // Set first, so that every failed parse hands back opaque black.
        color = Black;
        if (text is null)
            return false;
        if (sNames.TryGetValue(text, out var named))
        {
            color = Hex(named);
            return true;
        }
        // The lengths count the "#" too.
        if (text is not ['#', ..] || text.Length is not (4 or 5 or 7 or 9))
            return false;

        // Short forms double each digit, and missing alpha is padded as FF: "#F80" becomes FF8800,
        // then FF8800FF, which is opaque.
        var digits = text.Length <= 5 ? string.Concat(text[1..].Select(digit => $"{digit}{digit}")) : text[1..];
        if (!uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        color = Hex(rgba >> 8, (rgba & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// A t outside 0 to 1 extrapolates. Alpha is straight, so halfway from Clear to White is a
    /// half-transparent grey.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    /// <summary>
    /// Adding 0.5 makes the cast round instead of truncate: 0.5 gives 128, and 1 still gives 255.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
