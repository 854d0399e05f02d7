using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Events.Weekly;

/// <summary>Progress in the star day.</summary>
public sealed class ActivityStarData
{
    public int Id;
    public int ActivityId;
    public int ItemCount;

    /// <summary>Boxes reached.</summary>
    public int CompleteCount;

    /// <summary>Boxes claimed.</summary>
    public int RewardedCount;

    /// <summary>The last box is reached.</summary>
    public bool Completed;

    /// <summary>The last box is claimed.</summary>
    public bool Rewarded;
    public bool PopShowed;

    internal void Repair()
    {
        var targets = ActivityConst.StarItemTargetCounts;
        SaveRepair.Count(ref ItemCount, max: targets[^1]);
        SaveRepair.Count(ref CompleteCount, max: targets.Count);
        SaveRepair.Count(ref RewardedCount, max: CompleteCount);
        Completed = CompleteCount == targets.Count;
        Rewarded = RewardedCount == targets.Count;
    }
}
