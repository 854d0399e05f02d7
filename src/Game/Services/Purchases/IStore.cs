namespace Quillon.Game.Services.Purchases;

/// <summary>The platform's store. Everything it has to say goes to the listener.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener);
}

/// <summary>A store that has been set up.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void InitiatePurchase(StoreProduct product);
}

/// <summary>Hears how the store's set-up and each purchase end.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailureReason reason, string message = "");

    /// <summary>A purchase was paid for. Returning from this call tells the store that it is complete.</summary>
    void ProcessPurchase(StoreProduct product);

    /// <summary>A purchase waits for somebody's approval, and will end later.</summary>
    void OnPurchaseDeferred(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure failure);
}

/// <summary>Why the store could not be set up.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable = 0,
    NoProductsAvailable = 1,
    AppNotKnown = 2,
}

/// <summary>Why a purchase failed. The player is shown the member's name.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    SignatureInvalid = 3,
    UserCancelled = 4,
    PaymentDeclined = 5,
    DuplicateTransaction = 6,
    Unknown = 7,
}

/// <summary>A failed purchase, with the store's own code and description.</summary>
public sealed record PurchaseFailure(
    PurchaseFailureReason Reason,
    string StoreErrorCode = "Unknown",
    string? Message = null
);
