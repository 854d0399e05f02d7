namespace Quillon.Game.Ui;

/// <summary>The game's typefaces, as styles to derive from.</summary>
public static class TextStyles
{
    const string Rounded = "Fonts/Fredoka_600SemiBold";
    const string Bold = "Fonts/Nunito_800ExtraBold";
    const string Regular = "Fonts/Nunito_600SemiBold";

    public static readonly TextStyle Heading = new(Rounded, 56, Palette.Ink) { LineHeight = 1.15f };

    /// <summary>Letters, words and short captions.</summary>
    public static readonly TextStyle Strong = new(Bold, 44, Palette.Ink);

    public static readonly TextStyle Body = new(Regular, 42, Palette.Ink) { BoldFont = Bold, LineHeight = 1.3f };

    /// <summary>White with an outline, readable on anything.</summary>
    public static TextStyle Outlined(Tone tone) =>
        Heading with
        {
            Color = Color.White,
            Outline = 0.085f,
            OutlineColor = tone.Deep,
            Drop = 0.05f,
        };
}
