namespace Brevane.Sandbox;

/// <param name="Change">Negative for what was spent.</param>
public sealed record LedgerEntry(DateTimeOffset When, RewardKind Currency, int Change, string Reason);
