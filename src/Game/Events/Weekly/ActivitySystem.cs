using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Events.Weekly;

/// <summary>The rules of the weekly events. It has no timer: the schedule catches up when a screen refreshes it.</summary>
public sealed partial class ActivitySystem : AbstractSystem
{
    public const int UnlockLevel = 20;

    public const int OpeningHour = 10;
    const int ClosingHour = 22;

    ActivityModel Model => this.GetModel<ActivityModel>();

    /// <summary>Which of the two word hunts runs on a Thursday.</summary>
    public static EActivityType ThursdayEventOn(DateTime date) =>
        date.DayOfYear / 7 % 2 == 1 ? EActivityType.Thursday : EActivityType.RainBow;

    public void RefreshActivities()
    {
        var model = Model;
        var now = Clock.Now;
        if (this.GetModel<IUserDataModel>().LevelId < UnlockLevel)
        {
            model.CurrentActivityId = 0;
            return;
        }

        if (TableActivity.Instance.Get(model.CurrentActivityId) is { } row && now.IsWithin(row.StartTime, row.EndTime))
            Open(row.ActivityType, row.StartTime, row.EndTime);

        if (!now.IsWithin(model.StartTime, model.EndTime) && !HoldsTodaysTheme(now))
            StartTodaysEvent(now);

        if (model.CurrentActivityType == EActivityType.FeatherDay)
            RefreshFeatherDayLeaderboard();
        else if (model.CurrentActivityType == EActivityType.ThemeDay)
            RefreshThemeDayLeaderboard();
    }

    /// <summary>The <see cref="EActivityType"/> whose prize is due, or 0. It shows nothing itself.</summary>
    public int CheckAndShowReward()
    {
        var model = Model;
        var isDue = model.CurrentActivityType switch
        {
            EActivityType.Thursday => model.ActivityThursdayData is { Completed: true, Rewarded: false },
            EActivityType.RainBow => model.ActivityRainBowData is { Completed: true, Rewarded: false },
            EActivityType.Star => model.ActivityStarData is { Rewarded: false } stars
                && stars.RewardedCount < stars.CompleteCount,
            EActivityType.ThemeDay or EActivityType.FeatherDay => true,
            _ => false,
        };
        return isDue ? (int)model.CurrentActivityType : 0;
    }

    /// <summary>Records that the next of the star boxes that were reached has been paid.</summary>
    public void CountStarBoxClaimed()
    {
        var stars = Model.ActivityStarData;
        stars.RewardedCount = Math.Min(stars.RewardedCount + 1, stars.CompleteCount);
        stars.Rewarded = stars.RewardedCount == ActivityConst.StarItemTargetCounts.Count;
        Checkpoint.Request();
    }

    protected override void OnInit() { }

    /// <summary>
    /// Sunday's theme is drawn at the day's first refresh, also outside its hours, and must not be drawn again before
    /// or after them.
    /// </summary>
    bool HoldsTodaysTheme(DateTime now) =>
        now.DayOfWeek == DayOfWeek.Sunday
        && Model.CurrentActivityType == EActivityType.ThemeDay
        && Model.StartTime.Date == now.Date;

    void StartTodaysEvent(DateTime now)
    {
        var model = Model;
        model.CurrentActivityId = 0;
        model.CurrentActivityType = EActivityType.None;

        var today = now.Date;
        var isDaytime = now.Hour is >= OpeningHour and < ClosingHour;
        switch (now.DayOfWeek)
        {
            case DayOfWeek.Tuesday:
                model.ActivityStarData = new();
                OpenAllDay(EActivityType.Star, today);
                break;
            case DayOfWeek.Thursday when ThursdayEventOn(today) == EActivityType.Thursday:
                model.ActivityThursdayData = new();
                OpenAllDay(EActivityType.Thursday, today);
                break;
            case DayOfWeek.Thursday:
                model.ActivityRainBowData = new();
                OpenAllDay(EActivityType.RainBow, today);
                break;
            case DayOfWeek.Friday when isDaytime:
                StartThemeDay((model.ActivityThemeDayData.ItemId + 1) % ActivityConst.ThemeCount + 1, today);
                Log.Error("IDToPlay" + model.ActivityThemeDayData.ItemId);
                break;
            case DayOfWeek.Saturday when isDaytime:
                StartFeatherDay(today);
                break;
            case DayOfWeek.Sunday:
                StartThemeDay(Rng.Between(1, ActivityConst.ThemeCount), today);
                break;
        }
    }

    void StartThemeDay(int themeId, DateTime today)
    {
        var theme = Model.ActivityThemeDayData;
        theme.LeaderboardPlayerDatas = CreateLeaderboardPlayers();
        theme.PopShowed = false;
        theme.LeaderboardRefreshCount = 0;
        theme.ItemCount = 0;
        theme.ItemId = themeId;
        OpenForDaytime(EActivityType.ThemeDay, today);
    }

    void StartFeatherDay(DateTime today)
    {
        Model.ActivityFeatherDayData = new()
        {
            ItemColor = Rng.Range(0, ActivityConst.FeatherColorCount),
            LeaderboardPlayerDatas = CreateFeatherDayLeaderboardPlayers(),
        };
        OpenForDaytime(EActivityType.FeatherDay, today);
    }

    void OpenAllDay(EActivityType type, DateTime today) => Open(type, today, today.AddDays(1));

    void OpenForDaytime(EActivityType type, DateTime today) =>
        Open(type, today.AddHours(OpeningHour), today.AddHours(ClosingHour));

    void Open(EActivityType type, DateTime start, DateTime end) =>
        (Model.CurrentActivityType, Model.StartTime, Model.EndTime) = (type, start, end);
}
