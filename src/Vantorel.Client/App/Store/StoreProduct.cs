namespace Vantorel.Client.App;

/// <summary>A product that the game asks the store for, with its configured price for a store that has none of its own.</summary>
public sealed record StoreListing(string Id, decimal SuggestedPrice);

/// <summary>A price in the player's currency: the number, the store's wording of it, and the ISO 4217 code.</summary>
public sealed record StorePrice(decimal Amount, string Text, string Currency);

/// <summary>A product as the store knows it. It has a receipt when it is delivered.</summary>
public sealed record StoreProduct(string Id, StorePrice? Price, string? Receipt = null);
