namespace Brevane.Game;

/// <summary>A step of the friend bonus, or the next reward that the player's support earns.</summary>
public sealed class LoginBonusFriendItem : Component
{
    public const string TemplatePath = "Prefab/Home/LoginFriendBonusItem";
    const string Received = "2";

    internal Text? _iconNumberText;
    internal Node? _Overlay;

    /// <param name="delay">Not used; callers pass 0.</param>
    /// <param name="duration">Not used; callers pass 0.</param>
    public void Init(UserHomeDto.BonusInfo bonus_info, float delay, float duration)
    {
        _iconNumberText?.Value = "x" + bonus_info.reward_count;
        _Overlay?.SetActive(bonus_info.status == Received);
        var icon = Node.Get<CommonIconView>();
        RewardIcon.Show(icon, bonus_info);
        if (bonus_info.status == Received)
            icon.SetGray();
    }

    /// <inheritdoc cref="Init(UserHomeDto.BonusInfo, float, float)"/>
    public void Init(RewardEntity.RewardInfo bonus_info, float delay, float duration) => RewardIcon.Show(Node.Get<CommonIconView>(), bonus_info);
}
