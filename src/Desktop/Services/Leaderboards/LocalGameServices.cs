/*
 * Answers leaderboard calls from a dictionary of best scores by board id and the fixed table of
 * rivals. The scores are loaded on first use and saved at every report, while a board's ranking is
 * worked out anew for each request. Callbacks are handed to Reply.NextFrame, and LocalUser stays
 * null until the reply to Authenticate sets it, just before onDone.
 */
using Quillon.Framework.Util;
using Quillon.Game.Services.Leaderboards;
using Quillon.Game.Shell.Saving;

namespace Quillon.Desktop.Services.Leaderboards;

/// <summary>Leaderboards without a server: the player's best scores, kept in a file, ranked among the <see cref="Rivals"/>.</summary>
public sealed class LocalGameServices : IGameServices
{
    const string FileName = "leaderboards";

    static readonly PlayerProfile sPlayer = new("local-player", "You");

    public PlayerProfile? LocalUser { get; private set; }

    Dictionary<string, long> BestScores =>
        field ??= DataSaveManager.Instance.Load(FileName, new Dictionary<string, long>());

    public void Authenticate(Action<bool> onDone) =>
        Reply.NextFrame(() =>
        {
            LocalUser = sPlayer;
            onDone(true);
        });

    public void ManuallyAuthenticate(Action<bool> onDone) => Authenticate(onDone);

    public void ReportScore(long score, string leaderboardId, Action<bool> onDone)
    {
        // A lower score never replaces a better one: reporting 300 over a best of 500 keeps 500.
        BestScores[leaderboardId] = Math.Max(score, BestScore(leaderboardId));
        DataSaveManager.Instance.Save(FileName, BestScores);
        Reply.NextFrame(() => onDone(true));
    }

    public void LoadTopScores(string leaderboardId, int rowCount, Action<ScorePage?> onDone)
    {
        var isExtraWords = leaderboardId == LeaderboardConst.ExtraLeaderboardID;

        // The sort is stable, so the player wins a tie.
        var rows = Rivals
            .All.Select(rival => new ScoreEntry(rival.Name, isExtraWords ? rival.ExtraWords : rival.Score, Rank: 0))
            .Prepend(new ScoreEntry(sPlayer.UserId, BestScore(leaderboardId), Rank: 0))
            .OrderByDescending(row => row.Score)
            .Select((row, index) => row with { Rank = index + 1 })
            .ToList();
        // The player's row is looked up before the list is cut to rowCount, so it has its true
        // rank even outside the top. A main score of 100 ranks 29th, between Typo Bot and Sleepy
        // Bot.
        var page = new ScorePage(rows.Find(row => row.UserId == sPlayer.UserId), [.. rows.Take(rowCount)]);
        Reply.NextFrame(() => onDone(page));
    }

    // A rival's id is their name.
    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<PlayerProfile>> onDone) =>
        Reply.NextFrame(() =>
            onDone([.. userIds.Select(id => id == sPlayer.UserId ? sPlayer : new PlayerProfile(id, id))])
        );

    public void ShowLeaderboardUI() => Log.Info("The desktop has no leaderboard screen besides the game's own.");

    /// <summary>
    /// A board without a score counts as 0, and a negative one is raised to 0.
    /// </summary>
    long BestScore(string leaderboardId) => Math.Max(BestScores.GetValueOrDefault(leaderboardId), 0);
}
