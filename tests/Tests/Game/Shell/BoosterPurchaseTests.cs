using Quillon.Framework.Util;
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Rules;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Tests.Game.Shell;

/// <summary>
/// A booster changes the board's file and is paid for in the player's: the first comes from a stock of one and the
/// second for coins. On a disk that fails, each may be kept for nothing, but none is lost.
/// </summary>
public class BoosterPurchaseTests
{
    const int Wealth = 1000;

    // A nearly full disk takes the writes up to some step, and nothing from there on; the game is then killed.
    [Theory]
    [InlineData("Hint", PropType.Hint, 1)]
    [InlineData("Wand", PropType.Fairy, 6)]
    [InlineData("Rocket", PropType.Rocket, 3)]
    public void ABoosterBoughtOnAFillingDiskIsKeptWithItsPriceOrForNothing(string button, PropType type, int mostMarks)
    {
        int steps;
        using (var game = new GameHarness())
        {
            steps = BuyTwo(game, button, type, EGameMode.Normal, _ => false).Steps;
            game.Kill();
            Assert.Equal((2, 2), (Paid(game), Used(game.Rules.LoadHistoryLevelData(EGameMode.Normal), mostMarks)));
        }

        for (var room = 0; room < steps; room++)
        {
            using var game = new GameHarness();
            BuyTwo(game, button, type, EGameMode.Normal, step => step >= room);
            Assert.Empty(Directory.GetFiles(game.DataFolder, "*" + FileReplacer.DraftSuffix));
            game.Kill();

            var (paid, used) = (Paid(game), Used(game.Rules.LoadHistoryLevelData(EGameMode.Normal), mostMarks));
            Assert.True(paid <= used, $"With room for {room} steps, {paid} paid for {used}.");
        }

        int Paid(GameHarness game) =>
            1 - game.User.GetPropCount(type) + (Wealth - game.User.Coin) / UserDataConst.GetPropCost(type);
    }

    // One write in turn fails, on the board of each mode. The files, as a kill would leave them then, hold what the
    // filling disk leaves; once the game has written again, both boosters with both prices.
    [Theory]
    [InlineData("Hint", PropType.Hint, 1, EGameMode.Normal)]
    [InlineData("Wand", PropType.Fairy, 6, EGameMode.Challenge)]
    [InlineData("Rocket", PropType.Rocket, 3, EGameMode.Tour)]
    public void ABoosterWhoseWriteFailsIsKeptForNothingUntilItIsPaidInFull(
        string button,
        PropType type,
        int mostMarks,
        EGameMode mode
    )
    {
        int steps;
        using (var game = Open(mode))
            steps = BuyTwo(game, button, type, mode, _ => false).Steps;

        for (var failing = 0; failing < steps; failing++)
        {
            using var game = Open(mode);
            BuyTwo(game, button, type, mode, step => step == failing);
            Assert.Empty(Directory.GetFiles(game.DataFolder, "*" + FileReplacer.DraftSuffix));
            var (paid, used) = OnDisk(game);
            Assert.True(paid <= used, $"With step {failing} failing, {paid} paid for {used}.");

            Checkpoint.SaveAll();
            Assert.Equal((2, 2), OnDisk(game));
        }

        (int Paid, int Used) OnDisk(GameHarness game)
        {
            var player = DataSaveManager.Instance.Peek<UserData>(UserDataModel.m_SavePath)!;
            var stock = player.propDatas.GetValueOrDefault(type)?.Count ?? 0;
            var boards = DataSaveManager.Instance.Peek<GamePersistentData>(GameSystem.FileName)!;
            var board = mode switch
            {
                EGameMode.Normal => boards.NormalModeLevel,
                EGameMode.Challenge => boards.ChallengeModeLevels.GetValueOrDefault(game.Now.Date),
                _ => boards.TourModeLevel,
            };
            return (1 - stock + (Wealth - player.Coin) / UserDataConst.GetPropCost(type), Used(board, mostMarks));
        }
    }

    static GameHarness Open(EGameMode mode) =>
        mode == EGameMode.Tour ? new GameHarness(GameHarness.TourSaturday).JoinTour() : new GameHarness();

    /// <summary>Uses two boosters on a disk that fails some steps, which it counts.</summary>
    static FailingDisk BuyTwo(GameHarness game, string button, PropType type, EGameMode mode, Func<int, bool> fails)
    {
        (game.User.LevelId, game.User.CoinWordLevel, game.User.Coin) = (50, int.MaxValue, Wealth);
        game.User.AddPropCount(type, 1);
        game.Rules.SetChallengeDateTime(game.Now.Date);
        game.StartInLobby().OpenBoard(mode);
        game.UncoverBoard();
        Checkpoint.SaveAll();
        var disk = new FailingDisk(fails);
        DataSaveManager.Instance.Disk = disk;
        for (var use = 0; use < 2; use++)
        {
            game.Click(button);
            game.Run(2.5f);
        }
        return disk;
    }

    /// <summary>The boosters that a saved board shows, each having marked words or taken letters away.</summary>
    static int Used(LevelPersistentData? board, int mostMarks) =>
        board is null
            ? 0
            : (
                board.TargetWords.Count(word => word.IsHinted)
                + board.Grids.Cast<GridData>().Count(cell => cell.IsDeleted)
                + mostMarks
                - 1
            ) / mostMarks;
}
