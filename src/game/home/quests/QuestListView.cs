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
    (QuestTabType Tab, SideTab Look)[] _SideTabs = [];
    readonly List<QuestListButton> _QuestListButtonList = [];
    readonly RowQueue rowsToCome = new(RowsInSight);

    // Rows made from their template while the list is hidden, for the next list to fill: making the rows in sight was
    // 0.4-1 ms of the frame in which a group's quests come, on one thread.
    readonly Queue<QuestListButton> rowsAhead = [];
    string rareBossAnimation = "";

    // What the rows were built from: the group's quests, and the AP against which their costs were drawn.
    List<UserQuestDto.QuestInfo>? builtFrom;
    int builtForStamina;

    /// <summary>The bundle of the rare boss's entrance and gauge; null when it cannot be had.</summary>
    public static Bundle? RareBossArt => Resources.LoadAssetBundle(HttpManager.CreateContentsPath(
        FileLoadType.LOCAL, FileType.Animation, RareBossBundle, FileConstants.EXTENTION_ASSET_BUNDLE, Scenes.Active, ""));

    public void Init() => Show(keepRows: false);

    /// <summary>
    /// Shows the list again on the way back from the support page. Its rows are kept while they show what they would be built
    /// anew from, the same reply with the costs drawn against the same AP: building them again, and painting their labels
    /// anew, was about half of that frame.
    /// </summary>
    public void Return() => Show(keepRows: true);

    void Show(bool keepRows)
    {
        if (ApiCommonDto.questViewTypeId == QuestViewType.Events)
            QuestEventView.Instance.SetBackGround();
        _SideMenu.SetActive(ApiCommonDto.questViewTypeId != QuestViewType.StoryMap && ApiCommonDto.userQuestEventInfo is not null);
        // The tabs lead back to the page of tabs, and mark, as it does, the one whose group is listed.
        foreach (var (tab, look) in _SideTabs)
            look.Mark((int)tab == ApiCommonDto.questTabTypeId);
        var quests = ApiCommonDto.userQuestInfo?.quest_list ?? [];
        if (!keepRows || quests != builtFrom || CommonHeader.Instance._stamina != builtForStamina)
            Build(quests);
        var mayMeetRareBoss = false;
        foreach (var quest in quests)
            mayMeetRareBoss |= quest.rare_boss_flag != "0";
        if (ApiCommonDto._questRareBoss != "0" && mayMeetRareBoss)
            PlayRareBoss();
    }

    void Build(List<UserQuestDto.QuestInfo> quests)
    {
        foreach (var row in _QuestListButtonList)
            row.Node.Destroy();
        _QuestListButtonList.Clear();
        rowsToCome.Clear();
        (builtFrom, builtForStamina) = (quests, CommonHeader.Instance._stamina);

        // The quests in sight come with the list, the rest while it comes in.
        foreach (var (index, quest) in quests.Index())
        {
            rowsToCome.Add(() =>
            {
                var row = rowsAhead.TryDequeue(out var ahead) ? ahead : _QuestListButton.Instantiate<QuestListButton>(_ParentQuestListButton);
                row.SetActive(true);
                row.Init(quest, isLast: index + 1 >= quests.Count, index + 1, addInfo: true);
                _QuestListButtonList.Add(row);
            });
        }
    }

    protected override void OnUpdate() => rowsToCome.Step();

    /// <summary>
    /// Makes one hidden row for the next list while fewer than the rows in sight wait: the scene calls it in each frame in
    /// which the list is hidden, as the list's own update does not run then. A hidden row takes no place in the list, and
    /// those made ahead are the first to be filled, so the rows keep their order.
    /// </summary>
    internal void MakeRowAhead()
    {
        if (rowsAhead.Count < RowsInSight)
            rowsAhead.Enqueue(_QuestListButton.Instantiate<QuestListButton>(_ParentQuestListButton));
    }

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
