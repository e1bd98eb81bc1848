namespace Brevane.Artwork;

/// <summary>A gear type, by the number that it has in the protocol: eight weapons and four materials.</summary>
public enum WeaponKind
{
    Katana = 11,
    Sword,
    Axe,
    Fist,
    Gun,
    Rifle,
    Throw,
    Machine,
    SkillMaterial = 97,
    LevelMaterial,
    UnitAwakeMaterial,
    GearAwakeMaterial,
}
