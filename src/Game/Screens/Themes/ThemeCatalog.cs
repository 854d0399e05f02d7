namespace Quillon.Game.Screens.Themes;

/// <summary>The colour themes on offer, and their landscapes.</summary>
public static class ThemeCatalog
{
    public const int Count = 4;
    public const int Price = 200;

    static readonly string[] s_Names = ["Blue Skies", "Green Valley", "Red Sunset", "Golden Fields"];

    public static IEnumerable<int> Ids => Enumerable.Range(0, Count);

    public static string NameOf(int themeId) => s_Names[Known(themeId)];

    /// <summary>The landscape that stands for a theme.</summary>
    public static Sprite CoverOf(int themeId) => Sprite.Load($"Landscape/Theme{Known(themeId)}_0");

    static int Known(int themeId) => themeId is >= 0 and < Count ? themeId : 0;
}
