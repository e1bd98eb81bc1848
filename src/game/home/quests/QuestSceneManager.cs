/*
 * Chooses the scene's opening page and keeps the chapter, group and quest that its later pages
 * read. OnStart prepares sound and row pictures, then branches on the view type in ApiCommonDto to
 * StartOnMap or StartOnTabs. Both work from a reply already stored in ApiCommonDto: they open
 * their own page, or post UserQuestApi so that its reply opens a group's quests. The node fields
 * are filled by Build and must be there before OnStart runs.
 */
using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

/// <summary>
/// The quest scene: the story map or the quest tabs, then a group's quests, the support, the party and the battle. It moves
/// the player between the pages and gives each its back action.
/// </summary>
public sealed partial class QuestSceneManager : SingletonTarkelFast<QuestSceneManager>
{
    public const string SubTitleStory = "STORY";

    Node _FrontScreen = null!;
    AlphaTween frontFade = null!;
    RawImage _QuestBg = null!;
    RawImage _QuestBgBlur = null!;
    Node _QuestBgGroupPurple = null!;
    Node _QuestBlackBg = null!;
    RawImage _QuestEventBg = null!;
    Node _QuestMapView = null!;
    Node _QuestEventView = null!;
    Node _QuestEventDetailView = null!;
    Node _QuestEventDetailViewType1 = null!;
    Node _QuestEventDetailViewType2 = null!;
    /// <summary>
    /// May be null, unlike the views that Build fills, so it is reached through a null-conditional
    /// call.
    /// </summary>
    Node? _QuestEventDetailViewType3;
    Node _QuestEventDetailViewTypeFree = null!;
    Node _QuestListView = null!;
    /// <summary>
    /// The component on _QuestListView, looked up once in OnStart because OnUpdate needs it on
    /// every frame while the list is hidden.
    /// </summary>
    QuestListView listView = null!;
    Node _QuestSupportSelectView = null!;
    Node _QuestPartySelectView = null!;
    QuestListButton _QuestSelectQuestView = null!;
    QuestApShortPopupView _QuestApShortPopupView = null!;
    QuestEventDescriptionPopupView _QuestEventDescriptionPopupView = null!;
    QuestEventRankingPopupView _QuestEventRankingPopupView = null!;
    QuestEventRewardPopupView _QuestEventRewardPopupView = null!;
    QuestRewardRecievePopupView _QuestEventRewardRecievePopupView = null!;
    Node _QuestCaseTitleView = null!;
    Node _QuestEventTitleView = null!;
    Node _FooterGroup = null!;
    Text _SubQuestTitle = null!;

    /// <summary>
    /// Set by ChooseChapter. Stays empty when no chapter is stored and none is open.
    /// </summary>
    public string _SelectChapterId = "";
    public string _SelectChapterTitle = "";

    /// <summary>Only the title and the schedule are kept, for the event's popups.</summary>
    public UserQuestDto.QuestGroupInfo _QuestGroupInfo = new();

    /// <summary>
    /// Null until ToSupportSelectView sets it. ToPartySelectView and ToApShortView use it without a
    /// check, so they may only run after a quest has been chosen.
    /// </summary>
    public UserQuestDto.QuestInfo? _QuestInfo;

    public Node QuestEventTitleView => _QuestEventTitleView;

    /// <summary>
    /// Read from the shared state at each use, so titles and back actions follow its current value.
    /// </summary>
    static int ViewType => ApiCommonDto.questViewTypeId;

    protected override void OnStart()
    {
        GameObjectManager.CreateGameObject();
        Sound.Register(CUESHEET_OTHER);
        Sound.Remove(CUESHEET_BGM_STORY, CUESHEET_BGM_BATTLE, CUESHEET_BGM_BATTLE_NORMAL, CUESHEET_BGM_BATTLE_BOSS, CUESHEET_BGM_BATTLE_EVENT);
        Sound.Register(CUESHEET_BGM);
        Run(CriSoundManager.Instance.BGMRegistToPlay(CUESHEET_BGM, BGM_QUEST));
        _QuestSelectQuestView.Interactable = false;
        listView = _QuestListView.Get<QuestListView>();
        PaintRowsAhead();
        if (ViewType == QuestViewType.StoryMap)
            StartOnMap();
        else
            StartOnTabs();
    }

    /// <summary>
    /// Uses the frames in which the list is hidden to prepare its rows, one call a frame, and stops
    /// as soon as the list page is active.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!_QuestListView.IsActive)
            listView.MakeRowAhead();
    }

    void StartOnMap()
    {
        // Without the map reply there is nothing to build from, so the error is shown and no page
        // is opened.
        if (ApiCommonDto.userQuestMapInfo is not { } map)
        {
            ApiCommonDto.ShowDataLoadError();
            return;
        }
        CommonMenuView.Instance.ShowPlayer(map.user_info);
        _SubQuestTitle.Value = SubTitleStory;
        // Must come before the title and the background below, which both use the chosen chapter.
        ChooseChapter(map.map_list ?? []);

        _QuestBg.SetActive(true);
        ShowOnly(null, _QuestBgBlur.Node, _QuestBgGroupPurple, _QuestEventTitleView);
        QuestCaseTitleView.Instance.Init(_SelectChapterId, _SelectChapterTitle);
        // Loaded on the way back from a quest too, since the quest list lies over the blurred copy
        // of this picture.
        LoadMapBg(_SelectChapterId);
        // The flag asks for the quest list instead of the map. In that case the map is not
        // initialised and the cover is not faded here; the reply to the post below does the rest.
        if (!ApiCommonDto._questBackFlag)
        {
            FrontFade();
            _QuestMapView.SetActive(true);
            _QuestCaseTitleView.SetActive(true);
            QuestMapView.Instance.Init();
            return;
        }
        // Cleared once used, so that the next start opens on the map.
        ApiCommonDto._questBackFlag = false;
        KeepGroup(map.quest_group_list);
        UserQuestApi.Instance.PostData();
    }

    void StartOnTabs()
    {
        if (ApiCommonDto.userQuestEventInfo is not { } tabs)
        {
            ApiCommonDto.ShowDataLoadError();
            return;
        }
        CommonMenuView.Instance.ShowPlayer(tabs.user_info);
        // Only 1 to 4 are turned into a tab name; for another id the footer text is left as it
        // was.
        if (ApiCommonDto.questTabTypeId is >= 1 and <= 4)
            _SubQuestTitle.Value = ((QuestTabType)ApiCommonDto.questTabTypeId).ToString();
        ShowOnly(null, _QuestBg.Node, _QuestBgBlur.Node);
        _QuestBgGroupPurple.SetActive(true);
        _QuestEventTitleView.SetActive(true);
        // With neither flag set this is a plain visit: the event page opens and no group is
        // requested.
        if (!ApiCommonDto._questBackFlag && !ApiCommonDto._questHomeFlag)
        {
            FrontFade();
            ShowEventPage();
            return;
        }
        KeepGroup(tabs.quest_group_list);
        // Coming from home, the event page is set up as well before the group's quests are
        // requested. With only the back flag set, the page is skipped and the reply alone decides
        // what opens.
        if (ApiCommonDto._questHomeFlag)
            ShowEventPage();
        UserQuestApi.Instance.PostData();
    }

    void ShowEventPage()
    {
        _QuestEventView.SetActive(true);
        _QuestBlackBg.SetActive(false);
        QuestEventView.Instance.Init(fromGlobalMenu: true);
    }

    /// <summary>The stored chapter; on a first visit the last open one, which is then stored.</summary>
    void ChooseChapter(List<UserQuestDto.MapInfo> chapters)
    {
        // For example, with nothing stored, chapters 1 and 2 open and 3 closed, chapter 2 is
        // chosen and stored. From then on the stored id wins, even when a later chapter has
        // opened.
        var stored = Preferences.GetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "");
        if (stored == "")
        {
            // Nothing is stored when no chapter is open, so the next visit searches again.
            if (chapters.LastOrDefault(chapter => chapter.open_flag == "1") is not { } last)
                return;
            Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, last.chapter_id);
            Preferences.Save();
            (_SelectChapterId, _SelectChapterTitle) = (last.chapter_id, last.chapter_name);
            return;
        }
        // The id is taken before the lookup: a stored chapter missing from the list still selects
        // its background, and only the title stays unchanged.
        _SelectChapterId = stored;
        if (chapters.Find(chapter => chapter.chapter_id == stored) is { } shown)
            _SelectChapterTitle = shown.chapter_name;
    }

    /// <summary>
    /// A null list, or one without the current group id, leaves the group kept so far in place.
    /// </summary>
    void KeepGroup(List<UserQuestDto.QuestGroupInfo>? groups)
    {
        if (groups?.Find(group => group.quest_group_id == ApiCommonDto._questGroupId) is { } group)
            KeepGroup(group);
    }

    /// <summary>Keeps what the event's popups show of the group.</summary>
    public void KeepGroup(UserQuestDto.QuestGroupInfo group) =>
        (_QuestGroupInfo.title, _QuestGroupInfo.open_schedule) = (group.title, group.open_schedule);

    /// <summary>Fades the cover out; nothing once it is gone.</summary>
    public void FrontFade()
    {
        // Lets callers ask for the fade freely, as ToQuestListView does each time it opens the
        // list.
        if (!_FrontScreen.IsActive)
            return;
        frontFade.Restart();
    }

    public void FrontScreenFinish() => _FrontScreen.SetActive(false);

    public void LoadMapBg(string chapterId)
    {
        // The file name is the map prefix followed by the chapter id, so each chapter needs a
        // picture of that name.
        var path = HttpManager.CreateContentsPath(
            FileLoadType.LOCAL, FileType.Background, FileConstants.QUEST_MAP + chapterId, FileConstants.EXTENTION_PNG, FileConstants.SUB_FOLDER_QUEST, "");
        // The blurred image gets the texture and colour in the callback, because _QuestBg has them
        // only once loading is done.
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _QuestBg, isAlphaEnable: true, _ =>
        {
            (_QuestBgBlur.Texture, _QuestBgBlur.Color) = (_QuestBg.Texture, _QuestBg.Color);
            // The list opens over it.
            _QuestBgBlur.BlurAhead();
        });
    }

    public void SetActiveFooter(bool isActive) => _FooterGroup.SetActive(isActive);

    /// <summary>
    /// Null shows the button but keeps the action set before.
    /// </summary>
    public void ShowBackButton(Action? action)
    {
        CommonMenuView.Instance.SetBackButtonActive(true);
        if (action != null)
            CommonMenuView.Instance.SetBackButtonAction(action);
    }

    static void HideBackButton() => CommonMenuView.Instance.SetBackButtonActive(false);

    /// <summary>Every back action begins so.</summary>
    static void BeginBack()
    {
        // The button is hidden while the pages change. BackToListView and BackToSupportSelectView
        // show it again at their end, with the action that fits the new page.
        Sound.Click();
        HideBackButton();
    }
}
