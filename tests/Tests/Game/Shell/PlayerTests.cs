using Quillon.Game.Board.Commands;
using Quillon.Game.Shell;
using Quillon.Game.Shell.Player;

namespace Quillon.Tests.Game.Shell;

public class PlayerTests
{
    [Fact]
    public void ANewPlayerStartsWithEveryPromptReady()
    {
        using var game = new ModelsOnlyGame();
        var player = game.Player;

        Assert.Equal((200, 1, 9, 20), (player.Coin, player.LevelId, player.BoxLevel, player.NumberLoadingWord));
        Assert.Equal((game.Now, game.Now), (player.FirstOpenTime, player.OpenDailyLucky));
        Assert.Equal((DateTime.UnixEpoch, game.Now.AddDays(-7)), (player.LastLoginDate, player.InOpinionsTime));
        Assert.True(player.HasFriend() && player.HasRate() && player.GetAllThrmeTrue(4));
        Assert.Equal(22, player.TotalAdsRevenueDict.Count);
        Assert.Matches("^[0-9a-zA-Z]{10}$", player.UserName);
        Assert.Same(player.UserName, player.UserName);
    }

    [Fact]
    public void PromptsWaitTheirTime()
    {
        using var game = new ModelsOnlyGame(new DateTime(2027, 3, 1, 23, 52, 0, 500));
        game.Player.LastRateTime = game.Player.LastShowFriendTime = game.Now;
        Assert.False(game.Player.HasFriend());

        game.Now += TimeSpan.FromMinutes(8);
        Assert.Equal((false, true), (game.Player.HasRate(), game.Player.HasFriend()));
        game.Step();
        Assert.True(game.Player.HasRate());
    }

    [Fact]
    public void ChangesOfCoinsStocksAndThemeAreAnnounced()
    {
        using var game = new ModelsOnlyGame();
        var heard = new List<object>();
        game.Container.RegisterEvent<AddPropEvent>(e => heard.Add(game.Player.GetPropCount(e.PropType)));
        game.Container.RegisterEvent<ThemeChangeEvent>(heard.Add);
        game.Container.RegisterEvent<CoinChangeEvent>(_ => heard.Add(game.Player.Coin));

        game.Player.AddPropCount(PropType.Hint, 3);
        game.Player.AddPropCount(PropType.Hint, -5);
        game.Player.AddPropCount(PropType.Undefined, 1);
        game.Player.ThemeID = 0;
        game.Player.ThemeID = 2;
        game.Container.SendCommand(new AddCoinCommand(-150));

        Assert.Equal([3, 0, new ThemeChangeEvent(2), 50], heard);
    }

    [Fact]
    public void TheJarHoldsEachWordOnceInUpperCase()
    {
        using var game = new ModelsOnlyGame();

        Assert.True(game.Player.AddAllList(true, "tin"));
        Assert.False(game.Player.AddAllList(true, "Tin"));
        Assert.Equal(["TIN"], game.Player.OutAllList());
        Assert.False(game.Player.AddAllList(false, ""));
        Assert.Empty(game.Player.OutAllList());
    }

    [Fact]
    public void ARewardCycleThatStartsInTheFutureStartsAgain()
    {
        using var game = new ModelsOnlyGame();
        game.Player.ClearDailyRewards();
        game.Player.RecordDailyReward(0, 50);
        game.Player.RecordDailyReward(7, 50);
        game.Player.Save();

        game.Kill();
        Assert.True(game.Player.IsDailyRewardCollected(0));

        game.Kill(TimeSpan.FromDays(-1));
        Assert.Equal((false, game.Now.Date), (game.Player.IsDailyRewardCollected(0), game.Player.DailyRewardStartDate));
    }

    [Theory]
    [InlineData(9, 12)]
    [InlineData(12, 15)]
    [InlineData(15, 15)]
    [InlineData(10, 9)]
    public void AFullChestIsEmptiedAndTheNextTakesLonger(int goal, int next)
    {
        using var game = new ModelsOnlyGame();
        game.Player.BoxLevel = goal;
        game.Container.SendCommand(new ChangeCurrentBoxLevel(goal, false));

        game.Container.SendCommand(new ChangeCurrentBoxLevel(0, true));
        game.Container.SendCommand(new ChangeBoxLevel());
        game.Container.SendCommand(new ChangeCurrentBoxLevel(1, false));

        Assert.Equal((1, next), (game.Player.CurrentBoxLevel, game.Player.BoxLevel));
    }
}
