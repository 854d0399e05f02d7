using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.Quiz;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Screens.Welcome;
using Quillon.Game.Services.AdUsage;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Shell.Player;

/// <summary>Starts a new day when one has begun, and ends a quiz streak that has lapsed. Safe to send at any time.</summary>
public sealed class CheckDayRefreshCommand : AbstractCommand
{
    const int StreakBreakDays = 2;
    const int PackOfferPauseDays = 3;

    /// <summary>The days since the first start that are reported.</summary>
    static readonly int[] m_LoginItem = [.. Enumerable.Range(1, 21), 30, 40, 45, 50, 60, 70, 75, 80, 90, 120, 180, 360];

    IUserDataModel Player => this.GetModel<IUserDataModel>();

    public void CheckDayRefresh()
    {
        var daysAway = Clock.DaysSince(Player.LastLoginDate);
        if (daysAway < 1)
            return;

        // What the new day brings reaches the disk before the new login date, or a crash between the two would lose it.
        OfferNewDay(daysAway);
        ResetDailyLimits();
        DataSaveManager.Instance.Batch(ResetAdCounters);
        ReportNewDay();
        this.GetSystem<GameSystem>().StartNewDay();
        Player.InterMaxRevenue.StartNewDay();
        Player.BannerMaxRevenue.StartNewDay();
        Checkpoint.Request();
    }

    public void CheckDayAnswerRefresh()
    {
        var quiz = this.GetModel<IRoriDailyDataModel>();
        if (Clock.DaysSince(quiz.GetTimeDay) < StreakBreakDays)
            return;
        // Until its first claim a new streak lapses at every refresh, which must not redraw today's question.
        var hasStartedToday = quiz.AnswerDay == 0 && quiz.ReturnAnswerTrue(1)?.MyTime.Date == Clock.Today;
        quiz.AnswerDay = 0;
        if (!hasStartedToday)
            quiz.ClearAll();
    }

    protected override void OnExecute()
    {
        CheckDayRefresh();
        CheckDayAnswerRefresh();
    }

    void OfferNewDay(int daysAway)
    {
        var scoreRoad = this.GetModel<IScoreUserDataModel>();
        if (daysAway >= WelcomeGift.ShortestAbsence && Player.LevelId > 1)
        {
            scoreRoad.WelcomeBackShow = true;
            scoreRoad.WelcomeBackShowNumber = daysAway;
        }
        scoreRoad.IsGoLobby = true;
        scoreRoad.Save();
        // A quiz left open over midnight may have claimed its day since then, and that is today's claim.
        var quiz = this.GetModel<IRoriDailyDataModel>();
        quiz.DayNow = quiz.GetTimeDay.Date == Clock.Today;
    }

    void ResetDailyLimits()
    {
        var player = Player;
        player.SessionCount24h = 0;
        player.LastLoginDate = Clock.Today;
        player.DailyRateCount = 0;
        player.PurchaseRateCount = 0;
        if (
            player.CloseBestDeal >= UIShopPackPop.ShowingsBeforeRest
            && Clock.DaysSince(player.CloseBestPack) >= PackOfferPauseDays
        )
            player.CloseBestDeal = 0;
    }

    void ResetAdCounters()
    {
        var log = this.GetModel<ILogModel>();
        log.DailyInterCount = 0;
        log.DailyRvCount = 0;

        var usage = this.GetModel<IInmobiDataModel>();
        usage.DayNumberUseBanner = usage.DayNumberUseInter = usage.DayNumberUseRv = 0;
        usage.NumberBannerDay = usage.NumberInterDay = usage.NumberRvDay = 0;
    }

    void ReportNewDay()
    {
        var firstOpen = Player.FirstOpenTime;
        var day = Clock.DaysSince(firstOpen);
        if (m_LoginItem.Contains(day))
            LogManager.LogEvent(
                string.Format(EventConst.login_D, day),
                [(EventParamConst.levelid, Player.LevelId), .. DateParams(firstOpen)]
            );
        LogManager.LogEvent(EventConst.active, DateParams(firstOpen));
        LogManager.LogEvent(EventConst.coin_coun, (EventParamConst.coins, Player.Coin));
    }

    static EventParam[] DateParams(DateTime date) =>
        [(EventParamConst.year, date.Year), (EventParamConst.month, date.Month), (EventParamConst.date, date.Day)];
}
