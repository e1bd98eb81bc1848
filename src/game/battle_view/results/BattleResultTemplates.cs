/*
 * Builds the two row templates registered under resource paths, one for a reward card and one for
 * a score line. Each makes its component first, so that the builder calls can store labels and
 * badges in its fields, and attaches it to the node at the end.
 */
namespace Brevane.Game;

/// <summary>The rows that the result pages make for each reward and each score line.</summary>
static class BattleResultTemplates
{
    [Resource("Prefab/Battle/BattleRewardPanel")]
    static Node RewardPanel()
    {
        var panel = new BattleRewardPanel();
        return Card(
            CommonIconView.Build(104).Left(14),
            Label("", Theme.Note).Wide(140).Aligned(Anchor.Left).TopLeft(128, 22).As(out panel._ItemName),
            Label("", Theme.Body).Colored(Theme.Accent).Edged().BottomLeft(128, 18).As(out panel._ItemCount),
            Badge("初回", Palette.Rose).As(out panel._FirstReward),
            Badge("クリア", Palette.Water).As(out panel._ClearReward),
            Badge("コンプ", Palette.Amber).As(out panel._CompReward),
            Badge("ボーナス", Palette.Wind).As(out panel._BonusReward)).Named("BattleRewardPanel").Sized(276, 132).With(panel);
    }

    [Resource("Prefab/Battle/BattleScoreInfo")]
    static Node ScoreInfo()
    {
        // The tween starts disabled, and the same object sits in _FadeIn and on the node, so
        // enabling it through the field fades this line in.
        var line = new BattleScoreInfo { _FadeIn = new AlphaTween { From = 0, To = 1, Duration = 0.3f, Unscaled = true, Enabled = false } };
        return Row(24, Label().Aligned(Anchor.Left).Growing().As(out line._ScoreTitle), Label("", Theme.PanelFigure).Colored(Theme.Accent).Edged().As(out line._Score))
            .Named("BattleScoreInfo").Padded(32, 8).On(Skins.Band).Sized(1200, 64).With(line._FadeIn, line);
    }

    /// <summary>
    /// Every badge goes to the same corner of its card and starts hidden.
    /// </summary>
    static Node Badge(string text, Color color) => Tag(text, color).TopRight(-6, -10).Hidden();
}
