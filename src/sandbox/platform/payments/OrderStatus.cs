namespace Brevane.Sandbox;

public enum OrderStatus
{
    Open = 1,
    Paid = 2,

    /// <summary>Cancelled by the player, or refused by the game server.</summary>
    Closed = 3,
}
