namespace Quillon.Game.Services.Purchases;

/// <summary>A purchase was completed, and its payouts are due.</summary>
public sealed record PurchaseSuccessEvent(string ProductId);

/// <summary>A purchase failed or was cancelled.</summary>
public sealed record PurchaseFailedEvent(string ProductId, string FailReason);

/// <summary>The store could not be set up.</summary>
public sealed record PurchaseInitialFailedEvent(string FailReason);
