namespace Quillon.Game.Services.Leaderboards;

/// <summary>The platform's player accounts and leaderboards.</summary>
public interface IGameServices
{
    /// <summary>The player, or null while signed out.</summary>
    PlayerProfile? LocalUser { get; }

    void Authenticate(Action<bool> onDone);

    /// <summary>Signs in by asking the player, even one who has declined before.</summary>
    void ManuallyAuthenticate(Action<bool> onDone);

    void ReportScore(long score, string leaderboardId, Action<bool> onDone);

    /// <summary>Loads the top of a board's public all-time ranking. The answer is null when that fails.</summary>
    void LoadTopScores(string leaderboardId, int rowCount, Action<ScorePage?> onDone);

    /// <summary>Answers with the profiles in the order of the ids.</summary>
    void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<PlayerProfile>> onDone);

    void ShowLeaderboardUI();
}

/// <summary>A player as the game services know them.</summary>
public sealed record PlayerProfile(string UserId, string UserName);

/// <summary>One row of a board. Rank 1 is the best.</summary>
public sealed record ScoreEntry(string UserId, long Score, int Rank);

/// <summary>The top rows of a board, and the player's own entry when there is one.</summary>
public sealed record ScorePage(ScoreEntry? PlayerEntry, IReadOnlyList<ScoreEntry> Rows);
