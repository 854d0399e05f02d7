namespace Quillon.Game.Services.Ads;

/// <summary>The source of ads.</summary>
public interface IAdNetwork
{
    void Start(Action onStarted);

    /// <summary>Makes a banner as wide as the screen, at its bottom.</summary>
    IBannerView CreateBanner(string adUnitId);

    /// <summary>Loads an interstitial, rewarded or app-open ad. The answer is null when that fails.</summary>
    void Load(EAdFormat format, string adUnitId, Action<IFullScreenAd?> onDone);

    void OpenInspector();
}

/// <summary>What an impression earned, in millionths of the currency's unit.</summary>
public readonly record struct AdValue(long Micros, string Currency);

/// <summary>The banner's place on the screen. Each load brings it a new ad.</summary>
public interface IBannerView
{
    event Action? Loaded;
    event Action? LoadFailed;
    event Action<AdValue>? Paid;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>A loaded ad, good for one showing that ends in <see cref="Closed"/> or <see cref="Failed"/>.</summary>
public interface IFullScreenAd
{
    event Action? Opened;
    event Action<AdValue>? Paid;
    event Action? Closed;
    event Action? Failed;

    bool CanShow { get; }

    void Show(Action? onRewarded = null);
}
