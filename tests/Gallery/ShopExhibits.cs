/*
 * Photographs the shop from the lobby, first at the top and then scrolled to its bundles, and a
 * series of pop-ups through PopUp. Each pop-up gets a new harness, so none is seen over another or
 * affected by it.
 */
using Quillon.Framework.Modules;
using Quillon.Game.Screens.Shop;

namespace Quillon.Gallery;

/// <summary>The shop, its offers and the coin gifts.</summary>
static class ShopExhibits
{
    [Exhibit]
    static void Shop(Camera camera)
    {
        using var game = new GameHarness().StartInLobby();
        var shop = game.Open<UIShopPanel>(UILayer.Popup);
        camera.Shoot(game, "UIShopPanel");
        game.Wheel(shop, -10);
        game.Run(0.6f);
        camera.Shoot(game, "UIShopPanel.Bundles");
    }

    [Exhibit]
    static void Purchases(Camera camera)
    {
        // Both calls show the same panel, so the state suffix is what keeps their picture names
        // apart.
        PopUp<UIPurchaseSuccess>(camera, ".Coins", new UIPurchaseSuccessData { Payouts = [20000, 0, 0, 0] });
        PopUp<UIPurchaseSuccess>(camera, ".Bundle", new UIPurchaseSuccessData { Payouts = [3400, 12, 6, 5] });
    }

    [Exhibit]
    static void Offers(Camera camera)
    {
        PopUp<UIFirstPop>(camera);
        PopUp<UIShopPackPop>(camera);
        PopUp<UICoinsFree>(camera);
        PopUp<UICoinsShare>(camera);
    }

    /// <summary>
    /// The picture is named after the panel's type plus the state: UIPurchaseSuccess with ".Coins"
    /// gives UIPurchaseSuccess.Coins. Without a state the bare type name is used, so a panel can be
    /// shown that way only once.
    /// </summary>
    static void PopUp<T>(Camera camera, string state = "", IUIData? data = null)
        where T : UIPanelBase
    {
        using var game = new GameHarness().StartInLobby();
        game.Open<T>(UILayer.Popup, data);
        game.Run(0.4f);
        camera.Shoot(game, typeof(T).Name + state);
    }
}
