/*
 * Checks that deck and gear edits send the right keys and touch the cached deck only when they
 * should. endAction is the caller's only signal here, so the tests record its calls and compare
 * them with the cache and the last request.
 */
namespace Brevane.Tests;

public sealed class PartyEndpointTests : TransportTest
{
    [Fact]
    public void A_deck_edit_sends_formation_keys_only_with_an_attribute_and_a_refusal_calls_nobody()
    {
        var calls = new List<bool>();
        var api = Endpoint<UserDeckUnitEditApi>();
        api.endAction = calls.Add;
        // With an empty attribute, both attribute_id and set_type are left out, even though a set
        // type of 2 is passed. The second post gives attribute 4, and both keys appear.
        api.PostData("1", [new() { unit_id = "1110010" }], "1", "", "2");
        WaitUntilUsable();
        Assert.Equal("user_deck_unit_edit deck_id=1 unit_list=[{\"unit_id\":\"1110010\"}]", OwnKeys(Server.Requests.Last()));
        Assert.Equal([true], calls);
        Assert.Equal(["1110010"], ApiCommonDto.userDeckInfo.deck_list[0].unit_list.Select(unit => unit.unit_id));

        Server.Faults.Add("user_deck_unit_edit", Fault.Code("1000", "できません"));
        api.PostData("1", [new() { unit_id = "1110010" }, new() { unit_id = "1270010" }], "1", "4", "1");
        Answer("できません");
        WaitUntilUsable();
        Assert.Equal("user_deck_unit_edit deck_id=1 attribute_id=4 set_type=1 unit_list=[{\"unit_id\":\"1110010\"},{\"unit_id\":\"1270010\"}]", OwnKeys(Server.Requests.Last()));
        Assert.Equal([true], calls);
        // The refused edit named two units; the single one left is from the first edit.
        Assert.Single(ApiCommonDto.userDeckInfo.deck_list[0].unit_list);
    }

    [Fact]
    public void A_gear_edit_outside_the_party_and_growth_scenes_changes_no_cache_and_still_answers()
    {
        // Keeping a reference to this empty deck lets the test see any gear written into it, while
        // endAction must still run.
        var deck = new UserDeckDto.UserDeckInfo { unit_list = [], deck_list = [], weapon_list = [] };
        ApiCommonDto.userDeckInfo = deck;
        var done = false;
        var api = Endpoint<UserUnitWeaponEditApi>();
        api.endAction = _ => done = true;
        api.PostData("1110010", "2", "0");
        WaitUntilUsable();
        Assert.True(done);
        Assert.Empty(deck.weapon_list);
        Assert.Equal("user_unit_weapon_edit unit_id=1110010 deck_type_id=2 user_weapon_id=0", OwnKeys(Server.Requests.Last()));
    }
}
