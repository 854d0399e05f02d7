namespace Quillon.Game.Daily.Cups;

/// <summary>Finds the picture of a month's trophy. A year without pictures of its own uses those of 2024.</summary>
public sealed class ChallengeTrophyLoader : Singleton<ChallengeTrophyLoader>
{
    const int FallbackYear = 2024;

    ChallengeTrophyLoader() { }

    /// <param name="gary">The grey picture, for a trophy that has not been earned.</param>
    public Sprite? LoadTrophyFace(int year, int month, bool gary)
    {
        var (atlas, sprite) = gary ? ("ChallengeTrophyGray", "TrophyG_") : ("ChallengeTrophy", "Trophy_");
        return (AtlasOf(year) ?? AtlasOf(FallbackYear))?.GetSprite($"{sprite}{month}");

        SpriteAtlas? AtlasOf(int edition) => Orvo.Res.Load<SpriteAtlas>($"ChallengeTrophyAtlas/{atlas}{edition}");
    }
}
