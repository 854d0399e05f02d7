namespace Quillon.Game.Services.Ads;

/// <summary>Routes each ad format to its adapter, keeps an ad of each loaded and publishes <see cref="AdsEvents"/>.</summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    readonly EasyEvents _events = new();
    IAdsSdk? _adMobSdk;
    IAdsPrivacySdk? _adsPrivacySdk;
    bool _isAdPaused = true;

    AdsManager() { }

    /// <summary>
    /// While set, no app-open ad is ready. The game sets it before it sends the player elsewhere, so that they are
    /// not greeted by an ad on their way back.
    /// </summary>
    public bool IsAdPaused => _isAdPaused;

    public void SetAdPaused() => _isAdPaused = true;

    public void ResetAdPaused() => _isAdPaused = false;

    public IUnRegister RegisterEvent<T>(Action<T> onEvent) => _events.GetOrAddEvent<EasyEvent<T>>().Register(onEvent);

    public void UnRegisterEvent<T>(Action<T> onEvent) => _events.GetEvent<EasyEvent<T>>()?.UnRegister(onEvent);

    public void SendEvent<T>(T e) => _events.GetEvent<EasyEvent<T>>()?.Trigger(e);

    public void InitAdMobSdk()
    {
        var sdk = new AdMobSdk();
        _adMobSdk = sdk;
        _adsPrivacySdk = sdk;
        sdk.Initialize();
    }

    public void ShowADMobDebug() => (_adMobSdk as AdMobSdk)?.ShowDebug();

    // These two networks have no adapter, so there is nothing to start or to inspect.
    public void InitApplovinSdk() { }

    public void InitIronSourceSdk(string sdkKey) { }

    public void ShowApplovinDebug() { }

    public void ShowIronSourceDebug() { }

    public void ShowPrivacyOptionForm(Action<string?>? onClosed) => _adsPrivacySdk?.ShowPrivacyOptionsForm(onClosed);

    public bool NeedPrivacyButton() => _adsPrivacySdk?.NeedPrivacyButton() ?? false;

    IAdsSdk? GetSdk(EAdsSdkType sdkType) => sdkType == EAdsSdkType.AdMob ? _adMobSdk : null;
}
