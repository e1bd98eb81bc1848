namespace Brevane.Game;

// The road from a group's quests to the battle, and back.
public sealed partial class QuestSceneManager
{
    static readonly Vector2 ChosenQuestPlace = new(0, 320);
    static readonly Vector2 ChosenQuestSize = new(1350, 145);

    /// <summary>
    /// Paints on workers the cards of the quest rows, the support rows and the chosen quest, the attribute keys and the shared
    /// marks, while the top page shows: the frame that first showed the quest list painted its cards and marks, 34 to 39 ms
    /// of it on a loaded machine, and the support page its cards and keys. The rewards' frames and marks and the enemies'
    /// attributes come at the rows' sizes too, as open rows show them, locked ones dim them and the mouse over a row
    /// brightens them.
    /// </summary>
    static void PaintRowsAhead()
    {
        var density = Renderer.Density;
        foreach (var size in (ReadOnlySpan<Vector2>)[new(QuestListButton.RowWidth, QuestListButton.RowHeight),
                     new(QuestListButton.RowWidth, QuestSupportSelectButton.Height), ChosenQuestSize])
            _ = Skins.Card.PaintAhead(size, density);
        _ = Skins.RoundKey.PaintAhead(new(QuestSupportSelectView.KeySide), density);
        CommonSprites.PaintAhead();
        CommonSprites.CopyFramesAhead(QuestListButton.RewardSide, Control.DimTint, Control.HoverTint);
        var rewardScale = QuestListButton.RewardSide / IconFrames.Size;
        CommonSprites.CopyAttributesAhead(QuestListButton.EnemyAttributeSide, 1, Control.DimTint, Control.HoverTint);
        CommonSprites.CopyAttributesAhead(CommonIconView.AttributeMarkSide, rewardScale, Control.DimTint, Control.HoverTint);
        CommonSprites.CopyRaritiesAhead(rewardScale * CommonIconView.RarityMarkScale, Control.DimTint, Control.HoverTint);
    }

    /// <summary>A group's quests have come: their list opens, or the event's top page while the event is open.</summary>
    public void OpenQuests(UserQuestDto.UserQuestInfo quests)
    {
        if (string.IsNullOrEmpty(quests.event_info?.event_open_flag))
            ToQuestListView();
        else
            ToEventDetailView();
    }

    public void ToQuestListView()
    {
        ApiCommonDto._questBackFlag = false;
        ShowListFrame();
        ShowOnly(null, _QuestMapView, _QuestEventView, _QuestEventDetailView, _QuestEventDetailViewType1, _QuestEventDetailViewType2,
            _QuestSelectQuestView.Node);
        _QuestEventDetailViewType3?.SetActive(false);
        QuestListView.Instance.Init();
        FrontFade();
        ShowBackButton(ListBackAction());
    }

    public void ToSupportSelectView(UserQuestDto.QuestInfo questInfo)
    {
        ShowOnly(_QuestSupportSelectView, _QuestListView, _QuestCaseTitleView, _QuestEventTitleView);
        _QuestInfo = questInfo;
        QuestSupportSelectView.Instance.Init(questInfo);
        var row = _QuestSelectQuestView.Node;
        row.SetActive(true);
        (row.LocalPosition, row.Size) = (ChosenQuestPlace, ChosenQuestSize);
        _QuestSelectQuestView.Init(questInfo, isLast: false, index: 0, addInfo: false);
        ShowBackButton(BackToListView);
    }

    /// <param name="friendInfo">Null when the party goes without support.</param>
    public void ToPartySelectView(UserInfoEntity.FriendInfo? friendInfo)
    {
        ShowOnly(_QuestPartySelectView, _QuestSupportSelectView);
        QuestPartySelectView.Instance.Init(_QuestInfo!, friendInfo);
        ShowBackButton(BackToSupportSelectView);
    }

    public void BackToMapView()
    {
        BeginBack();
        ShowOnly(_QuestMapView, _QuestBgBlur.Node, _QuestListView, _QuestBlackBg);
        QuestMapView.Instance.Init();
    }

    public void BackToListView()
    {
        BeginBack();
        ShowOnly(null, _QuestSupportSelectView, _QuestSelectQuestView.Node, _QuestEventDetailView, _QuestEventDetailViewType1,
            _QuestEventDetailViewType2);
        _QuestEventDetailViewType3?.SetActive(false);
        _QuestListView.SetActive(true);
        _FooterGroup.SetActive(true);
        ShowModeTitle();
        QuestListView.Instance.Return();
        ShowBackButton(ListBackAction());
    }

    public void BackToSupportSelectView()
    {
        BeginBack();
        ShowOnly(_QuestSupportSelectView, _QuestPartySelectView);
        QuestSupportSelectView.Instance.Init(null);
        ShowBackButton(BackToListView);
    }

    public void ToApShortView(bool isActive)
    {
        _QuestApShortPopupView.ShowPopup(isActive);
        if (isActive)
        {
            _QuestApShortPopupView.Init(_QuestInfo!, ApiCommonDto.userQuestInfo?.item_list ?? []);
            return;
        }
        _QuestSelectQuestView.Init(_QuestInfo!, isLast: false, index: 0, addInfo: false);
    }

    public void CallbackUserStaminaRecovery() => QuestPartySelectView.Instance.UpdateParams();

    void ShowListFrame()
    {
        _QuestBgBlur.SetActive(true);
        _FooterGroup.SetActive(true);
        _QuestListView.SetActive(true);
        _QuestBlackBg.SetActive(ApiCommonDto.questTabTypeId != (int)QuestTabType.EVENT || ViewType == QuestViewType.StoryMap);
        ShowModeTitle();
    }

    void ShowModeTitle()
    {
        var onMap = ViewType == QuestViewType.StoryMap;
        _QuestCaseTitleView.SetActive(onMap);
        _QuestEventTitleView.SetActive(!onMap);
    }

    Action ListBackAction()
    {
        if (ViewType == QuestViewType.StoryMap)
            return BackToMapView;
        return string.IsNullOrEmpty(ApiCommonDto.userQuestInfo?.event_info?.event_open_flag) ? BackToEventView : BackToEventDetailView;
    }
}
