namespace Quillon.Game.Screens.Themes;

/// <summary>The colour themes on offer, and their landscapes.</summary>
public static class ThemeCatalog
{
    public const int Count = 4;
    public const int Price = 200;

    public static IEnumerable<int> Ids => Enumerable.Range(0, Count);

    /// <summary>The landscape that stands for a theme.</summary>
    public static Sprite CoverOf(int themeId) =>
        Sprite.Load($"Landscape/Theme{(themeId is >= 0 and < Count ? themeId : 0)}_0");
}
