/*
 * Checks the gift that greets a player who has been away for days: its size, its single payment,
 * its loss when declined and its survival of a kill. ReturnAfter restarts the game some days
 * later, waits for the popup and returns the holdings before anything is collected. Later holdings
 * are compared with that snapshot after another restart or kill, so a gain has to be saved to
 * count.
 */
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Welcome;
using Quillon.Game.Screens.Wheel;

namespace Quillon.Tests.Game.Screens;

public sealed class WelcomeBackTests : IDisposable
{
    readonly GameHarness game = new GameHarness().StartInLobby();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, 100, 1, 0)]
    [InlineData(9, 400, 2, 0)]
    [InlineData(10, 500, 0, 2)]
    [InlineData(400, 1500, 0, 5)]
    public void TheGiftIsPaidOnceAndTheLobbyGoesOnToTheWheel(int daysAway, int coins, int hints, int rockets)
    {
        var before = ReturnAfter(daysAway);
        Assert.True(game.Shows($"{coins} Coins"));
        // The point is taken once, so the second click lands there even if the button has gone by
        // then; a double tap must not pay twice.
        var collect = game.PointOf(game.Button("Collect"));
        game.ClickAt(collect);
        game.ClickAt(collect);
        game.WaitFor<UILuckyWheel>(mostSeconds: 1);
        game.Kill();

        Assert.False(game.IsShown<UIWelcomeBack>());
        Assert.Equal([coins, hints, 0, rockets], game.GainSince(before));
    }

    [Theory]
    [InlineData("ButtonClose")]
    [InlineData("Escape")]
    public void TheCloseButtonAndTheBackKeyForfeitTheGift(string way)
    {
        var before = ReturnAfter(daysAway: 5);
        if (way == "Escape")
            game.Escape();
        else
            game.Click(way);
        game.Run(1);
        Assert.False(game.IsShown<UIWelcomeBack>());
        game.Restart();

        Assert.False(game.IsShown<UIWelcomeBack>());
        Assert.Equal(before, game.Holdings);
    }

    [Fact]
    public void AGiftOnShowWhenTheGameIsKilledIsOfferedAgain()
    {
        var before = ReturnAfter(daysAway: 10);
        game.Kill();
        // The second absence lasts only an hour, yet the gift is still the one for ten days: 500
        // coins and two rockets.
        game.Kill(TimeSpan.FromHours(1));
        game.ClickWhenReady("Collect");
        game.WaitFor<UILuckyWheel>(mostSeconds: 1);
        game.Kill();

        Assert.False(game.IsShown<UIWelcomeBack>());
        Assert.Equal([500, 0, 0, 2], game.GainSince(before));
    }

    [Fact]
    public void BehindTheGiftTheLobbyShowsTodaysEvent()
    {
        // This local hides the field, as the test needs its own date: two days on from 28 February
        // 2027 is 2 March.
        using var game = new GameHarness(new DateTime(2027, 2, 28, 12, 0, 0));
        game.User.LevelId = 50;
        game.StartInLobby();
        game.EscapeTo<UILobby>();
        game.Restart(TimeSpan.FromDays(2));
        game.WaitFor<UIWelcomeBack>();
        Assert.Equal(EActivityType.Star, game.Activity.CurrentActivityType);
        Assert.False(game.Shows("Soon"));

        game.Click("Collect");
        game.WaitFor<UILuckyWheel>(mostSeconds: 1);
    }

    int[] ReturnAfter(int daysAway)
    {
        // Set before the restart, so the level has to come through the save.
        game.User.LevelId = 5;
        game.Restart(TimeSpan.FromDays(daysAway));
        game.WaitFor<UIWelcomeBack>();
        return game.Holdings;
    }
}
