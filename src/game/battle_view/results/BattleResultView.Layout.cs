namespace Brevane.Game;

public sealed partial class BattleResultView
{
    public const string RankExpCaption = "ランク経験値";
    const float PanelWidth = 1560;
    const float PanelHeight = 620;
    const float PlayerBarScale = 1.6f;
    const float UnitBarScale = 2;
    const int UnitRows = 6;

    /// <summary>The pages over the battle field; hidden until the quest-end reply has come.</summary>
    public static Node Build()
    {
        var view = new BattleResultView();
        view.Hears(UserFriendUpdateApi.RepliedUnread, view.FriendApplyComplete);
        return Layer("BattleResultView",
            Solid(Theme.Shade).Named("Background").Stretch().Tappable(view.OnNextResult, showsTouch: false).As(out view._Background),
            // Between the battle's top bars and the page, so that it covers neither the boss's HP nor the buttons.
            Box(Display("QUEST CLEAR", Theme.Fanfare).As(out view._ResultTitle)).Named("ResultTitle").On(Skins.TitleRibbon).Sized(980, 132).Top(140).PopsIn(),
            view.ClearPage().Hidden().As(out view._ClearInfoView),
            view.RewardPage().Hidden().As(out view._RewardView),
            view.EventPage().Hidden().As(out view._EventView),
            view.FriendPage().Hidden().As(out view._FriendView),
            TapHint().As(out view._TapHint),
            GachaBridge().Hidden().As(out view._BattleToGachaView)).With(view);
    }

    // Pages let taps through to the background, which turns them.
    static Node Page(params IEnumerable<Node?> children) =>
        Box(children).Named("Page").On(Skins.Panel).Sized(PanelWidth, PanelHeight).At(0, -70).SlidesIn(0, -40);

    // In the corner beside the gear gauge: under the page, the unit panels fill the width up to it.
    static Node TapHint() => Label("タップで次へ", Theme.Note).Edged().Named("TapHint").BottomRight(36, 36).Blinks(1.8f);

    Node ClearPage() => Page(
        // The rank's few lines stand in the middle of their side, however many of them a rank-up shows.
        RankBlock().Left(72).Do(block => Entrance(block, RankInfoComplete)),
        Solid(Theme.Brass.WithAlpha(0.35f)).Sized(3, PanelHeight - 96).Left(676),
        UnitBlock().TopLeft(724, 48).Do(block => Entrance(block, UnitInfoComplete, 0.25f)));

    Node RankBlock() => Column(20,
        Row(24, Caption(RankExpCaption), Display("", Theme.FeatureFigure).Colored(Theme.Accent).As(out _RankExp)),
        Bar(PlayerBarScale, BattleConstants.GAUGE_EXP_MAX_PLAYER, Theme.Info, out _RankExpGauge, out _RankExpTween, FinishGauge),
        Label("", Theme.Note).Colored(Theme.Muted).As(out _RankNextExp),
        Gap(12),
        Display("RANK UP!", Theme.Banner).Hidden().As(out _RankUpTitle).Pulses(1.4f),
        Row(20,
                CommonHeader.RankCrest(out _RankBefore).Named("RankBefore"),
                Symbol(Icons.Right, 44).Colored(Theme.Brass),
                CommonHeader.RankCrest(out _RankAfter).Named("RankAfter"),
                Label("プレイヤーランクが\n上がりました", Theme.Note).Aligned(Anchor.Left))
            .Hidden().As(out _RankUpInfo),
        Row(16, Art(HeaderArt.Ap).Sized(48), Caption("AP回復"), Label("", Theme.Body).Colored(Theme.Good).Edged().As(out _AddAp))
            .Hidden().As(out _ResultApParamater)).Aligned(Anchor.Left);

    Node UnitBlock()
    {
        var rows = Enumerable.Range(0, UnitRows).Select(_ => UnitRow().Hidden()).ToList();
        _UnitList = rows;
        return Column(24,
            Row(24, Caption("ユニット経験値"), Label("", Theme.PanelFigure).Colored(Theme.Accent).Edged().As(out _UnitExp)),
            Grid(3, new(248, 220), 18, rows)).Aligned(Anchor.Left);
    }

    static Node UnitRow()
    {
        var unit = new BattleResultUnit();
        // The level-up tag stands beside the level rather than on the icon, whose foot carries the rarity.
        return Column(6,
            Box(CommonIconView.Build(136),
                Tag("解放", Theme.Good).Hidden().As(out unit._ResultQuestOpen).TopRight(-18, -8)).Sized(136),
            Row(8,
                Label("", Theme.Note).Edged().As(out unit._UnitLv),
                Tag("LEVEL UP", Theme.Accent).Hidden().As(out unit._LvUp).Pulses(1.2f)),
            Bar(UnitBarScale, BattleConstants.GAUGE_EXP_MAX_UNIT, Theme.Good, out unit._ExpGauge, out unit._ExpTween, unit.FinishGauge))
            .Named("Unit").With(unit);
    }

    /// <summary>An experience bar drawn at a multiple of its gauge units; its fill's width is set in those units.</summary>
    static Node Bar(float scale, Vector2 full, Color color, out Node fill, out SizeTween tween, Action onFilled)
    {
        tween = new SizeTween { Duration = 0.6f, Ease = Ease.Out, Unscaled = true, Enabled = false, Then = onFilled };
        var bar = Art(Skins.Pill).Colored(color).Named("Fill").Sized(full.X, full.Y).Left().With(tween).As(out fill);
        var gauge = Box(Art(Skins.Groove).Stretch(-2), bar).Named("Gauge").Sized(full.X, full.Y).Scaled(scale);
        return Box(gauge).Named("ExpGauge").Sized(full.X * scale, full.Y * scale);
    }

    static void Entrance(Node block, Action onEntered, float delay = 0)
    {
        var entrance = new CallTween(amount =>
        {
            block.DrawnAlpha = amount;
            block.DrawnOffset = new(0, -30 * (1 - amount));
        })
        { Duration = 0.35f, Delay = delay, Ease = Ease.Out, Unscaled = true, Enabled = false, Then = onEntered };
        block.With(entrance).WhenShown(entrance.Restart);
    }
}
