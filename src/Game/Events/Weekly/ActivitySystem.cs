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

    static readonly EActivityType[] s_EventsWithPrizes =
    [
        EActivityType.Thursday,
        EActivityType.RainBow,
        EActivityType.Star,
    ];

    /// <summary>No event is set up further ahead than this, unless the clock ran ahead when it was.</summary>
    static readonly TimeSpan s_LongestWait = TimeSpan.FromDays(7);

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

        var (type, start) = (model.CurrentActivityType, model.StartTime);
        if (!now.IsWithin(model.StartTime, model.EndTime) && !IsKept(now))
            StartTodaysEvent(now);

        var hasGrown = model.CurrentActivityType switch
        {
            EActivityType.FeatherDay => RefreshFeatherDayLeaderboard(),
            EActivityType.ThemeDay => RefreshThemeDayLeaderboard(),
            _ => false,
        };
        // What was drawn here must not be drawn differently after a crash.
        if (hasGrown || (type, start) != (model.CurrentActivityType, model.StartTime))
            Checkpoint.Request(SavedFile.Activity);
    }

    /// <summary>
    /// The <see cref="EActivityType"/> whose prize is due, or 0. It shows nothing itself. A prize that was earned is
    /// due until it is handed out, also when its event has ended meanwhile; the current event's comes first.
    /// </summary>
    public int CheckAndShowReward()
    {
        var current = Model.CurrentActivityType;
        if (IsPrizeOwed(current))
            return (int)current;
        if (Array.Find(s_EventsWithPrizes, IsPrizeOwed) is var owed and not EActivityType.None)
            return (int)owed;
        return current is EActivityType.ThemeDay or EActivityType.FeatherDay ? (int)current : 0;
    }

    /// <summary>Whether an event's prize was earned and has not been handed out, whichever event runs now.</summary>
    public bool IsPrizeOwed(EActivityType type) =>
        type switch
        {
            EActivityType.Thursday => Model.ActivityThursdayData is { Completed: true, Rewarded: false },
            EActivityType.RainBow => Model.ActivityRainBowData is { Completed: true, Rewarded: false },
            EActivityType.Star => Model.ActivityStarData is { Rewarded: false } stars
                && stars.RewardedCount < stars.CompleteCount,
            _ => false,
        };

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
    /// Whether an event outside its window stays the current one. One that has not begun, because it was set up before
    /// its hours or the clock has been set back, is not over: starting it afresh would take its progress and offer its
    /// prize again. Sunday's theme, which is drawn whatever the hour, also holds after its hours until the day ends.
    /// </summary>
    bool IsKept(DateTime now)
    {
        var model = Model;
        if (model.CurrentActivityType == EActivityType.None)
            return false;
        var hasNotBegun = now < model.StartTime && model.StartTime - now <= s_LongestWait;
        var isSundaysTheme =
            now.DayOfWeek == DayOfWeek.Sunday
            && model.CurrentActivityType == EActivityType.ThemeDay
            && model.StartTime.Date == now.Date;
        return hasNotBegun || isSundaysTheme;
    }

    void StartTodaysEvent(DateTime now)
    {
        var model = Model;
        model.CurrentActivityId = 0;
        model.CurrentActivityType = EActivityType.None;

        var today = now.Date;
        var isDaytime = now.Hour is >= OpeningHour and < ClosingHour;
        // A new event of a kind replaces its record, so one whose last prize is still due waits for it to be paid.
        var hunt = now.DayOfWeek == DayOfWeek.Thursday ? ThursdayEventOn(today) : EActivityType.None;
        switch (now.DayOfWeek)
        {
            case DayOfWeek.Tuesday when !IsPrizeOwed(EActivityType.Star):
                model.ActivityStarData = new();
                OpenAllDay(EActivityType.Star, today);
                break;
            case DayOfWeek.Thursday when IsPrizeOwed(hunt):
                break;
            case DayOfWeek.Thursday when hunt == EActivityType.Thursday:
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
