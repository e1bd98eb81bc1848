/*
 * Numbers the rarities in rising order; their number as text keys the rarity map of
 * UnitListFilter.Data.
 */
namespace Brevane.Game;

public enum GachaRarityType
{
    N = 1,
    R = 2,
    SR = 3,
    SSR = 4,
}
