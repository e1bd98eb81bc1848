/*
 * Ends a card's showing and leads on to the next card or to the results. ToFinishEffect takes a
 * unit through StartCharacterEffect, StartFinishEffect and StartFinishBlur in turn, waiting for
 * the two that are coroutines, and then opens either the tap area for the next card or the one for
 * the results. OnClickToNextGacha serves both the tap and the timer, while OnAllSkipEffect leaves
 * for the results from any point. The steps share _GachaIndex, which picks the current Result and
 * marker, and _isBlurFinished, which the blur's callback sets.
 */
using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

// After a card: a unit steps out, fades from a blur and, if it was owned already, raises its limit skill; then the next card.
public sealed partial class GachaEffectView
{
    const float RevealPause = 1.0f;
    const float RevealStep = 0.5f;
    const float AutoAdvance = 2.0f;
    const float OwnedUnitHold = 4.0f;

    bool _isBlurFinished;

    public void OnClickToNextGacha(bool isAuto)
    {
        if (++_NextTapCount > 1)
            return;
        if (!isAuto)
            Sound.Click();
        _LimitEffectUnit.SetActive(false);
        _LimitEffect.SetActive(false);
        // The index moves first because ShowLeftCircleFocus reads the marker at it, and ResetAll
        // comes before the focus because it puts out the focus of every marker.
        _GachaIndex++;
        ResetAll();
        ShowLeftCircleFocus();
        _GachaEffectScequence2.SetActive(true);
        Cards.ResetEvent();
        ToScequence2Animation();
        _NextTapCount = 0;
    }

    public void OnClickToGachaResult()
    {
        Sound.Click();
        Circles.ResetView();
        GachaSceneManager.Instance.ToGachaResult();
    }

    public void OnAllSkipEffect()
    {
        // A new serial makes the timers set through AfterOnThisCard do nothing when they fall due.
        _cardSerial++;
        if (_GachaEffectScequence2.IsActive)
        {
            Cards.ResetEvent();
            _GachaEffectScequence2.SetActive(false);
        }
        Circles.ResetView();
        foreach (var node in new[]
        {
            _FlushMask, _CenterCardImage.Node, _CenterCircle.Node, _CenterCardWeaponRank.Node, _CenterCardWeaponName.Node,
            _Cutin1Image, _Cutin2Image, _Cutin3Image,
        })
            node.SetActive(false);
        GachaSceneManager.Instance.ToGachaResult();
    }

    public void LimitEffectEvent(Playback trackEntry, string e)
    {
        if (e == GachaReveal.WhiteOutEvent)
            GachaReveal.WhiteOut(_LimitEffectUnit, _LimitUnitMain, _LimitUnitShaow);
    }

    public void LimitEffectFinish(Playback trackEntry)
    {
        _LimitEffectUnit.SetActive(false);
        _LimitEffect.SetActive(false);
    }

    IEnumerator ToFinishEffect()
    {
        _TapAreaSkip.SetActive(false);
        _GachaEffectScequence2.SetActive(false);
        if (IsUnit(Result))
        {
            yield return Wait.Seconds(RevealPause);
            yield return StartCharacterEffect();
            StartFinishEffect();
            yield return StartFinishBlur();
        }
        _IsEffectSkip = _IsCardShowEffect = false;
        // Index 9 is the last card shown however many results there are, since 9 + 1 > 10 - 1;
        // with 3 results, index 2 ends it, since 2 + 1 >= 3. The last card has no timer and waits
        // for a tap.
        if (_GachaIndex + 1 >= Results.Count || _GachaIndex + 1 > MostCards - 1)
        {
            _TapAreaToResult.SetActive(true);
            _TapAllSkip.SetActive(false);
            yield break;
        }
        _TapAreaNext.SetActive(true);
        var shown = _GachaIndex;
        yield return Wait.Seconds(AutoAdvance);
        // A tap during the wait has hidden the area and raised the index, and by now the area may
        // be showing again for a later card, so both are checked.
        if (_TapAreaNext.IsActive && _GachaIndex == shown)
            OnClickToNextGacha(isAuto: true);
    }

    IEnumerator StartCharacterEffect()
    {
        _CharacterBg1.SetActive(true);
        foreach (var tween in _CharacterBg1.GetAll<ColorTween>())
            tween.Restart();
        // The card's pieces go at 0.5 s, while the flash is still fully white until
        // RevealWhiteHold at 0.7 s, so the change to the unit is not seen.
        yield return Wait.Seconds(RevealStep);
        foreach (var node in new[]
        {
            _FlushMask, _CenterCardImage.Node, _CenterCircle.Node, _CenterCardWeaponRank.Node, _CenterCardWeaponName.Node,
            _Cutin1Image, _Cutin2Image, _Cutin3Image,
        })
            node.SetActive(false);
        _CharacterText.SetActive(true);
        _CharacterImage.SetActive(true);
        _CharacterImage.Node.Get<PositionTween>().Restart();
        _CharacterBg3.SetActive(true);
        yield return Wait.Seconds(RevealPause);
    }

    void StartFinishEffect()
    {
        foreach (var node in new[] { _CharacterBg1, _CharacterBg3, _CharacterText, _CharacterImage.Node })
            node.SetActive(false);
        _CharacterBg2.SetActive(true);
        _CharacterBg2.Get<ColorTween>().Restart();
        _CenterCharacterImage.SetActive(true);
        // The first blurred step is made now, half a second before StartFinishBlur needs it.
        GachaReveal.BlurAhead(_CharacterBlur);
        _BottomCharacterTetx.SetActive(Result.new_flag == "1");
        _BottomCharacterName.Value = Result.unit_name;
        _BottomCharacterName.SetActive(true);
    }

    IEnumerator StartFinishBlur()
    {
        yield return Wait.Seconds(RevealStep);
        Sound.Other(SYSTEM_GACHA_FLASH_OUT);
        // Any flag but "1", null included, counts as owned.
        var isOwned = Result.new_flag != "1";
        if (isOwned)
            ShowLimitUp(Result);
        StartBlurOut();
        if (isOwned)
            yield return Wait.Seconds(OwnedUnitHold);
        // The blur takes 34 ticks of 0.02 s, about 0.7 s, so after the 4 s hold of an owned unit
        // this normally passes at once; for a new unit it is the whole wait.
        yield return Wait.Until(() => _isBlurFinished);
    }

    void ShowLimitUp(UserGachaDto.GachaExecInfo result)
    {
        // One player serves the whole draw, so the handlers are replaced, not added, for each
        // owned unit.
        _LimitEffect.EventRaised.Replace(LimitEffectEvent);
        _LimitEffect.Completed.Replace(LimitEffectFinish);
        GachaReveal.LimitUp(this, result, _LimitEffect, _LimitUnitBack, _LimitUnitShaow, _LimitUnitMain);
    }

    // The unit's picture is blurred ahead while it is still hidden; a skip before its blur-out leaves it never shown, so
    // nothing of it lets the copy go.
    protected override void OnDisable() => _CharacterBlur.EndBlurs();

    void StartBlurOut()
    {
        // Still true from the unit before, the flag would let the wait in StartFinishBlur pass
        // before this blur had run.
        _isBlurFinished = false;
        GachaReveal.BlurOut(this, _CharacterBlur, () => _isBlurFinished = true);
    }
}
