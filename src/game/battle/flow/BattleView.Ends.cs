namespace Brevane.Game;

public sealed partial class BattleView
{
    /// <summary>What <see cref="AlivePartyCheck"/> gives when no unit stands.</summary>
    public const int PartyWiped = 9;

    const float DefeatWait = 1;
    const float ActorEntryInterval = 0.3f;

    /// <summary>The enemies, then the four fighting units, come in one after the other.</summary>
    void ShowActors()
    {
        var delay = 0f;
        foreach (var monster in Monsters.ToList())
        {
            After(delay, monster.SetAnimation);
            delay += ActorEntryInterval;
        }
        foreach (var unit in Units.Where(unit => unit._isBattle).ToList())
        {
            After(delay, () => unit.SetAnimation(true));
            delay += ActorEntryInterval;
        }
    }

    /// <summary>Between two actions: true while both sides still stand.</summary>
    public bool AliveCheck()
    {
        SwapIn(playFalls: false);
        if (!Units.Any(unit => unit.statusInfo.IsAlive))
        {
            Lose();
            return false;
        }
        if (Monsters.Any(monster => monster.statusInfo.IsAlive))
            return true;
        ApplyTimeScale(1);
        if (BigBossBattle())
            UpdateBossHpAdd();
        if (IsLastWave)
        {
            QuestClear();
            return false;
        }
        ClearWave();
        TurnFinishSkillEffect();
        var swapped = AlivePartyCheck();
        if (swapped == PartyWiped)
            return false;
        After(swapped >= 1 ? SwapInTurnWait : 0, NextBattleStep);
        return false;
    }

    /// <summary>At a turn's end: the falls are played and reserves swapped in; the number of swap-ins, or <see cref="PartyWiped"/>.</summary>
    public int AlivePartyCheck()
    {
        var swapped = SwapIn(playFalls: true);
        if (Units.Any(unit => unit.statusInfo.IsAlive))
            return swapped;
        Lose();
        return PartyWiped;
    }

    /// <summary>At a turn's end: 1 while an enemy stands; otherwise the wave or the battle is won and handled, and 0.</summary>
    public int AliveEnemyCheck()
    {
        var alive = 0;
        foreach (var monster in Monsters.ToList())
        {
            if (monster.statusInfo.IsAlive)
                alive++;
            else
                monster.DeadAction();
        }
        if (alive > 0)
            return 1;
        // Won by what ticked at the turn's end: the wave's end and what follows run at normal speed, as after a blow.
        ApplyTimeScale(1);
        if (IsLastWave)
        {
            QuestClear();
        }
        else
        {
            ClearWave();
            NextBattleStep();
        }
        return 0;
    }

    void Lose()
    {
        ApplyTimeScale(1);
        After(DefeatWait, () => Defeated?.Invoke());
    }

    void ClearWave()
    {
        ClearCounterFlags();
        foreach (var node in _MonsterGroupList)
            node.Destroy();
        _MonsterGroupList = [];
        foreach (var anchor in _MonsterEffectGroupList)
            anchor.SetActive(false);
    }

    /// <summary>Each fallen unit not yet replaced takes slot 4, else slot 5, when that reserve has not entered.</summary>
    int SwapIn(bool playFalls)
    {
        var swapped = 0;
        var units = Units.ToList();
        foreach (var fallen in units.Where(unit => unit.statusInfo.Hp <= 0))
        {
            if (playFalls)
                fallen.DeadAction();
            if (fallen._isBattleChanged || units.Count < 5)
                continue;
            var reserve = !units[4]._isBattle ? units[4] : units.Count == 6 && !units[5]._isBattle ? units[5] : null;
            if (reserve == null)
                continue;
            ChangeParty(fallen, reserve);
            swapped++;
        }
        return swapped;
    }

    public void ChangeParty(BattleUnit deadObject, BattleUnit aliveObject)
    {
        _isRevive = true;
        deadObject._isBattleChanged = true;
        deadObject.LeaveField();
        aliveObject._UnitImage.Get<SkeletonPlayer>()!.Color = new Color(1, 1, 1, 0);
        aliveObject.UnitInBattle(deadObject.Node.LocalPosition, deadObject._UnitEffect.LocalPosition, deadObject._nowIndex);
        PanelsSwapped?.Invoke(deadObject, aliveObject);
        _activeOrderList.Add(new ActiveInfo { unitType = (int)UnitType.UNIT, actionType = (int)BattleAction.ATTACK, agi = 0, gameObj = aliveObject.Node });
        aliveObject.statusInfo.actionType = (int)BattleAction.ATTACK;
        aliveObject.statusInfo.actionTarget = (int)GumbitTarget.FIRST_POSITION;
    }

    /// <summary>A reserve's panel takes the fallen unit's column.</summary>
    public Action<BattleUnit, BattleUnit>? PanelsSwapped;
}
