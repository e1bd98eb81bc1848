namespace Brevane.Game;

/// <summary>What a platform payment buys.</summary>
public enum PayItemType
{
    /// <summary>An item of the shop's currency tab.</summary>
    Money = 1,
    ShopItem = 2,
    GachaItem = 3,
}
