namespace Quillon.Game.Screens.Themes;

/// <summary>How a theme is shown where it can be chosen.</summary>
static class ThemeWidgets
{
    const float Radius = 30;
    const float MarkGap = 12;

    /// <summary>A window with round corners onto a landscape.</summary>
    public static Node Preview(out Image picture, float width, float height) =>
        Group(picture = Surface().Covering().Stretch()).Sized(width, height).Having(new Clip { Radius = Radius });

    /// <summary>An orange frame, to lie behind the preview that fills the same parent.</summary>
    public static Image Highlight() => Surface(Tone.Orange.Flat with { Radius = Radius + MarkGap }).Stretch(-MarkGap);

    public static Image PriceTag() =>
        Surface(new Plate { Shadow = 6 })
            .Named("PriceTag")
            .Sized(148, 58)
            .At(Anchor.Bottom, 0, 40)
            .With(CoinAmount(Texts.Heading(ThemeCatalog.Price.ToString(), 36)));
}
