namespace Brevane.Game;

/// <summary>A day of a plain login bonus panel, or its large item for today.</summary>
public sealed class LoginBonusItem : Component
{
    public const string TemplatePath = "Prefab/Home/LoginBonusItem";
    internal const string Waiting = "0";

    internal Text? _iconNumberText;
    internal Text _ItemCount = null!;
    internal Node? _Overlay;

    /// <param name="delay">Not used; callers pass 0.</param>
    /// <param name="duration">Not used; callers pass 0.</param>
    public void Init(UserHomeDto.BonusInfo bonus_info, float delay, float duration, bool useGrayScale)
    {
        _iconNumberText?.Value = bonus_info.date_count;
        _Overlay?.SetActive(bonus_info.status != Waiting);
        _ItemCount.Value = "";
        _ItemCount.Node.SetActive(false);
        var icon = Node.Get<CommonIconView>();
        RewardIcon.Show(icon, bonus_info);
        if (bonus_info.file_type_id == (int)FileType.Item)
        {
            _ItemCount.Value = "x" + bonus_info.reward_count;
            _ItemCount.Node.SetActive(true);
        }
        if (useGrayScale && bonus_info.status != Waiting)
            icon.SetGray();
    }
}
