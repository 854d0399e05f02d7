namespace Quillon.Game.Daily.ScoreRoad.Rewards;

/// <summary>Finds the picture of a badge by its name.</summary>
public sealed class ScoreBadgeLoader : Singleton<ScoreBadgeLoader>
{
    const string AtlasPath = "ScoreBadgeAtlas/ScoreBadge";
    const string FallbackBadge = "Advanced Skilled";

    ScoreBadgeLoader() { }

    /// <summary>Null for a name that the atlas lacks. Without any name there is nothing to look up, and a stand-in is given.</summary>
    public Sprite? LoadTrophyFace(string? badgeName) =>
        Orvo.Res.Load<SpriteAtlas>(AtlasPath)?.GetSprite(badgeName ?? FallbackBadge);
}
