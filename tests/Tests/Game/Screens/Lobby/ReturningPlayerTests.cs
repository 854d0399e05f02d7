/*
 * Follows a player with 50 coins through restarts on later days, checking which screens appear, in
 * what order, and what they pay. The constructor plays the first evening up to a finished free
 * spin, so every test begins on the open wheel with that day's spin used. A test then moves the
 * clock and reads the top panel and the balance.
 */
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Welcome;
using Quillon.Game.Screens.Wheel;
using Quillon.Game.Shell.Player;

namespace Quillon.Tests.Game.Screens.Lobby;

/// <summary>A player with one level won, and few coins left, comes back to the game.</summary>
public sealed class ReturningPlayerTests : IDisposable
{
    const int CoinsLeft = 50;

    readonly GameHarness game = new(new DateTime(2027, 3, 1, 23, 50, 0));

    public ReturningPlayerTests()
    {
        (game.User.HasPrivacy, game.User.LevelId, game.User.Coin) = (false, 2, CoinsLeft);
        game.User.LastLoginDate = game.Now.Date;
        game.Start().ClickWhenReady("Spin");
        game.ClickWhenReady("Free Spin");
        game.RunUntil(() => game.CanClick("Spin Again"));
        // Overwrites what the spin won, which varies, so the tests can count from exactly 50
        // coins.
        game.User.Coin = CoinsLeft;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0, PropType.Hint, 0)]
    [InlineData(2, 100, PropType.Hint, 1)]
    [InlineData(30, 1500, PropType.Rocket, 5)]
    public void TheGiftComesFirstThenTheWheelThenTheOfferAndEachOnlyOnce(
        int days,
        int coins,
        PropType booster,
        int count
    )
    {
        var stock = game.User.GetPropCount(booster);
        // Lands at 00:01 on the target date. For 1 day that is only about eleven minutes away, yet
        // it counts as a new day for the wheel, though without a gift.
        game.Restart(game.Now.Date.AddDays(days).AddMinutes(1) - game.Now);
        if (coins > 0)
        {
            Assert.IsType<UIWelcomeBack>(game.Top);
            Assert.False(game.IsShown<UILuckyWheel>());
            game.ClickWhenReady("Collect");
        }

        game.WaitFor<UILuckyWheel>();
        game.RunUntil(() => game.CanClick("Free Spin"));
        Assert.Equal((CoinsLeft + coins, stock + count), (game.User.Coin, game.User.GetPropCount(booster)));

        game.Click("ButtonBack");
        // Totals of 50 and 150 are below 200 and bring the offer; 1550 goes straight to the lobby.
        Assert.Equal(game.User.Coin < 200 ? "UIFirstPop" : "UILobby", game.Top?.PanelName);

        game.Restart();
        game.Run(5);
        Assert.IsType<UILobby>(game.Top);
        Assert.Equal(CoinsLeft + coins, game.User.Coin);
    }

    [Fact]
    public void ClosingTheGiftForfeitsItAndLeavesTheWheelForTheNextShow()
    {
        game.Restart(TimeSpan.FromDays(3));
        game.ClickWhenReady("ButtonClose");
        game.Run(3);
        Assert.IsType<UILobby>(game.Top);

        game.Restart();
        Assert.IsType<UILuckyWheel>(game.Top);
        Assert.Equal(CoinsLeft, game.User.Coin);
    }

    [Fact]
    public void ADayThatBeginsWhileTheGameRunsBringsItsFreeSpin()
    {
        // 23:50 plus 20 minutes crosses midnight without a restart.
        game.Now += TimeSpan.FromMinutes(20);
        game.Click("ButtonBack");

        game.RunUntil(() => game.CanClick("Free Spin"), mostSeconds: 2);
    }
}
