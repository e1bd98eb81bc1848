namespace Brevane.Sandbox;

/// <summary>A purchase made in the store and not yet confirmed by the game, which the store delivers again until it is.</summary>
public sealed record StorePurchase(string ProductId, string OrderId, string Receipt);
