using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services.Ads;

namespace Quillon.Desktop.Services.Ads;

/// <summary>Fills every ad slot with the game's own playing tips. They always load, and earn nothing.</summary>
public sealed class HouseAdNetwork : IAdNetwork, IAdQualityService
{
    internal static readonly AdValue NoRevenue = new(0, "USD");

    readonly TipDeck mCardTips = new();

    public void Start(Action onStarted) => Reply.NextFrame(onStarted);

    public IBannerView CreateBanner(string adUnitId) => new HouseBanner();

    public void Load(EAdFormat format, string adUnitId, Action<IFullScreenAd?> onDone) =>
        Reply.NextFrame(() => onDone(new HouseAd(mCardTips, isRewarded: format == EAdFormat.Rv)));

    public void OpenInspector() =>
        Toast.Show($"Ads are {Tip.All.Count} built-in tips. There is no network to inspect.");

    // The cards are our own, so there is no quality to watch.
    void IAdQualityService.Start(string appKey) { }
}
