namespace Brevane.Sandbox;

/// <summary>How an automatic formation fills the members' gear slots: each slot with the strongest weapon that suits its unit.</summary>
static class AutoGear
{
    public static Func<OwnedUnit, OwnedGear, bool> ByAttribute(Element element) => (_, gear) => gear.Master.Element == element;

    public static bool ByWeaponType(OwnedUnit unit, OwnedGear gear) => gear.Master.Kind == unit.Master.Weapon;

    /// <summary>Takes only gear that no other unit carries, and leaves a slot as it was when nothing suits it.</summary>
    public static void Fit(Player player, List<OwnedUnit> members, Func<OwnedUnit, OwnedGear, bool> suits)
    {
        foreach (var unit in members)
        {
            for (var slot = 1; slot <= OwnedUnit.GearSlots; slot++)
            {
                var best = player.Gear
                    .Where(gear => gear.Master.IsWeapon && (gear.UnitId is null || gear.UnitId == unit.Id && gear.Slot == slot) && suits(unit, gear))
                    .MaxBy(gear => gear.Stats.Total);
                if (best is not null)
                    player.Equip(unit, slot, best);
            }
        }
    }
}
