namespace Quillon.Game.Services.Leaderboards;

/// <summary>A loaded board: the player's own entry and the top entries in rank order.</summary>
public sealed class LeaderboardData
{
    public required LeaderboardPlayerData MyPlayerData;
    public LeaderboardPlayerData[] LeaderboardPlayerDatas = [];
}

/// <summary>One entry of a board.</summary>
public sealed class LeaderboardPlayerData
{
    public string UserId = "";
    public string UserName = "";
    public long Score;
    public int Ranking;
}
