/*
 * Checks the player record and the commands that change it, each test on a game harness of its own
 * with a clock the test controls. Tests act through game.User or by sending commands to the
 * architecture, then read the state back, listen for events or look at what the services received.
 * Where a rule depends on time, the test moves game.Now or restarts with Kill, and saves first if
 * the state has to outlive the restart.
 */
using Quillon.Game.Board.Commands;
using Quillon.Game.Services.Leaderboards;
using Quillon.Game.Shell;
using Quillon.Game.Shell.Player;

namespace Quillon.Tests.Game.Shell;

public class PlayerTests
{
    [Fact]
    public void ANewPlayerStartsWithEveryPromptReady()
    {
        using var game = new GameHarness();
        var player = game.User;

        Assert.Equal((200, 1, 9, 20), (player.Coin, player.LevelId, player.BoxLevel, player.NumberLoadingWord));
        Assert.Equal((game.Now, game.Now), (player.FirstOpenTime, player.OpenDailyLucky));
        // A player who has not logged in yet holds the Unix epoch as the last login, and
        // InOpinionsTime starts a full week in the past.
        Assert.Equal((DateTime.UnixEpoch, game.Now.AddDays(-7)), (player.LastLoginDate, player.InOpinionsTime));
        Assert.True(player.HasFriend() && player.HasRate() && player.GetAllThrmeTrue(4));
        Assert.Equal(22, player.TotalAdsRevenueDict.Count);
        Assert.Matches("^[0-9a-zA-Z]{10}$", player.UserName);
        // Compares the references: the ten random-looking characters are made once and kept, not
        // built again at each read.
        Assert.Same(player.UserName, player.UserName);
    }

    [Fact]
    public void PromptsWaitTheirTime()
    {
        using var game = new GameHarness(new DateTime(2027, 3, 1, 23, 52, 0, 500));
        game.User.LastRateTime = game.User.LastShowFriendTime = game.Now;
        Assert.False(game.User.HasFriend());

        // Eight minutes lead from 23:52:00.5 to half a second past midnight. HasFriend follows the
        // clock at once, whereas HasRate turns true only after a frame has run on the new day.
        game.Now += TimeSpan.FromMinutes(8);
        Assert.Equal((false, true), (game.User.HasRate(), game.User.HasFriend()));
        game.Step();
        Assert.True(game.User.HasRate());
    }

    [Fact]
    public void ChangesOfCoinsStocksAndThemeAreAnnounced()
    {
        using var game = new GameHarness();
        var heard = new List<object>();
        // The handlers for props and coins read the count from the player, not from the event, so
        // the list also proves that the new value is in place before the event goes out.
        game.Architecture.RegisterEvent<AddPropEvent>(e => heard.Add(game.User.GetPropCount(e.PropType)));
        game.Architecture.RegisterEvent<ThemeChangeEvent>(heard.Add);
        game.Architecture.RegisterEvent<CoinChangeEvent>(_ => heard.Add(game.User.Coin));

        game.User.AddPropCount(PropType.Hint, 3);
        // Taking 5 from 3 stops at 0 and is still announced. The next two calls add nothing to the
        // list: Undefined is no stock to count, and theme 0 is already the current one.
        game.User.AddPropCount(PropType.Hint, -5);
        game.User.AddPropCount(PropType.Undefined, 1);
        game.User.ThemeID = 0;
        game.User.ThemeID = 2;
        game.Architecture.SendCommand(new AddCoinCommand(-150));

        Assert.Equal([3, 0, new ThemeChangeEvent(2), 50], heard);
    }

    [Fact]
    public void TheJarHoldsEachWordOnceInUpperCase()
    {
        using var game = new GameHarness();

        Assert.True(game.User.AddAllList(true, "tin"));
        // The word is compared after it is put in upper case, so "Tin" meets the stored TIN and is
        // refused.
        Assert.False(game.User.AddAllList(true, "Tin"));
        Assert.Equal(["TIN"], game.User.OutAllList());
        Assert.False(game.User.AddAllList(false, ""));
        Assert.Empty(game.User.OutAllList());
    }

    [Fact]
    public void ARewardCycleAheadOfTheClockWaitsForItAndOneNoClockShowedStartsAgain()
    {
        using var game = new GameHarness();
        game.User.ClearDailyRewards();
        game.User.RecordDailyReward(0, 50);
        // Rewards are numbered 0 to 6, so 7 is one past the end; the call has to leave the cycle
        // intact and not throw.
        game.User.RecordDailyReward(7, 50);
        game.User.Save();

        game.Kill();
        Assert.True(game.User.IsDailyRewardCollected(0));

        // With the clock a day back, the cycle starts tomorrow. The refresh answers -1 and the
        // collected reward stays collected, so turning the clock back does not hand it out again.
        game.Kill(TimeSpan.FromDays(-1));
        Assert.Equal((-1, true), (game.User.RefreshDailyRewardDay(), game.User.IsDailyRewardCollected(0)));

        // A start two years ahead is too far to wait for: on reading, the cycle begins again today
        // with nothing collected.
        game.User.DailyRewardStartDate = game.Now.AddYears(2);
        game.User.Save();
        game.Kill();
        Assert.Equal((false, game.Now.Date), (game.User.IsDailyRewardCollected(0), game.User.DailyRewardStartDate));
    }

    /// <summary>
    /// The goal climbs from 9 to 12 to 15 and stays there. A goal of 10 is not on that ladder and
    /// goes back to 9, the goal of a new player.
    /// </summary>
    [Theory]
    [InlineData(9, 12)]
    [InlineData(12, 15)]
    [InlineData(15, 15)]
    [InlineData(10, 9)]
    public void AFullChestIsEmptiedAndTheNextTakesLonger(int goal, int next)
    {
        using var game = new GameHarness();
        game.User.BoxLevel = goal;
        game.Architecture.SendCommand(new ChangeCurrentBoxLevel(goal, false));

        game.Architecture.SendCommand(new ChangeCurrentBoxLevel(0, true));
        game.Architecture.SendCommand(new ChangeBoxLevel());
        game.Architecture.SendCommand(new ChangeCurrentBoxLevel(1, false));

        Assert.Equal((1, next), (game.User.CurrentBoxLevel, game.User.BoxLevel));
    }

    [Fact]
    public void PlayTimeMilestonesAreReportedOnceAndOnlyTheLastOfAJump()
    {
        using var game = new GameHarness();

        var events = game.EventsDuring(() =>
        {
            // At 600 seconds the ten-minute mark is passed, and 601 passes nothing new. The jump
            // to 2999, just short of 50 minutes, skips over 20 and 30 and reports 40 alone; 3000
            // then reports 50.
            foreach (var seconds in new[] { 599, 600, 601, 2999, 3000 })
                game.User.PlayTimeAdd = seconds;
        });

        Assert.Equal(["play10mins", "play40mins", "play50mins"], events);
        Assert.Equal(9, game.User.PlayTimeAddNumber);
    }

    [Fact]
    public void ADoubledScoreCountsOnceAndTheTotalIsReported()
    {
        using var game = new GameHarness();
        LeaderboardManager.Instance.Authenticate();
        game.Step(2);
        (game.User.Score, game.User.DoubleToLevel) = (100, true);

        // The first score is doubled and uses up the flag, the second counts plainly: 100 + 2 × 5
        // + 3 = 113. The score road and the last leaderboard report must carry the same total.
        game.Architecture.SendCommand(new AddScoreCommand(5));
        game.Architecture.SendCommand(new AddScoreCommand(3));
        game.Step(2);

        Assert.Equal((113, 113, 10), (game.User.Score, game.ScoreRoad.Score, game.Board.RoundScore));
        Assert.Equal((LeaderboardConst.ScoreLeaderboardID, 113), game.Services.GameServices.Reports[^1]);
    }
}
