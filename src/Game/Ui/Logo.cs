/*
 * Sets one tile per letter along the top of a large circle, tilted to follow it, above an outlined
 * subtitle.
 */
namespace Quillon.Game.Ui;

/// <summary>The game's name on an arch of letter tiles.</summary>
public static class Logo
{
    const string Name = "QUILLON";
    const float TileSize = 130;
    const float ArchRadius = 2100;
    /// <summary>
    /// On this radius, neighbours stand about 137 units apart, just over a tile's width.
    /// </summary>
    const float DegreesApart = 3.75f;

    public static Node Create() =>
        Group([.. Name.Select(Tile), Texts.Outlined("WORD SEARCH", 74).At(0, -92)]).Named("Logo").Sized(980, 290);

    static ISceneItem Tile(char letter, int index)
    {
        // Integer division makes index 3 of seven the upright middle; the ends lean 11.25 degrees.
        var degrees = (index - Name.Length / 2) * DegreesApart;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Surface(TilePlate)
            .Sized(TileSize, TileSize + 14)
            .At(ArchRadius * sin, 70 - ArchRadius * (1 - cos))
            .Rotated(-degrees)
            .With(Texts.Heading(letter.ToString(), 104).Tinted(Palette.Festive[index]).At(0, 5));
    }
}
