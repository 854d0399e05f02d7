/*
 * Ties the theme day and the feather day to their simulated boards, which are created with the
 * user's name and later grown from the event's start time. Each refresh passes the step count by
 * reference, so that CatchUp can update it in the record beside the players.
 */
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Events.Weekly;

public sealed partial class ActivitySystem
{
    string PlayerName => this.GetModel<IUserDataModel>().UserName;

    public List<ThemeDayLeaderboardPlayerData> CreateLeaderboardPlayers() =>
        SimulatedBoard.ThemeDay.Create<ThemeDayLeaderboardPlayerData>(PlayerName);

    public List<FeatherDayLeaderboardPlayerData> CreateFeatherDayLeaderboardPlayers() =>
        SimulatedBoard.FeatherDay.Create<FeatherDayLeaderboardPlayerData>(PlayerName);

    /// <summary>Says whether the board has grown.</summary>
    public bool RefreshThemeDayLeaderboard()
    {
        // Read anew on each call, because an event that starts gets a new record.
        var theme = Model.ActivityThemeDayData;
        return SimulatedBoard.ThemeDay.CatchUp(
            theme.LeaderboardPlayerDatas,
            ref theme.LeaderboardRefreshCount,
            Model.StartTime
        );
    }

    /// <summary>Says whether the board has grown.</summary>
    public bool RefreshFeatherDayLeaderboard()
    {
        var feathers = Model.ActivityFeatherDayData;
        return SimulatedBoard.FeatherDay.CatchUp(
            feathers.LeaderboardPlayerDatas,
            ref feathers.LeaderboardRefreshCount,
            Model.StartTime
        );
    }
}
