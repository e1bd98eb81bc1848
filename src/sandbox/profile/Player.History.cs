namespace Brevane.Sandbox;

public sealed partial class Player
{
    const int HistoryLength = 50;

    /// <summary>The latest draws, oldest first.</summary>
    public List<DrawRecord> Draws { get; set; } = [];

    /// <summary>The latest purchases with real money, oldest first.</summary>
    public List<PurchaseRecord> Purchases { get; set; } = [];

    public void LogDraw(DrawRecord draw) => Keep(Draws, draw);

    public void LogPurchase(PurchaseRecord purchase) => Keep(Purchases, purchase);

    static void Keep<T>(List<T> history, T entry)
    {
        history.Add(entry);
        if (history.Count > HistoryLength)
            history.RemoveAt(0);
    }
}

/// <param name="Gacha">The gacha and the button, as the history names them.</param>
public sealed record DrawRecord(DateTimeOffset When, string Gacha, List<DrawnPrize> Prizes);

/// <param name="Rarity">The rarity's number.</param>
public sealed record DrawnPrize(string Name, string Rarity, bool IsNew, string UnitName);

/// <param name="Platform">Where it was paid, as the history shows it.</param>
public sealed record PurchaseRecord(DateTimeOffset When, string Platform, int Yen, string Goods);
