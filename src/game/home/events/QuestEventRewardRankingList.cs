/*
 * Shows one band of ranks, as a medal, a single rank or a range, beside the rewards it pays. Build
 * makes a fixed number of hidden icon slots, and Init fills them in order from the reward list.
 * Init expects a freshly built row: it writes only what its case needs and relies on the rest
 * still being hidden or blank.
 */
namespace Brevane.Game;

/// <summary>A band of ranks and what it pays.</summary>
public sealed class QuestEventRewardRankingList : Component
{
    public const string rankBetweenTextFormat = "{0} 〜\n{1}";
    const int Slots = 4;

    Image _RankingTopRankIcon = null!;
    Text _RankingTopRankText = null!;
    Node _RankingItemParent = null!;

    public void Init(UserQuestDto.RankingRewardInfo rankingRewardInfo)
    {
        // The ranks are compared as text. From "4" to "10" reads "4 〜" with "10" below it, and a
        // rank_to of "0" leaves the second line blank.
        var (from, to) = (rankingRewardInfo.rank_from, rankingRewardInfo.rank_to);
        if (from != to)
        {
            _RankingTopRankIcon.SetActive(false);
            _RankingTopRankText.Value = string.Format(rankBetweenTextFormat, from, to == "0" ? "" : to);
        }
        else if (int.TryParse(from, out var rank) && rank < QuestSprites.TopRanks + 1)
        {
            // A single rank within the medals shows its medal; the rank text stays blank as built.
            _RankingTopRankIcon.SetActive(true);
            (_RankingTopRankIcon.Sprite, _RankingTopRankIcon.Color) = (QuestSprites.Medal(from), Color.White);
        }
        else
            _RankingTopRankText.Value = from;

        var rewards = rankingRewardInfo.reward_list ?? [];
        // Walks the slots and not the rewards, so slots beyond the last reward stay hidden; a
        // missing list leaves all of them so.
        foreach (var (index, slot) in _RankingItemParent.Children.Index())
        {
            if (index < rewards.Count)
                LoadItemIcons(slot, rewards[index]);
        }
    }

    public static void LoadItemIcons(Node icon, RewardEntity.RewardInfo rewardInfo)
    {
        // A kind of reward without an icon leaves its slot as the row has it.
        if ((FileType)rewardInfo.file_type_id is not (FileType.Unit or FileType.Weapon or FileType.Item))
            return;
        // Shown only after the kind has been checked, since ShowReward would draw nothing for
        // another kind.
        icon.SetActive(true);
        QuestEventRewardPopupView.ShowReward(icon.Get<CommonIconView>(), rewardInfo.file_type_id, rewardInfo.image_id, rewardInfo.rarity,
            rewardInfo.attribute_id, rewardInfo.weapon_type_id, rewardInfo.reward_count);
    }

    /// <summary>An icon slot with its count in the corner.</summary>
    public static Node Slot(float side) => CommonIconView.Build(side, IconParts.Marks).Holding(
        Label("", Theme.Detail).Edged().Named("Score").BottomRight(-6, -10));

    /// <summary>
    /// The medal and the rank text overlap at the left, which is why Init shows one or the other.
    /// </summary>
    internal static Node Build()
    {
        var row = new QuestEventRewardRankingList();
        return Box(
                Art().Sized(96).Left(40).Named("RankingTopRankIcon").As(out row._RankingTopRankIcon).Hidden(),
                Label("", Theme.Strong).Edged().Sized(160, 90).Left(8).As(out row._RankingTopRankText),
                Row(20, Enumerable.Range(0, Slots).Select(_ => Slot(96).Hidden())).Left(210).As(out row._RankingItemParent))
            .Named("RankingReward").On(Skins.Card).High(140).With(row).Hidden();
    }
}
