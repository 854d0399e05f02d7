/*
 * Plays the two kinds of quiz question, a word spelled with letter tiles and a choice among
 * options, through clicks, keys and the wheel. The constructor leaves a streak of one whose day is
 * unanswered, so today is day 2 and there is an earlier day to page back to. OpenWord and
 * OpenOptions arrange today's question, open the quiz from the lobby and return the coin balance,
 * which the tests compare with after the day is claimed. A wrong letter can be replaced freely,
 * whereas a wrong option needs a video before another try.
 */
using Quillon.Game.Daily.Quiz;
using Quillon.Game.Services.Ads;
using Quillon.Game.Shell.Tables;

namespace Quillon.Tests.Game.Daily;

public sealed class QuizQuestionTests : IDisposable
{
    /// <summary>
    /// Shown when an option is tapped while no try is left; Answer takes its presence as a refusal.
    /// </summary>
    const string Locked = "Tap RETRY";

    readonly GameHarness game = new();

    public QuizQuestionTests()
    {
        game.ReplaceResource(
            "Table/RoriQuestion",
            new[]
            {
                new DRRoriQuestion
                {
                    ID = 2,
                    Question = "?",
                    Answer = "sea bee",
                },
            }
        );
        game.User.LastLoginDate = game.Now.Date;
        game.ArrangeStreak(1, unanswered: 1);
    }

    /// <summary>
    /// Looked up again on each use, so it reflects the latest write; day 2 must already have a
    /// record.
    /// </summary>
    DayToData Today => game.Quiz.ReturnAnswerTrue(2)!;
    int Videos => game.Services.Ads.Shown.Count(format => format == EAdFormat.Rv);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// There are at least eight tiles and otherwise ten: LETTER has four different letters and gets
    /// four fillers, HUMMINGBIRD has nine and gets one, BLACKSMITH has ten and gets none.
    /// </summary>
    [Theory]
    [InlineData("CAT", 8)]
    [InlineData("LETTER", 8)]
    [InlineData("HUMMINGBIRD", 10)]
    [InlineData("BLACKSMITH", 10)]
    public void TheTilesSpellTheAnswerAmongSingleFillers(string answer, int count)
    {
        var tiles = WordPuzzle.DealTiles(answer, withFillers: true, HeadlessApp.DefaultStart).ToDictionary();

        Assert.Equal(count, tiles.Count);
        Assert.Empty(answer.Except(tiles.Keys));
        // A tile carries the number of times its letter occurs, so T in LETTER has 2. A filler
        // occurs 0 times in the answer, which Max lifts to 1.
        Assert.All(tiles, tile => Assert.Equal(Math.Max(1, answer.Count(tile.Key)), tile.Value));
    }

    [Fact]
    public void AWordIsSpelledWrongAndThenRight()
    {
        var coins = OpenWord();
        game.Spell("E");
        // The first letter also claims the day, without a tap on Claim: the streak goes from 1 to
        // 2 and pays 2 coins.
        Assert.Equal((2, coins + 2), (game.Quiz.AnswerDay, game.User.Coin));

        game.Spell("EABE");
        // Slots 1, 2 and 5 now hold the three Es of SEABEE, so the tile is used up although the E
        // in slot 1 is wrong.
        Assert.False(game.CanClick("TileE"));
        game.Spell("S");
        Assert.False(Today.AnswerTureOrFalse);

        // The selection has wrapped round to the first wrong slot, and a tap empties the other.
        Assert.True(game.CanClick("TileE"));
        game.Click("Slot6");
        game.Click("Slot1");
        // S goes into slot 1, and the selection then skips the four right letters to reach slot 6.
        game.Spell("SE");

        game.Run(2);
        // Solving the word adds nothing to the 2 coins of the claim, and correcting letters showed
        // no video.
        Assert.Equal((true, coins + 2, 0), (Today.AnswerTureOrFalse, game.User.Coin, Videos));
        // The fillers that were never needed rest with the rest, as they will on the next visit.
        var tiles = game.App.Scene.Find<UIDailyRori>()!.Node.GetComponentsInChildren<DailyLetterItemController>();
        // Makes sure there is at least one filler, so that the next check covers fillers as well
        // as letters of the answer.
        Assert.Contains(tiles, tile => !tile.LetterTrueOrFalse);
        Assert.All(tiles, tile => Assert.False(game.CanClick("Tile" + tile.LetterStr), tile.LetterStr));
        game.Escape();
        var slots = game.OpenQuiz().Node.GetComponentsInChildren<DailyAnswerItemController>();
        Assert.Equal("SEABEE", string.Concat(slots.SelectMany(game.Texts)));
        Assert.False(game.CanClick("TileS") || game.CanClick("HINT"));
    }

    [Fact]
    public void TheKeyboardSpellsAWordAndTakesBackALetterAndTheWheelAndArrowKeysWalkTheDays()
    {
        var coins = OpenWord();
        var strip = game.App.Scene.Find("Day2")!;
        game.Wheel(strip, 1);
        game.Run(0.5f);
        Assert.True(game.CanClick("RETRY"));
        // Day 1 is the end of the strip, so this notch must have no effect; otherwise a single
        // press of Right would not lead back to today.
        game.Wheel(strip, 1);
        game.PressKey(Key.Right);
        game.Run(0.5f);
        Assert.False(game.CanClick("RETRY"));

        // A wrong E in the third slot and a right B after it: Backspace passes over the green B, which stays for
        // good, and takes back the E, as a tap on its slot does.
        Type("SEEB");
        Assert.Equal("SEEB", Slots());
        game.PressKey(Key.Backspace);
        Assert.Equal("SEB", Slots());
        game.PressKey(Key.Backspace);
        // Only right letters are left in the slots, so Backspace has nothing to take.
        Assert.Equal("SEB", Slots());
        // A fills the gap in slot 3, and the two Es pass over the B into slots 5 and 6.
        Type("AEE");
        game.Run(2);
        Assert.Equal((true, coins + 2), (Today.AnswerTureOrFalse, game.User.Coin));

        void Type(string letters)
        {
            foreach (var letter in letters)
                game.PressKey(Enum.Parse<Key>($"{letter}"));
        }

        // An empty slot adds no text, so a gap does not show: S, E, nothing, B reads as SEB.
        string Slots() =>
            string.Concat(
                game.Panel<UIDailyRori>()
                    .Node.GetComponentsInChildren<DailyAnswerItemController>()
                    .SelectMany(game.Texts)
            );
    }

    /// <summary>
    /// In the first case slots 2 to 6 are filled rightly and only slot 1 stays open. In the second
    /// a wrong S sits in the last slot, and the whole word is then spelled from slot 1.
    /// </summary>
    [Theory]
    [InlineData("Slot2", "EABEE", "Slot1", "S")]
    [InlineData("Slot6", "S", "Slot1", "SEABEE")]
    public void WithNoSlotSelectedTheOpenOnesAskForATap(string start, string letters, string open, string rest)
    {
        OpenWord();
        game.Click(start);
        game.Spell(letters);

        game.Spell("S");
        game.Run(0.05f);
        // The letter went nowhere, and the open slot swells to ask for a tap; 0.05 seconds catches
        // it while it is enlarged.
        Assert.True(game.Button(open).Node.Scale.X > 1);
        game.Click(open);
        game.Spell(rest);
        Assert.True(Today.AnswerTureOrFalse);
    }

    [Fact]
    public void AHintMarksTheTileUnlessAWrongSlotHoldsIt()
    {
        OpenWord();
        game.Click("HINT");
        game.Run(1);
        Assert.Equal(
            "S",
            Assert
                .Single(game.Root.GetComponentsInChildren<DailyLetterItemController>(), tile => tile.IsHinted)
                .LetterStr
        );

        // A lands wrongly in slot 1 and E rightly in slot 2. The next hint would be the A for slot
        // 3, which the wrong slot is holding, so a message appears and no second video is spent.
        game.Spell("AE");
        game.Click("HINT");
        game.Run(0.5f);
        Assert.True(game.Shows("Please undo the letter in the red box first."));
        Assert.Equal(1, Videos);
    }

    [Fact]
    public void ADaysTilesAreTheSameOnEveryVisit()
    {
        // Day 1 gets the same answer as today, from the row with id 2 set up in the constructor,
        // so a difference in the tiles can come only from the day.
        game.Quiz.AddAnswerTrue(
            1,
            new DayToData
            {
                AnswerType = DayToData.WordQuestion,
                AnswerId = 2,
                MyTime = game.Now.AddDays(-1),
            }
        );
        OpenWord();
        var today = Tiles();
        game.Click("ButtonLeft");
        var yesterday = Tiles();
        game.Click("ButtonRight");
        Assert.Equal(today, Tiles());
        Assert.NotEqual(today, yesterday);

        // The tiles must come out the same in a new run too, not just while paging within one.
        game.Restart();
        game.OpenQuiz();
        Assert.Equal(today, Tiles());

        string Tiles() =>
            string.Concat(
                game.Root.GetComponentsInChildren<DailyLetterItemController>().Select(tile => tile.LetterStr)
            );
    }

    [Fact]
    public void AWordKeepsItsProgressWhileAnOptionDayIsShown()
    {
        OpenWord();
        game.Spell("SEA");
        game.Click("ButtonLeft");
        game.Click("ButtonRight");
        // BEE completes the word only if SEA is still in its slots and the selection resumes at
        // the fourth.
        game.Spell("BEE");
        Assert.True(Today.AnswerTureOrFalse);
    }

    [Fact]
    public void AnOptionIsChosenWrongByItsKeyAndAfterAVideoRight()
    {
        var coins = OpenOptions();
        game.PressKey(Key.B);
        game.Run(1.7f);
        // The counter still shows the balance from before the claim, as the coins have not landed
        // yet.
        Assert.Contains($"{coins}", game.Texts(game.Panel<UIDailyRori>()));
        game.Run(0.3f);
        Assert.Equal((2, coins + 2, true), (game.Quiz.AnswerDay, game.User.Coin, Today.GetBoolRv));
        Assert.Equal("B wrong", Marks());

        // After the wrong B a second option is refused until RETRY has been used, and paging away
        // and back must not change that.
        Assert.False(Answer("AnswerA"));
        game.Click("ButtonLeft");
        game.Click("ButtonRight");
        Assert.Equal("B wrong", Marks());
        game.Click("RETRY");
        game.Run(1);
        Assert.Equal("", Marks());
        Assert.True(Answer("AnswerA"));
        // The second try cost one video and paid nothing more, since the day was already claimed
        // by the first.
        Assert.Equal((true, coins + 2, 1), (Today.AnswerTureOrFalse, game.User.Coin, Videos));
        Assert.Equal("A right", Marks());

        game.Escape();
        game.OpenQuiz();
        Assert.False(game.CanClick("AnswerA") || game.CanClick("RETRY"));
    }

    [Fact]
    public void AnEmptyOptionHasNoButton()
    {
        // OptionC is empty and OptionD has no column at all; both must end up without a button.
        game.ReplaceResource(
            "Table/AnswerQuestion",
            new[]
            {
                new
                {
                    ID = 1,
                    OptionA = "Yes",
                    OptionB = "No",
                    OptionC = "",
                    Answer = "a",
                },
            }
        );
        OpenOptions();
        Assert.Equal("AB", string.Concat("ABCD".Where(letter => game.FindButton($"Answer{letter}") is not null)));
    }

    [Fact]
    public void ADayLeftUnansweredAsksForTheVideoFirst()
    {
        OpenOptions();
        game.Click("ButtonLeft");
        // Refused although no option of day 1 was ever tapped: a past day needs the video even for
        // its first try.
        Assert.False(Answer("AnswerA"));
        Assert.True(game.CanClick("RETRY"));
    }

    [Theory]
    [InlineData("Claim")]
    [InlineData("ButtonLeft", "ButtonRight")]
    public void ShowingTheDayAgainDuringAVerdictBuysNoSecondTry(params string[] clicks)
    {
        var coins = OpenOptions();
        game.Click("AnswerB");
        // The verdict on B is still running, and each of these clicks makes the quiz show the day
        // again.
        Array.ForEach(clicks, name => game.Click(name));

        Assert.False(Answer("AnswerA"));
        // Answering and tapping Claim together still count as one claim: the streak is 2 and the
        // gain is 2 coins.
        Assert.Equal((2, coins + 2, false), (game.Quiz.AnswerDay, game.User.Coin, Today.AnswerTureOrFalse));
    }

    [Theory]
    [InlineData("ButtonClose")]
    [InlineData("CoinCounter")]
    [InlineData("kill")]
    public void LeavingDuringAVerdictBuysNoSecondTry(string way)
    {
        var coins = OpenOptions();
        game.Click("AnswerB");
        // One second is short of the end of the verdict, so the wrong answer has to be on record
        // before the display finishes.
        game.Run(1);
        if (way == "kill")
            game.Kill();
        else
            game.Click(way);
        game.OpenQuiz();

        Assert.False(Answer("AnswerA"));
        Assert.Equal((2, coins + 2, true), (game.Quiz.AnswerDay, game.User.Coin, Today.GetBoolRv));
    }

    int OpenWord()
    {
        game.ArrangeWordQuestion("sea bee");
        game.StartInLobby().OpenQuiz();
        return game.User.Coin;
    }

    int OpenOptions()
    {
        game.ArrangeOptionQuestion();
        game.StartInLobby().OpenQuiz();
        return game.User.Coin;
    }

    /// <summary>Taps an option, waits out the verdict, and tells whether the answer was accepted.</summary>
    string Marks() =>
        string.Join(
            ", ",
            from letter in "ABCD"
            let signs = game.Button($"Answer{letter}").Node.GetComponentsInChildren<Image>()
            from sign in signs.Where(image =>
                image.Node.ActiveInHierarchy && image.Sprite?.Name.Contains("-bold") == true
            )
            select $"{letter} {(sign.Sprite!.Name.Contains("check") ? "right" : "wrong")}"
        );

    /// <summary>
    /// Tells only whether the tap was taken, not whether the option was right. The message is
    /// looked for after half a second, and the remaining 1.5 seconds let the verdict end before the
    /// caller goes on.
    /// </summary>
    bool Answer(string option)
    {
        game.Click(option);
        game.Run(0.5f);
        var isAccepted = !game.Shows(Locked);
        game.Run(1.5f);
        return isAccepted;
    }
}
