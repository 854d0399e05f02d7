namespace Quillon.Game.Daily.ScoreRoad.Rewards;

/// <summary>The pieces of a card beside the road: the prize at the left, and its words and button at the right.</summary>
static class StepCard
{
    public const float LockedAlpha = 0.3f;
    public const float Width = 640;
    public const float Height = 236;
    public const float PrizeX = -180;
    public const float TextX = 134;

    const float PrizeSize = 208;

    public static readonly Plate Plain = new()
    {
        Radius = 56,
        Lip = 10,
        LipColor = Palette.Mist,
        Shadow = 12,
    };

    /// <summary>For a card whose prize waits to be claimed.</summary>
    public static readonly Plate Golden = Plain with
    {
        Bottom = Color.Lerp(Palette.Gold, Color.White, 0.55f),
        Border = 7,
        BorderColor = Tone.Orange.Light,
        LipColor = Tone.Orange.Dark,
    };

    /// <summary>For a card that is out of reach.</summary>
    public static readonly Plate Frosted = Plain with
    {
        Top = Color.Lerp(Palette.Mist, Color.White, 0.6f),
        Bottom = Palette.Mist,
        LipColor = Tone.Slate.Dark,
        Border = 6,
    };

    public static Image Plate() => Surface(Plain).Sized(Width, Height);

    public static Image Prize(string? picture = null) =>
        Surface(picture is null ? null : Sprite.Load(picture)).Sized(PrizeSize).At(PrizeX, 8);

    public static Label Title(string text = "") => Texts.Heading(text, 46).Boxed(324, 110).At(TextX, 0);
}
