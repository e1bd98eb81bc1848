namespace Brevane.Game;

/// <summary>One quest of the list, and the chosen quest above the support and party pages.</summary>
public sealed partial class QuestListButton : Component
{
    public const string apString = "{0}";
    public const string apShortString = "<color=red>{0}</color>";
    public const string NoPlaysLeft = "残り利用回数が０です";
    const float GaugeRowHeight = 200;

    Node _active = null!;
    Node _NewIcon = null!;
    Node _ClearIcon = null!;
    RawImage _QuestImage = null!;
    Text _QuestArea = null!;
    Text _QuestAreaBack = null!;
    Text _QuestName = null!;
    Text _QuestNameBack = null!;
    Text _QuestDescription = null!;
    Text _InfoAP = null!;
    Text _UseAP = null!;
    Node _Arrow = null!;
    Node _Lock = null!;
    Text _LockDesc = null!;
    Node? _QuestLast;
    Node _LimitParent = null!;
    Text _InfoLimit = null!;
    Text _InfoLimitBack = null!;
    RawImage _MonsterIcon = null!;
    Image _MonsterAttribIcon = null!;
    Node _MonsterEnemyIcon = null!;
    Node _MonsterBossIcon = null!;
    RawImage _RareRateBg = null!;
    Image[] _RateItemList = [];
    CommonIconView[] _RewardPanelList = [];
    Node _RewardCaption = null!;
    Button button = null!;

    public UserQuestDto.QuestInfo? _QuestInfo { get; private set; }

    public bool Interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    /// <param name="isLast">Hides the arrow.</param>
    /// <param name="index">The place in the list, from 1.</param>
    /// <param name="addInfo">Shows the rare boss's gauge.</param>
    public void Init(UserQuestDto.QuestInfo questInfo, bool isLast, int index, bool addInfo)
    {
        _QuestInfo = questInfo;
        Reset();
        var status = int.TryParse(questInfo.quest_status, out var number) ? (QuestStatus)number : QuestStatus.NoOpen;
        _NewIcon.SetActive(status == QuestStatus.New);
        _ClearIcon.SetActive(status == QuestStatus.Clear);
        SetLock(!questInfo.quest_open, questInfo.description);
        SetPlayLimit(questInfo);

        _QuestArea.Value = _QuestAreaBack.Value = questInfo.quest_no + " " + questInfo.quest_group_title;
        _QuestName.Value = _QuestNameBack.Value = questInfo.quest_title;
        _QuestDescription.Value = questInfo.description;
        // A locked quest's description says how to open it, and the lock over the row says it already, unless the
        // lock says instead that no plays are left.
        _QuestDescription.Node.SetActive(!_Lock.IsActive || _LockDesc.Value != questInfo.description);
        var isShort = CommonHeader.Instance._stamina < Numbers.Int(questInfo.stamina);
        _UseAP.Value = string.Format(isShort ? apShortString : apString, questInfo.stamina);
        _InfoAP.Value = questInfo.ap_description;
        _InfoAP.Node.Parent!.SetActive(!string.IsNullOrEmpty(questInfo.ap_description));
        _Arrow.SetActive(!isLast);
        _active.SetActive(true);

        ShowRewards(questInfo.reward_info ?? []);
        ShowEnemy(questInfo);
        if (addInfo && questInfo.rare_boss_rate is { Length: > 0 } and not "0")
            ShowRareGauge(questInfo.rare_boss_rate);
    }

    public void Reset()
    {
        ShowOnly(null, _NewIcon, _ClearIcon, _Arrow, _RareRateBg.Node);
        foreach (var text in new[] { _QuestArea, _QuestAreaBack, _QuestName, _QuestNameBack, _QuestDescription, _InfoAP, _UseAP })
            text.Value = "";
    }

    public void OnClickButton()
    {
        Sound.Click();
        QuestSceneManager.Instance.ToSupportSelectView(_QuestInfo!);
    }

    /// <summary>How full each gauge icon is for a rate: 2.5 fills two and half of the third.</summary>
    public static float GaugeFill(float rate, int icon) => Math.Clamp(rate - (icon - 1), 0, 1);

    void SetLock(bool isLocked, string reason)
    {
        // Only a lock turns the button off: the chosen quest above the support and party pages is never pressable.
        _Lock.SetActive(isLocked);
        if (!isLocked)
            return;
        _LockDesc.Value = reason;
        button.Interactable = false;
    }

    void SetPlayLimit(UserQuestDto.QuestInfo questInfo)
    {
        var drawn = _QuestLast != null && !string.IsNullOrEmpty(questInfo.max_play_count);
        _LimitParent.SetActive(drawn);
        if (!drawn)
            return;
        _QuestLast!.SetActive(true);
        var (played, most) = (Numbers.Int(questInfo.play_count), Numbers.Int(questInfo.max_play_count));
        _InfoLimit.Value = _InfoLimitBack.Value = $"{most - played}/{questInfo.max_play_count}";
        if (played == most)
            SetLock(true, NoPlaysLeft);
    }

    void ShowRewards(List<RewardEntity.RewardInfo> rewards)
    {
        foreach (var panel in _RewardPanelList)
            panel.SetActive(false);
        var next = 0;
        foreach (var reward in rewards)
        {
            if (next >= _RewardPanelList.Length)
                break;
            var panel = _RewardPanelList[next];
            panel.SetActive(true);
            if (!ShowReward(panel, reward))
                continue;
            next++;
        }
        // A quest that gives nothing more, such as one whose rewards came with its first clear, names no rewards.
        _RewardCaption.SetActive(_RewardPanelList.Any(panel => panel.Node.IsActive));
    }

    /// <summary>False for a kind of reward that has no icon; its panel is then left for the next.</summary>
    static bool ShowReward(CommonIconView panel, RewardEntity.RewardInfo reward)
    {
        switch ((FileType)reward.file_type_id)
        {
            case FileType.Unit:
                panel.SetUnitIcon(reward.image_id, reward.rarity, reward.attribute_id, reward.weapon_type_id, null, isAlphaEnable: true);
                return true;
            case FileType.Item:
                panel.SetItemIcon(reward.image_id, reward.rarity, isAlphaEnable: true);
                return true;
            case FileType.Weapon:
                panel.SetWeaponIcon(reward.image_id, reward.rarity, reward.attribute_id, reward.weapon_type_id, null, isAlphaEnable: true);
                return true;
            default:
                return false;
        }
    }

    void ShowEnemy(UserQuestDto.QuestInfo questInfo)
    {
        if (questInfo.monster_info is { } monster)
        {
            _MonsterAttribIcon.Sprite = CommonSprites.Attribute($"{monster.attribute_id}");
            Load(_MonsterIcon, FileType.Monster, monster.image_id + FileConstants.FILE_OPTION_S, "");
        }
        var isBoss = questInfo.boss_flag == 1;
        if (isBoss)
            Load(_QuestImage, FileType.QuestEvent, questInfo.monster_info!.image_id + FileConstants.FILE_OPTION_LIST, "1", BossArtTint);
        _QuestImage.SetActive(isBoss);
        _MonsterBossIcon.SetActive(isBoss);
        _MonsterEnemyIcon.SetActive(!isBoss);
    }

    void ShowRareGauge(string rateText)
    {
        if (QuestListView.RareBossArt is not { } art)
            return;
        var groupId = ApiCommonDto._questGroupId;
        _RareRateBg.Texture = art.Load<Texture>("raid_encount_" + groupId);
        var icon = art.Load<Sprite>("raid_encount_icon_" + groupId);
        if (float.TryParse(rateText, System.Globalization.CultureInfo.InvariantCulture, out var rate) && rate > 0)
        {
            foreach (var (index, gauge) in _RateItemList.Index())
                (gauge.Sprite, gauge.Fill) = (icon, GaugeFill(rate, index + 1));
        }
        _RareRateBg.SetActive(true);
        Node.Height = GaugeRowHeight;
    }

    /// <param name="tint">Given to the picture once it is shown, as the loader shows it untinted.</param>
    /// <remarks>
    /// A picture still to decode is decoded on a worker, as a list's row does, so that a list of quests fills without holding
    /// a frame up, and comes with its copy as the row draws it, tint and all.
    /// </remarks>
    void Load(RawImage image, FileType type, string name, string subFolder, Color? tint = null)
    {
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, type, name, FileConstants.EXTENTION_PNG, subFolder, "");
        new HttpTextureManager(this).LoadTextureLater(path, image, isAlphaEnable: true, shown =>
        {
            if (shown && tint is { } color)
                image.Color = color;
        }, shownIn: tint);
    }
}
