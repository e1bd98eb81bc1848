/*
 * Shows one deck member on its card and passes taps on to DeckView. DeckView.Init calls Init for a
 * filled position and SetEmpty for one past the last member; both store the position and unit id
 * that later taps send along. Figures and gear come from the cached party data, so the card has to
 * be drawn again after that data changes.
 */
namespace Brevane.Game;

/// <summary>One member position of the party page: the member with its figures and gear, or an empty place.</summary>
public sealed partial class DeckUnitView : Component
{
    Node _Content = null!;
    RawImage _UnitImage = null!;
    Text _UnitName = null!, _UnitLv = null!, _SpSkillLv = null!, _Hp = null!, _Atk = null!, _Total = null!;
    Image _Rarity = null!, _Attribute = null!, _WeaponType = null!;
    readonly List<CommonIconView> _WeaponList = [];
    string _deckId = "";
    int _unitIndex;
    /// <summary>
    /// Empty while the position has no member; the picker then opens without a current unit.
    /// </summary>
    string _unitId = "";

    public string UnitId => _unitId;

    public void Init(string deckId, int unitIndex, UnitEntity.UnitInfo unitInfo)
    {
        _Content.SetActive(true);
        (_deckId, _unitIndex, _unitId) = (deckId, unitIndex, unitInfo.unit_id);
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, unitInfo.unit_id, FileConstants.EXTENTION_PNG, unitInfo.unit_id, FileConstants.FILE_OPTION_DECK);
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _UnitImage, true);
        _UnitName.Value = unitInfo.unit_name;
        _UnitLv.Value = unitInfo.unit_lv;
        _SpSkillLv.Value = unitInfo.sp_skill_lv + "/5";
        _Rarity.ShowRarity(unitInfo.rarity);
        _Attribute.ShowSprite(CommonSprites.Attribute(unitInfo.attribute_id));
        _WeaponType.ShowSprite(CommonSprites.WeaponType(unitInfo.weapon_type_id));
        // The figures are those of the member record within the given deck; if the deck or the
        // member is not found, the three texts are set to null.
        var member = ApiCommonDto.userDeckInfo.deck_list.Find(deck => deck.deck_id == deckId)?.unit_list.Find(unit => unit.unit_id == unitInfo.unit_id);
        (_Hp.Value, _Atk.Value, _Total.Value) = (member?.deck_hp, member?.deck_atk, member?.deck_total);
        DrawGear(unitInfo);
    }

    public void SetEmpty(string deckId, int unitIndex)
    {
        (_deckId, _unitIndex, _unitId) = (deckId, unitIndex, "");
        _Content.SetActive(false);
    }

    public void OnUnitEdit()
    {
        Sound.Click();
        DeckView.Instance.OnOpneListView(_unitIndex, _unitId);
    }

    public void OnWeaponEdit() => DeckView.Instance.OnWeaponDeckButton(_unitId, Node);

    void DrawGear(UnitEntity.UnitInfo unitInfo)
    {
        // Cards are reused from deck to deck, so the icons start hidden; one whose gear id is not
        // among the owned gear stays so.
        foreach (var icon in _WeaponList)
            icon.SetActive(false);
        var owned = ApiCommonDto.userDeckInfo.weapon_list ?? [];
        // A weapon_list of ["12", "0"] draws gear 12 in the first icon and a blank second icon,
        // and leaves the third hidden. Entries beyond the icons are dropped.
        foreach (var (slot, id) in (unitInfo.weapon_list ?? []).Index().Where(entry => entry.Index < _WeaponList.Count))
        {
            var icon = _WeaponList[slot];
            if (id is "0" or "")
            {
                icon.SetActive(true);
                icon.SetWeaponIcon("", null, null, "", null, true);
                icon.SetLevel(null);
                icon.SetBurstSkillList(null);
            }
            else if (owned.Find(gear => gear.user_weapon_id == id) is { } gear)
            {
                icon.SetActive(true);
                icon.SetWeaponIcon(gear.weapon_id, gear.rarity, gear.attribute_id, gear.weapon_type_id, gear.awake_rank, true);
                icon.SetLevel(gear.lv);
                icon.SetBurstSkillList(gear.burst_skill_list);
            }
        }
    }
}
