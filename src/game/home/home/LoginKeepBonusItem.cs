namespace Brevane.Game;

/// <summary>A day of the seven-day panel, with a mark on today and on tomorrow.</summary>
public sealed class LoginKeepBonusItem : Component
{
    public const string TemplatePath = "Prefab/Home/LoginKeepBonusItem";

    internal Text? _iconNumberText;
    internal Text? _ItemCount;
    internal Node? _Overlay;
    internal Node? _okImage;
    internal Node? _nextImage;

    /// <param name="delay">Not used; callers pass 0.</param>
    /// <param name="duration">Not used; callers pass 0.</param>
    public void Init(UserHomeDto.BonusInfo bonus_info, float delay, float duration, bool useGrayScale)
    {
        SetOK(false);
        SetNext(false);
        _iconNumberText?.Value = bonus_info.date_count;
        _Overlay?.SetActive(bonus_info.status != LoginBonusItem.Waiting);
        var icon = Node.Get<CommonIconView>();
        RewardIcon.Show(icon, bonus_info);
        if (bonus_info.file_type_id == (int)FileType.Item && _ItemCount is { } count)
        {
            count.Value = "x" + bonus_info.reward_count;
            count.Node.SetActive(true);
        }
        if (useGrayScale && bonus_info.status != LoginBonusItem.Waiting && _Overlay is not null)
            icon.SetGray();
    }

    public void SetOK(bool flag) => _okImage?.SetActive(flag);

    public void SetNext(bool flag) => _nextImage?.SetActive(flag);
}
