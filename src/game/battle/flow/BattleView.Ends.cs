using System.Numerics;
using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

public sealed partial class BattleView
{
    /// <summary>What <see cref="AlivePartyCheck"/> gives when no unit stands.</summary>
    public const int PartyWiped = 9;

    const float DefeatWait = 1;
    const float StepWait = 0.3f;
    const float ActorEntryInterval = 0.3f;
    const float RunOffWait = 0.2f;
    const float BossWait = 0.8f;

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
        aliveObject._UnitImage.Get<SkeletonPlayer>()!.Color = new Color(1, 1, 1, 0);
        aliveObject.UnitInBattle(deadObject.Node.LocalPosition, deadObject._UnitEffect.LocalPosition, deadObject._nowIndex);
        PanelsSwapped?.Invoke(deadObject, aliveObject);
        _activeOrderList.Add(new ActiveInfo { unitType = (int)UnitType.UNIT, actionType = (int)BattleAction.ATTACK, agi = 0, gameObj = aliveObject.Node });
        aliveObject.statusInfo.actionType = (int)BattleAction.ATTACK;
        aliveObject.statusInfo.actionTarget = (int)GumbitTarget.FIRST_POSITION;
    }

    /// <summary>A reserve's panel takes the fallen unit's column.</summary>
    public Action<BattleUnit, BattleUnit>? PanelsSwapped;

    public void QuestClear()
    {
        NormalSpeed();
        var standing = TargetSearch.Find(this, UnitType.UNIT, GumbitTarget.RANDOM);
        if (standing.FirstOrDefault() is BattleUnit voice)
            Sound.BattleVoice(voice.statusInfo.unitId, SoundConstants.UNIT_QUEST_CLEAR);
        CloseLog();
        _battleLog = null;
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, BattleCommondView.Existing?._autoBattleType ?? _autoBattleType);
        Preferences.Save();
        if (BigBossBattle())
        {
            NextBattleUnitMove();
            return;
        }
        After(StepWait, DropOrMove);
    }

    void CloseLog()
    {
        var log = _battleLog!;
        log.battle_step = _battleStep + 1;
        log.turn = _turn;
        log.total_max_hp = Units.Sum(unit => unit.statusInfo.MaxHp);
        log.total_hp = Units.Sum(unit => unit.statusInfo.Hp);
        _battleLogList.Add(log);
    }

    public void NextBattleStep() => After(StepWait, DropOrMove);

    void DropOrMove()
    {
        var drops = Battle.battle_wave_info[_battleStep].reward_count;
        if (drops > 0)
            SetItemCount(drops);
        else
            NextBattleUnitMove();
    }

    public void SetItemCount(int addItemCount)
    {
        var drop = _ItemAnimation.Get<ItemDrop>()!;
        drop.Play(ItemAnimationFinish);
        var tween = _ItemCount.Get<NumberTween>()!;
        tween.From = _itemCount;
        tween.To = _itemCount + addItemCount;
        _itemCount += addItemCount;
    }

    public void ItemAnimationFinish()
    {
        _ItemAnimation.SetActive(false);
        _ItemCount.Get<NumberTween>()!.Restart();
    }

    /// <summary>The item counter has counted up.</summary>
    public void SetItemCountFinish() => NextBattleUnitMove();

    public void NextBattleUnitMove()
    {
        if (BattleCommondView.Existing is { } bar)
            bar.MenuButton.Get<Button>()!.Enabled = false;
        foreach (var unit in Units.Where(unit => unit.statusInfo.IsAlive).ToList())
        {
            if (_battleLog != null)
            {
                unit.NextStageMove();
                if (GearActive)
                    unit.Effects?.GearEffectEnable(false);
            }
            else
            {
                unit.FinishAction();
            }
        }
        if (_battleLog != null)
            After(RunOffWait, NextBattleMove);
    }

    public void NextBattleMove()
    {
        CloseLog();
        _battleLog = NewLog();
        _actionNo = 0;
        _spCount = 0;
        _spActionCount = 0;
        _turn = 1;
        _battleStep++;
        _MoveBg.Get<RawImage>()!.Color = Color.White;
        _MoveBg.SetActive(true);
        _MoveBg.Get<CallTween>()!.Restart();
        _CenterBg.SetActive(false);
        if (IsLastWave)
        {
            if (Battle.view_info.event_type_id is not (3 or 4))
            {
                Sound.Register(SoundConstants.CUESHEET_BGM_BATTLE_BOSS);
                if (!GearActive)
                    Sound.Music(SoundConstants.BGM_BATTLE, SoundConstants.CUESHEET_BGM_BATTLE_BOSS);
            }
            PrepareBoss(Battle.battle_wave_info[_battleStep].monster_list[^1]);
            _BossAppear?.SetActive(true);
            After(BossWait, NextWavePlate);
            return;
        }
        After(StepWait, NextWavePlate);
    }

    void NextWavePlate()
    {
        ShowWavePlate();
        _WaveGroup.Get<AlphaTween>()!.Restart();
        SetWave();
    }

    /// <summary>Sends the quest end once, whichever victory action ends first.</summary>
    public void QuestClearApi()
    {
        if (_questEndSent)
            return;
        _questEndSent = true;
        BattleCommondView.Existing?.MenuColider.SetActive(true);
        BattleSceneManager.Instance.Node.Get<UserQuestEndApi>()!.PostData(_battleLogList);
    }

    public void CallBackQuestClear(bool isStart)
    {
        NormalSpeed();
        if (ApiCommonDto.tutorialFlag)
        {
            OpeningSceneManager._updateFlag = true;
            After(1, () => NextSceneManager.SwitchTo(SceneName.SCENE_OPENING));
            return;
        }
        var result = ApiCommonDto.userBattleResultInfo;
        if (result.view_info.quest_group_complete_flag == "1")
            ApiCommonDto._questBackFlag = false;
        if (!isStart)
        {
            var view = Battle.view_info;
            view.battleStatus = BattleStatus.BATTLE_RESULT;
            if (view.wave_end_story_id is { } story && story != "0" && view.clear_count == 0)
            {
                ApiCommonDto._storyId = story;
                ApiCommonDto._storyToSceneName = SceneName.SCENE_BATTLE;
                SceneLoadManager._sceneName = SceneName.SCENE_STORY;
                UserStoryApi.Instance.PostData();
                return;
            }
        }
        Sound.Register(SoundConstants.CUESHEET_BGM_BATTLE);
        Sound.Music(SoundConstants.BGM_BATTLE_CLEAR, SoundConstants.CUESHEET_BGM_BATTLE);
        _BattleResultView.SetActive(true);
        ResultsShown?.Invoke();
    }
}
