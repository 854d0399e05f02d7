using Quillon.Framework.Modules;
using Quillon.Game.Services.Ads;

namespace Quillon.Desktop.Services.Ads;

/// <summary>One showing of a <see cref="UIHouseCard"/>. Without a pacing to wait for, it is a rewarded card.</summary>
sealed class HouseAd(TipDeck tips, Func<bool>? isDue = null) : IFullScreenAd
{
    bool mIsSpent;

    public event Action? Opened;
    public event Action<AdValue>? Paid;
    public event Action? Closed;
    public event Action? Failed;

    public bool CanShow => !mIsSpent && (isDue?.Invoke() ?? true);

    bool IsRewarded => isDue is null;

    public void Show(Action? onRewarded)
    {
        mIsSpent = true;
        Reply.NextFrame(() => OpenCard(onRewarded));
    }

    void OpenCard(Action? onRewarded)
    {
        // There is one card, and taking it over would leave the ad on it without an end.
        if (Orvo.UI.GetPanel<UIHouseCard>() != null)
        {
            Failed?.Invoke();
            return;
        }

        Orvo.UI.OpenPanel<UIHouseCard>(UILayer.Top, new UIHouseCardData(tips.Next(), IsRewarded, OnCardClosed));
        Opened?.Invoke();
        Paid?.Invoke(HouseAdNetwork.NoRevenue);

        // The reward waits for the close, so that its animation does not play behind the card.
        void OnCardClosed(bool earnedReward)
        {
            try
            {
                if (earnedReward)
                    onRewarded?.Invoke();
            }
            finally
            {
                Closed?.Invoke();
            }
        }
    }
}
