namespace Quillon.Game.Daily.ScoreRoad.Rewards;

/// <summary>The pieces of a card beside the road: the prize at the left, and its words and button at the right.</summary>
static class StepCard
{
    public const float LockedAlpha = 0.3f;
    public const float Width = 640;
    public const float Height = 236;
    public const float PrizeX = -184;
    public const float PrizeSize = 230;
    public const float TextX = 134;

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

    public static Image Plate() => Surface(Plain).Sized(Width, Height);

    public static Image Prize(string? picture = null) =>
        Surface(picture is null ? null : Sprite.Load(picture)).Sized(PrizeSize).At(PrizeX, 10);

    public static Label Title(string text = "", float size = 46) =>
        Texts.Heading(text, size).Boxed(340, 76).At(TextX, 0);
}
