namespace Quillon.Game.Ui;

/// <summary>A colour in the three shades that a plate needs: its face from light to dark, and its lip and outline.</summary>
public sealed record Tone(Color Light, Color Dark, Color Deep)
{
    /// <summary>Goes on.</summary>
    public static readonly Tone Green = Of(0x7BE04F, 0x35B52B, 0x1F8420);

    /// <summary>Secondary.</summary>
    public static readonly Tone Blue = Of(0x55B6FF, 0x2582EE, 0x1857B4);

    /// <summary>A reward or a video.</summary>
    public static readonly Tone Orange = Of(0xFFCB45, 0xFF9A1F, 0xB85C00);

    /// <summary>Closes or alerts.</summary>
    public static readonly Tone Red = Of(0xFF8A80, 0xF0504F, 0xB02E38);

    public static readonly Tone Purple = Of(0xB98BFF, 0x8552F0, 0x532FA8);
    public static readonly Tone Pink = Of(0xFF94C2, 0xF2529B, 0xAE2A6B);
    public static readonly Tone Teal = Of(0x52E0D2, 0x16AFB4, 0x0B747E);
    public static readonly Tone Navy = Of(0x3A5C96, 0x23406E, 0x16294A);

    /// <summary>Out of reach so far.</summary>
    public static readonly Tone Slate = Of(0xC9D4E6, 0x9AAAC6, 0x66779A);

    /// <summary>A chunky button.</summary>
    public Plate Button => Flat with { Radius = 56, Lip = 14, LipColor = Deep, Gloss = 0.26f, Shadow = 10 };

    /// <summary>A disc or capsule with a white rim.</summary>
    public Plate Round => Flat with { Border = 5, Shadow = 8 };

    /// <summary>A frame or a header.</summary>
    public Plate Frame => Flat with { Radius = 60, Lip = 14, LipColor = Deep, Shadow = 16 };

    public Plate Flat => new() { Top = Light, Bottom = Dark };

    public static Tone Of(uint light, uint dark, uint deep) => new(Color.Hex(light), Color.Hex(dark), Color.Hex(deep));

    /// <summary>The shades around a colour that comes from data.</summary>
    public static Tone Around(Color color) =>
        new(Color.Lerp(color, Color.White, 0.3f), color, Color.Lerp(color, Color.Black, 0.38f));
}
