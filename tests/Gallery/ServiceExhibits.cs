/*
 * Photographs what lies over the game's screens: toasts, loading views, house cards and the store
 * sheet. Most exhibits start from Offline, which installs the desktop services in a new harness,
 * and then raise cards and sheets by sending the game's commands. DamagedSaves instead writes a
 * save file and starts the game on it. Within an exhibit one harness serves all shots, so each
 * overlay is closed or given time to pass where the next shot needs it.
 */
using Quillon.Desktop.Services;
using Quillon.Desktop.Services.Ads;
using Quillon.Desktop.Services.Device;
using Quillon.Desktop.Services.Store;
using Quillon.Framework.Modules;
using Quillon.Framework.Util;
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Purchases;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Gallery;

/// <summary>The toast, the veil and the curtain, and the desktop's house cards and store sheet.</summary>
static class ServiceExhibits
{
    [Exhibit]
    static void Overlays(Camera camera)
    {
        using var game = Offline();
        Toast.Show("Unlocked at level 15.");
        game.Run(1);
        camera.Shoot(game, "UIWarnPop");
        Toast.Show(
            "Ad is not ready. Please watch it later. Please check your internet connection, it may take a few seconds."
        );
        game.Run(1);
        camera.Shoot(game, "UIWarnPop.Long");
        game.Run(2);

        camera.Shoot(game, "HouseBanner");
        game.Open<UILoading>(UILayer.Popup);
        camera.Shoot(game, "UILoading");
        game.Root.Add(Node.Create<LoadingController>());
        camera.Shoot(game, "LoadingController");
        // The theme is set before the second controller is created, so that this one starts under
        // theme 2.
        game.User.ThemeID = 2;
        game.Root.Add(Node.Create<LoadingController>());
        game.Run(0.1f);
        camera.Shoot(game, "LoadingController.Theme2");
    }

    /// <summary>What the player is told at the start about a save that could not be read.</summary>
    [Exhibit]
    static void DamagedSaves(Camera camera)
    {
        using var game = new GameHarness();
        var today = TimeUtility.GetTimeStamp(game.Now.Date);
        // The save has to be on disk before Start for the game to meet it. It is well-formed JSON,
        // but its Coin of 3,000,000,000 is above 2,147,483,647, the largest 32-bit int.
        game.WriteSave(
            "user_data",
            $$"""{ "LevelId": 12, "Coin": 3000000000, "HasPrivacy": false, "lastLoginDate": {{today}} }"""
        );
        game.Start();
        game.Run(1);
        camera.Shoot(game, "UIWarnPop.SetAside");
    }

    [Exhibit]
    static void HouseCards(Camera camera)
    {
        using var game = Offline();
        game.User.LevelId = 20;
        // A card between screens comes only once in a few chances.
        while (!game.IsShown<UIHouseCard>())
        {
            // Each turn asks again and gives the game a second to bring up the card, so the number
            // of requests varies from run to run.
            game.Architecture.SendCommand(new ShowInterAdCommand("inter_home", "gallery", null));
            game.Run(1);
        }
        game.Run(1);
        camera.Shoot(game, "UIHouseCard");
        game.Click("Continue");
        game.Run(1);

        // Unlike the card between screens, this one is asked for once. Countdown is taken at 2.8
        // seconds and Earned at 2.8 + 4 = 6.8, after which Collect is clicked to close it.
        game.Architecture.SendCommand(new ShowRvCommand("RV_coin", null));
        game.Run(2.8f);
        camera.Shoot(game, "UIHouseCard.Countdown");
        game.Run(4);
        camera.Shoot(game, "UIHouseCard.Earned");
        game.Click("Collect");
        game.Run(1);

        // Opening the panel directly with its data fixes which tip is shown, so the picture tests
        // the layout with the most text.
        var longest = Tip.All.MaxBy(tip => tip.Text.Length)!;
        game.Open<UIHouseCard>(UILayer.Top, new UIHouseCardData(longest, false, _ => { }));
        game.Run(1);
        camera.Shoot(game, "UIHouseCard.Longest");
    }

    [Exhibit]
    static void StoreSheet(Camera camera)
    {
        using var game = Offline();
        foreach (var (productId, state) in new[] { ("quillon.13", "Bundle"), ("quillon.6", "Coins") })
        {
            game.Architecture.SendCommand(new StartPurchaseCommand(productId));
            game.WaitFor<UIStoreSheet>();
            camera.Shoot(game, $"UIStoreSheet.{state}");
            // The sheet is cancelled and given a second to go, because the next purchase opens its
            // sheet in the same harness.
            game.Click("Cancel");
            game.Run(1);
        }
    }

    /// <summary>
    /// Returns a running harness that the caller must dispose. The services are installed and the
    /// landscape is added before StartServices, and the landscape is made the first sibling, ahead
    /// of whatever the root already holds.
    /// </summary>
    static GameHarness Offline()
    {
        var game = new GameHarness();
        OfflineServices.Install(new SdlBridge());
        Orvo.UI.Root.Add(Landscape("Landscape/Theme0_0").Out(out var landscape));
        landscape.Node.SetAsFirstSibling();
        game.StartServices();
        return game;
    }
}
