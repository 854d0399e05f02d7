using Quillon.Framework.Modules;
using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Tables;
using Quillon.Game.Ui;

namespace Quillon.Desktop.Services.Store;

/// <summary>What <see cref="UIStoreSheet"/> is opened with.</summary>
/// <param name="OnClosed">Told whether the player chose to buy.</param>
public sealed record UIStoreSheetData(StoreProduct Product, Action<bool> OnClosed) : IUIData;

/// <summary>Asks the player to confirm a purchase, and makes plain that it costs nothing. Every way out but Buy cancels.</summary>
public sealed partial class UIStoreSheet : UIPop
{
    UIStoreSheetData mData = null!;
    bool mBought;

    public override void OnEscape() => CloseSelf();

    protected override void OnInit(IUIData? uiData)
    {
        mData = (UIStoreSheetData)uiData!;
        mName.Text = mData.Product.Title;
        mPrice.Text =
            $"The price of {mData.Product.PriceText} is only for show: this copy of the game takes no payments.";
        foreach (var (kind, amount) in Payout.Kinds.Zip(TableProduct.Instance.Get(mData.Product.Id).Payouts))
        {
            if (amount > 0)
                mPayouts.Add(Goods(kind, amount));
        }
    }

    protected override void OnClose() => mData.OnClosed(mBought);

    void Buy()
    {
        mBought = true;
        CloseSelf();
    }
}
