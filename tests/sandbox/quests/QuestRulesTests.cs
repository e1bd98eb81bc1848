/*
 * Pins down how quests open, what their pages carry, and how play limits, recovery items, event
 * rewards and attribute advantages work. Tests prepare a state with Server.Edit, mostly by marking
 * quests cleared, and then read the result through the same endpoints the game calls. Quests and
 * Refused at the end are the shared helpers: one fetches a group's quests afresh, the other turns
 * a refusal into its code. Order matters within a test, because each clear changes what the next
 * request shows.
 */
namespace Brevane.Tests;

/// <summary>
/// The callback names the player and marks the tutorial complete for every test here; the event
/// test later looks for this name in the ranking.
/// </summary>
public sealed class QuestRulesTests() : SandboxTest(player => (player.Name, player.TutorialId) = ("アンナ", Player.TutorialComplete))
{
    [Fact]
    public void A_first_visit_shows_the_last_open_chapter_and_quests_open_as_they_are_cleared()
    {
        // An empty chapter_id lets the server choose the chapter, which must be the last open one:
        // groups 1001 to 1003 now, 2001 and 2002 once the second chapter opens.
        var map = Server.Ask<UserQuestDto.UserQuestMap>("user_quest_map", ("chapter_id", ""));
        Assert.Equal(["1", "0", "0", "0"], map.map_list.Select(chapter => chapter.open_flag));
        Assert.Equal(["1001", "1002", "1003"], map.quest_group_list.Select(group => group.quest_group_id));
        Assert.Equal(["1", "0", "0"], map.quest_group_list.Select(group => group.open_flag));

        Assert.Equal(["100101", "100102", "100103", "100104", "100105"], Quests("1001").Select(quest => quest.quest_id));
        // Status "1" marks a quest that can be played, "0" one still closed and, further down, "3"
        // one that is cleared.
        Assert.Equal(["1", "0", "0", "0", "0"], Quests("1001").Select(quest => quest.quest_status));
        Assert.Equal("「はじめての空」をクリアすると挑戦できます", Quests("1001")[1].description);
        // A group whose open_flag is "0" is refused when asked for directly, not merely shown as
        // closed.
        Assert.Equal(ApiConstants.ERROR_CODE_QUEST_MSG, Refused("user_quest", ("quest_group_id", "1002")));

        // Each clear is a change of its own. Four clears open both the fifth quest and the first
        // quest of group 1002, so 100105 need not be cleared to move on.
        foreach (var quest in new[] { "100101", "100102", "100103", "100104" })
            Server.Edit(player => player.MarkQuestCleared(quest, Server.Now));
        Assert.Equal(["3", "3", "3", "3", "1"], Quests("1001").Select(quest => quest.quest_status));
        Assert.Equal("1", Quests("1002")[0].quest_status);
        // An id that is in no group is refused rather than recorded.
        Assert.Throws<Refusal>(() => Server.Edit(player => player.MarkQuestCleared("999999", Server.Now)));

        // The next chapter opens with the last boss of the one before.
        foreach (var quest in new[] { "100201", "100202", "100203", "100204", "100301" })
            Server.Edit(player => player.MarkQuestCleared(quest, Server.Now));
        // With 100301 cleared but 100302 not, the second chapter must still be closed; the next
        // clear alone opens it.
        Assert.Equal("0", Server.Ask<UserQuestDto.UserQuestMap>("user_quest_map", ("chapter_id", "")).map_list[1].open_flag);
        Server.Edit(player => player.MarkQuestCleared("100302", Server.Now));
        map = Server.Ask<UserQuestDto.UserQuestMap>("user_quest_map", ("chapter_id", ""));
        Assert.Equal(["1", "1", "0", "0"], map.map_list.Select(chapter => chapter.open_flag));
        Assert.Equal(["2001", "2002"], map.quest_group_list.Select(group => group.quest_group_id));
    }

    [Fact]
    public void The_quests_of_a_group_come_with_the_items_parties_and_supports_that_the_pages_need()
    {
        // The count is set to zero to show that a potion the player has run out of is still
        // listed, with count "0", and keeps its place at the head of the list.
        Server.Edit(player => player.Items[ItemRoster.FullApPotion] = 0);
        var reply = Server.Ask<UserQuestDto.UserQuestInfo>("user_quest", ("quest_group_id", "1001"));
        Assert.Equal([ItemRoster.FullApPotion, ItemRoster.SmallApPotion, ItemRoster.HalfApPotion, ItemRoster.Booster],
            reply.item_list.Select(item => item.item_id));
        Assert.Equal("0", reply.item_list[0].item_count);
        Assert.Equal(["1", "2", "3", "4", "5"], reply.deck_list.Select(deck => deck.deck_id));
        Assert.Equal(["1", "2", "3", "4", "5", "6"], reply.friend_unit_list.Select(group => group.attribute_id));
        Assert.All(reply.friend_unit_list, group => Assert.NotEmpty(group.friend_list));
        Assert.Equal("", reply.event_info.event_open_flag);

        var supports = reply.friend_unit_list.SelectMany(group => group.friend_list).ToList();
        var known = new Dictionary<string, FriendStatus>();
        // The friendships are read inside one change and keyed by user id, so a support that
        // appears under several attributes simply writes the same entry again.
        Server.Edit(player => supports.ForEach(friend => known[friend.user_id] = player.FriendshipWith(friend.user_id)));
        Assert.Equal(supports.Select(friend => known[friend.user_id]), supports.Select(friend => (FriendStatus)friend.status));
        // Both a mutual friend and a stranger must be on offer; otherwise the comparison above
        // could pass with a single status throughout.
        Assert.Contains(supports, friend => friend.status == (int)FriendStatus.EACH);
        Assert.Contains(supports, friend => friend.status == (int)FriendStatus.NONE);
    }

    [Fact]
    public void A_play_limited_quest_counts_todays_clears()
    {
        Server.Edit(player =>
        {
            // 100202 appears twice on purpose, giving a play count of 2 against a limit of 3. The
            // quests before it are cleared as well, following the order in which they open.
            foreach (var quest in new[] { "100101", "100102", "100103", "100104", "100201", "100202", "100202" })
                player.MarkQuestCleared(quest, Server.Now);
        });
        var limited = Quests("1002")[1];
        Assert.Equal(("2", "3"), (limited.play_count, limited.max_play_count));
        Assert.Equal(("1", "2.5"), (Quests("1002")[2].rare_boss_flag, Quests("1002")[2].rare_boss_rate));
        // Two of three plays are used, so one is left; the clear on the next line uses it and
        // CanPlay turns false.
        Assert.True(Server.Player().CanPlay("100202", Server.Now));
        Server.Edit(player => player.MarkQuestCleared("100202", Server.Now));
        Assert.False(Server.Player().CanPlay("100202", Server.Now));
        // Asking for the same quest one day later gives true without any reset being run, so the
        // count depends on the day that is passed in.
        Assert.True(Server.Player().CanPlay("100202", Server.Now.AddDays(1)));
    }

    /// <summary>
    /// The gain is per item times count: two small potions give 2 x 10 = 20, one half potion 25 and
    /// one full potion 50.
    /// </summary>
    [Theory]
    [InlineData(ItemRoster.SmallApPotion, 2, 20)]
    [InlineData(ItemRoster.HalfApPotion, 1, 25)]
    [InlineData(ItemRoster.FullApPotion, 1, 50)]
    public void Recovery_items_give_their_AP_and_are_used_up(string item, int count, int gained)
    {
        // AP starts at 5 so the gain can be read off the reply: the three rows must end at 25, 30
        // and 55.
        Server.Edit(player => player.SetAp(5, Server.Now));
        var before = Server.Player().Items[item];
        var reply = Server.Ask<UserQuestDto.UserStaminaRecovery>("user_stamina_recovery", ("item_id", item), ("item_count", $"{count}"));
        Assert.Equal($"{5 + gained}", reply.user_info.stamina);
        Assert.Equal($"{before - count}", reply.item_list.Single(entry => entry.item_id == item).item_count);
        // Asking for more than is held and naming an item that restores no AP are different
        // refusals: 99 potions give the popup code, the booster the bad status code.
        Assert.Equal(ApiConstants.ERROR_CODE_POP_MSG, Refused("user_stamina_recovery", ("item_id", item), ("item_count", "99")));
        Assert.Equal(ApiConstants.ERROR_CODE_BAD_STATUS, Refused("user_stamina_recovery", ("item_id", ItemRoster.Booster), ("item_count", "1")));
    }

    [Fact]
    public void An_event_pays_its_reached_rewards_once_and_ranks_the_player_among_the_others()
    {
        Server.Edit(player =>
        {
            // These two clears bring the event points to 420, which reaches the first two reward
            // steps but not the third.
            player.MarkQuestCleared("800101", Server.Now);
            player.MarkQuestCleared("800102", Server.Now);
        });
        var info = Server.Ask<UserQuestDto.UserQuestInfo>("user_quest", ("quest_group_id", "8001")).event_info;
        Assert.Equal(("420", "1", "0"), (info.point, info.reward_flag, info.view_type_id));
        Assert.Equal(3, info.banner_list.Count);
        Assert.Contains(info.my_ranking_list, entry => entry.user_name == "アンナ");
        // Points arrive as text and are parsed before sorting, since as text "90" would rank above
        // "1000".
        Assert.Equal(info.total_ranking_list.Select(entry => long.Parse(entry.point)).OrderDescending(), info.total_ranking_list.Select(entry => long.Parse(entry.point)));

        // An empty rank_no claims every step reached so far, here two at once.
        var paid = Server.Ask<UserQuestDto.UserQuestEventReward>("user_quest_event_reward", ("quest_group_id", "8001"), ("rank_no", ""));
        Assert.Equal(2, paid.reward_list.Count);
        // With nothing left to claim, the same request is refused instead of paying again or
        // returning an empty list.
        Assert.Equal(ApiConstants.ERROR_CODE_POP_MSG, Refused("user_quest_event_reward", ("quest_group_id", "8001"), ("rank_no", "")));
        var after = Server.Ask<UserQuestDto.UserQuestInfo>("user_quest", ("quest_group_id", "8001")).event_info;
        Assert.Equal(["1", "1", "0"], after.point_reward_list.Take(3).Select(step => step.receive_flag));
    }

    [Fact]
    public void The_tabs_hold_groups_of_all_four_kinds_and_events_of_every_layout()
    {
        var tabs = Server.Ask<UserQuestDto.UserQuestEvent>("user_quest_event");
        Assert.Equal(["1", "2", "3", "4"], tabs.quest_group_list.Select(group => group.tab_type_id).Distinct());
        // The flag has three forms in this tab: "1", "0" and an empty text.
        Assert.Equal(["1", "", "1", "0"], tabs.quest_group_list.Where(group => group.tab_type_id == "3").Select(group => group.open_flag));
        // Groups without an event give null here, and OfType drops those, leaving one layout per
        // event in catalogue order.
        var layouts = QuestCatalogue.Groups.Select(group => group.Event?.ViewType).OfType<string>().ToList();
        Assert.Equal(["0", "1", "2", "3", "3", "0"], layouts);
        Assert.All(QuestCatalogue.Groups.SelectMany(group => group.Quests), quest => Assert.Matches("^[0-9]{6}$", quest.Id));
        Assert.Equal(ApiConstants.ERROR_CODE_QUEST_MSG, Refused("user_quest", ("quest_group_id", "8006")));
    }

    // Water beats fire, fire wind, wind earth and earth water; light and dark beat each other.
    [Theory]
    [InlineData("1001", 0, AttributeType.WATER, AttributeType.EARTH, AttributeType.FIRE)]
    [InlineData("1001", 1, AttributeType.FIRE, AttributeType.WATER, AttributeType.WIND)]
    [InlineData("1001", 2, AttributeType.EARTH, AttributeType.WIND, AttributeType.WATER)]
    [InlineData("1001", 4, AttributeType.DARK, AttributeType.LIGHT, null)]
    [InlineData("1002", 1, AttributeType.LIGHT, AttributeType.DARK, null)]
    public void A_quest_favours_the_attribute_that_beats_its_enemy_and_disfavours_the_one_its_enemy_beats(
        string groupId, int index, AttributeType enemy, AttributeType favoured, AttributeType? disfavoured)
    {
        // Group 1002 opens only after these clears, and asking for it earlier would be refused;
        // the rows for 1001 do not need them.
        Server.Edit(player =>
        {
            foreach (var quest in new[] { "100101", "100102", "100103", "100104" })
                player.MarkQuestCleared(quest, Server.Now);
        });
        var quest = Quests(groupId)[index];
        Assert.Equal((int)enemy, quest.monster_info.attribute_id);
        // Light and dark have no disfavoured attribute, so null is expected as 0. In the first row
        // a water enemy favours earth, which beats it, and disfavours fire, which it beats.
        Assert.Equal(((int)favoured, (int?)disfavoured ?? 0), (quest.attribute_id, quest.un_attribute_id));
    }

    /// <summary>
    /// Sends a new request on every call, so two calls around a change can differ. The group must
    /// be open, or the refusal is thrown to the caller.
    /// </summary>
    List<UserQuestDto.QuestInfo> Quests(string groupId) =>
        Server.Ask<UserQuestDto.UserQuestInfo>("user_quest", ("quest_group_id", groupId)).quest_list;

    /// <summary>
    /// Returns the code of the refusal, or ERROR_CODE_NONE if the request went through, so an
    /// unexpected success fails the caller's comparison. Exceptions other than Refusal pass
    /// through.
    /// </summary>
    string Refused(string apiName, params (string, string)[] fields)
    {
        try
        {
            Server.Ask<object>(apiName, fields);
        }
        catch (Refusal refusal)
        {
            return refusal.Code;
        }
        return ApiConstants.ERROR_CODE_NONE;
    }
}
