/*
 * Checks that events reach analytics and attribution with the right values, however late those
 * services start. Events logged earlier are kept and sent once the service is up, or not at all if
 * its dependency check fails. The last test works on names alone: it gathers the event names,
 * largely through reflection, and looks each one up in TableLog.
 */
using System.Reflection;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Tables;
using Quillon.Harness.Services;

namespace Quillon.Tests.Game.Services;

public sealed class AnalyticsTests : IDisposable
{
    readonly GameHarness game = new();

    FakeAnalytics Analytics => game.Services.Analytics;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EventsWaitForALateServiceAndKeepTheirOwnValues()
    {
        Analytics.Checking.Hold();
        SDKManager.Instance.InitFirebase();
        LogManager.LogEvent("rate_star", ("stars", 4));
        // An event keeps the group that was set when it was logged: 0 for the first rating and 2
        // for the second, though both are sent later.
        LogManager.SetUserGroup(2);
        LogManager.LogEvent("no_such_event");
        LogManager.LogEvent("rate_star", ("stars", 5), ("option", "fun"));
        game.Run(1);
        Assert.Empty(Analytics.Events);

        Analytics.Checking.Release();
        game.Step(2);
        LogManager.LogEventFormat(EventConst.time24h_session, 5);
        Assert.Equal(
            [
                "login",
                "rate_star stars=4 groupId=0",
                "rate_star stars=5 option=fun groupId=2",
                "time24h_session5 groupId=2",
            ],
            Analytics.Events.Select(sent => sent.ToString())
        );
    }

    [Fact]
    public void NothingIsSentAfterAFailedDependencyCheck()
    {
        Analytics.Checking.Fails = true;
        game.StartServices();
        LogManager.LogEvent("new_session");

        Assert.Empty(Analytics.Events);
        Assert.Contains(game.Log.Messages(LogLevel.Error), line => line.EndsWith("dependencies: Unavailable"));
    }

    [Fact]
    public void AttributionStartsOnceAndOnlyAPurchaseCarriesRevenue()
    {
        var attribution = game.Services.Attribution;
        // Four events are logged and three arrive. Only the purchase of a listed product brings
        // its table price.
        LogManager.LogEvent("inapp_first", ("ProductId", "quillon.12"));
        LogManager.LogEvent("inapp_success", ("ProductId", "quillon.12"));
        LogManager.LogEvent("inapp_success", ("ProductId", "unlisted"));
        LogManager.LogEvent("click_home");
        Assert.Empty(attribution.Events);

        SDKManager.Instance.InitAdjust("first");
        SDKManager.Instance.InitAdjust("second");
        Assert.Equal("first", Assert.Single(attribution.Starts).AppToken);
        Assert.Equal(
            [null, TableProduct.Instance.Get("quillon.12").Price, null],
            attribution.Events.Select(sent => sent.Revenue)
        );
    }

    [Fact]
    public void EveryEventThatCanBeSentHasARow()
    {
        // Found by its name as text, like the private fields below, so renaming one of them breaks
        // this test and not the build.
        var milestones = typeof(UserDataModel).Assembly.GetTypes().Single(type => type.Name == "PlayTimeMilestones");
        // A constant with a placeholder stands for several events. Each needs its numbers here, or
        // the lookup below throws.
        var numbers = new Dictionary<string, IEnumerable<int>>
        {
            [EventConst.complete_lv] = PrivateList<int>(typeof(UINextPanel), "m_AllLevelList"),
            [EventConst.login_D] = PrivateList<int>(typeof(CheckDayRefreshCommand), "m_LoginItem"),
            [EventConst.time24h_session] = PrivateList<int>(typeof(GameMain), "m_LogSessionCounts"),
            [EventConst.PlayTime] = PrivateList<(int Minutes, int)>(milestones, "s_Milestones").Select(m => m.Minutes),
        };
        // No constant holds these names, so reflection misses them and a new one has to be added
        // by hand.
        string[] withoutConstant =
        [
            "s_dep_ban",
            "s_dep_int",
            "s_dep_rew",
            "abp_15_ban",
            "abp_5_int",
            "abp_3_rew",
            "iaa_type",
        ];

        // GetRawConstantValue works only on const fields, so EventConst can have no other public
        // ones. A name with a placeholder is filled in once per number: 5 turns the session
        // constant into time24h_session5.
        var names = typeof(EventConst)
            .GetFields()
            .Select(field => (string)field.GetRawConstantValue()!)
            .SelectMany(name => name.Contains('{') ? numbers[name].Select(n => string.Format(name, n)) : [name])
            .Concat(withoutConstant);

        Assert.All(names, name => Assert.NotNull(TableLog.Instance.Get(name)));

        static IEnumerable<T> PrivateList<T>(Type owner, string name) =>
            (IEnumerable<T>)owner.GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
    }
}
