/*
 * Strengthens units in three ways: experience from materials, awakening with crystals, and
 * limit-skill levels bought with stars. Each way has an info endpoint and an action endpoint that
 * share one reply builder. The action changes the unit before calling the builder, which works out
 * the cost afresh from the new rank or level. MaterialIds and UseUpLevelMaterials also serve
 * GearGrowthRules, so a change to either affects gear as well.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>Unit level-up, awakening and limit-skill level-up. Each reply names the step after the one taken.</summary>
static class UnitGrowthRules
{
    [Endpoint(API_USER_UNIT_LEVEL_UP_INFO)]
    static UserStrengthDto.UserUnitLvupInfo LevelUpInfo(Call call) => LevelUpReply(call.Player, call.Player.Unit(call[UNIT_ID]));

    /// <summary>Experience beyond the cap is lost, so the player is asked first.</summary>
    [Endpoint(API_USER_UNIT_LEVEL_UP)]
    static UserStrengthDto.UserUnitLvupInfo LevelUp(Call call)
    {
        var player = call.Player;
        var unit = player.Unit(call[UNIT_ID]);
        // A unit at its cap has nothing left to gain from materials, unlike gear, which may still
        // raise its skill.
        if (unit.Level >= unit.MaxLevel)
            throw Refusal.BadRequest("最大レベルに達しています");
        var ids = MaterialIds(call);
        if (ids.Count is 0 or > GearGrowthRules.MaterialLimit)
            throw Refusal.BadRequest("強化素材を選択してください");
        var materials = UseUpLevelMaterials(player, ids);
        var gained = materials.Sum(GrowthFormulas.MaterialExp);
        // Exp counts from the start of the current level, as ToCap does. At level 8 with a cap of
        // 10 and spans of 100 and 120, ToCap is 220; with 30 Exp held and 250 gained, 60 is
        // wasted. Zero or less means that everything fits and no question is asked.
        var wasted = unit.Exp + gained - ToCap(unit);
        if (wasted > 0 && call.Optional(FORCE_FLAG) != "1")
            throw new Refusal(ERROR_CODE_POP_MSG, "最大レベルを超える経験値は失われます。\n強化しますか？");
        unit.GainExp(gained);
        call.Record(Deed.UnitLevelUp);
        return LevelUpReply(player, unit);
    }

    [Endpoint(API_USER_UNIT_AWAKE_INFO)]
    static UserStrengthDto.UserUnitAwakeInfo AwakeInfo(Call call) => AwakeReply(call.Player, call.Player.Unit(call[UNIT_ID]));

    [Endpoint(API_USER_UNIT_AWAKE)]
    static UserStrengthDto.UserUnitAwakeInfo Awake(Call call)
    {
        var player = call.Player;
        var unit = player.Unit(call[UNIT_ID]);
        // Read from the rank before it goes up: at rank 2 the cost is 9000 gold and three SR
        // crystals of the unit's attribute.
        var cost = AwakeCosts.UnitAwake(unit) ?? throw new Refusal(ERROR_CODE_POP_MSG, "これ以上限界突破できません");
        var materials = player.UseUp(MaterialIds(call));
        // The count must match exactly, so extra crystals are refused too. It also catches an
        // empty list, for which TrueForAll is true.
        if (materials.Count != cost.Material.Count || !materials.TrueForAll(gear => gear.MasterId == cost.Material.Id))
            throw new Refusal(ERROR_CODE_POP_MSG, "限界突破の素材が足りません");
        // Only the gold is spent here, as UseUp has already taken the crystals.
        call.Spend(Reward.Gold(cost.Gold), "限界突破");
        unit.AwakeRank++;
        return AwakeReply(player, unit);
    }

    [Endpoint(API_USER_UNIT_SP_SKILL_INFO)]
    static UserStrengthDto.UserUnitSpSkillInfo LimitSkillInfo(Call call) => LimitSkillReply(call.Player, call.Player.Unit(call[UNIT_ID]));

    [Endpoint(API_USER_UNIT_SP_SKILL_UP)]
    static UserStrengthDto.UserUnitSpSkillInfo LimitSkillUp(Call call)
    {
        var player = call.Player;
        var unit = player.Unit(call[UNIT_ID]);
        // The current limit level sets the price: going from level 3 to 4 takes 6000 gold and
        // three stars. Null covers both the top level and a unit without a limit skill at this
        // level.
        var cost = AwakeCosts.LimitSkill(unit) ?? throw new Refusal(ERROR_CODE_POP_MSG, "リミットスキルは最大レベルです");
        call.Spend(Reward.Gold(cost.Gold), "リミットスキル強化");
        call.Spend(cost.Material, "リミットスキル強化");
        unit.LimitLevel++;
        return LimitSkillReply(player, unit);
    }

    /// <summary>
    /// The ids keep the request's order, and a missing id becomes an empty string, so it still
    /// counts towards the callers' limits.
    /// </summary>
    internal static List<string> MaterialIds(Call call) =>
        [.. call.List<WeaponEntity.PostWeaponInfo>(WEAPON_LIST).Select(material => material.user_weapon_id ?? "")];

    /// <summary>Takes a level-up's materials from the player. A unit's awakening material feeds no level-up, of a unit or of gear.</summary>
    internal static List<OwnedGear> UseUpLevelMaterials(Player player, List<string> ids)
    {
        var materials = player.UseUp(ids);
        if (materials.Exists(gear => gear.Master.Kind == WeaponKind.UnitAwakeMaterial))
            throw Refusal.BadRequest("このギアは素材にできません");
        return materials;
    }

    /// <summary>The experience from the start of the current level to the cap.</summary>
    static int ToCap(Owned owned) =>
        Enumerable.Range(owned.Level, Math.Max(0, owned.MaxLevel - owned.Level)).Sum(owned.Growth.Curve.Span);

    static UserStrengthDto.UserUnitLvupInfo LevelUpReply(Player player, OwnedUnit unit) => new()
    {
        lvup_info = GrowthRecords.LvUpInfo(unit),
        lv_list = unit.LevelTable(),
        unit_info = player.UnitInfo(unit),
        weapon_list = player.WeaponList(),
    };

    static UserStrengthDto.UserUnitAwakeInfo AwakeReply(Player player, OwnedUnit unit) => new()
    {
        unit_awake_info = GrowthRecords.NextAwakening(unit, AwakeCosts.UnitAwake(unit)),
        weapon_list = player.WeaponList(),
    };

    /// <summary>
    /// While a further level exists, the reply gives that level, its cost and how many stars the
    /// player holds. After the last it repeats the current level with zero amounts and no item id.
    /// </summary>
    static UserStrengthDto.UserUnitSpSkillInfo LimitSkillReply(Player player, OwnedUnit unit) => new()
    {
        unit_sp_skill_info = AwakeCosts.LimitSkill(unit) is { } cost
            ? new()
            {
                sp_skill_lv = $"{unit.LimitLevel + 1}",
                gold = $"{cost.Gold}",
                item_info = new()
                {
                    item_id = cost.Material.Id,
                    item_count = $"{cost.Material.Count}",
                    user_count = $"{player.Holding(cost.Material)}",
                    rarity = Wire.Id(cost.Material.Rarity),
                },
            }
            : new() { sp_skill_lv = $"{unit.LimitLevel}", gold = "0", item_info = new() { item_count = "0", user_count = "0" } },
        unit_info = player.UnitInfo(unit),
    };
}
