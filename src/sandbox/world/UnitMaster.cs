namespace Brevane.Sandbox;

/// <summary>A unit of the catalogue: its profile with its numbers and skills.</summary>
public sealed class UnitMaster(UnitProfile profile) : IGrowing
{
    public const int MaxLimitLevel = 5;

    readonly UnitSkillSet skills = UnitSkillSet.Of(profile.Id);

    /// <summary>The ids that have skills: each unit of the roster needs a set, and no other id has one.</summary>
    public static IEnumerable<string> SkilledIds => UnitSkillSet.Ids;

    public UnitProfile Profile => profile;
    public string Id => profile.Id;
    public string Name => profile.Name;
    public Rarity Rarity => (Rarity)profile.Rarity;
    public Element Element => (Element)profile.Attribute;
    public WeaponKind Weapon => (WeaponKind)profile.WeaponType;
    public UnitStyle Style { get; } = UnitStyle.Of(profile);

    /// <summary>The weapon that the unit arrives with; it has the unit's type, attribute and rarity.</summary>
    public GearMaster OwnGear => field ??= World.Gear(Weapon, Element, Rarity);

    public ExpCurve Curve => ExpCurve.Unit;
    public int MaxAwakeRank => profile.Rarity;
    public int CriticalRate => 4 + profile.Rarity;

    /// <summary>The size of the limit gauge.</summary>
    public int LimitGauge => Rarity >= Rarity.SR ? 800 : 600;

    public int Agility => 2 * profile.Rarity + Weapon switch
    {
        WeaponKind.Katana or WeaponKind.Fist => 120,
        WeaponKind.Gun or WeaponKind.Throw => 110,
        WeaponKind.Sword or WeaponKind.Rifle => 100,
        _ => 85,
    };

    /// <summary>One or two.</summary>
    public IEnumerable<Skill> BattleSkills
    {
        get
        {
            yield return new Skill(profile.SkillAId, profile.Skills.A.Name, profile.AttackHits, skills.A) { WaitTurns = 3 };
            if (skills.B.Length > 0)
                yield return new Skill(profile.SkillBId, profile.Skills.B.Name, profile.AttackHits, skills.B) { WaitTurns = 5 };
        }
    }

    public Passive? Passive => skills.Passive;

    public static string SpeedName(int agility) => agility switch
    {
        >= 120 => "S",
        >= 110 => "A",
        >= 100 => "B",
        _ => "C",
    };

    public int MaxLevel(int awakeRank) => 20 + 10 * (profile.Rarity + awakeRank);

    public Stats StatsAt(int level) => new(
        (600 + 150 * profile.Rarity + (level - 1) * (30 + 6 * profile.Rarity)) * Style.HpPercent / 100,
        (200 + 50 * profile.Rarity + (level - 1) * (10 + 2 * profile.Rarity)) * Style.AtkPercent / 100);

    /// <summary>Null for a unit that has none.</summary>
    public Skill? LimitSkill(int level) => skills.Limit.Length == 0
        ? null
        : new Skill(profile.LimitSkillId, profile.Skills.Limit.Name, profile.LimitHits, skills.Limit).AtLevel(level);
}
