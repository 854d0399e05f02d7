/*
 * Follows the result screen from the moment it opens until the player is on the next level or in
 * the lobby. The constructor sets up a player who has just won level 11, and each test changes the
 * few values that its case needs before it opens UINextPanel. The tests then step the clock,
 * click, or kill the game, and look at the player's account, the shown ads and the open screens.
 * The state must be set before the panel opens, because the reports, offers and counters are
 * worked out from it.
 */
using Quillon.Game.Board.Panel;
using Quillon.Game.Events.Stars;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Rating;
using Quillon.Game.Services.Ads;
using Quillon.Game.Shell.Player;
using Quillon.Harness.Services;

namespace Quillon.Tests.Game.Screens.LevelComplete;

public sealed class NextPanelTests : IDisposable
{
    readonly GameHarness game = new();

    public NextPanelTests()
    {
        game.StartServices();
        (game.User.LevelId, game.User.Score, game.User.CurrentBoxLevel) = (12, 105, 3);
        game.User.LastLoginDate = game.Now.Date;
        // The player's score of 105 already includes these 5 points, so the total before the round
        // was 100.
        game.Board.RoundScore = 5;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Names the active panels above the background layer. The query is lazy and reads the panels
    /// at the time of the assertion.
    /// </summary>
    IEnumerable<string> ShownScreens() =>
        Orvo
            .UI.Panels.Where(panel => panel is { IsActive: true, Layer: > UILayer.Bg })
            .Select(panel => panel.PanelName);

    /// <summary>
    /// Of these levels 1, 25 and 500 are milestones with an event of their own; 21 and 55 are not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(21, false)]
    [InlineData(25, true)]
    [InlineData(55, false)]
    [InlineData(500, true)]
    public void TheLevelIsReportedAndItsCountersStartAgain(int won, bool isMilestone)
    {
        // LevelId already names the level to come, so a win of level 21 is set up as 22 and must
        // be reported as 21.
        var player = game.User;
        (player.LevelId, player.Numberbooster, player.Extraword, player.PlayTime, player.Coinspent) = (
            won + 1,
            2,
            3,
            40,
            150
        );

        var events = game.EventsDuring(() => game.Open<UINextPanel>());

        Assert.Equal(
            $"complete_level levelid={won} booster=2 extraword=3 costTime=40 coins=200 coinspent=150 score=5 BgId= total_score=105",
            events[0]
        );
        Assert.Equal(isMilestone, events.Contains($"complete_lv{won}"));
        // The report has to be built before the counters are cleared, or it would carry zeros.
        Assert.Equal(0, player.Numberbooster + player.Extraword + player.PlayTime + player.Coinspent);
    }

    [Fact]
    public void TheTotalIsNamedAndTakesInTheRoundsPointsAfterTheirFlight()
    {
        game.Open<UINextPanel>();
        // The pattern takes nodes with exactly two texts, the caption and a number. Several nested
        // nodes can match, and Last picks the last of them.
        var plate = game.Top!.Node.Descendants().Last(node => game.Texts(node) is ["Total score", _]);
        Assert.Equal(["Total score", "100"], game.Texts(plate));

        game.Run(3);
        Assert.Equal(["Total score", "105"], game.Texts(plate));
    }

    /// <summary>
    /// Killed at 2.5 seconds, the player still has 200 coins and nine wins out of nine. At 3.2
    /// seconds the 25 coins are paid, the wins are back at 0 and the next goal is 12. Coins and
    /// counter must change together, or a kill would lose the reward or pay it twice.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 200, 9, 9)]
    [InlineData(3.2f, 225, 0, 12)]
    public void AKillLeavesEitherTheFullChestOrItsCoins(float seconds, int coins, int won, int goal)
    {
        game.Start();
        game.Board.RoundScore = 5;
        game.User.CurrentBoxLevel = 9;
        game.Open<UINextPanel>();
        game.Run(seconds);
        // The screen does not show the new balance yet, even where the account already has it.
        Assert.DoesNotContain("225", game.Texts(game.Panel<UINextPanel>()));

        game.Kill();

        Assert.Equal((coins, won, goal), (game.User.Coin, game.User.CurrentBoxLevel, game.User.BoxLevel));
    }

    [Theory]
    [InlineData("Collect", "225", true)]
    [InlineData("Double", "250", false)]
    public void ADoubledChestSparesTheInterstitial(string choice, string balance, bool interstitial)
    {
        // Nine wins fill the first chest. Collect makes 200 + 25 = 225 and Double 200 + 50 = 250,
        // and both leave 0 of 12 for the next one.
        game.User.CurrentBoxLevel = 9;
        game.Open<UINextPanel>();
        game.ClickWhenReady(choice);
        game.RunUntil(() => game.CanClick("Next"));
        game.Run(0.5f);
        Assert.Contains(balance, game.Texts());
        Assert.Contains("0/12", game.Texts());

        game.Click("Next");
        game.Run(2);
        // A player who has watched the video for the double reward gets no further ad on the way
        // to the next level.
        Assert.Equal(interstitial, game.Services.Ads.Shown.Contains(EAdFormat.Inter));
    }

    /// <summary>
    /// Each row makes one offer due. The coin gift turns 50 into 250, while the hint gift leaves
    /// the 50 coins alone and adds two hints.
    /// </summary>
    [Theory]
    [InlineData(25, 0, "200 Coins", 250, 0)]
    [InlineData(0, 15, " Hint X2", 50, 2)]
    public void AGiftIsPaidOnlyForAFinishedVideoAndLeadsOnWithoutAnotherAd(
        int usesForCoins,
        int usesForHints,
        string offer,
        int coins,
        int moreHints
    )
    {
        var player = game.User;
        (player.Coin, player.PropNextCoin, player.PropNextHint) = (50, usesForCoins, usesForHints);
        var hints = player.GetPropCount(PropType.Hint);
        // The first video ends without a reward, so nothing is paid and the offer must remain for
        // the second click.
        game.Services.Ads.Reward = RewardTiming.Never;
        game.Open<UINextPanel>();
        game.ClickWhenReady(offer);
        game.Run(5);
        Assert.Equal(50, player.Coin);

        game.Services.Ads.Reward = RewardTiming.BeforeClose;
        game.Click(offer);
        game.WaitFor<UINextOverCoin>();
        game.Run(2);

        Assert.Equal((coins, hints + moreHints), (player.Coin, player.GetPropCount(PropType.Hint)));
        Assert.True(game.IsShown<UIGamePanel>() && !game.IsShown<UINextPanel>());
        Assert.DoesNotContain(EAdFormat.Inter, game.Services.Ads.Shown);
    }

    /// <summary>
    /// With 1 the double score is offered on this very screen, with 5 it is not. Enter has to mean
    /// the plain Next in both cases and must never start a video.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(1)]
    public void EnterPlaysTheNextLevelOnceTheScreenTakesClicks(int levelsToDoubleOffer)
    {
        (game.User.HasPrivacy, game.User.ReviewDouble) = (false, levelsToDoubleOffer);
        game.Start();
        game.Open<UINextPanel>();
        // This press comes before Next takes clicks and must have no effect, not even a delayed
        // one.
        game.PressKey(Key.Enter);
        game.RunUntil(() => game.CanClick("Next"));
        Assert.True(game.IsShown<UINextPanel>() && !game.IsShown<UIGamePanel>());

        game.PressKey(Key.Enter);
        game.WaitFor<UIGamePanel>();
        Assert.False(game.User.DoubleToLevel);
        Assert.DoesNotContain(EAdFormat.Rv, game.Services.Ads.Shown);
    }

    [Fact]
    public void TheDoubleScoreOfferNamesItsLevelAndSurvivesAKill()
    {
        (game.User.HasPrivacy, game.User.ReviewDouble) = (false, 1);
        game.Start();
        game.Open<UINextPanel>();
        // The level named is the one about to be played, which is the player's LevelId of 12.
        Assert.Contains("Level 12", game.Texts(game.Button("Double Score")));

        game.ClickWhenReady("Double Score");
        game.WaitFor<UIGamePanel>();
        game.Kill();
        // The doubling is paid for with a video, so it has to be saved by the time the board is
        // shown.
        Assert.True(game.User.DoubleToLevel);
    }

    [Theory]
    [InlineData(5, "activity_ThemeDay theme=12")]
    [InlineData(6, "activity_FeatherDay feather=34")]
    public void AContestDayReportsItsCountAndAsksForARating(int dayOfMarch, string report)
    {
        // 5 and 6 March 2027 are a Friday and a Saturday. The activities are refreshed only after
        // the clock is set, since the date decides which contest is on.
        game.Now = new DateTime(2027, 3, dayOfMarch, 12, 0, 0);
        (game.User.LevelId, game.User.LastRateTime) = (21, game.Now.AddHours(-1));
        game.Schedule.RefreshActivities();
        (game.Activity.ActivityThemeDayData.ItemCount, game.Activity.ActivityFeatherDayData.ItemCount) = (12, 34);

        // Both contests have a count, so the report also proves that the one of the day was
        // chosen.
        Assert.Contains(report, game.EventsDuring(() => game.Open<UINextPanel>()));
        game.WaitFor<UIRateNew>(mostSeconds: 4);
    }

    /// <summary>
    /// A hint costs 100 coins. The second press of a double click on Next lands where the board's
    /// Hint button now is and must be ignored, while a fresh press at the same moment buys the
    /// hint.
    /// </summary>
    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 100)]
    public void ADoubleClickOnTheWayOnBuysNoHintOnTheBoard(bool isDoubleClick, int coins)
    {
        (game.User.LevelId, game.User.ReviewDouble) = (13, 1);
        game.Open<UINextPanel>();
        game.ClickWhenReady("Next");
        game.Run(0.15f);

        var hint = game.PointOf(game.Button("Hint"));
        game.App.Input.PointerDown(hint, isDoubleClick);
        game.Release(hint);

        Assert.Equal(coins, game.User.Coin);
    }

    [Fact]
    public void OnlyTheFirstNewScoreLevelOfTheDayLeadsToTheLobby()
    {
        (game.User.Score, game.ScoreRoad.IsGoLobby) = (32, true);
        game.Open<UINextPanel>();
        // Stops at either outcome, so that a wrong one is reported by the type check below.
        game.RunUntil(() => game.IsShown<UILobby>() || game.CanClick("Next"));
        Assert.IsType<UILobby>(game.Top);
        Assert.Null(Orvo.UI.GetPanel<UINextPanel>());

        // The second result screen on the same day must stay, even after more time than the walk
        // to the lobby takes.
        game.Open<UINextPanel>();
        game.Run(8);
        Assert.True(game.CanClick("Next"));
    }

    /// <summary>
    /// The first row is the only one that meets every condition: the thirtieth win, one prompt so
    /// far today and nine minutes since the last. Each other row breaks a single one. The count
    /// starts again at 0 only when the prompt is shown, and otherwise takes in this win.
    /// </summary>
    [Theory]
    [InlineData(29, 1, 9, true)]
    [InlineData(28, 1, 9, false)]
    [InlineData(29, 2, 9, false)]
    [InlineData(29, 1, 7, false)]
    public void EveryThirtyLevelsAskForARating(int winsBefore, int promptsToday, int minutesAgo, bool asks)
    {
        var player = game.User;
        (player.RateLevelWinNumber, player.DailyRateCount) = (winsBefore, promptsToday);
        player.LastRateTime = game.Now.AddMinutes(-minutesAgo);
        game.Open<UINextPanel>();
        game.Run(4);

        Assert.Equal(asks, game.IsShown<UIRateNew>());
        Assert.Equal(asks ? 0 : winsBefore + 1, player.RateLevelWinNumber);
    }

    /// <summary>
    /// With two levels left the picture stays and one level remains. With one left the turn passes
    /// from picture 2, the last, to picture 0, which gets ten levels.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(1, 0, 10)]
    public void ThePicturesTakeTurnsEveryTenLevels(int levelsLeft, int picture, int levelsLeftAfter)
    {
        (game.User.BgSpriteImageId, game.User.BgSpriteImageLevel) = (2, levelsLeft);
        game.Open<UINextPanel>();
        game.Run(4);

        Assert.Equal((picture, levelsLeftAfter), (game.User.BgSpriteImageId, game.User.BgSpriteImageLevel));
    }

    [Fact]
    public void TheWayToTheLobbyWaitsForAPlayerWhoLooksAtTheMedals()
    {
        (game.User.Score, game.ScoreRoad.IsGoLobby) = (32, true);
        game.Open<UINextPanel>();
        game.Run(1);
        game.Click("Medal");
        // Far longer than the walk to the lobby takes by itself; the medals must still be on top.
        // Once they are closed, the lobby has to follow within a second.
        game.Run(10);
        Assert.Equal("UIScoreMedalGallary", game.Top?.PanelName);

        game.Click("ButtonBack");
        game.WaitFor<UILobby>(mostSeconds: 1);
    }

    [Fact]
    public void AGameStartedFromAPopUpOverTheResultLeavesNoScreenBehindIt()
    {
        (game.User.Score, game.ScoreRoad.IsGoLobby) = (32, true);
        game.User.OpenDailyLucky = game.Now.AddDays(-1);
        game.Open<UINextPanel>();
        game.Run(1);
        game.Open<UIStarActivity>(UILayer.Popup);
        // The pop-up holds back the walk to the lobby, so the result screen is still beneath it.
        game.Run(10);
        Assert.Equal([nameof(UINextPanel), nameof(UIStarActivity)], ShownScreens());

        game.Click("CONTINUE");
        game.WaitFor<UIGamePanel>();
        game.Run(1);
        // The result screen must go too, and its pending walk must not open the lobby over the
        // running game.
        Assert.Equal([nameof(UIGamePanel)], ShownScreens());
    }

    [Fact]
    public void AfterTheLastLevelTheToastLeadsToTheLobby()
    {
        // Far beyond the last level, so there is no next one to load.
        game.User.LevelId = 1_000_000;
        game.Open<UINextPanel>();
        game.ClickWhenReady("Next");
        game.Run(1);
        Assert.True(game.Shows("Reach max level"));

        // Play in the lobby meets the same end: it shows the notice and the lobby stays.
        game.ClickWhenReady("Play");
        game.Run(1);
        Assert.True(game.Shows("Reach max level"));
        Assert.True(game.IsShown<UILobby>());
    }
}
