using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Events.Weekly;

/// <summary>Progress in the Thursday word hunt.</summary>
public sealed class ActivityThursdayData
{
    public int ActivityId;
    public int CollectCount;
    public bool Completed;

    /// <summary>The prize pop-up has opened.</summary>
    public bool Rewarded;
    public bool PopShowed;

    internal void Repair() => SaveRepair.Count(ref CollectCount, max: ActivityConst.ThursdayTargetCount);
}

/// <summary>Progress in the rainbow event, the word hunt of every other Thursday.</summary>
public sealed class ActivityRainBowData
{
    public int ActivityId;
    public int ItemCount;
    public bool Completed;

    /// <summary>The prize pop-up has opened.</summary>
    public bool Rewarded;
    public bool PopShowed;

    internal void Repair() => SaveRepair.Count(ref ItemCount, max: ActivityConst.RainBowTargetCount);
}
