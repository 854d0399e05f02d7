using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Native;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Screens.Shop;

/// <summary><see cref="UICoinsShare"/> is opened without arguments.</summary>
public sealed class UICoinsShareData : UIPanelData;

/// <summary>Coins for opening the share sheet, whatever the player then does in it.</summary>
public sealed class UICoinsShare : CoinGiftPop
{
    public void RvGetShareCoin()
    {
        LogManager.LogEvent(EventConst.invite_friends);
        Give();
        UseUpToday();
        NativeLogic.Instance.Share();
    }

    protected override void BuildLayout() =>
        BuildGift(
            "Invite Friends",
            "Stock/love-letter",
            "Tell a friend about Quillon\nand these coins are yours.",
            Buttons.Reward("Invite", RvGetShareCoin, Buttons.ShareGlyph)
        );

    // The day's offer is used up by the gift or by closing the pop-up, not by opening it, so that a crash loses nothing.
    protected override void OnHide() => UseUpToday();

    protected override void OnClose() => UseUpToday();

    void UseUpToday()
    {
        Player.LastShowFriendTime = Clock.Now;
        Checkpoint.Request();
    }
}
