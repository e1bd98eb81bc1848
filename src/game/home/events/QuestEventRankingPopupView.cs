/*
 * Shows an event's ranking in two tabs and the player's own rank above them. Init stores the
 * event, clears the popup and calls UpdateView, which sets the tab pictures and adds the rows. A
 * tab click changes the tab, destroys the rows and calls UpdateView again. The rank figure comes
 * from the list of nearby players on both tabs.
 */
namespace Brevane.Game;

/// <summary>The event's ranking: its top, and the players close to the player.</summary>
public sealed partial class QuestEventRankingPopupView : QuestPopupBase
{
    const string TitleFormat = "{0} ランキング（{1}）";

    Text _Title = null!;
    Node _Top100ImageOn = null!;
    Node _Top100ImageOff = null!;
    Node _CloseImageOn = null!;
    Node _CloseImageOff = null!;
    Node _InfoTop100 = null!;
    Node _InfoCloseRank = null!;
    Text _CurrentRank = null!;
    Node _RankUnit = null!;
    Node _NoRank = null!;
    Template _PlayerItem = null!;
    Template _PlayerTopItem = null!;
    Node _PlayerItemParent = null!;
    UserQuestDto.EventInfo _EventInfo = new();
    readonly List<Node> _PlayerItemList = [];

    public QuestRankingTabType _QuestRankingTabType { get; private set; } = QuestRankingTabType.TopRank;

    static string? PlayerId => ApiCommonDto.userQuestInfo?.user_id;

    public void Init(UserQuestDto.EventInfo eventInfo)
    {
        _EventInfo = eventInfo;
        Reset();
        OverlayButton.Clicked.Replace(OnClickClose);
        var group = QuestSceneManager.Instance._QuestGroupInfo;
        _Title.Value = string.Format(TitleFormat, group.title, group.open_schedule);
        UpdateView();
    }

    /// <summary>
    /// Leaves _QuestRankingTabType alone, so a later Init on the same popup opens the tab chosen
    /// last.
    /// </summary>
    public void Reset()
    {
        ShowOnly(null, _Top100ImageOn, _Top100ImageOff, _CloseImageOn, _CloseImageOff, _InfoTop100, _InfoCloseRank);
        _CurrentRank.Value = "";
        ResetPlayerList();
    }

    public void UpdateView()
    {
        var isTop = _QuestRankingTabType == QuestRankingTabType.TopRank;
        _Top100ImageOn.SetActive(isTop);
        _Top100ImageOff.SetActive(!isTop);
        _CloseImageOn.SetActive(!isTop);
        _CloseImageOff.SetActive(isTop);
        _InfoTop100.SetActive(isTop);
        _InfoCloseRank.SetActive(!isTop);
        // A missing list counts as empty, which makes nearIndex -1 and leaves the rank unset.
        var near = _EventInfo.my_ranking_list ?? [];
        var nearIndex = near.FindIndex(entry => entry.user_id == PlayerId);
        if (isTop)
        {
            var top = _EventInfo.total_ranking_list ?? [];
            // When the player is not in the top list the index is -1, which matches no position,
            // so no row is highlighted.
            CreatePlayerList(top, top.FindIndex(entry => entry.user_id == PlayerId));
        }
        else if (nearIndex >= 0)
            CreatePlayerList(near, nearIndex);
        if (nearIndex >= 0)
            _CurrentRank.Value = near[nearIndex].rank;
        // A player not yet ranked reads a dash, not a number missing before its unit.
        var ranked = _CurrentRank.Value != "";
        _RankUnit.SetActive(ranked);
        _NoRank.SetActive(!ranked);
    }

    public void OnClickView(int questRankingTabType)
    {
        Sound.Click();
        // A number that is no tab keeps the current one; the list is still redrawn.
        if (Enum.IsDefined((QuestRankingTabType)questRankingTabType))
            _QuestRankingTabType = (QuestRankingTabType)questRankingTabType;
        // UpdateView only adds rows, so the old ones must go first or the list would hold both
        // sets.
        ResetPlayerList();
        UpdateView();
    }

    public void OnClickClose()
    {
        Sound.Click();
        QuestSceneManager.Instance.ToEventRankingView(false);
    }

    public void ResetPlayerList() => DestroyRows(_PlayerItemList);

    public void CreatePlayerList(List<UserQuestDto.RankingInfo> rankingInfoList, int myRankIndex)
    {
        foreach (var (position, entry) in rankingInfoList.Index())
        {
            // Ranks up to and including TopRanks get the medal row; a rank that is not a number
            // gets the plain one.
            var isTop = int.TryParse(entry.rank, out var rank) && rank < QuestSprites.TopRanks + 1;
            var row = (isTop ? _PlayerTopItem : _PlayerItem).Instantiate(_PlayerItemParent);
            row.SetActive(true);
            // The row must have been built for the same isTop, and the player's row is found by
            // position in this list, not by rank.
            row.Get<QuestEventRankingPlayerListItem>().Init(entry, isTop, position == myRankIndex);
            _PlayerItemList.Add(row);
        }
    }
}
