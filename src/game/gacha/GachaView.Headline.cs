/*
 * Shows the top of a gacha group in one of five forms. ClearView first blanks and hides what the
 * last group left, then ShowHeadline picks a form from the flags in Info, and the chosen method
 * loads its pictures and turns on only its own nodes. The pickup carousel and the featured banner
 * share _unitIndex, which their arrows rely on to know the unit shown.
 */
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

    /// <summary>
    /// Counts from 0 in the pickup carousel but from 1 in the featured banner, where it matches the
    /// number in the entry names.
    /// </summary>
    int _unitIndex;
    int _unitIndexTotal;
    string _bannerUnitId = "";
    bool _playMovie;

    string GroupId => Info.gacha_group_id;

    /// <summary>
    /// Needed before every ShowHeadline, since the Show methods hardly hide anything: a part
    /// missing from these lists would stay visible in the next group. _UnitAnimation needs no
    /// entry, as it goes with its parent _UnitPickup.
    /// </summary>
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

    /// <summary>
    /// The order of the tests is the priority: a group with both the boost and the pickup flag
    /// shows only the boost. With no flag and no banner list, the group's single large banner is
    /// loaded.
    /// </summary>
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
        // The rate is split into one attachment for each of the skeleton's slots "100", "10" and
        // "1", plus the animation to loop.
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
        // "0" means that no unit has been chosen yet, so the button shows the plus sign. Its
        // parent stands at (-420, -60), so 490 puts it at x 70 of the headline, and 765 below
        // moves it right to 345 to clear the banner for the chosen unit's icon.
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
        // With no units listed, the layer stays up without a figure or arrows.
        if (Info.gacha_pickup_list is not { Count: > 0 } pickups)
            return;
        _unitIndex = 0;
        SetUnit(0);
        foreach (var unitId in pickups)
            ListenTo(unitId);
        // A single unit has nothing to page to.
        _ArrowGroup.SetActive(pickups.Count > 1);
    }

    void ShowFeaturedBanner()
    {
        _unitIndex = 1;
        _GachaBannerText.Enabled = _GachaBannerUnit.Enabled = true;
        var prefix = GACHA_BANNER + GroupId;
        foreach (var entry in Info.gacha_banner_list)
        {
            // The name of each entry tells its part: background, text, or the picture of the unit
            // numbered _unitIndex, here 1.
            if (entry.StartsWith(prefix + FILE_OPTION_BACK, StringComparison.Ordinal))
                this.LoadBanner(GachaPictures.Banner(entry, GroupId), _GachaBanner);
            else if (entry.StartsWith(prefix + FILE_OPTION_TEXT, StringComparison.Ordinal))
                this.LoadBanner(GachaPictures.Banner(entry, GroupId), _GachaBannerText);
            else if (entry.IndexOf("_list_" + _unitIndex, StringComparison.Ordinal) > 0)
            {
                // The count starts afresh at the shown unit, and the test below then counts that
                // same entry. With units 1 and 2 listed in order it goes 1, 2, and reaching 2
                // brings up the arrows.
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

}
