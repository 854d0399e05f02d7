using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Shop;

/// <summary><see cref="UIShopPanel"/> is opened without arguments.</summary>
public sealed class UIShopPanelData : UIPanelData;

/// <summary>The shop. A player who leaves it without trying to buy and without its video is offered free coins.</summary>
public sealed partial class UIShopPanel : UIPanel
{
    const int VideoCoins = 100;

    /// <summary>A purchase was started, or the video watched, since the shop was opened.</summary>
    bool m_BuyOutTrue;

    public void ClickRvCoin() => this.SendCommand(new ShowRvCommand(EventConst.RV_coin, PayForVideo));

    public override void OnEscape() => Hide();

    protected override void OnOpen(IUIData? uiData)
    {
        m_CoinPanel.Hide();
        m_BuyOutTrue = false;
        m_Shelves.Offset = 0;
        RefreshCoin();
    }

    protected override void OnShow() => Appear(fadeIn: true);

    protected override void OnEnable()
    {
        this.RegisterEvent<CoinChangeEvent>(_ => RefreshCoin()).UnRegisterWhenDisabled(this);
        this.RegisterEvent<ShopBoolCanBuyEvent>(ShopBoolCanBuy).UnRegisterWhenDisabled(this);
    }

    protected override void OnHide()
    {
        if (!m_BuyOutTrue)
            Orvo.UI.OpenPanel<UICoinsFree>(UILayer.Popup);
    }

    void RefreshCoin() => m_TextCoin.Text = Player.Coin.ToString();

    void ShopBoolCanBuy(ShopBoolCanBuyEvent _) => m_BuyOutTrue = true;

    void PayForVideo()
    {
        m_BuyOutTrue = true;
        m_CoinPanel.Grant(VideoCoins);
    }
}
