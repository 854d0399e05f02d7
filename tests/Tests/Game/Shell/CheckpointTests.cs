/*
 * Checks that what the player earned, spent or claimed outlasts a kill, a quit and a disk that
 * fails or hangs. A test changes the models of a GameHarness, ends a frame with
 * Checkpoint.EndFrame or game.Step, and reads the models after Kill or the files themselves. Use
 * swaps in a FailingDisk, which fails chosen steps and lists the files replaced, while HoldWrites
 * and WriteHeld decide when waiting texts land. Calling SaveAll before Use keeps the setup out of
 * the step numbers and file lists.
 */
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Services.Ads;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Tests.Game.Shell;

public class CheckpointTests
{
    /// <summary>
    /// FailingDisk counts four steps for a file: create, write, flush and move. Step 6 is thus the
    /// flush of file 6 / 4 = 1, ScoreData. A step added to that disk has to be counted here too.
    /// </summary>
    const int StepsPerFile = 4;

    static readonly string[] s_WaysOn = ["Collect", "Next", "Play"];

    /// <summary>
    /// The files that PayAndClaim changes, in the order in which they must land: the coins in
    /// user_data come before the claims on them. The index of a name is also its file number when a
    /// failed step is worked out.
    /// </summary>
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

    // Frames hand over more than the disk has taken, and the game is killed once it has taken so many files: a claim
    // alone, a reward with its claims, a hint bought for coins, and a reward after it. Whatever lands, and in whatever
    // groups the waiting texts were gathered, a claim has its pay and a price its hint.
    [Fact]
    public void FramesThatWaitForTheDiskLandSoThatAKillLosesNothing()
    {
        // The hint must cost exactly this price for the sum to hold: 1000 + 30 - 100 + 7 = 937. As
        // the first reward is below the price, a balance under 1000 can only mean that the hint
        // was paid for.
        const int first = 30,
            price = 100,
            last = 7;
        int files;
        using (var game = new GameHarness())
        {
            // Everything lands in this run, and its count of files sets how many cut-off points
            // the loop below tries.
            files = HandFourFrames(game, first, last).Replaced.Count;
            game.Kill();
            Assert.Equal((Wealth + first - price + last, true, 1, true), Landed(game));
        }

        for (var landed = 0; landed < files; landed++)
        {
            using var game = new GameHarness();
            HandFourFrames(game, first, last, landed);
            game.Kill();

            var (coins, claimed, hints, claimedLast) = Landed(game);
            // The balance tells how far the frames got: 1000 is before the first reward, 1030
            // after it, 930 after the hint and 937 after the last reward.
            var (paid, bought) = (coins != Wealth, coins < Wealth);
            var what = $"After {landed} files: {coins} coins, {hints} hints, claims {claimed} {claimedLast}.";
            Assert.True(!claimed || paid, what);
            Assert.True(!bought || hints == 1, what);
            Assert.True(!claimedLast || coins == Wealth + first - price + last, what);
        }

        // Either of the two claim files is enough to count as claimed, so one that runs ahead of
        // the coins is caught even while the other waits. A missing history counts as no hints.
        static (int Coins, bool Claimed, int Hints, bool ClaimedLast) Landed(GameHarness game) =>
            (
                game.User.Coin,
                game.Activity.ActivityThursdayData.Rewarded || game.Tour.Stamps.Count > 0,
                game.Rules.LoadHistoryLevelData(EGameMode.Normal)?.TargetWords.Count(word => word.IsHinted) ?? 0,
                game.ScoreRoad.ShowIdToLoadGetAward(1) is not null
            );
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("background")]
    public void LeavingWaitsForTheLastWrite(string how)
    {
        using var game = new GameHarness().StartInLobby();
        game.HoldWrites();

        PayAndClaim(game);
        // The frame hands its texts over, but the held disk takes none, so only the way of leaving
        // can get them written. A new game has 200 coins, hence the 250 expected below.
        game.Step();
        if (how == "quit")
            game.Restart();
        else
        {
            game.Minimize(TimeSpan.FromMinutes(1));
            game.Kill();
        }

        Assert.Equal((250, true), (game.User.Coin, game.Activity.ActivityThursdayData.Rewarded));
    }

    // Finds, and then a reward with its claims, reach the disk with no later frame and no quit to push them there.
    [Fact]
    public void AWorkerWritesWhatFramesHandItInTheirOrder()
    {
        using var game = new GameHarness();
        (game.User.LevelId, game.User.CoinWordLevel) = (50, int.MaxValue);
        // LevelId and CoinWordLevel have to be set before the board opens, since they decide
        // whether it holds a word that pays. With int.MaxValue none does.
        game.StartInLobby().OpenBoard();
        game.UncoverBoard();
        game.WriteOnWorker();

        var found = game.OpenWords.Take(3).Select(word => word.Word).ToList();
        foreach (var word in found)
        {
            game.Swipe(word);
            game.Step();
        }
        game.AwaitWorker();
        Assert.Equal(found.Order(), FoundOnDisk(game));
        PayAndClaim(game);
        game.Step();
        game.AwaitWorker();
        game.Kill();

        Assert.Equal((250, true), (game.User.Coin, game.Activity.ActivityThursdayData.Rewarded));
        Assert.Equal(found.Order(), FoundOnDisk(game));

        static IEnumerable<string> FoundOnDisk(GameHarness game) =>
            game.ReadSaveJson(GameSystem.FileName)["NormalModeLevel"]!["TargetWords"]!
                .Where(word => (bool)word["Completed"]!)
                .Select(word => (string)word["Word"]!)
                .Order();
    }

    // A find that pays nothing is shown at once, while its board waits for the disk. One that pays coins is shown only
    // once they are written, so that no kill can take back what the player has seen.
    [Fact]
    public void APaymentIsShownOnlyOnceItIsOnTheDisk()
    {
        using var game = new GameHarness();
        (game.User.LevelId, game.User.CoinWordLevel) = (50, 50);
        game.StartInLobby().OpenBoard();
        game.UncoverBoard();
        var coins = game.User.Coin;
        var (plain, paying) = (
            game.OpenWords.First(word => !word.HasCoin),
            game.Board.TargetWords.Single(word => word.HasCoin)
        );
        game.HoldWrites();

        game.Swipe(plain.Word);
        game.Step();
        Assert.True(game.App.NeedsRedraw);
        game.WriteHeld();
        game.Swipe(paying.Word);
        // Half a second has to stay below the wait after which a hanging disk stops holding the
        // picture back. The next test sees that wait end within a further second.
        game.Run(0.5f);
        Assert.False(game.App.NeedsRedraw);
        // One landed file is not enough, because the payment changes more than one and the picture
        // waits for the last of them.
        game.WriteHeld(files: 1);
        Assert.False(game.App.NeedsRedraw);
        game.WriteHeld();
        Assert.True(game.App.NeedsRedraw);
        game.Kill();

        Assert.Equal(coins + GameSystem.CoinWordReward, game.User.Coin);
    }

    // What such a disk holds is no longer up to the frames, however long the picture waits; the player hears of it if
    // it lasts.
    [Theory]
    [InlineData("fails")]
    [InlineData("hangs")]
    public void ADiskThatFailsOrHangsHoldsNoPictureBack(string how)
    {
        using var game = new GameHarness().StartInLobby();
        // A failure is known by the end of the frame, so one step releases the picture. A hang
        // looks like a slow write at first, and holds the picture until a time limit runs out.
        if (how == "fails")
            Use(new FailingDisk(_ => true));
        else
            game.HoldWrites();

        game.Architecture.SendCommand(new AddCoinCommand(50));
        game.Step();
        if (how == "hangs")
        {
            Assert.False(game.App.NeedsRedraw);
            game.Run(1);
        }

        Assert.True(game.App.NeedsRedraw);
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

        // A change to PlayTime alone does not make a frame write, so the list stays at two files.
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

    // The failed file and those after it keep their old text until the next try: a claim never lands without its pay.
    [Fact]
    public void AFailedStepLeavesItsFileWholeAndIsMadeGoodLater()
    {
        // Sixteen runs, one for each step of the four files. With failing at 6, user_data is new
        // after the frame, while ScoreData, activity and world_tour still have their old text.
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
            Assert.Equal(current.Select((text, file) => file < failedFile ? text : old[file]), afterFailure);
            Assert.Contains(RewardFiles[failedFile], Assert.Single(game.Log.Messages(LogLevel.Error)));
        }
    }

    [Fact]
    public void PayThatCouldNotBeWrittenCatchesUpWithItsClaimUnprompted()
    {
        using var game = new GameHarness();
        game.Start();
        // Step 0 is the creation of user_data, the first file due, so the claims behind it are
        // held back as well.
        Use(new FailingDisk(step => step == 0));

        PayAndClaim(game);
        game.Run(1);
        // The disk still has the old 200 coins after a second, so the retry must come in the next
        // five, with no new change to set it off.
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

        // No frame ends here, so the call itself has to write. A single replaced file shows that
        // the counters went out together.
        AdsController.Instance.OnAdRevenuePaid(new(0.5, "USD", EAdFormat.Banner, "unknown", EAdsSdkType.AdMob));

        Assert.Equal(["world_InmobiData"], disk.Replaced);
        Assert.Equal(1, (int)game.ReadSaveJson("world_InmobiData")["DayNumberUseBanner"]!);
    }

    [Fact]
    public void ARewardReachesTheDiskBeforeAClaimThatIsWrittenAtOnce()
    {
        using var game = new GameHarness();
        game.Architecture.SendCommand(new AddCoinCommand(50));
        // Setting DayNow writes at once. The coins are still waiting at that moment and have to go
        // first, or the kill would keep the claim and lose the 50.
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
        // Declared ahead of the lambda so that the disk can look at its own list. A name is added
        // only after the move, so user_data itself still lands and the steps after it fail.
        FailingDisk? disk = null;
        Use(disk = new FailingDisk(_ => disk!.Replaced.Contains("user_data")));

        game.Now += TimeSpan.FromDays(3);
        game.Architecture.SendCommand(new CheckDayRefreshCommand());
        Checkpoint.EndFrame();
        game.Kill();

        // Once the new date is saved, the refresh does not bring the day's changes again, so they
        // must land before user_data. A reward needs the reverse, with user_data ahead of
        // ScoreData.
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

        // RunUntil throws when its condition does not come true in time, which is the wanted
        // outcome here: the notice stays away though the disk still fails.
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
        // Measured after a first win, so that the files a win creates are already there. The
        // lookup by name below also fails for a file that first appears later.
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
            // Lengths are read from the disk, so pending changes have to be written first. The
            // filter keeps the saves, whose names have no extension.
            Checkpoint.SaveAll();
            return new DirectoryInfo(game.DataFolder)
                .EnumerateFiles()
                .Where(file => file.Extension == "")
                .ToDictionary(file => file.Name, file => file.Length);
        }
    }

    const int Wealth = 1000;

    /// <summary>Hands over four frames while the disk is held, and then lets it take so many files, which it counts.</summary>
    static FailingDisk HandFourFrames(GameHarness game, int first, int last, int landed = int.MaxValue)
    {
        (game.User.LevelId, game.User.CoinWordLevel, game.User.Coin) = (50, int.MaxValue, Wealth);
        game.StartInLobby().OpenBoard();
        game.UncoverBoard();
        // The order matters: save the opened board, install the counting disk, then hold it. The
        // count then covers the four frames alone.
        Checkpoint.SaveAll();
        var disk = Use(new FailingDisk(_ => false));
        game.HoldWrites();

        // This frame queues the activity file before there is any pay. The next one puts a claim
        // in the same file, which must not take the earlier place in the queue ahead of its coins.
        game.Activity.ActivityThursdayData.CollectCount++;
        Checkpoint.Request(SavedFile.Activity);
        game.Step();
        game.Architecture.SendCommand(new AddCoinCommand(first));
        game.Activity.ActivityThursdayData.Rewarded = true;
        game.Tour.Stamps.Add("Paris");
        game.Step();
        game.Click("Hint");
        game.Step();
        game.Architecture.SendCommand(new AddCoinCommand(last));
        game.ScoreRoad.AddIdToLoadGetAward(1, new ScoreItemData { Id = 1 });
        game.Step();

        game.WriteHeld(landed);
        return disk;
    }

    static FailingDisk Use(FailingDisk disk)
    {
        DataSaveManager.Instance.Disk = disk;
        return disk;
    }

    /// <summary>
    /// Changes each of the four RewardFiles in memory only, so the caller has to end a frame or
    /// save.
    /// </summary>
    static void PayAndClaim(GameHarness game)
    {
        game.Architecture.SendCommand(new AddCoinCommand(50));
        game.ScoreRoad.AddIdToLoadGetAward(1, new ScoreItemData { Id = 1 });
        game.Activity.ActivityThursdayData.Rewarded = true;
        game.Tour.Stamps.Add("Paris");
    }
}
