/*
 * Builds the node tree for both growth effects and fills the fields that the controller plays them
 * from. The level-up has a blocking shade and one skeleton; the awakening has a backdrop, a stage,
 * a large picture each for unit and gear, and two skeletons. The stage alone starts visible, since
 * it is empty.
 */
namespace Brevane.Game;

public sealed partial class AwakeEffectController
{
    /// <summary>Both effects, hidden until one starts; they lie over everything in the scene.</summary>
    public static Node Build()
    {
        var effect = new AwakeEffectController();
        return Layer("AwakeEffect",
                Layer("LevelUpBlock", Shade().Blocking()).Hidden().As(out effect.levelUpAnimationBlock),
                Skeleton("Strength", () => GrowthSkeletons.Strength).Hidden().As(out effect.strengthObj),
                Layer("AwakeBlock", Art(GachaArt.SummonBackdrop).Stretch()).Blocking().Hidden().As(out effect.awakeBlock),
                Layer("Stage").As(out effect.stage),
                Picture("Unit", out effect._awakeUnitFullImage, out effect._awakeUnitMainImage, out effect._awakeUnitShadowImage, out effect._awakeUnitBackSideImage),
                Picture("Weapon", out effect._awakeWeaponFullImage, out effect._awakeWeaponMainImage, out effect._awakeWeaponShadowImage, out effect._awakeWeaponBackSideImage),
                Skeleton("Gradeup1", () => GrowthSkeletons.AwakeIntro).Hidden().As(out effect.awakeSkeleton1),
                Skeleton("Gradeup2", () => GrowthSkeletons.AwakeCap).Hidden().As(out effect.awakeAnimation))
            .Overlaid().With(effect);
    }

    /// <summary>
    /// Takes a function instead of the data, so building the tree does not itself read the
    /// skeletons.
    /// </summary>
    static Node Skeleton(string name, Func<SkeletonData> data) => new Node(name).With(new SkeletonPlayer { Source = data });

    /// <summary>
    /// Main and Shadow come in through Slide, while BackSide has no tween and stays at its faint
    /// crystal tint.
    /// </summary>
    static Node Picture(string name, out Node full, out RawImage main, out RawImage shadow, out RawImage back) =>
        Layer(name + "FullImage",
                new Node("BackSide").Sized(1100, 1100).At(-260, 40).With(new RawImage { KeepsAspect = true, Color = Palette.Crystal.Faded(0.35f) }).As(out back),
                Slide(new Node("Shadow").Sized(1100, 1100).At(40, -20), new RawImage { KeepsAspect = true }).As(out shadow),
                Slide(new Node("Main").Sized(1100, 1100).At(0, 0), new RawImage { KeepsAspect = true }).As(out main))
            .Hidden().As(out full);

    /// <summary>
    /// The slide ends where the picture was placed: Shadow at (40, -20) starts from (-120, -20).
    /// The fade takes 0.6 and the slide 0.8, so the picture is opaque before it stops.
    /// </summary>
    static Node Slide(Node picture, RawImage image) => picture.With(image,
        new AlphaTween { From = 0, To = 1, Duration = 0.6f },
        new PositionTween { From = picture.Position + new Vector2(-160, 0), To = picture.Position, Duration = 0.8f, Ease = Ease.Out });
}
