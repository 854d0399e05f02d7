/*
 * Plays boards through the game harness and checks the coin and event token rewards: when they are
 * paid, where their pictures are drawn, and when they stop counting. Each test sets the player and
 * often the clock, opens a board, swipes words, and then reads either the player's and events'
 * counts or the bounds of what is drawn. The clock decides which event runs, so it has to be right
 * before the board is opened. Collected sums the counters of five events, which lets one assertion
 * serve whichever event a row names.
 */
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Play;
using Quillon.Game.Board.Views;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.Lobby;

namespace Quillon.Tests.Game.Board;

public sealed class BoardRewardTests
{
    const int Level = 300;

    [Fact]
    public void ACoinWordPaysAtOnceAndTheCounterFollowsTheCoin()
    {
        // The coin word level is set to the level about to be opened, which is what puts a coin on
        // one of its words; Single below fails if there is none or more than one.
        using var game = new GameHarness();
        (game.User.Coin, game.User.CoinWordLevel) = (100, Level);
        game.OpenBoard(Level);
        game.Swipe(game.OpenWords.Single(word => word.HasCoin).Word);

        // The 25 coins are in the balance as soon as the swipe returns, 100 + 25 = 125, while the
        // counter still reads 100. It catches up within the three seconds run below.
        Assert.Equal(125, game.User.Coin);
        Assert.Equal(["100"], game.Texts(game.Button("CoinCounter")));
        game.Run(3);
        Assert.Equal(["125"], game.Texts(game.Button("CoinCounter")));
    }

    [Fact]
    public void TheCoinBadgeLeavesEveryLetterOfItsWordClear()
    {
        const int FirstCoinWordLevel = 15;
        var marked = new HashSet<string>();
        // The seed changes which word carries the coin. The words met are gathered in marked, so
        // that the last assertion can tell whether the tightest case was tried at all.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = new GameHarness(seed: seed);
            game.User.LevelId = game.User.CoinWordLevel = FirstCoinWordLevel;
            game.OpenBoard();
            game.UncoverBoard();
            var chip = game
                .Root.GetComponentsInChildren<TargetWordController>()
                .Single(chip => chip.GetCoinRectTrans().ActiveInHierarchy);
            marked.Add(chip.Word);
            // At each shape of window, and at every font that a list of more words would give it.
            foreach (var (width, height) in new[] { (540, 960), (1600, 900), (360, 1000) })
            foreach (var font in new[] { 60, 48, 38, 30, 24 })
            {
                // Window and font are both changed before the step, which gives the layout a frame
                // to follow them; bounds read earlier could belong to the previous combination.
                game.Resize(width, height);
                chip.SetFontSize(font);
                game.Step();
                var coin = CanvasBounds.Of(chip.GetCoinRectTrans());
                // Collects the indexes of the covered letters, not just a yes or no, so that a
                // failure names them.
                var covered = Enumerable
                    .Range(0, chip.Word.Length)
                    .Where(index => CanvasBounds.Overlap(coin, CanvasBounds.InkOf(chip.GetTextComponent(index))));
                Assert.True(
                    !covered.Any(),
                    $"At {width} × {height} and font {font} the coin covers {chip.Word}[{string.Join(", ", covered)}]"
                );
            }
        }
        // The shortest word of the level is among those that carried it.
        Assert.Contains("LOG", marked);
    }

    /// <summary>
    /// Each day is counted from DefaultStart and has to land on a date of that row's event. Days 3
    /// and 10 are the same weekday one week apart, yet hold different events.
    /// </summary>
    [Theory]
    [InlineData(EActivityType.Thursday, 3)]
    [InlineData(EActivityType.RainBow, 10)]
    [InlineData(EActivityType.Star, 1)]
    [InlineData(EActivityType.FeatherDay, 5)]
    [InlineData(EActivityType.ThemeDay, 4)]
    public void TokensCountOnceAndAreKeptWhenTheBoardIsLeftAtOnce(EActivityType type, int day)
    {
        using var game = new GameHarness(HeadlessApp.DefaultStart.AddDays(day).AddHours(3));
        game.User.LevelId = Level;
        game.Schedule.RefreshActivities();
        game.OpenBoard();
        game.UncoverBoard();

        var earned = 0;
        // One word stays open so that the board is left unfinished, not won. The list is copied
        // because each find changes what OpenWords gives.
        foreach (var word in game.OpenWords.SkipLast(1).ToList())
        {
            // Read before the swipe, so that the expected number does not depend on what the find
            // does to the cells.
            var tokens = game.Board.GridsOf(word).Count(cell => cell.IsStar || cell.IsFeather);
            game.Swipe(word.Word);
            var color = game.Root.GetComponentsInChildren<LineItemController>().Last().GetColor();
            // A find is worth one token on the first two events, whatever its cells hold. On a
            // theme day its letters count if its line has the day's colour, so a four-letter word
            // gives 4 or 0. The other events count the marked cells of the word.
            earned += type switch
            {
                EActivityType.Thursday or EActivityType.RainBow => 1,
                EActivityType.ThemeDay => game.Schedule.CheckThemeDayColor(color) ? word.Word.Length : 0,
                _ => tokens,
            };
        }
        // Leaves straight after the last swipe, with no time run for tokens to fly, and then
        // restarts; the counts must therefore have been credited and saved without waiting for the
        // animation.
        GameController.Instance.ExitGame();
        game.Run(2);
        game.Restart();

        // Without this, a board that gave no tokens would pass as 0 = 0.
        Assert.NotEqual(0, earned);
        Assert.Equal(earned, Collected(game.Activity));
    }

    [Fact]
    public void NoFeatherTouchesALettersInkAtAnyWindowSize()
    {
        using var game = new GameHarness(HeadlessApp.DefaultStart.AddDays(5).AddHours(3));
        game.User.LevelId = Level;
        game.Schedule.RefreshActivities();
        game.OpenBoard();
        game.UncoverBoard();

        // This query is deferred and walks the tree again at each use, whereas feathers and
        // feathered are fixed here and remember which cells had a feather before the test adds its
        // own.
        var cells = game.Root.GetComponentsInChildren<GridItemController>().Where(cell => cell.Node.ActiveInHierarchy);
        var feathers = cells
            .SelectMany(cell => cell.Node.GetComponentsInChildren<Image>().Select(image => (cell, image)))
            .Where(pair => pair.image.Node.ActiveInHierarchy && pair.image.Sprite?.Name.Contains("IconFeather") == true)
            .ToList();
        Assert.InRange(feathers.Count, 3, 5);

        // A feather on each cell, against the ink of the whole board, once for every letter on every cell: the
        // widest letters beside it and the tail of a Q above it.
        var feathered = feathers.Select(pair => pair.cell).ToHashSet();
        foreach (var cell in cells.Where(cell => !feathered.Contains(cell)))
            cell.StartFeather(0);
        var labels = cells.Select(cell => cell.Node.GetComponentsInChildren<Label>().Single()).ToList();
        // The real letters are kept because the loops below overwrite them, and a word has to be
        // swiped afterwards.
        var letters = labels.Select(label => label.Text).ToList();
        foreach (var (width, height) in new[] { (540, 960), (1600, 900), (360, 1000), (1080, 1920), (2560, 1080) })
        {
            game.Resize(width, height);
            game.Step();
            foreach (var letter in "ABCDEFGHIJKLMNOPQRSTUVWXYZ")
            {
                labels.ForEach(label => label.Text = $"{letter}");
                var inks = labels.Select(CanvasBounds.InkOf).ToList();
                foreach (var cell in cells)
                {
                    var feather = CanvasBounds.Of(
                        cell.Node.GetComponentsInChildren<Image>()
                            .Single(image => image.Sprite?.Name.Contains("IconFeather") == true)
                            .Node
                    );
                    Assert.False(
                        inks.Any(ink => CanvasBounds.Overlap(feather, ink)),
                        $"At {width} × {height} a feather covers part of a {letter}"
                    );
                }
            }
        }
        // Puts the board back as it was dealt: the letters return, and only the feathers added by
        // this test are taken off, so the collecting below works on a real feather.
        foreach (var (label, letter) in labels.Zip(letters))
            label.Text = letter;
        foreach (var cell in cells.Where(cell => !feathered.Contains(cell)))
            cell.StarOutTrue();
        game.Resize(540, 960);
        game.Step();

        // Collected, the feather takes off from where it sat.
        var (collected, _) = feathers[0];
        var word = game.OpenWords.First(word =>
            game.Board.GridsOf(word).Any(grid => (grid.X, grid.Y) == (collected.PosX, collected.PosY))
        );
        // Has to be read before the swipe, since the find sends the feather away from this place.
        var seat = collected.FeatherPlace().Centre;
        game.Swipe(word.Word);
        // Feathers that sit inside a cell are excluded, which leaves those in flight. The query
        // runs only in the assertion below, after the swipe.
        var flying = game
            .Root.GetComponentsInChildren<Image>()
            .Where(image => image.Sprite?.Name.Contains("IconFeather") == true && image.Node.ActiveInHierarchy)
            .Except(cells.SelectMany(cell => cell.Node.GetComponentsInChildren<Image>()));
        // The cell's pop on the find carries its shoulder a little outward.
        var nearby = collected.GetCellSize() / Screen.CanvasUnitsPerWorldUnit / 5;
        Assert.Contains(flying, image => Vector2.Distance(image.Node.Position, seat) < nearby);
    }

    /// <summary>
    /// The end hour counts from midnight of the event's day: 24 is the midnight that closes it, 22
    /// is ten in the evening.
    /// </summary>
    [Theory]
    [InlineData(EActivityType.Thursday, 3, 24)]
    [InlineData(EActivityType.RainBow, 10, 24)]
    [InlineData(EActivityType.Star, 1, 24)]
    [InlineData(EActivityType.FeatherDay, 5, 22)]
    [InlineData(EActivityType.ThemeDay, 4, 22)]
    public void AfterItsEndAnEventCountsNothingAndNoTokenFlies(EActivityType type, int day, int endHour)
    {
        var end = HeadlessApp.DefaultStart.Date.AddDays(day).AddHours(endHour);
        // Opening one minute before the end lets the board be dealt while the event still runs.
        // The coin word is then put out of reach, so that a coin's reward cannot be mistaken for a
        // token's.
        using var game = new GameHarness(end.AddMinutes(-1));
        (game.User.LevelId, game.User.CoinWordLevel) = (Level, int.MaxValue);
        game.OpenBoard();
        game.UncoverBoard();
        Assert.True(game.Activity.IsInActivity(type));

        // The clock stands exactly on the end, which already counts as over, while the board stays
        // open.
        game.Now = end;
        foreach (var word in game.OpenWords.SkipLast(1).ToList())
        {
            game.Swipe(word.Word);
            game.Run(0.6f);
            Assert.DoesNotContain(game.Texts(), text => text.StartsWith('+'));
        }

        Assert.Equal(0, Collected(game.Activity));
    }

    /// <summary>
    /// The lobby is reached a minute before midnight and the level entered at midnight. The test
    /// does not refresh the schedule itself, so entering the level has to notice that the star
    /// event's day has begun.
    /// </summary>
    [Fact]
    public void TheDaysFirstBoardHasItsStarsThoughTheLobbyWasShownTheDayBefore()
    {
        var tuesday = HeadlessApp.DefaultStart.Date.AddDays(1);
        using var game = new GameHarness(tuesday.AddMinutes(-1));
        game.User.LevelId = Level;
        game.StartInLobby();
        game.EscapeTo<UILobby>();

        game.Now = tuesday;
        game.Click($"Level {Level}");
        game.RunUntil(() => GameController.Instance.IsInGame);

        Assert.Contains(game.Board.Grids.Cast<GridData>(), cell => cell.IsStar);
    }

    /// <summary>
    /// Summing the five counters also exposes a token credited to the wrong event, since that would
    /// change the total.
    /// </summary>
    static int Collected(ActivityModel events) =>
        events.ActivityThursdayData.CollectCount
        + events.ActivityRainBowData.ItemCount
        + events.ActivityStarData.ItemCount
        + events.ActivityFeatherDayData.ItemCount
        + events.ActivityThemeDayData.ItemCount;
}
