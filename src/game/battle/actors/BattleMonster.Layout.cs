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
                Box(Photo(360, 360).Named("MonsterImage").As(out monster._MonsterImage).With(FadeIn(), monster.FadeOut()))
                    .Named("Recoil").As(out monster._recoil).With(Recoil.Tween()),
                Symbol(Icons.Crystal, 150).Named("TargetCircle").Colored(Theme.Accent).Bottom(-30).Hidden().As(out monster._TargetCircle)
                    .With(new ScaleTween { From = new(1.6f), To = new(1), Duration = 0.2f, Enabled = false }),
                monster.Overhead().Hidden().As(out monster._MonsterStatus))
            .Named("MonsterInfo").Sized(360, 360).With(monster).Tappable(monster.OnTarget, showsTouch: false);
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
