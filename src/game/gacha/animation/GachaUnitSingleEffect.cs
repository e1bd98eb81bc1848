/*
 * Turns a unit or a gift into a draw record and plays it as a chain of coroutines. The
 * InitPresentGet overloads build the record and pass through Begin to Init, which resets the view
 * and picks the route by the active scene. On the usual route CardShowSingle leads to
 * UnitShowFirst, UnitShowSecond and FinishBlur, with taps able to cut the card short. The steps
 * read the shared Record, and _UnitEffectCount keeps the reveal from starting twice.
 */
namespace Brevane.Game;

/// <summary>
/// One unit obtained outside a draw, presented like a drawn one: the card, the reveal in two steps, the blur-out, the limit skill
/// rising when it had the unit already, then its introduction with its greeting. It switches its own object off at the end.
/// </summary>
public sealed partial class GachaUnitSingleEffect : Component
{
    const float CardHold = 2.0f;
    const float RevealStep = 0.5f;
    const float RevealPause = 1.0f;
    const float LimitHold = 4.0f;
    const float StrengthHold = 5.0f;

    public string setItemUnitName = "";
    public string setItemWeaponName = "";
    public string setItemUnitImageId = "";
    public string setItemWeaponImageId = "";
    public UserGachaDto.GachaExecInfo _GachaExecInfo = new();
    /// <summary>
    /// Seconds between the first view appearing and its white flash; with the two fixed waits after
    /// it, the second view comes after 0.6 + 0.5 + 1.0 = 2.1 seconds.
    /// </summary>
    public float _firstWait = 0.6f;
    public int _UnitEffectCount;
    public int _CommentCount;
    public List<string> _CommentList = [];

    bool _isBlurFinished;

    UserGachaDto.GachaExecInfo Record => _GachaExecInfo;

    /// <summary>
    /// The level arrives as text: "2" to "5" count as a rise, while "1", "6", an empty or a
    /// non-numeric value do not.
    /// </summary>
    bool RaisesLimit => int.TryParse(Record.sp_skill_lv, out var level) && level is >= 2 and <= 5;

    /// <summary>
    /// The unit's id doubles as its picture id. The flag "1" lets UnitShowFirst go on past the
    /// card, and the empty comment makes UnitStory end the effect without an introduction.
    /// </summary>
    public void InitPresentGet(UnitEntity.UnitInfo unitInfo)
    {
        _GachaExecInfo = new()
        {
            rarity = unitInfo.rarity,
            unit_image_id = unitInfo.unit_id,
            unit_name = unitInfo.unit_name,
            weapon_image_id = "0",
            name = "",
            new_flag = "1",
            attribute_id = unitInfo.attribute_id,
            sp_skill_lv = unitInfo.sp_skill_lv,
            file_type_id = "10",
            comment = "",
        };
        Begin();
    }

    public void InitPresentGet(UserGiftDto.GiftInfo giftInfo)
    {
        _GachaExecInfo = new()
        {
            rarity = giftInfo.rarity,
            unit_image_id = giftInfo.image_id,
            weapon_image_id = giftInfo.image_id,
            unit_name = giftInfo.receive_name,
            name = giftInfo.receive_name,
            new_flag = "1",
            attribute_id = giftInfo.attribute_id,
            sp_skill_lv = giftInfo.sp_skill_lv,
            file_type_id = $"{giftInfo.file_type_id}",
            comment = giftInfo.comment,
        };
        if (giftInfo.file_type_id == (int)FileType.SetItem)
        {
            // Collects the names and pictures of the set's parts, which must happen before Begin
            // because the card of a set reads the weapon's. If a kind occurs twice the last member
            // wins, and a null list is taken as empty.
            foreach (var member in giftInfo.gift_list ?? [])
            {
                if (member.file_type_id == (int)FileType.Unit)
                    (setItemUnitName, setItemUnitImageId) = (member.item_name, member.image_id);
                else if (member.file_type_id == (int)FileType.Weapon)
                    (setItemWeaponName, setItemWeaponImageId) = (member.item_name, member.image_id);
            }
        }
        Begin();
    }

    /// <summary>
    /// Plays a finished record without registering its voice sheet; that is done by Begin. Reset
    /// comes first because both routes count on hidden views, an empty comment list and a zero
    /// counter. The strength scene skips the card, the reveal and the rarity background.
    /// </summary>
    public void Init(UserGachaDto.GachaExecInfo gachaExecInfo)
    {
        _GachaExecInfo = gachaExecInfo;
        Reset();
        if (Scenes.Active == SceneName.SCENE_STRENGTH)
        {
            Run(LimitSkillUp());
            return;
        }
        ChangeBg();
        Run(CardShowSingle());
    }

    public void OnClickSkip()
    {
        Sound.Click();
        // CardShowSingle is still waiting at this point and will start the same coroutine later;
        // the counter in UnitShowFirst makes that second start harmless.
        Run(UnitShowFirst());
    }

    public void OnClickComment()
    {
        Sound.Click();
        // With two pages the first tap moves the index from 0 to 1 and hides the next icon, since
        // 1 < 1 fails; the second tap closes the effect.
        if (_CommentCount < _CommentList.Count - 1)
        {
            _UnitStoryComment.Value = _CommentList[++_CommentCount];
            _UnitStoryNextTapIcon.SetActive(_CommentCount < _CommentList.Count - 1);
            return;
        }
        _UnitStoryTapArea.SetActive(false);
        EndEffect();
    }

    void Begin()
    {
        // Registered before Init so that the greeting has its sheet by the time UnitStory plays
        // it.
        CriSoundManager.Instance.RegisterCueSheet(GachaPictures.VoiceSheet(_GachaExecInfo.unit_image_id));
        Init(_GachaExecInfo);
    }

    void ChangeBg()
    {
        // Rarities other than "3" and "4" leave both backgrounds off.
        _BgSR.SetActive(Record.rarity == "3");
        _BgSSR.SetActive(Record.rarity == "4");
    }

    void LoadUnitImage(string unitImageId, RawImage unitImage, string file_option) =>
        this.Load(GachaPictures.UnitPicture(unitImageId, file_option), unitImage);

    // A unit set shows the weapon that comes in it.
    void LoadCardImage() => _CenterCardImage.ShowResult(Record, Record.file_type_id == "13" ? setItemWeaponImageId : null);

    IEnumerator CardShowSingle()
    {
        _CardView.SetActive(true);
        var record = Record;
        // Fetches the large picture while the card is on show, for both reveal views at once, so
        // that they need no load of their own.
        if (record.file_type_id == "13" || (!string.IsNullOrEmpty(record.unit_image_id) && record.new_flag == "1"))
        {
            this.Load(GachaPictures.UnitPicture(record.unit_image_id, FileConstants.FILE_OPTION_L), [_UnitFirstImage, _UnitSecondImage]);
        }
        // "3" becomes SR. The range check matters because an enum value without a name would print
        // as its number; such a rarity leaves the rank blank.
        _CenterCardWeaponRank.Value = int.TryParse(record.rarity, out var rarity) && rarity is >= 1 and <= 4 ? $"{(GachaRarityType)rarity}" : "";
        _CenterCardWeaponName.Value = record.file_type_id == "13" ? setItemWeaponName : record.name;
        _CenterCardImage.SetActive(true);
        LoadCardImage();
        _SkipArea.SetActive(true);
        yield return Wait.Seconds(CardHold);
        Run(UnitShowFirst());
    }

    IEnumerator UnitShowFirst()
    {
        // The first caller, a tap or the card's timer, raises the counter to 1 and goes on; later
        // ones see 2 or more and leave.
        if (++_UnitEffectCount > 1)
            yield break;
        // Without a unit, or with one that is not flagged as new, the card was the whole
        // presentation.
        if (string.IsNullOrEmpty(Record.unit_image_id) || Record.new_flag != "1")
        {
            EndEffect();
            yield break;
        }
        _UnitFirstView.SetActive(true);
        yield return Wait.Seconds(_firstWait);
        _UnitFirstWhiteBg.SetActive(true);
        foreach (var tween in _UnitFirstWhiteBg.GetAll<ColorTween>())
            tween.Restart();
        yield return Wait.Seconds(RevealStep);
        _UnitFirstText.SetActive(true);
        _UnitFirstImage.SetActive(true);
        _UnitFirstImage.Node.Get<PositionTween>().Restart();
        _UnitFirstWhiteBg2.SetActive(true);
        yield return Wait.Seconds(RevealPause);
        UnitShowSecond();
        // The card stays up behind the first view and goes only once the second view is on, so no
        // empty step lies between them.
        _CardView.SetActive(false);
    }

    void UnitShowSecond()
    {
        _UnitFirstView.SetActive(false);
        _UnitSecondView.SetActive(true);
        _UnitSecondWhiteBg.SetActive(true);
        _UnitSecondWhiteBg.Get<ColorTween>().Restart();
        _UnitSecondImage.SetActive(true);
        // Shown only at level "1", the level just below those that RaisesLimit accepts.
        _BottomCharacterText.SetActive(Record.sp_skill_lv == "1");
        _UnitSecondButtonUnitName.Value = Record.unit_name;
        _UnitSecondButtonUnitName.SetActive(true);
        Run(FinishBlur());
    }

    void Reset()
    {
        // Has to return to 0, or UnitShowFirst would leave at once on the next presentation.
        _UnitEffectCount = 0;
        foreach (var node in new[] { _CardView, _UnitFirstView, _UnitSecondView, _UnitStoryView, _BgSR, _BgSSR, _CenterCardImage.Node })
            node.SetActive(false);
        _CenterCardWeaponRank.Value = _CenterCardWeaponName.Value = "";
        foreach (var node in new[]
        {
            _SkipArea, _UnitFirstWhiteBg, _UnitFirstWhiteBg2, _UnitFirstText, _UnitFirstImage.Node, _UnitSecondWhiteBg, _UnitSecondImage.Node,
        })
            node.SetActive(false);
        _UnitSecondButtonUnitName.Value = "";
        _BottomCharacterText.SetActive(false);
        _UnitBlurGameObject.SetActive(false);
        _UnitStoryComment.Value = "";
        foreach (var node in new[] { _UnitStoryImage.Node, _UnitStoryNextTapIcon, _UnitStoryTapArea, _LimitEffectUnit, _LimitEffect.Node })
            node.SetActive(false);
        _CommentCount = 0;
        _CommentList.Clear();
    }
}
