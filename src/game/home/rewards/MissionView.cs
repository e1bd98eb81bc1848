/*
 * Shows one tab of missions at a time from the reply cached in ApiCommonDto. Tab buttons go
 * through OnTab to Init, which picks the group at the tab's index, rebuilds the list, moves the
 * selection marker and refreshes the badges. Init is also the general redraw: the claim callback
 * and CloseRewardPanel call it again with _stateID. The fields without initial values are filled
 * by the static Build, which has to run first.
 */
namespace Brevane.Game;

/// <summary>The missions on four tabs. Claims go to the server one at a time, and one panel lists all that they gave.</summary>
public sealed partial class MissionView : SingletonTarkelFast<MissionView>
{
    /// <summary>
    /// The values are indexes into the reply's mission_list and into the marker list, so they must
    /// stay consecutive from 0 in tab order.
    /// </summary>
    public enum PANEL_STATE_ID
    {
        MISSION = 0,
        DAILY = 1,
        WEEKLY = 2,
        EVENT = 3,
    }

    public const string NoMissions = "挑戦可能なミッションはありません";
    public const string NothingReady = "受取り可能な報酬がありません";
    const float ClaimInterval = 0.5f;

    PANEL_STATE_ID _stateID;
    MissionOnUpdateItem _contentsObject = null!;
    Node _getRewardPanel = null!;
    Text _missionRewardText = null!;
    /// <summary>
    /// Filled by Tabs in tab order, as is _presentBadgeList.
    /// </summary>
    readonly List<Node> _buttonSelectObjects = [];
    Text _sceneTitleText = null!;
    Text _footerDescriptionText = null!;
    Text _emptyListMessage = null!;
    readonly List<Node> _presentBadgeList = [];
    /// <summary>
    /// The open tab's list as it stands in the cached reply, not a copy; claim-all filters it.
    /// </summary>
    List<UserMissionDto.MissionInfo> _missionPanelObjectList = [];
    List<UserMissionDto.MissionInfo> _missionApiSendList = [];
    int _nowRewardSendApiCount;
    readonly List<UserMissionDto.UserMissionReward> _missionRewardList = [];
    MissionRewardOnUpdateItem claimedList = null!;

    /// <summary>
    /// Read anew from the cache on each use, so a replaced reply is picked up by the next Init.
    /// </summary>
    static List<UserMissionDto.MissionGroupInfo>? Groups => ApiCommonDto.userMissionInfo?.mission_list;

    public void Init(PANEL_STATE_ID id)
    {
        // Hidden first, because a previous tab may have left the note showing.
        _emptyListMessage.Node.SetActive(false);
        // A missing reply, a group index past the end or a null mission_info all lead to the empty
        // list and its note.
        if (Groups?.ElementAtOrDefault((int)id)?.mission_info is { } missions)
            _missionPanelObjectList = missions;
        else
        {
            _missionPanelObjectList = [];
            _emptyListMessage.Value = NoMissions;
            _emptyListMessage.Node.SetActive(true);
        }
        _stateID = id;
        _sceneTitleText.Value = "■ミッション";
        _footerDescriptionText.Value = "進行中のミッションを確認できます";
        _contentsObject.List.SetInstantiate(MissionOnUpdateItem.Pooled);
        _contentsObject.Rebuild(_missionPanelObjectList);
        SelectButtonObjectSet(id);
        _contentsObject.Node.Above<ScrollView>()?.ScrollToStart();
        RefreshPresentBadge();
    }

    public void OnMissionButton() => OnTab(PANEL_STATE_ID.MISSION);

    public void OnDailyButton() => OnTab(PANEL_STATE_ID.DAILY);

    public void OnWeeklyButton() => OnTab(PANEL_STATE_ID.WEEKLY);

    public void OnEventButton() => OnTab(PANEL_STATE_ID.EVENT);

    /// <summary>
    /// For WEEKLY, which is 2, only the third marker is shown and the others are hidden.
    /// </summary>
    public void SelectButtonObjectSet(PANEL_STATE_ID id)
    {
        foreach (var (index, marker) in _buttonSelectObjects.Index())
            marker.SetActive(index == (int)id);
    }

    /// <summary>
    /// Checks every tab, not just the open one. A tab without a group or missions yields null,
    /// which is not true, so its badge is hidden.
    /// </summary>
    public void RefreshPresentBadge()
    {
        foreach (var (index, badge) in _presentBadgeList.Index())
            badge.SetActive(Groups?.ElementAtOrDefault(index)?.mission_info?.Exists(IsReady) == true);
    }

    public void CloseRewardPanel()
    {
        Sound.Click();
        _getRewardPanel.SetActive(false);
        Init(_stateID);
    }

    public void GoPresentScene()
    {
        Sound.Click();
        NextSceneManager.SwitchTo(SceneName.SCENE_PRESENT);
    }

    void OnTab(PANEL_STATE_ID id)
    {
        Sound.Click();
        Init(id);
    }

    /// <summary>
    /// The one test for claimable, shared by the badges and claim-all so that they agree.
    /// </summary>
    static bool IsReady(UserMissionDto.MissionInfo mission) => mission.mission_status == (int)MissionStatus.RECEIVE;
}
