namespace Brevane.Sandbox;

public sealed partial class Player
{
    /// <summary>In the order obtained.</summary>
    public List<OwnedGear> Gear { get; set; } = [];

    /// <summary>The catalogue ids of all gear that the player has ever held.</summary>
    public HashSet<string> KnownGear { get; set; } = [];

    public int MaxGear { get; set; } = 300;
    public int LastGearNumber { get; set; }

    /// <summary>Refuses a "user_weapon_id" that the player does not own.</summary>
    public OwnedGear GearWithId(string id) => Gear.Find(gear => gear.Id == id) ?? throw Refusal.NotFound("所持していないギアです");

    /// <summary>In slot order.</summary>
    public IEnumerable<OwnedGear> GearOn(OwnedUnit unit) => Gear.Where(gear => gear.UnitId == unit.Id).OrderBy(gear => gear.Slot);

    /// <summary>Adds a copy whatever the holding limit; rewards go through <see cref="Grant"/>.</summary>
    public OwnedGear AddGear(string masterId, DateTimeOffset now)
    {
        var gear = new OwnedGear
        {
            MasterId = World.Gear(masterId).Id,
            Id = $"{++LastGearNumber}",
            Obtained = now,
        };
        Gear.Add(gear);
        KnownGear.Add(masterId);
        return gear;
    }

    /// <summary>Moves a weapon from wherever it is into a slot (from 1), taking off what was there. Null only empties the slot.</summary>
    public void Equip(OwnedUnit unit, int slot, OwnedGear? gear)
    {
        if (slot is < 1 or > OwnedUnit.GearSlots || gear is { Master.IsWeapon: false })
            throw Refusal.BadRequest("このギアは装備できません");
        if (GearOn(unit).FirstOrDefault(worn => worn.Slot == slot) is { } previous)
            (previous.UnitId, previous.Slot) = (null, 0);
        if (gear is not null)
            (gear.UnitId, gear.Slot) = (unit.Id, slot);
    }

    /// <summary>Takes gear away as material or for sale, and returns it. Refuses copies that are missing, repeated or not spare.</summary>
    public List<OwnedGear> UseUp(IEnumerable<string> ids)
    {
        List<OwnedGear> used = [.. ids.Select(GearWithId)];
        if (used.Distinct().Count() < used.Count)
            throw Refusal.BadRequest();
        if (!used.TrueForAll(gear => gear.IsSpare))
            throw Refusal.BadRequest("ロック中または装備中のギアは使用できません");
        Gear.RemoveAll(used.ToHashSet().Contains);
        return used;
    }

    IEnumerable<OwnedGear> SpareCopies(string masterId) => Gear.Where(gear => gear.MasterId == masterId && gear.IsSpare);
}
