/*
 * Covers the boxes on the daily challenge calendar, which pay 50, 150, 300 and 500 coins as the
 * solved days of a month add up, and the cup for the full month. One test plays every day through
 * the lobby; the others mark days as solved and open the calendar directly. Results are read from
 * the coin balance and from the number of opened boxes kept in the user data.
 */
using Quillon.Game.Board.Panel;
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Screens.Lobby;

namespace Quillon.Tests.Game.Daily;

public sealed class MonthBoxTests : IDisposable
{
    /// <summary>
    /// Game time that lets one box open, pay and release the calendar's buttons.
    /// </summary>
    const float BoxSeconds = 8;

    /// <summary>
    /// February 2028 has 29 days, so the last box falls on day 29.
    /// </summary>
    static readonly DateTime sFebruary = new(2028, 2, 1);

    readonly GameHarness game = new(sFebruary.AddHours(9));

    /// <summary>
    /// xUnit builds a new instance for each case, so no test sees another's coins or boxes.
    /// </summary>
    public MonthBoxTests() => (game.User.LevelId, game.User.LastLoginDate) = (50, game.Now.Date);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMonthPlayedDayByDayPaysEachBoxOnceAndEarnsItsCup()
    {
        var paid = new List<(int Day, int Coins)>();
        game.StartInLobby();
        for (var day = 1; day <= 29; day++)
        {
            if (day > 1)
                game.Restart(TimeSpan.FromDays(1));
            game.EscapeTo<UILobby>();
            game.ClickWhenReady("DailyChallenge");
            game.WaitFor<UIGamePanel>();
            game.WinLevel();
            // Read after the win, so that the difference taken below holds only what a box pays.
            var coins = game.User.Coin;

            game.Run(2);
            game.EscapeTo<UIDailyChallenge>();
            game.RunUntil(() => game.CanClick("ButtonBack"));
            if (game.User.Coin != coins)
                paid.Add((day, game.User.Coin - coins));

            // Only a box keeps the calendar from moving on to January's open days.
            game.Run(0.5f);
            Assert.True(game.Shows(game.User.Coin == coins ? "JANUARY 2028" : "FEBRUARY 2028"));
            Assert.Equal(day == 29, game.Rules.OutNowListGet(sFebruary));
        }

        Assert.Equal([(7, 50), (14, 150), (22, 300), (29, 500)], paid);
        Assert.Single(game.Services.Analytics.Named("complete_mthdaily"));
        Assert.Contains(
            game.Top!.Node.GetComponentsInChildren<Image>(),
            image => image.Sprite?.Name.EndsWith("Trophy_2") == true
        );
    }

    [Fact]
    public void EachCheckOpensOneBoxAndLocksTheCalendarMeanwhile()
    {
        // With 22 days solved the marks at 7, 14 and 22 are passed at once and the one at 29 is
        // not, hence three payments and then a round of 0.
        game.Now = sFebruary.AddDays(22);
        game.SolveChallenges(sFebruary, days: 22);
        var calendar = game.Open<UIDailyChallenge>();
        foreach (var coins in (int[])[50, 150, 300, 0])
        {
            var before = game.User.Coin;
            calendar.CheckProgress();
            // The repeated call comes while the first box is opening and must not start the next
            // one.
            calendar.CheckProgress();
            Assert.All(
                ["ButtonBack", "Home", "Go", "LastMonth", "Cups"],
                name => Assert.Equal(coins == 0, game.CanClick(name))
            );
            game.Run(BoxSeconds);
            Assert.Equal(coins, game.User.Coin - before);
        }
        Assert.Equal(3, game.User.GetChallengeDataBox(sFebruary));
    }

    [Fact]
    public void AfterABoxGoStaysOffForASolvedDay()
    {
        game.Now = sFebruary.AddDays(6);
        // 38 days from 1 January fill its 31 days and 1 to 7 February, which leaves today, the
        // 7th, solved and Go with nothing to start.
        game.SolveChallenges(sFebruary.AddMonths(-1), days: 38);
        game.Open<UIDailyChallenge>();
        game.Run(BoxSeconds);

        Assert.Equal(1, game.User.GetChallengeDataBox(sFebruary));
        Assert.Equal((true, false), (game.CanClick("ButtonBack"), game.CanClick("Go")));
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(1.2f, false)]
    [InlineData(4.5f, false)]
    [InlineData(3f, true)]
    [InlineData(4.5f, true)]
    public void AnInterruptedBoxPaysOnce(float seconds, bool isKilled)
    {
        // Today is the 8th and only seven days are solved, so one box is due and Go has an open
        // day at the end.
        game.Now = sFebruary.AddDays(7);
        game.User.LastLoginDate = game.User.OpenDailyLucky = game.Now;
        game.SolveChallenges(sFebruary, days: 7);
        game.StartInLobby();
        var before = game.User.Coin;
        game.Open<UIDailyChallenge>();
        game.Run(seconds);
        if (isKilled)
            game.Kill();
        else
            game.Escape();

        game.Open<UIDailyChallenge>();
        // Long enough for two boxes, so a second payment would show in the difference.
        game.Run(2 * BoxSeconds);
        Assert.Equal((50, 1), (game.User.Coin - before, game.User.GetChallengeDataBox(sFebruary)));
        Assert.True(game.CanClick("Go"));
    }
}
