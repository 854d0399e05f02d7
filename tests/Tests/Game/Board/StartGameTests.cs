/*
 * Covers how a board is opened by the start command and what surrounds it: the toast when no level
 * is left, the advert shown first, the booster pack offer, the play time and the daily challenge.
 * Each test builds its own harness, sets the player's counters before opening a board, and then
 * reads the screen, the counters or the analytics events. The harness runs time by hand, so
 * effects that take time show only after Run or WaitFor.
 */
using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Shell.Player;

namespace Quillon.Tests.Game.Board;

public sealed class StartGameTests
{
    [Theory]
    [InlineData(EGameMode.Normal, "Reach max level")]
    [InlineData(EGameMode.LevelEditor, "Reach max level")]
    [InlineData(EGameMode.Tour, "You have completed all levels")]
    public void WithoutALevelThereIsAToastAndNoGame(EGameMode mode, string toast)
    {
        using var game = new GameHarness();
        // Both counters are set far past the last level, so the one that the mode reads has no
        // level to give.
        game.User.LevelId = game.Tour.LevelId = 999_999;

        Assert.Empty(game.EventsDuring(() => game.Architecture.SendCommand(new StartGameCommand(mode, "play"))));
        game.Run(0.5f);
        Assert.True(game.Shows(toast));
        Assert.False(GameController.Instance.IsInGame || game.IsShown<UIGamePanel>());
    }

    [Fact]
    public void TheBoardWaitsForTheInterstitial()
    {
        using var game = new GameHarness();
        game.User.LevelId = 20;
        game.StartServices();
        game.Services.Ads.Showing.Hold();
        game.Architecture.SendCommand(new StartGameCommand(EGameMode.Normal, "play_lobby_normal"));
        game.Run(1);
        // The game counts as started while the advert is still held open; only the panel waits for
        // its release.
        Assert.True(GameController.Instance.IsInGame);
        Assert.False(game.IsShown<UIGamePanel>());

        game.Services.Ads.Showing.Release();
        game.WaitFor<UIGamePanel>();
    }

    /// <summary>
    /// Twenty counted boards and fewer than three showings are both needed. An offer sets the board
    /// count back to 0, and without one it keeps its value, as 19 does in the second case.
    /// </summary>
    [Theory]
    [InlineData(20, 2, true)]
    [InlineData(19, 2, false)]
    [InlineData(20, 3, false)]
    public void TheBoosterPackGreetsEveryTwentiethBoardUntilItWasShownThrice(int levels, int showings, bool isOffered)
    {
        using var game = new GameHarness();
        (game.User.AddLevelToBest, game.User.CloseBestDeal) = (levels, showings);
        game.OpenBoard(level: 50);

        Assert.Equal((isOffered, isOffered ? 0 : levels), (game.IsShown<UIShopPackPop>(), game.User.AddLevelToBest));
    }

    [Fact]
    public void PlayTimeRunsOnlyWhileABoardIsOpen()
    {
        using var game = new GameHarness();
        game.OpenBoard(level: 50);
        game.Run(5.5f);
        GameController.Instance.ExitGame();
        game.Run(5);

        // Of the 5.5 seconds on the board only whole ones count, and the 5 seconds after leaving
        // add nothing.
        Assert.Equal((5, 5), (game.User.PlayTime, game.User.PlayTimeAdd));
    }

    /// <summary>
    /// With levels 1 to 5 used, the challenge takes 6 and records it. With all of them used it
    /// still opens a board, but the list does not grow.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(UserDataConst.ChallengeMaxLevel, UserDataConst.ChallengeMaxLevel)]
    public void AChallengeTakesTheFirstUnusedLevelAndEndsOnTheCalendar(int used, int usedAfterwards)
    {
        using var game = new GameHarness();
        game.User.ChallengeLevelIds.AddRange(Enumerable.Range(1, used));
        game.Rules.SetChallengeDateTime(game.Now.Date);
        game.OpenBoard(EGameMode.Challenge);
        game.Swipe(game.OpenWords.First().Word);
        var (level, open, score) = (game.Board.LevelId, game.OpenWords.Count(), game.User.Score);

        // Opening the same date again must resume the board with its one found word, and must not
        // use up another level.
        game.OpenBoard(EGameMode.Challenge);
        Assert.Equal((level, open), (game.Board.LevelId, game.OpenWords.Count()));
        Assert.Equal(Enumerable.Range(1, usedAfterwards), game.User.ChallengeLevelIds);
        Assert.True(game.CanClick("Rocket") && !game.Shows("Level"));

        Assert.Contains(game.EventsDuring(game.WinLevel), sent => sent.StartsWith("complete_daily booster=0"));
        Assert.True(game.IsShown<UIDailyChallenge>() && game.Rules.IsChallengeCompleted(game.Now.Date));
        // The score was read after the first word, so the rest of the win added nothing to it. A
        // challenge leaves the player's level and play time alone too.
        Assert.Equal((1, score, 0), (game.User.LevelId, game.User.Score, game.User.PlayTime));
    }
}
