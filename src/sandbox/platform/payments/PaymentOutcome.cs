namespace Brevane.Sandbox;

public enum PaymentOutcome
{
    Paid,
    TooFewPoints,

    /// <summary>The order was no longer open, or the game server did not confirm it. Nothing was charged.</summary>
    Refused,
}
