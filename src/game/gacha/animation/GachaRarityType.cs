namespace Brevane.Game;

/// <summary>A result's rarity; the card shows the member's name.</summary>
public enum GachaRarityType
{
    N = 1,
    R = 2,
    SR = 3,
    SSR = 4,
}
