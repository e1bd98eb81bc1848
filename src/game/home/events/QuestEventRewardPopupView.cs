/*
 * Lists an event's rewards under two tabs, one for ranking bands and one for points reached. Init
 * clears the popup, fits the list areas to whether tabs are needed, and opens the first tab
 * through UpdateView. A tab click destroys the rows and calls UpdateView again, which fills the
 * chosen list from the shared event data. The static ShowReward draws a reward's icon for the rows
 * of both lists.
 */
namespace Brevane.Game;

/// <summary>The rewards of an event: by ranking band, and by points reached.</summary>
public sealed partial class QuestEventRewardPopupView : QuestPopupBase
{
    const string TitleFormat = "{0} 報酬一覧";
    static readonly Vector2 TabbedPlace = new(0, -32);
    static readonly Vector2 TabbedSize = new(1060, 650);
    static readonly Vector2 FullSize = new(1060, 740);

    Text _Title = null!;
    Node _RewardButton = null!;
    Node _TabRankingOn = null!;
    Node _TabRankingOff = null!;
    Node _TabRewardOn = null!;
    Node _TabRewardOff = null!;
    Node _DescriptionRanking = null!;
    Node _DescriptionReward = null!;
    Template _RankingRewardList = null!;
    Node _RankingRewardListParent = null!;
    Node _RankingRewardScrollRect = null!;
    Template _RewardAchieveList = null!;
    Node _RewardAchieveListParent = null!;
    Node _RankingRewardAchieveScrollRect = null!;
    /// <summary>
    /// Holds the rows of whichever tab is open, so that one reset clears either list.
    /// </summary>
    readonly List<Node> _RewardGameObjectList = [];

    /// <summary>
    /// Read anew at each use; without quest info an empty event stands in, and its lists may still
    /// be null.
    /// </summary>
    static UserQuestDto.EventInfo Event => ApiCommonDto.userQuestInfo?.event_info ?? new();

    public void Init()
    {
        Reset();
        OverlayButton.Clicked.Replace(OnClickClose);
        _Title.Value = string.Format(TitleFormat, QuestSceneManager.Instance._QuestGroupInfo.title);
        // Tabs are offered only when there is something to switch between; a null list fails the
        // pattern just as an empty one does.
        var hasBoth = Event.ranking_reward_list is { Count: > 0 } && Event.point_reward_list is { Count: > 0 };
        _RewardButton.SetActive(hasBoth);
        // With tabs the areas are 90 lower in height, 650 instead of 740, and shifted by -32;
        // without them they take the full size.
        var (place, size) = hasBoth ? (TabbedPlace, TabbedSize) : (Vector2.Zero, FullSize);
        foreach (var area in new[] { _RankingRewardScrollRect, _RankingRewardAchieveScrollRect })
            area.Pin(Anchor.Center, place.X, place.Y).Sized(size.X, size.Y);
        // Ranking comes first when it has rewards; otherwise the points tab opens, even if its
        // list is empty too.
        UpdateView((int)(Event.ranking_reward_list is { Count: > 0 } ? QuestRewardTabType.Ranking : QuestRewardTabType.Reward));
    }

    public void Reset()
    {
        ShowOnly(null, _TabRankingOn, _TabRankingOff, _TabRewardOn, _TabRewardOff, _DescriptionRanking, _DescriptionReward,
            _RankingRewardScrollRect, _RankingRewardAchieveScrollRect);
        ResetRewardList();
    }

    public void UpdateView(int questRewardTabType)
    {
        // The number comes from a click or from Init; one that names no tab changes nothing.
        var tab = (QuestRewardTabType)questRewardTabType;
        if (!Enum.IsDefined(tab))
            return;
        var isRanking = tab == QuestRewardTabType.Ranking;
        _TabRankingOn.SetActive(isRanking);
        _TabRankingOff.SetActive(!isRanking);
        _TabRewardOn.SetActive(!isRanking);
        _TabRewardOff.SetActive(isRanking);
        _DescriptionRanking.SetActive(isRanking);
        _DescriptionReward.SetActive(!isRanking);
        _RankingRewardScrollRect.SetActive(isRanking);
        _RankingRewardAchieveScrollRect.SetActive(!isRanking);
        if (isRanking)
        {
            // Rows come hidden from their template, so Add shows and records each before Init
            // fills it.
            foreach (var band in Event.ranking_reward_list ?? [])
                Add(_RankingRewardList.Instantiate(_RankingRewardListParent)).Get<QuestEventRewardRankingList>().Init(band);
        }
        else
        {
            foreach (var step in Event.point_reward_list ?? [])
                Add(_RewardAchieveList.Instantiate(_RewardAchieveListParent)).Get<QuestEventRewardAchieveList>().Init(step);
        }
    }

    public void OnClickSwicthTab(int questRewardTabType)
    {
        Sound.Click();
        // Must come before UpdateView, which appends rows without removing the old ones.
        ResetRewardList();
        UpdateView(questRewardTabType);
    }

    public void ResetRewardList() => DestroyRows(_RewardGameObjectList);

    public void OnClickClose()
    {
        Sound.Click();
        QuestSceneManager.Instance.ToEventRewardView(false);
    }

    /// <summary>
    /// Returns the row so that the caller can go on to its component; a row not recorded here would
    /// outlive the next reset.
    /// </summary>
    Node Add(Node row)
    {
        row.SetActive(true);
        _RewardGameObjectList.Add(row);
        return row;
    }

    /// <summary>
    /// Shows a reward in an icon slot: a unit without its count, gear and items with theirs in the slot's "Score". Any other
    /// kind leaves the slot as it is.
    /// </summary>
    public static void ShowReward(CommonIconView icon, int fileTypeId, string imageId, string rarity, string attributeId, string weaponTypeId,
        string count)
    {
        switch ((FileType)fileTypeId)
        {
            case FileType.Unit:
                // The "0" goes where a ranked player's awake_rank goes, as this method receives no
                // such value for a reward.
                icon.SetUnitIcon(imageId, rarity, attributeId, weaponTypeId, "0", isAlphaEnable: true);
                // Returns instead of breaking, so a unit skips SetScore below.
                return;
            case FileType.Weapon:
                icon.SetWeaponIcon(imageId, rarity, attributeId, weaponTypeId, "0", isAlphaEnable: true);
                break;
            case FileType.Item:
                icon.SetItemIcon(imageId, rarity, isAlphaEnable: true);
                break;
            default:
                return;
        }
        SetScore(icon, count);
    }

    public static void SetScore(CommonIconView icon, string count)
    {
        // An icon built without a "Score" child, or whose child has no text, is passed over
        // silently.
        if (icon.Node.Find("Score")?.TryGet<Text>() is { } score)
            score.Value = count;
    }
}
