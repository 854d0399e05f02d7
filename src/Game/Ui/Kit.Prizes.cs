namespace Quillon.Game.Ui;

// What a prize is presented with.
public static partial class Kit
{
    /// <summary>Covers and blocks the whole window while a prize is presented.</summary>
    public static Image PrizeStage() => Landscape("Landscape/Festival").Solid();

    public static Image PrizeTitle(string title, float size = 76, float width = 900) =>
        Ribbon("Art/RibbonRed", Texts.Outlined(title, size, Tone.Red), width);

    /// <summary>A prize in its own light, as the head of a pop-up.</summary>
    public static Node Showpiece(ISceneItem picture) =>
        Group(
                Effects.Sunburst(picture.Node.Height * 1.45f),
                picture.Bobbing(10),
                Effects.Twinkle(560, picture.Node.Height)
            )
            .Sized(760, picture.Node.Height + 20);

    /// <summary>On a dark capsule, where a golden amount stands clear of the light around its prize.</summary>
    public static T OnPlaque<T>(this T layout)
        where T : Layout => layout.Padded(56, 12).Backed(Tone.Navy.Round);
}
