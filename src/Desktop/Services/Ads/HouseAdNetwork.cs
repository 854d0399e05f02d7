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

    // The first interstitial of the run is loaded before any chance, and the one after a card that was shown.
    bool mIsNextLoadNoChance = true;

    public HouseAdNetwork() => mPacing = new CardPacing(mCardTips);

    public void Start(Action onStarted) => Reply.NextFrame(onStarted);

    public IBannerView CreateBanner(string adUnitId) => new HouseBanner();

    public void Load(EAdFormat format, string adUnitId, Action<IFullScreenAd?> onDone)
    {
        // The game loads a new interstitial after every chance to show one, and so tells of a chance without a card.
        if (format == EAdFormat.Inter && !mIsNextLoadNoChance)
            mPacing.ChancePassed();
        else if (format == EAdFormat.Inter)
            mIsNextLoadNoChance = false;
        Reply.NextFrame(() => onDone(format == EAdFormat.Rv ? new HouseAd(mCardTips) : Unasked(format)));
    }

    HouseAd Unasked(EAdFormat format)
    {
        var card = new HouseAd(mCardTips, () => mPacing.IsDue);
        card.Opened += () =>
        {
            mPacing.CardShown();
            mIsNextLoadNoChance |= format == EAdFormat.Inter;
        };
        return card;
    }

    public void OpenInspector() =>
        Toast.Show($"Ads are {Tip.All.Count} built-in tips. There is no network to inspect.");

    // The cards are our own, so there is no quality to watch.
    void IAdQualityService.Start(string appKey) { }
}
