using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Events.Weekly;

/// <summary>
/// The state of the timed events. An event that starts gets a new record, so read a record again after every refresh.
/// </summary>
public sealed class ActivityModel : AbstractModel
{
    const string FileName = "activity";

    ActivityData m_Data = new();

    /// <summary>The row of the table "Activity" that may override the weekly schedule.</summary>
    public ref int CurrentActivityId => ref m_Data.CurrentActivityId;

    /// <summary>An event stays the current one after its end, until the next refresh.</summary>
    public ref EActivityType CurrentActivityType => ref m_Data.CurrentActivityType;
    public ref DateTime StartTime => ref m_Data.StartTime;
    public ref DateTime EndTime => ref m_Data.EndTime;
    public ref int StarLevel => ref m_Data.StarLevel;
    public ref ActivityTuesdayData ActivityTuesdayData => ref m_Data.ActivityTuesdayData;
    public ref ActivityThursdayData ActivityThursdayData => ref m_Data.ActivityThursdayData;
    public ref ActivityTwoDaysData ActivityTwoDaysData => ref m_Data.ActivityTwoDaysData;
    public ref ActivityWeekendData ActivityWeekendData => ref m_Data.ActivityWeekendData;
    public ref ActivityRainBowData ActivityRainBowData => ref m_Data.ActivityRainBowData;
    public ref ActivityStarData ActivityStarData => ref m_Data.ActivityStarData;
    public ref ActivityThemeDayData ActivityThemeDayData => ref m_Data.ActivityThemeDayData;
    public ref ActivityFeatherDayData ActivityFeatherDayData => ref m_Data.ActivityFeatherDayData;
    public List<int> CompletedWeekendIds => m_Data.CompletedWeekendIds;
    public List<string> CollectedBadges => m_Data.CollectedBadges;

    public bool IsInActivity(EActivityType activityType) =>
        activityType == CurrentActivityType && Clock.Now.IsWithin(StartTime, EndTime);

    public void Save() => DataSaveManager.Instance.Save(FileName, m_Data);

    protected override void OnInit()
    {
        m_Data = DataSaveManager.Instance.Load(FileName, m_Data);
        m_Data.Repair();
    }
}
