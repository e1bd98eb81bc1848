/*
 * Builds the node tree of a party unit's panel and stores the parts that change later in the
 * panel's fields. Build makes the component first, because SkillKey and Icon write into that
 * instance and bind taps to its handlers. The tree comes out without a unit: the buttons are
 * disabled and the status block is hidden until Init is called. Sizes and places set here are
 * relied on elsewhere, since UpdateHp resizes the HP bar and ArmSkill moves the skill keys.
 */
namespace Brevane.Game;

public sealed partial class BattleUnitPanel
{
    public const float Width = 368;
    public const float Height = 260;
    const float IconSide = 148;
    const float SkillSide = 92;
    /// <summary>
    /// The HP bar keeps the unscaled size that UpdateHp also works in, and only its holder is
    /// enlarged. Whatever is fitted around it has to multiply by this factor, as the width of the
    /// status block does.
    /// </summary>
    const float HpBarScale = 2.4f;
    /// <summary>
    /// Init fills no more marks than exist here, so a unit with a fourth burst skill shows the
    /// first three.
    /// </summary>
    const int BurstMarks = 3;

    // The HP figure ends short of where skill B slides to when it is armed, so that the key never lies on its digits.
    const float HpRightMargin = 66;

    // Turns the limit ring so that its open end is at the bottom.
    const float RingTurn = 147.6f;

    static readonly Vector2 IconAt = new(-92, 22);

    // The state badges stand in a row just over the panel's top edge.
    const float BadgeSide = 40;
    /// <summary>
    /// The badge row therefore ends 130 + 2 + 40 = 172 over the panel's middle.
    /// </summary>
    const float BadgesOver = 2;

    /// <summary>How far over its middle the panel reaches with its row of state badges.</summary>
    public const float BadgesReach = Height / 2 + BadgesOver + BadgeSide;

    /// <summary>An empty panel; the unit fills it with <see cref="Init"/>.</summary>
    public static Node Build()
    {
        var panel = new BattleUnitPanel();
        var hp = BattleConstants.GAUGE_HP_MAX_PARTY;
        return new Node("BattleUnitPanel").Sized(Width, Height).With(panel).Holding(
            Art(HudArt.UnitPlate).Sized(Width - 56, Height).At(-28, 0),
            panel.SkillKey(1, out panel._ActiveSkillBg1, out panel._SkillOn1, out panel._WaitTurn1, panel.OnActiveSkill1Button),
            panel.SkillKey(2, out panel._ActiveSkillBg2, out panel._SkillOn2, out panel._WaitTurn2, panel.OnActiveSkill2Button),
            panel.Icon(),
            Column(4, Enumerable.Range(0, BurstMarks).Select(_ => Symbol(null, 38).Hidden())).Named("BurstIcons").At(8, 44)
                .Do(column => panel._BurstIconList = [.. column.Children.Select(mark => mark.Get<Image>())]),
            Box(
                Label("", Theme.Detail).Colored(new Color(0.82f, 0.66f, 1)).Edged().Named("SpGaugeText").Aligned(Anchor.Left).Sized(130, 34).Left(4, 14).Hidden()
                    .As(out panel._SpGaugeText),
                Row(8, Caption("HP"), Label("", Theme.Body).Edged().As(out panel._HpGaugeText)).Right(HpRightMargin, 16),
                Box(Art(Skins.Groove).Stretch(-1.5f), Art(Skins.Pill).Colored(Theme.Good).Sized(hp.X, hp.Y).Left().As(out panel._HpView))
                    .Named("HpGauge").Sized(hp.X, hp.Y).Scaled(HpBarScale).Bottom(4))
                .Named("UnitStatus").Sized(hp.X * HpBarScale + 12, 72).Bottom(8, -28).Hidden().As(out panel._UnitStatus),
            BattleStateIcon.Row(BadgeSide).BottomLeft(18, Height + BadgesOver).As(out panel._SateIconList));
    }

    /// <summary>
    /// Builds the face inside its limit ring. The tweens start disabled and run only once UpdateSp,
    /// or the flash that it starts, restarts them.
    /// </summary>
    Node Icon()
    {
        // This one has no From or To, because UpdateSp passes both with each restart.
        _SpChargeTween = new FillTween { Duration = 0.25f, Ease = Ease.Out, Enabled = false };
        _SpFullFill = new FillTween { From = 0, To = 1, Duration = 0.5f, Ease = Ease.Out, Enabled = false };
        // Lasts as long as the delay after which UpdateSp hides the halo, so the halo goes just as
        // it has faded out.
        _SpFullLightFade = new AlphaTween { From = 1, To = 0, Duration = FullLightSeconds, Enabled = false };
        _SpSkillBlink = new AlphaTween { From = 1, To = 0.35f, Duration = 0.4f, Loop = TweenLoop.PingPong, Enabled = false };
        Node Ring(Sprite sprite, string name) => Art(sprite).Named(name).Sized(200).Rotated(RingTurn);
        return Box(
            Ring(HudArt.LimitGroove, "SpGroove").As(out _SpGroove),
            Ring(HudArt.LimitRing, "SpChargeGuage").Set<Image>(image => (image.FillMode, image.Fill) = (FillMode.Clockwise, 0))
                .With(_SpChargeTween).As(out _SpChargeGuage),
            Ring(HudArt.LimitRingFull, "SpFullGuage").Set<Image>(image => image.FillMode = FillMode.Clockwise).With(_SpFullFill)
                .Hidden().As(out _SpFullGuage),
            Art(Skins.Halo).Named("SpFullGuageLight").Colored(Palette.Amber.Faded(0.8f)).Sized(260).With(_SpFullLightFade).Hidden()
                .As(out _SpFullGuageLight),
            Box(Photo(IconSide, IconSide).As(out _UnitIconImage)).Named("UnitIcon").Sized(IconSide).Clipped(IconSide / 2)
                .Tappable(OnSpecialSkillButton).As(out _UnitIcon),
            Art(HudArt.LimitMark).Sized(138, 48).At(0, -30).With(_SpSkillBlink).Hidden().As(out _SpSkill),
            Symbol(null, 46).At(-62, 66).Hidden().As(out _Attribute),
            Symbol(null, 46).At(62, 66).As(out _WeaponType))
            .Named("Icon").Sized(200).At(IconAt.X, IconAt.Y).Do(_ => _UnitIcon.Enabled = false);
    }

    /// <summary>
    /// Builds one skill key; slot 1 rests at A's place, any other at B's. The holder comes back
    /// twice, as the child to add and as the field to move.
    /// </summary>
    Node SkillKey(int slot, out Node background, out Button icon, out Text wait, Action onTap)
    {
        var rest = slot == 1 ? BattleConstants.ACTIVE_SKILL_A_POISION : BattleConstants.ACTIVE_SKILL_B_POISION;
        // Face takes the first RawImage below the button, so a picture put ahead of this photo
        // would receive the skill's image and the grey in its place.
        var key = Box(Photo(SkillSide - 16, SkillSide - 16).Clipped((SkillSide - 16) / 2))
            .Named($"SkillOn{slot}").On(HudArt.SkillSocket).Sized(SkillSide).Tappable(onTap)
            .Holding(Label("", Theme.BigFigure).Edged().Named($"WaitTurn{slot}").As(out wait));
        icon = key.Get<Button>();
        // Init enables the key when the unit has a skill for this slot.
        icon.Enabled = false;
        // The key sits in a holder of its own, which ArmSkill moves, so picture, socket and wait
        // figure slide together.
        var bg = Box(key).Named($"ActiveSkillBg{slot}").Sized(SkillSide).At(rest.X, rest.Y);
        background = bg;
        return bg;
    }
}
