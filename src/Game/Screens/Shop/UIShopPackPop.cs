using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell.Saving;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Screens.Shop;

/// <summary><see cref="UIShopPackPop"/> is opened without arguments.</summary>
public sealed class UIShopPackPopData : UIPanelData;

/// <summary>Offers one of five packs of coins and boosters, drawn anew at every opening.</summary>
public sealed partial class UIShopPackPop : UIPop
{
    /// <summary>After this many showings the offer rests for some days.</summary>
    public const int ShowingsBeforeRest = 3;

    static readonly string[] m_AllProductId = ["zantrel.8", "zantrel.10", "zantrel.14", "zantrel.15", "zantrel.16"];

    public static int PackCount => m_AllProductId.Length;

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
        Player.ShopPackID = Rng.Range(0, PackCount);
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
