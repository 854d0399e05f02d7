namespace Quillon.Game.Services.Purchases;

/// <summary>A row of the table "Products" as the store's set-up needs it.</summary>
public sealed class ProductInfo
{
    public int ProductType;
    public string ProductId = "";
}
