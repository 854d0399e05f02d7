/*
 * Brings the timed events up to date for the board and fits the header to them. RefreshEvents
 * refreshes the button before reading its visibility, which decides where the level label goes.
 * The booster pack is considered only when Introduce returns false.
 */
using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.Shop;

namespace Quillon.Game.Board.Panel;

// The timed event's button, and the pop-up that may greet a new board.
public sealed partial class UIGamePanel
{
    const int LevelsBetweenPackOffers = 20;

    ActivityModel Activity => this.GetModel<ActivityModel>();

    public void RefreshActivityProgress() => m_UIActivityButton.RefreshProgress();

    void RefreshEvents()
    {
        this.GetSystem<ActivitySystem>().RefreshActivities();
        m_UIActivityButton.Refresh();
        var hasEvent = m_UIActivityButton.Node.ActiveSelf;
        m_LevelText.At(hasEvent ? LevelBesideEventX : 0, 0).Node.Width = hasEvent ? LevelBesideEventWidth : LevelWidth;
        if (!Activity.IsInActivity(EActivityType.Star) || Activity.ActivityStarData.Completed)
            Activity.StarLevel = 0;
        if (!EventPopUps.Introduce())
            OfferBoosterPack();
    }

    void OfferBoosterPack()
    {
        // The offer needs a counter of at least 20, and zeroing it below starts the next count.
        if (Player.AddLevelToBest < LevelsBetweenPackOffers || Player.CloseBestDeal >= UIShopPackPop.ShowingsBeforeRest)
            return;
        Player.AddLevelToBest = 0;
        Orvo.UI.OpenPanel<UIShopPackPop>(UILayer.Popup);
    }
}
