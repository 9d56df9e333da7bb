namespace BrindleDash.Game.Server;

/// <param name="PriceText">In the player's own currency, as the store writes it.</param>
public sealed record StoreProduct(string Id, string PriceText, bool IsAvailable = true);
