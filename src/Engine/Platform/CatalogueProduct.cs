namespace Engine;

/// <summary>
/// A consumable the local store sells: its id, title, the price as shown to the player (such as "¥120"),
/// the price as a number, the ISO 4217 currency code (such as "JPY"), and whether it can be bought.
/// </summary>
public sealed record CatalogueProduct(string Id, string Title, string LocalizedPrice, decimal Price, string IsoCurrency, bool Available = true);
