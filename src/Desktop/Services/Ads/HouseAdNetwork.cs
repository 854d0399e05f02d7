using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services.Ads;

namespace Quillon.Desktop.Services.Ads;

/// <summary>
/// Fills the ad slots with the game's own playing tips, which earn nothing. A card that the player asks for is always
/// there; one between screens comes only now and then, and never with a tip seen before in the session.
/// </summary>
public sealed class HouseAdNetwork : IAdNetwork, IAdQualityService
{
    internal static readonly AdValue NoRevenue = new(0, "USD");

    readonly TipDeck mCardTips = new();
    readonly CardPacing mPacing;

    public HouseAdNetwork() => mPacing = new CardPacing(mCardTips);

    public void Start(Action onStarted) => Reply.NextFrame(onStarted);

    public IBannerView CreateBanner(string adUnitId) => new HouseBanner();

    public void Load(EAdFormat format, string adUnitId, Action<IFullScreenAd?> onDone)
    {
        // The game loads a new interstitial after every chance to show one, whether a card came or not.
        if (format == EAdFormat.Inter)
            mPacing.CountChance();
        Reply.NextFrame(() => onDone(format == EAdFormat.Rv ? new HouseAd(mCardTips) : Unasked()));
    }

    HouseAd Unasked()
    {
        var card = new HouseAd(mCardTips, () => mPacing.IsDue);
        card.Opened += mPacing.CardShown;
        return card;
    }

    public void OpenInspector() =>
        Toast.Show($"Ads are {Tip.All.Count} built-in tips. There is no network to inspect.");

    // The cards are our own, so there is no quality to watch.
    void IAdQualityService.Start(string appKey) { }
}
