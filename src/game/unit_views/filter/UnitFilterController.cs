/*
 * Turns a list of owned units into the one a screen shows: it loads the record saved under the
 * list's filter key, sorts by a chain of keys built from that record, then drops the units that
 * its maps reject. SortData and FilterData read the record loaded last, so a call to either alone
 * works with whichever key came before. Filtering keeps the sorted order.
 */
using static Brevane.Game.SortValue;

namespace Brevane.Game;

/// <summary>Sorts and filters the owned units of a list by the saved choice of its filter key, and holds the unit lists' dialog.</summary>
public class UnitFilterController : FilterEngine<UnitFilterController>
{
    protected override bool IsWeapon => false;

    /// <returns>A new list of the same records.</returns>
    public List<UnitEntity.UnitInfo> GetDataListSortAndFilter(string playerPrefs, List<UnitEntity.UnitInfo> unitList)
    {
        // Without a default, a key with nothing stored gives a fresh record: mode 0 and order 1,
        // so level descending, with empty maps that let every unit pass.
        Load(playerPrefs, null);
        return FilterData(SortData(unitList));
    }

    public virtual List<UnitEntity.UnitInfo> SortData(List<UnitEntity.UnitInfo> unitList) => SortKey<UnitEntity.UnitInfo>.Sort(unitList, Chain(Record));

    /// <summary>
    /// Values within a map are alternatives, while the maps must all agree: with rarity "3" and "4"
    /// and one attribute on, SR and SSR units of that attribute pass.
    /// </summary>
    public List<UnitEntity.UnitInfo> FilterData(List<UnitEntity.UnitInfo> unitList)
    {
        var record = Record;
        return
        [
            .. unitList.Where(unit => UnitListFilter.Passes(record.rarity, unit.rarity)
                && UnitListFilter.Passes(record.attribute_id, unit.attribute_id)
                && UnitListFilter.Passes(record.style_type_id, unit.weapon_type_id)),
        ];
    }

    /// <summary>
    /// Only the first key follows the record's order; the tie-breakers keep their direction. Mode 4
    /// with order 0 lists N before SSR, yet within one rarity the higher level still comes first.
    /// </summary>
    static SortKey<UnitEntity.UnitInfo>[] Chain(UnitListFilter.Data record)
    {
        // A text that does not read counts as 0, so hp "1200" with an unreadable atk gives 1200.
        static long Bp(UnitEntity.UnitInfo unit) => Number(unit.hp) + Number(unit.atk);
        static long Lv(UnitEntity.UnitInfo unit) => Number(unit.unit_lv);
        static long Rarity(UnitEntity.UnitInfo unit) => Number(unit.rarity);
        static long Attribute(UnitEntity.UnitInfo unit) => Number(unit.attribute_id);
        static long Id(UnitEntity.UnitInfo unit) => Number(unit.unit_id);
        SortKey<UnitEntity.UnitInfo> First(Func<UnitEntity.UnitInfo, long> read) => SortKey<UnitEntity.UnitInfo>.ByOrder(read, record.order);
        var desc = SortKey<UnitEntity.UnitInfo>.Desc;
        var asc = SortKey<UnitEntity.UnitInfo>.Asc;

        // Mode 7 has no First key, so the record's order does not affect it.
        return record.mode switch
        {
            1 => [First(Bp), desc(Rarity), desc(Lv), asc(Attribute), desc(Id)],
            2 => [First(unit => Number(unit.atk)), desc(Rarity), desc(Lv), desc(Bp), asc(Attribute), desc(Id)],
            3 => [First(unit => Number(unit.hp)), desc(Rarity), desc(Lv), desc(Bp), asc(Attribute), desc(Id)],
            4 => [First(Rarity), desc(Lv), desc(Bp), asc(Attribute), desc(Id)],
            5 => [First(unit => Number(unit.max_lv)), desc(Lv), desc(Rarity), desc(Bp), asc(Attribute), desc(Id)],
            6 =>
            [
                First(unit => Date(unit.regist_date)), desc(Rarity), desc(unit => Number(unit.awake_rank)), desc(Bp),
                asc(unit => Number(unit.weapon_type_id)), asc(Attribute), desc(Id),
            ],
            7 => [desc(Attribute), desc(Rarity), desc(Lv), desc(Id)],
            _ => [First(Lv), desc(Rarity), desc(Bp), asc(Attribute), desc(Id)],
        };
    }
}
