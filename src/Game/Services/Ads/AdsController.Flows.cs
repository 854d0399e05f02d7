/*
 * Runs the full-screen ads from request to end. A show method opens the veil, waits briefly, then
 * asks AdsManager for the ad; if that is refused, the veil closes at once. Otherwise the caller's
 * callback is kept in a field until the ad's events arrive, and the closing handlers lift the
 * veil. An interstitial's callback runs whether or not an ad was shown, a rewarded ad's only when
 * the reward is earned.
 */
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Services.Ads;

public sealed partial class AdsController
{
    const int FirstInterstitialLevel = 9;
    const float VeilSeconds = 0.5f;
    const float InterstitialExtraSeconds = 0.25f;
    const float InterstitialCooldownSeconds = 30;
    const string NotReadyText =
        "Ad is not ready. Please watch it later. Please check your internet connection, it may take a few seconds.";

    Action? m_InterClosedEvent;
    Action? m_RvCompletedEvent;
    bool mInterstitialAdCd;

    public void ShowInterAd(Action? onClosed, string position)
    {
        // During the cooldown or below level 9 the callback runs immediately and no veil opens, so
        // the caller's flow goes on as if an ad had closed.
        if (mInterstitialAdCd || this.GetModel<IUserDataModel>().LevelId < FirstInterstitialLevel)
            onClosed?.Invoke();
        else
            BehindVeil(VeilSeconds + InterstitialExtraSeconds, () => AdShowCommend(onClosed, position));
    }

    /// <summary>
    /// Without a ready ad the player gets a toast and the reward callback does not run.
    /// </summary>
    public void ShowRvAd(Action? onRewarded, string position)
    {
        if (Ads.IsRvReady())
            BehindVeil(VeilSeconds, () => PlayRv(onRewarded, position));
        else
            Toast.Show(NotReadyText);
    }

    /// <summary>On a return to the game, shows an app-open ad unless the game itself sent the player away.</summary>
    public void OnPauseChanged(bool paused)
    {
        if (paused)
            return;
        if (Ads.IsAppOpenReady())
            BehindVeil(VeilSeconds, ShowAppOpen);
        Ads.ResetAdPaused();
    }

    void AdShowCommend(Action? onClosed, string position)
    {
        if (!Ads.ShowInter())
        {
            RunThenLiftVeil(onClosed);
            return;
        }

        // Kept only once the show was accepted; a refused show has already run the callback above.
        m_InterClosedEvent = onClosed;
        LogManager.LogEvent(EventConst.Inter_times);
        LogManager.LogEvent(position);
        // Only this position starts the 30-second cooldown, but the flag holds back interstitials
        // from every position.
        if (position == EventConst.inter_play)
        {
            mInterstitialAdCd = true;
            ActionKit.Delay(InterstitialCooldownSeconds, () => mInterstitialAdCd = false).StartGlobal();
        }
    }

    /// <summary>
    /// Serves both a closed ad and one that failed to show, so the caller continues either way.
    /// </summary>
    void CloseInter()
    {
        RunThenLiftVeil(Take(ref m_InterClosedEvent));
        LogManager.LogEvent(EventConst.inter_over);
    }

    void PlayRv(Action? onRewarded, string position)
    {
        if (!Ads.ShowRv())
        {
            Veil.Close();
            Toast.Show(NotReadyText);
            return;
        }

        m_RvCompletedEvent = onRewarded;
        LogManager.LogEvent(position);
        LogManager.LogEvent(EventConst.RV_times);
    }

    /// <summary>
    /// Taking the callback empties the field, so a repeated event cannot pay the reward twice.
    /// </summary>
    void OnRvRewarded() => Take(ref m_RvCompletedEvent)?.Invoke();

    void CloseRv()
    {
        // An ad closed without a reward must not leave its callback behind for the next ad to pay
        // out.
        m_RvCompletedEvent = null;
        Veil.Close();
    }

    static void ShowAppOpen()
    {
        if (Ads.ShowAppOpen())
        {
            Ads.SetAdPaused();
            return;
        }

        Ads.ResetAdPaused();
        Veil.Close();
    }

    static void CloseAppOpen() => Veil.Close();

    static void BehindVeil(float seconds, Action show)
    {
        Veil.Open();
        ActionKit.Delay(seconds, show).StartGlobal();
    }

    // The veil blocks all input, so it has to go even when the caller's callback throws.
    static void RunThenLiftVeil(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        finally
        {
            Veil.Close();
        }
    }

    /// <summary>
    /// Reads and clears in one step, so a stored callback is handed out once.
    /// </summary>
    static Action? Take(ref Action? pending) => Interlocked.Exchange(ref pending, null);
}
