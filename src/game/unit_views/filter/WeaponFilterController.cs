/*
 * Does for gear what UnitFilterController does for units: load the record of a filter key, sort by
 * its chain, then filter. Its dialog and record are its own, since each engine is a separate
 * singleton. Two filters differ from the plain map test: weapon and material types are judged
 * together, and the skill map is tested against a computed property of the gear.
 */
using static Brevane.Game.SortValue;

namespace Brevane.Game;

/// <summary>The twin of <see cref="UnitFilterController"/> for gear, with a default record, material types and a skill filter.</summary>
public sealed class WeaponFilterController : FilterEngine<WeaponFilterController>
{
    protected override bool IsWeapon => true;

    /// <param name="defaultData">Used when nothing is saved under the key; may be null.</param>
    public List<WeaponEntity.WeaponInfo> GetDataListSortAndFilter(
        string playerPrefs, List<WeaponEntity.WeaponInfo> weaponList, UnitListFilter.Data? defaultData)
    {
        // The default also serves when the stored text cannot be read. The holder then keeps the
        // caller's own object, so its setters, such as SetRarity, change that object.
        Load(playerPrefs, defaultData);
        return FilterData(SortData(weaponList));
    }

    public List<WeaponEntity.WeaponInfo> SortData(List<WeaponEntity.WeaponInfo> weaponList) =>
        SortKey<WeaponEntity.WeaponInfo>.Sort(weaponList, Chain(Record));

    public List<WeaponEntity.WeaponInfo> FilterData(List<WeaponEntity.WeaponInfo> weaponList)
    {
        var record = Record;
        // The two type maps act as one: a type that is on in either passes. Testing each with
        // Passes and joining them with "and" would reject every gear once both had a value on, as
        // one gear has only one type. With only a weapon type on, material gear is left out.
        bool Type(WeaponEntity.WeaponInfo gear) =>
            UnitListFilter.CheckAllOff(record.style_type_id) && UnitListFilter.CheckAllOff(record.material_type_id)
            || record.style_type_id.GetValueOrDefault(gear.weapon_type_id ?? "")
            || record.material_type_id.GetValueOrDefault(gear.weapon_type_id ?? "");
        // With both "0" and "1" on, every gear passes, just as with neither on.
        bool Skill(WeaponEntity.WeaponInfo gear) =>
            UnitListFilter.CheckAllOff(record.skill)
            || record.skill.GetValueOrDefault("0") && StrengthSceneManager.IsWeaponHaveSkill(gear)
            || record.skill.GetValueOrDefault("1") && !StrengthSceneManager.IsWeaponHaveSkill(gear);
        return
        [
            .. weaponList.Where(gear => UnitListFilter.Passes(record.rarity, gear.rarity)
                && UnitListFilter.Passes(record.attribute_id, gear.attribute_id)
                && Type(gear)
                && Skill(gear)),
        ];
    }

    /// <summary>
    /// As for units, the record's order turns only the first key. Mode 2 with order 0 puts atk 100
    /// before atk 200, but two gears of atk 100 still run from high rarity to low.
    /// </summary>
    static SortKey<WeaponEntity.WeaponInfo>[] Chain(UnitListFilter.Data record)
    {
        static long Bp(WeaponEntity.WeaponInfo gear) => Number(gear.hp) + Number(gear.atk);
        static long Lv(WeaponEntity.WeaponInfo gear) => Number(gear.lv);
        static long Rarity(WeaponEntity.WeaponInfo gear) => Number(gear.rarity);
        static long Awake(WeaponEntity.WeaponInfo gear) => Number(gear.awake_rank);
        static long Type(WeaponEntity.WeaponInfo gear) => Number(gear.weapon_type_id);
        static long Attribute(WeaponEntity.WeaponInfo gear) => Number(gear.attribute_id);
        // The last tie-breaker: gears that share a weapon_id and equal every earlier key stay in
        // the order of the incoming list.
        static long Kind(WeaponEntity.WeaponInfo gear) => Number(gear.weapon_id);
        SortKey<WeaponEntity.WeaponInfo> First(Func<WeaponEntity.WeaponInfo, long> read) => SortKey<WeaponEntity.WeaponInfo>.ByOrder(read, record.order);
        var desc = SortKey<WeaponEntity.WeaponInfo>.Desc;
        var asc = SortKey<WeaponEntity.WeaponInfo>.Asc;

        // Mode 7 ignores the record's order. In mode 6 a date that does not read counts as 0, so
        // it comes last when descending and first when ascending.
        return record.mode switch
        {
            1 => [First(Bp), desc(Rarity), desc(Lv), desc(Awake), asc(Type), asc(Attribute), desc(Kind)],
            2 => [First(gear => Number(gear.atk)), desc(Rarity), desc(Lv), desc(Awake), desc(Bp), asc(Type), asc(Attribute), desc(Kind)],
            3 => [First(gear => Number(gear.hp)), desc(Rarity), desc(Lv), desc(Awake), desc(Bp), asc(Type), asc(Attribute), desc(Kind)],
            4 => [First(Rarity), desc(Lv), desc(Awake), desc(Bp), asc(Type), asc(Attribute), desc(Kind)],
            5 => [First(Awake), desc(Lv), desc(Rarity), desc(Bp), asc(Type), asc(Attribute), desc(Kind)],
            6 => [First(gear => Date(gear.regist_date)), desc(Rarity), desc(Awake), desc(Bp), asc(Type), asc(Attribute), desc(Kind)],
            7 => [desc(Attribute), desc(Rarity), desc(Lv), desc(Awake), asc(Type), desc(Kind)],
            _ => [First(Lv), desc(Rarity), desc(Awake), desc(Bp), asc(Type), asc(Attribute), desc(Kind)],
        };
    }
}
