/*
 * Sells products through the platform's store. Initialize hands over the product list, the store
 * answers through the IStoreListener methods, and the controller it delivers makes purchases and
 * price look-ups possible. StartPurchase marks a purchase as running, and success or failure
 * clears the mark. GameMain registers for the success and failure events and tells the player the
 * outcome.
 */
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Services.Purchases;

/// <summary>The game's one client of the store. It runs one purchase at a time and reports each outcome as an event.</summary>
public sealed class PaymentManager : Singleton<PaymentManager>, IStoreListener, ICanSendEvent
{
    const string StoreName = "GooglePlay";
    const string NotSetUpText = "Payment initialization failed and no payment was deducted. Please try again later.";

    IStoreController? m_Controller;
    bool m_PurchaseInProgress;
    bool m_IsInitializing;
    /// <summary>
    /// Kept so that StartPurchase can repeat a failed set-up without the caller's list.
    /// </summary>
    List<ProductInfo> m_CachedProductInfos = [];
    IArchitecture? m_Architecture;

    PaymentManager() { }

    public bool IsInited => m_Controller != null;

    public void RegisterArchitecture(IArchitecture architecture) => m_Architecture = architecture;

    public IArchitecture GetArchitecture() => m_Architecture ?? QuillonArchitecture.Interface;

    public void Initialize(List<ProductInfo> productInfos)
    {
        // Holds from the start of a set-up until the store reports success or failure, so repeated
        // taps on a buy button do not start a second one.
        if (m_IsInitializing)
            return;
        m_IsInitializing = true;
        m_CachedProductInfos = productInfos;
        PlatformServices.Current.Store.Initialize(productInfos.ConvertAll(Define), this);

        // The cast relies on the table using the numbers of ProductType, so 2 becomes
        // Subscription; a number outside the enum would pass unnoticed. One id serves both as the
        // game's and as the store's.
        static ProductDefinition Define(ProductInfo info) =>
            new(info.ProductId, (ProductType)info.ProductType, StoreName, info.ProductId);
    }

    public void StartPurchase(string productID)
    {
        if (m_PurchaseInProgress)
        {
            Log.Info("Please wait, purchase in progress");
        }
        else if (m_Controller == null)
        {
            // The tap only restarts the set-up. The purchase is not remembered, so the player has
            // to tap again once the store is ready.
            Log.Error("Purchasing is not initialized");
            Initialize(m_CachedProductInfos);
            Toast.Show(NotSetUpText);
        }
        else if (Find(productID) is { } product)
        {
            m_PurchaseInProgress = true;
            m_Controller.InitiatePurchase(product);
        }
        else
        {
            Log.Error("No product has id " + productID);
        }
    }

    /// <summary>Empty while the store is not set up, and for a product that it does not list.</summary>
    public string GetLocalizedPriceString(string productID) => Find(productID)?.PriceText ?? "";

    /// <summary>
    /// Each condition has to hold. Before the set-up, or for an unknown id, Find gives null, which
    /// does not match, so the answer is false.
    /// </summary>
    public bool IsSubscribed(string productID) =>
        Find(productID)
            is {
                IsAvailable: true,
                HasReceipt: true,
                Definition.Type: ProductType.Subscription,
                Subscription.IsSubscribed: true
            };

    public bool checkIfProductIsAvailableForSubscriptionManager(string receipt) => true;

    public void OnInitialized(IStoreController controller)
    {
        m_Controller = controller;
        m_IsInitializing = false;
        StoreDiagnostics.LogCatalogue(controller.Products);
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string message = "")
    {
        StoreDiagnostics.LogSetUpFailure(reason, message);
        this.SendEvent(new PurchaseInitialFailedEvent(reason.ToString()));
        // From here the next StartPurchase can try the set-up again, as m_Controller is still null
        // after a failed first one.
        m_IsInitializing = false;
    }

    public void ProcessPurchase(StoreProduct product)
    {
        m_PurchaseInProgress = false;
        // Sent before the save because handlers change the player's data, such as FirstShopGet in
        // GameMain, and SaveAll has to include that.
        this.SendEvent(new PurchaseSuccessEvent(product.Id));
        // The store forgets the purchase once this returns, so what it paid cannot wait for the end of the frame.
        Checkpoint.SaveAll();
    }

    public void OnPurchaseDeferred(StoreProduct product) => Log.Info("Purchase deferred: " + product.Id);

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure failure)
    {
        StoreDiagnostics.LogPurchaseFailure(product, failure);
        m_PurchaseInProgress = false;
        // The reason travels as the enum member's name, which GameMain shows as a toast.
        this.SendEvent(new PurchaseFailedEvent(product.Id, failure.Reason.ToString()));
    }

    StoreProduct? Find(string productId) => m_Controller?.Products.FirstOrDefault(product => product.Id == productId);
}
