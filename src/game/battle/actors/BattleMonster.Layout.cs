namespace Brevane.Game;

public sealed partial class BattleMonster
{
    public const string TemplatePath = "Prefab/Battle/MonsterInfo";

    /// <summary>One enemy: its picture, target marker and overhead status.</summary>
    [Resource(TemplatePath)]
    static Node Build()
    {
        var monster = new BattleMonster();
        return Box(
                Art(HudArt.TargetRing).Named("TargetCircle").Colored(Theme.Accent).Hidden().As(out monster._TargetCircle)
                    .With(new ScaleTween { From = new(1.6f), To = new(1), Duration = 0.2f, Enabled = false }),
                // The picture takes the taps where it reaches past the box, as an enemy larger than size 1 does.
                Box(Photo(PictureSide, PictureSide).Named("MonsterImage").Set<RawImage>(picture => picture.CatchesTaps = true).As(out monster._MonsterImage)
                        .With(FadeIn(), monster.FadeOut()))
                    .Named("Recoil").As(out monster._recoil).With(Recoil.Tween()),
                monster.Overhead().Hidden().As(out monster._MonsterStatus))
            .Named("MonsterInfo").Sized(PictureSide, PictureSide).With(monster).Tappable(monster.OnTarget, showsTouch: false);
    }

    const float PictureSide = 360;

    /// <summary>
    /// How far a picture enemy stands above its place, with all that goes with it, when the field leaves room for it. Its
    /// feet are near the picture's lower edge, so that at the front place they stood behind the unit panels; a skeletal
    /// enemy stands on the middle of its object and keeps its place.
    /// </summary>
    const float PictureLift = 80;

    /// <summary>How far below the middle of its picture an enemy's feet stand, for a picture of size 1.</summary>
    const float PictureFeet = 162;

    /// <summary>The top edge of the unit panels, which stand in one row; the lower edges of the wave's bar and of the boss's HP bar, which is deeper.</summary>
    static readonly float PanelsTop = BattleConstants.UnitPanelPositionList[0].Y + BattleUnitPanel.Height / 2;
    const float TopBarBottom = Canvas.Height / 2 - 92;
    const float BossBarBottom = Canvas.Height / 2 - 112;

    /// <summary>How far this enemy stands above its place.</summary>
    float Lift => (0.5f - Node.Pivot.Y) * PictureSide;

    /// <summary>
    /// How far a picture of this size stands above the place: the usual lift where the whole picture then lies between the
    /// panels and the top bar, else the nearest lift that keeps it there. A picture taller than that room stands with its
    /// feet just over the panels, as the top of its paint lies a little within the picture; where even then it would
    /// reach under the bar, it gives up as much at its feet as at its top.
    /// </summary>
    static float PictureLiftAt(float place, float size, float barBottom)
    {
        var half = PictureSide / 2 * size;
        var (lowest, highest) = (PanelsTop - place + half, barBottom - place - half);
        if (lowest <= highest)
            return Math.Clamp(PictureLift, lowest, highest);
        var standing = PanelsTop + FeetClearance - place + PictureFeet * size;
        return standing <= highest ? standing : (standing + highest) / 2;
    }

    /// <summary>How far the feet of a picture too tall for the field, and the near side of a ring, stand over the panels.</summary>
    const float FeetClearance = 4;

    /// <summary>The most that the target ring grows with its enemy: a larger one would stand well above the feet it marks.</summary>
    const float MostRingScale = 1.6f;

    /// <summary>Raises the enemy's box over its place, and with it its picture and its tap area.</summary>
    void Stand(float lift) => Node.Pivot = new(0.5f, 0.5f - lift / PictureSide);

    /// <summary>
    /// Lays the target ring, drawn behind the picture, on the ground about the feet, grown with the enemy's size; where the
    /// feet stand so low that the ring's near side would lie behind the panels, it lies as far above them as it reaches.
    /// </summary>
    void PlaceTargetRing(float feet, float size)
    {
        var side = HudArt.TargetRing.Size * Math.Min(size, MostRingScale);
        var lowest = PanelsTop + FeetClearance - Node.LocalPosition.Y + side.Y * HudArt.TargetRingReach;
        _TargetCircle.LocalPosition = new(0, Math.Max(Lift - feet * size, lowest));
        _TargetCircle.Sized(side.X, side.Y);
    }

    /// <summary>The element, the HP gauge and, with a limit skill, its gauge; the state icons under them.</summary>
    Node Overhead() => Box(
            Art().Named("Attribute").Sized(40).TopLeft(0, 2).As(out _Attribute),
            Bar("HpView", Theme.Good, BattleConstants.GAUGE_HP_MAX_MONSTER, full: true, out _HpView).TopLeft(46, 0),
            Bar("SpView", Theme.Accent, BattleConstants.GAUGE_SP_MAX_MONSTER, full: false, out _SpView).Named("SpStatusBg").TopLeft(52, 26).Hidden().As(out _SpStatusBg),
            Row(4).Named("SateIconList").TopLeft(0, 52).As(out _SateIconList))
        .Named("MonsterStatus").Sized(BattleConstants.GAUGE_HP_MAX_MONSTER.X + 46, 90);

    static Node Bar(string name, Color color, System.Numerics.Vector2 size, bool full, out Node fill) =>
        Box(Solid(Theme.Edge.WithAlpha(0.8f)).Stretch(), Solid(color).Named(name).Left().Sized(full ? size.X : 0, size.Y).As(out fill))
            .Sized(size.X, size.Y);

    /// <summary>How far above the middle of its picture an enemy's status floats, for a picture of size 1.</summary>
    const float StatusHeight = 125;

    /// <summary>The same for a skeletal enemy, whose feet stand at the middle of its object.</summary>
    const float FigureStatusHeight = 330;

    /// <summary>Whether a picture of this size is taller than the room between the panels and the bar, as a boss's is.</summary>
    static bool FillsField(float size, float barBottom) => PictureSide * size > barBottom - PanelsTop;

    /// <summary>
    /// Where the status of a picture that fills the field floats: its paint reaches the bar, so that over the middle the
    /// gauges lay on its head. They stand beside the picture's top instead, on the side of the party, which steps up below them.
    /// </summary>
    Vector2 StatusBesideTop(float size) => new(
        (PictureSide * size + _MonsterStatus.Width) / 2,
        Lift + (PictureSide * size - _MonsterStatus.Height) / 2 - StatusBelowTop);

    /// <summary>How far under the top of a picture that fills the field its status's top lies.</summary>
    const float StatusBelowTop = 8;

    Node _recoil = null!;

    static AlphaTween FadeIn() => new() { From = 0, To = 1, Duration = 0.3f, Enabled = false };

    /// <summary>The fall; its end takes the picture away.</summary>
    ColorTween FadeOut() => new() { From = Color.White, To = Color.Clear, Duration = 0.6f, Enabled = false, Then = DeadActionFinish };
}
