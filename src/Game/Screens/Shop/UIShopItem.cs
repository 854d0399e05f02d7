/*
 * Joins a product id to a price button: Create builds the button and attaches the item, Awake
 * fills in the price, and a click sends the purchase command. PriceButton is separate so that
 * UIShopPackPop can use the look with a product that changes.
 */
using Quillon.Game.Services.Purchases;

namespace Quillon.Game.Screens.Shop;

/// <summary>A button that shows a product's price and starts buying it. Its node is named after the product.</summary>
public sealed class UIShopItem(string productId) : ViewControllerBase
{
    Label m_TextPrice = null!;

    public string ProductId => productId;

    public static UIShopItem Create(string productId, float width = 560, float height = 140)
    {
        // The item comes first because the button needs its click handler and fills its price
        // label, which must be there when Awake runs.
        var item = new UIShopItem(productId);
        PriceButton(out item.m_TextPrice, item.ClickBuy, width, height).Named(productId).Having(item);
        return item;
    }

    public void ClickBuy() => this.SendCommand(new StartPurchaseCommand(ProductId));

    internal static Button PriceButton(out Label price, Action onClick, float width, float height)
    {
        price = Buttons.Caption("", Tone.Green, height * 0.46f).Boxed(width - 50, height * 0.7f);
        return Buttons.Chunky(Tone.Green, onClick, price).Sized(width, height);
    }

    protected override void Awake() => m_TextPrice.SetPrice(ProductId);
}
