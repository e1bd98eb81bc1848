/*
 * Two tab choices with fixed numbers, so reordering the members leaves their values unchanged.
 */
namespace Brevane.Game;

public enum QuestRewardTabType
{
    Ranking = 0,
    Reward = 1,
}
