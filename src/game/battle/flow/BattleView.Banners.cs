/*
 * Plays the banners that lead up to a turn's commands. WaveStart blinks the start text on timers
 * and reaches WaveStartOut, which sends the plate away and, after the first wave, brings in the
 * new enemies. WaveStartFinish then restarts the turn line's first size tween, and TurnDisplay
 * restarts the second once its text has blinked. TurnDisplayFinish either starts the battle by
 * itself or opens the command bar. The steps share _battleStep, which counts waves from zero, and
 * _turn.
 */
using System.Globalization;
using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

public sealed partial class BattleView
{
    public const string TurnFormat = "T U R N {0}";
    const float EnemyEntryInterval = 0.3f;

    Text StartText => _StartText.Get<Text>()!;

    /// <summary>The wave plate has opened: a flash and a blinking start text.</summary>
    public void WaveStart()
    {
        Sound.Battle(SoundConstants.BATTLE_START);
        _WaveNoText.Get<Text>()!.Value = "";
        _WaveStartBg.Tint = Color.White;
        _WaveStartBg.SetActive(true);
        StartText.Enabled = true;
        _StartText.SetActive(true);
        // The text shows for 0.1 s, then blinks off, on and off for 0.05 s each and stays on for
        // 0.2 s, so the plate leaves 0.45 s after the flash.
        After(0.1f, () =>
        {
            _StartText.SetActive(false);
            After(0.05f, () =>
            {
                _StartText.SetActive(true);
                After(0.05f, () =>
                {
                    _StartText.SetActive(false);
                    After(0.05f, () =>
                    {
                        _StartText.SetActive(true);
                        After(0.2f, WaveStartOut);
                    });
                });
            });
        });
    }

    /// <summary>
    /// The banner leaves; from the second wave on the still background fades in and the actors arrive. Only the scale tween's end
    /// goes on to <see cref="WaveStartFinish"/>, so that the banner's two leaving tweens do not open two turns.
    /// </summary>
    public void WaveStartOut()
    {
        _WaveGroup.Get<ScaleTween>()!.Restart();
        _WaveGroup.Get<ColorTween>()!.Restart();
        // FirstSetting has already made the first wave's enemies and sent the actors in; going on
        // would make them twice.
        if (_battleStep == 0)
            return;
        _CenterBg.SetActive(true);
        _CenterBg.Get<AlphaTween>()!.Restart();
        MonsterCreate();
        var k = 0;
        // The delay grows with k: three enemies enter after 0, 0.3 and 0.6 s.
        foreach (var monster in Monsters.ToList())
            After(k++ * EnemyEntryInterval, monster.SetAnimation);
        foreach (var unit in Units.Where(unit => unit.statusInfo.IsAlive))
        {
            unit.SetAnimation(false);
            if (GearActive)
                unit.Effects?.GearEffectEnable(true);
        }
    }

    public void WaveBgOpen()
    {
        _MoveBg.Get<CallTween>()!.Stop();
        _MoveBg.SetActive(false);
    }

    public void WaveStartFinish()
    {
        StartText.Enabled = false;
        _WaveGroup.SetActive(false);
        // Undoes what the leaving scale tween did to the plate.
        _WaveGroup.Scale = System.Numerics.Vector2.One;
        TurnLineTweens()[0].Restart();
    }

    /// <summary>
    /// The order of the size tweens on the node matters: the first runs before the turn text, the
    /// second after it.
    /// </summary>
    SizeTween[] TurnLineTweens() => [.. _TurnLine.Components.OfType<SizeTween>()];

    public void TurnDisplay()
    {
        var text = _TurnText.Get<Text>()!;
        text.Value = string.Format(CultureInfo.InvariantCulture, TurnFormat, _turn);
        _TurnText.SetActive(true);
        After(0.15f, () =>
        {
            _TurnText.SetActive(false);
            After(0.08f, () =>
            {
                _TurnText.SetActive(true);
                After(0.35f, () =>
                {
                    text.Value = "";
                    TurnLineTweens()[1].Restart();
                });
            });
        });
    }

    public void TurnDisplayFinish()
    {
        TutorialStep();
        CommandReady?.Invoke(this);
        if (_autoBattle)
        {
            // Automatic battle still waits for the player on turn 1 of the first wave, unless
            // automatic start is set; turn 2, or turn 1 of a later wave, starts at once.
            if (_battleStep != 0 || _turn != 1 || _battleAutoStart == 1)
            {
                BattleStart();
                return;
            }
            CommandOpen?.Invoke(this);
            return;
        }
        ApplyAutoType((int)BattleAuto.OFF);
        CommandOpen?.Invoke(this);
        // The player's chosen target may have fallen in the last turn; only a living one gets its
        // mark again.
        if (_userTargetObj is { IsAlive: true } target)
            target.Get<BattleMonster>()!.OnTargetDisplay();
    }

    void TutorialStep()
    {
        if (!ApiCommonDto.tutorialFlag)
            return;
        // The wave is counted from zero and the turn from one, so (0, 2) is the first wave's
        // second turn. Other combinations give null and show nothing.
        var step = (ApiCommonDto._questId, _battleStep, _turn) switch
        {
            (TUTORIAL_BATTLE_FIRST, 0, 1) => BattleTutorialStatus.FIRST_COMMENT,
            (TUTORIAL_BATTLE_FIRST, 0, 2) => BattleTutorialStatus.SECOND_COMMENT,
            (TUTORIAL_BATTLE_FIRST, 1, 2) => BattleTutorialStatus.THIRD_COMMENT,
            (TUTORIAL_BATTLE_SECOND, 0, 2) => BattleTutorialStatus.FOURTH_COMMENT,
            (TUTORIAL_BATTLE_SECOND, 1, 2) => BattleTutorialStatus.FIFTH_COMMENT,
            _ => (BattleTutorialStatus?)null,
        };
        if (ApiCommonDto._questId == TUTORIAL_BATTLE_SECOND && _battleStep == 0 && _turn == 1)
            BattleMonster.TargetsAllowed = true;
        if (step is { } shown)
            TutorialShown?.Invoke(shown);
    }

    public void BossAppearFinish()
    {
        _BossAppear?.Destroy();
        _BossAppear = null;
        // A single-wave battle has held back its set-up for this moment. With more waves Init has
        // already called FirstSetting, and a second call would create the enemies again.
        if (WaveTotal == 1)
            FirstSetting();
    }
}
