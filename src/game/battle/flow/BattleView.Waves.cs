/*
 * NextBattleStep between waves and QuestClear after a victory meet in DropOrMove, which plays the
 * item counter or goes straight to NextBattleUnitMove. There _battleLog decides: an open log means
 * another wave, so NextBattleMove closes it, advances _battleStep and brings in the next plate;
 * null means the units only finish. QuestClear must therefore clear the log before it enters the
 * shared path.
 */
namespace Brevane.Game;

/// <summary>The end of a wave: its log closes, its drops are counted, and the party runs on to the next or celebrates.</summary>
public sealed partial class BattleView
{
    const float StepWait = 0.3f;
    const float RunOffWait = 0.2f;
    const float BossWait = 0.8f;

    public void QuestClear()
    {
        NormalSpeed();
        if (ApiCommonDto.tutorialFlag)
            ShowLessonVictory();
        // The first of a random order speaks; with nobody standing there is no voice.
        var standing = TargetSearch((int)UnitType.UNIT, (int)GumbitTarget.RANDOM);
        if (standing.FirstOrDefault() is BattleUnit voice)
            Sound.BattleVoice(voice.statusInfo.unitId, SoundConstants.UNIT_QUEST_CLEAR);
        CloseLog();
        _battleLog = null;
        // The bar's mode is the one to keep; this view's own field serves only when no bar exists.
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, BattleCommondView.Existing?._autoBattleType ?? _autoBattleType);
        Preferences.Save();
        // A big boss battle skips the drop count and its wait.
        if (BigBossBattle())
        {
            NextBattleUnitMove();
            return;
        }
        After(StepWait, DropOrMove);
    }

    /// <summary>
    /// Needs an open log, and must run before _turn and _battleStep move on. The stored step counts
    /// from 1, and the HP sums take in every unit, fallen ones too.
    /// </summary>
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
        // _battleStep still points at the wave just finished.
        var drops = Battle.battle_wave_info[_battleStep].reward_count;
        if (drops > 0)
            SetItemCount(drops);
        else
            NextBattleUnitMove();
    }

    /// <summary>
    /// Only prepares the counter; ItemAnimationFinish starts it when the drop has played. With 3
    /// items held and 2 added it runs from 3 to 5, so From and To are set before _itemCount
    /// changes.
    /// </summary>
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
        // ToList takes a copy, so a unit's move may change the group list without breaking the
        // loop.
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
        // Without a log the chain ends here.
        if (_battleLog != null)
            After(RunOffWait, NextBattleMove);
    }

    public void NextBattleMove()
    {
        // The log is closed while the counters still describe the old wave.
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
        // A shake cut short by hiding the field's picture never ends, so the copy behind it goes with it.
        _StillBg.SetActive(false);
        if (IsLastWave)
        {
            // Event types 3 and 4 keep their music, but the last enemy's appearance below still
            // plays.
            if (Battle.view_info.event_type_id is not (3 or 4))
            {
                Sound.Register(SoundConstants.CUESHEET_BGM_BATTLE_BOSS);
                // During a gear burst the sheet is only registered and the music is not switched
                // here.
                if (!GearActive)
                    Sound.Music(SoundConstants.BGM_BATTLE, SoundConstants.CUESHEET_BGM_BATTLE_BOSS);
            }
            // _battleStep is already the new wave; its monster_list must not be empty, as the last
            // entry is taken.
            PrepareBoss(Battle.battle_wave_info[_battleStep].monster_list[^1]);
            _BossAppear?.SetActive(true);
            After(BossWait, NextWavePlate);
            return;
        }
        After(StepWait, NextWavePlate);
    }

    void NextWavePlate()
    {
        // The last wave's appearance gives way to its banner, which would otherwise play out hidden behind the enemy's picture.
        if (_BossAppear is { IsActive: true })
            BossAppearFinish();
        ShowWavePlate();
        _WaveGroup.Get<AlphaTween>()!.Restart();
        SetWave();
    }
}
