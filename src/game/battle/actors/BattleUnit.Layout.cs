namespace Brevane.Game;

public sealed partial class BattleUnit
{
    /// <summary>The object of one party slot: shadow, figure and the place of its damage numbers.</summary>
    public static Node Slot(int slot)
    {
        var unit = new BattleUnit();
        return Box(
                Box(FigureNode("Shadow").Colored(Theme.Edge).Do(shadow => (shadow.Scale, shadow.Get<SkeletonPlayer>()!.Alpha) = (new(1, -ShadowDepth), ShadowAlpha)).As(out unit._ShadowImage)
                        .With(new AlphaTween { From = 0, To = ShadowAlpha, Duration = 0.3f, Enabled = false },
                            new AlphaTween { From = ShadowAlpha, To = 0, Duration = 0.5f, Enabled = false }),
                    FigureNode("Figure", fadesWhole: true).As(out unit._UnitImage)
                        .With(new AlphaTween { From = 0, To = 1, Duration = 0.3f, Enabled = false },
                            new ColorTween { From = Color.White, To = new Color(0.45f, 0.45f, 0.55f, 1), Duration = 0.5f, Enabled = false },
                            new AlphaTween { From = 1, To = 0, Delay = 0.3f, Duration = 0.3f, Enabled = false }))
                    .Named("Recoil").As(out unit._recoil).With(Recoil.Tween()),
                Box().Named("UnitBattle").As(out unit._UnitBattle),
                Box().Named("UnitEffect").As(out unit._UnitEffect))
            .Named("Unit" + slot).Sized(260, 340).With(unit);
    }

    /// <summary>The shadow is the figure itself, turned over at its feet and laid flat on the ground.</summary>
    const float ShadowDepth = 0.16f;
    const float ShadowAlpha = 0.3f;

    /// <summary>
    /// The figure's feet stand at the object's middle. The figure fades in whole, as a reserve's does when it takes a fallen
    /// unit's place; the shadow, faint throughout, is one dark shape whose pieces need not hide one another.
    /// </summary>
    static Node FigureNode(string name, bool fadesWhole = false) =>
        new Node(name).Sized(260, 340).With(new SkeletonPlayer { Frozen = true, FadesWhole = fadesWhole }).Hidden();

    /// <summary>The inner part that the recoil moves.</summary>
    Node _recoil = null!;
}
