/*
 * Shows the badge, count and name of a single reward. RewardInfo creates a new panel for each
 * reward and calls Init on it once; the badges are only ever switched on here, so a panel used
 * again would keep its old one.
 */
namespace Brevane.Game;

/// <summary>One reward on the reward page, with the badge of how it was earned.</summary>
public sealed class BattleRewardPanel : Component
{
    public Node _FirstReward = null!;
    public Node _ClearReward = null!;
    public Node _CompReward = null!;
    public Node _BonusReward = null!;
    public Text _ItemCount = null!;
    public Text _ItemName = null!;

    public void Init(RewardEntity.RewardInfo rewardInfo)
    {
        var badge = rewardInfo.receive_type_id switch
        {
            1 => _FirstReward,
            2 => _ClearReward,
            7 => _CompReward,
            9 => _BonusReward,
            _ => null,
        };
        badge?.SetActive(true);
        _ItemCount.Value = "x" + rewardInfo.reward_count;
        _ItemName.Value = rewardInfo.reward_name;
    }
}
