/*
 * Turns owned gear and catalogue gear into the records sent to the client. WeaponInfo is the
 * centre: WeaponList maps it over a player's gear, and CatalogueInfo feeds it a temporary copy.
 * Bursts fills the skill list inside that record, while Passives builds a separate list for
 * callers elsewhere in the assembly. Nothing here changes the player.
 */
namespace Brevane.Sandbox;

/// <summary>Gear as the protocol has it.</summary>
public static class GearRecords
{
    /// <summary>
    /// Keeps the order of Player.Gear, and includes worn and locked copies.
    /// </summary>
    public static List<WeaponEntity.WeaponInfo> WeaponList(this Player player) => [.. player.Gear.Select(WeaponInfo)];

    public static WeaponEntity.WeaponInfo WeaponInfo(this OwnedGear gear)
    {
        var master = gear.Master;
        // Depends on the copy's skill level and may be null; the main skill fields then fall back
        // to 0, EffectType.None and empty text.
        var passive = master.Passive(gear.SkillLevel);
        return new WeaponEntity.WeaponInfo
        {
            user_weapon_id = gear.Id,
            weapon_id = master.Id,
            weapon_name = master.Name,
            lv = $"{gear.Level}",
            max_lv = $"{gear.MaxLevel}",
            exp = $"{gear.Exp}",
            max_exp = $"{gear.ExpNeeded}",
            next_exp = $"{gear.ExpNeeded}",
            material_exp = $"{master.MaterialExp}",
            attribute_id = Wire.Id(master.Element),
            attribute_name = master.Element.Caption(),
            weapon_type_id = Wire.Id(master.Kind),
            weapon_type_name = master.Kind.Caption(),
            rarity = Wire.Id(master.Rarity),
            awake_rank = $"{gear.AwakeRank}",
            max_awake_rank = $"{master.MaxAwakeRank}",
            image_id = master.Id,
            hp = $"{gear.Stats.Hp}",
            atk = $"{gear.Stats.Atk}",
            lock_flag = Wire.Flag(gear.IsLocked),
            deck_type_id = gear.Slot,
            unit_id = gear.UnitId ?? "",
            main_deck_type_id = passive is null ? 0 : 1,
            main_effect_type_id = (int)(passive?.Type ?? EffectType.None),
            main_skill_name = passive?.Name ?? "",
            main_skill_description = passive?.Description ?? "",
            sub_skill_name = "",
            sub_skill_description = "",
            skill_lv = $"{gear.SkillLevel}",
            max_skill_lv = $"{master.MaxSkillLevel}",
            burst_skill_list = Bursts(gear),
            gold = $"{master.Price}",
            regist_date = Wire.Date(gear.Obtained),
            display_flag = "1",
        };
    }

    /// <summary>A gear at level 1, for line-ups and the collection.</summary>
    public static WeaponEntity.WeaponInfo CatalogueInfo(this GearMaster master, bool isOwned = true)
    {
        // The copy belongs to no player, so its user_weapon_id is the catalogue id and must not be
        // passed to GearWithId as an owned one.
        var info = new OwnedGear { Id = master.Id, MasterId = master.Id }.WeaponInfo();
        // WeaponInfo always writes "1" here, so the flag has to be replaced afterwards.
        info.display_flag = Wire.Flag(isOwned);
        return info;
    }

    /// <summary>
    /// Gives one record or an empty list, never null. The record's id is the catalogue id with "2"
    /// appended: gear "301" gives "3012".
    /// </summary>
    internal static List<UnitEntity.AutoSkillInfo> Passives(OwnedGear gear) =>
        gear.Master.Passive(gear.SkillLevel) is { } passive ? [passive.ToRecord(gear.MasterId + "2")] : [];

    /// <summary>
    /// Looks the skill up by BurstLevel, not by the SkillLevel that passives use. Gear without a
    /// burst skill at that level gets an empty list.
    /// </summary>
    internal static List<UnitEntity.BurstSkillInfo> Bursts(OwnedGear gear)
    {
        if (gear.Master.BurstSkill(gear.BurstLevel) is not { } skill)
            return [];
        var burst = new UnitEntity.BurstSkillInfo
        {
            user_weapon_id = gear.Id,
            weapon_id = gear.MasterId,
            burst_skill_id = skill.Id,
            burst_skill_lv = $"{gear.BurstLevel}",
            skill_name = skill.Name,
            description = skill.Description,
            burst_no = gear.Master.BurstNo,
            attack_count = skill.Hits,
            skill_effect_list = skill.EffectRecords(),
        };
        return [burst];
    }
}
