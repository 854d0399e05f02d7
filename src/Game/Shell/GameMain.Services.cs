/*
 * Connects the store and the leaderboards to the game. Start calls the two Init methods, which set
 * the services going and register handlers for their outcome events. A completed purchase updates
 * the player's flags, is reported to analytics and opens a popup with its payouts. A successful
 * sign-in loads the scores and takes over the user name.
 */
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Leaderboards;
using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Shell;

// The outcomes of purchases and of the sign-in can arrive on any screen, so they are handled here.
public sealed partial class GameMain
{
    void InitPayment()
    {
        PaymentManager.Instance.RegisterArchitecture(GetArchitecture());
        PaymentManager.Instance.Initialize([
            .. TableProduct.Instance.Select(row => new ProductInfo
            {
                ProductId = row.ProductID,
                ProductType = row.ProductType,
            }),
        ]);
        // Registering after Initialize misses nothing, because a service does not call back from
        // within the call that asked. The same holds for the sign-in below.
        this.RegisterEvent<PurchaseSuccessEvent>(OnPurchaseSuccess);
        this.RegisterEvent<PurchaseFailedEvent>(OnPurchaseFailed);
    }

    void InitLeaderboard()
    {
        LeaderboardManager.Instance.Authenticate();
        this.RegisterEvent<LeaderboardAuthenticatedEvent>(OnLeaderboardAuthenticated);
    }

    void OnPurchaseSuccess(PurchaseSuccessEvent e)
    {
        // This check is separate from the one for the first purchase. A player whose very first
        // purchase is this product gets inapp_first_timer, inapp_first and inapp_success, in that
        // order.
        if (e.ProductId == UIFirstPop.ProductId)
        {
            Player.FirstShopGetFirstOut = true;
            Report(EventConst.inapp_first_timer);
        }

        var product = TableProduct.Instance.Get(e.ProductId);
        // The flag is set with the first purchase, so later ones report only inapp_success, plus
        // inapp_first_timer where the product matches.
        if (!Player.FirstShopGet)
        {
            Player.FirstShopGet = true;
            Report(EventConst.inapp_first);
        }

        Report(EventConst.inapp_success);
        Orvo.UI.OpenPanel<UIPurchaseSuccess>(UILayer.Popup, new UIPurchaseSuccessData { Payouts = product.Payouts });

        void Report(string name) =>
            LogManager.LogEvent(
                name,
                (EventParamConst.ProductId, e.ProductId),
                (EventParamConst.levelid, Player.LevelId)
            );
    }

    /// <summary>
    /// The text is a member name of PurchaseFailureReason, such as "UserCancelled", so renaming a
    /// member changes what the player reads.
    /// </summary>
    static void OnPurchaseFailed(PurchaseFailedEvent e) => Toast.Show(e.FailReason);

    void OnLeaderboardAuthenticated(LeaderboardAuthenticatedEvent e)
    {
        // A failed sign-in leaves the stored user name as it was and loads no scores.
        if (!e.Success)
            return;
        var leaderboards = LeaderboardManager.Instance;
        leaderboards.LoadScores(LeaderboardConst.ScoreLeaderboardID);
        leaderboards.LoadExtra(LeaderboardConst.ExtraLeaderboardID);
        var name = Player.UserName = leaderboards.GetUserName();
        LogManager.LogEvent(EventConst.lb_login, (EventParamConst.name, name));
        Log.Error("user name: " + name);
    }
}
