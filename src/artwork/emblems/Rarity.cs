namespace Brevane.Artwork;

/// <summary>A rarity, by the number that it has in the protocol.</summary>
public enum Rarity
{
    N = 1,
    R,
    SR,
    SSR,
}
