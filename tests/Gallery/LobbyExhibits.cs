/*
 * Photographs the lobby and the panel that follows a won level, for players at different stages.
 * AtLevel makes a player with a score, coins and chest progress, and each exhibit overrides what
 * it is about before it opens the screen. The later pictures then come from clicks and from
 * letting time pass in the same game.
 */
using Quillon.Framework.Modules;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Themes;

namespace Quillon.Gallery;

/// <summary>The lobby, and what follows a won level.</summary>
static class LobbyExhibits
{
    [Exhibit]
    static void Lobby(Camera camera)
    {
        using var game = AtLevel(42);
        var lobby = game.Open<UILobby>();
        game.Run(1);
        camera.Shoot(game, "UILobby");
        camera.Shoot(game, "UILobby.Tall", (360, 1000));
        game.Click("Chest");
        game.WaitFor<UILobbyBoxPop>();
        camera.Shoot(game, "UILobbyBoxPop");
        game.Click("OK");
        // Called on the lobby itself, once the chest's pop-up has been dismissed, to bring up the
        // score hint.
        lobby.PlayingMaskToScore();
        game.Run(1.1f);
        camera.Shoot(game, "UILobby.ScoreHint");
    }

    [Exhibit]
    static void LobbyOfNewPlayer(Camera camera)
    {
        using var game = AtLevel(1);
        // Clears what AtLevel filled in, in both places that hold the score, so that the lobby
        // opens as for a newcomer.
        game.User.Score = game.ScoreRoad.Score = game.User.CurrentBoxLevel = 0;
        game.Open<UILobby>();
        camera.Shoot(game, "UILobby.NewPlayer");
        game.Click("Event");
        game.Run(0.5f);
        camera.Shoot(game, "UILobby.NewPlayer.EventLocked");
    }

    [Exhibit]
    static void LobbyAtTheWeekend(Camera camera)
    {
        // A Saturday, for the weekend's event.
        using var game = AtLevel(128, new DateTime(2027, 3, 6, 15, 0, 0));
        (game.User.ThemeID, game.User.DailyRateCount) = (2, 2);
        game.Open<UILobby>();
        game.Run(1);
        camera.Shoot(game, "UILobby.Weekend");
        game.Open<UINextPanel>();
        game.Run(5);
        camera.Shoot(game, "UINextPanel.Event");
    }

    [Exhibit]
    static void LobbyWithStarPrize(Camera camera)
    {
        using var game = AtLevel(42, new DateTime(2027, 3, 2, 15, 0, 0));
        game.User.ThemeID = 1;
        game.Schedule.RefreshActivities();
        // Set after the refresh and before the lobby opens, so that the finished star prize is
        // there from the start.
        game.Activity.ActivityStarData.CompleteCount = 1;
        game.Open<UILobby>();
        game.Run(1.4f);
        camera.Shoot(game, "UILobby.StarPrize");
    }

    /// <summary>
    /// One run of the panel caught three times, about 0.8, 2.65 and 5.65 seconds after it opens.
    /// Changing one wait shifts the pictures after it.
    /// </summary>
    [Exhibit]
    static void NextPanel(Camera camera)
    {
        using var game = AtLevel(43);
        game.Open<UINextPanel>();
        game.Run(0.8f);
        camera.Shoot(game, "UINextPanel.Flight");
        game.Run(1.85f);
        camera.Shoot(game, "UINextPanel.Score");
        game.Run(3);
        camera.Shoot(game, "UINextPanel");
    }

    [Exhibit]
    static void NextPanelChest(Camera camera)
    {
        // Raises the chest's progress from AtLevel's 5 to the full BoxLevel, so that the panel
        // goes on to the chest.
        using var game = AtLevel(10);
        (game.User.CurrentBoxLevel, game.User.ReviewDouble) = (game.User.BoxLevel, 1);
        game.Open<UINextPanel>();
        game.Run(7);
        camera.Shoot(game, "UINextPanel.Chest");
        game.Click("Collect");
        game.Run(0.9f);
        camera.Shoot(game, "UINextPanel.ChestCoins");
        game.Run(4);
        camera.Shoot(game, "UINextPanel.DoubleOffer");
    }

    [Exhibit]
    static void NextPanelGift(Camera camera)
    {
        // Replaces the 1240 coins from AtLevel with 40, a poor player for the coin offer.
        using var game = AtLevel(28);
        (game.User.Coin, game.User.PropNextCoin) = (40, 25);
        game.Open<UINextPanel>();
        game.Run(6);
        camera.Shoot(game, "UINextPanel.CoinOffer");
        // Opened directly over the panel and photographed at once, with just the camera's own step
        // in between.
        game.Open<UINextOverCoin>(UILayer.Popup, new UINextOverCoinData { ItemOne = 1, Coint = 200 });
        camera.Shoot(game, "UINextOverCoin");
    }

    /// <summary>
    /// Without a date the harness chooses its start. The caller may still change the player before
    /// opening a screen, and disposes of the harness.
    /// </summary>
    static GameHarness AtLevel(int level, DateTime? now = null)
    {
        var game = new GameHarness(now);
        var player = game.User;
        (player.LevelId, player.Coin, player.CurrentBoxLevel) = (level, 1240, 5);
        // The player and the score road each hold the score, and they are kept equal.
        player.Score = game.ScoreRoad.Score = 486;
        // Uses the game's clock, not the machine's, so these dates fall on the exhibit's own day
        // whatever date was asked for.
        player.LastLoginDate = player.OpenDailyLucky = player.OpenFirstShowOut = game.Now;
        game.ScoreRoad.IsGoLobby = false;
        game.Board.RoundScore = 12;
        game.Open<UIBackground>(UILayer.Bg);
        return game;
    }
}
