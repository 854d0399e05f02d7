using Quillon.Game.Services.Ads;

namespace Quillon.Game.Services.Purchases;

/// <summary>Starts buying a product. The outcome is a <see cref="PurchaseSuccessEvent"/> or a <see cref="PurchaseFailedEvent"/>.</summary>
public sealed class StartPurchaseCommand(string productId) : AbstractCommand
{
    readonly string m_ProductId = productId;

    protected override void OnExecute()
    {
        AdsManager.Instance.SetAdPaused();
        PaymentManager.Instance.StartPurchase(m_ProductId);
        this.SendEvent(new ShopBoolCanBuyEvent());
    }
}
