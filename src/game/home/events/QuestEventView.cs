/*
 * Runs the quest page: it draws the list, heading and background of the current tab and sends a
 * chosen group on to the server call. The tab number lives in ApiCommonDto, so a side-menu click
 * stores it there and calls Init again. Init clears the old rows, fills one of three lists from
 * the groups of that tab, and calls SetView last. Pictures for the tabs are decoded ahead on the
 * first Init after the page is enabled and released when it is disabled.
 */
namespace Brevane.Game;

/// <summary>The quest tabs: material, boss and character groups, and the events, each with its own list and background.</summary>
public sealed partial class QuestEventView : SingletonTarkelFast<QuestEventView>
{
    public const string EventTopics = "Topics：期間限定で様々なイベントが開催されます";
    public const string bossBgImageName = "quest_bg_2";
    public const string charaBgImageName = "quest_bg_3";
    public const string NoEvents = "現在、イベントは開催されておりません";
    public const string NoCharacters = "キャラクタークエストはありません";
    static readonly Color Grey = new(0.6f, 0.6f, 0.6f, 1);

    /// <summary>
    /// SetView indexes this by tab, so each tab from 1 to 4 needs an entry.
    /// </summary>
    static readonly Dictionary<QuestTabType, string> Topics = new()
    {
        [QuestTabType.MATERIAL] = "Topics：強化や限界突破に必要な素材が手に入ります",
        [QuestTabType.BOSS] = "Topics：強力なギアと交換できる素材が入手できます",
        [QuestTabType.CHARACTER] = "Topics：クエストをクリアするとストーリーやスキルが解放されます",
        [QuestTabType.EVENT] = EventTopics,
    };

    Node _QuestListView = null!;
    Node _QuestBossListView = null!;
    Node _QuestUnitButtonView = null!;
    Template _QuestListBanner = null!;
    Node _ParentQuestListBanner = null!;
    Template _QuestBossButton = null!;
    Node _ParentQuestBossButton = null!;
    Template _QuestUnitButton = null!;
    Node _ParentQuestUnitButton = null!;
    QuestEventListButton _SideMenuMaterialCurrent = null!;
    QuestEventListButton _SideMenuBossCurrent = null!;
    QuestEventListButton _SideMenuCharacterCurrent = null!;
    QuestEventListButton _SideMenuEventCurrent = null!;
    Node _SideMenuTitle = null!;
    Node _SideMenuTitleMaterial = null!;
    Node _SideMenuTitleBoss = null!;
    Node _SideMenuTitleChara = null!;
    Node _SideMenuTitleEvent = null!;
    Text _EventTitle = null!;
    Text _SubQuestTitle = null!;
    Text _emptyListMessage = null!;
    Node _BackGroundImage = null!;
    /// <summary>
    /// Shared by the three lists, as one tab is drawn at a time: Reset destroys whatever is in it,
    /// and a count of zero after filling means that the tab is empty.
    /// </summary>
    readonly List<Node> _QuestBannerList = [];
    /// <summary>
    /// Keeps a tab change from decoding everything again; OnDisable clears it together with the
    /// decoded pictures.
    /// </summary>
    bool isDecodedAhead;

    /// <summary>The event whose picture is the event tab's background.</summary>
    public string bgTargetEventQuestId { get; private set; } = "";

    /// <summary>
    /// Comes from shared state and may lie outside 1 to 4, which is why its users check the range
    /// or have a default case.
    /// </summary>
    static int Tab => ApiCommonDto.questTabTypeId;

    /// <summary>In tab order.</summary>
    QuestEventListButton[] SideMenu => [_SideMenuMaterialCurrent, _SideMenuBossCurrent, _SideMenuCharacterCurrent, _SideMenuEventCurrent];

    /// <summary>
    /// Must keep the order of SideMenu, because SetView uses the same index for both.
    /// </summary>
    Node[] TabHeadings => [_SideMenuTitleMaterial, _SideMenuTitleBoss, _SideMenuTitleChara, _SideMenuTitleEvent];

    /// <summary>
    /// A missing list gives no groups, and a group whose tab_type_id is not a number belongs to no
    /// tab. The filter runs anew on each enumeration, so it follows the current data.
    /// </summary>
    static IEnumerable<UserQuestDto.QuestGroupInfo> GroupsOf(int tab) =>
        (ApiCommonDto.userQuestEventInfo?.quest_group_list ?? []).Where(group => int.TryParse(group.tab_type_id, out var id) && id == tab);

    public void Init(bool fromGlobalMenu)
    {
        // Hides the note left by the tab before; the fill methods show it again if they add no
        // row.
        _emptyListMessage.Node.Parent!.SetActive(false);
        // Entering from the global menu with the events view chosen moves to the event tab. It has
        // to happen before anything below reads Tab.
        if (fromGlobalMenu && ApiCommonDto.questViewTypeId == QuestViewType.Events)
            ApiCommonDto.questTabTypeId = (int)QuestTabType.EVENT;
        // Rows of the former tab must go before the new ones are added, or the emptiness checks
        // would count them.
        Reset();
        if (!isDecodedAhead)
        {
            DecodeTabsAhead();
            isDecodedAhead = true;
        }
        // The subtitle is the enum member's own name, so the boss tab reads "BOSS"; any other
        // number keeps the former subtitle.
        if (Tab is >= 1 and <= 4)
            _SubQuestTitle.Value = ((QuestTabType)Tab).ToString();
        ShowOnly(null, _QuestListView, _QuestBossListView, _QuestUnitButtonView);
        // Material and event share the banner list through the default case, which also takes a
        // number that is no tab.
        switch ((QuestTabType)Tab)
        {
            case QuestTabType.CHARACTER:
                _QuestUnitButtonView.SetActive(true);
                SetQuestUnitButtons();
                break;
            case QuestTabType.BOSS:
                _QuestBossListView.SetActive(true);
                SetBossEventBannerList();
                break;
            default:
                _QuestListView.SetActive(true);
                SetEventBannerList();
                break;
        }
        // Comes after the list is filled, because SetEventBannerList may first choose the event
        // whose picture the background shows.
        SetView();
    }

    /// <summary>
    /// Leaves bgTargetEventQuestId alone, so the event background survives a change of tab.
    /// </summary>
    public void Reset()
    {
        foreach (var row in _QuestBannerList)
        {
            // Requires a Button on each listed row; the row templates get theirs by being
            // tappable.
            row.Get<Button>().Clicked.RemoveAll();
            row.Destroy();
        }
        _QuestBannerList.Clear();
        foreach (var button in SideMenu)
            button.Active(false);
        foreach (var heading in TabHeadings)
            heading.SetActive(false);
    }

    public void SetEventBannerList()
    {
        foreach (var group in GroupsOf(Tab))
        {
            // The first event listed gives the background, but only while none is chosen, so an
            // event the player clicked keeps its place.
            if (Tab == (int)QuestTabType.EVENT && bgTargetEventQuestId == "")
                bgTargetEventQuestId = group.quest_group_id;
            var row = _QuestListBanner.Instantiate(_ParentQuestListBanner);
            var isOpen = group.open_flag == "1";
            // A closed event uses the same picture as an open one and is told apart by the grey
            // tint.
            setImage(group.quest_group_id, row.Find("Rect")!.Find("Banner")!, FileConstants.FILE_OPTION_L_ON, grayOut: !isOpen);
            var schedule = row.Find("TextParent")!;
            // Without a schedule the whole strip is hidden, not just its text.
            schedule.SetActive(!string.IsNullOrEmpty(group.open_schedule));
            schedule.Find("Text")!.Get<Text>().Value = group.open_schedule;
            // Only an open group gets a handler, so a tap on a closed banner does nothing here.
            if (isOpen)
                row.Get<Button>().Clicked.Add(() => OnClickBannerButton(group));
            Enlist(row);
        }
        if (_QuestBannerList.Count == 0)
            ShowEmpty(Tab == (int)QuestTabType.EVENT ? NoEvents : "");
    }

    public void SetBossEventBannerList()
    {
        foreach (var group in GroupsOf(Tab))
        {
            var row = _QuestBossButton.Instantiate(_ParentQuestBossButton);
            var isOpen = group.open_flag == "1";
            // Closed bosses have a picture of their own, so no tint is asked for, unlike in the
            // event list.
            setImage(group.quest_group_id, row.Find("Banner")!, isOpen ? FileConstants.FILE_OPTION_L_ON : FileConstants.FILE_OPTION_L_OFF, grayOut: false);
            if (isOpen)
                row.Get<Button>().Clicked.Add(() => OnClickBannerButton(group));
            Enlist(row);
        }
    }

    public void SetQuestUnitButtons()
    {
        foreach (var group in GroupsOf(Tab))
        {
            var row = _QuestUnitButton.Instantiate(_ParentQuestUnitButton);
            row.SetActive(true);
            setUnitImage(group.quest_group_id, row.Find("Character")!);
            // Locked means exactly "0" here, while the banner lists count a group as open only at
            // "1".
            var isLocked = group.open_flag == "0";
            row.Find("Overlay")!.SetActive(isLocked);
            if (!isLocked)
                row.Get<Button>().Clicked.Add(() => OnClickBannerButton(group));
            var frame = row.Find("Frame")!.Get<Image>();
            if (!string.IsNullOrEmpty(group.rarity))
            {
                frame.Sprite = CommonSprites.Frame(group.rarity);
                frame.SetActive(true);
            }
            // Covers a unit without a rarity as well as a rarity for which no frame sprite was
            // found, where an image without a picture would otherwise show.
            if (frame.Sprite == null)
                frame.SetActive(false);
            row.Find("Name")!.Get<Text>().Value = group.title;
            // Added directly and not through Enlist, since the row was already made active above.
            _QuestBannerList.Add(row);
        }
        if (_QuestBannerList.Count == 0)
            ShowEmpty(NoCharacters);
    }

    public void SetView()
    {
        // Guards both the Topics lookup and the array indexes: tab 1 is index 0 and tab 4 is index
        // 3.
        if (Tab is >= 1 and <= 4)
        {
            _EventTitle.Value = Topics[(QuestTabType)Tab];
            SideMenu[Tab - 1].Active(true);
            TabHeadings[Tab - 1].SetActive(true);
            _BackGroundImage.SetActive(true);
        }
        SetBackGround();
    }

    public void SetBackGround()
    {
        var scene = QuestSceneManager.Instance;
        // Boss and character have fixed pictures in the quest folder. An event uses its group id
        // twice, as the folder and, with the main option appended, as the picture's name.
        switch ((QuestTabType)Tab)
        {
            case QuestTabType.BOSS:
                scene.setEventBgImage((int)FileType.Background, bossBgImageName, FileConstants.SUB_FOLDER_QUEST);
                break;
            case QuestTabType.CHARACTER:
                scene.setEventBgImage((int)FileType.Background, charaBgImageName, FileConstants.SUB_FOLDER_QUEST);
                break;
            case QuestTabType.EVENT:
                // Back from a battle the page has not been drawn, so no event has been chosen yet: the list's own is the one.
                var target = bgTargetEventQuestId == "" ? ApiCommonDto._questGroupId ?? "" : bgTargetEventQuestId;
                scene.setEventBgImage((int)FileType.QuestEvent, EventBackground(target), target);
                break;
            default:
                scene.setEventBgImage((int)FileType.QuestEvent, "", "");
                break;
        }
    }

    /// <summary>An empty id has no background.</summary>
    static string EventBackground(string groupId) => groupId == "" ? "" : groupId + FileConstants.FILE_OPTION_MAIN;

    public void setImage(string imageId, Node target, string fileOption, bool grayOut)
    {
        var image = target.Get<RawImage>();
        var path = HttpManager.CreateContentsPath(FileLoadType.DOWNLOAD, FileType.QuestEvent, imageId, FileConstants.EXTENTION_PNG, imageId, fileOption);
        // The tint waits for the loaded callback and is applied only on success, so a picture that
        // failed to load is not greyed.
        new HttpTextureManager(this).UrlLoadTexture(path, image, isAlphaEnable: true, loaded =>
        {
            if (loaded && grayOut)
                image.Color = Grey;
        });
    }

    /// <summary>A picture still to decode is decoded on a worker, so that a tab of units fills without holding a frame up.</summary>
    public void setUnitImage(string imageId, Node target)
    {
        var path = HttpManager.CreateContentsPath(
            FileLoadType.LOCAL, FileType.Unit, imageId, FileConstants.EXTENTION_PNG, imageId, FileConstants.FILE_OPTION_S);
        new HttpTextureManager(this).LoadTextureLater(path, target.Get<RawImage>(), isAlphaEnable: true);
    }

    public void OnClickSideMenu(int questTabTypeId)
    {
        Sound.Click();
        // Stored before Init, which reads the tab from there. Passing false keeps Init from
        // overriding the choice with the event tab.
        ApiCommonDto.questTabTypeId = questTabTypeId;
        Init(fromGlobalMenu: false);
    }

    public void OnClickBannerButton(UserQuestDto.QuestGroupInfo questGroupInfo)
    {
        // If the click manager declines the click, nothing below runs: no sound, no stored group
        // and no request.
        if (!ClickManager.Instance.isClickEvent())
            return;
        if (questGroupInfo.tab_type_id == $"{(int)QuestTabType.EVENT}")
        {
            // Remembered so that a later visit to the event tab shows this event's background
            // instead of the first one's.
            bgTargetEventQuestId = questGroupInfo.quest_group_id;
            QuestSceneManager.Instance.setEventBgImage((int)FileType.QuestEvent, EventBackground(bgTargetEventQuestId), bgTargetEventQuestId);
        }
        Sound.Click();
        // PostData is called without arguments, so the chosen group is stored here and in the
        // scene manager before it.
        ApiCommonDto._questGroupId = questGroupInfo.quest_group_id;
        QuestSceneManager.Instance.KeepGroup(questGroupInfo);
        UserQuestApi.Instance.PostData();
    }

    public void PopupClose() => Sound.Click();

    protected override void OnEnable() => _SideMenuTitle.SetActive(true);

    protected override void OnDisable()
    {
        // Both steps belong together: once the pictures are released, the next Init has to decode
        // them again.
        isDecodedAhead = false;
        DecodedPictures.LetGo();
    }

    // A full-screen background takes longer to decode than a frame lasts, so every tab's pictures are decoded on a worker
    // as soon as the tabs open, and kept while they are open.
    static void DecodeTabsAhead()
    {
        // The same event that SetEventBannerList picks when none is chosen, so its background is
        // likely to be wanted first.
        var firstEvent = GroupsOf((int)QuestTabType.EVENT).FirstOrDefault()?.quest_group_id ?? "";
        // Full-screen backgrounds and unit pictures are local files. The current group's event is
        // included beside the first one, because SetBackGround falls back to it; empty ids are
        // dropped.
        List<string> onDevice =
        [
            BackgroundPath(FileType.Background, bossBgImageName, FileConstants.SUB_FOLDER_QUEST),
            BackgroundPath(FileType.Background, charaBgImageName, FileConstants.SUB_FOLDER_QUEST),
            .. new[] { firstEvent, ApiCommonDto._questGroupId ?? "" }.Where(id => id != "").Select(id => BackgroundPath(FileType.QuestEvent, EventBackground(id), id)),
            .. GroupsOf((int)QuestTabType.CHARACTER).Select(group => HttpManager.CreateContentsPath(
                FileLoadType.LOCAL, FileType.Unit, group.quest_group_id, FileConstants.EXTENTION_PNG, group.quest_group_id, FileConstants.FILE_OPTION_S)),
        ];
        // Each group contributes its on and its off banner, so five groups give ten paths. These
        // are downloaded content and are read from the save manager, not as local files.
        var banners = new[] { QuestTabType.MATERIAL, QuestTabType.BOSS, QuestTabType.EVENT }.SelectMany(tab => GroupsOf((int)tab))
            .SelectMany(group => new[] { FileConstants.FILE_OPTION_L_ON, FileConstants.FILE_OPTION_L_OFF }.Select(option => HttpManager.CreateContentsPath(
                FileLoadType.DOWNLOAD, FileType.QuestEvent, group.quest_group_id, FileConstants.EXTENTION_PNG, group.quest_group_id, option)));
        // Only pictures already at hand are decoded: local paths are checked before reading, and
        // OfType drops banners for which the load returned null.
        DecodedPictures.DecodeAhead([
            .. onDevice.Where(path => ContentFetch.IsOnDevice(FileLoadType.LOCAL, path)).Select(HttpManager.LoadBinaryData),
            .. banners.Select(ContentsSaveManager.ContentsLoad).OfType<byte[]>(),
        ]);
    }

    /// <summary>
    /// Has to build the same path that the scene loads for a background, or the picture decoded
    /// ahead would not be the one shown.
    /// </summary>
    static string BackgroundPath(FileType type, string imageId, string folder) =>
        HttpManager.CreateContentsPath(FileLoadType.LOCAL, type, imageId, FileConstants.EXTENTION_PNG, folder, "");

    /// <summary>
    /// Shows the row, which its template built hidden, and records it so that Reset can destroy it.
    /// </summary>
    void Enlist(Node row)
    {
        row.SetActive(true);
        _QuestBannerList.Add(row);
    }

    /// <summary>
    /// The note stays until the next Init hides it.
    /// </summary>
    void ShowEmpty(string message)
    {
        _emptyListMessage.Value = message;
        _emptyListMessage.Node.Parent!.SetActive(true);
    }
}
