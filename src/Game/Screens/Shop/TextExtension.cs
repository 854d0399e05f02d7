using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Screens.Shop;

/// <summary>Prices on labels.</summary>
public static class TextExtension
{
    /// <summary>Shows the store's own price, or the table's while the store has none. An unknown product changes nothing.</summary>
    public static void SetPrice(this Label textComponent, string productId)
    {
        if (TableProduct.Instance.Find(productId) is not { } product)
            return;
        var localized = PaymentManager.Instance.GetLocalizedPriceString(productId);
        textComponent.Text = localized.Length > 0 ? localized : $"${product.Price}";
    }
}
