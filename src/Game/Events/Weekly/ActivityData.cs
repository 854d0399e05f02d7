using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Events.Weekly;

/// <summary>The record of the file "activity": the current event, its window, and the progress in every kind.</summary>
public sealed class ActivityData
{
    // Only a row of the "Activity" table can last longer than a day, and every refresh copies its window again.
    static readonly TimeSpan s_LongestWindow = TimeSpan.FromDays(1);

    public int CurrentActivityId;
    public ActivityTuesdayData ActivityTuesdayData = new();
    public ActivityThursdayData ActivityThursdayData = new();
    public ActivityTwoDaysData ActivityTwoDaysData = new();
    public ActivityWeekendData ActivityWeekendData = new();
    public ActivityRainBowData ActivityRainBowData = new();
    public ActivityStarData ActivityStarData = new();
    public ActivityThemeDayData ActivityThemeDayData = new();
    public ActivityFeatherDayData ActivityFeatherDayData = new();
    public List<int> CompletedWeekendIds = [];
    public List<string> CollectedBadges = [];
    public int StarLevel;
    public DateTime StartTime;
    public DateTime EndTime;
    public EActivityType CurrentActivityType;

    internal void Repair()
    {
        if (!Enum.IsDefined(CurrentActivityType))
            (CurrentActivityType, StartTime, EndTime) = (EActivityType.None, default, default);
        SaveRepair.Window(ref StartTime, ref EndTime, s_LongestWindow);
        SaveRepair.Names(CollectedBadges);

        ActivityThursdayData.Repair();
        ActivityRainBowData.Repair();
        ActivityStarData.Repair();
        ActivityThemeDayData.Repair(isCurrent: CurrentActivityType == EActivityType.ThemeDay);
        ActivityFeatherDayData.Repair();
    }
}
