/*
 * Shows one step of the point rewards: the points needed, the reward with its icon, and a tag once
 * it is received. The icon goes through QuestEventRewardPopupView.ShowReward, which the ranking
 * bands use too, so both lists draw rewards alike.
 */
using System.Globalization;

namespace Brevane.Game;

/// <summary>A reward for reaching a number of points.</summary>
public sealed class QuestEventRewardAchieveList : Component
{
    Text _ItemName = null!;
    CommonIconView _ItemIcon = null!;
    Text _TotalScore = null!;
    Node _CompleteImage = null!;

    public void Init(UserQuestDto.PointRewardInfo pointRewardInfo)
    {
        _ItemName.Value = pointRewardInfo.reward_name;
        // "12000" reads "12,000"; text that does not parse as an int is shown unchanged.
        _TotalScore.Value = int.TryParse(pointRewardInfo.point, out var point) ? point.ToString("N0", CultureInfo.InvariantCulture) : pointRewardInfo.point;
        LoadItemIcons(_ItemIcon.Node, pointRewardInfo);
        // The tag needs exactly "1"; with any other value it stays hidden.
        _CompleteImage.SetActive(pointRewardInfo.receive_flag == "1");
    }

    public static void LoadItemIcons(Node icon, UserQuestDto.PointRewardInfo rewardInfo) =>
        QuestEventRewardPopupView.ShowReward(icon.Get<CommonIconView>(), rewardInfo.file_type_id, rewardInfo.image_id, rewardInfo.rarity,
            rewardInfo.attribute_id, rewardInfo.weapon_type_id, rewardInfo.reward_count);

    internal static Node Build()
    {
        var row = new QuestEventRewardAchieveList();
        // The slot comes from the ranking row because it carries the "Score" text into which
        // ShowReward writes the count.
        return Box(
                Row(8, Label("", Theme.KeyFigure).Edged().As(out row._TotalScore), Caption("pt")).Left(36),
                QuestEventRewardRankingList.Slot(96).Left(260).As(out row._ItemIcon),
                Label("", Theme.Strong).Aligned(Anchor.Left).Sized(420, 48).Left(390).As(out row._ItemName),
                Tag("受取済", Theme.Good).Right(36).Named("CompleteImage").As(out row._CompleteImage).Hidden())
            .Named("PointReward").On(Skins.Card).High(140).With(row).Hidden();
    }
}
