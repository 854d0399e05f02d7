using Quillon.Game.Services.Purchases;

namespace Quillon.Harness.Services;

/// <summary>A store that lists whatever it is asked to, all at one price, and sells it.</summary>
public sealed class FakeStore : IStore, IStoreController
{
    IStoreListener? mListener;

    public Answer SettingUp { get; } = new();
    public Answer Buying { get; } = new();

    /// <summary>The reason given while <see cref="Buying"/> fails.</summary>
    public PurchaseFailureReason FailureReason { get; set; } = PurchaseFailureReason.UserCancelled;

    /// <summary>Empty by default, so that the game shows the prices of its own table.</summary>
    public string PriceText { get; set; } = "";

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>The id of every product whose purchase was started.</summary>
    public List<string> Purchases { get; } = [];

    public void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener)
    {
        mListener = listener;
        SettingUp.Give(succeeded =>
        {
            Products = [.. products.Select(product => new StoreProduct(product, product.Id, 1, PriceText))];
            if (succeeded)
                listener.OnInitialized(this);
            else
                listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
        });
    }

    public void InitiatePurchase(StoreProduct product)
    {
        Purchases.Add(product.Id);
        Buying.Give(succeeded =>
        {
            if (succeeded)
                mListener?.ProcessPurchase(product);
            else
                mListener?.OnPurchaseFailed(product, new PurchaseFailure(FailureReason));
        });
    }
}
