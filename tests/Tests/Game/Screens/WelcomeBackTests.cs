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

    int[] ReturnAfter(int daysAway)
    {
        game.User.LevelId = 5;
        game.Restart(TimeSpan.FromDays(daysAway));
        game.WaitFor<UIWelcomeBack>();
        return game.Holdings;
    }
}
