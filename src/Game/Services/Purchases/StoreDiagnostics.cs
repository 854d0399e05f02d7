/*
 * Writes the store's catalogue, set-up failures and failed purchases to the log. PaymentManager
 * calls it from its listener methods. It only reads what it is given, and the game learns of
 * outcomes through PaymentManager's events instead.
 */
namespace Quillon.Game.Services.Purchases;

/// <summary>The log lines that help to find out why a store does not sell.</summary>
static class StoreDiagnostics
{
    public static void LogCatalogue(IReadOnlyList<StoreProduct> products)
    {
        Log.Info("Available items:");
        // Prices and receipts are logged for available products only. The second loop covers the
        // whole list, so a product that the store lists but does not sell still appears, as
        // "disabled".
        foreach (var item in products.Where(product => product.IsAvailable))
        {
            Log.Info(
                string.Join(
                    " - ",
                    item.Title,
                    item.Description,
                    item.CurrencyCode,
                    item.Price,
                    item.PriceText,
                    item.TransactionId
                )
            );
            Log.Info(DescribeReceipt(item));
        }

        foreach (var item in products)
        {
            // Deconstruction goes by position, and the discarded third part is the store's name.
            // Reordering the parameters of ProductDefinition could swap the strings here without a
            // compile error.
            var (id, type, _, storeSpecificId) = item.Definition;
            var enabled = item.IsAvailable ? "enabled" : "disabled";
            Log.Info($"id: {id}\nstore-specific id: {storeSpecificId}\ntype: {type}\nenabled: {enabled}\n");
        }
    }

    public static void LogSetUpFailure(InitializationFailureReason reason, string message)
    {
        Log.Error(reason.ToString());
        // The listener's message defaults to empty, and this check keeps a blank error line out of
        // the log.
        if (message.Length > 0)
            Log.Error(message);

        switch (reason)
        {
            case InitializationFailureReason.PurchasingUnavailable:
                Log.Info("Billing disabled!");
                break;
            case InitializationFailureReason.NoProductsAvailable:
                Log.Info("No products available for purchase!");
                break;
            case InitializationFailureReason.AppNotKnown:
                Log.Error("Is your App correctly uploaded on the relevant publisher console?");
                break;
        }
    }

    public static void LogPurchaseFailure(StoreProduct product, PurchaseFailure failure)
    {
        Log.Info("Purchase failed: " + product.Id);
        Log.Info(failure.Reason.ToString());
        Log.Info("Store specific error code: " + failure.StoreErrorCode);
        // The message is optional, whereas the error code falls back to "Unknown" and can be
        // logged without a check.
        if (failure.Message != null)
            Log.Info("Purchase failure description message: " + failure.Message);
    }

    /// <summary>
    /// The arms are tried in order, so a subscription without a receipt gets the receipt text and
    /// its dates are not printed. The last arm takes products that have a receipt but no
    /// subscription details. The format "s" gives a sortable date and time that does not depend on
    /// the device's culture.
    /// </summary>
    static string DescribeReceipt(StoreProduct product) =>
        product switch
        {
            { HasReceipt: false } => "the product should have a valid receipt",
            { Subscription: { } details } =>
                $"subscribed: {details.IsSubscribed}\npurchased: {details.PurchaseDate:s}\nexpires: {details.ExpireDate:s}",
            _ => "the product is not a subscription product",
        };
}
