namespace Brevane.Game;

public sealed partial class BattleView
{
    const float WavePlateTime = 0.35f;
    const float WaveLeaveTime = 0.3f;
    const float TurnLineTime = 0.2f;
    const float ScrollPeriod = 1.2f;

    // Beyond a shake's farthest stray, the still copy's edge bands reach past the pixel that the moved picture only partly
    // covers, in any window down to a third of the screen's size.
    const float EdgeMargin = 4;

    /// <summary>
    /// The field, the actors, the effects, the banners and the command bar; over them the boss's appearance, which holds the
    /// whole screen, and the dialogs. <paramref name="effects"/> is the effect layer.
    /// </summary>
    public static Node Build(out Node effects)
    {
        var view = new BattleView();
        view.Hears(UserQuestContinueApi.Replied, _ => view.ContinuePaid())
            .Hears(UserQuestRetireApi.Replied, view.GaveUp)
            .Hears(UserQuestEndApi.Replied, _ => view.CallBackQuestClear(false))
            .Hears(UserStoryApi.ResultsAsked, () => view.CallBackQuestClear(false));
        var command = BattleHud.Build(view, out var dialogs, out var limitBackdrop);
        var node = Layer("Battle",
                view.Field(),
                view.Actors(),
                view.Effects(limitBackdrop).As(out effects),
                view.TopBars(),
                view.Banners(),
                command,
                view.BossAppearance(),
                dialogs)
            .With(view);
        effects.SetActive(false);
        return node;
    }

    Node Field() => Layer("Field",
        Photo(Canvas.Width, Canvas.Height).Named("MoveBg").Hidden().As(out _MoveBg).Do(scroll => scroll.Add(ScrollTween(scroll))),
        StillEdges().Named("StillBg").Hidden().As(out _StillBg),
        Photo(Canvas.Width, Canvas.Height).Named("CenterBg").As(out _CenterBg)
            .With(new AlphaTween { From = 0, To = 1, Duration = 0.4f, Enabled = false, Then = WaveBgOpen }));

    // The still copy of the field's picture, drawn whole while the picture may let some of it through, and otherwise only
    // in the bands along the edges that a shake can bare: the picture hides the rest of it, which filled a whole layer of
    // every shaking frame.
    static Node StillEdges()
    {
        var (stray, width, height) = (BattleShake.FarthestStray + new Vector2(EdgeMargin), Canvas.Width, Canvas.Height);
        return Layer("Still",
            Photo(width, height).Named("Whole"),
            Edge(0, (height - stray.Y) / 2, width, stray.Y),
            Edge(0, (stray.Y - height) / 2, width, stray.Y),
            Edge((stray.X - width) / 2, 0, stray.X, height),
            Edge((width - stray.X) / 2, 0, stray.X, height));

        // The picture lies where the whole copy would, seen through a band of the screen.
        static Node Edge(float x, float y, float width, float height) =>
            Box(Photo(Canvas.Width, Canvas.Height).At(-x, -y)).Named("Edge").Sized(width, height).At(x, y).Clipped();
    }

    /// <summary>The running party's scenery: the picture's window slides along, so that it repeats without an edge.</summary>
    static CallTween ScrollTween(Node scroll) =>
        new(amount => scroll.Get<RawImage>()!.Window = SKRect.Create(-amount, 0, 1, 1)) { Duration = ScrollPeriod, Loop = TweenLoop.Repeat, Enabled = false };

    Node Actors() => Layer("Actors",
        Layer("MonsterGroup").As(out _MonsterGroup),
        Layer("UnitGroup", Enumerable.Range(0, BattleConstants.PARTY_FULL_COUNT).Select(BattleUnit.Slot)).As(out _UnitGroup),
        Layer("MonsterBattle", Enumerable.Range(0, BattleConstants.MonsterPositionList.Count).Select(k => Box().Named("MonsterBattle" + k)))
            .Do(layer => _MonsterBattleGroupList = [.. layer.Children]));

    Node Effects(Node limitBackdrop) => Layer("BattleEffect",
        limitBackdrop,
        Box().Named("UnitEffectCenter").At(460, 60).As(out _UnitEffectCenter),
        Box().Named("MonsterEffectCenter").At(-430, 60).As(out _MonsterEffectCenter),
        Layer("MonsterEffects", Enumerable.Range(0, BattleConstants.MonsterPositionList.Count).Select(k => Box().Named("MonsterEffect" + k).With(new CanvasToWorldPosition())))
            .Do(layer => _MonsterEffectGroupList = [.. layer.Children]));

    Node TopBars() => Layer("Top",
        Band(
            Label("WAVE", Theme.Note).Colored(Theme.Brass).Left(32),
            Label("1", Theme.PanelFigure).Edged().Left(140).As(out _WaveCount),
            Row(18, WaveSlot(1, out _WaveOff1, out _WaveOn1), WaveSlot(2, out _WaveOff2, out _WaveOn2), WaveSlot(3, out _WaveOff3, out _WaveOn3)).Left(200),
            Symbol(Icons.Gift, 40).Right(150),
            Label("000", Theme.Body).Edged().Right(40).As(out _ItemCount)
                .With(new NumberTween { Format = "{0:D3}", Duration = 0.5f, Enabled = false, Then = SetItemCountFinish }),
            Symbol(Icons.Chest, 56).Named("ItemAnimation").Right(90).Hidden().As(out _ItemAnimation).With(new ItemDrop(), new ScaleTween { From = new(0.2f), To = System.Numerics.Vector2.One, Duration = ItemDrop.Length, Ease = Ease.Back, Enabled = false }))
            .Named("TopGroup").Sized(720, 72).TopLeft(24, 20).Hidden().As(out _TopGroup),
        Band(
            Photo(96, 96).Named("MonsterIcon").Left(-12).As(out _MonsterIcon),
            Box(Solid(Theme.Edge).Stretch(),
                Solid(Theme.Bad.WithAlpha(0.6f)).Named("HpGaugeAdd").Left().Sized(BattleConstants.GAUGE_HP_MAX_BOSS.X, BattleConstants.GAUGE_HP_MAX_BOSS.Y).As(out _HpGaugeAdd)
                    .With(new SizeTween { Duration = 0.4f, Enabled = false }),
                Solid(Theme.Good).Named("HpGaugeMask").Left().Sized(BattleConstants.GAUGE_HP_MAX_BOSS.X, BattleConstants.GAUGE_HP_MAX_BOSS.Y).As(out _HpGaugeMask))
                .Sized(BattleConstants.GAUGE_HP_MAX_BOSS.X, BattleConstants.GAUGE_HP_MAX_BOSS.Y).Left(100),
            Box(Solid(Theme.Edge).Stretch(),
                Solid(Theme.Accent).Named("SpGaugeMask").Left().Sized(0, BattleConstants.GAUGE_SP_MAX_BOSS.Y).As(out _SpGaugeMask))
                .Sized(BattleConstants.GAUGE_SP_MAX_BOSS.X, BattleConstants.GAUGE_SP_MAX_BOSS.Y).BottomLeft(100, 10),
            Label("0<size=20>.00%</size>", Theme.Note).Edged().Aligned(Anchor.Right).Sized(120, 30).BottomRight(24, 4).As(out _SpGaugeText))
            .Named("TopHpGroup").Sized(760, 96).TopLeft(24, 16).Hidden().As(out _TopHpGroup));

    static Node WaveSlot(int number, out Node off, out Node on) => Box(
            Symbol(Icons.Cog, 40).Colored(Theme.Muted).Named("WaveOff" + number).As(out off).Hidden(),
            Symbol(Icons.Cog, 40).Colored(Theme.Brass).Named("WaveOn" + number).As(out on).Hidden())
        .Sized(40);

    Node Banners() => Layer("Banners",
        Box(
            Art(Skins.Band).Named("WaveNoBg").Sized(1100, 160).As(out _WaveNoBg)
                .With(new ScaleTween { From = new(0, 1), To = Vector2.One, Duration = WavePlateTime, Ease = Ease.Out, Enabled = false, Then = WaveStart }),
            Art(HudArt.StartFlash).Named("WaveStartBg").Sized(1100, 160).Hidden().As(out _WaveStartBg),
            Display("", Theme.Grand).Named("WaveNoText").As(out _WaveNoText),
            Display("バトルスタート", Theme.Splash).Colored(Theme.Accent).Named("StartText").As(out _StartText))
            .Named("WaveGroup").Sized(1100, 160).Hidden().As(out _WaveGroup)
            .With(new ScaleTween { From = Vector2.One, To = new(1.4f, 0.2f), Duration = WaveLeaveTime, Enabled = false, Then = WaveStartFinish },
                new ColorTween { Target = _WaveNoBg, From = Color.White, To = Color.Clear, Duration = WaveLeaveTime, Enabled = false },
                new AlphaTween { From = 0, To = 1, Duration = 0.2f, Enabled = false }),
        Box(Display("QUEST CLEAR", Theme.Grand).Colored(Theme.Accent)).Named("ClearBanner").On(HudArt.StartFlash).Sized(1100, 160).PopsIn().Hidden().As(out _ClearBanner),
        Box(Art(Skins.Band).Stretch(), Display("", Theme.Fanfare).Named("TurnText").As(out _TurnText))
            .Named("TurnLine").Sized(0, 120).As(out _TurnLine)
            .With(new SizeTween { From = new(0, 120), To = new(1920, 120), Duration = TurnLineTime, Enabled = false, Then = TurnDisplay },
                new SizeTween { From = new(1920, 120), To = new(0, 120), Duration = TurnLineTime, Enabled = false, Then = TurnDisplayFinish }));

    // The arrival stands on the unit panels' row of badges and reaches nearly to the top of the screen, its caption across
    // the picture's foot: lower, the panels' faces and figures showed through both.
    const float AppearSide = 720;
    const float AppearCaptionGap = 12;
    static readonly float AppearFloor = BattleConstants.UnitPanelPositionList[0].Y + BattleUnitPanel.BadgesReach;

    Node BossAppearance()
    {
        var appear = Layer("BossAppear",
                Shade(),
                Photo(AppearSide, AppearSide).Named("AppearImage").At(0, AppearFloor + AppearSide / 2).As(out _AppearImage),
                Display(BossWarning, Theme.Climax).Named("AppearCaption").Colored(Theme.Bad).Bottom(Canvas.Height / 2 + AppearFloor + AppearCaptionGap)
                    .Blinks(0.6f).As(out _AppearCaption))
            .Hidden();
        _BossAppear = appear;
        return appear.With(new AlphaTween { From = 0, To = 1, Duration = 0.3f, Enabled = false })
            .WhenShown(() => appear.Get<AlphaTween>()?.Restart())
            .Do(n => n.Add(new BossAppearTimer(BossAppearFinish)));
    }
}
