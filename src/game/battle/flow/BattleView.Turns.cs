/*
 * Runs one turn as a chain of steps. BattleStart lets the living actors choose, fills
 * _activeOrderList and calls ActionNext, which starts one thing per call: a counterattack, the
 * turn's end, burst skills, the limit chain or the next actor. Whatever it starts must call it
 * again, once; a second call would set two actors going. When _actionNo reaches the end of the
 * list, TurnFinish settles lasting effects, checks both sides and schedules NextTurn, which resets
 * the counters that the steps share.
 */
using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

public sealed partial class BattleView
{
    public const float ReviveWait = 1.5f;
    public const float SwapInTurnWait = 1.0f;

    /// <summary>Starts a turn: every living actor chooses, and all are sorted into one order, limit skills first.</summary>
    public void BattleStart()
    {
        // Resume reads this flag to choose between _battleSpeed and 1.
        _battleStart = true;
        ApplyTimeScale(_battleSpeed);
        foreach (var monster in Monsters.Where(monster => monster.statusInfo.IsAlive))
            monster.OnTargetRelease();
        _counterTarget = null;
        _isCounter = false;
        // Starting at -1, the first party limit user brings this to 0 and the second to 1, so the
        // test for more than 0 in ActionNext asks for at least two.
        _chainCount = -1;
        ClearCounterFlags();
        List<ActiveInfo> limits = [];
        List<ActiveInfo> normal = [];
        // The fallen are filtered out before Take, so they use up no place; living units past
        // PARTY_BATTLE_COUNT get no entry.
        foreach (var unit in Units.Where(unit => unit.statusInfo.IsAlive).Take(PARTY_BATTLE_COUNT))
        {
            // The choice comes first because the entry copies actionType, and ActionNext later
            // writes that copy back.
            unit.SetAction();
            var entry = new ActiveInfo { unitType = (int)UnitType.UNIT, gameObj = unit.Node, actionType = unit.statusInfo.actionType };
            entry.agi = TurnOrder.UnitKey(unit.statusInfo.Agi, GearBurstAgi(unit.statusInfo), Dice.Value);
            if (entry.actionType == (int)BattleAction.SP_SKILL)
            {
                limits.Add(entry);
                _spCount++;
                _chainCount++;
            }
            else
            {
                normal.Add(entry);
            }
        }
        foreach (var monster in Monsters.Where(monster => monster.statusInfo.Hp >= 1))
        {
            monster._MonsterStatus.SetActive(false);
            monster.SetAction();
            // An enemy's limit skill also goes into the first group, but raises neither _spCount
            // nor _chainCount: only the party chains.
            var entry = new ActiveInfo
            {
                unitType = (int)UnitType.MONSTER,
                gameObj = monster.Node,
                actionType = monster.statusInfo.actionType,
                agi = monster.statusInfo.Agi + Dice.Value,
            };
            (entry.actionType == (int)BattleAction.SP_SKILL ? limits : normal).Add(entry);
        }
        // _actionNo is not reset here. NextTurn, or NextBattleMove for a new wave, must have set
        // it to 0 before the new order is read.
        _activeOrderList = TurnOrder.Sort(limits, normal);
        ActionNext();
    }

    /// <summary>The AGI bonus of the running gear burst's level, 0 without one.</summary>
    public int GearBurstAgi(BattleUnit.StatusInfo unit) => GearBurstRow(unit)?.agi ?? 0;

    /// <summary>
    /// Matches the bar's _gearBurst against gear_no in the unit's own list. Without a bar, a
    /// running burst, a list or a match the result is null.
    /// </summary>
    public UnitEntity.GearBurstInfo? GearBurstRow(BattleUnit.StatusInfo unit) =>
        BattleCommondView.Existing is { _gearActive: true } bar ? unit.gearBurstList?.FirstOrDefault(row => row.gear_no == bar._gearBurst) : null;

    /// <summary>Whether the command bar runs a gear burst.</summary>
    public static bool GearActive => BattleCommondView.Existing?._gearActive == true;

    /// <summary>The next step of the turn. Whatever a branch starts calls this again when it is done.</summary>
    public void ActionNext()
    {
        if (!AliveCheck())
        {
            GearTurnUpdate?.Invoke();
            return;
        }
        // Counterattacks go before the end-of-turn test, so those provoked by the turn's last
        // actor still run. When none is left, the same call carries on below.
        if (_counterTarget != null && RunCounter())
            return;
        if (_actionNo == _activeOrderList.Count)
        {
            TurnFinish(false);
            return;
        }
        // The flag drops before the burst skills start, or the call that follows them would start
        // them again. A count of 0 falls through to the next actor.
        if (_onBurstSkill)
        {
            _onBurstSkill = false;
            _buestSkillCount = BurstSkillCount?.Invoke() ?? 0;
            if (_buestSkillCount > 0)
            {
                OnBurstSkill!.Invoke();
                return;
            }
        }
        // With two party limit users _chainCount is 1 and _spCount 2, so the chain starts once
        // _spActionCount reaches 2. Unless one of these counters changes before the next call, it
        // would start again.
        if (_chainCount > 0 && _spCount > 1 && _spActionCount == _spCount && OnChain != null)
        {
            OnChain();
            return;
        }
        // The index moves on before the actor acts, so the next call finds the following entry.
        var next = _activeOrderList[_actionNo++];
        var actor = next.Actor;
        // An actor can fall after the order was made. Its entry is passed over by a fresh call,
        // which repeats all the checks above.
        if (actor.Status.Hp < 1)
        {
            ActionNext();
            return;
        }
        // A counterattack overwrites actionType with ATTACK; this puts back what the unit chose at
        // the turn's start.
        if (actor is BattleUnit unit)
            unit.statusInfo.actionType = next.actionType;
        if (_isRevive)
        {
            _isRevive = false;
            After(ReviveWait, actor.ActionStart);
            return;
        }
        actor.ActionStart();
    }

    /// <summary>Runs the next pending counterattack; false when none is left.</summary>
    bool RunCounter()
    {
        // Starts at most one counterattack per call. _counterTarget stays set meanwhile, so the
        // next ActionNext comes back here for the rest.
        _isCounter = true;
        var target = _counterTarget!.Get<BattleActor>()!;
        foreach (var entry in _activeOrderList)
        {
            var actor = entry.Actor;
            if (!actor.Node.IsAlive || actor.Status.Hp < 1 || !actor._isCounter)
                continue;
            // The flag is cleared before the target's HP is looked at. If the target has fallen,
            // the loop thus drops the remaining flags without a strike.
            actor._isCounter = false;
            if (target.Status.Hp <= 0)
                continue;
            actor.Status.actionTypeBackup = entry.actionType;
            actor.Status.actionType = (int)BattleAction.ATTACK;
            actor.ActionStart();
            return true;
        }
        _counterTarget = null;
        _isCounter = false;
        return false;
    }

    /// <summary>A counter flag never outlives its turn: one left from a wave's last turn would later strike an ally.</summary>
    void ClearCounterFlags()
    {
        foreach (var actor in Units.Cast<BattleActor>().Concat(Monsters))
            actor._isCounter = false;
    }

    public void TurnFinish(bool isContinue)
    {
        GearTurnUpdate?.Invoke();
        // Effects tick before the two checks below, which therefore see the HP they leave.
        TurnFinishSkillEffect();
        if (BigBossBattle())
            UpdateBossHpAdd();
        var swapped = AlivePartyCheck();
        if (swapped == PartyWiped)
            return;
        // Only a result of 1 leads to another turn; otherwise nothing more is scheduled here.
        if (AliveEnemyCheck() != 1)
            return;
        After(swapped > 0 ? SwapInTurnWait : 0, NextTurn);
    }

    void NextTurn()
    {
        ApplyTimeScale(1);
        _actionNo = 0;
        _isRevive = false;
        _turn++;
        _spCount = 0;
        _spActionCount = 0;
        TurnLineTweens()[0].Restart();
        // An automatic battle leaves the enemies' status displays hidden, as BattleStart left
        // them, and keeps its mode.
        if (_autoBattle)
            return;
        foreach (var monster in Monsters.Where(monster => monster.statusInfo.IsAlive && !BigBossBattle() && !monster._bigBossFlag))
            monster._MonsterStatus.SetActive(true);
        ApplyAutoType((int)BattleAuto.OFF);
    }

    /// <summary>The turn's end for every living actor: lasting effects tick and expire, cool-downs count down.</summary>
    public void TurnFinishSkillEffect()
    {
        // There is no Take here, unlike in BattleStart, so living units beyond the fighting places
        // tick too.
        foreach (var unit in Units.Where(unit => unit.statusInfo.IsAlive))
        {
            unit.TurnStateEffect();
            unit.DeleteTurnStateEffect(false);
            unit.SubCT(1);
            PanelDisarm?.Invoke(unit);
        }
        foreach (var monster in Monsters.Where(monster => monster.statusInfo.IsAlive))
        {
            monster.TurnStateEffect();
            monster.DeleteTurnStateEffect(false);
            monster.SubCT(1);
        }
    }

    /// <summary>The living actors of a side of this turn, 1 the party or 2 the enemies, in the order of a target pattern.</summary>
    public List<BattleActor> TargetSearch(int unitType, int actionTarget) =>
        global::Brevane.Game.TargetSearch.Order(_activeOrderList, unitType, actionTarget, BattleDraws.Engine);

    public void SetTarget(Node targetObject, string monsterId)
    {
        _userTargetObj = targetObject;
        _userTargetMonsterId = monsterId;
        // The comparison is by monsterId, not by node, so an enemy with the same id as the chosen
        // one is not released.
        foreach (var monster in Monsters.Where(monster => monster.statusInfo.IsAlive && monster.statusInfo.monsterId != monsterId))
            monster.OnTargetRelease();
    }
}
