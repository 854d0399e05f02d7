/*
 * Clicks the booster buttons on a running board and checks what each one costs, what it changes,
 * and what survives a miss, a find, an early exit or a restart. Most tests go through Use, which
 * compares Effects before and after a click and so can tell that a booster worked without knowing
 * which one it was. The coins handed to Play are chosen to the coin in several tests, so changing
 * a price means changing them too.
 */
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Shell.Player;

namespace Quillon.Tests.Game.Board;

public sealed class BoosterTests : BoardTest
{
    int Marked => Game.Board.TargetWords.Count(word => word.IsHinted);
    /// <summary>
    /// Rotation adds one at most, so a Shuffle shows as an effect only when it takes the board from
    /// unrotated to rotated.
    /// </summary>
    int Effects => Marked + Cells.Count(cell => cell.IsDeleted) + (Game.Board.IsRotated ? 1 : 0);

    /// <summary>
    /// Each row gives the level, the booster it introduces, and the next booster, which must not be
    /// on the screen yet; null stands for no next one.
    /// </summary>
    [Theory]
    [InlineData(2, "Shuffle", "Hint")]
    [InlineData(4, "Hint", "Wand")]
    [InlineData(7, "Wand", "Rocket")]
    [InlineData(12, "Rocket", null)]
    public void ABoosterArrivesWithAFreeLessonThatBlocksEverythingElse(int level, string button, string? next)
    {
        // With 500 coins any of the boosters priced below could be paid for, so unchanged holdings
        // prove that the lesson is free.
        Play(level, coins: 500);
        var holdings = Game.Holdings;
        var guide = Game.WaitFor<UIGuide>();
        Assert.False(Game.CanClick("Settings"));
        Assert.True(next is null || Game.FindButton(next) is null);
        Assert.Equal(["FREE"], Game.Texts(Game.Button(button)));
        Assert.False(guide.Root.FindChild("HintBox")!.ContainsScreenPoint(Game.PointOf(Game.Button(button))));

        Game.Click(button);
        Game.Run(3);

        Assert.True(Effects > 0);
        Assert.Equal(holdings, Game.Holdings);
        Assert.False(Game.IsShown<UIGuide>() || Game.Shows("FREE"));
    }

    [Theory]
    [InlineData("Hint", PropType.Hint, 100)]
    [InlineData("Wand", PropType.Fairy, 150)]
    [InlineData("Rocket", PropType.Rocket, 200)]
    public void ABoosterTakesTheStockThenCoinsAndThenLeadsToTheShop(string button, PropType type, int price)
    {
        // Pays for one booster and falls a single coin short of the second: for the Hint, 199
        // coins leave 99 against a price of 100.
        Play(coins: 2 * price - 1);
        // AddPropCount takes a change, not a total, so 1 minus the present count brings the stock
        // to exactly one.
        Game.User.AddPropCount(type, 1 - Game.User.GetPropCount(type));
        Assert.Equal(["1"], Game.Texts(Game.Button(button)));

        Assert.True(Use(button));
        Assert.Equal((0, 2 * price - 1), (Game.User.GetPropCount(type), Game.User.Coin));
        Assert.Equal([$"{price}"], Game.Texts(Game.Button(button)));

        Assert.True(Use(button));
        Assert.Equal((price - 1, price), (Game.User.Coin, Game.User.Coinspent));

        // No stock is left and the balance is one coin below the price, so the click must leave
        // the board and the coins alone and bring up the shop.
        Assert.False(Use(button));
        Assert.Equal((price - 1, 3), (Game.User.Coin, Game.User.PropNextHint));
        Game.Panel<UIShopPanel>();
    }

    /// <summary>
    /// The second click comes 0.1 seconds before the lock ends and the third 0.1 seconds after. For
    /// the Wand, locked for 2.3 seconds, they fall at 2.2 and 2.4.
    /// </summary>
    [Theory]
    [InlineData("Wand", 2.3f)]
    [InlineData("Rocket", 1.5f)]
    public void ALockedBoosterDoesNothingAndCostsNothing(string button, float lockSeconds)
    {
        Play(coins: 1000);
        Use(button, wait: lockSeconds - 0.1f);
        var holdings = Game.Holdings;

        Assert.False(Use(button, wait: 0.2f));
        Assert.Equal(holdings, Game.Holdings);
        Assert.True(Use(button));
    }

    [Fact]
    public void WithEveryWordMarkedTheHintAndTheRocketTurnGreyAndAreFreeOfCharge()
    {
        Play(coins: 1000);
        // As long as one word is unmarked the Hint must stay in colour; only the last mark may
        // turn it grey.
        while (Marked < Game.Board.TargetWords.Count)
        {
            Assert.False(IsGrey("Hint"));
            Use("Rocket");
        }
        var holdings = Game.Holdings;

        Assert.Equal((true, true, false), (IsGrey("Hint"), IsGrey("Rocket"), IsGrey("Wand")));
        Assert.False(Use("Hint") || Use("Rocket"));
        Assert.Equal(holdings, Game.Holdings);
        Assert.All(Game.Board.TargetWords, word => Assert.True(HasLineOn(word.CellAt(0))));

        bool IsGrey(string button) =>
            Game.Button(button).Node.GetComponentsInChildren<AlphaGroup>().Any(group => group.Grey);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMarkSurvivesAMissAndGivesWayToTheLineOfItsWord(bool backwards)
    {
        Play(coins: 100);
        Use("Hint");
        var word = Game.Board.TargetWords.Single(word => word.IsHinted);

        // Two letters of a longer word make a miss, after which the mark must still cover the
        // first cell and nothing may be left on the second.
        Game.Swipe(word.CellAt(0), word.CellAt(1));
        Assert.Equal((true, false), (HasLineOn(word.CellAt(0)), HasLineOn(word.CellAt(1))));
        Game.Swipe(word.Word, backwards);

        // One line in total means that the mark is gone and the word's own line has replaced it.
        Assert.Single(Lines);
        Assert.True(word.Cells().All(HasLineOn));
    }

    /// <summary>
    /// The other word crosses the O of OTTER at 0,3 in a different place each time: OWL starts
    /// there, ZOO ends there, and DOG has it in the middle.
    /// </summary>
    [Theory]
    [InlineData("r-0,3-OWL", false)]
    [InlineData("r-0,3-OWL", true)]
    [InlineData("l-2,3-ZOO", true)]
    [InlineData("d-0,4-DOG", false)]
    public void AMarkStaysInSightWhenAnotherWordIsFoundOnItsLetter(string other, bool backwards)
    {
        Play(coins: 200, words: $"ur-0,3-OTTER|{other}");
        // There are just two words, so one Rocket marks both. Finding the second then leaves its
        // line and the mark of OTTER.
        Use("Rocket");
        Game.Swipe(Game.Board.TargetWords[1].Word, backwards);

        var (line, mark) = (Lines[0], Assert.Single(Lines[1..]));
        Assert.True(mark.Node.ContainsScreenPoint(Game.PointOf(new GridCoord(0, 3))));
        // A square mark covers one cell, where a line would be stretched along its word.
        Assert.Equal(mark.Node.Height, mark.Node.Width);
        Assert.NotEqual(line.GetColor(), mark.GetColor());
    }

    /// <summary>
    /// The first two rows have exactly the price; the third is one coin short of the Rocket's 200
    /// and so expects the sound of a refusal.
    /// </summary>
    [Theory]
    [InlineData("Hint", 100, "Hint")]
    [InlineData("Wand", 150, "Fairy")]
    [InlineData("Rocket", 199, "CanProp")]
    public void ABoosterAndItsRefusalAreHeard(string button, int coins, string clip)
    {
        Play(coins: coins);
        Game.Sound.Played.Clear();
        Game.Click(button);

        Assert.Contains(clip, Game.Sound.Played);
    }

    [Fact]
    public void ARocketDoesNotMarkAWordThatWasFoundDuringItsFlight()
    {
        Play(coins: 200);
        Game.Click("Rocket");
        // Words count as hinted from the click on, before the Rocket has landed. One of its three
        // is found in flight, which should leave one line and two marks; marking the found word
        // too would make four.
        Game.Swipe(Game.Board.TargetWords.First(word => word.IsHinted).Word);
        Game.Run(2);

        Assert.Equal(3, Lines.Count);
    }

    [Fact]
    public void BoostersInFlightStayWithTheBoardThatWasLeft()
    {
        Play(coins: 350);
        Game.Click("Wand");
        Game.Click("Rocket");
        Game.Click("Shuffle");
        // The cells are already deleted in the data while the Wand is still in flight, so the list
        // can be taken before leaving.
        var removed = Cells.Where(cell => cell.IsDeleted).Select(cell => new GridCoord(cell.X, cell.Y)).ToList();
        GameController.Instance.ExitGame();
        // Drops the saved board, so that the next level is dealt afresh and anything found on it
        // must have come from the old flights.
        Game.Rules.ClearNormalHistoryLevel();
        Game.OpenBoard(Level + 1);
        Game.Run(4);

        Assert.Empty(Lines);
        // The cell at 0,0 holds the C of CAT, which the Wand leaves alone, so its colour is that
        // of an untouched letter.
        Assert.All(removed, cell => Assert.Equal(ColorOf(new(0, 0)), ColorOf(cell)));
        Assert.Equal(0, ViewOf(new(0, 0)).Node.Rotation);
    }

    [Fact]
    public void ABoardIsContinuedAfterARestartWithItsLinesMarksRemovedLettersAndRotation()
    {
        Play(coins: 250);
        Game.Swipe("FOX");
        Use("Hint");
        Use("Wand");
        Use("Shuffle");
        var before = Picture();
        GoHome();
        Game.Restart();
        Enter();

        Assert.Equal(before, Picture());
        // The line of FOX and the mark of the hinted word.
        Assert.Equal(2, Lines.Count);
        Game.WinLevel();

        // Describes each cell by its letter, place on the screen, colour and line. The place is
        // what gives away a lost rotation.
        List<string> Picture() =>
            [
                .. from grid in Cells
                let cell = new GridCoord(grid.X, grid.Y)
                select $"{ViewOf(cell).GetTextValue()} {Game.PointOf(cell):F0} {ColorOf(cell)} {HasLineOn(cell)}",
            ];
    }

    [Fact]
    public void APlainFindOutlivesAKillAndEveryLineAndMarkKeepsItsColour()
    {
        Play(coins: 250);
        Use("Hint");
        Game.Swipe("FOX");
        Game.Swipe("CAT");
        var before = LinePicture();
        Game.Run(1.5f);
        // The game ends here without going home first, so the finds must have been saved while the
        // board was in play.
        Game.Kill();
        Enter();

        Assert.Equal(before, LinePicture());
        Assert.Equal(3, Lines.Count);

        // Sorted, because the lines may be created in another order when the board is loaded
        // again.
        List<string> LinePicture() =>
            [.. Lines.Select(line => $"{line.GetColor()} {line.Node.Position:F0} {line.Node.Width:F0}").Order()];
    }

    /// <summary>Says whether the click did anything to the board.</summary>
    bool Use(string button, float wait = 2.5f)
    {
        var before = Effects;
        Game.Click(button);
        // The default wait of 2.5 seconds outlasts the longest lock tested here, 2.3 seconds, so
        // consecutive uses do not block each other.
        Game.Run(wait);
        return Effects > before;
    }
}
