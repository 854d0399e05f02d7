/*
 * Each format keeps an adapter type and an ad unit id, stored by its Init method, and later calls
 * find the adapter anew from that type through GetSdk. Where GetSdk yields null, as for the
 * initial type Undefined, shows and readiness checks answer false and the other calls do nothing.
 * InitAdMobSdk has to run before the Init methods, because they hand the ad unit to the adapter
 * once and do not repeat it.
 */
namespace Quillon.Game.Services.Ads;

public sealed partial class AdsManager
{
    EAdsSdkType _bannerSdkType;
    string _bannerAdUnitId = "";
    EAdsSdkType _interSdkType;
    string _interAdUnitId = "";
    EAdsSdkType _rvSdkType;
    string _rvAdUnitId = "";
    EAdsSdkType _appOpenType;
    string _appOpenAdUnitId = "";

    public string InterAdUnitId => _interAdUnitId;

    IAdsSdk? BannerSdk => GetSdk(_bannerSdkType);
    IAdsSdk? InterSdk => GetSdk(_interSdkType);
    IAdsSdk? RvSdk => GetSdk(_rvSdkType);
    IAdsSdk? AppOpenSdk => GetSdk(_appOpenType);

    public void InitBanner(EAdsSdkType sdkType, string adUnitId)
    {
        (_bannerSdkType, _bannerAdUnitId) = (sdkType, adUnitId);
        BannerSdk?.InitBanner(adUnitId);
    }

    public void ShowBanner() => BannerSdk?.ShowBanner(_bannerAdUnitId);

    public void HideBanner() => BannerSdk?.HideBanner(_bannerAdUnitId);

    public void InitInter(EAdsSdkType sdkType, string adUnitId)
    {
        (_interSdkType, _interAdUnitId) = (sdkType, adUnitId);
        InterSdk?.InitInter(adUnitId);
        LoadInter();
    }

    public void LoadInter() => InterSdk?.LoadInter(_interAdUnitId);

    public bool IsInterReady() => InterSdk?.IsInterReady(_interAdUnitId) ?? false;

    /// <summary>
    /// A show that begins sets the ad pause, which keeps IsAppOpenReady false until ResetAdPaused
    /// is called; one that does not begin starts a load for the next attempt.
    /// </summary>
    public bool ShowInter() => PauseOrLoad(InterSdk?.ShowInter(_interAdUnitId) ?? false, LoadInter);

    public void InitRv(EAdsSdkType sdkType, string adUnitId)
    {
        (_rvSdkType, _rvAdUnitId) = (sdkType, adUnitId);
        RvSdk?.InitRv(adUnitId);
        LoadRv();
    }

    public void LoadRv() => RvSdk?.LoadRv(_rvAdUnitId);

    public bool IsRvReady() => RvSdk?.IsRvReady(_rvAdUnitId) ?? false;

    public bool ShowRv() => PauseOrLoad(RvSdk?.ShowRv(_rvAdUnitId) ?? false, LoadRv);

    public void InitAppOpen(EAdsSdkType sdkType, string adUnitId)
    {
        (_appOpenType, _appOpenAdUnitId) = (sdkType, adUnitId);
        AppOpenSdk?.InitAppOpen(adUnitId);
        LoadAppOpen();
    }

    public void LoadAppOpen() => AppOpenSdk?.LoadAppOpen(_appOpenAdUnitId);

    /// <summary>
    /// The pause is tested here and not in ShowAppOpen, so a caller that must respect it asks here
    /// first. It starts out set, so the answer is false until the first ResetAdPaused.
    /// </summary>
    public bool IsAppOpenReady() => !IsAdPaused && (AppOpenSdk?.IsAppOpenReady(_appOpenAdUnitId) ?? false);

    public bool ShowAppOpen()
    {
        // Unlike ShowInter and ShowRv, this leaves the pause as it was.
        var shown = AppOpenSdk?.ShowAppOpen(_appOpenAdUnitId) ?? false;
        if (!shown)
            LoadAppOpen();
        return shown;
    }

    bool PauseOrLoad(bool shown, Action load)
    {
        if (shown)
            SetAdPaused();
        else
            load();
        return shown;
    }

    EAdsSdkType GetSdkTypeByAdFormat(EAdFormat adFormat) =>
        adFormat switch
        {
            EAdFormat.Banner => _bannerSdkType,
            EAdFormat.Inter => _interSdkType,
            EAdFormat.Rv => _rvSdkType,
            EAdFormat.AppOpen => _appOpenType,
            _ => EAdsSdkType.Undefined,
        };
}
