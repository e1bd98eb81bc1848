namespace Brevane.Game;

public sealed partial class BattleCommondView
{
    static readonly Vector2 GaugeAt = new(650, -398);
    static readonly Vector2 ButtonAt = new(850, -408);
    static readonly Vector2 PanelGroupAt = new(44, 0);
    // The firing gears rise from behind the footer into the strip over the unit panels, ending short of the space over the
    // gauge, the first of them nearest the gauge: in the middle of the field a lone gear's picture read as a stray copy of
    // it. The group keeps its place of rest; the row stands to the left of it, on a plate as long as the gears that fire, so
    // that even one of them reads as part of the bar and not as a thing lying on the field. The plate rests on the panels'
    // top edge.
    static readonly Vector2 WeaponRowRest = new(392, -500);
    static readonly Vector2 WeaponRowShown = new(392, -188);
    const float WeaponRowLeft = -285;
    const float WeaponSide = 80;
    const float WeaponGap = 6;
    const float WeaponPlateMargin = 12;
    static readonly Vector2 MenuButtonPausedShift = new(0, -20);
    const float SegmentWidth = 60;
    const float SegmentHeight = 16;
    const float GearFillSeconds = 0.12f;

    public Node AttackButton => _BattleButton.Node;
    public Node GaugeNode => _GearAnimation.Node;

    /// <summary>The row of keys at the top right: information, automatic mode and speed, beside the pause.</summary>
    public Node TopKeyRow { get; private set; } = null!;

    /// <summary>
    /// The command bar, the unit panels, the reserves' plate beside the keys along the top and what lies above the menu's
    /// blocker: the pause, status and retire views.
    /// </summary>
    internal Node Build(Node unitPanels, Node reserves, Node tutorial, Node sequence, Node statusView, Node retireView)
    {
        (_BattleMenuView, _BattleRetireView) = (statusView, retireView);
        return Layer("Command",
            Layer("ScreenColider").Blocking().Hidden().As(out _ScreenColider),
            WeaponRow(),
            FooterMovie(2, out _GearChargeUsm2),
            FooterMovie(3, out _GearChargeUsm3),
            Art(HudArt.Footer).Named("Footer").Sized(Canvas.Width + 40, 360).Bottom(-20),
            unitPanels.At(PanelGroupAt.X, PanelGroupAt.Y).Hidden().As(out _UnitPanelGroup),
            Box().Named("PanelCollider").Sized(1560, 320).BottomLeft(0, 0).Blocking().Hidden().As(out _PanelCollider),
            GearWidget(),
            new Node("BattleButton").Sized(CommandArt.ButtonSide).At(ButtonAt.X, ButtonAt.Y)
                .With(new SkeletonPlayer { Data = CommandArt.AttackButton, Enabled = false }).Tappable(OnAttack)
                .Do(node => (_BattleButton, _BattleButtonKey) = (node.Get<SkeletonPlayer>(), node.Get<Button>()))
                .Do(_ => _BattleButtonKey.Enabled = false),
            Box().Named("CommandCollider").Sized(460, 320).BottomRight(0, 0).Blocking().Hidden().As(out _CommandCollider),
            TopKeys(),
            reserves,
            tutorial,
            Layer("GearBurstOn").With(new MoviePlayer { Additive = true, Enabled = false }).Hidden().As(out _GearBurstOn),
            sequence,
            Solid(Theme.Shade.WithAlpha(0.2f)).Named("MenuColider").Stretch().Blocking().Hidden().As(out _MenuColider),
            statusView.Hidden(),
            retireView.Hidden(),
            IconButton("MenuButton", Icons.Pause, OnMenu, 100).TopRight(24, 24)
                .With(_MenuButtonOpen = new PositionTween { Duration = 0.2f, Unscaled = true, Enabled = false },
                    _MenuButtonClose = new PositionTween { Duration = 0.2f, Unscaled = true, Enabled = false })
                .As(out _MenuButton)
                // The battle enables it at the end of its first turn banner: the pause needs the field that set-up finds.
                .Do(node => node.Get<Button>().Enabled = false)
                .Do(node => (_MenuButtonOpen.From, _MenuButtonOpen.To, _MenuButtonClose.From, _MenuButtonClose.To) =
                    (node.Position, node.Position + MenuButtonPausedShift, node.Position + MenuButtonPausedShift, node.Position)))
            .With(this);
    }

    /// <summary>The sound switch and the choice of automatic burst, shown on the status screen.</summary>
    internal Node Settings()
    {
        Node Burst(string letter, Action choose) => Box(Label(letter, Theme.Prominent).Edged()).Named("AutoBurst" + letter).On(Skins.RoundKey).Sized(76).Tappable(choose);
        return Row(16,
            Box(Symbol(Icons.Mute, 44), Box(Symbol(Icons.Sound, 44)).Named("SoundButtonOn").On(Skins.RoundKey).Stretch().As(out _SoundButtonOn))
                .Named("SoundButton").On(Skins.RoundKey).Sized(76).Tappable(OnSound),
            Gap(16),
            Caption("オートバースト"),
            Burst("α", OnAutoBurstAlpha), Burst("β", OnAutoBurstBeta), Burst("γ", OnAutoBurstGammma)).Named("Settings");
    }

    Node TopKeys() => Row(16,
        IconButton("ParamaterButton", Icons.Info, OnParamater, 100),
        Box(
            AutoFace("AutoOff", "AUTO", "OFF", Skins.Secondary).As(out _AutoOff),
            AutoFace("AutoAttack", "AUTO", "攻撃", Skins.Primary).Hidden().As(out _AutoAttack),
            AutoFace("AutoSkill", "AUTO", "スキル", Skins.Primary).Hidden().As(out _AutoSkill),
            AutoFace("AutoAll", "FULL", "AUTO", Skins.Danger).Hidden().As(out _AutoAll)).Named("AutoButton").Sized(200, 100).Tappable(OnAutoBattle),
        Box(Label("×1", Theme.GaugeFigure).Edged().As(out _BattleSpeed)).Named("BattleSpeed").On(Skins.RoundKey).Sized(100).Tappable(OnSpeedChnage)
            .Hidden().As(out _BattleSpeedGroup),
        Gap(100)).Named("TopKeys").TopRight(24, 24).Do(row => TopKeyRow = row);

    static Node AutoFace(string name, string top, string bottom, Sprite skin) => Layer(name,
        Label(top, Theme.Note).Edged().Top(12),
        Label(bottom, Theme.Body).Edged().Bottom(12)).On(skin);

    Node GearWidget()
    {
        var segments = Enumerable.Range(0, 3).Select(_ =>
        {
            var fill = new FillTween { Duration = GearFillSeconds, Enabled = false, Then = GearCharge };
            var bar = Art(Skins.Pill).Colored(Palette.Amber).Stretch(2).Set<Image>(image => (image.FillMode, image.Fill) = (FillMode.FromLeft, 0)).With(fill);
            _GearGaugeFills.Add(fill);
            _GearGaugeNoList.Add(bar.Get<Image>());
            return Box(bar).On(Skins.Groove).Sized(SegmentWidth, SegmentHeight);
        }).ToList();
        Node Icon(int gear) => Symbol(Emblems.Burst(gear), 92).Named($"GearIcon{gear}").At(0, -25).Hidden();
        Node Movie(int gear) => new Node($"GearIconEffect{gear}").Sized(220).At(0, -25).With(new MoviePlayer { Additive = true, Enabled = false });
        return Box(
                new Node("GearBurstBg").Sized(0).With(new ParticlePlayer { Effect = FieldEffects.Aura, Enabled = false }).Do(node => _GearBurstBg = node.Get<ParticlePlayer>()),
                Art(HudArt.Ring).Named("GearCircle").Colored(Palette.Amber).Sized(250)
                    .With(new RotationTween { From = 0, To = -360, Duration = 2, Loop = TweenLoop.Repeat, Enabled = false }).Hidden().As(out _GearCircle),
                new Node("GearAnimation").Sized(CommandArt.GaugeSide).With(new SkeletonPlayer { Data = CommandArt.GearFrame, StartingAnimation = BattleConstants.BURST_FOOTER_OFF, StartingLoop = true })
                    .Do(node => _GearAnimation = node.Get<SkeletonPlayer>()),
                Symbol(Icons.Cog, 80).Colored(Palette.Steel.Faded(0.5f)).At(0, -25),
                Icon(1).As(out _GearIcon1), Icon(2).As(out _GearIcon2), Icon(3).As(out _GearIcon3),
                Movie(1).Do(node => _GearIconEffect1 = node.Get<MoviePlayer>()),
                Movie(2).Do(node => _GearIconEffect2 = node.Get<MoviePlayer>()),
                Movie(3).Do(node => _GearIconEffect3 = node.Get<MoviePlayer>()),
                Label("0<size=32> %</size>", Theme.GaugeFigure).Edged().At(0, 42).As(out _GearNoText),
                Row(4, segments).Named("GearGaugeNo").At(0, -118),
                Label("BURST!", Theme.GaugeFigure).Colored(Theme.Accent).Edged().Named("GearBurstButton").At(0, 120).Pulses(0.6f).Hidden().As(out _GearBurstButton),
                new Node("GearBurstEffect").Sized(0).With(new ParticlePlayer { Effect = FieldEffects.Entrance, Enabled = false })
                    .Do(node => _GearBurstEffect = node.Get<ParticlePlayer>()))
            .Named("GearGauge").Sized(CommandArt.GaugeSide).At(GaugeAt.X, GaugeAt.Y).Tappable(OnGearReady, showsTouch: false);
    }

    Node WeaponRow()
    {
        var slots = Enumerable.Range(0, BurstWeaponSlots).Select(_ => Photo(WeaponSide, WeaponSide)).ToList();
        _BurstWeaponList = [.. slots.Select(slot => slot.Get<RawImage>())];
        _BurstWeaponTween = new PositionTween { From = WeaponRowRest, To = WeaponRowShown, Duration = 0.35f, Ease = Ease.Out, Enabled = false };
        var rowRight = WeaponRowLeft + WeaponRowWidth(BurstWeaponSlots) / 2;
        return Box(
                Band().Named("BurstWeaponPlate").Do(plate => plate.Pivot = Anchor.Right).At(rowRight + WeaponPlateMargin, 0)
                    .High(WeaponSide + 2 * WeaponPlateMargin)
                    .Hidden().As(out _BurstWeaponPlate),
                Row(WeaponGap, slots.AsEnumerable().Reverse()).Named("BurstWeapons").At(WeaponRowLeft, 0))
            .Named("BurstWeaponGroup").At(WeaponRowRest.X, WeaponRowRest.Y).With(_BurstWeaponTween).As(out _BurstWeaponGroup);
    }

    static float WeaponRowWidth(int gears) => gears * WeaponSide + (gears - 1) * WeaponGap;

    /// <summary>Lays the plate under the first gears of the row, as many as fire; none hides it.</summary>
    void ShowWeaponPlate(int gears)
    {
        _BurstWeaponPlate.SetActive(gears > 0);
        if (gears > 0)
            _BurstWeaponPlate.Wide(WeaponRowWidth(gears) + 2 * WeaponPlateMargin);
    }

    static Node FooterMovie(int gear, out MoviePlayer movie)
    {
        var node = new Node($"GearChargeUsm{gear}").Sized(Canvas.Width, 260).Bottom(0).With(new MoviePlayer { Additive = true, Enabled = false });
        movie = node.Get<MoviePlayer>();
        return node;
    }
}
