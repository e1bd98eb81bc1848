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
                Box(Photo(360, 360).Named("MonsterImage").As(out monster._MonsterImage)
                        .With(new AlphaTween { From = 0, To = 1, Duration = 0.3f, Enabled = false },
                            new ColorTween { From = Color.White, To = Color.Clear, Duration = 0.6f, Enabled = false, Then = monster.DeadActionFinish }))
                    .Named("Recoil").As(out monster._recoil).With(Recoil.Tween()),
                Symbol(Icons.Crystal, 150).Named("TargetCircle").Colored(Theme.Accent).Bottom(-30).Hidden().As(out monster._TargetCircle)
                    .With(new ScaleTween { From = new(1.6f), To = new(1), Duration = 0.2f, Enabled = false }),
                monster.Overhead().Top(-70).Hidden().As(out monster._MonsterStatus))
            .Named("MonsterInfo").Sized(360, 360).With(monster).Tappable(monster.OnTarget, showsTouch: false);
    }

    Node Overhead() => Box(
            Art().Named("Attribute").Sized(44).Left(-52).As(out _Attribute),
            Box(Solid(Theme.Edge).Stretch(), Solid(Theme.Good).Named("HpView").Left().Sized(BattleConstants.GAUGE_HP_MAX_MONSTER.X, BattleConstants.GAUGE_HP_MAX_MONSTER.Y).As(out _HpView))
                .Sized(BattleConstants.GAUGE_HP_MAX_MONSTER.X, BattleConstants.GAUGE_HP_MAX_MONSTER.Y).Top(0),
            Box(Solid(Theme.Edge).Stretch(), Solid(Theme.Accent).Named("SpView").Left().Sized(0, BattleConstants.GAUGE_SP_MAX_MONSTER.Y).As(out _SpView))
                .Named("SpStatusBg").Sized(BattleConstants.GAUGE_SP_MAX_MONSTER.X, BattleConstants.GAUGE_SP_MAX_MONSTER.Y).Top(26).Hidden().As(out _SpStatusBg),
            Row(4).Named("SateIconList").Top(54).As(out _SateIconList))
        .Named("MonsterStatus").Sized(160, 90);

    Node _recoil = null!;
}
