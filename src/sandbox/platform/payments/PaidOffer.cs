namespace Brevane.Sandbox;

/// <param name="Price">In platform points.</param>
/// <param name="Grant">Hands a shop item over. A draw needs none: it is stored in <see cref="Player.DrawCredits"/>.</param>
/// <param name="Name">What the purchase history calls it.</param>
public sealed record PaidOffer(int Price, Action? Grant = null, string Name = "");
