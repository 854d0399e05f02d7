/*
 * Turns the number of days away into a gift, shows it, and pays it when the player collects. The
 * amounts are kept in fields between RefreshMyUI and ClickCollect, so what is paid is what was
 * shown. Collecting credits both parts, ends the offer and plays a banner that leads to the lobby;
 * closing ends the offer without paying.
 */
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Welcome;

/// <summary><see cref="UIWelcomeBack"/> is opened without arguments.</summary>
public sealed class UIWelcomeBackData : UIPanelData;

/// <summary>
/// Greets a player who has been away with a gift. The gift stays due until it is collected or the pop-up is closed,
/// by its button or the back key: closing it forfeits the gift.
/// </summary>
public sealed partial class UIWelcomeBack : UIPop
{
    const float BannerFadeSeconds = 0.15f;
    const float BannerRiseSeconds = 0.5f;
    const float BannerRise = 30;

    int m_CoinNumber;
    Payout m_PropTtpe = Payout.Rockets;
    int m_PropNumber;

    /// <summary>
    /// After 8 days the 7-day gift applies, giving "400 Coins" and "X 2" beside the picture for
    /// hints.
    /// </summary>
    public void RefreshMyUI(int dayToBack)
    {
        (_, m_CoinNumber, m_PropTtpe, m_PropNumber) = WelcomeGift.After(dayToBack);
        OutRocketImage.Sprite = Sprite.Load(m_PropTtpe.Picture);
        RocketNumber.Text = $"X {m_PropNumber}";
        CoinNumber.Text = $"{m_CoinNumber} Coins";
    }

    public void ClickCollect()
    {
        // The pop-up stays open for the banner's 0.15 + 0.5 + 0.15 = 0.8 s, in which a second
        // press would pay the gift again.
        Click_Collect.Interactable = false;
        Payout.Coins.Credit(this, m_CoinNumber);
        m_PropTtpe.Credit(this, m_PropNumber);
        // The offer ends before the banner starts, so a gift already paid is not still due if the
        // animation is cut short.
        EndOffer();
        PlayingUpdate();
    }

    void ClickClose()
    {
        EndOffer();
        CloseSelf();
    }

    void EndOffer() => this.GetModel<IScoreUserDataModel>().WelcomeBackShow = false;

    protected override void OnOpen(IUIData? uiData)
    {
        var daysAway = this.GetModel<IScoreUserDataModel>().WelcomeBackShowNumber;
        LogManager.LogEvent(EventConst.welcome_back, (EventParamConst.welcomeDay, daysAway));
        RefreshMyUI(daysAway);
    }

    void PlayingUpdate()
    {
        LittleRocket.Sprite = OutRocketImage.Sprite;
        CoinNumberOut.Text = $"+ {m_CoinNumber}";
        RocketNumberOut.Text = $"+ {m_PropNumber}";
        // Starting from zero opacity lets the banner fade in instead of flashing up at full
        // strength.
        GetShow.Shown(true).Alpha = 0;
        Tween
            .Sequence(this)
            .Append(GetShow.TweenFade(1, BannerFadeSeconds))
            .Append(GetShow.Node.TweenAnchoredY(GetShow.Node.AnchoredPosition.Y + BannerRise, BannerRiseSeconds))
            .Append(GetShow.TweenFade(0, BannerFadeSeconds))
            .OnComplete(ReturnToLobby);
    }

    void ReturnToLobby()
    {
        CloseSelf();
        Orvo.UI.ShowPanel<UILobby>();
    }
}
