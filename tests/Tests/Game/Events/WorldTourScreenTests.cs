/*
 * Plays the weekend tour through its screens: the entry pop-up, the map, the board, the win
 * screen, the gallery and the stamp panel. Most tests join a tour on a harness game, click through
 * by button text and compare the texts, coins and tour state that result. ShortTour swaps the
 * table for a route of four levels, so that a test can reach its end quickly, and WinAndCollect
 * wins the open board and takes the prizes one by one. The clock and the saved state decide what a
 * screen offers, so several tests jump in time, restart or kill the game halfway.
 */
using Quillon.Game.Board.Panel;
using Quillon.Game.Board.Rules;
using Quillon.Game.Events.Tour;
using Quillon.Game.Events.Tour.Album;
using Quillon.Game.Events.Tour.Entry;
using Quillon.Game.Events.Tour.Map;
using Quillon.Game.Events.Tour.Win;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Shell.Tables;
using SkiaSharp;

namespace Quillon.Tests.Game.Events;

public class WorldTourScreenTests
{
    const string TourOver = "You have completed all levels of this event.";

    static readonly DateTime Saturday = GameHarness.TourSaturday;
    /// <summary>
    /// Dropping the time of day puts this at Monday 00:00, the moment the window closes.
    /// </summary>
    static readonly DateTime Monday = Saturday.Date.AddDays(2);

    /// <summary>Dragged up and down across a border, the map drawn from its tiles is the map drawn step by step.</summary>
    [Fact]
    public void TheMapDrawnFromTilesIsTheMapDrawnStepByStep()
    {
        var (tiled, stepped) = (DragMap(keepsTiles: true), DragMap(keepsTiles: false));
        for (var frame = 0; frame < tiled.Count; frame++)
        {
            var differ = tiled[frame].Zip(stepped[frame]).Count(pair => pair.First != pair.Second);
            Assert.True(differ == 0, $"In frame {frame}, {differ} pixels differ.");
        }
    }

    static List<uint[]> DragMap(bool keepsTiles)
    {
        using var game = new GameHarness(Saturday).JoinTour(8);
        var map = game.Open<UIWorldTour>();
        map.Node.GetComponentInChildren<TileLayer>()!.KeepsTiles = keepsTiles;
        game.Run(1);
        var (middle, frames) = (game.PointOf(map), new List<uint[]>());
        using var buffer = SKSurface.Create(new SKImageInfo(game.App.Screen.Width, game.App.Screen.Height));
        game.Press(middle);
        for (var frame = 0; frame < 40; frame++)
        {
            // The sine swings the pointer up to 300 units to either side of the press. Forty steps
            // of 0.3 radians make almost two full swings, so parts of the map leave the view and
            // return.
            game.Move(middle + Vector2.UnitY * 300 * MathF.Sin(frame * 0.3f));
            game.App.Draw(buffer.Canvas, frame == 0 ? 0 : 1);
            using var pixels = buffer.PeekPixels();
            // The span looks into the buffer that the next frame draws over, so each frame needs
            // its own copy.
            frames.Add(pixels.GetPixelSpan<uint>().ToArray());
        }
        return frames;
    }

    [Fact]
    public void AWeekendIsPlayedToItsEndThroughARestart()
    {
        using var game = ShortTour().StartInLobby();
        game.WaitFor<UIWorldTourPop>();
        // 1d14h is 38 hours, the time from about ten on Saturday morning to the close at Monday
        // 00:00.
        Assert.True(game.Shows("1d14h"));
        game.Click("Play Now");
        Assert.False(game.IsShown<UILobby>());
        game.ClickWhenReady("PLAY");
        // Lyon has two levels, so the first win finishes no city and hands out nothing.
        Assert.Equal([], WinAndCollect(game));
        game.Click("Next Trip");

        game.FollowTutorial();
        var found = game.OpenWords.First().Word;
        game.Swipe(found);
        game.Restart();
        game.ClickWhenReady("WorldTour");
        game.ClickWhenReady("PLAY");
        game.UncoverBoard();
        // The word swiped before the restart is still completed, so the same board came back and
        // not a fresh one.
        Assert.True(game.Board.GetGridWord(found)!.Completed);

        Assert.Equal(["chest", "Lyon"], WinAndCollect(game));
        game.Click("Next Trip");
        Assert.Equal(["chest", "Paris", "France"], WinAndCollect(game));
        game.Click("Next Trip");
        Assert.Equal(["chest", "Italy"], WinAndCollect(game));

        game.Click("Stay Tuned!");
        game.RunUntil(() => game.Shows(TourOver));
        game.ClickWhenReady("Map");
        Assert.Equal(["next_trip"], game.EventsDuring(() => game.Click("Stay Tuned!")));
        game.ClickWhenReady("Gallery");
        Assert.Equal(
            ["France", "Lyon", "Paris"],
            game.Texts(game.Panel<UIWorldTourGallery>().Node.GetComponentInChildren<ScrollView>())
        );
        Assert.Equal(20, game.User.LevelId);
    }

    [Fact]
    public void AShippedRouteGivesEverySouvenirOnItsWay()
    {
        using var game = new GameHarness(Saturday).JoinTour().StartInLobby();
        var prizes = new List<string>();
        game.ClickWhenReady("Play Now");
        game.ClickWhenReady("PLAY");

        while (!game.Shows(TourOver))
        {
            prizes.AddRange(WinAndCollect(game));
            game.Click("Next");
            // Gives the closing message time to appear before the loop looks for it; otherwise
            // another win would be tried after the last level.
            game.Run(0.5f);
        }

        var route = game.TourRules.Configs;
        // Each city yields a chest, then its stamp under the city's name, then its badge under the
        // country's, with empty ones left out. Wins that do not finish a city add nothing, so a
        // city counts once here whatever its LevelCount.
        Assert.Equal(
            route
                .SelectMany(city =>
                    new[] { "chest", city.Stamp == "" ? "" : city.City, city.Badge == "" ? "" : city.Country }
                )
                .Where(name => name != ""),
            prizes
        );
        // As many distinct ids as the route has levels means that no board came twice.
        Assert.Equal(route.Sum(city => city.LevelCount), game.Tour.LevelIds.Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWindowEndsInTheMiddleOfALevel(bool restart)
    {
        using var game = ShortTour(levelsWon: 1).StartInLobby();
        game.ClickWhenReady("Play Now");
        game.ClickWhenReady("PLAY");
        game.FollowTutorial();
        game.Swipe(game.OpenWords.First().Word);

        // The three user dates take the same Monday as the clock, so they do not lag behind the
        // jump in time.
        game.User.OpenDailyLucky = game.User.OpenFirstShowOut = game.User.LastLoginDate = game.Now = Monday;
        if (restart)
        {
            game.Restart();
        }
        else
        {
            // A board that was open when the window closed can still be won and pays for its city;
            // the map reports the end only afterwards.
            Assert.Equal(["chest", "Lyon"], WinAndCollect(game));
            game.Click("Map");
            Assert.True(game.Shows("Event End"));
            game.Click("ButtonBack");
        }

        game.WaitFor<UILobby>();
        Assert.Null(game.FindButton("WorldTour"));

        game.User.OpenDailyLucky =
            game.User.OpenFirstShowOut =
            game.User.LastLoginDate =
            game.Now =
                Saturday.AddDays(7);
        game.Restart();
        game.ClickWhenReady("Play Now");
        game.ClickWhenReady("PLAY");
        game.UncoverBoard();
        // The next weekend starts again at level 1. Without a restart Lyon was finished after the
        // close and its stamp is kept; with one, the tour ended before Lyon was finished, so there
        // is no stamp.
        Assert.Equal((1, restart ? 0 : 1), (game.Tour.LevelId, game.Tour.Stamps.Count));
        Assert.DoesNotContain(game.Board.TargetWords, word => word.Completed);
    }

    /// <summary>
    /// One level already won puts this board at Lyon's second and last level, which earns the
    /// chest. Its 20 coins are credited in the winning frame, so even a kill at that point keeps
    /// them. Collect adds nothing to them, and Double adds another 20.
    /// </summary>
    [Theory]
    [InlineData("a kill in the winning frame", 20)]
    [InlineData("a kill at the open chest", 20)]
    [InlineData("Collect", 20)]
    [InlineData("Double", 40)]
    public void ACitysChestIsPaidOnce(string ending, int coins)
    {
        using var game = ShortTour(levelsWon: 1).StartInLobby();
        game.ClickWhenReady("Play Now");
        game.ClickWhenReady("PLAY");
        var before = game.User.Coin;
        game.FindAllWords();

        if (ending != "a kill in the winning frame")
        {
            var screen = game.WaitFor<UIWorldTourWin>();
            // The screen starts from the balance before the chest, although the coins are already
            // credited.
            Assert.Contains($"{before}", game.Texts(screen));
            game.RunUntil(() => game.Shows("Double"));
        }
        if (ending is "Collect" or "Double")
        {
            game.Click(ending);
            game.RunUntil(() => game.Shows("Stamp Earned!"));
        }
        game.Kill();

        Assert.Equal((coins, "Lyon"), (game.User.Coin - before, game.Tour.Stamps.Single()));
    }

    [Fact]
    public void TheWinScreenFillsTheCitysBarBeforeItLetsThePlayerGoByTheMapOrTheBackKey()
    {
        using var game = ShortTour(levelsWon: 1).StartInLobby();
        game.EscapeTo<UILobby>();
        // Opened directly, without winning a board, the screen shows the one level that ShortTour
        // counts as won, so the bar goes from 0/2 to 1/2.
        game.Open<UIWorldTourWin>();
        game.Run(4);
        Assert.Equal((true, false), (game.Shows("0/2"), game.CanClick("Next")));
        // While the bar has yet to fill, the back key must leave the win screen on top.
        game.Escape();
        Assert.IsType<UIWorldTourWin>(game.Top);

        game.RunUntil(() => game.CanClick("Next"));

        Assert.True(game.Shows("1/2"));
        Assert.True(game.Button("Next").Node.FindChild("Art/GiftRedClosed")!.ActiveSelf);
        game.RunUntil(() => game.CanClick("Map"));
        game.Escape();
        game.WaitFor<UIWorldTour>(mostSeconds: 1);
        Assert.Null(Orvo.UI.GetPanel<UIWorldTourWin>());
    }

    [Fact]
    public void TheWinScreensEventButtonWaitsForTheShowAndThenLeadsIntoANormalGame()
    {
        using var game = ShortTour().StartInLobby();
        game.ClickWhenReady("Play Now");
        game.ClickWhenReady("PLAY");
        // The clock passes the close while the tour board is open. It remains a tour board, so its
        // win still opens the tour's win screen.
        game.Now = Monday.AddDays(1);
        game.Schedule.RefreshActivities();
        game.WinLevel();
        Assert.False(game.CanClick("Event"));

        game.ClickWhenReady("Event");
        game.ClickWhenReady("CONTINUE");

        game.WaitFor<UIGamePanel>();
        Assert.Equal((EGameMode.Normal, false), (game.Board.GameMode, game.IsShown<UIWorldTourWin>()));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void ABoardWonBeyondTheRoutesEndLeadsToTheMapWithoutAPrize(int tourLevel)
    {
        using var game = ShortTour().StartInLobby();
        game.ClickWhenReady("Play Now");
        game.ClickWhenReady("PLAY");
        // The route has four levels, so 5 is the first beyond it and 9 lies well past it. Setting
        // the level once the board is open makes the win find no city to pay for.
        game.Tour.LevelId = tourLevel;
        var coins = game.User.Coin;

        game.FindAllWords();

        game.WaitFor<UIWorldTour>();
        // The extra time would let a late win screen or a late coin credit show itself.
        game.Run(5);
        Assert.Equal((typeof(UIWorldTour), coins), (game.Top!.GetType(), game.User.Coin));
        game.Escape();
        game.WaitFor<UILobby>();
        Assert.Null(Orvo.UI.GetPanel<UIWorldTourWin>());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(2400, 900)]
    public void TheMapOpensOnTheCurrentLevelWithDecorationsBesideTheRoad(int width, int height)
    {
        using var game = new GameHarness(Saturday).JoinTour(levelsWon: 29);
        game.Resize(width, height);
        var map = game.Open<UIWorldTour>();
        var stops = map.Node.GetComponentsInChildren<UIWorldTourNode>().ToList();
        var marker = map.Node.Descendants().Single(node => node.Name == "LevelLocation");
        var decorations = map.Node.Descendants().Where(node => node.Name == "ImageDeco").ToList();

        // With 29 levels won the current one is level 30, which sits at index 29.
        Assert.Equal(stops[29].Node.CanvasPosition, marker.CanvasPosition);
        Assert.InRange(marker.CanvasPosition.Y, -500, 0);
        // These eight stops yield just two texts, so a stop with neither the current number nor a
        // city's name to show stays blank.
        Assert.Equal(["30", "Athens"], stops[29..37].SelectMany(game.Texts));
        Assert.Equal([-270, 270, -270], decorations.Take(3).Select(node => MathF.Round(node.CanvasPosition.X)));
        Assert.Equal("1", decorations[12].GetComponent<Image>()!.Sprite!.Name);

        var y = marker.CanvasPosition.Y;
        // The drag starts ten pixels from the left edge, well beside the road, and must still move
        // the map.
        game.Drag(new Vector2(10, height * 0.4f), new Vector2(10, height * 0.6f));
        Assert.NotEqual(y, marker.CanvasPosition.Y);
    }

    [Fact]
    public void TheGalleryListsEachStampOnceByCountryAndLeadsBackIntoTheTour()
    {
        using var game = new GameHarness(Saturday).JoinTour();
        game.Tour.Stamps.AddRange(["Rome", "Tokyo", "Venice"]);
        game.Tour.Badges.AddRange(["Peru", "Egypt"]);
        var gallery = game.Open<UIWorldTourGallery>();
        // Reads the texts afresh on each call, since folding a country or changing the tab
        // replaces them.
        List<string> Page() => game.Texts(gallery.Node.GetComponentInChildren<ScrollView>());

        // Venice was collected after Rome but stands above it, whereas the badges further down
        // keep the order in which they were added.
        Assert.Equal(["Japan", "Tokyo", "Italy", "Venice", "Rome"], Page());
        game.Click("Italy");
        Assert.Equal(["Japan", "Tokyo", "Italy"], Page());
        game.Click("Italy");
        Assert.Contains("Rome", Page());
        game.Click("Badges");
        Assert.Equal(["Peru", "Egypt"], Page());

        game.Click("Back to level 1");
        game.WaitFor<UIGamePanel>();
        game.FollowTutorial();
        game.ClickWhenReady("Settings");
        game.ClickWhenReady("Home");
        // The board was entered from the gallery, yet Home leads to the map.
        game.WaitFor<UIWorldTour>();
        Assert.False(game.IsShown<UIWorldTourGallery>());
    }

    [Fact]
    public void TheStampPanelSwitchesItsHintAndLeavesForTheLobby()
    {
        using var game = ShortTour();
        game.Open<UIStampPanel>();
        Assert.True(game.Shows("unique stamps"));
        game.Click("Badges");
        Assert.True(game.Shows("unique badges"));

        // The game was not started in the lobby, so the back button itself has to bring the lobby
        // up.
        game.Click("ButtonBack");

        Assert.Equal((true, false), (game.IsShown<UILobby>(), game.IsShown<UIStampPanel>()));
    }

    /// <summary>Wins the open board, and names what the win screen hands out before it lets the player go on.</summary>
    static List<string> WinAndCollect(GameHarness game)
    {
        game.WinLevel();
        var screen = game.Panel<UIWorldTourWin>();
        var prizes = new List<string>();
        while (true)
        {
            // Collect is ready while a prize waits, and Next once none is left. Next is left
            // unclicked, so the caller chooses how to leave the screen.
            game.RunUntil(() => game.CanClick("Next") || (game.Shows("Collect") && game.CanClick("Collect")));
            if (game.CanClick("Next"))
                return prizes;
            var card = screen.Node.GetComponentInChildren<UIWorldTourGetStamp>();
            // A prize without a stamp card is the chest; on a card, the second text is the name of
            // the city or country.
            prizes.Add(card is null ? "chest" : game.Texts(card)[1]);
            game.Click("Collect");
        }
    }

    /// <summary>Four levels through two countries, this weekend and the next. Rome has no stamp.</summary>
    static GameHarness ShortTour(int levelsWon = 0)
    {
        var game = new GameHarness(Saturday);
        // Rows for two weeks let a test move on to the following Saturday and still find a route.
        var week = WorldTourSystem.WeekOf(Saturday);
        game.ReplaceResource("Table/WorldTour", new[] { week, week + 1 }.SelectMany(Route));
        return game.JoinTour(levelsWon);

        // Lyon takes levels 1 and 2, Paris 3 and Rome 4. Lyon's badge is empty, so France is
        // earned with Paris.
        static DRWorldTour[] Route(int id) =>
            [
                City(id, "Lyon", "France", 2, "Lyon", ""),
                City(id, "Paris", "France", 1, "Paris", "France"),
                City(id, "Rome", "Italy", 1, "", "Italy"),
            ];

        static DRWorldTour City(int id, string city, string country, int levels, string stamp, string badge) =>
            new()
            {
                Id = id,
                City = city,
                Country = country,
                LevelCount = levels,
                Stamp = stamp,
                Badge = badge,
            };
    }
}
