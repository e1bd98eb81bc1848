namespace Brevane.Game;

/// <summary>A page of the results.</summary>
public enum BattleResultType
{
    ClearInfo = 1,
    RewardInfo = 2,
    EventInfo = 3,
    FriendInfo = 9,
}
