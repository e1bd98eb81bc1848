using System.Globalization;

namespace Brevane.Game;

/// <summary>The picker of a selection gacha: every SSR unit of the line-up, a confirmation, and the choice sent to the server.</summary>
public sealed partial class GachaSelectUnitView : SingletonTarkelFast<GachaSelectUnitView>
{
    const char LineBreak = '\n';

    Node _ListContent = null!;
    Template _SelectUnitIcon = null!;
    Node _SelectConfirmView = null!;
    CommonIconView _ConfirmUnitIcon = null!;
    Text _ConfirmUnitName = null!;

    /// <summary>The unit being chosen; the current choice when the list is made.</summary>
    public string _unitId = "";

    /// <summary>The first sheet of SSR prizes; later sheets are not read.</summary>
    static UserGachaDto.GachaRarityInfo? SsrSheet => ApiCommonDto.userGachaRateInfo?.gacha_rate_info?.gacha_rarity_list?
        .FirstOrDefault(sheet => Numbers.Int(sheet.rarity) == (int)GachaRarityType.SSR);

    static IEnumerable<UserGachaDto.GachaLotoInfo> Candidates =>
        (SsrSheet?.loto_list ?? []).Where(prize => !string.IsNullOrEmpty(prize.unit_image_id));

    /// <summary>The unit's name is the second line of the prize's name, after the gear's.</summary>
    public static string NameOf(UserGachaDto.GachaLotoInfo prize) =>
        prize.item_name?.Split(LineBreak) is [_, var second, ..] ? second : "";

    public void CreateSelectList()
    {
        _unitId = ApiCommonDto.userGachaInfo?.selection_unit_id ?? "";
        var sheet = SsrSheet;
        foreach (var prize in Candidates)
        {
            var icon = _SelectUnitIcon.Instantiate(_ListContent);
            icon.SetActive(true);
            icon.Get<GachaSelectUnitIcon>().Init(prize.unit_image_id, NameOf(prize), prize.unit_image_id == _unitId);
            icon.Below<CommonIconView>().First().SetUnitIcon(prize.unit_image_id, sheet!.rarity, prize.attribute_id, prize.weapon_type_id, "0", true);
        }
    }

    public void OnSelectConfirm(string unitId, string unitName)
    {
        _unitId = unitId;
        _SelectConfirmView.SetActive(true);
        _ConfirmUnitName.Value = string.Format(CultureInfo.InvariantCulture, GachaConstants.GACHA_SELECT_UNIT_CONFIRM, unitName);
        if (Candidates.FirstOrDefault(prize => prize.unit_image_id == unitId) is { } chosen)
            _ConfirmUnitIcon.SetUnitIcon(chosen.unit_image_id, SsrSheet!.rarity, chosen.attribute_id, chosen.weapon_type_id, "0", true);
    }

    public void OnSelect()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        UserGachaSelectApi.Instance.PostData(ApiCommonDto._gachaGroupId, _unitId);
    }

    public void OnSelectCancle()
    {
        Sound.Click();
        _SelectConfirmView.SetActive(false);
    }

    public void OnClose()
    {
        Sound.Click();
        Node.SetActive(false);
        ListClean();
    }

    public void ListClean() => _ListContent.DestroyChildren();

    /// <summary>
    /// The server has the choice: it is kept in the client's state, and the chosen unit takes the whole SSR rate, the others none, until
    /// the next reply.
    /// </summary>
    public void SelectedUnit()
    {
        _SelectConfirmView.SetActive(false);
        Node.SetActive(false);
        ListClean();
        var info = ApiCommonDto.userGachaInfo!;
        info.selection_unit_id = _unitId;
        if (SsrSheet is { } sheet)
        {
            foreach (var prize in sheet.loto_list ?? [])
            {
                if (prize.unit_image_id != _unitId)
                {
                    prize.rate = GachaConstants.NO_RATE;
                    continue;
                }
                prize.rate = sheet.rate;
                info.selection_unit_rarity = prize.unit_info?.rarity;
                info.selection_unit_attribute_id = prize.unit_info?.attribute_id;
                info.selection_unit_weapon_type_id = prize.unit_info?.weapon_type_id;
            }
        }
        GachaView.Existing?.CreateGachaView();
    }
}
