namespace Brevane.Artwork;

/// <summary>Who a unit is. The second and third digits of its id give its attribute and its weapon.</summary>
/// <param name="Rarity">1 (N) to 4 (SSR).</param>
public sealed record UnitProfile(string Id, int Rarity, string Name, string Epithet)
{
    public required string Profile { get; init; }

    /// <summary>Said on joining the player.</summary>
    public required string Greeting { get; init; }

    /// <summary>Said when tapped on the home screen.</summary>
    public required string[] Lines { get; init; }

    /// <summary>Battle skill A, battle skill B and the limit skill.</summary>
    public required (UnitSkill A, UnitSkill B, UnitSkill Limit) Skills { get; init; }

    public bool IsBoy { get; init; }

    /// <summary>1 fire, 2 water, 3 earth, 4 wind, 5 light, 6 dark.</summary>
    public int Attribute => Id[1] - '0';

    /// <summary>11 katana, 12 sword, 13 axe, 14 fist, 15 gun, 16 rifle, 17 throwing, 18 machine.</summary>
    public int WeaponType => 10 + Id[2] - '0';

    public string SkillAId => Id + "1";
    public string SkillBId => Id + "2";
    public string LimitSkillId => Id + "3";

    /// <summary>Hits of the "attack" animation, which the normal attack and both battle skills play.</summary>
    public int AttackHits => Weapon switch
    {
        WeaponKind.Axe or WeaponKind.Rifle => 1,
        WeaponKind.Fist or WeaponKind.Gun or WeaponKind.Machine => 3,
        _ => 2,
    };

    /// <summary>Hits of the "skill" animation, which the limit skill plays.</summary>
    public int LimitHits => AttackHits + 2;

    public WeaponKind Weapon => (WeaponKind)WeaponType;
    public Element Element => (Element)Attribute;

    internal void PaintWeapon(SKCanvas canvas) => WeaponArt.Paint(canvas, Weapon, Element, (Rarity)Rarity, line: 3.2f);
}
