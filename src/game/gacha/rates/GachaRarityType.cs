namespace Brevane.Game;

/// <summary>The <c>rarity</c> of a prize and of a sheet of the line-up.</summary>
public enum GachaRarityType
{
    N = 1,
    R = 2,
    SR = 3,
    SSR = 4,
}
