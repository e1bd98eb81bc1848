/*
 * Drives a skeleton animation whose named events light numbered circles and then hand over to the
 * card sequence. Init must come first: it finds the player, starts the background loop and
 * subscribes OnHandleEvent; StartCircleSequence then swaps in the circle animation. A circle event
 * leads to LightNextCircle, which asks GachaEffectView for the colour and moves _GachaCircleCount
 * on. The closing event unsubscribes the handler and calls ToScequence2Animation on the view.
 */
using static Brevane.Game.GachaConstants;

namespace Brevane.Game;

/// <summary>The circle sequence: while it waits it loops, and once started it lights one circle for each result in its hold colour.</summary>
public sealed class GachaEffectScequence1 : Component
{
    /// <summary>
    /// Circles handled so far, lit or darkened. It is also the zero-based index of the next one,
    /// whereas slot and event names count from 1.
    /// </summary>
    public int _GachaCircleCount;
    public SkeletonPlayer _SkeletonGraphic = null!;

    static GachaEffectView View => GachaEffectView.Instance;

    public void Init()
    {
        _GachaCircleCount = 0;
        _SkeletonGraphic = Node.Get<SkeletonPlayer>();
        _SkeletonGraphic.Play(GACHA_EFFECT_ANIMATION_BG, loop: true);
        _SkeletonGraphic.EventRaised.Replace(OnHandleEvent);
    }

    public void StartCircleSequence()
    {
        _SkeletonGraphic.Enabled = false;
        _SkeletonGraphic.Clear();
        _SkeletonGraphic.Play(GACHA_EFFECT_ANIMATION_CIRCLE);
        _SkeletonGraphic.Enabled = true;
    }

    /// <summary>
    /// A circle event is acted on only if its number is the next one due: after two circles that is
    /// 3, so a repeated event 2 does nothing.
    /// </summary>
    public void OnHandleEvent(Playback trackEntry, string e)
    {
        if (e == GACHA_EFFECT_EVENT_BG_CHANGE)
            View.UpdateCircleBg();
        else if (e == GACHA_EFFECT_EVENT_SIDE_CIRCLE + (_GachaCircleCount + 1))
            LightNextCircle();
        else if (e == GACHA_EFFECT_EVENT_NEXT_SCEQUENCE)
        {
            ResetEvent();
            View.ToScequence2Animation();
        }
    }

    /// <summary>
    /// Takes a zero-based index, so 0 dresses the slots numbered 1. An index past the last circle,
    /// or a colour of 0, changes nothing.
    /// </summary>
    public void UpdateCircleColor(int gachaCircleCount, int gachaHoldColor)
    {
        if (gachaCircleCount > MaxCircles - 1 || gachaHoldColor == 0)
            return;
        var (circle, glow) = (GachaHoldColor)gachaHoldColor switch
        {
            GachaHoldColor.Blue => (GACHA_EFFECT_SLOT_SIDE_CIRCLE_BLUE, GACHA_EFFECT_SLOT_BACK_CIRCLE_BLUE),
            GachaHoldColor.Green => (GACHA_EFFECT_SLOT_SIDE_CIRCLE_GREEN, GACHA_EFFECT_SLOT_BACK_CIRCLE_GREEN),
            GachaHoldColor.Red => (GACHA_EFFECT_SLOT_SIDE_CIRCLE_RED, GACHA_EFFECT_SLOT_BACK_CIRCLE_RED),
            _ => (GACHA_EFFECT_SLOT_SIDE_CIRCLE_WHITE, GACHA_EFFECT_SLOT_BACK_CIRCLE_WHITE),
        };
        _SkeletonGraphic.SetAttachment(GACHA_EFFECT_SLOT_SIDE_CIRCLE + (gachaCircleCount + 1), circle);
        _SkeletonGraphic.SetAttachment(GACHA_EFFECT_SLOT_BACK_CIRCLE + (gachaCircleCount + 1), glow);
    }

    /// <summary>
    /// The count itself stays as it is until Init.
    /// </summary>
    public void ResetView()
    {
        for (var circle = 1; circle <= _GachaCircleCount; circle++)
            Darken(circle);
    }

    public void ResetEvent() => _SkeletonGraphic.EventRaised.Remove(OnHandleEvent);

    /// <summary>The cue that the first circle rings, by how many results there are.</summary>
    public static int FirstCircleCue(int results) => results switch
    {
        <= 2 => SoundConstants.SYSTEM_GACHA_BALL_1,
        <= 4 => SoundConstants.SYSTEM_GACHA_BALL_3,
        <= 6 => SoundConstants.SYSTEM_GACHA_BALL_5,
        <= 9 => SoundConstants.SYSTEM_GACHA_BALL_7,
        _ => SoundConstants.SYSTEM_GACHA_BALL_10,
    };

    /// <summary>
    /// The count rises whether the circle is lit or darkened, since OnHandleEvent waits for the
    /// next number. With a CircleCount of 3, events 1 to 3 light circles and event 4 clears the
    /// slots numbered 4.
    /// </summary>
    void LightNextCircle()
    {
        var circle = _GachaCircleCount;
        if (circle < View.CircleCount && circle < MaxCircles)
        {
            if (circle == 0)
                Sound.Other(FirstCircleCue(View.ResultCount));
            UpdateCircleColor(circle, View.GetCircleHoldColorType(circle));
            if (circle == 0)
                View.ShowLeftCircleFocus();
            View.UpdateHacklimitCount(circle + 1);
        }
        else
            Darken(circle + 1);
        _GachaCircleCount++;
    }

    /// <summary>
    /// Takes the slot number, from 1, not the index that UpdateCircleColor takes.
    /// </summary>
    void Darken(int circle)
    {
        _SkeletonGraphic.SetAttachment(GACHA_EFFECT_SLOT_SIDE_CIRCLE + circle, null);
        _SkeletonGraphic.SetAttachment(GACHA_EFFECT_SLOT_BACK_CIRCLE + circle, null);
    }
}
