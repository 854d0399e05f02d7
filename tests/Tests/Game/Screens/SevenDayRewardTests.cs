/*
 * Tests the seven-day reward, whose days count from 0, so day 6 is the seventh. OpenOn builds the
 * past by moving the start date back and recording the earlier claims, then opens the screen. The
 * tests claim, let a video go unfinished or kill the game, and compare the balance and the cells.
 */
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.SevenDays;
using Quillon.Harness.Services;

namespace Quillon.Tests.Game.Screens;

public sealed class SevenDayRewardTests : IDisposable
{
    readonly GameHarness game = new GameHarness().StartInLobby();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, "Claim 20", 20, "Continue")]
    [InlineData(2, "Claim 40", 40, "Escape")]
    [InlineData(6, "Claim 20", 20 + 140, "Continue")]
    public void ADayIsPaidAtOnceAndCannotBeClaimedAgain(int day, string button, int coins, string leave)
    {
        var balance = game.User.Coin;
        OpenOn(day);
        // Escape before the claim must not leave the screen, or the click that follows would find
        // no button.
        game.Escape();
        game.Click(button);
        game.RunUntil(() => game.User.IsDailyRewardCollected(day));
        game.Kill();

        var screen = game.Open<UIDailyReward>();
        Assert.Null(game.FindButton(button));
        // Calls the handler directly, because the button is gone and a repeated claim must still
        // pay nothing.
        screen.OnButtonClaimClick();
        if (leave == "Escape")
            game.Escape();
        else
            game.Click(leave);
        Assert.True(game.IsShown<UILobby>());
        Assert.Equal(balance + coins, game.User.Coin);
    }

    [Fact]
    public void TheLastDayOpensTheBoxAndReturnsToTheLobby()
    {
        var balance = game.User.Coin;
        OpenOn(day: 6);
        // Makes the second day worth nothing, so the box holds six days, 6 x 20 = 120, and the
        // total with today's claim is 140.
        game.User.RecordDailyReward(1, 0);
        var events = game.EventsDuring(() =>
        {
            game.Click("Claim 20");
            game.Run(7);
        });

        Assert.Equal(
            [
                "daily_reward day=7 count=20",
                "daily_seven daily_day=7",
                "box_daily day1=1 day3=1 day4=1 day5=1 day6=1 day7=1 count=6 coins=120",
            ],
            events
        );
        Assert.True(game.Shows($"{balance + 140}"));
        game.WaitFor<UILobby>(mostSeconds: 2);
        Assert.Equal(balance + 140, game.User.Coin);
    }

    [Theory]
    [InlineData(2, "MarkGreen MarkGreen MarkRotation MarkBlue")]
    [InlineData(7, "MarkRotation MarkBlue MarkBlue MarkBlue")]
    public void TheCellsShowTheCycleWhichAnUnfinishedVideoLeavesAlone(int day, string firstCells)
    {
        var balance = game.User.Coin;
        var cells = OpenOn(day).Node.GetComponentsInChildren<UIDailyRewardItem>();
        game.Services.Ads.Reward = RewardTiming.Never;
        game.Click("Claim 40");
        game.Run(2);

        Assert.Equal(firstCells.Split(), cells.Take(4).Select(cell => cell.State));
        Assert.Equal(balance, game.User.Coin);
        Assert.True(game.CanClick("Claim 20"));
    }

    /// <summary>Every earlier day has been claimed.</summary>
    UIDailyReward OpenOn(int day)
    {
        // With the lobby closed here, a test that later finds it open knows that the reward screen
        // brought it back.
        Orvo.UI.ClosePanel<UILobby>();
        game.User.DailyRewardStartDate = game.Now.Date.AddDays(-day);
        for (var earlier = 0; earlier < day; earlier++)
            game.User.RecordDailyReward(earlier, 20);
        return game.Open<UIDailyReward>();
    }
}
