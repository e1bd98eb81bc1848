namespace Brevane.Sandbox;

public sealed partial class SaveData
{
    /// <summary>The app store's purchases that the game has not confirmed.</summary>
    public List<StorePurchase> StorePending { get; set; } = [];

    /// <summary>The app store's purchases so far, which numbers its orders.</summary>
    public int StoreOrderCount { get; set; }

    /// <summary>The key with which the app store signs its receipts; empty until its first sale.</summary>
    public string StoreKey { get; set; } = "";
}
