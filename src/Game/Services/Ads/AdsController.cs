/*
 * Connects the game to AdsManager: Initialize subscribes to its events and then starts the ad
 * network. When the network has started, the player is classified, attribution begins, the four ad
 * formats are set up and the banner is shown. If the start fails, only attribution begins. The
 * events registered here also drive the full-screen flows and the revenue reports.
 */
using Quillon.Game.Services.AdUsage;
using Quillon.Game.Services.Analytics;

namespace Quillon.Game.Services.Ads;

/// <summary>The game's one entry point to ads: starts them, and runs each full-screen ad behind the loading veil.</summary>
public sealed partial class AdsController : Singleton<AdsController>, IController
{
    AdsController() { }

    /// <summary>True once the ad network has started. After a failed start the run has no ads.</summary>
    public bool Inited { get; private set; }

    static AdsManager Ads => AdsManager.Instance;
    static ServiceSettings Settings => ServiceSettings.Current;

    public IArchitecture GetArchitecture() => QuillonArchitecture.Interface;

    public void Initialize()
    {
        mInterstitialAdCd = false;
        AdQualityUtil.Init(Settings.AdQualityAppKey);

        // All handlers are registered before InitAdMobSdk is called, so none of the events it
        // leads to can come too early for them.
        Ads.RegisterEvent<AdsEvents.SdkInited>(_ => OnSdkInited());
        Ads.RegisterEvent<AdsEvents.SdkInitFailed>(_ => OnSdkInitFailed());
        Ads.RegisterEvent<AdsEvents.RevenuePaid>(OnAdRevenuePaid);
        // A failed show ends the ad just as closing does, so both events share a handler; without
        // it the veil would stay up.
        Ads.RegisterEvent<AdsEvents.Inter.ShowFailed>(_ => CloseInter());
        Ads.RegisterEvent<AdsEvents.Inter.Closed>(_ => CloseInter());
        Ads.RegisterEvent<AdsEvents.Rv.ShowFailed>(_ => CloseRv());
        Ads.RegisterEvent<AdsEvents.Rv.Rewarded>(_ => OnRvRewarded());
        Ads.RegisterEvent<AdsEvents.Rv.Closed>(_ => CloseRv());
        Ads.RegisterEvent<AdsEvents.AppOpen.ShowFailed>(_ => CloseAppOpen());
        Ads.RegisterEvent<AdsEvents.AppOpen.Closed>(_ => CloseAppOpen());

        Ads.InitAdMobSdk();
    }

    public void ShowBanner() => Ads.ShowBanner();

    public void HideBanner() => Ads.HideBanner();

    void OnSdkInited()
    {
        this.GetModel<IInmobiDataModel>().AddOneLog();
        StartAttribution();
        Ads.InitBanner(EAdsSdkType.AdMob, Settings.BannerAdUnitId);
        Ads.InitInter(EAdsSdkType.AdMob, Settings.InterAdUnitId);
        Ads.InitRv(EAdsSdkType.AdMob, Settings.RvAdUnitId);
        Ads.InitAppOpen(EAdsSdkType.AdMob, Settings.AppOpenAdUnitId);
        // InmobiDataModel reads this flag before it reports its running counts.
        Inited = true;
        ShowBanner();
    }

    static void OnSdkInitFailed() => StartAttribution();

    static void StartAttribution() => SDKManager.Instance.InitAdjust(Settings.AttributionAppToken);
}
