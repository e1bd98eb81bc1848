using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

// One card: its frame changes colour, then it shows its rarity, its name and a flash.
public sealed partial class GachaEffectView
{
    const float FirstColourDelay = 0.5f;
    const float CardStep = 0.6f;
    const float FlashHold = 1.0f;

    Routine? _cardRoutine;
    bool _isCardLanded;

    static bool IsUnit(UserGachaDto.GachaExecInfo result) => !string.IsNullOrEmpty(result.unit_image_id);

    public void UpdateCardShowEffect(int count)
    {
        _Bg2.SetActive(true);
        var colours = Marker._GachaCardColorList;
        if (count < colours.Count)
            ShowBackground(colours[count]);
        if (colours.Count < 3)
            return;
        var cutIn = count switch
        {
            0 => _Cutin1Image,
            1 => _Cutin2Image,
            2 when ShowsLastCutIn(Result) => _Cutin3Image,
            _ => null,
        };
        if (cutIn == null)
            return;
        Sound.Other(SYSTEM_GACHA_CHARA_CUT);
        cutIn.SetActive(true);
        cutIn.Get<ColorTween>().Restart();
    }

    static bool ShowsLastCutIn(UserGachaDto.GachaExecInfo result) => IsUnit(result) && result.rarity is "3" or "4";

    // A streak across the screen took some 4 ms of the frame that first showed it, one in which the card swells as its colour
    // changes; the streaks that this draw's cards will show are painted on workers as it begins.
    void PaintCutInsAhead()
    {
        var changing = _GachaEffectCircleItemList.Index().Where(item => item.Item._GachaCardColorList.Count >= 3).ToList();
        if (changing.Count == 0)
            return;
        _ = _Cutin1Image.Get<Image>().PaintAhead();
        _ = _Cutin2Image.Get<Image>().PaintAhead();
        if (changing.Any(item => ShowsLastCutIn(Results[item.Index])))
            _ = _Cutin3Image.Get<Image>().PaintAhead();
    }

    // The card's frame and marks are painted at twice their size, for the card is larger than an icon: the frame that first
    // showed the card painted them, some 5 to 8 ms of the thread that records it. They are painted on workers as the card's
    // sequence begins, while the card is still hidden.
    void PaintCardAhead()
    {
        foreach (var piece in _CenterCardImage.Node.Below<Image>(includeHidden: true))
            _ = piece.PaintAhead();
    }

    public void OnClickEffectSkip()
    {
        _IsEffectSkip = true;
        _cardSerial++;
        _cardRoutine?.Stop();
        Sound.Click();
        Run(StartSkip());
    }

    void loadCardImage() => _CenterCardImage.ShowResult(Result);

    void loadCharacterImage() =>
        this.Load(GachaPictures.UnitPicture(Result.unit_image_id, FileConstants.FILE_OPTION_L), [_CharacterImage, _CenterCharacterImage, _CharacterBlur]);

    IEnumerator ToCardEffect()
    {
        _TapAreaSkip.SetActive(true);
        _Bg4.SetActive(false);
        _CenterCircle.Color = Color.White.WithAlpha(0);
        _CenterCircle.Node.Scale = Vector2.Zero;
        yield return StartCardSpineEffect();
        yield return StartCardShowEffect();
        if (!_IsEffectSkip)
            Run(ToFinishEffect());
    }

    IEnumerator StartCardSpineEffect()
    {
        _GachaEffectScequence2.SetActive(true);
        _CenterHackLimitCount.Node.SetActive(false);
        AfterOnThisCard(FirstColourDelay, () => UpdateCardShowEffect(0));
        Sound.Other(SYSTEM_GACHA_LIGHT_FLASH);
        _isCardLanded = false;
        Action landed = () => _isCardLanded = true;
        switch (Marker._GachaCardColorList.Count)
        {
            case 3:
                Cards.StartCard3Sequence(landed);
                break;
            case 2:
                Cards.StartCard2Sequence(landed);
                break;
            default:
                Cards.StartCard1Sequence(landed);
                break;
        }
        yield return Wait.Until(() => _isCardLanded);
    }

    IEnumerator StartCardShowEffect()
    {
        if (_IsEffectSkip)
            yield break;
        _IsCardShowEffect = true;
        _CenterCircle.Node.SetActive(true);
        _CenterCircle.Node.Get<ScaleTween>().Restart();
        _CenterCircle.Node.Get<ColorTween>().Restart();
        yield return ShowCardEffect();
    }

    IEnumerator ShowCardEffect()
    {
        _TapAreaSkip.SetActive(false);
        _CenterCardImage.SetActive(true);
        foreach (var turn in _CenterCardImage.Node.GetAll<TurnTween>())
            turn.Restart();
        yield return Wait.Seconds(CardStep);
        _CenterCardWeaponRank.Value = Marker._GachaRarityType == 0 ? "" : $"{Marker._GachaRarityType}";
        _CenterCardWeaponRank.SetActive(true);
        _CenterCardWeaponName.Value = Result.name;
        _CenterCardWeaponName.SetActive(true);
        Sound.Other(SYSTEM_GACHA_CARD_FLASH);
        yield return Wait.Seconds(CardStep);
        _FlushMask.SetActive(true);
        _CenterCardLuster.Get<PositionTween>().Restart();
        Sound.Other(SYSTEM_GACHA_FLASH_LINE);
        yield return Wait.Seconds(FlashHold);
    }

    IEnumerator StartSkip()
    {
        _TapAreaSkip.SetActive(false);
        _CenterCircle.Node.SetActive(false);
        Cards.ResetEvent();
        _GachaEffectScequence2.SetActive(false);
        _Bg2.SetActive(true);
        if (Marker._GachaCardColorList is [.., var last])
            ShowBackground(last);
        yield return ShowCardEffect();
        Run(ToFinishEffect());
    }

    void ShowBackground(GachaCardColor colour)
    {
        if (colour == GachaCardColor.Rainbow)
        {
            _Bg4.SetActive(true);
            _Bg3.SetActive(false);
        }
        else if (colour == GachaCardColor.Red)
        {
            _Bg4.SetActive(false);
            _Bg3.SetActive(true);
        }
    }
}
