/*
 * Two tab choices with fixed numbers, so reordering the members leaves their values unchanged.
 */
namespace Brevane.Game;

public enum QuestRankingTabType
{
    TopRank = 0,
    CloseRank = 1,
}
