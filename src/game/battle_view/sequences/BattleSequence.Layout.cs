/*
 * Builds the node tree for the battle's skill banner, cut-in, burst volley and chain deck, and
 * wires it to the code that plays them. Build makes one BattleSequence; the builder methods keep
 * the components in its fields and hand the nodes to the BattleView's fields, so both sides drive
 * the same objects. The tweens are made with Enabled = false, so the tree stands still until one
 * is started. A tween with a Then calls the next step when its motion ends, which is how a banner
 * or a chain moves on.
 */
namespace Brevane.Game;

public sealed partial class BattleSequence
{
    /// <summary>
    /// Must equal the length of DeckX, which Deck indexes by slot: three places for a chain of
    /// three and four for the others.
    /// </summary>
    const int DeckSlots = 7;
    const int DeckCopyCount = 4;
    const float DeckWidth = 220;
    const float DeckHeight = 316;
    const float LineWidth = 1100;

    // The band waits, and leaves, wholly beside the screen, the bleed of its picture too.
    const float LineSlide = (Canvas.Width + LineWidth) / 2 + 24;
    /// <summary>
    /// Centres 244 apart leave a gap of 24 between cards. Two users in slots 4 and 5 thus stand at
    /// -122 and 122; four reach out to 366 either side, or 476 with half a card.
    /// </summary>
    const float DeckPitch = DeckWidth + 24;

    // Three users take slots 0 to 2, four take 3 to 6 and two the middle pair of those, so that each set is centred.
    static readonly float[] DeckX = [-DeckPitch, 0, DeckPitch, -1.5f * DeckPitch, -0.5f * DeckPitch, 0.5f * DeckPitch, 1.5f * DeckPitch];

    /// <summary>
    /// The banner of a skill's name, the cut-in, the burst volley and the chain's deck, from back to front; and in
    /// <paramref name="limitBackdrop"/> the limit skill's backdrop, which lies behind the actors' effects.
    /// </summary>
    public static Node Build(BattleView view, out Node limitBackdrop)
    {
        var made = new BattleSequence();
        // Handed out apart from the returned layer, since it has to lie further back than the
        // rest; the caller must put it into the scene itself.
        limitBackdrop = new Node("BattleLimitBg").Sized(0).With(new ParticlePlayer { Effect = FieldEffects.LimitBackdrop }).Do(node =>
        {
            made._BattleLimitBg = node.Get<ParticlePlayer>();
            view._BattleLimitBg = node;
        });
        return Layer("Sequence",
            made.SkillLine(view),
            made.BurstLayer(view),
            made.Deck(view),
            made.DeckCopies(view),
            new Node("SkillTextAnimation").Sized(0).At(0, 330).With(new SkeletonPlayer { Data = SequenceArt.ChainText, Enabled = false })
                .Do(node => (made._SkillText, view._SkillTextAnimation) = (node.Get<SkeletonPlayer>(), node)),
            Layer("SpSkillCutInEffect").With(new MoviePlayer { PlayOnStart = true, Enabled = false })
                .Do(node => (made._SpSkillCutInMovie, view._SpSkillCutInEffect) = (node.Get<MoviePlayer>(), node)).Hidden(),
            new Node("SpSkillCutInAnimation").Sized(0).With(new SkeletonPlayer { Enabled = false })
                .Do(node => (made._SpSkillCutInFigure, view._SpSkillCutInAnimation) = (node.Get<SkeletonPlayer>(), node)))
            .With(made);
    }

    Node SkillLine(BattleView view)
    {
        // SkillNameReady restarts the first tween and SkillNameDisplay the second. With the 0.58 s
        // of blinking between them, a banner takes 0.18 + 0.58 + 0.18 = 0.94 s before
        // SkillNameDisplayFinish hands the turn back. The height of 300 is repeated in both tweens
        // and in At below; change them together or the band jumps.
        _SkillLineIn = new PositionTween { From = new(LineSlide, 300), To = new(0, 300), Duration = 0.18f, Ease = Ease.Out, Enabled = false, Then = SkillNameDisplay };
        _SkillLineOut = new PositionTween { From = new(0, 300), To = new(-LineSlide, 300), Duration = 0.18f, Ease = Ease.In, Enabled = false, Then = SkillNameDisplayFinish };
        // The name starts switched off, as every banner leaves it, so that the first banner of a battle also shows it only once
        // its band has come in.
        return Box(Display("", Theme.Callout).Named("ActiveSkillText").Set<Text>(text => text.Enabled = false).As(out _ActiveSkillText)
                .Do(node => view._ActiveSkillText = node))
            .Named("UnitActiveSkillLine").On(HudArt.SkillLine).Sized(LineWidth, 120).At(LineSlide, 300).With(_SkillLineIn, _SkillLineOut)
            .Do(node => view._UnitActiveSkillLine = node);
    }

    Node BurstLayer(BattleView view)
    {
        _BurstWeaponScale = new ScaleTween { From = new(0.6f), To = new(1.1f), Duration = 0.9f, Ease = Ease.Out, Enabled = false };
        // The delay of 0.55 s and the fade of 0.35 s add up to the 0.9 s of the scaling, so the
        // weapon is gone just as it stops growing.
        _BurstWeaponFade = new AlphaTween { From = 1, To = 0, Duration = 0.35f, Delay = 0.55f, Enabled = false };
        // The same range, time and easing as the weapon's own scaling, so that the white copy
        // stays exactly over it when both start together.
        _BurstWhiteScale = new ScaleTween { From = new(0.6f), To = new(1.1f), Duration = 0.9f, Ease = Ease.Out, Enabled = false };
        return Layer("BurstSkill",
            new Node("BurstSkillUnit").Sized(0).At(460, 60).With(new ParticlePlayer { Effect = FieldEffects.BurstSkill })
                .Do(node => (_BurstSkillUnit, view._BurstSkillUnit) = (node.Get<ParticlePlayer>(), node)),
            new Node("BurstSkillMonster").Sized(0).At(-430, 60).With(new ParticlePlayer { Effect = FieldEffects.BurstSkill })
                .Do(node => (_BurstSkillMonster, view._BurstSkillMonster) = (node.Get<ParticlePlayer>(), node)),
            Photo(760, 760).Named("BurstSkillWeapon").At(0, 80).With(_BurstWeaponScale, _BurstWeaponFade)
                .Do(node => (_BurstSkillWeapon, view._BurstSkillWeapon) = (node.Get<RawImage>(), node)),
            Photo(760, 760).Named("BurstSkillWeaponWhite").At(0, 80).With(_BurstWhiteScale)
                .Do(node =>
                {
                    _BurstSkillWeaponWhite = node.Get<RawImage>();
                    (_BurstSkillWeaponWhite.Enabled, _BurstSkillWeaponWhite.Material) = (false, Material.Additive);
                    view._BurstSkillWeaponWhite = node;
                }));
    }

    Node Deck(BattleView view)
    {
        // ToList builds the nodes once. The sequence is read again below for the images, the view
        // and the box, and a lazy query would make new nodes each time.
        var slots = Enumerable.Range(0, DeckSlots).Select(slot => Photo(DeckWidth, DeckHeight).Named("UnitDeck" + slot)
            .At(DeckX[slot], 0)
            .With(new SizeTween { From = new(0, DeckHeight), To = new(DeckWidth, DeckHeight), Duration = 0.25f, Ease = Ease.Out, Enabled = false },
                new PositionTween { Duration = 0.3f, Enabled = false },
                new ScaleTween { From = Vector2.One, To = new(DeckFullScale), Duration = 0.3f, Ease = Ease.In, Enabled = false },
                new AlphaTween { From = 1, To = 0, Duration = 0.3f, Enabled = false })
            .Hidden()).ToList();
        // Index i here is the picture of node i in the view's list, so the two lists must keep the
        // same order.
        _UnitDeckList = [.. slots.Select(slot => slot.Get<RawImage>())];
        view._UnitDeckList = slots;
        // The group is clipped and the box of cards inside keeps the full canvas width, so
        // widening the group from 0 uncovers the cards instead of squeezing them. Each of these
        // three tweens reports its end to a different step of the chain.
        _DeckGroupSlide = new SizeTween { From = new(0, 360), To = new(Canvas.Width, 360), Duration = 0.25f, Ease = Ease.Out, Enabled = false, Then = OnChainDeck };
        _DeckGroupMove = new PositionTween { From = new(0, 40), To = new(0, 70), Duration = 0.9f, Enabled = false, Then = OnChainDeckFinish };
        _DeckGroupScale = new ScaleTween { From = Vector2.One, To = new(1.06f), Duration = 0.3f, Enabled = false, Then = OnChainAttack };
        return Box(Art(Skins.Band).Stretch(), Box(slots).Named("Decks").Sized(Canvas.Width, DeckHeight))
            .Named("UnitDeckGroup").Sized(Canvas.Width, 360).At(0, 40).Clipped().With(_DeckGroupSlide, _DeckGroupMove, _DeckGroupScale)
            .Hidden().As(out _UnitDeckGroup).Do(node => view._UnitDeckGroup = node);
    }

    Node DeckCopies(BattleView view)
    {
        var copies = Enumerable.Range(0, DeckCopyCount).Select(copy => Photo(DeckWidth, DeckHeight).Named("UnitDeckDummy" + copy)
            .With(new ScaleTween { From = Vector2.One, To = new(1.6f), Duration = 0.5f, Ease = Ease.Out, Enabled = false },
                new AlphaTween { From = 0.9f, To = 0, Duration = 0.5f, Enabled = false })
            .Hidden()).ToList();
        _UnitDeckDummyList = [.. copies.Select(copy => copy.Get<RawImage>())];
        view._UnitDeckDummyList = copies;
        // The copies get no position of their own; the grid places them. Four cells of 220 and
        // three gaps of 24 take 952, just inside the 960 that the group starts with, while a fifth
        // copy would need 1196.
        _DeckDummyGrid = new GridLayout { Columns = DeckCopyCount, CellSize = new(DeckWidth, DeckHeight), Spacing = new(24), Alignment = Anchor.Center };
        _DeckDummySlide = new SizeTween { From = new(960, DeckHeight), To = new(Canvas.Width, DeckHeight), Duration = 0.4f, Enabled = false };
        return Box(copies).Named("UnitDeckDummyGroup").Sized(960, DeckHeight).At(0, 40).With(_DeckDummyGrid, _DeckDummySlide)
            .Do(node => view._UnitDeckDummyGroup = node);
    }
}
