using System.Globalization;
using static Brevane.Game.EffectType;

namespace Brevane.Sandbox;

/// <summary>The enemies of a battle as the protocol has them.</summary>
public static class WaveMonsters
{
    const int BossGauge = 500;

    /// <summary>
    /// The enemies of one wave; <paramref name="tutorialHp"/>, when given, is the HP of each, so that a wave of the tutorial
    /// outlasts its first turn. Ids are unique within the wave.
    /// </summary>
    public static List<UnitEntity.MonsterInfo> Wave(WavePlan wave, int waveIndex, int? tutorialHp, bool harmless) =>
        [.. wave.Foes.Select((foe, index) => Info(foe, $"{foe.Design.Id}{waveIndex + 1}{index + 1}", tutorialHp, harmless))];

    static UnitEntity.MonsterInfo Info(FoePlan foe, string id, int? tutorialHp, bool harmless)
    {
        var design = foe.Design;
        var level = foe.Level;
        var might = foe.Might;
        var skills = Skills(design, foe.IsBoss);
        return new UnitEntity.MonsterInfo
        {
            monster_id = id,
            monster_name = design.Name,
            monster_lv = $"{level}",
            attribute_id = (int)design.Element,
            hp = tutorialHp ?? (int)(might * (600 + 120 * level)),
            atk = harmless ? 1 : (int)(MathF.Sqrt(might) * (80 + 15 * level)),
            agi = 4 + level + (int)design.Family,
            def = Defence(level).ToString("0.00", CultureInfo.InvariantCulture),
            cri_rate = 3 + level / 4,
            // A harmless attack takes a point of HP or so, and shown as two hits it would read as two zeros.
            attack_count = harmless ? 1 : 1 + (int)design.Family % 2,
            gambit_id = foe.IsBoss ? Gambits.Boss : skills.Count > 1 ? Gambits.Skilled : Gambits.Brute,
            weapon_type_id = (int)design.Weapon,
            unit_type_id = foe.AsSkeleton ? 1 : 0,
            spd_name = UnitMaster.SpeedName(4 + level),
            image_id = design.Id,
            size = $"{design.Size.ToString(CultureInfo.InvariantCulture)}",
            sp_skill_info = foe.IsBoss ? Limit(design) : null,
            active_skill_list = skills,
            auto_skill_list = foe.IsBoss ? [Guard()] : [],
            resist_list = design.Family == MonsterFamily.Slime ? [new() { effect_type_id = (int)Poison, state_rate = 30, down_rate = 30, hold_turn = 2 }] : [],
        };
    }

    /// <summary>What a blow on the enemy is divided by: a small decimal that grows with its level.</summary>
    public static float Defence(int level) => 1 + 0.04f * level;

    /// <summary>At most two battle skills: a blow of its own, and for the stronger kinds a state.</summary>
    static List<UnitEntity.ActiveSkillInfo> Skills(MonsterDesign design, bool isBoss)
    {
        var blow = new Skill(design.Id + "1", design.SkillName, 1, [Effect.Strike(160)]) { WaitTurns = 2 };
        if (design.Family is MonsterFamily.Slime or MonsterFamily.TinSoldier && !isBoss)
            return [blow.AsBattleSkill()];
        var state = design.Family switch
        {
            MonsterFamily.Bat => Effect.Ail(Darkness, Aim.Foe, 60),
            MonsterFamily.Wolf => Effect.Ail(Blood, Aim.Foe, 70),
            MonsterFamily.Beetle => Effect.Weaken(DefDown, Aim.Foes, 20),
            MonsterFamily.Mimic => Effect.Ail(Poison, Aim.Foes, 50),
            MonsterFamily.Phantom => Effect.Ail(Sleep, Aim.Foe, 50),
            _ => Effect.Weaken(AtkDown, Aim.Foes, 20),
        };
        var second = new Skill(design.Id + "2", design.SkillName + "・改", 1, [Effect.Strike(120), state]) { WaitTurns = 3 };
        return [blow.AsBattleSkill(), second.AsBattleSkill()];
    }

    static UnitEntity.SpSkillInfo Limit(MonsterDesign design) =>
        new Skill(design.Id + "9", design.LimitName, 2, [Effect.Sweep(220), Effect.Weaken(SpChargeCut, Aim.Foes, 30)]).AsLimitSkill(BossGauge);

    /// <summary>A boss takes a tenth less from every blow.</summary>
    static UnitEntity.AutoSkillInfo Guard() => new()
    {
        auto_skill_id = "1",
        name = "鉄壁",
        skill_name = "鉄壁",
        description = "受けるダメージを10%軽減",
        effect_type_id = (int)DamageCut,
        state_rate = 100,
        state_param = 10,
        turn_flag = "0",
        target_type_id = (int)TargetType.ALLY,
        target_range_type_id = (int)TargetRangeType.NORMAL,
        target_id = (int)RangeTypeNormal.SELF,
    };
}
