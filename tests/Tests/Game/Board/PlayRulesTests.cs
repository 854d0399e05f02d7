/*
 * Drives the rules of play directly, without swiping on a screen: finding words, winning, coin
 * words, event tokens, boosters and tutorial steps. Start deals a board for a mode, after which
 * the tests call Rules and read the result from the cells, the board and the player. Open makes an
 * event current and has to come before Start, because tokens are placed when a board is dealt. The
 * boosters take a flag: false only reports what they would do, true does it.
 */
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Events.Weekly;

namespace Quillon.Tests.Game.Board;

public sealed class PlayRulesTests : RulesTest
{
    static GuideSystem Guide => Container.GetSystem<GuideSystem>();
    ActivityModel Activity => App.Activity;

    [Fact]
    public void TokensAreOnlyPlacedWhileTheirEventRuns()
    {
        Open(EActivityType.Star);
        // The end is moved onto the present moment, which already counts as over, so the event is
        // current but no longer running.
        Activity.EndTime = App.Now;
        Start(EGameMode.Normal);

        Assert.DoesNotContain(Cells, cell => cell.IsStar || cell.IsFeather);
    }

    [Theory]
    [InlineData("HEN")]
    [InlineData("NEH")]
    [InlineData("neh")]
    public void ATargetIsFoundOnceInEitherDirection(string swipe)
    {
        Start(EGameMode.Normal);

        // The start of HEN is not enough; both checks turn it down.
        Assert.Null(Rules.TryCompleteGridWord("HE"));
        Assert.False(Rules.TryCompleteWord("HE"));
        Assert.Equal("HEN", Rules.TryCompleteGridWord(swipe));
        Assert.Equal([(0, 2), (1, 2), (2, 2)], Cells.Where(cell => cell.IsCompleted).Select(cell => (cell.X, cell.Y)));
        // A found target is not given out again, yet TryCompleteWord still accepts the same swipe.
        Assert.Null(Rules.TryCompleteGridWord(swipe));
        Assert.True(Rules.TryCompleteWord(swipe));
    }

    [Theory]
    [InlineData(EGameMode.Normal, 2)]
    [InlineData(EGameMode.Challenge, 1)]
    public void OnlyANormalWinRaisesTheLevelAndOnlyOnce(EGameMode mode, int expectedLevel)
    {
        Start(mode);
        Rules.TryCompleteGridWord("CAT");
        Assert.False(Rules.CheckGameWin());

        Win();
        // A further check on a board already won must not raise the level again.
        Rules.CheckGameWin();

        Assert.True(Board.IsGameWin);
        Assert.Equal(expectedLevel, Player.LevelId);
    }

    [Fact]
    public void ATourWinMovesTheTourOnAndTheNextTourForgetsAnUnfinishedBoard()
    {
        (App.Now, Player.LevelId) = (new DateTime(2027, 3, 6), 10);
        // Refreshed after the clock and the level are set, so that the tour is the one of that
        // date.
        App.TourRules.Refresh();
        Rules.NewGame(EGameMode.Tour, Rules.LoadLevelData(EGameMode.Tour, App.TourRules.RandomLevelConfigId())!);
        Win();
        // The win moves the tour to its level 2 and leaves the player's own level at 10.
        Assert.Equal((2, 10), (App.Tour.LevelId, Player.LevelId));

        Start(EGameMode.Tour);
        Rules.Save();
        App.Now += TimeSpan.FromDays(7);
        App.TourRules.Refresh();
        // The unfinished board is still the current one when the new tour has begun; saving it now
        // must not hand it to that tour.
        Rules.Save();
        Assert.Null(Rules.LoadHistoryLevelData(EGameMode.Tour));
    }

    [Fact]
    public void ACoinWordComesWhenItsLevelIsReachedAndPaysOnce()
    {
        Player.LevelId = 14;
        Start(EGameMode.Normal);
        Assert.DoesNotContain(Board.TargetWords, word => word.HasCoin);

        Player.LevelId = 15;
        Start(EGameMode.Normal);
        var coinWord = Assert.Single(Board.TargetWords, word => word.HasCoin);
        // Once dealt, the coin word moves 15 to 20 levels on from level 15, which is why the next
        // board does not have one straight away.
        Assert.InRange(Player.CoinWordLevel, 30, 35);

        // Taken before the find, so that winning the board afterwards would show up if it paid the
        // 25 coins again.
        int coins = Player.Coin;
        Rules.TryCompleteGridWord(coinWord.Word);
        Win();
        Assert.Equal(coins + 25, Player.Coin);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: up to 60 collected a board gets 5 or 6 stars, up
    /// to 120 it gets 4 or 5, and beyond that 3.
    /// </summary>
    [Theory]
    [InlineData(60, 5, 6)]
    [InlineData(61, 4, 5)]
    [InlineData(120, 4, 5)]
    [InlineData(121, 3, 3)]
    public void StarsSitOnSecondLettersAndThinOutAsTheyAreCollected(int collected, int least, int most)
    {
        Open(EActivityType.Star);
        Activity.ActivityStarData.ItemCount = collected;
        var counts = new List<int>();
        // The number of stars is drawn at random. Thirty boards make it very likely that both ends
        // of the range turn up, as the exact minimum and maximum below require.
        for (int board = 0; board < 30; board++)
        {
            Start(
                EGameMode.Tour,
                words: string.Join('|', Enumerable.Range(0, 7).Select(y => $"r-0,{y}-STAR")),
                size: "4x7"
            );
            Assert.DoesNotContain(Cells, cell => cell.IsStar && cell.X != 1);
            counts.Add(Cells.Count(cell => cell.IsStar));
        }
        Assert.Equal((least, most), (counts.Min(), counts.Max()));
    }

    [Fact]
    public void TwoWordsThatShareTheirTokenCellGiveOneCellAndTheRestAreStillDrawn()
    {
        Open(EActivityType.Star);
        // The A at 1,1 is the second letter of both CAT and OAK, so six words offer only five
        // cells. Five stars on each board mean that a draw of both words does not cost a star.
        const string crossing = "r-0,1-CAT|u-1,0-OAK|r-0,3-DOG|r-0,4-HEN|r-0,5-PIG|r-0,6-COW";
        for (int board = 0; board < 30; board++)
        {
            Start(EGameMode.Tour, words: crossing, size: "3x7");
            Assert.Equal(5, Cells.Count(cell => cell.IsStar));
        }
    }

    [Fact]
    public void AFinishedStarEventGivesNoTokensAndFeathersTakeTheDaysColor()
    {
        Open(EActivityType.Star);
        Activity.ActivityStarData.Completed = true;
        Start(EGameMode.Normal);
        Assert.DoesNotContain(Cells, cell => cell.IsStar || cell.IsFeather);

        Open(EActivityType.FeatherDay);
        Activity.ActivityFeatherDayData.ItemColor = 2;
        Start(EGameMode.Normal, words: "r-0,0-CAT|r-0,1-OX");
        // Only the A of CAT gets a feather; the two-letter OX goes without.
        var feather = Assert.Single(Cells, cell => cell.IsFeather);
        Assert.Equal(("A", 2), (feather.Value, feather.ItemColor));
    }

    [Fact]
    public void TheWandRemovesOnlyFillerUntilNoneIsLeft()
    {
        Start(EGameMode.Normal);
        Assert.NotEmpty(Rules.GameBomb(false));
        Assert.DoesNotContain(Cells, cell => cell.IsDeleted);

        // The first use removes 4 to 6 of the board's seven filler cells and the second takes the
        // rest: after 4, another 3.
        int first = Rules.GameBomb(true).Count;

        Assert.InRange(first, 4, 6);
        Assert.Equal(7 - first, Rules.GameBomb(true).Count);
        // Each cell is now exactly one of the two, a word's letter or removed.
        Assert.All(Cells, cell => Assert.NotEqual(cell.IsTarget, cell.IsDeleted));
        Assert.Empty(Rules.GameBomb(false));
    }

    [Fact]
    public void HintsAndRocketsMarkOnlyWordsThatAreNeitherFoundNorMarked()
    {
        Start(EGameMode.Normal);
        // Three is the most a Rocket marks here, although four words are open.
        Assert.Equal(3, Rules.GameRocket(false).Count);
        Assert.NotNull(Rules.GameHint(false));
        Rules.TryCompleteGridWord("CAT");

        var hinted = Rules.GameHint(true)!;
        var marked = Rules.GameRocket(true);

        // With CAT found and one word hinted, only two are left for the Rocket, and the two
        // boosters together must cover the remaining three without repeating one.
        Assert.Equal(["DOG", "GOAT", "HEN"], marked.Append(hinted).Select(word => word.Word).Order());
        Assert.Null(Rules.GameHint(false));
        Assert.Empty(Rules.GameRocket(false));
    }

    [Fact]
    public void TheFirstLevelTakesItsWordsInTheTutorialsOrder()
    {
        Rules.NewGame(EGameMode.Normal, Rules.LoadLevelData(EGameMode.Normal, 1)!);
        // The fourth word is read from the board, since only the first three are named here.
        string[] order = ["WORD", "WIN", "PLAY", Board.TargetWords[3].Word];

        for (int i = 0; i < order.Length; i++)
        {
            // While a word is due, the ones after it are refused: as long as WORD is open, WIN and
            // PLAY give null.
            Assert.All(order[(i + 1)..], later => Assert.Null(Rules.TryCompleteGridWord(later)));
            Assert.Equal(order[i], Rules.TryCompleteGridWord(order[i]));
        }
        Assert.Equal([EGuideType.LevelStep4], Enum.GetValues<EGuideType>().Where(Guide.CheckHasGuide));
    }

    [Theory]
    [InlineData(2, EGuideType.Refresh, "tutorial_refresh")]
    [InlineData(4, EGuideType.Hint, "tutorial_hint")]
    [InlineData(7, EGuideType.Bomb, "tutorial_wand")]
    [InlineData(12, EGuideType.Rocket, "tutorial_rocket")]
    public void ABoosterStepIsDueOnItsNormalLevelUntilItIsCompleted(int level, EGuideType step, string report)
    {
        // The same level number in another mode must not bring up the step.
        Start(EGameMode.Challenge, level);
        Assert.False(Guide.CheckHasGuide(step));

        Start(EGameMode.Normal, level);
        Assert.Equal([step], Enum.GetValues<EGuideType>().Where(Guide.CheckHasGuide));

        Assert.Equal([report], App.EventsDuring(() => Guide.CompleteGuide(step)));
        // Completing a step twice neither reports it again nor adds it to the list a second time.
        Assert.Empty(App.EventsDuring(() => Guide.CompleteGuide(step)));
        Assert.False(Guide.CheckHasGuide(step));
        Assert.Equal([step], Player.GuideData.CompleteGuides);
    }

    /// <summary>
    /// The event runs from the present moment for one day, so a test can deal its boards without
    /// moving the clock.
    /// </summary>
    void Open(EActivityType type) =>
        (Activity.CurrentActivityType, Activity.StartTime, Activity.EndTime) = (type, App.Now, App.Now.AddDays(1));
}
