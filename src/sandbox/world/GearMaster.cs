namespace Brevane.Sandbox;

/// <summary>A weapon or material of the catalogue. Materials neither grow nor have skills; nor do N weapons have skills.</summary>
public sealed class GearMaster(GearDesign design) : IGrowing
{
    readonly int grade = (int)design.Rarity;

    public GearDesign Design => design;
    public string Id => design.Id;
    public string Name => design.Name;
    public Rarity Rarity => design.Rarity;
    public Element Element => design.Element;
    public WeaponKind Kind => design.Kind;
    public bool IsWeapon => Kind.IsWeapon();
    public bool HasSkills => IsWeapon && Rarity > Rarity.N;

    /// <summary>The unit whose own weapon this is, if any.</summary>
    public UnitMaster? Owner => World.Units.FirstOrDefault(unit => unit.OwnGear == this);

    public ExpCurve Curve => ExpCurve.Gear;
    public int MaxAwakeRank => IsWeapon ? 4 : 0;
    public int MaxSkillLevel => HasSkills ? 10 : 1;

    /// <summary>The experience that a level-1 copy gives as a material.</summary>
    public int MaterialExp => Kind == WeaponKind.LevelMaterial ? 40 << (2 * grade) : 25 << grade;

    /// <summary>The gold that a copy sells for.</summary>
    public int Price => 100 * grade * grade;

    /// <summary>The gear-burst level, 1 to 3, at which the burst skill fires.</summary>
    public int BurstNo => grade - 1;

    public int MaxLevel(int awakeRank) => IsWeapon ? 10 * (1 + grade + awakeRank) : 1;

    public Stats StatsAt(int level)
    {
        if (!IsWeapon)
            return new Stats(1, 1);
        var strength = 20 + 20 * grade + (level - 1) * (1 + grade);
        var atkPercent = GearSkills.AtkPercent(Kind);
        return new Stats(2 * strength * (200 - atkPercent) / 100, strength * atkPercent / 100);
    }

    /// <summary>Its level is one more than the awakening rank.</summary>
    public Skill? BurstSkill(int level) =>
        HasSkills ? new Skill(Id + "1", design.BurstName, 1, GearSkills.Burst(Kind, BurstNo)).AtLevel(level) : null;

    public Passive? Passive(int skillLevel) => HasSkills ? GearSkills.Passive(Kind, Element, 2 * grade + skillLevel - 1) : null;
}
