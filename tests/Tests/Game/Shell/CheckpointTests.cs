using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Tests.Game.Shell;

public class CheckpointTests
{
    const int StepsPerFile = 4;

    static readonly string[] RewardFiles = ["user_data", "ScoreData", "activity", "world_tour"];

    [Theory]
    [InlineData("coins")]
    [InlineData("stock")]
    [InlineData("level")]
    [InlineData("booster")]
    public void AKillLosesNothingOfAFinishedFrame(string change)
    {
        using var game = new ModelsOnlyGame();
        game.Tour.Stamps.Add("Paris");
        switch (change)
        {
            case "coins": game.Container.SendCommand(new AddCoinCommand(5)); break;
            case "stock": game.Player.AddPropCount(PropType.Hint, 1); break;
            case "level": game.Player.LevelId++; break;
            default: game.Player.Numberbooster++; break;
        }
        var before = Progress(game.Player);

        Checkpoint.EndFrame();
        game.Kill();

        Assert.Equal(before, Progress(game.Player));
        Assert.Equal(["Paris"], game.Tour.Stamps);

        static object Progress(IUserDataModel player) => (player.Coin, player.GetPropCount(PropType.Hint), player.LevelId, player.Numberbooster);
    }

    [Fact]
    public void OnlyChangedFilesAreWrittenAndAQuietFrameIsFree()
    {
        using var game = new ModelsOnlyGame();
        Checkpoint.SaveAll();
        var disk = Use(new FailingDisk(_ => false));

        game.Player.Coin++;
        Checkpoint.EndFrame();
        game.ScoreRoad.IsGoLobby = false;
        Checkpoint.EndFrame();
        Assert.Equal(["user_data", "ScoreData"], disk.Replaced);

        game.Player.PlayTime++;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Checkpoint.EndFrame();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(2, disk.Replaced.Count);
    }

    [Fact]
    public void AFailedStepLeavesItsFileWholeAndIsMadeGoodLater()
    {
        for (var failing = 0; failing < RewardFiles.Length * StepsPerFile; failing++)
        {
            using var game = new ModelsOnlyGame();
            Checkpoint.SaveAll();
            var old = RewardFiles.Select(game.Read).ToList();
            Use(new FailingDisk(step => step == failing));

            PayAndClaim(game);
            Checkpoint.EndFrame();
            var afterFailure = RewardFiles.Select(game.Read).ToList();
            Checkpoint.SaveAll();
            var current = RewardFiles.Select(game.Read).ToList();

            var failedFile = failing / StepsPerFile;
            Assert.Empty(current.Intersect(old));
            Assert.Equal(current.Select((text, file) => file == failedFile ? old[file] : text), afterFailure);
            Assert.Contains(RewardFiles[failedFile], Assert.Single(game.Log.Messages(LogLevel.Error)));
        }
    }

    [Fact]
    public void ARewardReachesTheDiskBeforeAClaimThatIsWrittenAtOnce()
    {
        using var game = new ModelsOnlyGame();
        game.Container.SendCommand(new AddCoinCommand(50));
        game.Quiz.DayNow = true;

        game.Kill();

        Assert.Equal((250, true), (game.Player.Coin, game.Quiz.DayNow));
    }

    [Fact]
    public void PlayGoesOnWhenNothingCanBeWritten()
    {
        using var game = new ModelsOnlyGame();
        Use(new FailingDisk(_ => true));

        game.Container.SendCommand(new CheckDayRefreshCommand());
        PayAndClaim(game);
        game.ScoreRoad.extraWordGetNumber++;
        Checkpoint.EndFrame();

        Assert.Equal(250, game.Player.Coin);
        Assert.Empty(Directory.GetFiles(game.DataFolder));
    }

    static FailingDisk Use(FailingDisk disk)
    {
        DataSaveManager.Instance.Disk = disk;
        return disk;
    }

    static void PayAndClaim(ModelsOnlyGame game)
    {
        game.Container.SendCommand(new AddCoinCommand(50));
        game.ScoreRoad.AddIdToLoadGetAward(1, new ScoreItemData { Id = 1 });
        game.Activity.ActivityThursdayData.Rewarded = true;
        game.Tour.Stamps.Add("Paris");
    }
}
