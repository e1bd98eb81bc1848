namespace Brevane.Sandbox;

/// <summary>What the platform tells the game server of a payment. <paramref name="ItemId"/> is the item's type, "-" and its id.</summary>
public sealed record PaymentNotice(string PaymentId, string ViewerId, string ItemId, int UnitPrice, int Quantity);
