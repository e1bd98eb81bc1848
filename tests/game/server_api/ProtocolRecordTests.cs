/*
 * Checks how the protocol records are read from JSON and written to it, with no server involved.
 * Reading has to keep a record's own defaults for absent keys, and writing has to give the exact
 * text, including member order and which empty members are left out.
 */
namespace Brevane.Tests;

public sealed class ProtocolRecordTests
{
    [Fact]
    public void A_key_that_a_reply_lacks_keeps_the_value_of_a_new_record()
    {
        // attack_count is absent here and must stay at 1, not drop to 0, while a reply that gives
        // 3 overrides it. Other records have defaults too, such as quest_open being true and
        // view_type_id being "0", and an unknown key is skipped without an error.
        var burst = Json.Read<UnitEntity.BurstSkillInfo>("""{ "burst_no": 2 }""");
        var quest = Json.Read<UserQuestDto.QuestInfo>("""{ "quest_id": "100101", "unknown_key": [1, 2] }""");
        var questEvent = Json.Read<UserQuestDto.EventInfo>("{}");
        var unit = Json.Read<UnitEntity.UnitInfo>("{}");
        var deck = Json.Read<UserDeckDto.UserDeckInfo>("""{ "api_name": "user_deck", "user_id": "7" }""");

        Assert.Equal((2, 1), (burst.burst_no, burst.attack_count));
        Assert.Equal(3, Json.Read<UnitEntity.BurstSkillInfo>("""{ "attack_count": 3 }""").attack_count);
        Assert.Equal(("100101", true), (quest.quest_id, quest.quest_open));
        Assert.Equal("0", questEvent.view_type_id);
        Assert.Equal((null, null, 0f), (unit.unit_id, unit.weapon_list, unit.totalParam));
        Assert.Equal("user_deck", deck.api_name);
    }

    /// <summary>
    /// The first log never sets unit_log, yet it is written as []. In the second, the unit without
    /// an id loses its unit_id key, while numbers that are zero are still written. The comparison
    /// is with the whole text, so reordering members breaks it.
    /// </summary>
    [Fact]
    public void A_battle_log_travels_with_its_members_in_order_and_an_empty_unit_log_stays_in_it()
    {
        List<UserBattleDto.BattleLog> logs =
        [
            new() { battle_step = 1, turn = 4, total_max_hp = 900, total_hp = 450, total_damage = 1200, chain_count = 2 },
            new() { battle_step = 2, unit_log = [new() { unit_id = "10001", damage = 30, attack_count = 1 }, new() { damage = 5 }] },
        ];

        Assert.Equal(
            """[{"battle_step":1,"turn":4,"total_max_hp":900,"total_hp":450,"total_damage":1200,"chain_count":2,"unit_log":[]},"""
                + """{"battle_step":2,"turn":0,"total_max_hp":0,"total_hp":0,"total_damage":0,"chain_count":0,"unit_log":["""
                + """{"unit_id":"10001","damage":30,"action_count":0,"attack_count":1,"skill_count":0,"sp_count":0},"""
                + """{"damage":5,"action_count":0,"attack_count":0,"skill_count":0,"sp_count":0}]}]""",
            Json.Write(logs));
    }

    [Fact]
    public void Id_only_request_lists_leave_out_what_has_no_value()
    {
        // The unit without an id is written as {} and keeps its place in the list, so the number
        // of entries does not change.
        List<UnitEntity.PostUnitInfo> units = [new() { unit_id = "10001" }, new()];
        List<WeaponEntity.PostWeaponInfo> weapons = [new() { user_weapon_id = "55" }];

        Assert.Equal("""[{"unit_id":"10001"},{}]""", Json.Write(units));
        Assert.Equal("""[{"user_weapon_id":"55"}]""", Json.Write(weapons));
    }
}
