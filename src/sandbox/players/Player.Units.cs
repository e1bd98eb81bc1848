namespace Brevane.Sandbox;

public sealed partial class Player
{
    public const int DeckCount = 5;
    public const int DeckSize = 5;

    /// <summary>In the order obtained.</summary>
    public List<OwnedUnit> Units { get; set; } = [];

    /// <summary>The unit ids of each deck, leader first. The deck at index i has the id i + 1.</summary>
    public List<List<string>> Decks { get; set; } = [.. Enumerable.Range(0, DeckCount).Select(_ => new List<string>())];

    /// <summary>The unit lent to other players, by attribute; <see cref="Element.None"/> is the slot that takes any.</summary>
    public Dictionary<Element, string> Supports { get; set; } = [];

    /// <summary>Chosen for the home screen; without one, the first deck's leader stands there.</summary>
    public string? FavouriteUnitId { get; set; }

    public string HomeUnitId => FavouriteUnitId ?? Decks[0][0];

    public bool Owns(string unitId) => Units.Exists(unit => unit.Id == unitId);

    /// <summary>Refuses a unit that the player does not own.</summary>
    public OwnedUnit Unit(string id) => Units.Find(unit => unit.Id == id) ?? throw Refusal.NotFound("所持していないユニットです");

    /// <summary>The members, leader first. Refuses an unknown deck.</summary>
    public List<OwnedUnit> Deck(int deckId) => [.. Decks[DeckIndex(deckId)].Select(Unit)];

    /// <summary>Refuses anything but one to five different units that the player owns.</summary>
    public void SetDeck(int deckId, IEnumerable<string> unitIds)
    {
        List<string> members = [.. unitIds.Select(id => Unit(id).Id)];
        if (members.Count is 0 or > DeckSize || members.Distinct().Count() < members.Count)
            throw Refusal.BadRequest("パーティの編成が正しくありません");
        Decks[DeckIndex(deckId)] = members;
    }

    /// <summary>A new unit fills the support slots and decks that are still empty; a duplicate raises the limit skill instead.</summary>
    public OwnedUnit AddUnit(string id, DateTimeOffset now)
    {
        if (Owns(id))
        {
            var known = Unit(id);
            if (known.Master.LimitSkill(known.LimitLevel) is not null && known.LimitLevel < UnitMaster.MaxLimitLevel)
                known.LimitLevel++;
            return known;
        }

        var unit = new OwnedUnit { Id = id, Obtained = now };
        Supports.TryAdd(unit.Master.Element, id);
        Supports.TryAdd(Element.None, id);
        Units.Add(unit);
        foreach (var deck in Decks.Where(deck => deck.Count == 0))
            deck.Add(id);
        return unit;
    }

    /// <summary>Adds a unit with its own weapon in its first slot.</summary>
    public OwnedUnit Recruit(string id, DateTimeOffset now)
    {
        var unit = AddUnit(id, now);
        Equip(unit, slot: 1, AddGear(unit.Master.OwnGear.Id, now));
        return unit;
    }

    /// <summary>A unit's stats with those of its gear.</summary>
    public Stats EquippedStats(OwnedUnit unit) => GearOn(unit).Aggregate(unit.Stats, (sum, gear) => sum + gear.Stats);

    int DeckIndex(int deckId) => deckId >= 1 && deckId <= Decks.Count ? deckId - 1 : throw Refusal.NotFound();
}
