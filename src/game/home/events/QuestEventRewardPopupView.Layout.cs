/*
 * Lays out the reward popup and hands its parts to the fields that the other half of the class
 * switches. Both reward lists are built at once, each in its own scroller with its own row
 * template. Init later sizes the scrollers, and UpdateView shows one of them.
 */
namespace Brevane.Game;

public sealed partial class QuestEventRewardPopupView
{
    public const string PointRewards = "ポイント報酬";
    public const string RankingRewards = "ランキング報酬";
    public const string PointsHint = "ポイントを集めると受け取れます";

    internal static Node Build()
    {
        var popup = new QuestEventRewardPopupView
        {
            _RankingRewardList = new(QuestEventRewardRankingList.Build),
            _RewardAchieveList = new(QuestEventRewardAchieveList.Build),
        };
        // The two scrollers lie over each other at full size; Init shrinks and moves both when the
        // tab buttons need room.
        var areas = Box(
                Scroller(ListColumn().As(out popup._RankingRewardListParent)).Sized(FullSize.X, FullSize.Y).Named("RankingRewards")
                    .As(out popup._RankingRewardScrollRect),
                Scroller(ListColumn().As(out popup._RewardAchieveListParent)).Sized(FullSize.X, FullSize.Y).Named("PointRewards")
                    .As(out popup._RankingRewardAchieveScrollRect))
            .Sized(FullSize.X, FullSize.Y).Bottom(24);
        // Both descriptions stand at 184 from the top, so they must not be shown together.
        return Popup(popup, Panel(
                Display("", Theme.CardTitle).Sized(900, 60).Top(24).As(out popup._Title),
                CloseButton(popup.OnClickClose).TopRight(20, 18),
                Row(Theme.Unit,
                    popup.TabButton(RankingRewards, QuestRewardTabType.Ranking, out popup._TabRankingOn, out popup._TabRankingOff),
                    popup.TabButton(PointRewards, QuestRewardTabType.Reward, out popup._TabRewardOn, out popup._TabRewardOff))
                    .Named("RewardTabs").Top(100).As(out popup._RewardButton),
                Caption("イベント終了時の順位に応じてもらえます").Top(184).Named("DescriptionRanking").As(out popup._DescriptionRanking),
                Caption(PointsHint).Top(184).Named("DescriptionReward").As(out popup._DescriptionReward),
                areas)
            .Sized(1160, 940));
    }

    /// <summary>
    /// Yields an on and an off node for the tab; UpdateView keeps exactly one of them visible.
    /// </summary>
    Node TabButton(string caption, QuestRewardTabType tab, out Node on, out Node off) =>
        TabSwitch(caption, 300, () => OnClickSwicthTab((int)tab), out on, out off);
}
