namespace Quillon.Game.Services.Purchases;

/// <summary>How often a product can be bought.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

/// <summary>A product that the game wants to sell, and its id in the named store.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, string StoreName, string StoreSpecificId);

/// <summary>The state of a subscription that the player has bought.</summary>
public sealed record SubscriptionInfo(bool IsSubscribed, DateTime PurchaseDate, DateTime ExpireDate);

/// <summary>A product as the store lists it, in the player's language and currency.</summary>
public sealed record StoreProduct(ProductDefinition Definition, string Title, decimal Price, string PriceText)
{
    public string Id => Definition.Id;
    public string Description { get; init; } = "";
    public string CurrencyCode { get; init; } = "USD";
    public bool IsAvailable { get; init; } = true;
    public bool HasReceipt { get; init; }
    public string? TransactionId { get; init; }
    public SubscriptionInfo? Subscription { get; init; }
}
