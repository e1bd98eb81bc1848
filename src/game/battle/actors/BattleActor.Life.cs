#nullable disable

namespace Brevane.Game;

public abstract partial class BattleActor
{
    // The beats that every actor's turn keeps, in seconds.
    protected const float LabelGap = 0.5f;
    protected const float HeldWait = 1;
    protected const float NoActionWait = 0.5f;
    protected const float NoTargetWait = 0.2f;
    protected const float AfterWait = 0.3f;

    /// <summary>The sound of a limit skill's cut-in.</summary>
    protected const int CutInSound = 231;

    static BattleView View => BattleView.Instance;

    /// <summary>Applies an HP change, clamped to 0 and the maximum; bleeding gathers from each direct hit.</summary>
    protected void ApplyHp(int param, int hpType, int dispayCount, int attributeId = (int)AttributeType.FREE, bool isCritical = false)
    {
        Status.Hp = Math.Clamp(Status.Hp + param, 0, Status.MaxHp);
        ShowHp();
        if (hpType == (int)HpType.CONTINUE)
            return;
        if (hpType is (int)HpType.DAMAGE or (int)HpType.SLIP_DAMAGE)
        {
            Recoil.Play(RecoilPart);
            if (attributeId != (int)AttributeType.FREE)
                Effects?.HitEffect(attributeId, isCritical);
        }
        if (hpType == (int)HpType.DAMAGE && Status.effectList?.FirstOrDefault(effect => effect.effect_type_id == (int)EffectType.Blood) is { } blood)
            blood.bloodDamage += Math.Abs(param) / Math.Max(1, dispayCount);
    }

    /// <summary>The part of the object that the hit recoil moves.</summary>
    protected abstract Node RecoilPart { get; }

    /// <summary>Refreshes the HP gauge.</summary>
    protected abstract void ShowHp();

    /// <summary>Refreshes the limit gauge.</summary>
    protected abstract void ShowSp();

    /// <summary>A gain is refused under Scare; a loss is not bounded below. An actor without a limit skill neither gains nor loses.</summary>
    public virtual void UpdateSp(int param)
    {
        if (Status.MaxSp == 0 || param > 0 && GetStateEffect((int)EffectType.Scare))
            return;
        Status.Sp = Math.Min(Status.Sp + param, Status.MaxSp);
        ShowSp();
    }

    public bool GetStateEffect(int effectTypeId) => Status.effectList?.Any(effect => effect.effect_type_id == effectTypeId) == true;

    public void AddEffectList(UnitEntity.SkillEffectInfo effectInfo)
    {
        Status.effectList.Add(effectInfo);
        ShowStateIcon(effectInfo.effect_type_id, true);
    }

    public void DeleteStateEffect(int effectTypeId)
    {
        Status.effectList.RemoveAll(effect => effect.effect_type_id == effectTypeId);
        ShowStateIcon(effectTypeId, false);
    }

    public void DeleteStateEffectIcon(int effectTypeId)
    {
        if (!GetStateEffect(effectTypeId))
            ShowStateIcon(effectTypeId, false);
    }

    public void DeleteStateEffectAll()
    {
        foreach (var type in Status.effectList.Select(effect => effect.effect_type_id).Distinct().ToList())
            ShowStateIcon(type, false);
        Status.effectList.Clear();
    }

    /// <summary>Shows or hides the state icon of an effect type; the presentation draws the icons.</summary>
    protected virtual void ShowStateIcon(int effectTypeId, bool on) => StateIconChanged?.Invoke(this, effectTypeId, on);

    public static Action<BattleActor, int, bool> StateIconChanged;

    /// <summary>Lasting effects whose time is up go at the turn's end: applied in turn t for s turns, at the end of turn t + s.</summary>
    public void DeleteTurnStateEffect(bool isWave)
    {
        var ended = Status.effectList.Where(effect => effect.turn_flag == "1" && effect.effectEnd <= View._turn).ToList();
        foreach (var effect in ended)
        {
            Status.effectList.Remove(effect);
            DeleteStateEffectIcon(effect.effect_type_id);
        }
    }

    /// <summary>Regeneration, poison and bleeding at the turn's end, with the signs their parameters have.</summary>
    public void TurnStateEffect()
    {
        var (poisoned, bled) = (false, false);
        foreach (var effect in Status.effectList.ToList())
        {
            var maxHp = (float)Status.MaxHp;
            switch ((EffectType)effect.effect_type_id)
            {
                case EffectType.HpRecoveryTurn:
                    TurnHp((int)(maxHp * (effect.effect_param / 100f)), HpType.RECOVERY, effect);
                    break;
                case EffectType.Poison:
                    TurnHp((int)(maxHp * (effect.state_param / 100f)), HpType.SLIP_DAMAGE, effect);
                    poisoned = true;
                    break;
                case EffectType.Blood:
                    TurnHp((int)(maxHp * (effect.effect_param / 100f)) + (int)(effect.bloodDamage * (effect.state_param / 100f)), HpType.SLIP_DAMAGE, effect);
                    bled = true;
                    break;
            }
        }
        if (poisoned || bled)
            Slipped(poisoned, bled);
    }

    protected abstract void TurnHp(int amount, HpType hpType, UnitEntity.SkillEffectInfo effect);

    /// <summary>What shows that poison or bleeding has ticked.</summary>
    protected abstract void Slipped(bool poisoned, bool bled);

    public abstract void SubCT(int param);

    /// <summary>
    /// Whether a negative effect of this actor lands on <paramref name="target"/>, against its resistances, which then hold a
    /// raised resistance for a while.
    /// </summary>
    public bool LandsOn(ActorStatus target, int effectTypeId, int effectRate, IBattleDraws draws)
    {
        var a = (int)Side;
        var d = BattleDamage.Opposite(a);
        var turn = View._turn;
        var resists = target.resistList?.Where(resist => resist.effect_type_id == effectTypeId).ToList() ?? [];
        var r = resists.Sum(resist => resist.state_rate
            + (resist.holdStart != 0 && resist.holdEnd != 0 && resist.holdStart <= turn && turn <= resist.holdEnd ? resist.down_rate : 0));
        r += BattleDamage.AutoSkillRate(d, (int)EffectType.ResistUp, target.ActorId, target.attributeId)
            + BattleDamage.ActiveSkillRate(target.effectList, (int)EffectType.ResistUp, (int)EffectType.ResistDown)
            - BattleDamage.AutoSkillRate(a, (int)EffectType.ResistDown, Status.ActorId, Status.attributeId);
        if (effectTypeId is >= (int)EffectType.BadStatusMin and <= (int)EffectType.BadStatusMax)
        {
            var guard = effectTypeId - (int)EffectType.Poison + (int)EffectType.PoisonGuardUp;
            r += BattleDamage.AutoSkillRate(d, guard, target.ActorId, target.attributeId) + BattleDamage.ActiveSkillRate(target.effectList, guard, 0);
        }
        var hit = effectRate + BattleDamage.AutoSkillRate(a, (int)EffectType.WeaknessUp, Status.ActorId, Status.attributeId)
            + BattleDamage.ActiveSkillRate(Status.effectList, (int)EffectType.WeaknessUp, 0);
        var chance = (int)((100 - r) / 100f * hit);
        if (chance < 1 || draws.Range(0, 100) > chance)
            return false;
        foreach (var resist in resists)
        {
            resist.holdStart = turn;
            resist.holdEnd = turn + resist.hold_turn;
        }
        return true;
    }

    public abstract void ActionStart();

    /// <summary>Plays the fall when HP is 0.</summary>
    public abstract void Fall();

    /// <summary>Where the actor's labels and damage numbers go.</summary>
    public abstract Node LabelParent { get; }

    /// <summary>The hit particle over the actor.</summary>
    public void SPFXEnable(bool enable) => Effects?.EffectEnable(enable);

    /// <summary>The anchor over the actor where its hit, entrance and gear effects play.</summary>
    public abstract Node EffectAnchor { get; }

    /// <summary>The effects on the anchor; none before the presentation has put them there.</summary>
    public BattleEffects Effects => EffectAnchor?.Below<BattleEffects>(includeHidden: true).FirstOrDefault();

    public abstract void SetAction();

    /// <summary>An actor that paralysis or sleep holds says so over its figure, naming both when both hold it, and passes its turn on.</summary>
    protected bool PassesHeldTurn()
    {
        var paralysed = GetStateEffect((int)EffectType.Paralysis);
        var asleep = GetStateEffect((int)EffectType.Sleep);
        if (!paralysed && !asleep)
            return false;
        View.ShowLabel(LabelParent, paralysed ? (int)EffectType.Paralysis : (int)EffectType.Sleep);
        if (paralysed && asleep)
            After(LabelGap, () => View.ShowLabel(LabelParent, (int)EffectType.Sleep));
        After(HeldWait, View.ActionNext);
        return true;
    }

    /// <summary>Paralysis, then sleep, takes the actor's turn; the action says which.</summary>
    protected bool LosesTurnToState()
    {
        var held = GetStateEffect((int)EffectType.Paralysis) ? BattleAction.Paralysis
            : GetStateEffect((int)EffectType.Sleep) ? BattleAction.Sleep
            : (BattleAction?)null;
        if (held is { } action)
            Status.actionType = (int)action;
        return held != null;
    }
}
