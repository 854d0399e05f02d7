/*
 * Photographs the background and the small pop-ups over a landscape. OverLandscape prepares the
 * game, Show opens a pop-up, waits and takes its picture, and ShowAlone joins the two for pop-ups
 * that need nothing else. Exhibits with more states keep the game and go on from the pop-up that
 * Show leaves open.
 */
using Quillon.Framework.Modules;
using Quillon.Game.Screens.Dictionary;
using Quillon.Game.Screens.Jar;
using Quillon.Game.Screens.Prompts;
using Quillon.Game.Screens.Rating;
using Quillon.Game.Screens.Settings;
using Quillon.Game.Screens.Themes;
using Quillon.Game.Shell;
using Quillon.Game.Shell.Tables;
using Quillon.Game.Ui;

namespace Quillon.Gallery;

/// <summary>The background, and the small pop-ups that open over the lobby and the board.</summary>
static class PopUpExhibits
{
    /// <summary>
    /// Twenty words, as many as the jar's full state takes. Take would quietly give fewer if the
    /// list were shortened.
    /// </summary>
    static readonly string[] sExtraWords =
        "TEA RAIN NOTE SAIL TONE EARN STONE LION ANT RISE PLANET ORE NET TRAIL SEAT INK LEMONADE OAR DUNE REST".Split();

    [Exhibit]
    static void Background(Camera camera)
    {
        using var game = OverLandscape();
        game.Architecture.SendCommand(new BgChangeCommand(ThemeCatalog.CoverOf(2)));
        game.Architecture.SendCommand(new ShowFireworksCommand());
        game.Run(1.3f);
        camera.Shoot(game, "UIBackground.Fireworks");
    }

    [Exhibit]
    static void Settings(Camera camera)
    {
        // The save is handed over as text, since it has to be written before the first screen
        // opens.
        using var game = OverLandscape(save: """{ "AllTheme": [true, true, false, false, true] }""");
        game.User.VibrationOn = false;
        Show<UISetting>(camera, game);
        camera.Shoot(game, "UISetting.Wide", (1600, 900));
    }

    [Exhibit]
    static void Jar(Camera camera)
    {
        using var game = OverLandscape();
        // Each pass takes its words from the start of the list, so the full state goes through the
        // first seven again before the other thirteen.
        foreach (var (state, count) in new[] { (".Empty", 0), (".Filling", 7), (".Full", 20) })
        {
            foreach (var word in sExtraWords.Take(count))
                game.User.AddAllList(canAdd: true, word);
            Show<UIExtraWord>(camera, game, state);
        }

        // Works on the full jar, which the last pass left open.
        game.Click("Collect");
        game.Run(1.4f);
        camera.Shoot(game, "UICoinPanel");
    }

    [Exhibit]
    static void Dictionary(Camera camera)
    {
        using var game = OverLandscape();
        Show<UIDictionanyPop>(
            camera,
            game,
            data: new UIDictionanyPopData { tmpAllNew = [Page("acorn"), Page("frame"), Page("penny")] }
        );
        // One notch of the wheel over the Next button moves on a page, and the half second lets
        // the page arrive.
        game.Wheel(game.Button("Next"), -1);
        game.Run(0.5f);
        camera.Shoot(game, "UIDictionanyPop.Long");
        game.Wheel(game.Button("Next"), -1);
        game.Run(0.5f);
        camera.Shoot(game, "UIDictionanyPop.Last");

        // Cuts the table's text at each bar into separate entries. The word must be in the table,
        // or the exhibit fails here.
        static DicData Page(string word) =>
            new() { Word = word, OutDataToWord = [.. TableToDicData.Get(word.Length, word)!.WordData!.Split('|')] };
    }

    [Exhibit]
    static void Stars(Camera camera)
    {
        using var game = OverLandscape();
        Show<UIRateNew>(camera, game);
        game.Click("Star3");
        game.Run(0.7f);
        camera.Shoot(game, "UIRateNew.Three");
        // The opinions pop-up follows the three-star choice by itself, so it is waited for and not
        // opened.
        game.WaitFor<UIOpinionsPop>();
        camera.Shoot(game, "UIOpinionsPop");
    }

    [Exhibit]
    static void Rate(Camera camera) => ShowAlone<UIRate>(camera);

    [Exhibit]
    static void ThemeOffer(Camera camera) => ShowAlone<UIChangeBgPop>(camera);

    [Exhibit]
    static void Privacy(Camera camera) => ShowAlone<UIPrivacyPanel>(camera);

    [Exhibit]
    static void Quit(Camera camera) => ShowAlone<UIQuitGame>(camera);

    [Exhibit]
    static void Flip(Camera camera)
    {
        using var game = OverLandscape();
        var card = Kit.Card(720, 720);
        var flip = card.Node.AddComponent(new ImageRol(card));
        // A lazy query: the letters are made when Cells goes through them, each with an ItemOne
        // tied to the card's flip. Two cells of 280 and a gap of 20 take 580 of the card's 720.
        var letters = "WORD".Select(letter => Texts.Heading($"{letter}", 200).Filling().Having(new ItemOne(flip)));
        game.Root.Add(card.With(Kit.Cells(2, new(280), 20, letters)));
        flip.TourRound();
        game.Run(0.6f);
        camera.Shoot(game, "ImageRol");
    }

    static GameHarness OverLandscape(string? save = null)
    {
        var game = new GameHarness();
        // Written before any screen is opened, so that the screens find the saved data in place.
        if (save is not null)
            game.WriteSave("user_data", save);
        game.Open<UIBackground>(UILayer.Bg);
        // Sent after the background is open, so that it is there to receive the event.
        game.Architecture.SendEvent(new InitBgToGameEvent(CanShow: true));
        return game;
    }

    static void ShowAlone<T>(Camera camera)
        where T : UIPop
    {
        using var game = OverLandscape();
        Show<T>(camera, game);
    }

    /// <summary>
    /// The pop-up stays open afterwards, so callers can click on in it. The picture is named after
    /// the class, with the state added to keep several pictures of one class apart.
    /// </summary>
    static void Show<T>(Camera camera, GameHarness game, string state = "", IUIData? data = null)
        where T : UIPop
    {
        game.Open<T>(UILayer.Popup, data);
        game.Run(0.7f);
        camera.Shoot(game, typeof(T).Name + state);
    }
}
