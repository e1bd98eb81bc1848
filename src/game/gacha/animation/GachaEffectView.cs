namespace Brevane.Game;

/// <summary>
/// The draw presentation. One circle lights up for each result, then up to ten cards are revealed one by one: each frame passes
/// through its colours to that of its rarity, and a unit steps out of its card. The player may skip a card or all of them.
/// Nothing here changes what was drawn.
/// </summary>
public sealed partial class GachaEffectView : SingletonTarkelFast<GachaEffectView>
{
    const int MostCards = 10;
    const int MostAnimated = 20;

    Node _Particle1 = null!;
    Node _Particle2 = null!;
    Node _Bg2 = null!;
    Node _Bg3 = null!;
    Node _Bg4 = null!;
    Node _LeftCircleList = null!;
    Node _BottomCharacterTetx = null!;
    Text _BottomCharacterName = null!;
    Node _CenterPushImage = null!;
    Node _CenterHackLimitImage = null!;
    Text _CenterHackLimitCount = null!;
    Node _CenterLight = null!;
    Node _CenterLine = null!;
    Image _CenterCircle = null!;
    CommonIconView _CenterCardImage = null!;
    Text _CenterCardWeaponRank = null!;
    Text _CenterCardWeaponName = null!;
    Node _FlushMask = null!;
    Node _CenterCardLuster = null!;
    RawImage _CenterCharacterImage = null!;
    Node _CenterWhiteOut = null!;
    Node _CharacterBg1 = null!;
    Node _CharacterBg2 = null!;
    Node _CharacterBg3 = null!;
    RawImage _CharacterImage = null!;
    Node _CharacterText = null!;
    Node _Cutin1Image = null!;
    Node _Cutin2Image = null!;
    Node _Cutin3Image = null!;
    Node _TapArea = null!;
    Node _TapAreaNext = null!;
    Node _TapAreaToResult = null!;
    Node _TapAreaSkip = null!;
    Node _TapAllSkip = null!;
    RawImage _CharacterBlur = null!;
    Node _GachaEffectScequence1 = null!;
    Node _GachaEffectScequence2 = null!;
    Node _LimitEffectUnit = null!;
    RawImage _LimitUnitBack = null!;
    RawImage _LimitUnitShaow = null!;
    RawImage _LimitUnitMain = null!;
    SkeletonPlayer _LimitEffect = null!;

    public int _GachaIndex;
    public int _NextTapCount;
    public bool _IsCardShowEffect;
    public bool _IsEffectSkip;
    public List<GachaEffectCircleItem> _GachaEffectCircleItemList = [];

    // Counts every card and every skip, so that a timer set for one card does nothing on another or after a skip.
    int _cardSerial;

    static List<UserGachaDto.GachaExecInfo> Results => ApiCommonDto.userGachaExec.gacha_exec_list;

    public int ResultCount => Results.Count;

    public int CircleCount => _GachaEffectCircleItemList.Count;

    UserGachaDto.GachaExecInfo Result => Results[_GachaIndex];

    GachaEffectCircleItem Marker => _GachaEffectCircleItemList[_GachaIndex];

    GachaEffectScequence1 Circles => _GachaEffectScequence1.Get<GachaEffectScequence1>();

    GachaEffectScequence2 Cards => _GachaEffectScequence2.Get<GachaEffectScequence2>();

    public void Init()
    {
        _GachaIndex = 0;
        _GachaEffectCircleItemList.Clear();
        ResetAll();
        foreach (var (index, marker) in _LeftCircleList.Children.Index())
        {
            if (index >= Results.Count)
                break;
            var item = marker.Get<GachaEffectCircleItem>();
            item.Init(index, Results[index]);
            _GachaEffectCircleItemList.Add(item);
        }
        // The cards and the limit rise are made now, with the circles, rather than in a frame of the presentation; so are the
        // copies that the card's flash is drawn from, which its first frames drew the slower way while they were made.
        var cards = _GachaEffectScequence2.Get<SkeletonPlayer>();
        cards.Make();
        cards.LightsAhead();
        _LimitEffect.Make();
        PaintCutInsAhead();
        _GachaEffectScequence1.SetActive(true);
        Circles.Init();
        _TapArea.SetActive(true);
        _TapAllSkip.SetActive(false);
    }

    public void ResetAll()
    {
        foreach (var node in new[]
        {
            _Bg2, _Bg3, _Bg4, _CharacterBg1, _CharacterBg2, _CharacterBg3, _CharacterText, _CharacterImage.Node, _CenterCharacterImage.Node,
            _BottomCharacterTetx, _BottomCharacterName.Node, _CharacterBlur.Node, _FlushMask, _CenterCardImage.Node, _CenterCardWeaponName.Node,
            _CenterCardWeaponRank.Node, _TapArea, _TapAreaNext, _TapAreaToResult, _TapAreaSkip,
        })
            node.SetActive(false);
        _CenterHackLimitCount.Value = "";
        HideLeftCircleFocus();
    }

    public void OnClickPush()
    {
        Sound.Other(SoundConstants.SYSTEM_GACHA_PUSH);
        _TapArea.SetActive(false);
        if (Results.Count > MostAnimated)
        {
            OnAllSkipEffect();
            return;
        }
        _TapAllSkip.SetActive(true);
        Circles.StartCircleSequence();
    }

    /// <summary>The light behind the circles; half the draws that hold a top-rarity unit hint at it in rainbow.</summary>
    public void UpdateCircleBg()
    {
        if (Results.Find(result => int.TryParse(result.rarity, out var rarity) && rarity == 4 && !string.IsNullOrEmpty(result.unit_image_id)) != null && Dice.Range(0, 100) >= 50)
            _Bg4.SetActive(true);
        _Bg2.SetActive(true);
    }

    public int GetCircleHoldColorType(int circleCount) => (int)_GachaEffectCircleItemList[circleCount]._GachaHoldColor;

    public void ShowLeftCircleFocus() => Marker.ShowFocus();

    public void HideLeftCircleFocus()
    {
        foreach (var marker in _LeftCircleList.Children)
            marker.Get<GachaEffectCircleItem>().HideFocus();
    }

    public void UpdateHacklimitCount(int count)
    {
        _CenterHackLimitCount.Node.SetActive(true);
        if (count <= MostCards)
            _CenterHackLimitCount.Value = $"{count}";
    }

    public void ToScequence2Animation() => Cards.Init();

    public void ToCardScequence()
    {
        _cardSerial++;
        loadCardImage();
        PaintCardAhead();
        if (!string.IsNullOrEmpty(Result.unit_image_id))
            loadCharacterImage();
        _cardRoutine = Run(ToCardEffect());
    }

    public int GetCardChangeColor(int cardCount) =>
        cardCount < Marker._GachaCardColorList.Count ? (int)Marker._GachaCardColorList[cardCount] : 0;

    /// <summary>Calls an action later, unless by then another card shows or this one was skipped, or the scene has gone.</summary>
    public void AfterOnThisCard(float seconds, Action action)
    {
        var serial = _cardSerial;
        After(seconds, () =>
        {
            if (serial == _cardSerial)
                action();
        });
    }
}
