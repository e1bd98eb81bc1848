namespace Brevane.Sandbox;

/// <summary>One article of the shop.</summary>
/// <param name="Price">What one costs: an item or gear of the player's, or with <see cref="Points"/> nothing in the game.</param>
/// <param name="Points">The price in platform points of an article sold for real money; 0 for an exchange.</param>
/// <param name="Stock">How many one player may buy in all; 0 for no end.</param>
/// <param name="MostAtOnce">How many one exchange may buy.</param>
/// <param name="ProductId">The article in the app stores, for the store editions.</param>
public sealed record ShopArticle(
    string ShopId,
    ShopGroup Group,
    Reward Goods,
    Reward? Price,
    int Points = 0,
    int Stock = 0,
    int MostAtOnce = 1,
    string ProductId = "",
    string? Title = null,
    string? Description = null)
{
    public bool IsForMoney => Points > 0;

    public string Name => Title ?? (Goods.Count > 1 ? $"{Goods.Name}×{Goods.Count}" : Goods.Name);

    /// <summary>How many more the player may buy; int.MaxValue without a stock.</summary>
    public int LeftFor(Player player) => Stock == 0 ? int.MaxValue : Math.Max(0, Stock - player.ShopBought.GetValueOrDefault(ShopId));
}
