namespace Brevane.Game;

/// <summary>The quests of the chosen group, and the rare boss's entrance after a battle that met one.</summary>
public sealed partial class QuestListView : SingletonTarkelFast<QuestListView>
{
    const string RareBossBundle = "raid_appear";
    const float RareBossDelay = 1.5f;
    const float RareBossSpeed = 0.5f;

    Template _QuestListButton = null!;
    Node _ParentQuestListButton = null!;
    SkeletonPlayer _RareBossAnimation = null!;
    Node _SideMenu = null!;
    readonly List<QuestListButton> _QuestListButtonList = [];
    readonly RowQueue rowsToCome = new(RowsInSight);
    string rareBossAnimation = "";

    /// <summary>The bundle of the rare boss's entrance and gauge; null when it cannot be had.</summary>
    public static Bundle? RareBossArt => Resources.LoadAssetBundle(HttpManager.CreateContentsPath(
        FileLoadType.LOCAL, FileType.Animation, RareBossBundle, FileConstants.EXTENTION_ASSET_BUNDLE, Scenes.Active, ""));

    public void Init()
    {
        if (ApiCommonDto.questViewTypeId == QuestViewType.Events)
            QuestEventView.Instance.SetBackGround();
        _SideMenu.SetActive(ApiCommonDto.questViewTypeId != QuestViewType.StoryMap && ApiCommonDto.userQuestEventInfo is not null);
        foreach (var row in _QuestListButtonList)
            row.Node.Destroy();
        _QuestListButtonList.Clear();
        rowsToCome.Clear();

        // The quests in sight come with the list, the rest while it comes in.
        var quests = ApiCommonDto.userQuestInfo?.quest_list ?? [];
        var mayMeetRareBoss = false;
        foreach (var (index, quest) in quests.Index())
        {
            rowsToCome.Add(() =>
            {
                var row = _QuestListButton.Instantiate<QuestListButton>(_ParentQuestListButton);
                row.SetActive(true);
                row.Init(quest, isLast: index + 1 >= quests.Count, index + 1, addInfo: true);
                _QuestListButtonList.Add(row);
            });
            mayMeetRareBoss |= quest.rare_boss_flag != "0";
        }
        if (ApiCommonDto._questRareBoss != "0" && mayMeetRareBoss)
            PlayRareBoss();
    }

    protected override void OnUpdate() => rowsToCome.Step();

    public void OnClickSideMenu(int questTabTypeId)
    {
        Sound.Click();
        ApiCommonDto.questTabTypeId = questTabTypeId;
        CommonMenuView.Instance.RemoveButtonAction();
        QuestSceneManager.Instance.BackToEventView();
    }

    public void RareBossComplete(Playback track)
    {
        _RareBossAnimation.Completed.Remove(RareBossComplete);
        _RareBossAnimation.SetActive(false);
    }

    void PlayRareBoss()
    {
        rareBossAnimation = ApiCommonDto._questRareBoss switch
        {
            "1" => "raid",
            "2" => "raid2",
            _ => "",
        };
        if (RareBossArt?.Load<SkeletonData>("raid_" + ApiCommonDto._questGroupId + "_SkeletonData") is not { } skeleton)
            return;
        _RareBossAnimation.Data = skeleton;
        ApiCommonDto._questRareBoss = "0";
        Run(WaitActionTimeHelper.deferredInvoke(RareBossDelay, () =>
        {
            _RareBossAnimation.SetActive(true);
            _RareBossAnimation.TimeScale = RareBossSpeed;
            _RareBossAnimation.Completed.Add(RareBossComplete);
            _RareBossAnimation.Play(rareBossAnimation, loop: false, track: 0);
        }));
    }
}
