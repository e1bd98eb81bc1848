/*
 * Runs the rate window from opening to closing. Init picks the box or the rates side by whether
 * the server sent a box number, fills the tabs and the detail pane, and queues the prize rows.
 * SetRarity redraws the list when another tab is tapped, and OnClickClose empties everything for
 * the next opening. Rows pass through one shared queue that OnUpdate steps, so whatever empties a
 * list must also clear the queue. The server's reply is read anew at each use and is not kept
 * here.
 */
using System.Globalization;

namespace Brevane.Game;

/// <summary>
/// The rates and line-up of the current gacha group, or for a box gacha the contents of its box, with a detail pane for one prize.
/// Every rate is the server's text as it came.
/// </summary>
public sealed partial class GachaRateView : SingletonTarkelFast<GachaRateView>
{
    /// <summary>
    /// Follows the box number, so box 3 gives "3回目のラインナップ".
    /// </summary>
    public const string BoxTitle = "回目のラインナップ";
    public const string BoxTotal = "合計  ";
    const string TargetFlag = "1";

    /// <summary>
    /// Holds rows still to be made, for the rate list and the box list alike.
    /// </summary>
    readonly RowQueue rowsToCome = new(RowsInSight);
    readonly List<Image> _RarityMarks = [];

    /// <summary>
    /// The null! fields are set by Build; no method may run on a view made any other way.
    /// </summary>
    Text _GachaTitle = null!;
    Node _RateInfo = null!;
    Node _BoxInfo = null!;
    Node _StatusInfo = null!;
    Text _RateSSR = null!;
    Text _RateSR = null!;
    Text _RateR = null!;
    Text _RateN = null!;
    Node _TabOnSSR = null!;
    Node _TabOnSR = null!;
    Node _TabOnR = null!;
    Node _TabOnN = null!;
    Node _RarityListContent = null!;
    Template _RateItemA = null!;
    Template _RateItemB = null!;
    Node _NewLabel = null!;
    Node _PickupLabel = null!;
    Text _SheetName = null!;
    Text _TargetCount = null!;
    Text _LineupCount = null!;
    GachaRateListItem _TargetBoxItem = null!;
    Node _ItemListContent = null!;
    Template _BoxItem = null!;

    /// <summary>
    /// The gear and unit of the prize in the detail pane, empty for none.
    /// </summary>
    public string _weaponId = "";
    public string _unitId = "";

    /// <summary>The featured unit to open on; the caller sets it before <see cref="Init"/>, empty for none.</summary>
    public string _targetId = "";

    /// <summary>
    /// With no reply yet, an empty info stands in: no box number and no sheets. The window then
    /// opens as a rates window with each tab at NO_RATE.
    /// </summary>
    static UserGachaDto.GachaRateInfo Rates => ApiCommonDto.userGachaRateInfo?.gacha_rate_info ?? new() { gacha_rarity_list = [] };

    static List<UserGachaDto.GachaRarityInfo> Sheets => Rates.gacha_rarity_list ?? [];

    static bool IsBox => Rates.box_no != null;

    /// <summary>
    /// Adds rows without emptying the lists first, so it counts on a fresh view or on OnClickClose
    /// having run. _targetId is not reset here or on closing, so a caller sets it for each opening.
    /// </summary>
    public void Init(string gachaName)
    {
        _weaponId = _unitId = "";
        _StatusInfo.SetActive(true);
        _GachaTitle.Value = string.Format(CultureInfo.InvariantCulture, GachaConstants.GACHA_RATE_TITLE_FORMAT, gachaName);
        if (IsBox)
            InitBox();
        else
            InitRates();
    }

    public void SetRarity(int rarity)
    {
        Sound.Click();
        // Must come before AddRows below, or the new rows would join the old ones.
        ClearRows();
        _NewLabel.SetActive(false);
        _PickupLabel.SetActive(false);
        ClearDetail();
        _UnitSkillInfo.SetActive(false);
        _TabOnGear.SetActive(true);
        _TabOnUnit.SetActive(false);
        _TabUnit.SetActive(false);
        _AgiBg.SetActive(false);
        // A rarity outside the four gives a null highlight, and then no tab is lit.
        ShowOnly(Highlight(rarity), _TabOnN, _TabOnR, _TabOnSR, _TabOnSSR);
        HideRarityMarks();
        // Should several sheets share the rarity, the rows of all are listed in turn, and the last
        // one with prizes decides the detail pane.
        foreach (var sheet in Sheets.Where(sheet => Numbers.Int(sheet.rarity) == rarity))
        {
            var rows = AddRows(sheet);
            // An empty sheet leaves the detail as it was cleared above.
            if (rows.FirstOrDefault() is not { } first)
                continue;
            GearPage(first);
            _weaponId = first.image_id ?? "";
            if (!string.IsNullOrEmpty(first.unit_image_id))
            {
                _TabUnit.SetActive(true);
                _unitId = first.unit_image_id;
            }
        }
    }

    public void OnClickClose()
    {
        Sound.Click();
        Node.SetActive(false);
        _GachaTitle.Value = "";
        // A null first argument shows none of the nodes that follow.
        ShowOnly(null, _RateInfo, _BoxInfo, _StatusInfo, _TabOnGear, _TabOnUnit, _TabUnit);
        ClearDetail();
        _UnitSkillInfo.SetActive(false);
        // Clears the shared queue too, so no waiting row is added to either list after closing.
        // The box list's finished rows are removed on the next line.
        ClearRows();
        _ItemListContent.DestroyChildren();
        _weaponId = _unitId = "";
    }

    /// <summary>
    /// The pane starts blank and stays so unless the featured prize is a weapon, the one case that
    /// opens the gear page here.
    /// </summary>
    void InitBox()
    {
        _BoxInfo.SetActive(true);
        _TabOnGear.SetActive(false);
        _TabUnit.SetActive(false);
        _ItemName.Value = _TargetName.Value = "";
        ShowOnly(null, _AttributeIcon.Node, _WeaponTypeIcon.Node, _ParamInfo, _AgiBg);
        _SheetName.Value = Rates.box_no + BoxTitle;
        _TargetCount.Value = "";
        // The total is the server's own count, not the number of rows made below.
        _LineupCount.Value = BoxTotal + Rates.item_count;
        // The target slot is set at every build, so that one box's prize never shows in another's line-up.
        _TargetBoxItem.Node.SetActive(false);
        foreach (var sheet in Sheets)
        {
            foreach (var prize in sheet.loto_list ?? [])
            {
                // A prize flagged "1" goes to the slot above the list and is left out of the list
                // itself. If more than one is flagged, the last stays in the slot.
                if (prize.target_flag == TargetFlag)
                {
                    _TargetBoxItem.Node.SetActive(true);
                    _TargetBoxItem.Init(sheet, prize);
                    if (prize.file_type_id == (int)FileType.Weapon)
                    {
                        _TabOnGear.SetActive(true);
                        GearPage(prize);
                    }
                    continue;
                }
                AddRow(_BoxItem, _ItemListContent, sheet, prize);
            }
        }
    }

    /// <summary>
    /// Works in two passes: the first finds which rarity and row to open on, the second writes the
    /// rates and builds the rows of that rarity alone.
    /// </summary>
    void InitRates()
    {
        _RateInfo.SetActive(true);
        _ParamInfo.SetActive(true);
        _NewLabel.SetActive(false);
        _PickupLabel.SetActive(false);
        _TabOnGear.SetActive(true);
        _TabOnUnit.SetActive(false);
        _AgiBg.SetActive(false);
        ShowOnly(_TabOnSSR, _TabOnN, _TabOnR, _TabOnSR, _TabOnSSR);
        // Reset first, so that a rarity with no sheet shows NO_RATE and not the rate of the gacha
        // viewed before.
        foreach (var rate in new[] { _RateN, _RateR, _RateSR, _RateSSR })
            rate.Value = GachaConstants.NO_RATE;

        // Without a featured unit the window opens on the first SSR prize.
        var (openRarity, detailRow) = ((int)GachaRarityType.SSR, 0);
        var featured = !string.IsNullOrEmpty(_targetId);
        if (featured)
        {
            _TabOnGear.SetActive(false);
            _TabOnUnit.SetActive(true);
            _TabUnit.SetActive(true);
            _TabOnSSR.SetActive(false);
            foreach (var sheet in Sheets)
            {
                // The position in the sheet is also the row to show: a unit third in the SR list
                // gives SR and 2, and the second pass then opens rows[2]. The first sheet that
                // holds the unit wins.
                var position = (sheet.loto_list ?? []).FindIndex(prize => prize.unit_image_id == _targetId);
                if (position < 0)
                    continue;
                var prize = sheet.loto_list![position];
                (_weaponId, _unitId) = (prize.image_id ?? "", prize.unit_image_id);
                Highlight(Numbers.Int(sheet.rarity))?.SetActive(true);
                (openRarity, detailRow) = (Numbers.Int(sheet.rarity), position);
                break;
            }
        }

        foreach (var sheet in Sheets)
        {
            // The rate is written for each sheet, before the check that skips the rows of other
            // rarities. An unknown rarity has no text, so its rate is dropped.
            RateText(Numbers.Int(sheet.rarity))?.Value = sheet.rate;
            if (Numbers.Int(sheet.rarity) != openRarity)
                continue;
            var rows = AddRows(sheet);
            // Guards the index below; an empty sheet has no row 0.
            if (detailRow >= rows.Count)
                continue;
            var detail = rows[detailRow];
            if (featured)
            {
                UnitPage(detail);
                continue;
            }
            GearPage(detail);
            _weaponId = detail.image_id ?? "";
            var hasUnit = !string.IsNullOrEmpty(detail.unit_image_id);
            _TabUnit.SetActive(hasUnit);
            if (hasUnit)
                _unitId = detail.unit_image_id;
        }
    }

    /// <summary>A row for each prize of the sheet, in the server's order; prizes with a unit take the other template.</summary>
    List<UserGachaDto.GachaLotoInfo> AddRows(UserGachaDto.GachaRarityInfo sheet)
    {
        var prizes = sheet.loto_list ?? [];
        foreach (var prize in prizes)
            AddRow(string.IsNullOrEmpty(prize.unit_image_id) ? _RateItemB : _RateItemA, _RarityListContent, sheet, prize);
        // This is the sheet's own list, not a copy, and it returns while rows may still be queued.
        // Callers therefore fill the detail from the prizes and not from the row objects.
        return prizes;
    }

    // The rows in sight come with the sheet, the rest while the window opens.
    void AddRow(Template template, Node list, UserGachaDto.GachaRarityInfo sheet, UserGachaDto.GachaLotoInfo prize) => rowsToCome.Add(() =>
    {
        // Runs when the queue reaches it, perhaps several updates later; the template's row is
        // hidden, so it has to be shown.
        var row = template.Instantiate<GachaRateListItem>(list);
        row.Node.SetActive(true);
        row.Init(sheet, prize);
    });

    protected override void OnUpdate() => rowsToCome.Step();

    // Another rarity's rows start from the top, not where the last sheet was scrolled to.
    void ClearRows()
    {
        _RarityListContent.DestroyChildren();
        _RarityListContent.Above<ScrollView>()?.Normalized = 1;
        // Rows of the old rarity still waiting would otherwise turn up in the new list.
        rowsToCome.Clear();
    }

    /// <summary>
    /// The cast accepts any number, so one outside the four falls through to null, which callers
    /// must handle.
    /// </summary>
    Node? Highlight(int rarity) => (GachaRarityType)rarity switch
    {
        GachaRarityType.N => _TabOnN,
        GachaRarityType.R => _TabOnR,
        GachaRarityType.SR => _TabOnSR,
        GachaRarityType.SSR => _TabOnSSR,
        _ => null,
    };

    Text? RateText(int rarity) => (GachaRarityType)rarity switch
    {
        GachaRarityType.N => _RateN,
        GachaRarityType.R => _RateR,
        GachaRarityType.SR => _RateSR,
        GachaRarityType.SSR => _RateSSR,
        _ => null,
    };

    /// <summary>A rarity or weapon type that is not a number counts as none.</summary>
}
