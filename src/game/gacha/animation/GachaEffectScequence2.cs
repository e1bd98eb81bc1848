/*
 * Plays the animation of one card and recolours its frame on the way. StartCard schedules the
 * first colour by time, and later colours come with card-change events, both through
 * UpdateCardImage. _GachaCardChangeCount is the position in the current card's colours, which the
 * view supplies. The next-card event rewinds it and invokes _CallBack, on which the view's
 * coroutine waits before it shows the result.
 */
using static Brevane.Game.GachaConstants;

namespace Brevane.Game;

/// <summary>The card sequence: the frame of the current card passes through its colours, and the card lands.</summary>
public sealed class GachaEffectScequence2 : Component
{
    /// <summary>
    /// The view waits an equal 0.5 s before UpdateCardShowEffect(0), so the first frame colour and
    /// its background come together; change both constants alike.
    /// </summary>
    const float FirstColourDelay = 0.5f;

    public Action? _CallBack;
    public int _GachaCardChangeCount;
    public SkeletonPlayer? _SkeletonGraphic;

    static GachaEffectView View => GachaEffectView.Instance;

    SkeletonPlayer Skeleton => _SkeletonGraphic ??= Node.Get<SkeletonPlayer>();

    /// <summary>
    /// The handler is removed here because StartCard adds it again for each card.
    /// </summary>
    public void Init()
    {
        _GachaCardChangeCount = 0;
        Skeleton.EventRaised.Remove(OnHandleEvent);
        View.ToCardScequence();
    }

    public void StartCard1Sequence(Action? callback) => StartCard(GACHA_EFFECT_ANIMATION_CARD_1, callback);

    public void StartCard2Sequence(Action? callback) => StartCard(GACHA_EFFECT_ANIMATION_CARD_2, callback);

    public void StartCard3Sequence(Action? callback) => StartCard(GACHA_EFFECT_ANIMATION_CARD_3, callback);

    public void OnHandleEvent(Playback trackEntry, string e)
    {
        if (e == GACHA_EFFECT_EVENT_CARD_CHANGE)
        {
            Sound.Other(SoundConstants.SYSTEM_GACHA_ELECTRIC);
            UpdateCardImage();
        }
        else if (e == GACHA_EFFECT_EVENT_NEXT_CARD)
        {
            _GachaCardChangeCount = 0;
            _CallBack?.Invoke();
        }
    }

    public void UpdateCardImage()
    {
        var colour = View.GetCardChangeColor(_GachaCardChangeCount);
        if (colour == 0)
            return;
        // The view runs effect 0 on its own timer, so only later colours ask for theirs here. With
        // White, Blue, Red, the timer brings White, and two events bring Blue with effect 1 and
        // Red with effect 2.
        if (_GachaCardChangeCount != 0)
            View.UpdateCardShowEffect(_GachaCardChangeCount);
        UpdateAttachment((GachaCardColor)colour switch
        {
            GachaCardColor.Blue => GACHA_EFFECT_SLOT_CARD_FRAME_BLUE,
            GachaCardColor.Red => GACHA_EFFECT_SLOT_CARD_FRAME_RED,
            GachaCardColor.Rainbow => GACHA_EFFECT_SLOT_CARD_FRAME_RAINBOW,
            _ => GACHA_EFFECT_SLOT_CARD_FRAME_WHITE,
        });
        _GachaCardChangeCount++;
    }

    /// <summary>
    /// Null clears the frame and the slots around it, while a name sets the frame and restores two
    /// of them.
    /// </summary>
    public void UpdateAttachment(string? cardAttachImageName)
    {
        Skeleton.SetAttachment(GACHA_EFFECT_SLOT_CARD_FRAME, cardAttachImageName);
        Skeleton.SetAttachment(GACHA_EFFECT_SLOT_CARD_SHUUCHUUSEN, cardAttachImageName == null ? null : GACHA_EFFECT_SLOT_CARD_SHUUCHUUSEN);
        Skeleton.SetAttachment(GACHA_EFFECT_SLOT_CARD_FLASH, cardAttachImageName == null ? null : GACHA_EFFECT_SLOT_CARD_FLASH);
        if (cardAttachImageName == null)
            Skeleton.SetAttachment(GACHA_EFFECT_SLOT_CARD_EF, null);
    }

    /// <summary>
    /// The view calls this when a card is skipped; the count stays until Init.
    /// </summary>
    public void ResetEvent()
    {
        Skeleton.EventRaised.Remove(OnHandleEvent);
        UpdateAttachment(null);
    }

    void StartCard(string animation, Action? callback)
    {
        View.AfterOnThisCard(FirstColourDelay, UpdateCardImage);
        Skeleton.Enabled = false;
        Skeleton.Clear();
        Skeleton.Play(animation);
        Skeleton.Enabled = true;
        Skeleton.EventRaised.Add(OnHandleEvent);
        // Without a callback, the one given earlier stays in force.
        if (callback != null)
            _CallBack = callback;
    }
}
