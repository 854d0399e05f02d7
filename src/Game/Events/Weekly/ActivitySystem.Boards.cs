using Quillon.Game.Shell.Player;

namespace Quillon.Game.Events.Weekly;

public sealed partial class ActivitySystem
{
    string PlayerName => this.GetModel<IUserDataModel>().UserName;

    public List<ThemeDayLeaderboardPlayerData> CreateLeaderboardPlayers() =>
        SimulatedBoard.ThemeDay.Create<ThemeDayLeaderboardPlayerData>(PlayerName);

    public List<FeatherDayLeaderboardPlayerData> CreateFeatherDayLeaderboardPlayers() =>
        SimulatedBoard.FeatherDay.Create<FeatherDayLeaderboardPlayerData>(PlayerName);

    public void RefreshThemeDayLeaderboard()
    {
        var theme = Model.ActivityThemeDayData;
        SimulatedBoard.ThemeDay.CatchUp(
            theme.LeaderboardPlayerDatas,
            ref theme.LeaderboardRefreshCount,
            Model.StartTime
        );
    }

    public void RefreshFeatherDayLeaderboard()
    {
        var feathers = Model.ActivityFeatherDayData;
        SimulatedBoard.FeatherDay.CatchUp(
            feathers.LeaderboardPlayerDatas,
            ref feathers.LeaderboardRefreshCount,
            Model.StartTime
        );
    }
}
