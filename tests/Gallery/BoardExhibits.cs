/*
 * Plays boards in a headless game and photographs them at chosen moments. Most exhibits get a new
 * harness from Open, which prepares the player before the board is created, then swipe words, let
 * a measured stretch of game time pass and hand the game to the camera. PlayHalfway gives several
 * of them the same half-played look. Exhibits share just the constants here, so they can run in
 * any order, but picture names become file names and must stay distinct. The waits are tuned to
 * animations, so a change in an animation's length may call for a new wait.
 */
using Quillon.Framework.Modules;
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Screens.Themes;
using Quillon.Game.Shell.Player;

namespace Quillon.Gallery;

/// <summary>The board: its sizes and themes, the tutorial, the boosters, the tokens and the win.</summary>
static class BoardExhibits
{
    /// <summary>
    /// Also Open's default for coinWordLevel, so changing it moves that saved value too in the
    /// exhibits that leave the default.
    /// </summary>
    const int MiddlingLevel = 42;

    /// <summary>A Monday, which has no event.</summary>
    static readonly DateTime sQuietMorning = HeadlessApp.DefaultStart;

    /// <summary>
    /// Each step is photographed before its swipe, so picture N shows the guide still asking for
    /// word N. A step with no word due is still photographed, and the loop goes on without a swipe.
    /// </summary>
    [Exhibit]
    static void Tutorial(Camera camera)
    {
        using var game = Open(level: 1);
        for (var step = 1; step <= 4; step++)
        {
            game.Run(1.7f);
            camera.Shoot(game, $"UIGuide.Swipe{step}");
            if (game.Guides.DueSwipeWord() is { } word)
                game.Swipe(word);
        }
        game.Click("Got it!");
        game.Run(1);
        camera.Shoot(game, "UIGamePanel.Smallest");
    }

    /// <summary>
    /// The level beside each booster has to be one where a guide appears, since WaitFor waits for
    /// it before the first picture. The name serves three times: in both picture names and as the
    /// button to click.
    /// </summary>
    [Exhibit]
    static void BoosterLessons(Camera camera)
    {
        foreach (var (name, level) in new[] { ("Shuffle", 2), ("Hint", 4), ("Wand", 7), ("Rocket", 12) })
        {
            using var game = Open(level);
            game.WaitFor<UIGuide>();
            camera.Shoot(game, $"UIGuide.{name}");
            game.Click(name);
            // Shuffle and Hint are caught 0.2 seconds after the click, the other two after 0.8.
            game.Run(name is "Shuffle" or "Hint" ? 0.2f : 0.8f);
            camera.Shoot(game, $"UIGamePanel.{name}");
        }
    }

    [Exhibit]
    static void Themes(Camera camera)
    {
        foreach (var theme in ThemeCatalog.Ids)
        {
            // Adding the theme to the level gives each theme another board: theme 0 plays level
            // 42, theme 3 level 45.
            using var game = Open(MiddlingLevel + theme, theme);
            PlayHalfway(game);
            camera.Shoot(game, $"UIGamePanel.Theme{theme}");
            // One theme is enough to show the layout in other window shapes. Shoot resizes on
            // every call, so the next plain picture is back at the gallery's size.
            if (theme == 0)
            {
                camera.Shoot(game, "UIGamePanel.Wide", (1600, 900));
                camera.Shoot(game, "UIGamePanel.Tall", (360, 1000));
            }
        }
    }

    /// <summary>
    /// Builds its own harness, because Open goes by the player's level and this needs a board
    /// picked by its size.
    /// </summary>
    [Exhibit]
    static void Largest(Camera camera)
    {
        using var game = new GameHarness(sQuietMorning);
        game.Open<UIBackground>(UILayer.Bg);
        var rules = game.Rules;
        // Looks through ids 1000 to 1499 and takes the first level that is 12 by 12. First throws
        // if the range holds none, so a change to the level data can stop this exhibit.
        game.OpenBoard(
            Enumerable
                .Range(1000, 500)
                .First(id => rules.LoadLevelData(EGameMode.Normal, id) is { Width: 12, Height: 12 })
        );
        game.User.Coin = 20;
        game.Run(16);
        PlayHalfway(game);
        camera.Shoot(game, "UIGamePanel.Largest");
    }

    [Exhibit]
    static void Praise(Camera camera)
    {
        using var game = Open(MiddlingLevel);
        // ToList settles the three words before the first swipe, so finding a word can't disturb
        // the loop that is going through them.
        foreach (var word in game.OpenWords.Take(3).ToList())
            game.Swipe(word.Word);
        game.Run(0.25f);
        camera.Shoot(game, "UIGamePanel.Combo");
        game.FindAllWords();
        // The waits add up: the pictures fall about 0.7, 2.3 and 2.75 seconds after FindAllWords
        // returns. Index counts from 0, hence the + 1 for Win1 to Win3.
        foreach (var (index, seconds) in new[] { 0.7f, 1.6f, 0.45f }.Index())
        {
            game.Run(seconds);
            camera.Shoot(game, $"UIGamePanel.Win{index + 1}");
        }
    }

    [Exhibit]
    static void ExtraWord(Camera camera)
    {
        using var game = Open(MiddlingLevel);
        var (from, to) = game.ExtraWords().First();
        game.Swipe(from, to);
        game.Run(0.35f);
        camera.Shoot(game, "UIGamePanel.ExtraWord");
        // The same swipe again, now that the word has been found, brings up the answer to a
        // repeated word.
        game.Swipe(from, to);
        game.Run(0.4f);
        camera.Shoot(game, "UIGamePanel.FoundBefore");
    }

    /// <summary>
    /// Days are counted from a Monday: 1 is Tuesday, 3 Thursday, 4 Friday, 5 Saturday and 10 the
    /// Thursday of the week after. The picture is named after the activity the schedule picked, so
    /// two days with the same activity would write to one file.
    /// </summary>
    [Exhibit]
    static void Tokens(Camera camera)
    {
        foreach (var day in new[] { 1, 3, 4, 5, 10 })
        {
            using var game = Open(MiddlingLevel, now: sQuietMorning.AddDays(day).AddHours(3));
            foreach (var word in game.OpenWords.Take(2).ToList())
                game.Swipe(word.Word);
            game.Run(0.55f);
            camera.Shoot(game, $"UIGamePanel.Event{game.Activity.CurrentActivityType}");
            if (day == 5)
            {
                camera.Shoot(game, "UIGamePanel.EventFeatherDay.Wide", (1600, 900));
                camera.Shoot(game, "UIGamePanel.EventFeatherDay.Tall", (360, 1000));
            }
        }
    }

    /// <summary>The first coin word, which sits on a short word, at each shape of window.</summary>
    [Exhibit]
    static void CoinWord(Camera camera)
    {
        const int FirstCoinWordLevel = 15;
        // The level played and the coin word's level must agree here, so both come from one
        // constant.
        using var game = Open(FirstCoinWordLevel, coinWordLevel: FirstCoinWordLevel);
        camera.Shoot(game, "UIGamePanel.CoinWord");
        camera.Shoot(game, "UIGamePanel.CoinWord.Wide", (1600, 900));
        camera.Shoot(game, "UIGamePanel.CoinWord.Tall", (360, 1000));
    }

    /// <summary>The daily challenge's board and a tour level's, which share the level's screen, at each shape of window.</summary>
    [Exhibit]
    static void OtherModes(Camera camera)
    {
        foreach (var mode in new[] { EGameMode.Challenge, EGameMode.Tour })
        {
            // The tour needs a harness that starts on its own Saturday and has joined, while the
            // challenge runs on the quiet morning.
            using var game =
                mode == EGameMode.Tour
                    ? new GameHarness(GameHarness.TourSaturday).JoinTour(3)
                    : new GameHarness(sQuietMorning);
            game.User.LevelId = 80;
            game.Open<UIBackground>(UILayer.Bg);
            game.OpenBoard(mode);
            game.UncoverBoard();
            PlayHalfway(game);
            camera.Shoot(game, $"UIGamePanel.{mode}");
            camera.Shoot(game, $"UIGamePanel.{mode}.Wide", (1600, 900));
            camera.Shoot(game, $"UIGamePanel.{mode}.Tall", (360, 1000));
        }
    }

    /// <summary>
    /// The player, the hints and the activities are set before OpenBoard, so the board starts from
    /// them. The caller owns the returned harness and must dispose of it.
    /// </summary>
    static GameHarness Open(int level, int theme = 0, DateTime? now = null, int coinWordLevel = MiddlingLevel)
    {
        var game = new GameHarness(now ?? sQuietMorning);
        (game.User.ThemeID, game.User.Coin) = (theme, 1240);
        game.User.CoinWordLevel = coinWordLevel;
        game.User.AddPropCount(PropType.Hint, 3);
        game.User.LevelId = level;
        game.Schedule.RefreshActivities();
        game.Open<UIBackground>(UILayer.Bg);
        game.OpenBoard();
        game.UncoverBoard();
        return game;
    }

    /// <summary>Three words found, one hinted, and the pointer on its way along another.</summary>
    static void PlayHalfway(GameHarness game)
    {
        foreach (var word in game.OpenWords.Take(3).ToList())
            game.Swipe(word.Word);
        // Adds the hint that the next click spends, since Largest and OtherModes don't get the
        // three that Open hands out.
        game.User.AddPropCount(PropType.Hint, 1);
        game.Click("Hint");
        game.Run(3);
        // Skips the word just hinted, so that the hint and the unfinished swipe show on different
        // words.
        var next = game.OpenWords.First(word => !word.IsHinted);
        game.Press(game.PointOf(next.CellAt(0)));
        // Stops one cell short of the end: in a five-letter word the pointer goes from cell 0 to
        // cell 3. It is never released here, so the swipe is still open in the picture.
        game.Move(game.PointOf(next.CellAt(next.Word.Length - 2)));
        game.Run(0.4f);
    }
}
