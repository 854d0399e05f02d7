/*
 * Starts the network through a chain of callbacks: consent information is updated, the form is
 * shown if required, and the network starts if ads may be requested. An error or a refusal on the
 * way ends in OnSdkInitFailed. _sdkInited is set only at the end of the chain, and app-open
 * loading depends on it.
 */
namespace Quillon.Game.Services.Ads;

/// <summary>The adapter over <see cref="IAdNetwork"/>: asks for consent, starts the network and drives its ads.</summary>
public sealed partial class AdMobSdk : IAdsSdk, IAdsPrivacySdk
{
    const double MicrosPerUnit = 1_000_000;

    bool _sdkInited;

    static IAdNetwork Network => PlatformServices.Current.Ads;
    static IConsentService Consent => PlatformServices.Current.Consent;
    static AdsManager Manager => AdsManager.Instance;

    public void Initialize()
    {
        if (!_sdkInited)
            Consent.UpdateInformation(OnConsentUpdated);
    }

    public void ShowPrivacyOptionsForm(Action<string?>? onClosed) =>
        Consent.ShowPrivacyOptionsForm(error => onClosed?.Invoke(error));

    public bool NeedPrivacyButton() => Consent.IsPrivacyOptionsRequired;

    public void ShowDebug() => Network.OpenInspector();

    void OnConsentUpdated(string? error)
    {
        if (error == null)
            Consent.ShowFormIfRequired(OnConsentFormClosed);
        else
            Manager.OnSdkInitFailed(EAdsSdkType.AdMob);
    }

    void OnConsentFormClosed(string? error)
    {
        // A form that closed without error is not enough; the consent service must also allow
        // requests.
        if (error == null && Consent.CanRequestAds)
            CallAdMobInit();
        else
            Manager.OnSdkInitFailed(EAdsSdkType.AdMob);
    }

    void CallAdMobInit() => Network.Start(OnAdMobInited);

    void OnAdMobInited()
    {
        _sdkInited = true;
        Manager.OnSdkInited(EAdsSdkType.AdMob);
    }

    /// <summary>
    /// Builds a handler bound to one format. The network counts in millionths, so 2,500 micros are
    /// reported as 0.0025.
    /// </summary>
    static Action<AdValue> ReportRevenue(EAdFormat format, string adNetwork = "unknown") =>
        value => Manager.OnAdRevenuePaid(value.Micros / MicrosPerUnit, value.Currency, format, adNetwork);
}
