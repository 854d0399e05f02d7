using Quillon.Game.Board.Play;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Services.Ads;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Tests.Game.Shell;

public class CheckpointTests
{
    const int StepsPerFile = 4;

    static readonly string[] s_WaysOn = ["Collect", "Next", "Play"];

    static readonly string[] RewardFiles = ["user_data", "ScoreData", "activity", "world_tour"];

    [Theory]
    [InlineData("coins")]
    [InlineData("stock")]
    [InlineData("level")]
    [InlineData("booster")]
    public void AKillLosesNothingOfAFinishedFrame(string change)
    {
        using var game = new GameHarness();
        game.Tour.Stamps.Add("Paris");
        switch (change)
        {
            case "coins":
                game.Architecture.SendCommand(new AddCoinCommand(5));
                break;
            case "stock":
                game.User.AddPropCount(PropType.Hint, 1);
                break;
            case "level":
                game.User.LevelId++;
                break;
            default:
                game.User.Numberbooster++;
                break;
        }
        var before = Progress(game.User);

        Checkpoint.EndFrame();
        game.Kill();

        Assert.Equal(before, Progress(game.User));
        Assert.Equal(["Paris"], game.Tour.Stamps);

        static object Progress(IUserDataModel player) =>
            (player.Coin, player.GetPropCount(PropType.Hint), player.LevelId, player.Numberbooster);
    }

    [Fact]
    public void OnlyChangedFilesAreWrittenAndAQuietFrameIsFree()
    {
        using var game = new GameHarness();
        Checkpoint.SaveAll();
        var disk = Use(new FailingDisk(_ => false));

        game.User.Coin++;
        Checkpoint.EndFrame();
        game.ScoreRoad.IsGoLobby = false;
        Checkpoint.EndFrame();
        Assert.Equal(["user_data", "ScoreData"], disk.Replaced);

        game.User.PlayTime++;
        Assert.Equal(0, Allocations.Of(Checkpoint.EndFrame));
        Assert.Equal(2, disk.Replaced.Count);
    }

    [Fact]
    public void AFindThatPaysNothingWritesTheBoardAlone()
    {
        using var game = new GameHarness();
        (game.User.LevelId, game.User.CoinWordLevel) = (50, int.MaxValue);
        game.StartInLobby().OpenBoard();
        game.UncoverBoard();
        Checkpoint.SaveAll();
        var disk = Use(new FailingDisk(_ => false));

        game.Swipe(game.OpenWords.First().Word);
        game.Step();

        Assert.Equal(["game_data"], disk.Replaced);
    }

    [Fact]
    public void AFailedStepLeavesItsFileWholeAndIsMadeGoodLater()
    {
        for (var failing = 0; failing < RewardFiles.Length * StepsPerFile; failing++)
        {
            using var game = new GameHarness();
            Checkpoint.SaveAll();
            var old = RewardFiles.Select(game.ReadSave).ToList();
            Use(new FailingDisk(step => step == failing));

            PayAndClaim(game);
            Checkpoint.EndFrame();
            var afterFailure = RewardFiles.Select(game.ReadSave).ToList();
            Checkpoint.SaveAll();
            var current = RewardFiles.Select(game.ReadSave).ToList();

            var failedFile = failing / StepsPerFile;
            Assert.Empty(current.Intersect(old));
            Assert.Equal(current.Select((text, file) => file == failedFile ? old[file] : text), afterFailure);
            Assert.Contains(RewardFiles[failedFile], Assert.Single(game.Log.Messages(LogLevel.Error)));
        }
    }

    [Fact]
    public void PayThatCouldNotBeWrittenCatchesUpWithItsClaimUnprompted()
    {
        using var game = new GameHarness();
        game.Start();
        Use(new FailingDisk(step => step == 0));

        PayAndClaim(game);
        game.Run(1);
        Assert.Equal(200, (int)game.ReadSaveJson("user_data")["Coin"]!);
        game.Run(5);
        game.Kill();

        Assert.Equal((250, true), (game.User.Coin, game.Activity.ActivityThursdayData.Rewarded));
    }

    [Fact]
    public void AnImpressionWritesAllItsCountersAtOnce()
    {
        using var game = new GameHarness();
        var disk = Use(new FailingDisk(_ => false));

        AdsController.Instance.OnAdRevenuePaid(new(0.5, "USD", EAdFormat.Banner, "unknown", EAdsSdkType.AdMob));

        Assert.Equal(["world_InmobiData"], disk.Replaced);
        Assert.Equal(1, (int)game.ReadSaveJson("world_InmobiData")["DayNumberUseBanner"]!);
    }

    [Fact]
    public void ARewardReachesTheDiskBeforeAClaimThatIsWrittenAtOnce()
    {
        using var game = new GameHarness();
        game.Architecture.SendCommand(new AddCoinCommand(50));
        game.Quiz.DayNow = true;

        game.Kill();

        Assert.Equal((250, true), (game.User.Coin, game.Quiz.DayNow));
    }

    [Fact]
    public void AKillAfterTheNewDayIsWrittenKeepsWhatTheDayBrings()
    {
        using var game = new GameHarness();
        (game.User.LevelId, game.User.LastLoginDate) = (5, game.Now.Date);
        (game.Quiz.AnswerDay, game.Quiz.DayNow, game.Quiz.GetTimeDay) = (1, true, game.Now);
        Checkpoint.SaveAll();
        FailingDisk? disk = null;
        Use(disk = new FailingDisk(_ => disk!.Replaced.Contains("user_data")));

        game.Now += TimeSpan.FromDays(3);
        game.Architecture.SendCommand(new CheckDayRefreshCommand());
        Checkpoint.EndFrame();
        game.Kill();

        Assert.Equal(game.Now.Date, game.User.LastLoginDate);
        var (scoreRoad, quiz) = (game.ScoreRoad, game.Quiz);
        Assert.Equal((true, 3, false), (scoreRoad.WelcomeBackShow, scoreRoad.WelcomeBackShowNumber, quiz.DayNow));
    }

    [Fact]
    public void PlayGoesOnWhenNothingCanBeWritten()
    {
        using var game = new GameHarness();
        Use(new FailingDisk(_ => true));

        game.Architecture.SendCommand(new CheckDayRefreshCommand());
        PayAndClaim(game);
        game.ScoreRoad.extraWordGetNumber++;
        Checkpoint.EndFrame();

        Assert.Equal(250, game.User.Coin);
        Assert.Empty(Directory.GetFiles(game.DataFolder));
    }

    [Fact]
    public void ThePlayerIsToldOnceThatSavingKeepsFailing()
    {
        using var game = new GameHarness().StartInLobby();
        Use(new FailingDisk(_ => true));

        game.User.Coin++;
        game.RunUntil(() => game.Shows("cannot be saved"));
        game.RunUntil(() => !game.Shows("cannot be saved"));

        Assert.Throws<HarnessException>(() => game.RunUntil(() => game.Shows("cannot be saved")));
    }

    [Fact]
    public void NoSavedRecordGrowsWithTheLevelsWon()
    {
        // Room for numbers that gain a digit, where a list that kept one entry for each level would need more.
        const int slackBytes = 48;

        using var game = new GameHarness();
        (game.User.LevelId, game.User.CoinWordLevel) = (30, int.MaxValue);
        game.StartInLobby().OpenBoard();
        game.WinLevel();
        var before = RecordSizes(game);
        for (var level = 0; level < 20; level++)
        {
            GoOnToTheNextBoard(game);
            game.WinLevel();
        }

        // Each time, the board that was won is saved without its cells, so that its size says nothing of the level.
        Assert.All(RecordSizes(game), size => Assert.InRange(size.Value - before[size.Key], -slackBytes, slackBytes));

        // A chest between two boards is collected, and a new scenery turned down.
        static void GoOnToTheNextBoard(GameHarness game)
        {
            for (var tries = 0; !GameController.Instance.IsInGame; tries++)
            {
                Assert.True(tries < 60, $"No way leads on from {game.Top?.PanelName}.");
                if (s_WaysOn.FirstOrDefault(game.CanClick) is { } way)
                    game.Click(way);
                else
                    game.Escape();
                game.Run(0.5f);
            }
        }

        // The logs and the analytics roll over at a fixed size of their own.
        static Dictionary<string, long> RecordSizes(GameHarness game)
        {
            Checkpoint.SaveAll();
            return new DirectoryInfo(game.DataFolder)
                .EnumerateFiles()
                .Where(file => file.Extension == "")
                .ToDictionary(file => file.Name, file => file.Length);
        }
    }

    static FailingDisk Use(FailingDisk disk)
    {
        DataSaveManager.Instance.Disk = disk;
        return disk;
    }

    static void PayAndClaim(GameHarness game)
    {
        game.Architecture.SendCommand(new AddCoinCommand(50));
        game.ScoreRoad.AddIdToLoadGetAward(1, new ScoreItemData { Id = 1 });
        game.Activity.ActivityThursdayData.Rewarded = true;
        game.Tour.Stamps.Add("Paris");
    }
}
