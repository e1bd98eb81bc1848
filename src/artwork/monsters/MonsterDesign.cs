namespace Brevane.Artwork;

/// <summary>A monster of the sample world. <paramref name="Weapon"/> picks the sound of its blows.</summary>
public sealed record MonsterDesign(
    MonsterFamily Family, Element Element, string Name, string Description, WeaponKind Weapon, string SkillName, string LimitName)
{
    /// <summary>The monster's image id. Its first two digits, which stand for the attribute, name its effect bundle.</summary>
    public string Id { get; } = $"3{(int)Element}08{(int)Family}";

    public bool IsBoss => Family >= MonsterFamily.Dragon;

    /// <summary>Its display size in battle, where a picture of size 1 fills a box of about 400 units.</summary>
    public float Size => Family switch
    {
        MonsterFamily.Slime => 0.8f,
        MonsterFamily.Golem => 1.3f,
        MonsterFamily.Wolf => 1.1f,
        _ => IsBoss ? 2 : 1,
    };
}
