/*
 * Builds the overlay that reveals a single unit, step by step: its card, its entrance, its centred
 * picture with the blur, the limit skill and its story. Build makes the component first, because
 * the steps are its instance methods and their tap layers call its handlers, and attaches it to
 * the finished tree at the end. Each step fills its fields through As(out ...) and starts out of
 * sight. The wheels and limit pictures come from GachaEffectView, so a change to those helpers
 * shows in both presentations.
 */
namespace Brevane.Game;

public sealed partial class GachaUnitSingleEffect
{
    /// <summary>
    /// These fields are null only until Build has run; the component is of no use without the tree
    /// made there.
    /// </summary>
    Node _BgSSR = null!;
    Node _BgSR = null!;
    Node _CardView = null!;
    CommonIconView _CenterCardImage = null!;
    Text _CenterCardWeaponRank = null!;
    Text _CenterCardWeaponName = null!;
    Node _SkipArea = null!;
    Node _FirstWhiteBg = null!;
    Node _UnitFirstView = null!;
    Node _UnitFirstWhiteBg = null!;
    Node _UnitFirstWhiteBg2 = null!;
    Node _UnitFirstText = null!;
    RawImage _UnitFirstImage = null!;
    Node _UnitSecondView = null!;
    Node _UnitSecondWhiteBg = null!;
    RawImage _UnitSecondImage = null!;
    Text _UnitSecondButtonUnitName = null!;
    Node _BottomCharacterText = null!;
    RawImage _UnitBlurGameObject = null!;
    Node _UnitStoryView = null!;
    Text _UnitStoryComment = null!;
    Text _UnitStoryName = null!;
    RawImage _UnitStoryImage = null!;
    Node _UnitStoryNextTapIcon = null!;
    Node _UnitStoryTapArea = null!;
    Node _LimitEffectUnit = null!;
    RawImage _LimitUnitBack = null!;
    RawImage _LimitUnitShaow = null!;
    RawImage _LimitUnitMain = null!;
    SkeletonPlayer _LimitEffect = null!;

    /// <summary>The whole overlay, hidden, for a screen to show and start with <see cref="InitPresentGet(UnitEntity.UnitInfo)"/>.</summary>
    public static Node Build()
    {
        // Made before the tree so that the steps can write to its fields. The root is hidden as
        // well, so showing a step has no visible effect until the screen shows the root.
        var effect = new GachaUnitSingleEffect();
        return Layer("GachaUnitSingleEffect",
                Art(GachaArt.SummonBackdrop).Stretch(),
                GachaEffectView.Wheel(GachaArt.RedGlow).Named("BgSR").Stretch().Spins(-40).Hidden().As(out effect._BgSR),
                GachaEffectView.Wheel(GachaArt.Rainbow).Named("BgSSR").Stretch().Spins(30).Hidden().As(out effect._BgSSR),
                effect.CardStep(),
                effect.FirstStep(),
                effect.SecondStep(),
                effect.LimitOverlay(),
                effect.StoryStep())
            .Overlaid().Blocking().Hidden().With(effect);
    }

    /// <summary>
    /// Only the icon and the skip layer are hidden on their own; the rays and both texts appear as
    /// soon as the CardView layer does, the texts empty until they are given a value. The icon's
    /// turn is left enabled here, while the same tween in GachaEffectView starts disabled.
    /// </summary>
    Node CardStep() => Layer("CardView",
            GachaEffectView.Wheel(GachaArt.Shafts).Named("FirstWhiteBg").Stretch().Colored(Palette.Crystal.Faded(0.6f)).Spins(60).As(out _FirstWhiteBg),
            CommonIconView.Build(300).At(0, 40).With(new TurnTween { From = 90, To = 0, Duration = 0.45f, Ease = Ease.Back }).Hidden().As(out _CenterCardImage),
            Display("", Theme.Grand).Named("CenterCardWeaponRank").At(0, 300).As(out _CenterCardWeaponRank),
            Display("", Theme.RevealName).Named("CenterCardWeaponName").At(0, -200).As(out _CenterCardWeaponName),
            Layer("SkipArea").Tappable(OnClickSkip, showsTouch: false).Hidden().As(out _SkipArea))
        .Hidden().As(out _CardView);

    /// <summary>
    /// Every piece is hidden on its own as well as by the layer, so both the layer and the piece
    /// must be shown. The flash is the first child and so lies under the rays and the picture; it
    /// has no delay and fades over 0.8 s from its start, while the picture slides in over 0.45 s.
    /// </summary>
    Node FirstStep() => Layer("UnitFirstView",
            Solid(Color.White).Named("UnitFirstWhiteBg").Stretch()
                .With(new ColorTween { From = Color.White, To = Color.White.WithAlpha(0), Duration = 0.8f, Enabled = false }).Hidden().As(out _UnitFirstWhiteBg),
            GachaEffectView.Wheel(GachaArt.Shafts).Named("UnitFirstWhiteBg2").Stretch().Colored(Palette.BrassLight).Spins(20).Hidden().As(out _UnitFirstWhiteBg2),
            Photo(1100, 1100).Named("UnitFirstImage").At(-160, -40)
                .With(new PositionTween { From = new(-900, -40), To = new(-160, -40), Duration = 0.45f, Ease = Ease.Out, Enabled = false })
                .Hidden().As(out _UnitFirstImage),
            Display("新たな仲間", Theme.Reveal).Named("UnitFirstText").At(420, 160).Hidden().As(out _UnitFirstText))
        .Hidden().As(out _UnitFirstView);

    /// <summary>
    /// The picture and its blur have the same size and place, with the blur later and so on top,
    /// for it to grow out of the picture; keep the two alike. As in the step before, each piece
    /// needs showing besides the layer.
    /// </summary>
    Node SecondStep() => Layer("UnitSecondView",
            Art(GachaArt.RainbowGlow).Named("UnitSecondWhiteBg").Stretch()
                .With(new ColorTween { From = Color.White, To = Color.White.WithAlpha(0.55f), Duration = 1.2f, Enabled = false }).Hidden()
                .As(out _UnitSecondWhiteBg),
            Photo(1100, 1100).Named("UnitSecondImage").At(0, 10).Hidden().As(out _UnitSecondImage),
            Photo(1100, 1100).Named("UnitBlurGameObject").At(0, 10).Hidden().As(out _UnitBlurGameObject),
            Tag("NEW", Theme.Bad).Named("BottomCharacterText").At(-330, -330).Scaled(1.6f).Hidden().As(out _BottomCharacterText),
            Display("", Theme.Banner).Named("UnitSecondButtonUnitName").At(0, -430).Hidden().As(out _UnitSecondButtonUnitName))
        .Hidden().As(out _UnitSecondView);

    /// <summary>
    /// Laid out as in GachaEffectView, because GachaReveal drives both: WhiteOut shows the group
    /// and restarts the tweens that LimitPicture puts on the shadow and the main picture, and the
    /// back picture has none. The player stands outside the group so that it can run while the
    /// group is hidden.
    /// </summary>
    Node LimitOverlay() => Layer("Limit",
        Layer("LimitEffectUnit",
                Photo(900, 900).Named("LimitUnitBack").At(0, 40).Colored(Color.Black.WithAlpha(0.35f)).As(out _LimitUnitBack),
                GachaEffectView.LimitPicture("LimitUnitShaow", Color.Black.WithAlpha(0.45f), 30).As(out _LimitUnitShaow),
                GachaEffectView.LimitPicture("LimitUnitMain", Color.White, 0).As(out _LimitUnitMain))
            .Hidden().As(out _LimitEffectUnit),
        new Node("LimitEffect").At(0, 40).With(new SkeletonPlayer { Source = () => GachaSkeletons.LimitUp }).Hidden().As(out _LimitEffect));

    /// <summary>
    /// The panel appears with the layer, but the picture, the arrow and the tap area are each shown
    /// separately. The comment's box ends at 130 + 230 = 360 of the panel's 420, which leaves the
    /// foot for the arrow. The tap area is the last child and lies over picture and panel, so that
    /// a tap on either reaches OnClickComment.
    /// </summary>
    Node StoryStep() => Layer("UnitStoryView",
            Photo(1000, 1000).Named("UnitStoryImage").At(-380, -40).Hidden().As(out _UnitStoryImage),
            Panel(
                    Display("", Theme.Title).TopLeft(48, 32).As(out _UnitStoryName),
                    Divider(900).Top(104),
                    Body("", Theme.Speech).Named("UnitStoryComment").Aligned(Anchor.TopLeft).Sized(900, 230).TopLeft(48, 130).As(out _UnitStoryComment),
                    Symbol(Icons.Down, 44).Named("UnitStoryNextTapIcon").BottomRight(36, 24).Bobs(0, -10, 0.9f).Hidden().As(out _UnitStoryNextTapIcon))
                .Sized(1000, 420).At(420, -250),
            Layer("UnitStoryTapArea").Tappable(OnClickComment, showsTouch: false).Hidden().As(out _UnitStoryTapArea))
        .Hidden().As(out _UnitStoryView);
}
