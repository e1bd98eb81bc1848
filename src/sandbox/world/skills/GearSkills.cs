/*
 * Maps a weapon's kind to its share of attack, its burst effects and its passive. GearMaster
 * supplies the numbers, and asks for skills only when HasSkills holds: the last arm of each switch
 * would give a material skills too.
 */
using static Brevane.Game.EffectType;
using static Brevane.Sandbox.Aim;
using static Brevane.Sandbox.Effect;

namespace Brevane.Sandbox;

/// <summary>What sets the weapon types apart.</summary>
static class GearSkills
{
    /// <summary>Above 100 a weapon trades HP for attack.</summary>
    public static int AtkPercent(WeaponKind kind) => kind switch
    {
        WeaponKind.Axe or WeaponKind.Rifle => 120,
        WeaponKind.Katana or WeaponKind.Gun => 110,
        WeaponKind.Sword or WeaponKind.Fist => 100,
        _ => 85,
    };

    /// <summary>
    /// Takes a burstNo from 1 to 3. At 2, a katana strikes for 220%, while a sword strikes for 160%
    /// and raises the party's defence by 10.
    /// </summary>
    public static Effect[] Burst(WeaponKind kind, int burstNo) => kind switch
    {
        WeaponKind.Katana => [Strike(100 + 60 * burstNo)],
        WeaponKind.Sword => [Strike(80 + 40 * burstNo), Boost(DefUp, Party, 5 * burstNo)],
        WeaponKind.Axe => [Strike(80 + 40 * burstNo), Weaken(DefDown, Foe, 5 * burstNo)],
        WeaponKind.Fist => [Strike(80 + 40 * burstNo), Boost(AtkUp, Self, 10 * burstNo)],
        WeaponKind.Gun => [Sweep(80 + 30 * burstNo)],
        WeaponKind.Rifle => [new(ThroughDamage, Foe, 100 + 50 * burstNo)],
        WeaponKind.Throw => [Heal(30 * burstNo)],
        _ => [new(FixDamage, Foes, 300 * burstNo)],
    };

    /// <summary>
    /// GearMaster passes 2 * grade + skillLevel - 1: grade 2 at skill level 10 gives 13, which an
    /// axe doubles to 26.
    /// </summary>
    public static Passive Passive(WeaponKind kind, Element element, int amount) => kind switch
    {
        WeaponKind.Katana => new("見切り", CriRateUp, Self, amount),
        WeaponKind.Sword => new($"{element.Caption()}の旗印", AtkUp, AlliesOf(element), amount),
        WeaponKind.Axe => new("剛力", AtkUp, Self, 2 * amount),
        WeaponKind.Fist => new("不屈", DefUp, Self, 2 * amount),
        WeaponKind.Gun => new("早撃ち", ActiveSkillDamageUp, Self, 2 * amount),
        WeaponKind.Rifle => new("一点集中", SpSkillDamageUp, Self, 2 * amount),
        WeaponKind.Throw => new("身かわし", AvoidUp, Self, amount),
        _ => new("自動装甲", DamageCut, Self, amount),
    };
}
