/*
 * Checks what the lobby puts in front of the player by itself: the first purchase offer, event
 * prizes, the rating prompt and the greeting after some days away. The tests set the date and the
 * player's past, open the lobby, and compare the list of active panels at chosen moments. Order
 * and timing matter, since these pop-ups follow each other and must give way to screens the player
 * opens.
 */
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.Lobby;

namespace Quillon.Tests.Game.Screens.Lobby;

public sealed class PopUpChainTests
{
    /// <summary>
    /// Fewer than 200 coins or ten booster uses make the offer due. After four dismissals it
    /// returns the next day, but after five only when five days have passed.
    /// </summary>
    [Theory]
    [InlineData(199, 0, 0, 0, true)]
    [InlineData(200, 9, 0, 0, false)]
    [InlineData(200, 10, 0, 0, true)]
    [InlineData(0, 0, 4, 1, true)]
    [InlineData(0, 0, 5, 4, false)]
    [InlineData(0, 0, 5, 5, true)]
    public void TheFirstPurchaseOfferComesOnceADayToThoseWhoMayWantIt(
        int coins,
        int boosterUses,
        int dismissals,
        int daysSinceDismissal,
        bool offered
    )
    {
        using var game = new GameHarness();
        var player = game.User;
        (player.Coin, player.UserDatePropShop, player.FirstTimeDate) = (coins, boosterUses, dismissals);
        // Last shown a minute before today began, so the offer is due by calendar day however few
        // hours have gone by.
        player.OpenFirstShowOut = game.Now.Date.AddMinutes(-1);
        player.OpenFirstShowOutClose = game.Now.Date.AddDays(-daysSinceDismissal).AddHours(23);
        game.Open<UILobby>();
        Assert.Equal(offered ? "UIFirstPop" : "UILobby", game.Top?.PanelName);

        Orvo.UI.ClosePanel("UIFirstPop");
        // Opened again on the same day, the lobby must not repeat the offer.
        game.Open<UILobby>();
        Assert.IsType<UILobby>(game.Top);
    }

    [Theory]
    [InlineData(9, "UIRateNew")]
    [InlineData(7, null)]
    public void AHuntsPrizeIsFollowedAtOnceByTheRatePrompt(int minutesSinceRating, string? prompt)
    {
        using var game = OnEventDay(new DateTime(2027, 3, 4, 12, 0, 0));
        game.Activity.ActivityThursdayData.Completed = true;
        game.User.LastRateTime = game.Now.AddMinutes(-minutesSinceRating);
        game.Open<UILobby>();
        // Nothing but the lobby may show at 0.6 seconds; the prize and the prompt must both be
        // there 0.2 seconds later.
        game.Run(0.6f);
        Assert.Equal(["UILobby"], Shown());

        game.Run(0.2f);
        // OfType drops the null of the second case, where the last rating was only seven minutes
        // ago and no prompt follows.
        Assert.Equal(new[] { "UILobby", "UIThursdayCoinReward", prompt }.OfType<string>(), Shown());
    }

    [Fact]
    public void AStarBoxIsHandedOutOnceEvenWhenTheLobbyIsShownAgain()
    {
        using var game = OnEventDay(new DateTime(2027, 3, 2, 12, 0, 0));
        var stars = game.Activity.ActivityStarData;
        (stars.ItemCount, stars.CompleteCount) = (ActivityConst.StarItemTargetCounts[0], 1);
        game.User.LastRateTime = game.Now.AddHours(-1);
        game.Open<UILobby>();
        game.Run(1);
        // Shows the lobby again while its pop-ups are under way; a second run of them would hand
        // out a second box.
        game.Open<UILobby>();
        game.Run(2.2f);
        Assert.Equal(["UILobby", "UIStarActivity", "UIBoxToStar"], Shown());

        game.ClickWhenReady("Collect");
        game.Run(10);
        Assert.Equal(["UILobby", "UIStarActivity", "UIRateNew"], Shown());
        Assert.Equal(1, stars.RewardedCount);
        // The sound is counted as well, since a box opened twice could still leave the count of
        // rewards at 1.
        Assert.Single(game.Sound.Played, "OpenBox");
        Assert.True(game.Shows("Level 20"));
    }

    /// <summary>
    /// The player clicks either at once or after one second, and in both cases the prize may not
    /// cover the opened screen.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APrizeWaitsForAScreenThatThePlayerHasOpenedMeanwhile(float seconds)
    {
        using var game = OnEventDay(new DateTime(2027, 3, 2, 12, 0, 0));
        game.Activity.ActivityStarData.CompleteCount = 1;
        game.Open<UILobby>();
        game.Run(seconds);
        game.Click("Score");
        game.Run(5);
        Assert.Equal(["UILobby", "UIScoreMedalGallary"], Shown());

        game.ClickWhenReady("ButtonBack");
        // The prize is only put off: it has to come once the player is back in the lobby.
        game.RunUntil(() => game.CanClick("Collect"));
    }

    [Fact]
    public void TheShopOpenedFromTheQuizStaysAboveTheLobbysGreetings()
    {
        using var game = OnEventDay(HeadlessApp.DefaultStart);
        game.Open<UILobby>();
        game.OpenQuiz();
        // Three days pass while the quiz is open, so the lobby has a greeting to show at the
        // moment the shop opens. The greeting must end up below the shop.
        game.Now = game.Now.AddDays(3);
        game.Click("CoinCounter");
        Assert.Equal(["UILobby", "UIWelcomeBack", "UIShopPanel"], Shown());
    }

    /// <summary>
    /// The date decides the event: 2 March 2027 is a Tuesday with the star boxes, 4 March a
    /// Thursday with the hunt. The last login is set to the same day, so the player does not count
    /// as having been away. The caller disposes of the harness.
    /// </summary>
    static GameHarness OnEventDay(DateTime now)
    {
        var game = new GameHarness(now);
        (game.User.LevelId, game.User.LastLoginDate) = (20, now.Date);
        game.Schedule.RefreshActivities();
        return game;
    }

    static IEnumerable<string> Shown() =>
        Orvo.UI.Panels.Where(panel => panel.IsActive).Select(panel => panel.PanelName);
}
