using Quillon.Game.Services.Leaderboards;

namespace Quillon.Harness.Services;

/// <summary>Game services that rank the player's last reported score among <see cref="Rivals"/>, on every board.</summary>
public sealed class FakeGameServices : IGameServices
{
    public static readonly PlayerProfile Player = new("player", "Robin");

    public Answer SigningIn { get; } = new();
    public Answer Reporting { get; } = new();
    public Answer LoadingScores { get; } = new();
    public Answer LoadingUsers { get; } = new();

    /// <summary>Scores by name. A rival's name is also their id.</summary>
    public Dictionary<string, long> Rivals { get; } =
        new()
        {
            ["Ada"] = 900,
            ["Ben"] = 500,
            ["Cleo"] = 150,
            ["Dev"] = 10,
        };

    public bool PlayerHasEntry { get; set; } = true;

    /// <summary>The reports that were accepted.</summary>
    public List<(string LeaderboardId, long Score)> Reports { get; } = [];

    public int ScreenOpenings { get; private set; }
    public PlayerProfile? LocalUser { get; private set; }

    public void Authenticate(Action<bool> onDone) =>
        SigningIn.Give(succeeded =>
        {
            LocalUser = succeeded ? Player : null;
            onDone(succeeded);
        });

    public void ManuallyAuthenticate(Action<bool> onDone) => Authenticate(onDone);

    public void ReportScore(long score, string leaderboardId, Action<bool> onDone) =>
        Reporting.Give(succeeded =>
        {
            if (succeeded)
                Reports.Add((leaderboardId, score));
            onDone(succeeded);
        });

    // The board is read when it is asked for, so a late answer is also a stale one.
    public void LoadTopScores(string leaderboardId, int rowCount, Action<ScorePage?> onDone)
    {
        var scores = new Dictionary<string, long>(Rivals);
        if (PlayerHasEntry)
            scores[Player.UserId] = Reports.LastOrDefault(report => report.LeaderboardId == leaderboardId).Score;

        var rows = scores
            .OrderByDescending(row => row.Value)
            .Select((row, i) => new ScoreEntry(row.Key, row.Value, i + 1))
            .ToList();
        var page = new ScorePage(rows.Find(row => row.UserId == Player.UserId), [.. rows.Take(rowCount)]);
        LoadingScores.Give(succeeded => onDone(succeeded ? page : null));
    }

    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<PlayerProfile>> onDone) =>
        LoadingUsers.Give(succeeded => onDone(succeeded ? [.. userIds.Select(ProfileOf)] : []));

    public void ShowLeaderboardUI() => ScreenOpenings++;

    static PlayerProfile ProfileOf(string userId) => userId == Player.UserId ? Player : new(userId, userId);
}
