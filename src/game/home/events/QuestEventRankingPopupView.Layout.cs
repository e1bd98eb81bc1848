/*
 * Lays out the ranking popup and hands its parts to the fields that the other half of the class
 * fills and switches. Rows are not built here: two templates wrap the two row shapes, and
 * CreatePlayerList picks one for each entry. Each tab button comes as an on and an off picture, of
 * which UpdateView shows one.
 */
namespace Brevane.Game;

public sealed partial class QuestEventRankingPopupView
{
    public const string TopRanks = "上位ランキング";
    public const string NearYou = "自分の周辺";
    const float Width = 1300;

    internal static Node Build()
    {
        var popup = new QuestEventRankingPopupView
        {
            _PlayerItem = new(() => QuestEventRankingPlayerListItem.Build(isTop: false)),
            _PlayerTopItem = new(() => QuestEventRankingPlayerListItem.Build(isTop: true)),
        };
        // The two info captions share the same place, 196 from the top, so just one may be visible
        // at a time.
        return Popup(popup, Panel(
                Display("", Theme.CardTitle).Sized(Width - 260, 60).Top(24).As(out popup._Title),
                CloseButton(popup.OnClickClose).TopRight(20, 18),
                Row(Theme.Unit,
                    popup.TabButton(TopRanks, QuestRankingTabType.TopRank, out popup._Top100ImageOn, out popup._Top100ImageOff),
                    popup.TabButton(NearYou, QuestRankingTabType.CloseRank, out popup._CloseImageOn, out popup._CloseImageOff),
                    Row(12, Caption("現在の順位"), Label("", Theme.PanelFigure).Edged().As(out popup._CurrentRank),
                        Caption("位").Named("RankUnit").As(out popup._RankUnit), Label("-", Theme.PanelFigure).Edged().Named("NoRank").As(out popup._NoRank)).Named("CurrentRank")).Top(104),
                Caption("イベントポイントの上位プレイヤーです").Named("InfoTop100").Top(196).As(out popup._InfoTop100),
                Caption("あなたの前後の順位のプレイヤーです").Named("InfoCloseRank").Top(196).As(out popup._InfoCloseRank).Hidden(),
                Scroller(ListColumn().As(out popup._PlayerItemParent)).Sized(Width - 80, 560).Bottom(32))
            .Sized(Width, 860));
    }

    /// <summary>
    /// The click carries the tab as a number, which OnClickView checks before using it.
    /// </summary>
    Node TabButton(string caption, QuestRankingTabType tab, out Node on, out Node off) =>
        TabSwitch(caption, 280, () => OnClickView((int)tab), out on, out off);
}
