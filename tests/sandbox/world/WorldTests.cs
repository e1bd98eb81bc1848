/*
 * Checks the game's master data for agreement between its tables, and the growth of a unit that
 * gains experience. KeyGaps compares the ids of several tables and has a test of its own, so that
 * an empty result can be relied on. The skill test gathers the effects of units and gear and holds
 * each to the rules of its type.
 */
namespace Brevane.Tests;

public class WorldTests
{
    [Fact]
    public void Every_character_has_a_look_and_skills_under_its_id() =>
        Assert.Empty(KeyGaps(("UnitRoster", UnitRoster.All.Select(unit => unit.Id)), ("UnitLooks", UnitRoster.LookIds), ("UnitSkillSet", UnitMaster.SkilledIds)));

    [Fact]
    public void A_key_gap_names_the_id_and_the_table_that_lacks_it() =>
        Assert.Equal(["1110010 is in UnitRoster but not in UnitLooks", "9990010 is in UnitLooks but not in UnitRoster"],
            KeyGaps(("UnitRoster", ["1110010", "1130010"]), ("UnitLooks", ["1130010", "9990010"])));

    /// <summary>
    /// Pairs each table with each other one in both directions, so three tables give six
    /// comparisons. Except drops repeats, so a missing id is named once per pair.
    /// </summary>
    static List<string> KeyGaps(params (string Name, IEnumerable<string> Ids)[] tables) =>
        [.. from table in tables
            from other in tables
            where table.Name != other.Name
            from id in table.Ids.Except(other.Ids)
            select $"{id} is in {table.Name} but not in {other.Name}"];

    [Fact]
    public void A_units_own_weapon_matches_it() => Assert.All(World.Units, unit =>
        Assert.Equal((unit.Weapon, unit.Element, unit.Rarity), (unit.OwnGear.Kind, unit.OwnGear.Element, unit.OwnGear.Rarity)));

    /// <summary>
    /// Level 1 takes 30 points and level 2 takes 42, so 77 points reach level 3 with 5 over. At the
    /// cap of 30 the surplus is dropped and the experience reads 0.
    /// </summary>
    [Theory]
    [InlineData(29, 1, 29)]
    [InlineData(30, 2, 0)]
    [InlineData(30 + 42 + 5, 3, 5)]
    [InlineData(1_000_000, 30, 0)]
    public void Experience_fills_levels_up_to_the_cap(int gained, int level, int exp)
    {
        var unit = new OwnedUnit { Id = World.Units.First(master => master.Rarity == Rarity.N).Id };

        unit.GainExp(gained);

        Assert.Equal((level, exp), (unit.Level, unit.Exp));
        // The stats in use and the level table shown to the player must give the same attack.
        Assert.Equal($"{unit.Stats.Atk}", unit.LevelTable().Single(row => row.lv == $"{level}").atk);
    }

    [Fact]
    public void Every_skill_is_one_that_the_battle_can_carry_out()
    {
        var units = World.Units.Select(unit => unit.CatalogueInfo()).ToList();
        var effects = units.SelectMany(unit => unit.active_skill_list).SelectMany(skill => skill.skill_effect_list)
            .Concat(units.SelectMany(unit => unit.sp_skill_list).SelectMany(skill => skill.skill_effect_list))
            .Concat(World.AllGear.SelectMany(gear => gear.CatalogueInfo().burst_skill_list).SelectMany(skill => skill.skill_effect_list));

        Assert.All(effects, effect =>
        {
            var type = (EffectType)effect.effect_type_id;
            // These ranges go by the numeric order of EffectType, so a value added or moved there
            // can change which effects count as helping or lasting.
            var helps = type is >= EffectType.HpRecoveryRate and <= EffectType.BufMax;
            var lasts = type is >= EffectType.HpRecoveryTurn and not (EffectType.StateRecovery or EffectType.SkillTimeCut
                or EffectType.SpCharge or EffectType.SkillTimeAdd or EffectType.SpChargeCut or EffectType.StateRelease);
            Assert.Equal(helps ? TargetType.ALLY : TargetType.ENEMY, (TargetType)effect.target_type_id);
            Assert.Equal(lasts, effect.turn_flag == "1");
            // The parameter must be negative for these three types and zero or more for the rest.
            Assert.Equal(type is EffectType.Poison or EffectType.Blood or EffectType.SpChargeCut, effect.state_param < 0);
        });
    }
}
