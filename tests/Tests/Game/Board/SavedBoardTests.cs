/*
 * Checks what the rules write to their save file and which boards they accept back from it. A
 * typical test starts a board, saves it, wins it or edits the JSON, ends the app with Kill and
 * then asks LoadHistoryLevelData for the slot of a mode. Normal and tour boards have one slot
 * each, while challenge boards are kept by date, so the date must be chosen before one is started
 * or loaded. Several tests save only one of two files, to leave progress and board in
 * disagreement.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillon.Game.Board.Rules;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Tests.Game.Board;

public sealed class SavedBoardTests : RulesTest
{
    /// <summary>
    /// The two dates are neighbours but lie in different months, so they serve both for a change of
    /// date and for a change of month.
    /// </summary>
    static readonly DateTime sMonday = new(2027, 3, 1);
    static readonly DateTime sSunday = new(2027, 2, 28);

    string SaveFile => App.SavePath(GameSystem.FileName);

    [Fact]
    public void WonChallengesTakeLittleRoomInTheSave()
    {
        const int days = 28;
        var first = App.Now.Date.AddDays(-days);
        App.SolveChallenges(first, days);
        // The division is by whole numbers, so 28 boards may take up to 14,027 in all. The lower
        // bound of 1 fails on a file that is all but empty.
        Assert.InRange(App.ReadSave(GameSystem.FileName).Length / days, 1, 500);

        App.Restart();
        Assert.True(Rules.IsChallengeCompleted(first));
    }

    [Fact]
    public void ABoardComesBackFromACheckpointAsItWasLeft()
    {
        Player.LevelId = 15;
        Start(EGameMode.Normal);
        // A found word, a score, both boosters and a turn each change the board, so the JSON
        // compared below would differ if one of them were lost.
        Rules.TryCompleteGridWord("DOG");
        Rules.AddScore(4);
        Rules.GameBomb(true);
        Rules.GameHint(true);
        Rules.GameRefresh();
        string before = JsonConvert.SerializeObject(Board);

        // No Rules.Save comes before the kill, so the end-of-frame checkpoint has to be what puts
        // the board on disk.
        Checkpoint.EndFrame();
        App.Kill();
        Rules.ContinueGame(EGameMode.Normal, Rules.LoadHistoryLevelData(EGameMode.Normal)!);

        Assert.Equal(before, JsonConvert.SerializeObject(Board));
        Assert.Null(Rules.LoadHistoryLevelData(EGameMode.Tour));
        // The restored board must also be playable to the end, and saving it once won must empty
        // its slot.
        Win();
        Rules.Save();
        Assert.Null(Rules.LoadHistoryLevelData(EGameMode.Normal));
    }

    [Fact]
    public void AWonTourLevelThatACrashLeftOpenIsNotPlayedAgain()
    {
        App.Now = GameHarness.TourSaturday;
        App.JoinTour();
        Start(EGameMode.Tour);
        Rules.TryCompleteGridWord("CAT");
        // This save holds the board with only CAT found. After the win only the tour's progress is
        // saved, so the next start finds an open board for a level already passed, and must go by
        // the progress.
        Rules.Save();
        Win();
        App.Tour.Save();

        App.Kill();

        Assert.Equal(2, App.Tour.LevelId);
        Assert.Null(Rules.LoadHistoryLevelData(EGameMode.Tour));
    }

    [Fact]
    public void TheFileHoldsColumnsOfCellsUnderTheChallengesDate()
    {
        StartChallenge(Clock.Today);
        Rules.Save();

        var file = JObject.Parse(File.ReadAllText(SaveFile));
        // The key is the full date and time in ISO form, and a slot without a board is written as
        // null.
        var board = file["ChallengeModeLevels"]!["2027-03-01T00:00:00"]!;
        Assert.Equal(JTokenType.Null, file["NormalModeLevel"]!.Type);
        // Grids is indexed by column, then row: [2][1] is the G that ends DOG, at X 2 and Y 1.
        Assert.Equal(
            """{"X":2,"Y":1,"Value":"G","IsTarget":true,"IsCompleted":false,"IsDeleted":false,"IsStar":false,"IsFeather":false,"ItemColor":0}""",
            board["Grids"]![2]![1]!.ToString(Formatting.None)
        );
        Assert.StartsWith(
            """{"Word":"HEN","Direction":{"X":-1,"Y":0},"StartX":2,"StartY":2,"Completed":false,"IsHinted":false,"HasCoin":""",
            board["TargetWords"]![2]!.ToString(Formatting.None)
        );
    }

    [Fact]
    public void AWonChallengeIsNotSavedUnderTheNextDateThatIsChosen()
    {
        StartChallenge(sSunday);
        Win();

        // The Sunday board is still the one in memory when the date moves on, so this save could
        // file its win under Monday.
        Rules.SetChallengeDateTime(sMonday);
        Rules.Save();

        Assert.True(Rules.IsChallengeCompleted(sSunday));
        Assert.False(Rules.IsChallengeCompleted(sMonday));
    }

    [Fact]
    public void AClearedSlotStaysEmptyUntilANewBoardIsSaved()
    {
        Start(EGameMode.Tour);
        Rules.Save();

        Rules.ClearTourHistoryLevel();
        // The cleared board is still in memory here, and saving must not put it back into the
        // slot.
        Rules.Save();
        Assert.Null(Rules.LoadHistoryLevelData(EGameMode.Tour));

        Start(EGameMode.Normal);
        // Clearing the tour's slot must not stop the normal board now in play from being saved.
        Rules.ClearTourHistoryLevel();
        Rules.Save();
        Assert.NotNull(Rules.LoadHistoryLevelData(EGameMode.Normal));
    }

    /// <summary>
    /// Each case replaces one JSON value with another that parses but breaks the board: Q no longer
    /// matches the C of CAT, X 0 contradicts the cell's column 4, and StartX 4 would run CAT off
    /// the five columns. The second CAT is sound by itself but repeats a word.
    /// </summary>
    [Theory]
    [InlineData("Width", "9")]
    [InlineData("GameMode", "3")]
    [InlineData("Grids", "null")]
    [InlineData("Grids", "7")]
    [InlineData("Grids[1]", "[]")]
    [InlineData("Grids[4][3]", "null")]
    [InlineData("Grids[4][3].X", "0")]
    [InlineData("Grids[4][3].Value", "null")]
    [InlineData("Grids[0][0].Value", "\"Q\"")]
    [InlineData("TargetWords", "[]")]
    [InlineData("TargetWords[0]", "null")]
    [InlineData("TargetWords[0].StartX", "4")]
    [InlineData("TargetWords[1]", "{Word:'CAT',Direction:{X:1,Y:0},StartX:0,StartY:0}")]
    [InlineData("TargetWords[0].Direction", "\"up\"")]
    public void ADamagedBoardIsDroppedAndTheRestOfTheFileIsKept(string member, string value)
    {
        StartChallenge(sMonday);
        Rules.Save();
        Start(EGameMode.Normal);
        Rules.Save();
        var file = JObject.Parse(File.ReadAllText(SaveFile));
        file.SelectToken($"NormalModeLevel.{member}")!.Replace(JToken.Parse(value));
        File.WriteAllText(SaveFile, file.ToString());

        App.Kill();

        Rules.SetChallengeDateTime(sMonday);
        Assert.Null(Rules.LoadHistoryLevelData(EGameMode.Normal));
        Assert.NotNull(Rules.LoadHistoryLevelData(EGameMode.Challenge));
    }

    [Fact]
    public void ABoardIsNotOfferedAgainWhenOnlyThePlayersFileHasItsWin()
    {
        Player.LevelId = 50;
        Start(EGameMode.Normal, id: 50);
        // The file keeps the open board of level 50, while the win reaches only the player's file,
        // which then says 51.
        Rules.Save();
        Win();
        Player.Save();

        App.Kill();

        Assert.Equal(51, Player.LevelId);
        Assert.Null(Rules.LoadHistoryLevelData(EGameMode.Normal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACompletedMonthGetsItsCupAtTheNextStartOrDayBeforeItsBoardsAreDropped(bool restarts)
    {
        // All of February, and March but for its last day.
        for (var day = new DateTime(2027, 2, 1); day < new DateTime(2027, 3, 31); day = day.AddDays(1))
        {
            StartChallenge(day);
            Win();
            Rules.Save();
        }
        // Every day of February is won by now, yet the cup is granted only at the next start or
        // day refresh.
        Assert.False(Rules.OutNowListGet(sSunday));

        App.Now = new DateTime(2027, 4, 10);
        if (restarts)
            App.Kill();
        else
            App.Architecture.SendCommand(new CheckDayRefreshCommand());
        App.Step();

        Assert.True(Rules.OutNowListGet(sSunday));
        Assert.False(Rules.OutNowListGet(sMonday));
        // In April the February boards are gone and only the cup tells of them, while March, the
        // month before, still has its boards although it lacks a day and earns no cup.
        Assert.False(Rules.IsChallengeCompleted(sSunday));
        Assert.True(Rules.IsChallengeCompleted(sMonday));
        Assert.Equal(["2027_2"], JObject.Parse(File.ReadAllText(SaveFile))["CupGetDateTimes"]!.Values<string>());
    }
}
