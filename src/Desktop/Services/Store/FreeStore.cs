/*
 * Lists products and settles purchases without a payment. Initialize turns each definition into a
 * priced entry and hands the listener a controller through Reply.NextFrame. InitiatePurchase then
 * opens the sheet, whose answer comes back through Settle.
 */
using Quillon.Framework.Modules;
using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell.Tables;

namespace Quillon.Desktop.Services.Store;

/// <summary>A store that lists the table "Products" and hands each over, after a <see cref="UIStoreSheet"/>, for no money.</summary>
public sealed class FreeStore : IStore
{
    public void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener) =>
        Reply.NextFrame(() => listener.OnInitialized(new Counter([.. products.Select(List)], listener)));

    static StoreProduct List(ProductDefinition definition)
    {
        var row = TableProduct.Instance.Get(definition.Id);
        return new StoreProduct(definition, row.ProductName, (decimal)row.Price, $"${row.Price:0.00}");
    }

    sealed record Counter(IReadOnlyList<StoreProduct> Products, IStoreListener Listener) : IStoreController
    {
        public void InitiatePurchase(StoreProduct product) =>
            Orvo.UI.OpenPanel<UIStoreSheet>(
                UILayer.Top,
                new UIStoreSheetData(product, bought => Settle(product, bought))
            );

        /// <summary>
        /// Runs from the sheet's OnClose, so leaving it in any way but Buy arrives as false and is
        /// reported as a cancellation, which leaves no purchase unanswered once its sheet closes.
        /// </summary>
        void Settle(StoreProduct product, bool bought)
        {
            if (bought)
                Listener.ProcessPurchase(product);
            else
                Listener.OnPurchaseFailed(product, new PurchaseFailure(PurchaseFailureReason.UserCancelled));
        }
    }
}
