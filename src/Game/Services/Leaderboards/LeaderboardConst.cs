namespace Quillon.Game.Services.Leaderboards;

/// <summary>The two boards, and what it takes to unlock each.</summary>
public static class LeaderboardConst
{
    public const int LeaderboardMinScore = 100;
    public const int ExtraLeaderboardMinScore = 20;

    /// <summary>What the player is told when a board could not be loaded.</summary>
    public const string LoadFailedText = "Something went wrong. Please check your Google Play account.";

    public static string ScoreLeaderboardID => ServiceSettings.Current.ScoreLeaderboardId;
    public static string ExtraLeaderboardID => ServiceSettings.Current.ExtraLeaderboardId;
}
