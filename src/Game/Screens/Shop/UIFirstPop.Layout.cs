/*
 * Lays out the offer around a UIShopItem, which shows the price and starts the purchase by itself.
 */
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Screens.Shop;

public sealed partial class UIFirstPop
{
    protected override void BuildLayout()
    {
        Root.Add(
            PopFrame(
                Tone.Pink,
                "Welcome Offer",
                ClickClose,
                Showpiece(Picture("Art/GiftRedOpen", 400)),
                Texts.Strong("A head start, yours to buy just once"),
                ShopKit.Contents(out var amounts),
                UIShopItem.Create(ProductId, 560, 160).Pulsing(1.04f)
            )
        );
        // If the table lacks the product, the empty array pairs with no label and the amounts stay
        // blank.
        ShopKit.ShowAmounts(amounts, TableProduct.Instance.Find(ProductId)?.Payouts ?? []);
    }
}
