/*
 * Spreads each paid impression over the game's counters and reports. OnAdRevenuePaid receives the
 * event from AdsManager, updates the usage counts, logs the impression, feeds three kinds of
 * revenue totals and finally passes the revenue to attribution. The totals live in the user data
 * model and carry over between impressions, each with its own rule for when it reports and whether
 * it restarts. Rewarded and interstitial ads also get daily value events.
 */
using Quillon.Game.Services.AdUsage;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Native;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Services.Ads;

public sealed partial class AdsController
{
    const string ReportedCurrency = "USD";
    const double OneCent = 0.01;
    const int FirstWeekDays = 7;
    const int DailyValueEventLimit = 10;

    static readonly (double Revenue, string Event)[] s_FirstWeekMilestones =
    [
        (2, EventConst.Ads_Revenue_7Days2),
        (3, EventConst.Ads_Revenue_7Days3),
        (4, EventConst.Ads_Revenue_7Days4),
        (5, EventConst.Ads_Revenue_7Days5),
    ];

    IUserDataModel Player => this.GetModel<IUserDataModel>();
    int DaysSinceFirstStart => Clock.DaysSince(Player.FirstOpenTime);

    public void OnAdRevenuePaid(AdsEvents.RevenuePaid e)
    {
        // Each usage setter saves, and an interstitial alone sets five properties, so the updates
        // run inside one batch.
        DataSaveManager.Instance.Batch(() => CountUsage(e));
        LogImpression(e);
        ReportConversionValues(e.Revenue);
        AddToOneCentTotal(e.Revenue);
        AddToFirstWeekTotal(e.Revenue);

        var today = this.GetModel<ILogModel>();
        // The count is raised before it is passed on, so the day's first ad is number 1. Banner
        // and app-open ads have no daily count and skip LogValue.
        if (e.AdFormat == EAdFormat.Rv)
            LogValue(e, EventConst.rv_value, ++today.DailyRvCount);
        else if (e.AdFormat == EAdFormat.Inter)
            LogValue(e, EventConst.inter_value, ++today.DailyInterCount);

        SDKManager.Instance.AdjustSdk.TrackAdRevenue(SourceLabel(e.SdkType), e.Revenue, e.Currency, e.AdNetwork);
    }

    // The sum grows before the window's count, so an average includes the impression that closes its window.
    void CountUsage(AdsEvents.RevenuePaid e)
    {
        var usage = this.GetModel<IInmobiDataModel>();
        // App-open ads match no case and leave the usage counts unchanged.
        switch (e.AdFormat)
        {
            case EAdFormat.Banner:
                usage.NumberBannerDay += e.Revenue;
                usage.UseBanner++;
                usage.DayUseBanner++;
                usage.DayNumberUseBanner++;
                break;
            case EAdFormat.Inter:
                usage.NumberInterDay += e.Revenue;
                usage.UseInter++;
                usage.DayUseInter++;
                // This extra count is the one AddOneLog turns into a player class and then clears.
                usage.DayUpNumberUseInter++;
                usage.DayNumberUseInter++;
                break;
            case EAdFormat.Rv:
                usage.NumberRvDay += e.Revenue;
                usage.UseRv++;
                usage.DayUseRv++;
                usage.DayNumberUseRv++;
                break;
        }
    }

    void LogImpression(AdsEvents.RevenuePaid e) =>
        LogManager.LogEvent(
            EventConst.Ad_Impression_Revenue,
            (EventParamConst.value, e.Revenue),
            (EventParamConst.currency, ReportedCurrency),
            ("adNetwork", e.AdNetwork),
            (EventParamConst.adFormat, FormatName(e.AdFormat)),
            (EventParamConst.year, Player.FirstOpenTime.Year),
            (EventParamConst.month, Player.FirstOpenTime.Month),
            (EventParamConst.date, Player.FirstOpenTime.Day)
        );

    /// <summary>
    /// Keeps a separate running sum for each threshold, so one impression can trigger several
    /// conversion values or none.
    /// </summary>
    void ReportConversionValues(double revenue)
    {
        var accumulated = Player.TotalAdsRevenueDict;
        foreach (var (threshold, conversionValue) in UserDataConst.TotalAdsRevenueCVDict)
        {
            accumulated[threshold] += revenue;
            if (accumulated[threshold] < threshold)
                continue;
            // The sum restarts at zero and the excess is not carried over. With a threshold of
            // 0.5, a sum of 0.48 and revenue of 0.03 make 0.51, which sends the value and drops
            // the 0.01.
            accumulated[threshold] = 0;
            NativeLogic.Instance.UpdateConversionValue(conversionValue);
        }
    }

    /// <summary>
    /// Gathers small revenues until they reach a cent and then logs the whole sum: 0.009 plus 0.003
    /// logs 0.012. The reset has to follow the log call, which reads the total.
    /// </summary>
    void AddToOneCentTotal(double revenue)
    {
        Player.TotalAdsRevenue001 += revenue;
        if (Player.TotalAdsRevenue001 < OneCent)
            return;
        LogManager.LogEvent(
            EventConst.Total_Ads_Revenue_001,
            (EventParamConst.value, Player.TotalAdsRevenue001),
            (EventParamConst.currency, ReportedCurrency)
        );
        Player.TotalAdsRevenue001 = 0;
    }

    void AddToFirstWeekTotal(double revenue)
    {
        // Days 0 to 6 after the first start count; from day 7 the total stays as it is.
        if (DaysSinceFirstStart >= FirstWeekDays)
            return;
        var before = Player.totalAdsRevenueIn7Days;
        Player.totalAdsRevenueIn7Days = before + revenue;
        foreach (var milestone in s_FirstWeekMilestones)
        {
            // Comparing the totals before and after finds the milestones this impression crossed.
            // Going from 1.8 to 3.3 logs those for 2 and 3, and the next impression logs neither
            // again because its starting total is already past them.
            if (before < milestone.Revenue && Player.totalAdsRevenueIn7Days >= milestone.Revenue)
                LogManager.LogEvent(milestone.Event);
        }
    }

    /// <summary>
    /// The format's own value event stops after the tenth ad of the day, while the general revenue
    /// event is logged for each call.
    /// </summary>
    void LogValue(AdsEvents.RevenuePaid e, string valueEvent, int countToday)
    {
        if (countToday <= DailyValueEventLimit)
            LogManager.LogEvent(valueEvent, (EventParamConst.value, e.Revenue), (EventParamConst.count, countToday));
        LogManager.LogEvent(
            EventConst.ad_revenue,
            (EventParamConst.value, e.Revenue),
            (EventParamConst.levelid, Player.LevelId),
            (EventParamConst.adFormat, FormatName(e.AdFormat)),
            (EventParamConst.login_days, DaysSinceFirstStart)
        );
    }

    static string FormatName(EAdFormat format) =>
        format switch
        {
            EAdFormat.Banner => "banner",
            EAdFormat.Inter => "interstitial",
            EAdFormat.Rv => "rewarded_video",
            EAdFormat.AppOpen => "app_open",
            _ => "unknown",
        };

    /// <summary>
    /// These labels go to the attribution service as the revenue's source, so changing one changes
    /// how revenue is grouped there.
    /// </summary>
    static string SourceLabel(EAdsSdkType sdkType) =>
        sdkType switch
        {
            EAdsSdkType.Applovin => "applovin_sdk",
            EAdsSdkType.IronSource => "level_play_sdk",
            EAdsSdkType.AdMob => "admob_sdk",
            _ => "undefined",
        };
}
