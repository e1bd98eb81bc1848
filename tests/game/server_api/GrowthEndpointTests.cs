/*
 * Follows level-ups, awakenings, locks and sales from the request to the cached lists that the
 * growth screens use. Each test gives the server's player what it needs, copies that state into
 * ApiCommonDto with Server.Ask, and then posts. The order matters because the endpoints update the
 * cached copies, and the assertions compare those copies with the values held before the post.
 */
namespace Brevane.Tests;

public sealed class GrowthEndpointTests : TransportTest
{
    const string Akane = "1110010";

    /// <summary>
    /// Gives the server's player one piece of gear and returns its own id, which the lambda has to
    /// carry out through a captured variable. The cache does not learn of it until it is loaded
    /// again.
    /// </summary>
    string AddGear(WeaponKind kind, Rarity rarity, Element element = Element.None)
    {
        var id = "";
        Server.Edit(player => id = player.AddGear(World.Gear(kind, element, rarity).Id, player.Registered).Id);
        return id;
    }

    /// <summary>
    /// Takes the server's state as it is now, so edits to units and gear have to come before this
    /// call.
    /// </summary>
    void LoadStrength() => ApiCommonDto.userStrengthInfo = Server.Ask<UserStrengthDto.UserStrengthInfo>("user_strength");

    [Fact]
    public void A_level_up_that_the_server_questions_is_sent_again_forced_with_the_same_materials()
    {
        // One level below the maximum, an SSR material brings more experience than the unit can
        // take, which makes the server ask before it goes on.
        Server.Edit(player => player.Unit(Akane).Level = player.Unit(Akane).MaxLevel - 1);
        var material = AddGear(WeaponKind.LevelMaterial, Rarity.SSR);
        LoadStrength();
        var called = 0;
        var endpoint = Endpoint<UserUnitLvupApi>();
        endpoint.endAction = _ => called++;
        endpoint.PostData(Akane, [new() { user_weapon_id = material }], "0");
        Answer("最大レベルを超える経験値は失われます。\n強化しますか？");
        // The question is not a result: endAction must wait for the forced request, and then run
        // once.
        Assert.Equal(0, called);
        WaitUntilUsable();
        var sent = Server.Requests.Where(request => request.ApiName == "user_unit_lvup").Select(OwnKeys).ToList();
        // The two requests differ only in force_flag, which goes from 0 to 1; the material list
        // must survive the question unchanged.
        Assert.Equal([$"user_unit_lvup unit_id={Akane} weapon_list=[{{\"user_weapon_id\":\"{material}\"}}] force_flag=0",
            $"user_unit_lvup unit_id={Akane} weapon_list=[{{\"user_weapon_id\":\"{material}\"}}] force_flag=1"], sent);
        var unit = ApiCommonDto.userStrengthInfo.unit_list.Single(unit => unit.unit_id == Akane);
        Assert.Equal((unit.max_lv, 1, true), (unit.unit_lv, called, endpoint.isApi));
        // The scene manager must hold the very object in the cached list, otherwise later changes
        // to one would not show in the other.
        Assert.Same(unit, StrengthSceneManager.unit_info);
        Assert.DoesNotContain(ApiCommonDto.userStrengthInfo.weapon_list, gear => gear.user_weapon_id == material);
    }

    [Fact]
    public void An_awakened_unit_takes_the_rank_and_cap_announced_before_the_request()
    {
        var crystal = AddGear(WeaponKind.UnitAwakeMaterial, Rarity.R, Element.Fire);
        LoadStrength();
        ApiCommonDto.unitAwakeInfo = Server.Ask<UserStrengthDto.UserUnitAwakeInfo>("user_unit_awake_info", ("unit_id", Akane));
        // Held from before the request, because afterwards unitAwakeInfo announces a different
        // rank. The unit must take the earlier rank and cap and keep its level.
        var announced = ApiCommonDto.unitAwakeInfo.unit_awake_info;
        var level = ApiCommonDto.userStrengthInfo.unit_list.Single(unit => unit.unit_id == Akane).unit_lv;
        Endpoint<UserUnitAwakeApi>().PostData(Akane, [new() { user_weapon_id = crystal }]);
        WaitUntilUsable();
        var unit = ApiCommonDto.userStrengthInfo.unit_list.Single(unit => unit.unit_id == Akane);
        Assert.Equal((announced.awake_rank, announced.max_lv, level), (unit.awake_rank, unit.max_lv, unit.unit_lv));
        Assert.NotEqual(announced.awake_rank, ApiCommonDto.unitAwakeInfo.unit_awake_info.awake_rank);
    }

    [Fact]
    public void A_bulk_lock_locks_every_cached_copy_sent_and_an_empty_item_sale_sends_nothing()
    {
        var first = AddGear(WeaponKind.Sword, Rarity.R, Element.Fire);
        var second = AddGear(WeaponKind.Sword, Rarity.R, Element.Fire);
        ApiCommonDto.userListInfo = Server.Ask<UserListDto.UserListInfo>("user_list");
        // Adds a second cached record with the same id. Only one of the two is sent, yet both must
        // end up locked, so the update has to go by id and not by object.
        ApiCommonDto.userListInfo.weapon_list.Add(new() { user_weapon_id = first, lock_flag = "0" });
        var chosen = ApiCommonDto.userListInfo.weapon_list.Where(gear => gear.user_weapon_id == first).Take(1).ToList();
        Endpoint<UserWeaponLockAllApi>().PostData(chosen, "0");
        WaitUntilUsable();
        Assert.All(ApiCommonDto.userListInfo.weapon_list.Where(gear => gear.user_weapon_id == first), gear => Assert.Equal("1", gear.lock_flag));
        // The second sword is of the same kind but has its own id, so it must stay unlocked.
        Assert.Equal("0", ApiCommonDto.userListInfo.weapon_list.Single(gear => gear.user_weapon_id == second).lock_flag);
        Assert.DoesNotContain("lock_flag", Server.Requests.Last().Fields.Keys);

        // The count is taken just before the sale, so that any request the empty list caused would
        // show.
        var count = Server.Requests.Count;
        Endpoint<UserItemSellApi>().PostData(UserItemSellApi.SellItems, [], ItemRoster.SilverIngot, "0");
        Step();
        Assert.Equal(count, Server.Requests.Count);
    }
}
