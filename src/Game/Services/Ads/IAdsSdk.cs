namespace Quillon.Game.Services.Ads;

/// <summary>The adapters that a format can be routed to. Only <see cref="AdMob"/> has one.</summary>
public enum EAdsSdkType
{
    Undefined = 0,
    Applovin = 1,
    IronSource = 2,
    AdMob = 3,
}

/// <summary>An adapter between <see cref="AdsManager"/> and one ad network. A show answers whether it began.</summary>
public interface IAdsSdk
{
    void Initialize();

    void InitBanner(string adUnitId);
    void ShowBanner(string adUnitId);
    void HideBanner(string adUnitId);

    void InitInter(string adUnitId);
    void LoadInter(string adUnitId);
    bool IsInterReady(string adUnitId);
    bool ShowInter(string adUnitId);

    void InitRv(string adUnitId);
    void LoadRv(string adUnitId);
    bool IsRvReady(string adUnitId);
    bool ShowRv(string adUnitId);

    void InitAppOpen(string adUnitId);
    void LoadAppOpen(string adUnitId);
    bool IsAppOpenReady(string adUnitId);
    bool ShowAppOpen(string adUnitId);
}

/// <summary>An adapter that lets the player review their consent.</summary>
public interface IAdsPrivacySdk
{
    /// <param name="onClosed">Gets the form's error message, or null.</param>
    void ShowPrivacyOptionsForm(Action<string?>? onClosed);

    bool NeedPrivacyButton();
}
