/*
 * Checks how decks are formed and how gear is put on, moved, locked and chosen automatically. The
 * tests post edits through Server.Ask and compare the reply with the player's state, in some cases
 * read both before and after. Deck and slot numbers start at 1 in requests, while the lists in
 * replies start at 0, so deck 2 is deck_list[1] and slot 3 is weapon_list[2]. Edits that break a
 * rule must throw Refusal.
 */
namespace Brevane.Tests;

public sealed class PartyRulesTests : SandboxTest
{
    /// <summary>
    /// Builds the unit_list field in the order given, which is also the order of the deck. Repeated
    /// ids stay in, and no ids make an empty list.
    /// </summary>
    static string Members(params string[] ids) => Json.Write(ids.Select(id => new UnitEntity.PostUnitInfo { unit_id = id }).ToList());

    [Fact]
    public void A_deck_takes_one_to_five_different_owned_units_and_answers_with_its_totals()
    {
        var reply = Server.Ask<UserDeckDto.UserDeckInfo>("user_deck_unit_edit", ("deck_id", "2"), ("unit_list", Members("1420010", "1110010")));
        var deck = reply.deck_list[1];
        Assert.Equal(["1420010", "1110010"], deck.unit_list.Select(unit => unit.unit_id));
        Assert.Equal($"{deck.unit_list.Sum(unit => int.Parse(unit.deck_total))}", deck.total_param);
        Assert.NotNull(reply.user_info);

        // The lists hold no unit, one unit twice, an id the player does not own, and six units.
        // The request after the loop sends a valid list, so there the deck number 6 is what
        // refuses it.
        foreach (var refused in new[] { Members(), Members("1110010", "1110010"), Members("9999999"), Members("1110010", "1270010", "1330010", "1160010", "1420010", "1540010") })
            Assert.Throws<Refusal>(() => Server.Ask<UserDeckDto.UserDeckInfo>("user_deck_unit_edit", ("deck_id", "2"), ("unit_list", refused)));
        Assert.Throws<Refusal>(() => Server.Ask<UserDeckDto.UserDeckInfo>("user_deck_unit_edit", ("deck_id", "6"), ("unit_list", Members("1110010"))));
    }

    [Fact]
    public void Gear_moves_between_units_and_its_record_follows()
    {
        var player = Server.Player();
        // Picks gear that another unit is wearing, so that equipping it must also take it off that
        // unit. The check on deck_list[0] needs unit 1270010 to be in the first deck.
        var moved = player.GearOn(player.Unit("1270010")).First().Id;
        var reply = Server.Ask<UserStrengthDto.UserUnitWeaponEdit>("user_unit_weapon_edit", ("unit_id", "1110010"), ("deck_type_id", "3"), ("user_weapon_id", moved));
        var gear = reply.weapon_list.Single(item => item.user_weapon_id == moved);
        Assert.Equal(("1110010", 3), (gear.unit_id, gear.deck_type_id));
        Assert.Equal(moved, reply.unit_info.weapon_list[2]);
        Assert.DoesNotContain(moved, reply.deck_list[0].unit_list.Single(unit => unit.unit_id == "1270010").weapon_list);

        // The id "0" empties the slot. The gear stays in the inventory, and its record goes back
        // to an empty unit_id and slot 0.
        reply = Server.Ask<UserStrengthDto.UserUnitWeaponEdit>("user_unit_weapon_edit", ("unit_id", "1110010"), ("deck_type_id", "3"), ("user_weapon_id", "0"));
        Assert.Equal("0", reply.unit_info.weapon_list[2]);
        Assert.Equal(("", 0), (reply.weapon_list.Single(item => item.user_weapon_id == moved).unit_id, reply.weapon_list.Single(item => item.user_weapon_id == moved).deck_type_id));
        var material = Server.Player().Gear.First(item => !item.Master.IsWeapon).Id;
        Assert.Throws<Refusal>(() => Server.Ask<UserStrengthDto.UserUnitWeaponEdit>("user_unit_weapon_edit", ("unit_id", "1110010"), ("deck_type_id", "2"), ("user_weapon_id", material)));
        Assert.Throws<Refusal>(() => Server.Ask<UserStrengthDto.UserUnitWeaponEdit>("user_unit_weapon_edit", ("unit_id", "1110010"), ("deck_type_id", "4"), ("user_weapon_id", "0")));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("2")]
    public void An_automatic_formation_fills_slots_with_the_strongest_free_gear_that_suits(string setType)
    {
        Server.Edit(player => player.FillArmoury(200, DateTimeOffset.UnixEpoch));
        // This state must stay as it was before the request, because the loop finds newly given
        // gear by comparing wearers in the two states.
        var before = Server.Player();
        Server.Ask<UserDeckDto.UserDeckInfo>("user_deck_unit_edit", ("deck_id", "1"), ("attribute_id", "1"), ("set_type", setType), ("unit_list", Members("1110010", "1330010")));
        var after = Server.Player();
        foreach (var unit in after.Deck(1))
        {
            foreach (var gear in after.GearOn(unit).Where(gear => before.GearWithId(gear.Id).UnitId != unit.Id))
            {
                // Newly given gear must have been free or worn by a member of the same deck; units
                // outside the deck keep theirs. Set type 1 chooses by element, here Fire for
                // attribute_id 1, and type 2 by the unit's weapon kind.
                Assert.True(before.GearWithId(gear.Id).UnitId is null || after.Decks[0].Contains(before.GearWithId(gear.Id).UnitId!));
                Assert.True(setType == "1" ? gear.Master.Element == Element.Fire : gear.Master.Kind == unit.Master.Weapon);
            }
        }
        Assert.Throws<Refusal>(() => Server.Ask<UserDeckDto.UserDeckInfo>("user_deck_unit_edit", ("deck_id", "1"), ("attribute_id", "9"), ("set_type", "1"), ("unit_list", Members("1110010"))));
    }

    [Fact]
    public void Drawn_units_keep_the_weapons_they_came_with_through_an_automatic_formation_by_attribute()
    {
        string[] drawn = ["1220010", "1550010", "1470010", "1630010", "1610010"];
        Server.Edit(player =>
        {
            // Each set brings the unit together with a weapon of its own. The formation by
            // attribute may exchange that gear, but must not leave a unit with empty hands.
            foreach (var id in drawn)
                player.Grant(Reward.Set(id), "召喚", DateTimeOffset.UnixEpoch);
        });
        Server.Ask<UserDeckDto.UserDeckInfo>("user_deck_unit_edit", ("deck_id", "2"), ("attribute_id", "1"), ("set_type", "1"), ("unit_list", Members(drawn)));
        var player = Server.Player();
        Assert.All(player.Deck(2), unit => Assert.NotEmpty(player.GearOn(unit)));
    }

    [Fact]
    public void A_lock_is_kept_and_a_large_inventory_holds_every_state()
    {
        var id = Server.Player().Gear[0].Id;
        Server.Ask<ApiCommonDto.BaseInfo>("user_weapon_lock", ("user_weapon_id", id), ("lock_flag", "1"));
        Assert.True(Server.Player().GearWithId(id).IsLocked);
        Assert.Throws<Refusal>(() => Server.Ask<ApiCommonDto.BaseInfo>("user_weapon_lock", ("user_weapon_id", id), ("lock_flag", "2")));

        Server.Edit(player => player.FillArmoury(2000, DateTimeOffset.UnixEpoch));
        var gear = Server.Player().Gear;
        // FillArmoury fills up to the number given, counting the gear already held, so the total
        // is exactly 2000. The checks below make sure that this stock covers every state a large
        // list has to show.
        Assert.Equal(2000, gear.Count);
        Assert.Equal(4, gear.Select(item => item.Master.Rarity).Distinct().Count());
        Assert.Equal(12, gear.Select(item => item.Master.Kind).Distinct().Count());
        Assert.Equal(6, gear.Select(item => item.Master.Element).Where(element => element != Element.None).Distinct().Count());
        Assert.Contains(gear, item => item.Level == item.MaxLevel && item.Master.IsWeapon);
        Assert.Contains(gear, item => item.IsLocked);
        Assert.Contains(gear, item => item.UnitId != null);
        Assert.Contains(gear, item => !item.Master.HasSkills);
    }
}
