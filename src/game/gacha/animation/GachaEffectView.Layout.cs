/*
 * Builds the node tree of the draw presentation and fills the view's node fields while doing so.
 * Build makes the view first, since its instance methods supply both the layers and the tap
 * handlers, and then stacks backdrop, circles, card, unit reveal, limit skill and tap areas, later
 * layers over earlier ones. Most pieces start hidden with their tweens disabled; the
 * presentation's other methods show them and restart the tweens. Positions and durations set here
 * are relied on by the timed steps of the reveal, so the two have to be changed together.
 */
namespace Brevane.Game;

public sealed partial class GachaEffectView
{
    /// <summary>
    /// Sides of the card's icon; the rank's height and the luster's clipping box are reckoned from
    /// it too.
    /// </summary>
    const float CardSide = 300;
    /// <summary>
    /// The middle of the card. The engine, icon, glow and halo share it, so that moving it moves
    /// them as one.
    /// </summary>
    static readonly Vector2 CardPlace = new(0, 40);
    /// <summary>
    /// The unit's picture is 1100 high with its middle at 10, so its foot is at -540 and the name
    /// at -300 lies well inside it.
    /// </summary>
    const float RevealNameY = -300;
    /// <summary>
    /// Has to stay longer than RevealStep, 0.5 s, after which StartCharacterEffect hides the card
    /// behind the flash. The flash is full until 0.7 s and gone at 1.2 s; the picture slides in
    /// from 0.5 s to 0.95 s.
    /// </summary>
    const float RevealWhiteHold = 0.7f;

    /// <summary>
    /// Each As(out ...) fills a field of the view as its node is made. RaysAhead reads three of
    /// those fields, which works because C# evaluates the arguments of Layer, Reveal included,
    /// before the call to With that follows; taken any earlier, the fields would still be null.
    /// </summary>
    public static Node Build()
    {
        var view = new GachaEffectView();
        return Layer("GachaEffectView",
                Art(GachaArt.SummonBackdrop).Stretch(),
                Motes(GachaArt.Motes).Named("Particle1").Stretch().Bobs(0, 30, 7).As(out view._Particle1),
                Wheel(GachaArt.Shafts).Named("Bg2").Stretch().Colored(Palette.Crystal.Lighter(0.4f)).Spins(60).Hidden().As(out view._Bg2),
                Wheel(GachaArt.RedGlow).Named("Bg3").Stretch().Spins(-40).Hidden().As(out view._Bg3),
                Wheel(GachaArt.Rainbow).Named("Bg4").Stretch().Spins(30).Hidden().As(out view._Bg4),
                CircleEngine().Hidden().As(out view._GachaEffectScequence1),
                view.CircleMarkers(),
                view.Counter(),
                view.Card(),
                view.Reveal(),
                view.LimitOverlay(),
                Motes(GachaArt.NearMotes).Named("Particle2").Stretch().Bobs(0, -40, 9).As(out view._Particle2),
                Solid(Color.White.WithAlpha(0)).Named("CenterWhiteOut").Stretch().As(out view._CenterWhiteOut),
                view.TapAreas())
            .Overlaid().Blocking().With(view, new RaysAhead(view._Bg2.Get<TurningRays>(), view._Bg3.Get<TurningRays>(), view._CharacterBg3.Get<TurningRays>()));
    }

    static Node Motes(Mote[] motes) => new Node("Image").With(new DriftingMotes(motes, GachaArt.MotesField));

    static Node CircleEngine()
    {
        // Gears and rays are given this same player, so they follow the one skeleton. Each is
        // sized at twice its reach because the reach is measured from the middle outwards.
        var engine = new SkeletonPlayer { Source = () => GachaSkeletons.Circles };
        return new Node("GachaEffectScequence1").With(engine, new GachaEffectScequence1()).Holding(
            new Node("CircleGears") { SizeDelta = new(2 * CircleSequence.RingReach, 2 * CircleSequence.RingReach) }.With(new CircleGears(engine)),
            new Node("CircleRays") { SizeDelta = new(2 * CircleSequence.RayReach, 2 * CircleSequence.RayReach) }.With(new CircleRays(engine)));
    }

    // The focus lines are drawn under the card's pieces, following the card's skeleton.
    static Node CardEngine()
    {
        // Held in a local because the focus lines need the player itself and yet have to come
        // before it in With.
        var card = new SkeletonPlayer { Source = () => GachaSkeletons.Cards };
        return new Node("GachaEffectScequence2").With(new CardFocusLines(card), card, new GachaEffectScequence2());
    }

    /// <summary>
    /// A marker is made for every possible circle, whatever the draw holds. Init pairs children
    /// with results by position and stops at the last result, so with 3 results only the first 3
    /// enter the item list; the order of the children must therefore stay that of the results.
    /// </summary>
    Node CircleMarkers() => Layer("LeftCircleList", [.. Enumerable.Range(0, GachaConstants.MaxCircles).Select(CircleMarker)]).As(out _LeftCircleList);

    static Node CircleMarker(int index)
    {
        var marker = new GachaEffectCircleItem();
        // OrbPlace gives the orb's place in the circle skeleton, so the focus ring falls on its
        // orb. The sign of y is turned because At counts upwards, as the card's name, set below
        // the card, shows.
        var place = CircleSequence.OrbPlace(index);
        return Box(Art(GachaArt.FocusRing).Named("FocusImage").Sized(96).Pulses(0.8f, 1.15f).Hidden().As(out marker._FocusImage))
            .Named($"Circle{index + 1}").Sized(96).At(place.X, -place.Y).With(marker);
    }

    // The caption hangs off the count, so that the two show and hide together.
    Node Counter() => Box(Display("", Theme.Callout).Named("CenterHackLimitCount").Hidden().As(out _CenterHackLimitCount).Holding(Caption("召喚数").Left(-110)))
        .Named("CenterHackLimitImage").Sized(360, 80).At(40, -440).As(out _CenterHackLimitImage);

    /// <summary>
    /// Engine, icon, halo and texts wait hidden, while the light and the turning lines behind them
    /// show from the start. The rank stands at 40 + 150 + 90 = 280. For the luster, the field holds
    /// the moving stripe and not the box that clips it, because the tween sits on the stripe: 160
    /// wide, it spans -380 to -220 at its start and 220 to 380 at its end, both outside the box's
    /// -150 to 150, so it is seen only while it sweeps across.
    /// </summary>
    Node Card() => Layer("Card",
        new Node("Image").With(new SwellingGlow()).Named("CenterLight").Sized(900).At(CardPlace.X, CardPlace.Y).Colored(Palette.Crystal.Faded(0.25f))
            .Pulses(2.4f).As(out _CenterLight),
        new Node("Image").With(new FadedRays(GachaArt.Shafts)).Named("CenterLine").Sized(1300, 730).At(CardPlace.X, CardPlace.Y).Colored(Palette.BrassLight.Faded(0.3f)).Spins(40).As(out _CenterLine),
        Art(Skins.Halo).Named("CenterCircle").Sized(820).At(CardPlace.X, CardPlace.Y).Hidden().With(
                new ScaleTween { From = Vector2.Zero, To = Vector2.One, Duration = 0.5f, Ease = Ease.Back, Enabled = false },
                new ColorTween { From = Color.White.WithAlpha(0), To = Color.White.WithAlpha(0.8f), Duration = 0.5f, Enabled = false })
            .As(out _CenterCircle),
        CardEngine().At(CardPlace.X, CardPlace.Y).Hidden().As(out _GachaEffectScequence2),
        CommonIconView.Build(CardSide).At(CardPlace.X, CardPlace.Y).Hidden()
            .With(new TurnTween { From = 90, To = 0, Duration = 0.45f, Ease = Ease.Back, Enabled = false }).As(out _CenterCardImage),
        Box(Art(GachaArt.Luster).Sized(160, 520).At(-300, 0).With(new PositionTween { From = new(-300, 0), To = new(300, 0), Duration = 0.6f, Enabled = false }))
            .Named("CenterCardLuster").Sized(CardSide).At(CardPlace.X, CardPlace.Y).Clipped(12).Do(box => _CenterCardLuster = box.Children[0]),
        Art(Skins.Halo).Named("FlushMask").Sized(700).At(CardPlace.X, CardPlace.Y).Colored(Color.White.WithAlpha(0.55f)).Blinks(1.2f, 0.3f).Hidden()
            .As(out _FlushMask),
        Display("", Theme.Grand).Named("CenterCardWeaponRank").At(CardPlace.X, CardPlace.Y + CardSide / 2 + 90).PopsIn().Hidden().As(out _CenterCardWeaponRank),
        // Under the card's frame, which stands taller than the card: set from the card, the name lay across the frame's foot.
        Display("", Theme.RevealName).Named("CenterCardWeaponName").At(CardPlace.X, CardPlace.Y - CardSequence.Height / 2 - 70).Hidden()
            .As(out _CenterCardWeaponName),
        CutIn("Cutin1Image", DrawColors.Blue, "").As(out _Cutin1Image),
        CutIn("Cutin2Image", DrawColors.Red, "").As(out _Cutin2Image),
        CutIn("Cutin3Image", Palette.Gold, "!!").As(out _Cutin3Image));

    /// <summary>
    /// Holds two pictures of the reveal. The flash, rays, sliding picture and caption belong to
    /// StartCharacterEffect, and StartFinishEffect hides them as it shows the glow, the centred
    /// picture and the name. CenterCharacterImage and CharacterBlur have the same size and place,
    /// so that the blur appears to grow out of the picture; move or resize them together.
    /// </summary>
    Node Reveal() => Layer("Reveal",
        // The flash holds until the unit's picture has slid in over the middle, where the engine would show through.
        Solid(Color.White).Named("CharacterBg1").Stretch()
            .With(new ColorTween { From = Color.White, To = Color.White.WithAlpha(0), Delay = RevealWhiteHold, Duration = 0.5f, Enabled = false })
            .Hidden().As(out _CharacterBg1),
        Wheel(GachaArt.Shafts).Named("CharacterBg3").Stretch().Colored(Palette.BrassLight).Spins(20).Hidden().As(out _CharacterBg3),
        Photo(1100, 1100).Named("CharacterImage").At(-160, -40)
            .With(new PositionTween { From = new(-900, -40), To = new(-160, -40), Duration = 0.45f, Ease = Ease.Out, Enabled = false })
            .Hidden().As(out _CharacterImage),
        Display("召喚成功", Theme.Climax).Named("CharacterText").At(420, 160).PopsIn().Hidden().As(out _CharacterText),
        Art(GachaArt.RainbowGlow).Named("CharacterBg2").Stretch()
            .With(new ColorTween { From = Color.White, To = Color.White.WithAlpha(0.55f), Duration = 1.2f, Enabled = false })
            .Hidden().As(out _CharacterBg2),
        Photo(1100, 1100).Named("CenterCharacterImage").At(0, 10).Hidden().As(out _CenterCharacterImage),
        Photo(1100, 1100).Named("CharacterBlur").At(0, 10).Hidden().As(out _CharacterBlur),
        Tag("NEW", Theme.Bad).Named("BottomCharacterTetx").At(-330, -330).Scaled(1.6f).Hidden().As(out _BottomCharacterTetx),
        // Within the crest of the unit's picture: under it the name lay across the crest's rim, crowding the tap to go on below.
        Display("", Theme.Banner).Named("BottomCharacterName").At(0, RevealNameY).Hidden().As(out _BottomCharacterName));

    /// <summary>
    /// The pictures sit in a group of their own, beside the player and not under it, because the
    /// animation starts while they are still hidden and its "white_out" event shows them. The back
    /// picture has no tweens, so it must not be passed to WhiteOut, which restarts an AlphaTween
    /// and a PositionTween on each picture it is given.
    /// </summary>
    Node LimitOverlay() => Layer("Limit",
        Layer("LimitEffectUnit",
                Photo(900, 900).Named("LimitUnitBack").At(0, 40).Colored(Color.Black.WithAlpha(0.35f)).As(out _LimitUnitBack),
                LimitPicture("LimitUnitShaow", Color.Black.WithAlpha(0.45f), 30).As(out _LimitUnitShaow),
                LimitPicture("LimitUnitMain", Color.White, 0).As(out _LimitUnitMain))
            .Hidden().As(out _LimitEffectUnit),
        new Node("LimitEffect").At(0, 40).With(new SkeletonPlayer { Source = () => GachaSkeletons.LimitUp }).Hidden().As(out _LimitEffect));

    /// <summary>Rays that the node's turn turns, at the size of the screen until sized otherwise.</summary>
    internal static Node Wheel(RayWheel wheel) => new Node("Image") { SizeDelta = new(Canvas.Width, Canvas.Height) }.With(new TurningRays(wheel));

    // The picture fades in to its tint's own alpha: a shadow stays a shadow. The middle picture is cut off straight at its
    // foot, over the unit's whole figure; a shadow set lower than it laid a dark band across the figure's boots, so it falls
    // to the side only.
    internal static Node LimitPicture(string name, Color tint, float offset) => Photo(900, 900).Named(name).At(offset, 40).Colored(tint).With(
        new AlphaTween { From = 0, To = tint.A, Duration = 0.5f, Enabled = false },
        new PositionTween { From = new(offset + 200, 40), To = new(offset, 40), Duration = 0.5f, Ease = Ease.Out, Enabled = false });

    /// <summary>
    /// The layers start hidden, and the presentation opens the one that fits its step. SKIP comes
    /// last so that it lies over them. ResetAll closes the four layers but leaves SKIP alone, so it
    /// stays from card to card until ToFinishEffect hides it at the last one. The tap for the next
    /// card passes false, which gives it the click sound that the timer's call goes without.
    /// </summary>
    Node TapAreas() => Layer("TapAreas",
        Layer("TapArea", Display("TAP!", Theme.Fanfare).Named("CenterPushImage").At(0, -470).Bobs(0, 12, 1.1f).As(out _CenterPushImage)).Tappable(OnClickPush, showsTouch: false).Hidden().As(out _TapArea),
        Layer("TapAreaSkip").Tappable(OnClickEffectSkip, showsTouch: false).Hidden().As(out _TapAreaSkip),
        Layer("TapAreaNext", Label("タップで次へ", Theme.Body).Edged().Bottom(40).Blinks()).Tappable(() => OnClickToNextGacha(false), showsTouch: false)
            .Hidden().As(out _TapAreaNext),
        Layer("TapAreaToResult", Label("タップで結果へ", Theme.Body).Edged().Bottom(40).Blinks()).Tappable(OnClickToGachaResult, showsTouch: false)
            .Hidden().As(out _TapAreaToResult),
        Secondary("SKIP", OnAllSkipEffect, Icons.ToEnd).Small(220).TopRight(2 * Theme.Unit, 2 * Theme.Unit).Hidden().As(out _TapAllSkip));

    /// <summary>
    /// The colour is painted into the streak itself, so the tween fades plain white to clear and
    /// leaves the hue as it is.
    /// </summary>
    static Node CutIn(string name, SKColor colour, string words) => Art(GachaArt.Streak(colour, words)).Named(name).Sized(1920, 300).At(0, 40)
        .With(new ColorTween { From = Color.White, To = Color.White.WithAlpha(0), Duration = 0.9f, Ease = Ease.In, Enabled = false }).Hidden();
}
