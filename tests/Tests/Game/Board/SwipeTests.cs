/*
 * Plays swipes on an open board through the harness's pointer and checks found words, lines,
 * letter colours, sounds, score and the rewards for misses and extra words. Play opens the usual
 * 8x8 board unless a test passes its own words, and Miss makes a swipe that finds nothing. Pointer
 * positions come from Game.PointOf, so they follow the board when it is turned. A test presses and
 * moves by itself only when it must look at, or break off, a swipe half way.
 */
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Rules;
using Quillon.Game.Screens.Dictionary;
using Quillon.Game.Screens.LevelComplete;

namespace Quillon.Tests.Game.Board;

public sealed class SwipeTests : BoardTest
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void WordsAreFoundInAllEightDirectionsAndTheLastOneWins(bool backwards, bool turned)
    {
        Play();
        var (score, chest) = (Game.User.Score, Game.User.CurrentBoxLevel);
        if (turned)
        {
            Game.Click("Shuffle");
            // The turn takes time, and cell positions read before it ends would be wrong for the
            // swipes below.
            Game.Run(0.6f);
            Assert.True(Game.PointOf(new GridCoord(0, 0)).X > Game.PointOf(new GridCoord(7, 0)).X);
        }

        foreach (var word in Game.Board.TargetWords)
        {
            Game.Swipe(word.Word, backwards);
            Assert.True(word.Completed && word.Cells().All(HasLineOn), word.Word);
        }

        // The nine words use every line colour at least once.
        Assert.Equal(GameConst.LineColors.Count, Lines.DistinctBy(line => line.GetColor()).Count());
        // Escape right after the last word must not get in the way of the win, which still leads
        // to the next panel.
        Game.Escape();
        Game.WaitFor<UINextPanel>();
        Assert.False(GameController.Instance.IsInGame);
        Assert.Equal(
            [.. Enumerable.Repeat("True", 9), "Win"],
            Game.Sound.Played.Where(clip => clip is "True" or "Win")
        );
        // Nine words, and a combo for the third and the sixth; the winning ninth makes none.
        Assert.Equal(
            (Level + 1, score + 15, chest + 1),
            (Game.User.LevelId, Game.User.Score, Game.User.CurrentBoxLevel)
        );

        Game.ClickWhenReady($"Level {Level + 1}");
        Game.UncoverBoard();
        Assert.Empty(Lines);
        Game.WinLevel();
    }

    [Fact]
    public void TheLineTheLettersAndTheNotesFollowThePointerInTheSameFrame()
    {
        Play();
        // Sounds from opening the board are dropped, so the list below holds only this swipe.
        Game.Sound.Played.Clear();
        Game.Press(Game.PointOf(new GridCoord(0, 7)));
        // The drag goes out two cells at once and then back by one, so the line must shrink as
        // well as grow. A note is numbered by the letter reached and sounds only when the
        // selection grows: 0, 1, 3, and none for the step back to 2.
        foreach (var (x, letters) in new[] { (1, "PL"), (3, "PLAN"), (2, "PLA") })
        {
            Game.Move(Game.PointOf(new GridCoord(x, 7)));
            Assert.Contains(letters, Game.Texts());
            Assert.Equal((true, false), (HasLineOn(new(x, 7)), HasLineOn(new(x + 1, 7))));
            Assert.Equal((true, false), (ColorOf(new(x, 7)) == Color.White, ColorOf(new(x + 1, 7)) == Color.White));
        }

        Assert.Equal(["letter_select_0", "letter_select_1", "letter_select_3"], Game.Sound.Played);
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("minimise")]
    [InlineData("leave")]
    public void ASwipeThatIsCutOffFindsNothingAndLeavesNothingBehind(string cause)
    {
        Play();
        var end = Game.PointOf(new GridCoord(2, 0));
        Game.Press(Game.PointOf(new GridCoord(0, 0)));
        Game.Move(end);

        if (cause == "escape")
            Game.Escape();
        else if (cause == "minimise")
            Game.Minimize(TimeSpan.Zero);
        else
        {
            GameController.Instance.ExitGame();
            Game.OpenBoard();
        }
        // The release comes on the T of CAT, where an unbroken swipe would have found the word. It
        // must count for nothing, even on the board that was reopened after leaving.
        Game.Release(end);
        Game.UncoverBoard();

        Assert.Empty(Lines);
        Assert.NotEqual(Color.White, ColorOf(new(1, 0)));
        Assert.Equal(Game.Board.TargetWords, Game.OpenWords);
        Game.Swipe("CAT");
        Assert.Single(Lines);
    }

    [Fact]
    public void APressExactlyOnTheFarEdgesIsIgnored()
    {
        Play();
        // Cells run from 0 to 7, so a coordinate of exactly 8 already belongs to a ninth column or
        // row. The controller is called directly to hit that value, and the move that follows must
        // find no swipe under way.
        foreach (var edge in new Vector2[] { new(8, 3), new(3, 8) })
        {
            GameController.Instance.OnMapPressDown(edge);
            GameController.Instance.OnMapPressMove(new(3, 3));
            Assert.Empty(Lines);
            GameController.Instance.OnMapPressUp(new(3, 3));
        }
    }

    [Fact]
    public void AnExtraWordGoesIntoTheJarOnceAndAFoundTargetNever()
    {
        Play();
        Game.Swipe(new(0, 7), new GridCoord(3, 7));
        Assert.False(Game.Shows("Already found"));
        Game.Swipe(new(0, 7), new GridCoord(3, 7));
        Assert.True(Game.Shows("Already found"));
        Game.Swipe("CAT");
        Game.Swipe("CAT");
        // AN has only two letters and is not taken as an extra word.
        Game.Swipe(new(2, 7), new GridCoord(3, 7));

        Assert.Equal(["PLAN"], Game.User.OutAllList());
        Assert.Equal((1, 1), (Game.User.Extraword, Game.ScoreRoad.extraWordGetNumber));
        Assert.Equal(["1"], Game.Texts(Game.Button("Jar")));
        // The line is that of CAT: an extra word leaves none.
        Assert.Single(Lines);
    }

    [Fact]
    public void AnOffensiveWordInsideATargetIsAPlainMiss()
    {
        // The swipes below pick out words that lie inside the targets GRAPE, CANAL and BASEMENT.
        Play(words: "r-0,0-GRAPE|r-0,1-CANAL|r-0,2-BASEMENT|r-0,7-PLANT");
        (GridCoord From, GridCoord To)[] offensive =
        [
            (new(1, 0), new(4, 0)),
            (new(1, 1), new(4, 1)),
            (new(2, 2), new(6, 2)),
        ];

        // Repeating the first swipe shows that it was not remembered as found, and makes it four
        // misses in a row, which is what brings the coin box checked below.
        foreach (var (from, to) in offensive.Append(offensive[0]))
        {
            Game.Swipe(from, to);
            Assert.False(Game.Shows("Already found"));
        }
        Assert.Empty(Game.User.OutAllList());
        Assert.Equal((0, 0, 0), (Game.User.Extraword, Game.ScoreRoad.extraWordGetNumber, Game.User.Coin));
        Assert.NotNull(Game.FindButton("CoinBox"));

        Game.Swipe(new(0, 7), new GridCoord(3, 7));
        Assert.Equal(["PLAN"], Game.User.OutAllList());
        Assert.Equal((1, 1), (Game.User.Extraword, Game.ScoreRoad.extraWordGetNumber));
    }

    [Theory]
    [InlineData(99, true)]
    [InlineData(100, false)]
    public void TheFourthMissInARowOffersAPoorPlayerTheCoinBox(int coins, bool isOffered)
    {
        Play(coins: coins);
        Miss();
        // A found word ends the row of misses. If the first miss still counted, the box would
        // already be there before the last pass of the loop.
        Game.Swipe("CAT");
        for (var misses = 0; misses < 4; misses++)
        {
            Assert.Null(Game.FindButton("CoinBox"));
            Miss();
        }

        Assert.Equal(isOffered, Game.FindButton("CoinBox") is not null);
    }

    [Fact]
    public void AnIdlePlayerGetsTheCoinBoxFor45SecondsAndItPaysOnce()
    {
        Play();
        Game.Run(10);
        Miss();
        // The miss starts the idle time again, so 24 seconds on the board are not yet enough.
        Game.Run(14);
        Assert.Null(Game.FindButton("CoinBox"));
        // The box is still there 58 seconds after the miss and gone at 61. With a stay of 45
        // seconds, it must have come after 14 to 16 idle seconds.
        Game.Run(44);
        Assert.NotNull(Game.FindButton("CoinBox"));
        Game.Run(3);
        Assert.Null(Game.FindButton("CoinBox"));

        Miss();
        Game.ClickWhenReady("CoinBox");
        Game.Run(4);
        Assert.Equal(50, Game.User.Coin);
        Assert.Null(Game.FindButton("CoinBox"));
    }

    [Fact]
    public void TheDictionaryHoldsTheWordsOfTheBoard()
    {
        Game.OpenBoard(level: 3);
        Game.Click("m_ToDic");

        var page = Game.Texts(Game.WaitFor<UIDictionanyPop>());
        Assert.Contains(Game.Board.TargetWords[0].Word, page, StringComparer.OrdinalIgnoreCase);
    }
}
