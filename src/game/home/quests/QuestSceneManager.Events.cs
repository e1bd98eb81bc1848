/*
 * Moves the quest scene between the event list, an event's top page and its popups by switching
 * nodes on and off and setting the back button to match. OpenLayout picks the top page by the
 * event's view_type_id and fills it. Types 1 and 2 and the default are nodes the scene already
 * holds, while type 3 takes a layout per group from an asset bundle and keeps it in groupLayouts.
 * _QuestEventDetailViewType3 points to the group layout chosen last, so that BackToEventView can
 * hide it.
 */
namespace Brevane.Game;

// The pages of the quest tabs and of an event: the group list, the event's top page and its popups.
public sealed partial class QuestSceneManager
{
    public const string EventLayoutBundle = "event_prefab";
    public const string EventLayoutTemplate = "QuestEventDetailViewType";

    // A group's own layout, once loaded, for the rest of the scene.
    readonly Dictionary<string, Node> groupLayouts = [];

    public void BackToEventView()
    {
        Sound.Click();
        _QuestEventView.SetActive(true);
        ShowOnly(null, _QuestBlackBg, _QuestListView, _QuestEventDetailView, _QuestEventDetailViewType1, _QuestEventDetailViewType2);
        // Handled apart from the list above, since there may be no group layout yet.
        _QuestEventDetailViewType3?.SetActive(false);
        _FooterGroup.SetActive(true);
        HideBackButton();
        QuestEventView.Instance.Init(fromGlobalMenu: false);
    }

    /// <summary>An empty id clears the page's background.</summary>
    public void setEventBgImage(int fileTypeId, string imageId, string subFoler)
    {
        if (string.IsNullOrEmpty(imageId))
        {
            ClearEventBg();
            return;
        }
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, (FileType)fileTypeId, imageId, FileConstants.EXTENTION_PNG, subFoler, "");
        // The image is switched on only from the callback, once the picture has loaded; a failed
        // load ends just as an empty id does.
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _QuestEventBg, isAlphaEnable: true, loaded =>
        {
            if (loaded)
                _QuestEventBg.SetActive(true);
            else
                ClearEventBg();
        });
    }

    public void ToEventDetailView()
    {
        // QuestPartySelectView's battle button sets this flag, so with it up the player goes
        // straight to the quest list and skips the top page.
        if (ApiCommonDto._questBackFlag)
        {
            ToQuestListView();
            return;
        }
        ApiCommonDto._questHomeFlag = false;
        FrontFade();
        ShowOnly(null, _QuestCaseTitleView, _QuestListView, _QuestEventView, _QuestEventTitleView);
        _QuestBlackBg.SetActive(true);
        OpenLayout();
        ShowBackButton(BackToEventView);
    }

    public void BackToEventDetailView()
    {
        BeginBack();
        ShowOnly(null, _QuestEventView, _QuestListView);
        _QuestBlackBg.SetActive(true);
        ShowBackButton(BackToEventView);
        OpenLayout();
    }

    public void ToEventDescriptionView(bool isActive, bool isFirst)
    {
        // Opening shows the popup first and then fills it, here and in the three methods below;
        // closing only hides it.
        _QuestEventDescriptionPopupView.ShowPopup(isActive);
        if (isActive)
            _QuestEventDescriptionPopupView.Init(isFirst);
    }

    public void ToEventRankingView(bool isActive)
    {
        _QuestEventRankingPopupView.ShowPopup(isActive);
        if (isActive && ApiCommonDto.userQuestInfo?.event_info is { } eventInfo)
            _QuestEventRankingPopupView.Init(eventInfo);
    }

    public void ToEventRewardView(bool isActive)
    {
        _QuestEventRewardPopupView.ShowPopup(isActive);
        if (isActive)
            _QuestEventRewardPopupView.Init();
    }

    public void ToEventRewardRecieveView(bool isActive)
    {
        _QuestEventRewardRecievePopupView.ShowPopup(isActive);
        if (isActive && ApiCommonDto.userQuestEventRewardInfo is { } received)
            _QuestEventRewardRecievePopupView.Init(received);
    }

    /// <summary>Shows the top page in the layout that the event names, and fills it.</summary>
    void OpenLayout()
    {
        var layout = ChooseLayout(ApiCommonDto.userQuestInfo?.event_info?.view_type_id);
        layout.SetActive(true);
        layout.Get<QuestEventDetailView>().Init();
    }

    /// <summary>
    /// An unknown or missing type, and type 3 without a layout for the group, fall back to the
    /// plain detail view.
    /// </summary>
    Node ChooseLayout(string? viewTypeId) => viewTypeId switch
    {
        "1" => _QuestEventDetailViewType1,
        "2" => _QuestEventDetailViewType2,
        "3" => GroupLayout(ApiCommonDto._questGroupId) ?? _QuestEventDetailView,
        _ => _QuestEventDetailView,
    };

    /// <summary>The group's own layout from the bundle; null when it has none.</summary>
    Node? GroupLayout(string groupId)
    {
        // For group "12" the first call loads the template QuestEventDetailViewType12, and later
        // calls take the node from the dictionary. A failed load is not stored, so the next call
        // tries again.
        if (!groupLayouts.TryGetValue(groupId, out var layout))
        {
            var path = HttpManager.CreateContentsPath(
                FileLoadType.LOCAL, FileType.Animation, EventLayoutBundle, FileConstants.EXTENTION_ASSET_BUNDLE, Scenes.Active, "");
            if (Resources.LoadAssetBundle(path)?.Load<Template>(EventLayoutTemplate + groupId) is not { } template)
                return null;
            layout = QuestEventDetailView.Dress(template.Instantiate(_QuestEventDetailViewTypeFree));
            layout.Rotation = 0;
            groupLayouts[groupId] = layout;
        }
        // Loaded layouts stay under one parent, so the others are switched off; otherwise the
        // pages of two groups could show together.
        foreach (var other in groupLayouts.Values.Where(other => other != layout))
            other.SetActive(false);
        return _QuestEventDetailViewType3 = layout;
    }

    void ClearEventBg()
    {
        // Hiding alone would leave the old picture on the image, so the texture is dropped and the
        // colour made fully transparent as well.
        _QuestEventBg.SetActive(false);
        HttpTextureManager.Abandon(_QuestEventBg);
        (_QuestEventBg.Texture, _QuestEventBg.Color) = (null, Color.White.WithAlpha(0));
    }
}
