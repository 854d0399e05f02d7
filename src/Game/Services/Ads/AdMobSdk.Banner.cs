/*
 * Creates a single banner view on the first show and keeps it loading. Each load result schedules
 * the next load, after ten seconds on success or after the backoff's delay on failure.
 */
namespace Quillon.Game.Services.Ads;

public sealed partial class AdMobSdk
{
    const float BannerRefreshSeconds = 10;

    readonly LoadBackoff _retryBanner = new();
    IBannerView? _bannerView;
    uint loadBannerID;

    public void InitBanner(string adUnitId) { }

    public void ShowBanner(string adUnitId) => (_bannerView ?? CreateBannerView(adUnitId)).Show();

    public void HideBanner(string adUnitId) => _bannerView?.Hide();

    public void DestroyAd()
    {
        _bannerView?.Destroy();
        _bannerView = null;
    }

    IBannerView CreateBannerView(string adUnitId)
    {
        DestroyAd();
        _bannerView = Network.CreateBanner(adUnitId);
        _retryBanner.Reset();
        // The handlers are attached before the first load, so its result cannot be missed.
        _bannerView.Loaded += OnBannerLoaded;
        _bannerView.LoadFailed += () => LoadBannerIn(_retryBanner.NextDelay());
        _bannerView.Paid += ReportRevenue(EAdFormat.Banner);
        LoadBanner();
        return _bannerView;
    }

    void OnBannerLoaded()
    {
        _retryBanner.Reset();
        LoadBannerIn(BannerRefreshSeconds);
    }

    void LoadBannerIn(float seconds)
    {
        // Dropping the earlier timer keeps one chain of loads.
        AsyncProcessorManager.RemoveProcessor(loadBannerID);
        loadBannerID = AsyncProcessorManager.AddTimeProcessor(seconds, LoadBanner);
    }

    /// <summary>
    /// A timer that outlives DestroyAd finds no view and does nothing.
    /// </summary>
    void LoadBanner() => _bannerView?.Load();
}
