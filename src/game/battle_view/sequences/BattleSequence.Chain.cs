/*
 * Plays the chain that follows when several units use their limit skill in one turn. OnChain shows
 * their deck pictures, OnChainDeck draws a leader and spreads the pictures, OnChainDeckFinish
 * fades them, and OnChainAttack resets them and starts the effect and the delayed ChainHits.
 * SPFXChainFinish closes the chain and hands the turn on through View.ActionNext. The steps must
 * run in this order, because they share the leader, targets, count and damage kept on View, and
 * the last one resets the count, damage and targets.
 */
namespace Brevane.Game;

public sealed partial class BattleSequence
{
    const string ChainEffectFolder = "Effect/";
    const string ChainEffectName = "BattleChain";
    const float DeckStepDelay = 0.1f;
    const float DeckStep = 30;
    const float HitDelay = 1;
    const float StatusShown = 0.3f;
    const float ResumeAfterChain = 0.2f;
    const float DeckFullScale = 3.417f;
    static readonly Color ChainTint = new(1, 0.5882353f, 0.5882353f, 1);

    List<RawImage> _UnitDeckList = [];
    List<RawImage> _UnitDeckDummyList = [];
    Node _UnitDeckGroup = null!;
    SizeTween _DeckGroupSlide = null!;
    PositionTween _DeckGroupMove = null!;
    ScaleTween _DeckGroupScale = null!;
    GridLayout _DeckDummyGrid = null!;
    SizeTween _DeckDummySlide = null!;

    /// <summary>The deck slot of the i-th of <paramref name="users"/> limit users, or null when that many show no pictures.</summary>
    public static int? DeckSlot(int users, int i) => users switch
    {
        2 => i + 4,
        3 => i,
        4 => i + 3,
        _ => null,
    };

    /// <summary>One enemy's share of the chain: the limit damage of the turn, by the chain's rate, its element and a draw of ±1 %.</summary>
    public static int ChainDamage(int chainDamage, int chainCount, int attributeRate, float draw)
    {
        // The count must be at least 1 and within the rate table, since the first entry belongs to
        // a chain of one.
        var rate = BattleConstants.chainRate[chainCount - 1];
        // The attribute rate is a percentage. If damage times chain rate is 1000, a rate of 150
        // makes it 1500, and a draw of 0.5 adds 7.5, cut to 7, for 1507.
        var value = attributeRate / 100f * (chainDamage * rate);
        // The cast drops the fraction toward zero, so with draws of at most 1 a value below 100
        // does not vary at all.
        var variation = (int)(draw / 100 * value);
        return (int)(value + variation);
    }

    /// <summary>The chain's sound and particle trigger by its count; one and two share a trigger.</summary>
    public static (int? Cue, int Trigger) ChainBlow(int chainCount) => chainCount switch
    {
        1 => (SoundConstants.BATTLE_CHAIN_ONE, BattleConstants.SPFX_CHAIN_ONE),
        2 => (SoundConstants.BATTLE_CHAIN_TWO, BattleConstants.SPFX_CHAIN_TWO),
        3 => (SoundConstants.BATTLE_CHAIN_THREE, BattleConstants.SPFX_CHAIN_THREE),
        _ => (null, 0),
    };

    /// <summary>
    /// Standing units whose chosen action is the limit skill, in turn order. It is worked out on
    /// each access, and that order decides which deck slot a unit gets.
    /// </summary>
    static List<BattleUnit> LimitUsers => [.. View._activeOrderList
        .Where(entry => entry.unitType == (int)UnitType.UNIT)
        .Select(entry => entry.gameObj.Get<BattleUnit>())
        .Where(unit => unit.statusInfo.Hp >= 1 && unit.statusInfo.actionType == (int)BattleAction.SP_SKILL)];

    /// <summary>
    /// Active nodes mark the slots in use: OnChain switches them on, OnChainAttack switches them
    /// off, and the steps between find their pictures through this filter.
    /// </summary>
    IEnumerable<RawImage> ShownDeck => _UnitDeckList.Where(slot => slot.Node.IsActive);

    IEnumerable<RawImage> ShownCopies => _UnitDeckDummyList.Where(copy => copy.Node.IsActive);

    // The deck pictures of a chain's users, decoded on a worker from the first cut-in of the turn, so that the chain's first
    // frame decodes none of them; they are kept until the battle ends.
    readonly HashSet<string> chainPicturesAhead = [];

    void DecodeChainPicturesAhead()
    {
        var users = LimitUsers;
        // A single limit user makes no chain, so there is nothing to prepare.
        if (users.Count < 2)
            return;
        DecodedPictures.DecodeFilesAhead([.. users
            .Select(unit => BattlePictures.PathOf(FileType.Unit, unit.statusInfo.unitId, unit.statusInfo.unitId, FileConstants.FILE_OPTION_DECK))
            .Where(path => ContentFetch.IsOnDevice(FileLoadType.LOCAL, path) && chainPicturesAhead.Add(path))]);
    }

    protected override void OnDestroy() => DecodedPictures.LetGo();

    public void OnChain()
    {
        var users = LimitUsers;
        for (var i = 0; i < users.Count; i++)
        {
            // The large pictures use the slot of their layout, the copies simply the first
            // positions. Two users take slots 4 and 5, three take 0 to 2 and four take 3 to 6,
            // while the copies start at 0 each time.
            if (DeckSlot(users.Count, i) is not { } slot || i >= _UnitDeckDummyList.Count)
                continue;
            var (deck, copy, unitId) = (_UnitDeckList[slot], _UnitDeckDummyList[i], users[i].statusInfo.unitId);
            deck.Node.SetActive(true);
            copy.Node.SetActive(true);
            BattlePictures.Load(this, deck, FileType.Unit, unitId, unitId, FileConstants.FILE_OPTION_DECK, true);
            BattlePictures.Load(this, copy, FileType.Unit, unitId, unitId, FileConstants.FILE_OPTION_DECK, false);
        }
        foreach (var deck in ShownDeck)
        {
            // Width zero is set before the tween restarts, so the picture opens from nothing
            // instead of flashing at its last size.
            deck.Node.SizeDelta = new(0, 316);
            deck.Node.Get<SizeTween>().Restart();
        }
        _UnitDeckGroup.SetActive(true);
        _DeckGroupSlide.Restart();
        _SkillText.Completed.Replace(OnSkillTextAnimationComplete);
        _SkillText.Clear();
        // The text animation is numbered one below the users: two users play number 1, four play
        // number 3.
        _SkillText.Play(BattleConstants.SKILL_CHAIN_TEXT + (users.Count - 1));
        _SkillText.Enabled = true;
    }

    public void OnChainDeck()
    {
        var users = LimitUsers;
        if (users.Count > 0)
        {
            // A random user leads the chain. Its element decides the effect and the damage rates,
            // and its unit speaks the lines, so both ids are stored before the delayed step below
            // reads them.
            var leader = users[Dice.Range(0, users.Count)].statusInfo;
            (View._chainAttributeId, View._chainUnitId) = (leader.attributeId, leader.unitId);
        }
        BattleCommondView.SetTimeScale(1);
        After(DeckStepDelay, () =>
        {
            Sound.Battle(SoundConstants.BATTLE_CUT_IN);
            foreach (var copy in ShownCopies)
            {
                copy.Enabled = true;
                copy.Node.Get<ScaleTween>().Restart();
                copy.Node.Get<AlphaTween>().Restart();
            }
            // The grid that lays out the copies is off while they slide; OnChainAttack turns it on
            // again for the next chain.
            _DeckDummyGrid.Enabled = false;
            _DeckDummySlide.Restart();
            foreach (var (deck, k) in ShownDeck.Select((deck, k) => (deck, k)))
            {
                var move = deck.Node.Get<PositionTween>();
                // Neighbours part in opposite directions: three pictures move by -30, +30 and -30.
                move.Restart(deck.Node.Position, deck.Node.Position + new Vector2(0, k % 2 == 0 ? -DeckStep : DeckStep));
            }
            Sound.BattleVoice(View._chainUnitId, SoundConstants.UNIT_CHAIN_ON);
            _DeckGroupMove.Restart();
        });
    }

    public void OnChainDeckFinish()
    {
        BattleCommondView.SetTimeScale(View._battleSpeed);
        foreach (var deck in ShownDeck)
        {
            deck.Node.Get<ScaleTween>().Restart();
            deck.Node.Get<AlphaTween>().Restart();
        }
        _DeckGroupScale.Restart();
    }

    public void OnChainAttack()
    {
        // The list is fixed first, because the loop switches off the very nodes that the filter
        // tests.
        foreach (var deck in ShownDeck.ToList())
        {
            deck.Node.Scale = new(DeckFullScale);
            // Back to where the spread in OnChainDeck began; without this the pictures would start
            // the next chain 30 units off.
            deck.Node.Position = deck.Node.Get<PositionTween>().From;
            (deck.Enabled, deck.Color, deck.Texture) = (false, Color.White.WithAlpha(0), null);
            deck.Node.SetActive(false);
        }
        foreach (var copy in ShownCopies.ToList())
        {
            copy.Node.Scale = new(DeckFullScale);
            (copy.Color, copy.Enabled, copy.Texture) = (Color.White.WithAlpha(0), false, null);
            copy.Node.SetActive(false);
        }
        _DeckDummyGrid.Enabled = true;
        _UnitDeckGroup.SetActive(false);

        // The effect is chosen by the leader's element. A missing template leaves effect null, and
        // the chain goes on without it.
        var template = Resources.Load(ChainEffectFolder + ChainEffectName + View._chainAttributeId) as Template;
        var effect = template?.Instantiate(View._MonsterEffectCenter).Get<ParticlePlayer>();
        BattleShake.Instance.Play((int)ShakerSize.SPECIAL, 1.0f, true);
        var (cue, trigger) = ChainBlow(View._chainCount);
        if (cue is { } chainCue)
            Sound.Battle(chainCue);
        if (effect != null)
        {
            effect.Ended.Replace(SPFXChainFinish);
            effect.Trigger(trigger);
        }
        // Set before the delayed hits are due, because ChainHits and SPFXChainFinish both work
        // through this list.
        View._chainTargetList = [.. TargetSearch.Find(View, UnitType.MONSTER, GumbitTarget.FIRST_POSITION).Select(actor => actor.Node)];
        After(HitDelay, ChainHits);
        // Without the chain's effect nothing would end the chain, so it ends when the effect would have.
        if (effect == null)
            After(HitDelay + ResumeAfterChain, () => SPFXChainFinish(null));
    }

    void ChainHits()
    {
        foreach (var target in View._chainTargetList)
        {
            var monster = target.Get<BattleMonster>();
            var rate = BattleDamage.AttributeRate(View._chainAttributeId, monster.statusInfo.attributeId, (int)UnitType.UNIT);
            // The draw is made anew for each target, so two enemies of the same element can take
            // different damage.
            var damage = ChainDamage(View._chainDamage, View._chainCount, rate, Dice.Range(-1f, 1f));
            monster.MonsterImage().Get<Graphic>().Color = ChainTint;
            // For the big boss the damage goes to the boss bar and its own status display stays
            // hidden; UpdateHp below runs for both kinds.
            if (BattleView.BigBossBattle() && monster._bigBossFlag)
                View.UpdateBossHp(damage, (int)HpType.DAMAGE);
            else
                monster.MonsterStatus().SetActive(true);
            monster.UpdateHp("", (int)BattleAction.CHAIN_SKILL, damage, (int)HpType.DAMAGE, 1, false, View._chainAttributeId, rate);
            After(StatusShown, () => monster.MonsterStatus().SetActive(false));
        }
    }

    /// <summary>
    /// Called by the end of the effect, or with null by the timer when there was no effect to end.
    /// </summary>
    public void SPFXChainFinish(ParticlePlayer? spfxObject)
    {
        if (spfxObject != null)
        {
            spfxObject.Ended.Remove(SPFXChainFinish);
            spfxObject.Node.Destroy();
        }
        var fell = false;
        foreach (var target in View._chainTargetList)
        {
            var monster = target.Get<BattleMonster>();
            monster.MonsterStatus().SetActive(false);
            monster.MonsterImage().Get<Graphic>().Color = Color.White;
            monster.SPFXEnable(false);
            // The |= form calls DeadAction on every target. With a short-circuiting || the enemies
            // after the first fallen one would be skipped.
            fell |= monster.DeadAction();
        }
        // One line is spoken however many enemies fell.
        if (fell)
            Sound.BattleVoice(View._chainUnitId, SoundConstants.UNIT_MONSTER_KILL);
        // Cleared before ActionNext runs, so that neither damage nor targets carry over into the
        // next chain.
        View._chainCount = -1;
        View._chainDamage = 0;
        View._chainTargetList = [];
        After(ResumeAfterChain, View.ActionNext);
    }
}
