/*
 * Offers the gift for a video: the button sends a command carrying OnRewarded, which pays through
 * the base class and then tells whoever opened the pop-up.
 */
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;

namespace Quillon.Game.Screens.Shop;

/// <summary>What <see cref="UICoinsFree"/> is opened with.</summary>
public sealed class UICoinsFreeData : UIPanelData
{
    /// <summary>Runs as soon as the coins are credited.</summary>
    public Action? CoinUpdate;
}

/// <summary>Coins for watching a video.</summary>
public sealed class UICoinsFree : CoinGiftPop
{
    /// <summary>
    /// Taken anew at each opening, so an earlier opener's callback is not kept; null means nobody
    /// needs telling.
    /// </summary>
    Action? m_CoinUpdate;

    public void RvGetDoubleCoin() => this.SendCommand(new ShowRvCommand(EventConst.RV_coin, OnRewarded));

    protected override void BuildLayout() =>
        BuildGift(
            "Free Coins",
            "Art/Coins4",
            "Watch a short video\nand these coins are yours.",
            Buttons.Video("Watch", RvGetDoubleCoin)
        );

    protected override void OnOpen(IUIData? uiData)
    {
        m_CoinUpdate = TakeData<UICoinsFreeData>(uiData).CoinUpdate;
        base.OnOpen(uiData);
    }

    void OnRewarded()
    {
        // Paid first, so that the callback already finds the raised balance.
        Give();
        m_CoinUpdate?.Invoke();
    }
}
