/*
 * Loads, holds and shows one ad each of the interstitial, rewarded and app-open formats. Load asks
 * the network and passes the ad to the format's callback, which stores it, wires its events to
 * AdsManager and only then announces it. TryShow checks that the held ad can still be shown.
 * App-open ads also carry an expiry time, and they load only after the network has started.
 */
namespace Quillon.Game.Services.Ads;

public sealed partial class AdMobSdk
{
    static readonly TimeSpan s_AppOpenLifetime = TimeSpan.FromHours(4);

    IFullScreenAd? _interstitialAd;
    IFullScreenAd? _rewardedAd;
    IFullScreenAd? _appOpenAd;
    DateTime _appOpenExpiredTime;

    /// <summary>
    /// An ad loaded at 10:00 counts as expired from 14:00 on.
    /// </summary>
    bool IsAppOpenExpired => Clock.Now >= _appOpenExpiredTime;
    bool HoldsAppOpen => _sdkInited && _appOpenAd is { CanShow: true } && !IsAppOpenExpired;

    public void InitInter(string adUnitId) { }

    public void LoadInter(string adUnitId) => Load(EAdFormat.Inter, adUnitId, OnInterLoaded, Manager.OnInterLoadFailed);

    public bool IsInterReady(string adUnitId) => _interstitialAd is { CanShow: true };

    public bool ShowInter(string adUnitId) => TryShow(_interstitialAd);

    public void InitRv(string adUnitId) { }

    public void LoadRv(string adUnitId) => Load(EAdFormat.Rv, adUnitId, RvADLoadCallback, Manager.OnRvLoadFailed);

    public bool IsRvReady(string adUnitId) => _rewardedAd is { CanShow: true };

    public bool ShowRv(string adUnitId) => TryShow(_rewardedAd, Manager.OnRvRewarded);

    public void InitAppOpen(string adUnitId) { }

    public void LoadAppOpen(string adUnitId)
    {
        if (!_sdkInited || HoldsAppOpen)
            return;
        // Letting go of the old ad also keeps further IsAppOpenReady calls from starting more
        // loads, since they do so only while an ad is held.
        _appOpenAd = null;
        Load(EAdFormat.AppOpen, adUnitId, OnAppOpenLoaded, Manager.OnAppOpenLoadFailed);
    }

    /// <summary>An ad found expired is replaced by a new load, ready for the next time.</summary>
    public bool IsAppOpenReady(string adUnitId)
    {
        if (_appOpenAd != null && IsAppOpenExpired)
            LoadAppOpen(adUnitId);
        return HoldsAppOpen;
    }

    public bool ShowAppOpen(string adUnitId)
    {
        if (!HoldsAppOpen || !TryShow(_appOpenAd))
            return false;
        // With the field cleared HoldsAppOpen is false, so the next LoadAppOpen is not turned
        // away.
        _appOpenAd = null;
        return true;
    }

    void OnInterLoaded(IFullScreenAd ad)
    {
        // The ad is stored before the manager hears of it, so a listener that asks IsInterReady
        // already sees the new one.
        _interstitialAd = ad;
        ad.Paid += ReportRevenue(EAdFormat.Inter);
        ad.Opened += Manager.OnInterShown;
        ad.Closed += Manager.OnInterClosed;
        ad.Failed += Manager.OnInterShowFailed;
        Manager.OnInterLoaded();
    }

    void RvADLoadCallback(IFullScreenAd ad)
    {
        _rewardedAd = ad;
        ad.Paid += ReportRevenue(EAdFormat.Rv, "admob");
        ad.Closed += Manager.OnRvClosed;
        ad.Failed += Manager.OnRvShowFailed;
        Manager.OnRvLoaded();
    }

    void OnAppOpenLoaded(IFullScreenAd ad)
    {
        // The lifetime runs from the moment the ad arrives, not from the request.
        _appOpenExpiredTime = Clock.Now + s_AppOpenLifetime;
        _appOpenAd = ad;
        ad.Paid += ReportRevenue(EAdFormat.AppOpen);
        ad.Closed += Manager.OnAppOpenClosed;
        ad.Failed += Manager.OnAppOpenShowFailed;
        Manager.OnAppOpenLoaded();
    }

    static void Load(EAdFormat format, string adUnitId, Action<IFullScreenAd> onLoaded, Action onFailed) =>
        Network.Load(
            format,
            adUnitId,
            ad =>
            {
                // The network reports a failed load as a null ad.
                if (ad == null)
                    onFailed();
                else
                    onLoaded(ad);
            }
        );

    /// <summary>
    /// True means only that the show was requested. A failure after that arrives through the ad's
    /// Failed event, so callers must handle both. The reward callback is handed over with the show
    /// and is not an event of the ad.
    /// </summary>
    static bool TryShow(IFullScreenAd? ad, Action? onRewarded = null)
    {
        if (ad is not { CanShow: true })
            return false;
        ad.Show(onRewarded);
        return true;
    }
}
