/*
 * Checks the screens of the weekly events: the lobby tile, the intros and boards, and the prizes
 * with their claims. Most tests get a game from At, push an event forward through Schedule or its
 * saved data, then click through the screens and compare the top panel, the texts, the coins or
 * the logged events. Kill and Restart come in the middle of a claim to prove that a prize is
 * neither lost nor paid twice. Coins are noted before the claim, so the sums expected are
 * differences.
 */
using Quillon.Game.Board.Panel;
using Quillon.Game.Events.Contests;
using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Hunts;
using Quillon.Game.Events.Stars;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Screens.Wheel;
using Quillon.Game.Ui;

namespace Quillon.Tests.Game.Events;

public sealed class EventScreenTests
{
    /// <summary>
    /// A Tuesday, a Thursday, a Friday and the Thursday after, each at an hour when its event is
    /// running.
    /// </summary>
    const string StarDay = "2027-03-02 12:00";
    const string HuntDay = "2027-03-04 12:00";
    const string ThemeDay = "2027-03-05 12:00";
    const string RainbowDay = "2027-03-11 12:00";

    /// <summary>
    /// On a day without an event the tile shows the icon of tomorrow's, so a Monday has the star.
    /// Sunday at nine is an hour before the contest starts and shows an hourglass instead.
    /// </summary>
    [Theory]
    [InlineData("2027-03-01 12:00", 19, "Level 20", "Art/Lock")]
    [InlineData("2027-03-01 12:00", 20, "Soon", EventLook.StarIcon)]
    [InlineData("2027-03-03 12:00", 20, "Soon", EventLook.WordHuntIcon)]
    [InlineData("2027-03-10 12:00", 20, "Soon", EventLook.RainbowIcon)]
    [InlineData("2026-01-07 12:00", 20, "Soon", EventLook.WordHuntIcon)]
    [InlineData("2027-03-07 09:00", 20, "Soon", "Stock/hourglass-not-done")]
    [InlineData(ThemeDay, 20, "Balloon Day", "ThemeDayItem/BlueBalloon")]
    public void TheLobbyTileShowsTodaysEventOrTomorrowsAndAnswersAPress(
        string time,
        int level,
        string caption,
        string picture
    )
    {
        using var game = At(time, level).StartInLobby();
        var tile = game.Button("Event");

        Assert.Equal([caption], game.Texts(tile));
        Assert.Contains(
            Sprite.Load(picture),
            tile.Face!.GetComponentsInChildren<Image>().Select(image => image.Sprite)
        );
        game.Click(tile);
        game.Run(0.5f);
        Assert.IsNotType<UILobby>(game.Top);
        // The press puts something over the lobby at either level, but the notice about level 20
        // belongs to the locked tile alone.
        Assert.Equal(level < 20, game.Shows("Unlocked at level 20."));
    }

    /// <summary>
    /// From one day up, minutes and seconds are dropped, and so are zero hours: 1 day and 30
    /// minutes reads "1d". Below a day, fractions are cut and not rounded, so half a second still
    /// reads "0:00:00", and the closing text waits until the time has passed.
    /// </summary>
    [Theory]
    [InlineData("1.00:30:00", "1d")]
    [InlineData("1.03:00:01", "1d3h")]
    [InlineData("03:04:05.5", "3:04:05")]
    [InlineData("00:00:00.5", "0:00:00")]
    [InlineData("-00:00:00.5", "Event End")]
    public void ACountdownFollowsTheClock(string left, string text)
    {
        using var game = new GameHarness();
        var timer = Countdown.Create("Event End");
        game.Root.Add(timer);
        timer.EndTime = game.Now.AddDays(3);

        // Moves the clock and leaves EndTime alone, so the text can change only by reading the
        // time again on the next step.
        game.Now = timer.EndTime - TimeSpan.Parse(left);
        game.Step();
        Assert.Equal([text], game.Texts(timer));
    }

    [Fact]
    public void ContinueStartsAGameFromTheLobbyButNotFromTheBoard()
    {
        using var game = At(StarDay).StartInLobby();
        game.Activity.ActivityStarData.ItemCount = 56;
        game.Click("Event");
        Assert.Contains("56/280", game.Texts(game.WaitFor<UIStarActivity>()));
        game.Click("CONTINUE");
        game.WaitFor<UIGamePanel>();
        Assert.False(game.IsShown<UILobby>());
        var ring = game.Button("Event").Node.GetComponentsInChildren<Image>().Last(image => image.FillAmount < 1);
        // 56 of 280 is 0.2, and 0.15 is three quarters of that, so the fill is not the plain
        // share.
        Assert.Equal(0.15f, ring.FillAmount, 0.001f);

        game.ClickWhenReady("Event");
        game.WaitFor<UIStarActivity>();
        // On the board the button just closes the pop-up: no event is logged, and no other game
        // starts.
        Assert.Empty(game.EventsDuring(() => game.Click("CONTINUE")));
        Assert.IsType<UIGamePanel>(game.Top);
    }

    [Fact]
    public void TheHuntThatGreetedABoardLaterCoversTheLobbyToo()
    {
        using var game = At(HuntDay).StartInLobby();
        game.Click("Play");
        game.ClickWhenReady("CONTINUE");
        game.FollowTutorial();
        game.ClickWhenReady("Settings");
        game.ClickWhenReady("Home");
        game.WaitFor<UILobby>();

        game.ClickWhenReady("Event");
        game.Run(1);
        // Being able to click Trophies would mean that the hunt had opened beneath the lobby or
        // let presses through.
        Assert.Equal((true, false), (game.CanClick("CONTINUE"), game.CanClick("Trophies")));

        game.Escape();
        game.Run(1);
        Assert.True(game.CanClick("Trophies"));
    }

    [Fact]
    public void TheResultScreensButtonWaitsUntilItsRewardsAreHandedOut()
    {
        using var game = At(HuntDay).StartInLobby();
        game.ScoreRoad.IsGoLobby = false;
        game.Click("Play");
        game.WinLevel();
        game.WaitFor<UINextPanel>();

        // Pressed as soon as it can be, while rewards are still on their way, and the hunt must
        // not open. "Next" becoming clickable marks the end of that wait.
        game.ClickWhenReady("Event");
        Assert.False(game.IsShown<UIThursdayActivity>());
        game.RunUntil(() => game.CanClick("Next"));
        game.Click("Event");
        game.ClickWhenReady("CONTINUE");
        game.WaitFor<UIGamePanel>();
        Assert.False(game.IsShown<UINextPanel>());
    }

    /// <summary>
    /// The contests start at ten and the board replaces the intro 35 minutes later, so 10:34 and
    /// 10:35 lie on either side of the change. Before the start on a Sunday the intro is shown as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("2027-03-05 10:34", typeof(UIThemeNoDay), "BALLOON DAY")]
    [InlineData("2027-03-05 10:35", typeof(UIThemeDay), "match the color \nof the blue balloon and rank high!")]
    [InlineData("2027-03-06 10:34", typeof(UIFeatherNoDay), "Collect feathers to rank high!")]
    [InlineData("2027-03-07 09:00", typeof(UIThemeNoDay), "match the color of the ")]
    public void AContestOpensWithItsIntroUntilItsBoardIsWorthALook(string time, Type popUp, string text)
    {
        using var game = At(time).StartInLobby();

        Assert.Equal(["lobby_event", "click_collect"], game.EventsDuring(() => game.Click("Event")));
        Assert.Equal((popUp, true), (game.Top!.GetType(), game.Shows(text)));
    }

    [Fact]
    public void AThemeDayWithoutItsRowOpensNothing()
    {
        using var game = At(ThemeDay);
        // No row of the theme table is meant to match 0, so there is no theme to show and the
        // press has to be ignored.
        game.Activity.ActivityThemeDayData.ItemId = 0;

        game.OpenBoard();
        game.ClickWhenReady("Event");

        Assert.IsType<UIGamePanel>(game.Top);
    }

    [Fact]
    public void AStarBoxIsPaidOnceWheneverTheGameIsKilled()
    {
        using var game = At(StarDay);
        // One call opens one box at most, however many stars it brings, so the second box needs a
        // second call.
        game.Schedule.CollectStarItem(120);
        game.Schedule.CollectStarItem(1);
        game.Activity.Save();
        var coins = game.StartInLobby().User.Coin;
        game.Restart();

        game.WaitFor<UIBoxToStar>();
        // Killed before anything is claimed: both boxes must still be due afterwards.
        game.Kill();
        // Totals, not single prizes: the first box pays 100 and the second 300. Each kill follows
        // its press directly, so the payment has to be kept by then.
        foreach (var paid in new[] { 100, 400 })
        {
            game.ClickWhenReady("Collect");
            game.Kill();
            Assert.Equal(coins + paid, game.User.Coin);
        }
        game.Run(6);
        Assert.False(game.IsShown<UIBoxToStar>());
    }

    [Fact]
    public void AClaimedStarBoxShowsOpenAndGivesTheLobbyBack()
    {
        using var game = At(StarDay);
        // 60 stars are just enough for the first box, so one chest of the three is open.
        game.Schedule.CollectStarItem(60);
        game.StartInLobby().ClickWhenReady("Collect");
        game.RunUntil(() => !game.IsShown<UIBoxToStar>());

        var boxes = game.Panel<UIStarActivity>().Node.GetComponentsInChildren<Chest>();
        Assert.Equal([true, false, false], boxes.Select(box => box.IsOpen));
        game.Run(0.6f);
        Assert.Contains($"{game.User.Coin}", game.Texts(game.Panel<UILobby>()));
    }

    [Fact]
    public void AHuntsPrizeOutlivesAKillAndIsGoneOnceClosed()
    {
        using var game = At(HuntDay);
        game.Schedule.CollectThursdayItem(200);
        var coins = game.StartInLobby().User.Coin;
        game.WaitFor<UIThursdayCoinReward>();

        // A kill with the prize on screen does not count as closing it, so it comes back.
        game.Kill();
        game.WaitFor<UIThursdayCoinReward>();
        // Closing gives the prize up: the balance stays as it was, and the hunt still reads as
        // completed.
        game.Escape();
        game.Run(1);
        game.Kill();
        game.Run(3);

        Assert.Equal((false, coins), (game.IsShown<UIThursdayCoinReward>(), game.User.Coin));
        game.Click("Event");
        Assert.Contains("COMPLETED", game.Texts(game.WaitFor<UIThursdayActivity>()));
    }

    /// <summary>
    /// Two minutes before midnight plus the three of the restart lead to 00:01 on the next day,
    /// when the event itself is over.
    /// </summary>
    [Theory]
    [InlineData("2027-03-04 23:58", "Claim")]
    [InlineData("2027-03-02 23:58", "Collect")]
    public void APrizeEarnedBeforeMidnightIsPaidOnceAfterIt(string time, string claim)
    {
        using var game = At(time);
        var type = game.Activity.CurrentActivityType;
        game.StartInLobby();
        if (type == EActivityType.Star)
            game.Schedule.CollectStarItem(60);
        else
            game.Schedule.CollectThursdayItem(200);

        game.Restart(TimeSpan.FromMinutes(3));
        // A new day greets the player first.
        for (var tries = 0; tries < 10 && !game.CanClick(claim); tries++)
        {
            game.Escape();
            game.Run(3);
        }
        var coins = game.User.Coin;
        game.Click(claim);
        game.Run(6);
        // A second start would offer the prize again if the claim had not been kept.
        game.Restart();
        game.Run(6);

        Assert.Equal(coins + 100, game.User.Coin);
        Assert.False(game.IsShown<UIThursdayCoinReward>() || game.IsShown<UIBoxToStar>());
    }

    [Fact]
    public void AHuntsPrizeLeftInTheMiddleOfItsCoinsIsWholeAgainNextTime()
    {
        using var game = At(HuntDay);
        game.Schedule.CollectThursdayItem(200);
        var coins = game.StartInLobby().User.Coin;
        game.ClickWhenReady("Claim");
        // Leaves while the coins are still being handed out. The 100 must be paid in full all the
        // same.
        game.Escape();
        game.Run(3);

        // Opened by hand to see that the interrupted run left nothing behind. Its own claim pays
        // another 100, which makes the 200 below, and logs one event.
        game.Open<UIThursdayCoinReward>(UILayer.Popup);
        game.Run(3);

        Assert.Equal(["event_claim100 event_name=Thursday"], game.EventsDuring(() => game.Click("Claim")));
        Assert.Equal(coins + 200, game.User.Coin);
    }

    [Fact]
    public void AHuntsOfferStaysAfterAFailedPurchaseAndLeavesAfterAGoodOne()
    {
        using var game = At(RainbowDay);
        game.Schedule.CollectRainBowItem(200);
        var coins = game.StartInLobby().User.Coin;
        var prize = game.WaitFor<UIRainBowCoinReward>();

        // The press is logged even though the purchase fails, and the prize has to remain
        // claimable.
        game.Services.Store.Buying.Fails = true;
        Assert.Contains("event_takeit event_name=RainBow", game.EventsDuring(() => game.Click("$0.99")));
        game.Run(4);
        Assert.True(game.CanClick("Claim"));

        game.Services.Store.Buying.Fails = false;
        game.Click("$0.99");
        game.WaitFor<UIPurchaseSuccess>();
        // The purchase pays 400 in place of the free claim and takes the same prize panel off the
        // screen.
        Assert.Equal((false, coins + 400), (prize.IsActive, game.User.Coin));
    }

    [Fact]
    public void TheSpinPrizeGivesOneSpinAndOpensTheWheel()
    {
        using var game = At(HuntDay).StartInLobby();
        var spins = game.User.FreeSpineCount;
        game.Open<UIThursdaySpinReward>(UILayer.Popup);

        // Keeps the point, since the button may no longer be clickable by the second press. That
        // press must not add another spin.
        var spin = game.PointOf(game.Button("Spin"));
        game.ClickAt(spin);
        game.ClickAt(spin);
        game.WaitFor<UILuckyWheel>();
        Assert.Equal((spins + 1, true), (game.User.FreeSpineCount, game.Activity.ActivityThursdayData.Rewarded));
    }

    [Fact]
    public void ABoardIsFilledAfreshAtEveryOpening()
    {
        using var game = At(ThemeDay).StartInLobby();
        var (theme, me) = (game.Activity.ActivityThemeDayData, game.User.UserName);
        var rivals = theme.LeaderboardPlayerDatas;
        // Falling counts keep the list in order, so rivals[n] has 1000 - n tokens and the place n
        // + 1 while the player is below it.
        foreach (var (index, rival) in rivals.Index())
            rival.ItemCount = 1000 - index;

        var (podium, rows) = Look(count: 0);
        // The podium takes the first three places, so the rows begin with the fourth. The player's
        // own row comes last.
        Assert.Equal(["4", rivals[3].Name, "997"], rows[0]);
        Assert.Equal(["500+", me, "0"], rows[^1]);

        (podium, rows) = Look(count: 994);
        Assert.DoesNotContain(me, podium);
        Assert.Equal(
            [
                ["7", me, "994"],
                ["8", rivals[6].Name, "994"],
            ],
            rows[3..5]
        );

        (podium, rows) = Look(count: 2000);
        // Leading pushes each rival down by one, so place 15 goes to rivals[13] with 987. The
        // player's row stays at the end even with the player on the podium.
        Assert.Equal(["1", me, "2000", "2", rivals[0].Name, "1000", "3", rivals[1].Name, "999"], podium);
        Assert.Equal(
            [
                ["15", rivals[13].Name, "987"],
                ["1", me, "2000"],
            ],
            rows[^2..]
        );

        (List<string> Podium, List<List<string>> Rows) Look(int count)
        {
            // Changed while the board is closed, so the new count can show only if the next
            // opening fills it again.
            theme.ItemCount = count;
            game.ClickWhenReady("Event");
            var board = game.WaitFor<UIThemeDay>().Node;
            var seen = (
                game.Texts(board.GetComponentInChildren<ContestPodium>()),
                board.GetComponentsInChildren<ContestRow>().Select(game.Texts).ToList()
            );
            game.Escape();
            game.Run(0.5f);
            return seen;
        }
    }

    /// <summary>A game in which nothing but the event wants the player's attention.</summary>
    static GameHarness At(string time, int level = 50)
    {
        var game = new GameHarness(DateTime.Parse(time));
        // Must be set before RefreshActivities, which starts no event below level 20.
        game.User.LevelId = level;
        game.User.OpenDailyLucky = game.User.OpenFirstShowOut = game.User.LastRateTime = game.Now;
        game.Schedule.RefreshActivities();
        return game;
    }
}
