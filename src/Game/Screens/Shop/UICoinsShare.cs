using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Native;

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
        NativeLogic.Instance.Share();
    }

    protected override void BuildLayout() =>
        BuildGift(
            "Invite Friends",
            "Stock/love-letter",
            "Tell a friend about Quillon\nand these coins are yours.",
            Buttons.Reward("Invite", RvGetShareCoin, Buttons.ShareGlyph)
        );

    protected override void OnOpen(IUIData? uiData)
    {
        Player.LastShowFriendTime = Clock.Now;
        base.OnOpen(uiData);
    }
}
