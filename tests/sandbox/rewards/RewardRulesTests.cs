/*
 * Covers the present box, gift codes and missions, which feed each other: codes and claimed
 * missions put presents into the box, and taking a present advances a mission. Gifts reads one tab
 * and Receive takes presents from it, both through the endpoints, while counts are checked on the
 * player directly. Claims, codes and presents each work once, so the tests repeat them and expect
 * a Refusal. Missions are also looked at after the clock has moved on a day.
 */
namespace Brevane.Tests;

public sealed class RewardRulesTests : SandboxTest
{
    UserGiftDto.UserGiftInfo Gifts(int tab) => Server.Ask<UserGiftDto.UserGiftInfo>("user_gift", ("gift_type_id", $"{tab}"));

    /// <summary>
    /// The presents go back as a JSON list inside one field, in the form in which the gift list
    /// delivered them.
    /// </summary>
    UserGiftDto.UserGiftInfo Receive(int tab, params UserGiftDto.GiftInfo[] gifts) =>
        Server.Ask<UserGiftDto.UserGiftInfo>("user_gift_get", ("gift_type_id", $"{tab}"), ("receive_list", Json.Write(gifts.ToList())));

    [Fact]
    public void Every_tab_holds_presents_and_a_blocked_one_stays_in_the_box()
    {
        var counts = Gifts(1).gift_count_info;
        Assert.All(new[] { counts.core_count, counts.gold_count, counts.item_count, counts.unit_count, counts.weapon_count }, count => Assert.True(count > 0));

        var items = Gifts(3).gift_list;
        // Single demands exactly one blocked present in this tab; the counts below, all
        // items.Count - 1, rest on that.
        var blocked = items.Single(gift => gift.receive_flag == "1");
        var tickets = Server.Player().Items[ItemRoster.GachaTicket];
        // The blocked present is sent along with the others: it must come back as not received
        // without stopping the rest.
        var reply = Receive(3, [.. items]);
        Assert.Equal(items.Count - 1, reply.receive_list.Count);
        Assert.Equal([blocked.gift_id], reply.unreceive_list.Select(gift => gift.gift_id));
        Assert.Equal([blocked.gift_id], reply.gift_list.Select(gift => gift.gift_id));
        // The tickets are compared with the count taken before receiving, so the test does not
        // depend on how many the player starts with.
        Assert.Equal(tickets + 5, Server.Player().Items[ItemRoster.GachaTicket]);
        // Tab 6 holds the presents already taken, so the blocked one is missing there.
        Assert.Equal(items.Count - 1, Gifts(6).gift_list.Count);
        // The total falls only by what was really taken. With four presents in the tab, one of
        // them blocked, it would fall by three.
        Assert.Equal(counts.total_count - (items.Count - 1), reply.gift_count_info.total_count);

        // A present can be taken only once.
        Assert.Throws<Refusal>(() => Receive(3, reply.receive_list[0]));

        // As the limit popup says, spending some of what is held makes room: one exchange in the shop lets the medals in.
        Server.Ask<UserShopDto.UserShopInfo>("user_shop_buy", ("shop_id", "302"), ("buy_count", "1"), ("request_type_id", "0"));
        // The same present is still there, but its flag has gone from "1" to "0" now that there is
        // room for it.
        var freed = Assert.Single(Gifts(3).gift_list);
        Assert.Equal("0", freed.receive_flag);
        Assert.Equal([freed.gift_id], Receive(3, freed).receive_list.Select(gift => gift.gift_id));
        // The medals have arrived without pushing the holding over the limit.
        Assert.InRange(Server.Player().Items[ItemRoster.SwapMedal], 1, World.ItemLimit);
    }

    [Fact]
    public void A_unit_set_arrives_with_its_gear_and_is_described_for_the_presentation()
    {
        var set = Gifts(4).gift_list.Single(gift => gift.file_type_id == (int)FileType.SetItem);
        // The parts are listed with the unit first and its weapon second.
        Assert.Equal([(int)FileType.Unit, (int)FileType.Weapon], set.gift_list.Select(part => part.file_type_id));
        Assert.False(string.IsNullOrEmpty(set.comment));
        Receive(4, set);
        // The image_id of a set is the id of its unit, which is how ownership can be checked here.
        Assert.True(Server.Player().Owns(set.image_id));
    }

    [Fact]
    public void A_gift_code_is_good_once_and_a_wrong_one_is_refused_in_words()
    {
        var before = Server.Player().WaitingPresents.Count();
        Server.Ask<UserGiftDto.UserGiftInfo>("user_serial_entry", ("serial_code", GiftCodes.Launch), ("gift_type_id", "1"));
        // Entering a code only fills the box: the number waiting grows by the number of presents
        // the code holds, and none is taken yet.
        Assert.Equal(before + GiftCodes.All[GiftCodes.Launch].Count, Server.Player().WaitingPresents.Count());
        // Three refusals with the same popup code: a code already used, the same code after a
        // space, and one that does not exist. The space must not let a used code count again.
        foreach (var code in new[] { GiftCodes.Launch, " " + GiftCodes.Launch, "NOPE" })
        {
            var refusal = Assert.Throws<Refusal>(() => Server.Ask<UserGiftDto.UserGiftInfo>("user_serial_entry", ("serial_code", code), ("gift_type_id", "1")));
            Assert.Equal(ApiConstants.ERROR_CODE_POP_MSG, refusal.Code);
        }
    }

    [Fact]
    public void Missions_follow_the_deeds_and_pay_into_the_present_box_once_per_period()
    {
        // Each call asks the server anew, so the status and count read side by side come from
        // separate requests with no change between them.
        UserMissionDto.MissionInfo Mission(string id) =>
            Server.Ask<UserMissionDto.UserMissionInfo>("user_mission").mission_list.SelectMany(group => group.mission_info).Single(mission => mission.mission_id == id);
        UserMissionDto.UserMissionReward Claim(string id) => Server.Ask<UserMissionDto.UserMissionReward>("user_mission_reward", ("mission_id", id));

        Assert.Equal(4, Server.Ask<UserMissionDto.UserMissionInfo>("user_mission").mission_list.Count);
        Assert.Equal(((int)MissionStatus.NONE, "0"), (Mission("2002").mission_status, Mission("2002").complete_count));
        // A mission whose goal is not reached cannot be claimed.
        Assert.Throws<Refusal>(() => Claim("2002"));

        var present = Gifts(2).gift_list[0];
        Receive(2, present);
        Assert.Equal(((int)MissionStatus.RECEIVE, "1"), (Mission("2002").mission_status, Mission("2002").complete_count));
        // Counted after the present was taken and before the claim, so the claim alone accounts
        // for the one extra present.
        var presents = Server.Player().WaitingPresents.Count();
        Assert.Equal("1000", Claim("2002").reward_list.Single().reward_count);
        Assert.Equal(presents + 1, Server.Player().WaitingPresents.Count());
        Assert.Equal((int)MissionStatus.RECEIVED, Mission("2002").mission_status);
        Assert.Throws<Refusal>(() => Claim("2002"));

        Clock.Advance(TimeSpan.FromDays(1));
        // A day later 2002 is back at zero and unclaimed, while 1002 stands at 1 and is not yet
        // claimable.
        Assert.Equal(((int)MissionStatus.NONE, "0"), (Mission("2002").mission_status, Mission("2002").complete_count));
        Assert.Equal(((int)MissionStatus.NONE, "1"), (Mission("1002").mission_status, Mission("1002").complete_count));
    }

    [Fact]
    public void Applying_to_a_friend_and_strengthening_units_and_gear_advance_their_missions()
    {
        string Progress(string id) => Server.Ask<UserMissionDto.UserMissionInfo>("user_mission").mission_list
            .SelectMany(group => group.mission_info).Single(mission => mission.mission_id == id).complete_count;
        // Adds a level-up material to the player and returns it as the JSON list the strengthening
        // requests expect. Each call makes a new piece, so the two requests do not share one.
        string Material()
        {
            var id = "";
            Server.Edit(player => id = player.AddGear(World.Gear(WeaponKind.LevelMaterial, Element.None, Rarity.N).Id, player.Registered).Id);
            return Json.Write(new List<WeaponEntity.PostWeaponInfo> { new() { user_weapon_id = id } });
        }

        var stranger = Townsfolk.At(Server.Now)[0].UserId;
        var sword = "";
        Server.Edit(player => sword = player.AddGear(World.Gear(WeaponKind.Sword, Element.Fire, Rarity.R).Id, player.Registered).Id);
        // Read after the sword was added, so putting gear into the player's hands moves none of
        // these missions.
        Assert.Equal(("0", "0", "0"), (Progress("1007"), Progress("1006"), Progress("3003")));

        Server.Ask<UserFriendDto.UserFriendInfo>("user_friend_update", ("friend_user_id", stranger), ("update_type_id", "1"));
        Server.Ask<UserStrengthDto.UserUnitLvupInfo>("user_unit_lvup", ("unit_id", "1110010"), ("weapon_list", Material()), ("force_flag", "1"));
        Server.Ask<UserStrengthDto.UserWeaponLvupInfo>("user_weapon_lvup", ("user_weapon_id", sword), ("weapon_list", Material()));
        // All three are read only after the three requests, each of which ran once.
        Assert.Equal(("1", "1", "1"), (Progress("1007"), Progress("1006"), Progress("3003")));

        // Withdrawing an application does not count as another one.
        Server.Ask<UserFriendDto.UserFriendInfo>("user_friend_update", ("friend_user_id", stranger), ("update_type_id", "2"));
        Assert.Equal("1", Progress("1007"));
    }
}
