namespace Quillon.Game.Daily.ScoreRoad;

/// <summary>Where a score lies on the road: how many steps it has reached, and the next one unless the road has ended.</summary>
public sealed record ScoreStanding(int Score, int Reached, ScoreStep? Next)
{
    /// <summary>The points made toward the next step.</summary>
    public int Points => Next is null ? Score : Score + Next.Row.Score - Next.Total;

    public float Fill => Next is null ? 1 : Points / (float)Next.Row.Score;
    public string ProgressText => Next is null ? $"{Score}" : $"{Points}/{Next.Row.Score}";
    public string LevelText => $"Lv.{Reached}";
}
