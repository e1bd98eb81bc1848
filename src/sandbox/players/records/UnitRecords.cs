/*
 * Builds the unit and deck records of the protocol from owned units and their catalogue masters.
 * Describe fills the record for the screens, both for units a player owns and for catalogue
 * entries, and BattleInfo fills a separate one for fights. Both draw their skills from the same
 * small helpers at the end, so a change there reaches screens and battles alike. Stats with gear
 * come from the player's EquippedStats, stats without it from the unit itself.
 */
namespace Brevane.Sandbox;

/// <summary>Units and decks as the protocol has them.</summary>
public static class UnitRecords
{
    // Percent added at gear bursts 1 to 3.
    static readonly (int Atk, int Def, int Agi, int Critical)[] BurstBonuses = [(20, 10, 10, 5), (40, 20, 20, 10), (70, 35, 30, 20)];

    public static List<UnitEntity.UnitInfo> UnitList(this Player player) => [.. player.Units.Select(player.UnitInfo)];

    /// <summary>
    /// Describe gets the worn gear and the stats with gear side by side, because the record shows
    /// the unit's bare figures and its deck figures separately.
    /// </summary>
    public static UnitEntity.UnitInfo UnitInfo(this Player player, OwnedUnit unit) =>
        Describe(unit, [.. player.GearOn(unit)], player.EquippedStats(unit));

    /// <summary>A unit at level 1, for line-ups and the collection.</summary>
    public static UnitEntity.UnitInfo CatalogueInfo(this UnitMaster master, bool isOwned = true)
    {
        // A throwaway unit that joins no player. Only the id is set, since the master is looked up
        // by it; the property defaults supply level 1, limit level 1 and awakening 0.
        var unit = new OwnedUnit { Id = master.Id };
        // With no gear and the bare stats passed as the equipped ones, the deck figures equal the
        // unit's own and the weapon slots read "0".
        var info = Describe(unit, [], unit.Stats);
        // Describe writes "1" here, so this has to come after it to show a unit the player lacks
        // as "0".
        info.display_flag = Wire.Flag(isOwned);
        return info;
    }

    /// <summary>
    /// Deck ids count from 1, and player.Deck takes them in that form. Three decks give the ids 1,
    /// 2 and 3; no decks give an empty list.
    /// </summary>
    public static List<DeckEntity.DeckInfo> DeckList(this Player player) =>
    [
        .. from deckId in Enumerable.Range(1, player.Decks.Count)
           let members = player.Deck(deckId)
           select new DeckEntity.DeckInfo
           {
               // The total below adds up the members' stats with gear, so 1000, 1200 and 900 read
               // 3100.
               deck_id = $"{deckId}",
               total_param = $"{members.Sum(unit => player.EquippedStats(unit).Total)}",
               unit_list = [.. members.Select(player.UnitInfo)],
           },
    ];

    /// <summary>A unit ready to fight, with the stats, passive skills and bursts of its gear.</summary>
    public static UnitEntity.UnitBattleInfo BattleInfo(this Player player, OwnedUnit unit)
    {
        var master = unit.Master;
        var stats = player.EquippedStats(unit);
        // Unlike the screen record, this one leaves the limit skill null where the unit has none.
        // The unit's own passive comes before those of its gear, and the burst number is the
        // position in BurstBonuses plus one, so reordering that table changes which bonus a burst
        // gives.
        return new UnitEntity.UnitBattleInfo
        {
            unit_id = master.Id,
            unit_name = master.Name,
            unit_lv = $"{unit.Level}",
            rarity = Wire.Id(master.Rarity),
            attribute_id = (int)master.Element,
            attribute_name = master.Element.Caption(),
            hp = stats.Hp,
            atk = stats.Atk,
            agi = master.Agility,
            def = $"{master.Style.Defence}",
            cri_rate = master.CriticalRate,
            attack_count = master.Profile.AttackHits,
            weapon_type_id = (int)master.Weapon,
            spd_name = UnitMaster.SpeedName(master.Agility),
            image_id = master.Id,
            sp_skill_info = LimitSkill(master, unit.LimitLevel),
            active_skill_list = BattleSkills(master),
            auto_skill_list = [.. Passives(master), .. player.GearOn(unit).SelectMany(GearRecords.Passives)],
            burst_skill_list = [.. player.GearOn(unit).SelectMany(GearRecords.Bursts)],
            resist_list = [],
            gear_burst_list = [.. BurstBonuses.Select((bonus, index) => new UnitEntity.GearBurstInfo
            {
                gear_no = index + 1,
                atk = bonus.Atk,
                def = bonus.Def,
                agi = bonus.Agi,
                cri_rate = bonus.Critical,
            })],
        };
    }

    /// <summary>
    /// The unit screens show defence beside HP and attack, so it goes as a whole figure: a style that divides the damage it takes
    /// by 1.3 reads 130. Battles keep the divisor itself.
    /// </summary>
    static string ShownDefence(UnitStyle style) => $"{(int)(style.Defence * 100)}";

    /// <summary>
    /// The weapon list has one entry per slot in slot order, with "0" for an empty one: gear A in
    /// slot 1 and B in slot 3 give A, 0, B. Callers must pass stats that match the worn gear, as
    /// nothing here recomputes them.
    /// </summary>
    static UnitEntity.UnitInfo Describe(OwnedUnit unit, List<OwnedGear> worn, Stats equipped)
    {
        var master = unit.Master;
        return new UnitEntity.UnitInfo
        {
            unit_id = master.Id,
            unit_name = master.Name,
            unit_lv = $"{unit.Level}",
            max_lv = $"{unit.MaxLevel}",
            rarity = Wire.Id(master.Rarity),
            awake_rank = $"{unit.AwakeRank}",
            max_awake_rank = $"{master.MaxAwakeRank}",
            attribute_id = Wire.Id(master.Element),
            attribute_name = master.Element.Caption(),
            style_type_id = $"{master.Style.Id}",
            style_type_name = master.Style.Name,
            weapon_type_id = Wire.Id(master.Weapon),
            weapon_type_name = master.Weapon.Caption(),
            hp = $"{unit.Stats.Hp}",
            atk = $"{unit.Stats.Atk}",
            agi = $"{master.Agility}",
            def = ShownDefence(master.Style),
            deck_hp = $"{equipped.Hp}",
            deck_atk = $"{equipped.Atk}",
            deck_total = $"{equipped.Total}",
            sp_skill_lv = $"{unit.LimitLevel}",
            spd_name = UnitMaster.SpeedName(master.Agility),
            weapon_list = [.. Enumerable.Range(1, OwnedUnit.GearSlots).Select(slot => worn.Find(gear => gear.Slot == slot)?.Id ?? "0")],
            exp = $"{unit.Exp}",
            next_exp = $"{unit.ExpNeeded}",
            voice_actor = "",
            story_text = master.Profile.Profile,
            description = master.Profile.Epithet,
            regist_date = Wire.Date(unit.Obtained),
            display_flag = "1",
            sp_skill_info = LimitSkill(master, unit.LimitLevel) ?? NoLimitSkill(),
            active_skill_list = BattleSkills(master),
            auto_skill_list = Passives(master),
            sp_skill_list = LimitLevels(master),
            bonus_rate = "",
        };
    }

    /// <summary>
    /// Null where the master has no limit skill at this level; callers either pass that on, replace
    /// it with NoLimitSkill or filter it out.
    /// </summary>
    static UnitEntity.SpSkillInfo? LimitSkill(UnitMaster master, int level) =>
        master.LimitSkill(level)?.AsLimitSkill(master.LimitGauge, level);

    /// <summary>
    /// Runs from level 1 to the maximum in ascending order. OfType drops the nulls, so a unit
    /// without a limit skill gets an empty list.
    /// </summary>
    static List<UnitEntity.SpSkillInfo> LimitLevels(UnitMaster master) =>
        [.. Enumerable.Range(1, UnitMaster.MaxLimitLevel).Select(level => LimitSkill(master, level)).OfType<UnitEntity.SpSkillInfo>()];

    // The status panels read these texts whether or not there is a skill id.
    static UnitEntity.SpSkillInfo NoLimitSkill() => new()
    {
        sp_skill_lv = "1",
        max_sp_skill_lv = "1",
        skill_name = "-",
        description = "スキルなし",
    };

    static List<UnitEntity.ActiveSkillInfo> BattleSkills(UnitMaster master) =>
        [.. master.BattleSkills.Select(skill => skill.AsBattleSkill())];

    /// <summary>
    /// The text passed on is the unit's id with a 4 after it, so unit 1540010 gives 15400104. A
    /// unit without a passive gets an empty list, not null.
    /// </summary>
    static List<UnitEntity.AutoSkillInfo> Passives(UnitMaster master) =>
        master.Passive is { } passive ? [passive.ToRecord(master.Id + "4")] : [];
}
