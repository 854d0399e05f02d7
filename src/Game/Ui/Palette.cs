namespace Quillon.Game.Ui;

/// <summary>The game's colours, other than the coloured plates of <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x23406E);

    /// <summary>Text of second rank, on white or cream.</summary>
    public static readonly Color SoftInk = Color.Hex(0x5B7099);

    public static readonly Color Link = Color.Hex(0x1B6FD8);
    public static readonly Color Cream = Color.Hex(0xFFFBF2);

    /// <summary>A sunken area on cream.</summary>
    public static readonly Color Sand = Color.Hex(0xF7EBD3);

    /// <summary>A sunken area or a header on white.</summary>
    public static readonly Color Mist = Color.Hex(0xDAE9FF);

    public static readonly Color Gold = Color.Hex(0xFFDF4F);

    /// <summary>Under white text that lies on a landscape.</summary>
    public static readonly Color Shade = Color.Hex(0x16305C, 0.62f);

    public static readonly Color[] Festive =
    [
        Color.Hex(0xFF4F81),
        Color.Hex(0xFF9500),
        Color.Hex(0x2FB457),
        Color.Hex(0x12B5C4),
        Color.Hex(0x1683FF),
        Color.Hex(0x6A3DF5),
        Color.Hex(0xB620F0),
    ];
}
