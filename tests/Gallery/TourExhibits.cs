/*
 * Photographs the world tour at different numbers of levels won. Each exhibit gets its harness
 * from OnTour, which sets the date and the progress before any screen opens, so the count passed
 * in decides what a screen shows. Where one method shows several states, each state has a new
 * harness and the suffix in the picture's name tells them apart.
 */
using Quillon.Game.Events.Tour.Album;
using Quillon.Game.Events.Tour.Entry;
using Quillon.Game.Events.Tour.Map;
using Quillon.Game.Events.Tour.Win;
using Quillon.Game.Screens.Lobby;

namespace Quillon.Gallery;

/// <summary>The world tour, from its announcement to a full gallery.</summary>
static class TourExhibits
{
    /// <summary>
    /// The other counts are derived from this one: 23 wins for the Border map, 24 for a win midway
    /// and 25 for the win that brings the prizes.
    /// </summary>
    const int FirstCountryLevels = 25;
    const int WholeRoute = 200;

    [Exhibit]
    static void TourEntry(Camera camera)
    {
        using var game = OnTour(0);
        game.Open<UILobby>();
        // The exhibit opens only the lobby; the announcement comes up by itself and is waited for.
        game.WaitFor<UIWorldTourPop>();
        camera.Shoot(game, "UIWorldTourPop");
        game.Click("ButtonClose");
        game.Run(0.5f);
        camera.Shoot(game, "UILobby.Tour");
    }

    [Exhibit]
    static void TourMap(Camera camera)
    {
        foreach (var (state, won) in new[] { ("", 0), (".Border", FirstCountryLevels - 2), (".Finished", WholeRoute) })
        {
            using var game = OnTour(won);
            game.Open<UIWorldTour>();
            camera.Shoot(game, "UIWorldTour" + state);
        }
    }

    [Exhibit]
    static void TourWin(Camera camera)
    {
        // With 24 wins the country is one short of complete, and the screen is left by Next
        // instead of by collecting prizes. The block disposes this harness before the second one
        // is made.
        using (var midway = OnTour(FirstCountryLevels - 1))
        {
            midway.Open<UIWorldTourWin>();
            midway.RunUntil(() => midway.CanClick("Next"));
            midway.Run(0.5f);
            camera.Shoot(midway, "UIWorldTourWin");
        }

        using var game = OnTour(FirstCountryLevels);
        game.Open<UIWorldTourWin>();
        foreach (var prize in new[] { "Chest", "Stamp", "Badge" })
        {
            // The same button serves all three prizes, so each turn waits until it can be clicked
            // again. The click at the end brings on the next prize, which is why the shot comes
            // before it.
            game.RunUntil(() => game.CanClick("Collect"));
            game.Run(3.5f);
            camera.Shoot(game, "UIWorldTourWin." + prize);
            game.Click("Collect");
        }
    }

    [Exhibit]
    static void TourGallery(Camera camera)
    {
        // The 130 wins lie between the first country's 25 and the whole route's 200, so this
        // gallery is partly filled.
        foreach (var (state, won) in new[] { (".Empty", 0), ("", 130) })
        {
            using var game = OnTour(won);
            game.Open<UIWorldTourGallery>();
            camera.Shoot(game, "UIWorldTourGallery" + state);
            game.Click("Badges");
            game.Run(0.2f);
            camera.Shoot(game, $"UIWorldTourGallery{state}.Badges");
        }
    }

    [Exhibit]
    static void TourStampPanel(Camera camera)
    {
        using var game = OnTour(0);
        game.Open<UIStampPanel>();
        camera.Shoot(game, "UIStampPanel");
    }

    /// <summary>
    /// Starts the harness at TourSaturday and joins the tour with the given wins. The caller owns
    /// the harness and must dispose it.
    /// </summary>
    static GameHarness OnTour(int levelsWon) => new GameHarness(GameHarness.TourSaturday).JoinTour(levelsWon);
}
