using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Screens.Shop;

public sealed class UIShopPackPopData : UIPanelData;

/// <summary>Offers one of five packs of coins and boosters, drawn anew at every opening.</summary>
public sealed partial class UIShopPackPop : UIPop
{
    static readonly string[] m_AllProductId = ["zantrel.8", "zantrel.10", "zantrel.14", "zantrel.15", "zantrel.16"];

    IUserDataModel Player => this.GetModel<IUserDataModel>();
    string ProductId => m_AllProductId[Player.ShopPackID];

    public void ClickBuy()
    {
        this.SendCommand(new StartPurchaseCommand(ProductId));
        CloseSelf();
    }

    public void CloseMe() => CloseSelf();

    public override void OnEscape() => CloseMe();

    protected override void OnOpen(IUIData? uiData)
    {
        Player.ShopPackID = Rng.Range(0, m_AllProductId.Length);
        Player.CloseBestDeal++;
        Player.CloseBestPack = Clock.Now;
        Checkpoint.Request();

        m_TextPrice.SetPrice(ProductId);
        if (TableProduct.Instance.Find(ProductId) is not { } pack)
            return;
        m_PackName.Text = pack.ProductName;
        ShopKit.ShowAmounts(m_Amounts, pack.Payouts);
    }
}
