/*
 * Leaves the name, price and amounts blank for OnOpen, which draws a pack at each opening. That is
 * why it uses a bare PriceButton and not a UIShopItem, whose product is fixed.
 */
namespace Quillon.Game.Screens.Shop;

public sealed partial class UIShopPackPop
{
    Label m_PackName = null!;
    Label m_TextPrice = null!;
    Label[] m_Amounts = [];

    protected override void BuildLayout() =>
        Root.Add(
            PopFrame(
                Tone.Purple,
                "Special Offer",
                CloseMe,
                Showpiece(Picture("Art/ChestRoyalOpen", 400)),
                Texts.Heading("", 62).Out(out m_PackName),
                ShopKit.Contents(out m_Amounts),
                UIShopItem.PriceButton(out m_TextPrice, ClickBuy, 560, 160).Named("Buy").Pulsing(1.04f)
            )
        );
}
