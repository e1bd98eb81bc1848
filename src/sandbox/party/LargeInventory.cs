namespace Brevane.Sandbox;

/// <summary>A test's way to give a player a full armoury: every gear of the catalogue over and over, in every state a list shows.</summary>
public static class LargeInventory
{
    /// <summary>
    /// Adds gear until the player holds <paramref name="count"/>: every rarity, attribute and type in turn, with every seventh at its
    /// highest level, every fifth locked, and the first weapons on the player's units. Materials and N weapons have no skill.
    /// </summary>
    public static void FillArmoury(this Player player, int count, DateTimeOffset now)
    {
        player.MaxGear = Math.Max(player.MaxGear, count);
        var catalogue = World.AllGear;
        for (var index = player.Gear.Count; index < count; index++)
        {
            var gear = player.AddGear(catalogue[index % catalogue.Count].Id, now.AddMinutes(-index));
            if (index % 7 == 3 && gear.Master.IsWeapon)
            {
                gear.AwakeRank = gear.Master.MaxAwakeRank;
                gear.Level = gear.MaxLevel;
            }
            gear.IsLocked = index % 5 == 1;
        }
        var spare = player.Gear.Where(gear => gear.Master.IsWeapon && gear.UnitId is null).GetEnumerator();
        foreach (var unit in player.Units)
        {
            for (var slot = 1; slot <= OwnedUnit.GearSlots; slot++)
            {
                if (!player.GearOn(unit).Any(worn => worn.Slot == slot) && spare.MoveNext())
                    player.Equip(unit, slot, spare.Current);
            }
        }
    }
}
