using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Events.Weekly;

/// <summary>Progress in a theme day, with its board of simulated players.</summary>
public sealed class ActivityThemeDayData
{
    /// <summary>The day's row of the table "ThemeDay"; 0 before the first theme day.</summary>
    public int ItemId;

    /// <summary>The growth steps that the board has had; negative before the event's start.</summary>
    public int LeaderboardRefreshCount;
    public int ItemCount;
    public bool PopShowed;
    public List<ThemeDayLeaderboardPlayerData> LeaderboardPlayerDatas = [];

    internal void Repair(bool isCurrent)
    {
        SaveRepair.Count(ref ItemId, min: isCurrent ? 1 : 0, max: ActivityConst.ThemeCount);
        SaveRepair.Count(ref ItemCount);
        SimulatedBoard.Repair(LeaderboardPlayerDatas, ref LeaderboardRefreshCount);
    }
}

/// <summary>How fast a simulated player collects on a theme day.</summary>
public enum ThemeDayLeaderboardPlayerType
{
    Default = 0,
    Normal = 1,
    Super = 2,
}

/// <summary>A simulated player of a theme day.</summary>
public sealed class ThemeDayLeaderboardPlayerData : ISimulatedPlayer
{
    public ThemeDayLeaderboardPlayerType PlayerType { get; set; }
    public int ItemCount { get; set; }
    public string Name { get; set; } = "";

    RivalKind ISimulatedPlayer.Kind
    {
        get => (RivalKind)PlayerType;
        set => PlayerType = (ThemeDayLeaderboardPlayerType)value;
    }
}
