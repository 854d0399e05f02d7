using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.Shop;

namespace Quillon.Game.Board.Panel;

// The timed event's button, and the pop-up that may greet a new board.
public sealed partial class UIGamePanel
{
    const int LevelsBetweenPackOffers = 20;
    const int MostRepeatedPackOffers = 2;

    ActivityModel Activity => this.GetModel<ActivityModel>();

    public void RefreshActivityProgress() => m_UIActivityButton.RefreshProgress();

    void RefreshEvents()
    {
        this.GetSystem<ActivitySystem>().RefreshActivities();
        m_UIActivityButton.Refresh();
        m_LevelText.At(m_UIActivityButton.Node.ActiveSelf ? LevelBesideEventX : 0, 0);
        if (!Activity.IsInActivity(EActivityType.Star) || Activity.ActivityStarData.Completed)
            Activity.StarLevel = 0;
        if (!TryAnnounceEvent())
            OfferBoosterPack();
    }

    bool TryAnnounceEvent()
    {
        if (!Activity.IsInActivity(Activity.CurrentActivityType))
            return false;

        switch (Activity.CurrentActivityType)
        {
            case EActivityType.Thursday when Activity.ActivityThursdayData is { PopShowed: false, Completed: false }:
                // WIRE(UIThursdayActivity): open it on the common layer
                return true;
            case EActivityType.RainBow when Activity.ActivityRainBowData is { PopShowed: false, Completed: false }:
                // WIRE(UIRainBowActivity): open it on the pop-up layer
                return true;
            case EActivityType.Star when Activity.ActivityStarData is { PopShowed: false, Completed: false }:
                // WIRE(UIStarActivity): open it on the pop-up layer
                return true;
            case EActivityType.ThemeDay when !Activity.ActivityThemeDayData.PopShowed:
                // WIRE(UIThemeDay): open UIThemeNoDay before 10:35, else UIThemeDay, on the pop-up layer with the record's data
                return true;
            case EActivityType.FeatherDay when !Activity.ActivityFeatherDayData.PopShowed:
                // WIRE(UIFeatherDay): open UIFeatherNoDay before 10:35, else UIFeatherDay, on the pop-up layer with the record's data
                return true;
            default:
                return false;
        }
    }

    void OfferBoosterPack()
    {
        if (Player.AddLevelToBest < LevelsBetweenPackOffers || Player.CloseBestDeal > MostRepeatedPackOffers)
            return;
        Player.AddLevelToBest = 0;
        Orvo.UI.OpenPanel<UIShopPackPop>(UILayer.Popup);
    }
}
