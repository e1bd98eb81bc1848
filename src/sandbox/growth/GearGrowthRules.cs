/*
 * Serves gear level-up and awakening, each with an info endpoint that reports the next step and an
 * action endpoint that takes it. An action checks the request, uses up the materials, changes the
 * target and only then builds its reply, so the reply shows the new state. The arithmetic comes
 * from GrowthFormulas and AwakeCosts, and the handling of material ids is shared with
 * UnitGrowthRules.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>Gear level-up, with its chance of a skill level, and gear awakening. Each reply names the step after the one taken.</summary>
static class GearGrowthRules
{
    /// <summary>The most materials that one level-up takes.</summary>
    public const int MaterialLimit = 20;

    [Endpoint(API_USER_WEAPON_LEVEL_UP_INFO)]
    static UserStrengthDto.UserWeaponLvupInfo LevelUpInfo(Call call) => LevelUpReply(call.Player, call.Player.GearWithId(call[USER_WEAPON_ID]));

    /// <summary>Experience past the cap is lost without a question: at the cap the materials still count towards the skill.</summary>
    [Endpoint(API_USER_WEAPON_LEVEL_UP)]
    static UserStrengthDto.UserWeaponLvupInfo LevelUp(Call call)
    {
        var player = call.Player;
        var target = player.GearWithId(call[USER_WEAPON_ID]);
        if (!target.Master.IsWeapon || !CanGrow(target))
            throw Refusal.BadRequest("これ以上強化できません");
        var ids = UnitGrowthRules.MaterialIds(call);
        // The target may not be among its own materials, since UseUp would take it from the
        // player.
        if (ids.Count is 0 or > MaterialLimit || ids.Contains(target.Id))
            throw Refusal.BadRequest("強化素材を選択してください");
        var materials = UnitGrowthRules.UseUpLevelMaterials(player, ids);
        // Worked out before anything on the target changes, because its skill level divides the
        // chance. An SR target at skill level 3 given one skilled SR weapon at skill level 1 gets
        // 4 / (4 * 3), cut to 33, and gains a level on a roll below 33.
        var chance = GrowthFormulas.SkillChance(target, materials);
        target.GainExp(materials.Sum(GrowthFormulas.MaterialExp));
        // One request gains one skill level at most, and the chance is 0 at the maximum, so the
        // level cannot pass it.
        if (chance > 0 && call.Dice.Next(100) < chance)
            target.SkillLevel++;
        call.Record(Deed.GearLevelUp);
        return LevelUpReply(player, target);
    }

    [Endpoint(API_USER_WEAPON_AWAKE_INFO)]
    static UserStrengthDto.UserWeaponAwakeInfo AwakeInfo(Call call) => AwakeReply(call.Player, call.Player.GearWithId(call[USER_WEAPON_ID]));

    [Endpoint(API_USER_WEAPON_AWAKE)]
    static UserStrengthDto.UserWeaponAwakeInfo Awake(Call call)
    {
        var player = call.Player;
        var target = player.GearWithId(call[USER_WEAPON_ID]);
        var cost = AwakeCosts.GearAwake(target) ?? throw new Refusal(ERROR_CODE_POP_MSG, "これ以上覚醒できません");
        var ids = UnitGrowthRules.MaterialIds(call);
        if (ids.Count != 1 || ids[0] == target.Id)
            throw Refusal.BadRequest("強化素材を選択してください");
        var material = player.GearWithId(ids[0]);
        // The cost names a copy of the same gear, but an awakening material of equal rarity will
        // do as well, so the cost's id alone cannot decide.
        if (!AwakeCosts.CanAwakeWith(target, material))
            throw Refusal.BadRequest("このギアは素材にできません");
        player.UseUp(ids);
        call.Spend(Reward.Gold(cost.Gold), "ギア覚醒");
        target.AwakeRank++;
        return AwakeReply(player, target);
    }

    /// <summary>Below its cap, or with a skill level still to gain.</summary>
    static bool CanGrow(OwnedGear gear) => gear.Level < gear.MaxLevel || gear.Master.HasSkills && gear.SkillLevel < gear.Master.MaxSkillLevel;

    static UserStrengthDto.UserWeaponLvupInfo LevelUpReply(Player player, OwnedGear gear) => new()
    {
        lvup_info = GrowthRecords.LvUpInfo(gear),
        lv_list = gear.LevelTable(),
        weapon_list = player.WeaponList(),
    };

    static UserStrengthDto.UserWeaponAwakeInfo AwakeReply(Player player, OwnedGear gear) => new()
    {
        weapon_awake_info = GrowthRecords.NextAwakening(gear, AwakeCosts.GearAwake(gear)),
        weapon_list = player.WeaponList(),
    };
}
