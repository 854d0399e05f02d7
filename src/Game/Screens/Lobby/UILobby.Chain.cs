using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Tour;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.Rating;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Screens.Welcome;
using Quillon.Game.Screens.Wheel;

namespace Quillon.Game.Screens.Lobby;

// What greets the player. The first link that fires ends the chain.
public sealed partial class UILobby
{
    const int OfferPauseDays = 5;
    const int ComfortableBalance = 200;
    const int BoosterUsesForOffer = 10;
    const float CelebrationPause = 0.25f;
    const float CelebrationSeconds = 0.7f;
    const float StarBoxDelay = 1.25f;

    ActionHandle m_PrizeSequence;

    void RunPopUpChain()
    {
        var tour = this.GetSystem<IWorldTourSystem>();
        tour.Refresh();
        m_TourButton.Refresh();
        // Before any greeting: the lobby behind it must show today's event, not the one of the last visit.
        var events = this.GetSystem<ActivitySystem>();
        events.RefreshActivities();
        m_ActivityButton.Refresh();
        if (OpenUIWelComeBack() || OpenUILuckWheel())
            return;

        if (m_PrizeSequence.IsRunning)
            return;

        var prize = (EActivityType)events.CheckAndShowReward();
        if (prize != EActivityType.None)
            HandOut(prize);
        else if (!tour.CheckPopShow())
            ShowFirstPopPanel();
    }

    /// <summary>The gift stays due until the pop-up pays it or is closed, so that a crash on the pop-up loses nothing.</summary>
    bool OpenUIWelComeBack()
    {
        if (ScoreRoad is not { WelcomeBackShow: true, WelcomeBackShowNumber: >= WelcomeGift.ShortestAbsence })
            return false;
        if (Orvo.UI.GetPanel<UIWelcomeBack>() is null)
            Orvo.UI.OpenPanel<UIWelcomeBack>(UILayer.Popup);
        return true;
    }

    bool OpenUILuckWheel()
    {
        if (Clock.CalendarDaysSince(Player.OpenDailyLucky) < 1)
            return false;
        LeaveFor<UILuckyWheel>();
        return true;
    }

    void HandOut(EActivityType prize) =>
        m_PrizeSequence = ActionKit
            .Sequence()
            .EventPrize(prize, m_ActivityButton, CelebrateStars)
            .Callback(AskForRating)
            .Start(this);

    void CelebrateStars(ISequence steps) =>
        steps
            .Delay(CelebrationPause, m_Animation.Show)
            .Delay(CelebrationSeconds, m_Animation.Hide)
            .StarBox(StarBoxDelay, m_Group);

    void AskForRating()
    {
        if (Player.DailyRateCount <= 0)
            RatePrompt.TryShow(Player);
    }

    /// <summary>The first-purchase offer: once a day, to a player who is short of coins or fond of boosters.</summary>
    void ShowFirstPopPanel()
    {
        var player = Player;
        if (Clock.CalendarDaysSince(player.OpenFirstShowOut) < 1 || player.FirstShopGetFirstOut)
            return;
        if (player.FirstTimeDate >= UIFirstPop.ClosingsBeforeRest)
        {
            if (Clock.CalendarDaysSince(player.OpenFirstShowOutClose) < OfferPauseDays)
                return;
            player.FirstTimeDate = 0;
        }
        if (player.Coin >= ComfortableBalance)
        {
            if (player.UserDatePropShop < BoosterUsesForOffer)
                return;
            player.UserDatePropShop = 0;
        }
        Orvo.UI.OpenPanel<UIFirstPop>(UILayer.Popup);
    }
}
