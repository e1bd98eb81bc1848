namespace Brevane.Sandbox;

/// <summary>The strengthening arithmetic that the client previews, so that what it shows is what the server does.</summary>
public static class GrowthFormulas
{
    /// <summary>Experience per level of a material above its first.</summary>
    public const int ChildWeaponFactor = 3;

    public static int MaterialExp(OwnedGear material) => material.Master.MaterialExp + ChildWeaponFactor * (material.Level - 1);

    public static bool HasSkill(GearMaster gear) => gear.HasSkills;

    /// <summary>Whether, as a material, it counts towards the chance of a skill level.</summary>
    public static bool RaisesSkill(GearMaster material) => material.Kind == WeaponKind.SkillMaterial || material.IsWeapon && HasSkill(material);

    /// <summary>The chance in whole percent, 0 to 100, that the materials raise the target's skill level; 0 without a skill to raise.</summary>
    public static int SkillChance(OwnedGear target, IEnumerable<OwnedGear> materials)
    {
        if (!HasSkill(target.Master) || target.SkillLevel >= target.Master.MaxSkillLevel)
            return 0;
        var sum = 0f;
        foreach (var material in materials.Where(material => RaisesSkill(material.Master)))
            sum += MaterialWeight(material.Master) * material.SkillLevel;
        var baseWeight = target.Master.Rarity switch
        {
            Rarity.R => 1f,
            Rarity.SR => 4f,
            Rarity.SSR => 8f,
            _ => 4f,
        };
        return (int)Math.Clamp(sum / (baseWeight * target.SkillLevel) * 100f, 0f, 100f);
    }

    static float MaterialWeight(GearMaster material) => (material.Rarity, material.Kind == WeaponKind.SkillMaterial) switch
    {
        (Rarity.R, true) => 2.0f,
        (Rarity.R, false) => 1.0f,
        (Rarity.SR, true) => 4.8f,
        (Rarity.SR, false) => 4.0f,
        (Rarity.SSR, _) => 40.0f,
        _ => 0f,
    };
}
