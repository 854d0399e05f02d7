using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Events.Weekly;

/// <summary>Progress in a feather day, with its board of simulated players.</summary>
public sealed class ActivityFeatherDayData
{
    public int ItemId;

    /// <summary>The growth steps that the board has had.</summary>
    public int LeaderboardRefreshCount;
    public int ItemCount;
    public int ItemColor;
    public bool PopShowed;
    public List<FeatherDayLeaderboardPlayerData> LeaderboardPlayerDatas = [];

    internal void Repair()
    {
        SaveRepair.Choice(ref ItemColor, 0, ActivityConst.FeatherColorCount - 1, fallback: 0);
        SaveRepair.Count(ref ItemCount);
        SimulatedBoard.Repair(LeaderboardPlayerDatas, ref LeaderboardRefreshCount);
    }
}

/// <summary>How fast a simulated player collects on a feather day.</summary>
public enum FeatherDayLeaderboardPlayerType
{
    Default = 0,
    Normal = 1,
    Super = 2,
}

/// <summary>A simulated player of a feather day.</summary>
public sealed class FeatherDayLeaderboardPlayerData : ISimulatedPlayer
{
    public FeatherDayLeaderboardPlayerType PlayerType { get; set; }
    public int ItemCount { get; set; }
    public string Name { get; set; } = "";

    RivalKind ISimulatedPlayer.Kind
    {
        get => (RivalKind)PlayerType;
        set => PlayerType = (FeatherDayLeaderboardPlayerType)value;
    }
}
