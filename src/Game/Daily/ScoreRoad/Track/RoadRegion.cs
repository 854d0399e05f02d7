namespace Quillon.Game.Daily.ScoreRoad.Track;

/// <summary>The country that the road crosses: one for each reward band, from the meadows up to the stars.</summary>
public sealed record RoadRegion(string Name, Color Ground)
{
    const int VergePictures = 3;

    static readonly RoadRegion[] s_ByAward =
    [
        new("Meadow", Color.Hex(0x6FCB5C)),
        new("Autumn", Color.Hex(0xD9783C)),
        new("Snow", Color.Hex(0xB4D6F7)),
        new("Starlight", Color.Hex(0x54429E)),
    ];

    /// <summary>What a wide window shows on either side of the road.</summary>
    public Sprite Wilds => Sprite.Load($"ScoreRoad/{Name}Wilds");

    public static RoadRegion Of(int awardID) => s_ByAward[Math.Clamp(awardID, 1, s_ByAward.Length) - 1];

    /// <summary>What grows around the bend of a row.</summary>
    public Sprite Verge(int number) => Sprite.Load($"ScoreRoad/{Name}Verge{number % VergePictures}");
}
