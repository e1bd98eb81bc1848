using static Brevane.Game.FileConstants;

namespace Brevane.Game;

// The top of a group: a boost, the featured-unit choice, a carousel of pickup units, or a banner with featured units.
public sealed partial class GachaView
{
    const int BannerUnitIdStart = 26;
    const int UnitIdLength = 7;
    const float FigureTimeScale = 0.75f;

    Node _UnitPickup = null!;
    RawImage _UnitBg = null!;
    SkeletonPlayer _UnitAnimation = null!;
    Node _ArrowGroup = null!;
    RawImage _GachaBanner = null!;
    MoviePlayer _GachaMovie = null!;
    RawImage _GachaBannerUnit = null!;
    RawImage _GachaBannerText = null!;
    SkeletonPlayer _BannerUnit = null!;
    Node _BannerVoice = null!;
    Node _ArrowBannerGroup = null!;
    SkeletonPlayer _BoostHacBanner = null!;
    Text _LastTime = null!;
    Node _SelectUnitButton = null!;
    Node _SelectUnitArrow = null!;
    CommonIconView _SelectUnitIcon = null!;
    RawImage _SelectUnitFrame = null!;
    Node _PeepingButton = null!;
    Node _PeepingFirst = null!;

    int _unitIndex;
    int _unitIndexTotal;
    string _bannerUnitId = "";
    bool _playMovie;

    string GroupId => Info.gacha_group_id;

    public void SetUnit(int index)
    {
        var unitId = Info.gacha_pickup_list[index];
        _UnitBg.Empty();
        this.Load(GachaPictures.UnitPicture(unitId, FILE_OPTION_G), _UnitBg);
        if (GachaPictures.UnitFigure(unitId) is not { } figure)
        {
            _UnitAnimation.SetActive(false);
            return;
        }
        (_UnitAnimation.Data, _UnitAnimation.TimeScale, _UnitAnimation.StartingAnimation, _UnitAnimation.StartingLoop) = (figure, FigureTimeScale, "move", false);
        _UnitAnimation.SetActive(true);
        _UnitAnimation.Completed.Replace(UnitWait);
        _UnitAnimation.Play("move");
    }

    public void UnitWait(Playback trackEntry)
    {
        _UnitAnimation.Completed.Remove(UnitWait);
        _UnitAnimation.Play("wait", loop: true);
    }

    public void SetBannerUnit()
    {
        if (Info.gacha_banner_list.Find(entry => entry.IndexOf("_list_" + _unitIndex, StringComparison.Ordinal) > 0) is not { } entry)
            return;
        ShowBannerUnit(entry);
        if (EnvironmentManager.IsAdult() && !File.Exists(GachaPictures.UnitMovie(_bannerUnitId)))
        {
            _playMovie = false;
            _GachaMovie.Enabled = false;
        }
    }

    // The carousel's left arrow steps forward and its right one back, as its players know it.
    public void OnLeftArrow() => StepPickup(+1);

    public void OnRightArrow() => StepPickup(-1);

    public void OnLeftBaner() => StepBanner(-1);

    public void OnRightBaner() => StepBanner(+1);

    public void OnVoice()
    {
        if (!PassesGuard())
            return;
        var sheet = GachaPictures.VoiceSheet(_bannerUnitId);
        if (CriSoundManager.Instance.IsReady(sheet))
            Sound.Play(CriSoundManager.PlayType.VOICE, sheet, SoundConstants.UNIT_SET_ICON);
    }

    void ClearView()
    {
        foreach (var node in new[] { _ArrowGroup, _ArrowBannerGroup, _UnitPickup })
            node.SetActive(false);
        _UnitBg.Empty();
        _GachaBanner.Empty();
        foreach (var picture in new[] { _GachaBannerText, _GachaBannerUnit })
        {
            picture.Empty();
            picture.Enabled = false;
        }
        foreach (var node in new[]
        {
            _BannerUnit.Node, _BannerVoice, _BoostHacBanner.Node, _LastTime.Node, _SelectUnitButton, _SelectUnitArrow, _SelectUnitIcon.Node,
            _SelectUnitFrame.Node, _PeepingButton, _FreeGachaInfo, _AtentionButton, _RateInfoButton, _BoxInfoButton, _CostItemInfo, _BoxInfo, _GachaReset,
        })
            node.SetActive(false);
        _LastTime.Value = "";
        if (_playMovie)
            _GachaMovie.Stop();
        _playMovie = false;
        _GachaMovie.Enabled = false;
    }

    void ShowHeadline()
    {
        if (Info.boost_hac_flag == "1")
            ShowBoost();
        else if (Info.selection_flag == "1")
            ShowSelection();
        else if (Info.new_pickup_flag == "1")
            ShowPickup();
        else if (Info.gacha_banner_list is not { Count: > 0 })
            this.LoadBanner(GachaPictures.GroupBanner(GroupId, FILE_OPTION_L), _GachaBanner);
        else
            ShowFeaturedBanner();
    }

    void ShowBoost()
    {
        _LastTime.Value = Info.boost_hac_last_time;
        var (hundreds, tens, ones, animation) = BoostDigits.Of(Info.boost_hac_rate);
        _BoostHacBanner.Rebuild();
        _BoostHacBanner.SetAttachment("100", hundreds);
        _BoostHacBanner.SetAttachment("10", tens);
        _BoostHacBanner.SetAttachment("1", ones);
        _BoostHacBanner.Play(animation, loop: true);
        _BoostHacBanner.Enabled = true;
        _LastTime.SetActive(true);
        _BoostHacBanner.SetActive(true);
    }

    void ShowSelection()
    {
        this.LoadBanner(GachaPictures.GroupBanner(GroupId, FILE_OPTION_L), _GachaBanner);
        if (Info.selection_unit_id == "0")
        {
            _SelectUnitButton.Position = new(490, -25);
            _SelectUnitButton.SetActive(true);
            _SelectUnitArrow.SetActive(true);
            return;
        }
        _SelectUnitButton.Position = new(765, -25);
        _SelectUnitButton.SetActive(true);
        _SelectUnitFrame.SetActive(true);
        _SelectUnitIcon.SetActive(true);
        this.LoadBanner(GachaPictures.Banner(GACHA_SELECTION_FRAME_UNIT, GroupId), _SelectUnitFrame);
        _SelectUnitIcon.SetUnitIcon(Info.selection_unit_id, Info.selection_unit_rarity, Info.selection_unit_attribute_id,
            Info.selection_unit_weapon_type_id, "0", true);
    }

    void ShowPickup()
    {
        _GachaBanner.Node.TryGet<Button>()?.Enabled = false;
        _UnitPickup.SetActive(true);
        if (Info.gacha_pickup_list is not { Count: > 0 } pickups)
            return;
        _unitIndex = 0;
        SetUnit(0);
        foreach (var unitId in pickups)
            ListenTo(unitId);
        _ArrowGroup.SetActive(pickups.Count > 1);
    }

    void ShowFeaturedBanner()
    {
        _unitIndex = 1;
        _GachaBannerText.Enabled = _GachaBannerUnit.Enabled = true;
        var prefix = GACHA_BANNER + GroupId;
        foreach (var entry in Info.gacha_banner_list)
        {
            if (entry.StartsWith(prefix + FILE_OPTION_BACK, StringComparison.Ordinal))
                this.LoadBanner(GachaPictures.Banner(entry, GroupId), _GachaBanner);
            else if (entry.StartsWith(prefix + FILE_OPTION_TEXT, StringComparison.Ordinal))
                this.LoadBanner(GachaPictures.Banner(entry, GroupId), _GachaBannerText);
            else if (entry.IndexOf("_list_" + _unitIndex, StringComparison.Ordinal) > 0)
            {
                _unitIndexTotal = 0;
                ShowBannerUnit(entry);
            }
            if (entry.IndexOf(FILE_OPTION_LIST, StringComparison.Ordinal) > 0 && BannerUnitId(entry) is { } unitId)
            {
                _unitIndexTotal++;
                ListenTo(unitId);
                if (_unitIndexTotal == 2)
                    _ArrowBannerGroup.SetActive(true);
            }
        }
    }

    void ShowBannerUnit(string entry)
    {
        _bannerUnitId = BannerUnitId(entry) ?? _bannerUnitId;
        this.LoadBanner(GachaPictures.Banner(entry, GroupId), _GachaBannerUnit);
        if (EnvironmentManager.IsAdult() && File.Exists(GachaPictures.UnitMovie(_bannerUnitId)))
        {
            _GachaMovie.Stop();
            _GachaMovie.Path = GachaPictures.UnitMovie(_bannerUnitId);
            _GachaMovie.Enabled = true;
            _GachaMovie.Play();
            _playMovie = true;
        }
        if (GachaPictures.UnitFigure(_bannerUnitId) is not { } figure)
            return;
        (_BannerUnit.Data, _BannerUnit.TimeScale, _BannerUnit.StartingAnimation, _BannerUnit.StartingLoop) = (figure, FigureTimeScale, "wait", true);
        _BannerUnit.SetActive(true);
        _BannerVoice.SetActive(true);
    }

    // An entry is "gacha_banner_" + a five-character group id + "_list_" + a digit + "_" + a seven-character unit id.
    static string? BannerUnitId(string entry) =>
        entry.Length >= BannerUnitIdStart + UnitIdLength ? entry.Substring(BannerUnitIdStart, UnitIdLength) : null;

    static void ListenTo(string unitId)
    {
        GachaSceneManager.Instance.voiceList.Add(unitId);
        CriSoundManager.Instance.RegisterCueSheet(GachaPictures.VoiceSheet(unitId));
    }

    void StepPickup(int step)
    {
        var count = Info.gacha_pickup_list?.Count ?? 0;
        if (count <= 1 || !ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        _unitIndex = (_unitIndex + step + count) % count;
        SetUnit(_unitIndex);
    }

    void StepBanner(int step)
    {
        if (_unitIndexTotal <= 1)
            return;
        Sound.Click();
        _unitIndex += step;
        if (_unitIndex < 1)
            _unitIndex = _unitIndexTotal;
        else if (_unitIndex > _unitIndexTotal)
            _unitIndex = 1;
        SetBannerUnit();
    }

    /// <summary>The click guard lets the tap through, or the chosen group's details are at hand, which also makes them current.</summary>
    public bool PassesGuard() => ClickManager.Instance.isClickEvent() || GachaInfoCache();
}
