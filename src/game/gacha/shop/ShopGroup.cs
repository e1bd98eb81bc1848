namespace Brevane.Game;

/// <summary>The shop's tabs, also the <c>image_id</c> that chooses a tab's art.</summary>
public enum ShopGroup
{
    Core = 1,
    Item = 2,
    Swap = 3,
    Event = 4,
}
