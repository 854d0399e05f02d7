using Quillon.Game.Screens.Welcome;
using Quillon.Game.Screens.Wheel;
using Quillon.Game.Shell.Player;

namespace Quillon.Tests.Game.Shell;

/// <summary>A player sets the clock years ahead, back to the present, and ahead again.</summary>
public sealed class ClockSetBackTests : IDisposable
{
    static readonly DateTime Ahead = new(2030, 6, 1, 12, 0, 0);
    static readonly DateTime Present = new(2027, 1, 11, 12, 0, 0);

    readonly GameHarness game = new(new DateTime(2027, 1, 5, 12, 0, 0));

    public ClockSetBackTests()
    {
        (game.User.HasPrivacy, game.User.LevelId) = (false, 5);
        game.User.LastLoginDate = game.Now.Date;
        game.User.OpenDailyLucky = game.Now;
        game.Start().Run(3);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheWelcomeGiftPaysForAnAbsenceOnce()
    {
        Visit(Ahead);
        Assert.IsType<UIWelcomeBack>(game.Top);
        game.ClickWhenReady("Collect");
        game.WaitFor<UILuckyWheel>();
        var (coins, rockets) = Holdings();

        Visit(Present);
        Visit(Ahead.AddDays(1));
        Visit(Present.AddDays(1));
        Visit(Ahead.AddDays(1).AddHours(1));
        Assert.False(game.IsShown<UIWelcomeBack>());
        Assert.Equal((coins, rockets), Holdings());

        // Days that the clock has not shown before are an absence like any other.
        Visit(Ahead.AddDays(4));
        Assert.IsType<UIWelcomeBack>(game.Top);
    }

    [Fact]
    public void EachDayBringsOneFreeSpinHoweverTheClockMoves()
    {
        DateTime[] visits = [Ahead, Present, Ahead.AddDays(1), Present.AddDays(1), Ahead.AddDays(1), Ahead];
        var spins = visits.Select(day => Visit(day).TakeFreeSpin()).ToList();

        Assert.Equal([true, false, true, false, false, false], spins);
    }

    [Fact]
    public void TheSevenDayCycleWaitsForAClockSetBeforeItsStart()
    {
        Visit(Ahead);
        Assert.Equal(0, game.User.RefreshDailyRewardDay());
        game.User.RecordDailyReward(0, 20);

        Visit(Present);
        Assert.True(game.User.RefreshDailyRewardDay() < 0);
        Visit(Ahead.AddDays(1));
        Assert.Equal((1, 20), (game.User.RefreshDailyRewardDay(), game.User.GetDailyReward(0)));
    }

    (int Coins, int Rockets) Holdings() => (game.User.Coin, game.User.GetPropCount(PropType.Rocket));

    /// <summary>Starts the game again at a time, and leaves whatever greets the player open.</summary>
    ClockSetBackTests Visit(DateTime time)
    {
        game.Restart(time - game.Now);
        game.Run(3);
        return this;
    }

    /// <summary>Collects a welcome gift that stands in the way, and spins the wheel if it offers a free spin.</summary>
    bool TakeFreeSpin()
    {
        if (game.IsShown<UIWelcomeBack>())
            game.ClickWhenReady("Collect");
        game.Run(3);
        if (!game.IsShown<UILuckyWheel>() || !game.CanClick("Free Spin"))
            return false;
        game.Click("Free Spin");
        game.RunUntil(() => game.CanClick("Spin Again"));
        game.Click("ButtonBack");
        return true;
    }
}
