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
                Box(Photo(PictureSide, PictureSide).Named("MonsterImage").As(out monster._MonsterImage).With(FadeIn(), monster.FadeOut()))
                    .Named("Recoil").As(out monster._recoil).With(Recoil.Tween()),
                monster.Overhead().Hidden().As(out monster._MonsterStatus))
            .Named("MonsterInfo").Sized(PictureSide, PictureSide).With(monster).Tappable(monster.OnTarget, showsTouch: false);
    }

    const float PictureSide = 360;

    /// <summary>
    /// How far a picture enemy stands above its place, with all that goes with it. Its feet are near the picture's lower
    /// edge, so that at the front place they stood behind the unit panels; a skeletal enemy stands on the middle of its
    /// object and keeps its place.
    /// </summary>
    const float PictureLift = 80;

    /// <summary>How far below the middle of its picture an enemy's feet stand, for a picture of size 1.</summary>
    const float PictureFeet = 162;

    /// <summary>How far this enemy stands above its place.</summary>
    float Lift => (0.5f - Node.Pivot.Y) * PictureSide;

    /// <summary>Raises the enemy's box over its place, and with it its picture and its tap area.</summary>
    void Stand(float lift) => Node.Pivot = new(0.5f, 0.5f - lift / PictureSide);

    /// <summary>Lays the target ring, drawn behind the picture, on the ground about the feet, grown with the enemy's size.</summary>
    void PlaceTargetRing(float feet, float size)
    {
        _TargetCircle.LocalPosition = new(0, Lift - feet * size);
        var side = HudArt.TargetRing.Size * size;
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

    Node _recoil = null!;

    static AlphaTween FadeIn() => new() { From = 0, To = 1, Duration = 0.3f, Enabled = false };

    /// <summary>The fall; its end takes the picture away.</summary>
    ColorTween FadeOut() => new() { From = Color.White, To = Color.Clear, Duration = 0.6f, Enabled = false, Then = DeadActionFinish };
}
