namespace Quillon.Game.Events.Weekly;

/// <summary>Progress in a Tuesday event, a kind that the weekly schedule never starts.</summary>
public sealed class ActivityTuesdayData
{
    public int ActivityId;
    public int ItemCount;
    public bool Completed;
    public bool Rewarded;
    public bool PopShowed;
}

/// <summary>Progress in a two-day event, a kind that the weekly schedule never starts.</summary>
public sealed class ActivityTwoDaysData
{
    public int Id;
    public int ActivityId;
    public int ItemCount;
    public int CompleteCount;
    public int RewardedCount;
    public bool Completed;
    public bool PopShowed;
}

/// <summary>Progress in a weekend event, a kind that the weekly schedule never starts.</summary>
public sealed class ActivityWeekendData
{
    public int ActivityId;
    public int ItemCount;
    public int CompleteCount;
    public int RewardedCount;
    public bool Completed;
    public bool PopShowed;
    public int ImageID;
}
