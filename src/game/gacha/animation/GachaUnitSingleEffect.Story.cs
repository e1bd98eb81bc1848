/*
 * Closes the presentation of a unit by two routes that meet in UnitStory. FinishBlur follows the
 * card and the two reveal views, while LimitSkillUp stands in for them in the strength scene. Both
 * are paced by fixed waits, and FinishBlur also waits for _isBlurFinished, which the blur-out's
 * callback sets. UnitStory then either ends the effect or opens the comment pages that
 * OnClickComment turns.
 */
using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

// The end of the reveal: the blur-out, the limit skill's rise, and the unit's introduction.
public sealed partial class GachaUnitSingleEffect
{
    IEnumerator FinishBlur()
    {
        _UnitBlurGameObject.SetActive(true);
        yield return Wait.Seconds(RevealStep);
        Sound.Other(SYSTEM_GACHA_FLASH_OUT);
        if (RaisesLimit)
            ShowLimitUp();
        StartBlurOut();
        // The hold and the blur-out run side by side, so the story follows the longer of the two
        // plus 1 second: with a 3 second blur that is 4 + 1 = 5 seconds.
        if (RaisesLimit)
            yield return Wait.Seconds(LimitHold);
        yield return Wait.Until(() => _isBlurFinished);
        yield return Wait.Seconds(RevealPause);
        UnitStory();
    }

    IEnumerator LimitSkillUp()
    {
        LoadUnitImage(Record.unit_image_id, _UnitSecondImage, FileConstants.FILE_OPTION_L);
        foreach (var node in new[] { _UnitSecondView, _UnitSecondImage.Node, _UnitSecondButtonUnitName.Node, _UnitBlurGameObject.Node })
            node.SetActive(true);
        ShowLimitUp();
        yield return Wait.Seconds(StrengthHold);
        UnitStory();
    }

    void ShowLimitUp()
    {
        _LimitEffect.EventRaised.Replace(LimitEffectEvent);
        _LimitEffect.Completed.Replace(LimitEffectFinish);
        GachaReveal.LimitUp(this, Record, _LimitEffect, _LimitUnitBack, _LimitUnitShaow, _LimitUnitMain);
    }

    void LimitEffectEvent(Playback trackEntry, string e)
    {
        if (e == GachaReveal.WhiteOutEvent)
            GachaReveal.WhiteOut(_LimitEffectUnit, _LimitUnitMain, _LimitUnitShaow);
    }

    void LimitEffectFinish(Playback trackEntry)
    {
        _LimitEffectUnit.SetActive(false);
        _LimitEffect.SetActive(false);
    }

    void StartBlurOut()
    {
        // Cleared before BlurOut starts, or the value left by an earlier run would let FinishBlur
        // pass its wait at once.
        _isBlurFinished = false;
        GachaReveal.BlurOut(this, _UnitBlurGameObject, () => _isBlurFinished = true);
    }

    void UnitStory()
    {
        if (string.IsNullOrEmpty(Record.comment))
        {
            EndEffect();
            return;
        }
        foreach (var node in new[] { _LimitEffectUnit, _LimitEffect.Node, _UnitSecondView, _UnitBlurGameObject.Node })
            node.SetActive(false);
        _UnitStoryView.SetActive(true);
        _UnitStoryTapArea.SetActive(true);
        // Relies on Reset having emptied the list and zeroed _CommentCount. A two-line comment
        // gives two pages, opens on page 0 and shows the next icon because 0 < 1.
        _CommentList.AddRange(Record.comment.Split('\n'));
        _UnitStoryComment.Value = _CommentList[_CommentCount];
        _UnitStoryImage.SetActive(true);
        LoadUnitImage(Record.unit_image_id, _UnitStoryImage, FileConstants.FILE_OPTION_M);
        _UnitStoryName.Value = Record.unit_name;
        Sound.Voice(Record.unit_image_id, UNIT_FIRST);
        _UnitStoryNextTapIcon.SetActive(_CommentCount < _CommentList.Count - 1);
    }

    void EndEffect()
    {
        // The greeting in UnitStory plays from this sheet, so it is dropped only when the effect
        // ends.
        Sound.Remove(GachaPictures.VoiceSheet(Record.unit_image_id));
        SetActive(false);
    }
}
