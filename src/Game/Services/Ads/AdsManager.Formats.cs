namespace Quillon.Game.Services.Ads;

public sealed partial class AdsManager
{
    Route _banner = Route.None;
    Route _inter = Route.None;
    Route _rv = Route.None;
    Route _appOpen = Route.None;

    public string InterAdUnitId => _inter.AdUnitId;

    IAdsSdk? BannerSdk => GetSdk(_banner.SdkType);
    IAdsSdk? InterSdk => GetSdk(_inter.SdkType);
    IAdsSdk? RvSdk => GetSdk(_rv.SdkType);
    IAdsSdk? AppOpenSdk => GetSdk(_appOpen.SdkType);

    public void InitBanner(EAdsSdkType sdkType, string adUnitId)
    {
        _banner = new Route(sdkType, adUnitId);
        BannerSdk?.InitBanner(adUnitId);
    }

    public void ShowBanner() => BannerSdk?.ShowBanner(_banner.AdUnitId);

    public void HideBanner() => BannerSdk?.HideBanner(_banner.AdUnitId);

    public void InitInter(EAdsSdkType sdkType, string adUnitId)
    {
        _inter = new Route(sdkType, adUnitId);
        InterSdk?.InitInter(adUnitId);
        LoadInter();
    }

    public void LoadInter() => InterSdk?.LoadInter(_inter.AdUnitId);

    public bool IsInterReady() => InterSdk?.IsInterReady(_inter.AdUnitId) ?? false;

    public bool ShowInter() => PauseOrLoad(InterSdk?.ShowInter(_inter.AdUnitId) ?? false, LoadInter);

    public void InitRv(EAdsSdkType sdkType, string adUnitId)
    {
        _rv = new Route(sdkType, adUnitId);
        RvSdk?.InitRv(adUnitId);
        LoadRv();
    }

    public void LoadRv() => RvSdk?.LoadRv(_rv.AdUnitId);

    public bool IsRvReady() => RvSdk?.IsRvReady(_rv.AdUnitId) ?? false;

    public bool ShowRv() => PauseOrLoad(RvSdk?.ShowRv(_rv.AdUnitId) ?? false, LoadRv);

    public void InitAppOpen(EAdsSdkType sdkType, string adUnitId)
    {
        _appOpen = new Route(sdkType, adUnitId);
        AppOpenSdk?.InitAppOpen(adUnitId);
        LoadAppOpen();
    }

    public void LoadAppOpen() => AppOpenSdk?.LoadAppOpen(_appOpen.AdUnitId);

    public bool IsAppOpenReady() => !IsAdPaused && (AppOpenSdk?.IsAppOpenReady(_appOpen.AdUnitId) ?? false);

    public bool ShowAppOpen()
    {
        var shown = AppOpenSdk?.ShowAppOpen(_appOpen.AdUnitId) ?? false;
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
            EAdFormat.Banner => _banner.SdkType,
            EAdFormat.Inter => _inter.SdkType,
            EAdFormat.Rv => _rv.SdkType,
            EAdFormat.AppOpen => _appOpen.SdkType,
            _ => EAdsSdkType.Undefined,
        };

    sealed record Route(EAdsSdkType SdkType, string AdUnitId)
    {
        public static readonly Route None = new(EAdsSdkType.Undefined, "");
    }
}
