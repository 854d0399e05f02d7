namespace Quillon.Game.Screens.Themes;

/// <summary>The colour themes on offer, with their tones and their landscapes.</summary>
public static class ThemeCatalog
{
    public const int Count = 4;
    public const int Landscapes = 3;
    public const int Price = 200;

    static readonly string[] m_BgOne = ["Landscape/Theme0_0", "Landscape/Theme0_1", "Landscape/Theme0_2"];
    static readonly string[] m_BgTwo = ["Landscape/Theme1_0", "Landscape/Theme1_1", "Landscape/Theme1_2"];
    static readonly string[] m_BgThree = ["Landscape/Theme2_0", "Landscape/Theme2_1", "Landscape/Theme2_2"];
    static readonly string[] m_BgFour = ["Landscape/Theme3_0", "Landscape/Theme3_1", "Landscape/Theme3_2"];
    static readonly string[][] s_Landscapes = [m_BgOne, m_BgTwo, m_BgThree, m_BgFour];

    static readonly Tone[] s_Tones =
    [
        Tone.Blue,
        Tone.Of(0x3FBF7A, 0x137A45, 0x135E18),
        Tone.Of(0xD9503A, 0x9E241C, 0x7A1A12),
        Tone.Of(0xD97A1E, 0xA34A08, 0x7C3600),
    ];

    /// <summary>Buttons in a theme's own tone would melt into its landscapes, so each theme has a second one.</summary>
    static readonly Tone[] s_Accents =
    [
        Tone.Blue,
        Tone.Of(0x7F95FF, 0x4A58DC, 0x2E379C),
        Tone.Of(0x2FCFC8, 0x0E93A0, 0x0B747E),
        Tone.Purple,
    ];

    public static IEnumerable<int> Ids => Enumerable.Range(0, Count);

    /// <summary>One look for each theme, by its id, made from the theme's tone.</summary>
    public static TLook[] ByTone<TLook>(Converter<Tone, TLook> look) => Array.ConvertAll(s_Tones, look);

    public static TLook[] ByAccent<TLook>(Converter<Tone, TLook> look) => Array.ConvertAll(s_Accents, look);

    /// <summary>The landscape that stands for a theme.</summary>
    public static Sprite CoverOf(int themeId) => LandscapeOf(themeId, 0);

    /// <summary>One of a theme's landscapes; its first for an index that it does not have.</summary>
    public static Sprite LandscapeOf(int themeId, int index) =>
        Sprite.Load(s_Landscapes[Known(themeId)][index is >= 0 and < Landscapes ? index : 0]);

    /// <summary>The id itself, or the first theme's when no such theme is on offer.</summary>
    public static int Known(int themeId) => themeId is >= 0 and < Count ? themeId : 0;
}
