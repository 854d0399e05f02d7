/*
 * Calls go to the platform's game services, whose callbacks fill the cache and send events. A load
 * runs from Load through OnScoresLoaded and LoadUsers to Store, which caches the board and
 * announces it. m_LoadingBoards holds the boards being loaded, and m_BoardsToReload those to be
 * read once more afterwards. Each path through OnScoresLoaded has to reach EndLoad, or its board
 * could not be loaded again.
 */
namespace Quillon.Game.Services.Leaderboards;

/// <summary>Signs the player in, reports scores and keeps the last loaded state of each board.</summary>
public sealed class LeaderboardManager : Singleton<LeaderboardManager>, ICanSendEvent
{
    const int RowCount = 30;

    /// <summary>
    /// Keyed by leaderboard id. A successful load replaces the whole entry; a failed one leaves the
    /// earlier entry in place.
    /// </summary>
    readonly Dictionary<string, LeaderboardData> m_CachedLeaderboardDatas = [];
    readonly HashSet<string> m_LoadingBoards = [];
    readonly HashSet<string> m_BoardsToReload = [];

    LeaderboardManager() { }

    static IGameServices Service => PlatformServices.Current.GameServices;

    public IArchitecture GetArchitecture() => QuillonArchitecture.Interface;

    public void Authenticate() =>
        Service.Authenticate(success => this.SendEvent(new LeaderboardAuthenticatedEvent(success)));

    public void ManuallyAuthenticate() => Service.ManuallyAuthenticate(_ => { });

    public string GetUserName() => Service.LocalUser?.UserName ?? "";

    /// <summary>Reports a score and loads its board again. While signed out it only starts a sign-in.</summary>
    public void ReportScore(int score, string leaderboardId, Action<bool>? callback = null)
    {
        // The score is not kept and the callback is not run, so a caller has to report again once
        // signed in.
        if (Service.LocalUser == null)
        {
            Authenticate();
            return;
        }

        Service.ReportScore(
            score,
            leaderboardId,
            success =>
            {
                // Runs before the callback, which may therefore still find the older board in the
                // cache.
                if (success)
                    Reload(leaderboardId);
                callback?.Invoke(success);
            }
        );
    }

    public void LoadScores(string leaderboardId) => Load(leaderboardId);

    public void LoadExtra(string leaderboardId) => Load(leaderboardId);

    public LeaderboardData? GetCachedLeaderboardData(string leaderboardId) =>
        m_CachedLeaderboardDatas.GetValueOrDefault(leaderboardId);

    public void ShowLeaderboardUI()
    {
        if (Service.LocalUser == null)
            Authenticate();
        Service.ShowLeaderboardUI();
    }

    // A load that is already under way may have read the board before the report reached it.
    void Reload(string leaderboardId)
    {
        // Two reports during one load add the id once, so a single further load follows and covers
        // both.
        if (m_LoadingBoards.Contains(leaderboardId))
            m_BoardsToReload.Add(leaderboardId);
        else
            Load(leaderboardId);
    }

    void Load(string leaderboardId)
    {
        // The player is captured here, so the result belongs to whoever was signed in when the
        // load began.
        if (Service.LocalUser is not { } player)
        {
            Authenticate();
            SendLoadFailed();
        }
        else if (m_LoadingBoards.Add(leaderboardId))
        {
            // Reached only if the board was not yet loading; a repeated request is dropped, and
            // the load under way answers for it.
            Service.LoadTopScores(leaderboardId, RowCount, page => OnScoresLoaded(leaderboardId, player, page));
        }
    }

    void OnScoresLoaded(string leaderboardId, PlayerProfile player, ScorePage? page)
    {
        if (page == null)
            SendLoadFailed();
        // Covers a failed load as well as a page without the player's own entry, which
        // MyPlayerData requires. Neither touches the cache.
        if (page?.PlayerEntry is not { } own)
        {
            EndLoad(leaderboardId);
            return;
        }

        // With no rows there are no profiles to ask for, yet the player's own entry is still
        // stored.
        if (page.Rows.Count == 0)
            Store([]);
        else
            Service.LoadUsers([.. page.Rows.Select(row => row.UserId)], Store);

        // Profiles are matched to rows by position, as LoadUsers answers in the order of the ids.
        // If three rows get two profiles, the third has an empty name.
        void Store(IReadOnlyList<PlayerProfile> profiles)
        {
            var data = new LeaderboardData
            {
                MyPlayerData = ToPlayerData(own with { UserId = player.UserId }, player),
                LeaderboardPlayerDatas =
                [
                    .. page.Rows.Select((row, i) => ToPlayerData(row, profiles.ElementAtOrDefault(i))),
                ],
            };
            // Cached before the event goes out, so a handler can already read it. The board still
            // counts as loading then, so a LoadScores call from a handler does nothing.
            m_CachedLeaderboardDatas[leaderboardId] = data;
            this.SendEvent(new LeaderboardLoadScoresSuccessEvent(data));
            EndLoad(leaderboardId);
        }
    }

    void EndLoad(string leaderboardId)
    {
        // The mark has to go first, or Load would take the board for one still loading and drop
        // the reload.
        m_LoadingBoards.Remove(leaderboardId);
        if (m_BoardsToReload.Remove(leaderboardId))
            Load(leaderboardId);
    }

    void SendLoadFailed() => this.SendEvent(new LeaderboardLoadScoresFailEvent(LeaderboardConst.LoadFailedText));

    static LeaderboardPlayerData ToPlayerData(ScoreEntry entry, PlayerProfile? profile) =>
        new()
        {
            UserId = entry.UserId,
            UserName = profile?.UserName ?? "",
            Score = entry.Score,
            Ranking = entry.Rank,
        };
}
