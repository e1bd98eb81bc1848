namespace Brevane.Sandbox;

public sealed partial class Player
{
    /// <summary>How many of each shop article the player has bought.</summary>
    public Dictionary<string, int> ShopBought { get; set; } = [];

    /// <summary>The store orders whose receipts have been honoured.</summary>
    public HashSet<string> StoreOrders { get; set; } = [];
}
