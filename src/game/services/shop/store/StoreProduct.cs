namespace Quillo.IAP;

/// <summary>A product as the store reports it at the end of a purchase.</summary>
/// <param name="Id">The store id.</param>
/// <param name="Price">The price in the player's currency.</param>
/// <param name="CurrencyCode">The ISO code of that currency.</param>
/// <param name="TransactionId">Empty unless the purchase completed.</param>
public sealed record StoreProduct(string Id, decimal Price, string CurrencyCode, string TransactionId = "");
