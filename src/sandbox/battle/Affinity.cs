namespace Brevane.Sandbox;

/// <summary>The damage of each attribute against each other, in percent: water beats fire beats wind beats earth beats water; light and dark beat each other.</summary>
public static class Affinity
{
    const int Strong = 150;
    const int Weak = 70;
    const int Even = 100;

    static readonly Dictionary<Element, Element> Beats = new()
    {
        [Element.Water] = Element.Fire,
        [Element.Fire] = Element.Wind,
        [Element.Wind] = Element.Earth,
        [Element.Earth] = Element.Water,
    };

    public static int Rate(Element attacker, Element defender)
    {
        if (Beats.TryGetValue(attacker, out var prey) && prey == defender)
            return Strong;
        if (Beats.TryGetValue(defender, out var hunter) && hunter == attacker)
            return Weak;
        return attacker != defender && attacker is Element.Light or Element.Dark && defender is Element.Light or Element.Dark ? Strong : Even;
    }

    /// <summary>The attribute whose blows do most against an enemy of this one; <see cref="Element.None"/> for an enemy of none.</summary>
    public static Element StrongAgainst(Element enemy) =>
        Heraldry.Elements.FirstOrDefault(attacker => Rate(attacker, enemy) == Strong, Element.None);

    /// <summary>The attribute whose blows do least against an enemy of this one; null when none fares worse than even.</summary>
    public static Element? WeakAgainst(Element enemy) =>
        Heraldry.Elements.Where(attacker => Rate(attacker, enemy) == Weak).Select(attacker => (Element?)attacker).FirstOrDefault();

    /// <summary>A row for every attribute, as the party's and as the enemies'.</summary>
    public static List<UserBattleDto.AttributeInfo> Table() =>
    [
        .. from side in new[] { UnitType.UNIT, UnitType.MONSTER }
           from attacker in Heraldry.Elements
           select new UserBattleDto.AttributeInfo
           {
               attribute_id = $"{(int)attacker}",
               target_type_id = $"{(int)side}",
               name = attacker.Caption(),
               fire = Rate(attacker, Element.Fire),
               water = Rate(attacker, Element.Water),
               earth = Rate(attacker, Element.Earth),
               wind = Rate(attacker, Element.Wind),
               light = Rate(attacker, Element.Light),
               dark = Rate(attacker, Element.Dark),
               none = Even,
           },
    ];
}
