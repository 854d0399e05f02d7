/*
 * Checks what a paid impression sets off: analytics events, attribution, conversion values,
 * running sums and the counters that send signals at fixed steps. Payments come either from a
 * video shown through its command or from Pay, which skips the showing and calls the manager's
 * revenue method directly. Signals reads what the fake ad network received under one key, in
 * order.
 */
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.AdUsage;
using Quillon.Game.Services.Analytics;
using Quillon.Harness.Services;

namespace Quillon.Tests.Game.Services;

public sealed class AdRevenueTests : IDisposable
{
    readonly GameHarness game = new();

    public AdRevenueTests()
    {
        // Held before the start, so that no banner loads and adds revenue of its own. The events
        // of the start are cleared afterwards, to keep them out of the expected lists.
        game.Services.Ads.Loading[EAdFormat.Banner].Hold();
        game.StartServices();
        Analytics.Events.Clear();
    }

    FakeAnalytics Analytics => game.Services.Analytics;
    IInmobiDataModel Usage => game.Model<IInmobiDataModel>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APaidVideoReachesAnalyticsAttributionAndTheConversionValues()
    {
        // 6.9 days count as 6 in login_days, and the 200,000 micros below are 0.2 of the currency.
        game.Now += TimeSpan.FromDays(6.9);
        game.Services.Ads.RevenueMicros = 200_000;
        game.Architecture.SendCommand(new ShowRvCommand("RV_coin", null));
        game.Run(1);

        Assert.Equal(
            [
                "RV_coin groupId=0",
                "RV_times groupId=0",
                "Ad_Impression_Revenue value=0.2 currency=USD adNetwork=admob adFormat=rewarded_video year=2027 month=3 date=1 groupId=0",
                "Total_Ads_Revenue_001 value=0.2 currency=USD groupId=0",
                "rv_value value=0.2 count=1 groupId=0",
                "ad_revenue value=0.2 levelid=1 adFormat=rewarded_video login_days=6 groupId=0",
            ],
            Analytics.Events.Select(sent => sent.ToString())
        );
        Assert.Equal([new AdRevenue("admob_sdk", 0.2, "USD", "admob")], game.Services.Attribution.AdRevenues);
        Assert.Equal(
            ["18", "19", "20"],
            game.Log.Messages(LogLevel.Info).Where(line => line.Contains("conversion value")).Select(line => line[^2..])
        );
        // Each key is a threshold with its own running sum: 0.2 has been reached and is back at 0,
        // while 0.25 still holds the 0.2 paid.
        Assert.Equal((0, 0.2), (game.User.TotalAdsRevenueDict[0.2], game.User.TotalAdsRevenueDict[0.25]));
    }

    [Fact]
    public void FirstWeekMilestonesFireOnceAndOnlyInTheFirstWeek()
    {
        // The sums run 1.9, 3.1 and 3.2. The second payment passes both 2 and 3, the third passes
        // nothing new, and the 5 paid after a week no longer counts.
        foreach (var revenue in new[] { 1.9, 1.2, 0.1 })
            Pay(EAdFormat.AppOpen, revenue);
        game.Now += TimeSpan.FromDays(7);
        Pay(EAdFormat.AppOpen, 5);

        Assert.Equal(
            ["Ads_Revenue_7Days2", "Ads_Revenue_7Days3"],
            Analytics.Names.Where(name => name.Contains("7Days"))
        );
        Assert.Empty(Analytics.Named("ad_revenue"));
    }

    [Theory]
    [InlineData(EAdFormat.Banner, "ban", 30, 15, 0)]
    [InlineData(EAdFormat.Inter, "int", 15, 5, 10)]
    [InlineData(EAdFormat.Rv, "rew", 10, 3, 10)]
    public void CountersReportAtTheirSteps(EAdFormat format, string suffix, int totalStep, int window, int valueEvents)
    {
        // One more than 30, which every step and window divides, so the last impression also shows
        // that nothing is sent off the step.
        const int impressions = 31;
        for (var i = 0; i < impressions; i++)
            Pay(format, 0.25);

        Assert.Equal(Multiples(totalStep), Signals($"i_dep_{suffix}"));
        Assert.Equal(Multiples(window), Signals($"s_dep_{suffix}"));
        // The value stays at the level of a single payment: five interstitials at 0.25 report
        // 0.25, not 1.25.
        Assert.Equal(Enumerable.Repeat<object>(0.25, impressions / window), Signals($"abp_{window}_{suffix}"));
        Assert.Equal(
            game.Services.Ads.Signals.Select(signal => signal.Key),
            Analytics.Names.Where(name => name.EndsWith(suffix))
        );
        Assert.Equal(valueEvents, Analytics.Names.Count(name => name.EndsWith("_value")));

        static IEnumerable<object> Multiples(int step) =>
            Enumerable.Range(1, impressions / step).Select(n => (object)(n * step));
    }

    /// <summary>
    /// The rows sit on both sides of each limit, which are 5, 10 and 25 interstitials.
    /// </summary>
    [Theory]
    [InlineData(5, "minnow")]
    [InlineData(6, "dolphin")]
    [InlineData(10, "dolphin")]
    [InlineData(11, "shark")]
    [InlineData(25, "shark")]
    [InlineData(26, "whale")]
    public void ThePlayerIsClassifiedOnceOnEachNewDay(int interstitials, string expected)
    {
        Usage.DayUpNumberUseInter = interstitials;
        Usage.AddOneLog();
        // Moves to the next midnight. Of the three calls only one may send the class, and the
        // count ends at 0.
        game.Now = game.Now.Date.AddDays(1);
        Usage.AddOneLog();
        Usage.AddOneLog();

        Assert.Equal([expected], Signals("iaa_type"));
        Assert.Equal(0, Usage.DayUpNumberUseInter);
    }

    [Fact]
    public void CountersSurviveACrashAndImpossibleOnesAreRepaired()
    {
        Pay(EAdFormat.Inter, 0.25);
        File.WriteAllText(Path.Join(game.DataFolder, "log_data"), """{ "DailyRvCount": -4, "DailyInterCount": 2 }""");
        // The kill makes the game read the file just written over: -4 becomes 0, and 2 stays.
        game.Kill();

        Assert.Equal((1, 0.25), (Usage.UseInter, Usage.NumberInterDay));
        Assert.Equal((0, 2), (game.Model<ILogModel>().DailyRvCount, game.Model<ILogModel>().DailyInterCount));
    }

    static void Pay(EAdFormat format, double revenue) =>
        AdsManager.Instance.OnAdRevenuePaid(revenue, "EUR", format, "unknown");

    IEnumerable<object> Signals(string key) =>
        game.Services.Ads.Signals.Where(signal => signal.Key == key).Select(signal => signal.Value);
}
