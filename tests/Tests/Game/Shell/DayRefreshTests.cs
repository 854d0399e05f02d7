/*
 * Checks what CheckDayRefreshCommand does when time has passed: the events it reports, the welcome
 * after an absence, the pack offer and the daily counters. A test prepares the models, moves
 * game.Now and then calls Refresh. The clock has to move first, as a repeat at the same time
 * reports nothing.
 */
using Quillon.Game.Services.AdUsage;
using Quillon.Game.Shell.Player;

namespace Quillon.Tests.Game.Shell;

public class DayRefreshTests
{
    const string FirstStart = "year=2027 month=3 date=1";

    [Theory]
    [InlineData(0, false)]
    [InlineData(7, true)]
    [InlineData(22, false)]
    [InlineData(360, true)]
    public void ADayIsReportedOnce(int day, bool isLoginDay)
    {
        using var game = new GameHarness();
        game.Quiz.GetTimeDay = game.Now.AddDays(day);
        game.Now += TimeSpan.FromDays(day);
        string[] login = isLoginDay ? [$"login_{day}D levelid=1 {FirstStart}"] : [];

        Assert.Equal(
            [.. login, $"active {FirstStart}", "coin_count coins=200"],
            game.EventsDuring(() => Refresh(game))
        );
        Assert.Empty(game.EventsDuring(() => Refresh(game)));
    }

    [Theory]
    [InlineData(1, 3, 0, 3)]
    [InlineData(2, 1, 0, 3)]
    [InlineData(2, 3, 2, 3)]
    [InlineData(3, 3, 3, 0)]
    public void AnAbsenceBringsAWelcomeAndThePackOfferBack(int days, int level, int welcomeDays, int packShowings)
    {
        using var game = new GameHarness();
        // Records today as the day from which the absence is measured. The three closings set
        // below go back to 0 after three days, but not after two.
        Refresh(game);
        (game.User.LevelId, game.User.CloseBestDeal, game.User.CloseBestPack) = (level, 3, game.Now);

        game.Now += TimeSpan.FromDays(days);
        Refresh(game);

        Assert.Equal(
            (welcomeDays > 0, welcomeDays),
            (game.ScoreRoad.WelcomeBackShow, game.ScoreRoad.WelcomeBackShowNumber)
        );
        Assert.Equal(packShowings, game.User.CloseBestDeal);
    }

    [Theory]
    [InlineData("23:59:59", 1)]
    [InlineData("1.00:00:00", 0)]
    public void TheDailyCountersStartAgainAtMidnight(string sinceMidnight, int left)
    {
        using var game = new GameHarness();
        var (player, log, usage) = (game.User, game.Model<ILogModel>(), game.Model<IInmobiDataModel>());
        Refresh(game);
        player.SessionCount24h = player.DailyRateCount = log.DailyRvCount = usage.DayNumberUseInter = 1;
        player.InterMaxRevenue.Revenue2 = player.RvMaxRevenue.Revenue2 = 1;

        // Counted from the start of the day, 23:59:59 is still today and 1.00:00:00 is the next
        // midnight.
        game.Now = game.Now.Date + TimeSpan.Parse(sinceMidnight);
        Refresh(game);

        Assert.All(
            [player.SessionCount24h, player.DailyRateCount, log.DailyRvCount, usage.DayNumberUseInter],
            count => Assert.Equal(left, count)
        );
        // Midnight moves Revenue2 into Revenue1 for InterMaxRevenue, from (0, 1) to (1, 0), while
        // Revenue2 of RvMaxRevenue keeps its 1.
        Assert.Equal(
            (1 - left, left, 1),
            (player.InterMaxRevenue.Revenue1, player.InterMaxRevenue.Revenue2, player.RvMaxRevenue.Revenue2)
        );
    }

    static void Refresh(GameHarness game) => game.Architecture.SendCommand(new CheckDayRefreshCommand());
}
