/*
 * Tests quest battles through the sandbox server's requests, and the plans and the catalogue
 * behind them directly. A battle test calls Start and then End, which has Won write the logs of a
 * victory from the battle that is open on the player, so the order matters. A doctor can change
 * those logs before they are sent. The tests compare the player's AP, gold, items and open battle
 * before and after. OpenChapterOne prepares the player for quests beyond the first, and the later
 * tests check that lists, plans and payments agree.
 */
#nullable disable

using System.Globalization;
using static Brevane.Game.ApiConstants;

namespace Brevane.Tests;

/// <summary>
/// Each test begins with the tutorial complete; the tutorial tests set the player back themselves.
/// </summary>
public sealed class QuestBattleTests() : SandboxTest(player => player.TutorialId = Player.TutorialComplete)
{
    /// <summary>
    /// The defaults ask for deck 1 with no support and no booster. Tests that bring a support send
    /// the request themselves.
    /// </summary>
    UserBattleDto.BattleInfo Start(string questId, string deck = "1", string booster = "0") => Server.Ask<UserBattleDto.BattleInfo>(API_USER_QUEST_START,
        (QUEST_ID, questId), (DECK_ID, deck), (FRIEND_USER_ID, "0"), (UNIT_ID, "0"), (TICKET_FLAG, booster));

    /// <summary>
    /// A new session value makes this a fresh login of the same player, which is how a test walks
    /// away from an open battle.
    /// </summary>
    void LogIn(string session) => Server.Ask<UserDeviceDto.DeviceInfo>(API_USER_DEVICE, (UIID, "anna"), (VIEWER_ID, ""), (SESSION_TIME, session));

    /// <summary>
    /// The logs are made anew for each call and the doctor edits them in place before they are
    /// written as JSON, so one spoiled set does not carry over to the next. The server's refusal
    /// comes out as an exception.
    /// </summary>
    UserBattleDto.BattleResultInfo End(string questId, int waves, Action<List<UserBattleDto.BattleLog>> doctor = null)
    {
        var logs = Won(waves);
        doctor?.Invoke(logs);
        return Server.Ask<UserBattleDto.BattleResultInfo>(API_USER_QUEST_END, (QUEST_ID, questId), (RESULT_DATA, Json.Write(logs)));
    }

    /// <summary>Logs of a win of the open battle, in which the leader deals all the HP of each wave's enemies.</summary>
    List<UserBattleDto.BattleLog> Won(int waves)
    {
        // Without an open battle there is no setup, and the logs come out with no damage and no
        // units. That lets a test send an end that should be refused without failing here first.
        var setup = Server.Player().Battle is { } open ? Json.Read<UserBattleDto.BattleInfo>(open.Setup) : null;
        return [.. Enumerable.Range(1, waves).Select(step =>
        {
            // Step 1 reads wave 0. A step past the last wave gives 0 HP instead of throwing, so
            // that a test can send more logs than there are waves.
            var hp = setup?.battle_wave_info.ElementAtOrDefault(step - 1)?.monster_list.Sum(monster => monster.hp) ?? 0;
            return new UserBattleDto.BattleLog
            {
                battle_step = step,
                turn = 2,
                total_damage = hp,
                unit_log = [.. (setup?.battle_unit_list ?? []).Select((unit, index) => new UserBattleDto.BattleUnitLog { unit_id = unit.unit_id, damage = index == 0 ? hp : 0 })],
            };
        })];
    }

    /// <summary>
    /// Each entry breaks one rule and keeps the rest in order where it can. For the point short,
    /// both the total and the leader's damage drop by one, so they still agree and only the
    /// enemies' HP is missed. For the negative damage, the leader's extra 5 and the other's -5
    /// still add up to the total. The entries need a party of at least two.
    /// </summary>
    static readonly Dictionary<string, Action<List<UserBattleDto.BattleLog>>> Doctored = new()
    {
        ["empty unit logs"] = logs => logs.ForEach(log => log.unit_log = []),
        ["a unit not in the party"] = logs => logs[0].unit_log[1].unit_id = "1999999",
        ["the party out of order"] = logs => logs[0].unit_log.Reverse(),
        ["a point short of the enemies' HP"] = logs => (logs[^1].total_damage, logs[^1].unit_log[0].damage) = (logs[^1].total_damage - 1, logs[^1].unit_log[0].damage - 1),
        ["no damage at all"] = logs => logs.ForEach(log => (log.total_damage, log.unit_log[0].damage) = (0, 0)),
        ["units dealing more than the wave took"] = logs => logs[0].unit_log[1].damage = 1,
        ["a negative damage to make up for another"] = logs => (logs[0].unit_log[0].damage, logs[0].unit_log[1].damage) = (logs[0].total_damage + 5, -5),
        ["a wave never fought"] = logs => logs[^1].turn = 0,
        ["a wave left out"] = logs => logs.RemoveAt(0),
        ["a wave more"] = logs => logs.Add(logs[^1]),
        ["a null log"] = logs => logs[0] = null,
    };

    /// <summary>
    /// These look odd but must pass. A total may exceed the enemies' HP, by 900 here, and may
    /// exceed the sum of the units' damage, as the 300 of the chain hits do.
    /// </summary>
    static readonly Dictionary<string, Action<List<UserBattleDto.BattleLog>>> Genuine = new()
    {
        ["as set up"] = _ => { },
        ["heals and blows past the last HP"] = logs => logs.ForEach(log => (log.total_damage, log.unit_log[1].damage) = (log.total_damage + 900, 900)),
        ["chain hits credited to no unit"] = logs => logs.ForEach(log => (log.total_damage, log.chain_count) = (log.total_damage + 300, 3)),
    };

    /// <summary>
    /// The first quest has one wave and the other has two, so the first and the last log are the
    /// same one in one case and different ones in the other.
    /// </summary>
    [Theory]
    [InlineData("100101")]
    [InlineData("100104")]
    public void A_win_that_could_not_have_happened_is_refused_and_the_battle_stays_open(string questId)
    {
        Server.Edit(player => OpenChapterOne(player));
        // One start serves all the refusals: if any of them closed the battle, the next end would
        // be refused for the wrong reason, so the message is compared too.
        var waves = Start(questId).battle_wave_info.Count;
        foreach (var (name, doctor) in Doctored)
        {
            var refusal = Assert.Throws<Refusal>(() => End(questId, waves, doctor));
            Assert.True(refusal.Message == "戦闘結果が正しくありません", name);
        }
        Assert.Null(Server.Player().Battle.Result);
        foreach (var (name, doctor) in Genuine)
        {
            // The first pass gets back the battle that is still open. Each accepted end settles
            // it, so the later passes start a new one.
            Start(questId);
            Assert.True(End(questId, waves, doctor).reward_list.Count > 0, name);
        }
    }

    /// <summary>
    /// Worked out afresh at each reading from the server's present time, so a test must store the
    /// value it wants to compare with.
    /// </summary>
    int Ap => Server.Player().Ap(Server.Now);

    [Fact]
    public void A_start_and_an_end_each_pay_once_however_often_they_come()
    {
        var ap = Ap;
        // The second start finds the battle running and returns the same setup, so 5 AP are taken
        // once and not 10.
        var first = Start("100101");
        var again = Start("100101");
        Assert.Equal(ap - 5, Ap);
        Assert.Equal(Json.Write(first), Json.Write(again));

        var gold = Server.Player().Gold;
        // A repeated end returns the stored result, and the 500 gold is added once.
        var result = End("100101", 1);
        Assert.Equal(Json.Write(result), Json.Write(End("100101", 1)));
        Assert.Equal(gold + 500, Server.Player().Gold);
        Assert.True(Server.Player().HasCleared("100101"));
        Assert.Equal("0", result.view_info.rare_boss_flag);

        // A battle after the paid one is a new one and costs again. What every clear brings is marked as a clear's, the first time too.
        Start("100101");
        Assert.Equal(ap - 10, Ap);
        var later = End("100101", 1);
        Assert.All(result.reward_list.Concat(later.reward_list), reward => Assert.Equal(2, reward.receive_type_id));
    }

    /// <summary>
    /// The cost of a battle is returned by the next login, but only once, and asking for the same
    /// battle again takes it back.
    /// </summary>
    [Fact]
    public void A_battle_left_unfinished_gives_its_AP_back_and_takes_it_again_if_asked_for_once_more()
    {
        var ap = Ap;
        var first = Start("100101");
        LogIn("again");
        Assert.Equal(ap, Ap);
        // A second login must not return the 5 AP again, or the player would gain from logging in.
        LogIn("once more");
        Assert.Equal(ap, Ap);
        Assert.Equal(Json.Write(first), Json.Write(Start("100101")));
        Assert.Equal(ap - 5, Ap);

        // This login returns 5 AP, and the start with another deck takes 5 for a new battle, so
        // the balance is 5 below the beginning again.
        LogIn("later");
        Start("100101", deck: "2");
        Assert.Equal(ap - 5, Ap);
        // A battle given up keeps its cost, and the one after it takes 5 more. That one is ended,
        // so the last login has nothing to return: 10 AP are gone.
        Server.Ask<ApiCommonDto.BaseInfo>(API_USER_QUEST_RETIRE, (QUEST_ID, "100101"), (QUEST_STATUS, "5"));
        Start("100101");
        End("100101", 1);
        LogIn("at last");
        Assert.Equal(ap - 10, Ap);
    }

    [Fact]
    public void A_boosted_battle_spends_one_booster_and_pays_half_as_much_again()
    {
        Server.Edit(player => player.Items[ItemRoster.Booster] = 1);
        var (ap, gold) = (Ap, Server.Player().Gold);
        Start("100101", booster: "1");
        // Repeating the start must not ask for a second booster, as the only one is already spent.
        Start("100101", booster: "1");
        Assert.Equal((0, ap - 5), (Server.Player().Items[ItemRoster.Booster], Ap));
        var boosted = End("100101", 1);
        // 500 gold and half as much again make 750. The experience is worked out in whole numbers,
        // multiplied before it is divided, so an odd amount rounds down: 5 would give 7.
        Assert.Equal((gold + 750, "750"), (Server.Player().Gold, boosted.view_info.gold));
        Assert.Equal(BattlePlans.For("100101").PlayerExp * 3 / 2, int.Parse(boosted.player_exp_info.add_exp, CultureInfo.InvariantCulture));

        var apLeft = Ap;
        // The refusal must come before anything is charged, so the AP stays as it was. The same
        // quest without a booster then pays the plain 500.
        var refusal = Assert.Throws<Refusal>(() => Start("100101", booster: "1"));
        Assert.Equal((ERROR_CODE_POP_MSG, apLeft), (refusal.Code, Ap));
        Start("100101");
        Assert.Equal("500", End("100101", 1).view_info.gold);
    }

    // The AP of a battle that a login left came back, so the battle pays nothing until it is started again.
    [Fact]
    public void A_battle_whose_AP_was_given_back_can_be_neither_ended_nor_continued()
    {
        var ap = Ap;
        Start("100101");
        Server.Ask<UserDeviceDto.DeviceInfo>(API_USER_DEVICE, (UIID, "anna"), (VIEWER_ID, ""), (SESSION_TIME, "again"));
        // If either were allowed, a player could log in to get the AP back and still be paid.
        Assert.Throws<Refusal>(() => End("100101", 1));
        Assert.Throws<Refusal>(() => Server.Ask<ApiCommonDto.BaseInfo>(API_USER_QUEST_CONTINUE, (QUEST_ID, "100101")));
        // The battle stays on the player with no result, which is what lets the next start take it
        // up again.
        Assert.Equal((ap, null), (Ap, Server.Player().Battle!.Result));

        Start("100101");
        End("100101", 1);
        Assert.Equal(ap - 5, Ap);
    }

    /// <summary>
    /// The booster follows the same path as the AP: spent at the start, returned by the login,
    /// spent again at the next start. The end then pays 750, so the boost survives the break.
    /// </summary>
    [Fact]
    public void A_battle_left_unfinished_gives_its_booster_back_with_its_AP_and_takes_both_again_if_asked_for_once_more()
    {
        Server.Edit(player => player.Items[ItemRoster.Booster] = 1);
        var (ap, gold) = (Ap, Server.Player().Gold);
        Start("100101", booster: "1");
        LogIn("again");
        Assert.Equal((1, ap), (Server.Player().Items[ItemRoster.Booster], Ap));

        Start("100101", booster: "1");
        Assert.Equal((0, ap - 5), (Server.Player().Items[ItemRoster.Booster], Ap));
        End("100101", 1);
        Assert.Equal(gold + 750, Server.Player().Gold);
    }

    [Fact]
    public void Only_a_support_who_is_a_stranger_is_offered_a_friend_application()
    {
        // Supports come in groups, and the groups are flattened into one list to pick from. First
        // throws if no support has the wanted status, so the group must offer both a friend and a
        // stranger.
        var supports = Server.Ask<UserQuestDto.UserQuestInfo>(API_USER_QUEST, (QUEST_GROUP_ID, "1001"))
            .friend_unit_list.SelectMany(group => group.friend_list).ToList();
        foreach (var status in new[] { FriendStatus.EACH, FriendStatus.NONE })
        {
            var support = supports.First(friend => friend.status == (int)status);
            Server.Ask<UserBattleDto.BattleInfo>(API_USER_QUEST_START,
                (QUEST_ID, "100101"), (DECK_ID, "1"), (FRIEND_USER_ID, support.user_id), (UNIT_ID, support.unit_id));
            var result = End("100101", 1);
            Assert.Equal((status == FriendStatus.NONE ? "1" : "0", (int)status), (result.view_info.friend_apply_flag, result.friend_info.status));
        }
    }

    [Fact]
    public void The_result_names_the_support_unit_that_fought_not_its_owners_free_slot()
    {
        var supports = Server.Ask<UserQuestDto.UserQuestInfo>(API_USER_QUEST, (QUEST_GROUP_ID, "1001"))
            .friend_unit_list.SelectMany(group => group.friend_list).ToList();
        // Picks a support whose owner offers another unit as well, then that other unit. Fighting
        // with each in turn shows up a result that names the same unit of the owner both times.
        var support = supports.First(friend => supports.Any(other => other.user_id == friend.user_id && other.unit_id != friend.unit_id));
        var other = supports.First(friend => friend.user_id == support.user_id && friend.unit_id != support.unit_id);
        foreach (var chosen in new[] { support, other })
        {
            Server.Ask<UserBattleDto.BattleInfo>(API_USER_QUEST_START,
                (QUEST_ID, "100101"), (DECK_ID, "1"), (FRIEND_USER_ID, chosen.user_id), (UNIT_ID, chosen.unit_id));
            var result = End("100101", 1);
            Assert.Equal((chosen.unit_id, chosen.unit_lv), (result.friend_info.unit_id, result.friend_info.unit_lv));
        }
    }

    /// <summary>
    /// There is no battle at first, then one log too many, then the wrong quest. None of these
    /// refusals may close the battle, since the right end at the bottom still has to be accepted.
    /// </summary>
    [Fact]
    public void An_end_needs_its_running_battle_and_one_log_per_wave()
    {
        Assert.Throws<Refusal>(() => End("100101", 1));
        Start("100101");
        Assert.Throws<Refusal>(() => End("100101", 2));
        Assert.Throws<Refusal>(() => End("100102", 1));
        End("100101", 1);
    }

    /// <summary>
    /// Even a well-formed win of this quest is refused, so giving up is the way out of it.
    /// </summary>
    [Fact]
    public void The_unwinnable_quest_is_refused_its_clear_and_a_give_up_closes_a_battle_for_good()
    {
        Server.Edit(player => OpenChapterOne(player));
        Start("100105");
        Assert.Throws<Refusal>(() => End("100105", 1));
        var retire = Server.Ask<ApiCommonDto.BaseInfo>(API_USER_QUEST_RETIRE, (QUEST_ID, "100105"), (QUEST_STATUS, "6"));
        Assert.Equal("1", retire.result);
        Assert.Null(Server.Player().Battle);
        // The battle is already gone, but a repeated give-up gets the same answer, so a client may
        // send it again. A status of 3 is refused.
        Assert.Equal("1", Server.Ask<ApiCommonDto.BaseInfo>(API_USER_QUEST_RETIRE, (QUEST_ID, "100105"), (QUEST_STATUS, "6")).result);
        Assert.Throws<Refusal>(() => Server.Ask<ApiCommonDto.BaseInfo>(API_USER_QUEST_RETIRE, (QUEST_ID, "100105"), (QUEST_STATUS, "3")));
    }

    [Fact]
    public void A_continue_takes_one_item_and_is_refused_without_one()
    {
        Start("100101");
        // The count is read after the start, so the difference of one comes from the continue
        // alone.
        var items = Server.Player().Items[BattleSetup.ContinueItem];
        Server.Ask<ApiCommonDto.BaseInfo>(API_USER_QUEST_CONTINUE, (QUEST_ID, "100101"));
        Assert.Equal(items - 1, Server.Player().Items[BattleSetup.ContinueItem]);
        Server.Edit(player => player.Items[BattleSetup.ContinueItem] = 0);
        var refusal = Assert.Throws<Refusal>(() => Server.Ask<ApiCommonDto.BaseInfo>(API_USER_QUEST_CONTINUE, (QUEST_ID, "100101")));
        Assert.Equal(ERROR_CODE_POP_MSG, refusal.Code);
    }

    [Fact]
    public void The_chapter_battles_have_their_waves_stories_and_bosses()
    {
        Server.Edit(player => OpenChapterOne(player));
        // The battles are started one after another with none ended, so a start of another quest
        // has to replace the open battle. ToList makes the starts happen here, once.
        var waves = new[] { "100101", "100102", "100103", "100104", "100105" }.Select(id => (id, battle: Start(id))).ToList();
        Assert.Equal([1, 2, 3, 2, 1], waves.Select(entry => entry.battle.battle_wave_info.Count));
        var second = waves[1].battle.view_info;
        Assert.Equal(("0", "0"), (second.wave_end_story_id, second.clear_story_id));
        var third = waves[2].battle.view_info;
        Assert.Equal(("1001031", "1001032", "1001033"), (third.wave_start_story_id, third.wave_end_story_id, third.clear_story_id));
        Assert.Equal((int)QuestTabType.BOSS, waves[3].battle.view_info.tab_type_id);
        Assert.Equal(1, waves[0].battle.view_info.continue_value);
        // The pattern always matches and only gives the plan a name. The boss quest must list more
        // than ten rewards, counting those of the first clear.
        Assert.True(BattlePlans.For("100104") is var boss && boss.Rewards.Count + boss.FirstClearRewards.Count > 10);
    }

    /// <summary>
    /// Goes through quests of three groups and checks what the battle code relies on in each setup.
    /// </summary>
    [Fact]
    public void Every_battle_keeps_the_rules_of_its_data()
    {
        Server.Edit(player => OpenChapterOne(player));
        foreach (var id in new[] { "100101", "100102", "100103", "100104", "100105", "100201", "100302" })
        {
            var battle = Start(id);
            foreach (var wave in battle.battle_wave_info)
            {
                Assert.InRange(wave.monster_list.Count, 1, 3);
                // Two enemies of one wave must not share an id.
                Assert.Equal(wave.monster_list.Count, wave.monster_list.Select(monster => monster.monster_id).Distinct().Count());
                foreach (var monster in wave.monster_list)
                {
                    // Numbers come as text with a decimal point, so they are read without regard
                    // to the machine's culture. The tutorial test below divides by this value, so
                    // it must not come near zero.
                    Assert.InRange(float.Parse(monster.def, CultureInfo.InvariantCulture), 0.5f, 10);
                    Assert.InRange(monster.active_skill_list.Count, 0, 2);
                    // A passive has to take effect with certainty, so its rate is exactly 100, for
                    // enemies here and for units below.
                    Assert.All(monster.auto_skill_list, passive => Assert.Equal(100, passive.state_rate));
                    Assert.All(Effects(monster), effect => CheckSigns(effect));
                }
            }
            foreach (var unit in battle.battle_unit_list)
            {
                Assert.InRange(unit.active_skill_list.Count, 0, 2);
                Assert.All(unit.active_skill_list.SelectMany(skill => skill.skill_effect_list), CheckSigns);
                Assert.All(unit.auto_skill_list, passive => Assert.Equal(100, passive.state_rate));
            }
            // The party must include at least one unit without a special skill, so that this case
            // is covered too.
            Assert.Contains(battle.battle_unit_list, unit => unit.sp_skill_info is null);
            // Grouping keeps the order of the rows, so Last is the final row of a set as it was
            // sent. That row must have state type 1.
            foreach (var set in battle.battle_gumbit_list.GroupBy(row => row.gambit_id))
                Assert.Equal("1", set.Last().state_type_id);
            Assert.Contains(battle.battle_gumbit_list, row => row.gambit_id == BattleConstants.UNIT_GUMBIT_ID);
            // The battle is given up so that the next quest begins with none open.
            Server.Ask<ApiCommonDto.BaseInfo>(API_USER_QUEST_RETIRE, (QUEST_ID, id), (QUEST_STATUS, "5"));
        }
    }

    /// <summary>
    /// Joins the effects of the active skills with those of the special skill, which an enemy may
    /// lack; a null one adds nothing.
    /// </summary>
    static IEnumerable<UnitEntity.SkillEffectInfo> Effects(UnitEntity.MonsterInfo monster) =>
        monster.active_skill_list.SelectMany(skill => skill.skill_effect_list).Concat(monster.sp_skill_info?.skill_effect_list ?? []);

    static void CheckSigns(UnitEntity.SkillEffectInfo effect)
    {
        // Effects of these three kinds carry their harm in the sign, so a positive or zero
        // parameter is an error.
        if (effect.effect_type_id is (int)EffectType.Poison or (int)EffectType.Blood or (int)EffectType.SpChargeCut)
            Assert.True(effect.state_param < 0, $"{effect.effect_type_id} hurts with a negative parameter");
        // A harmful effect that lasts for turns must be flagged as such. One with no turns is let
        // through.
        if (effect.effect_type_id is >= (int)EffectType.DeBufMin and <= (int)EffectType.NegativeEffectMax && effect.state_turn > 0)
            Assert.Equal("1", effect.turn_flag);
    }

    /// <summary>
    /// The enemies must survive the strongest possible first turn, and they strike so weakly that
    /// the party cannot fall.
    /// </summary>
    [Theory]
    [InlineData(BattlePlans.FirstTutorial)]
    [InlineData(BattlePlans.SecondTutorial)]
    public void A_tutorial_battle_outlasts_each_first_turn_and_cannot_be_lost(string questId)
    {
        Server.Edit(player => player.TutorialId = (int)TutorialStatus.BATTLE_A);
        var ap = Ap;
        var battle = Start(questId);
        // A tutorial battle costs no AP.
        Assert.Equal(ap, Ap);
        Assert.Equal(2, battle.battle_wave_info.Count);
        var lead = battle.battle_unit_list[0];
        Assert.NotEmpty(lead.active_skill_list);
        Assert.InRange(lead.sp_skill_info.active_param, 1, BattleConstants.SP_POINT_MAX);
        // An upper bound for the first four units in one turn: the three factors multiply to
        // 2.2725, so a combined attack of 400 gives 909.
        var mostInATurn = battle.battle_unit_list.Take(4).Sum(unit => unit.atk * 1.5f * 1.5f * 1.01f);
        foreach (var monster in battle.battle_wave_info.SelectMany(wave => wave.monster_list))
        {
            // The damage is divided by the enemy's def, so a low one raises the HP that is needed:
            // at 0.5 the 909 become 1818, and the enemy needs more than that.
            Assert.True(monster.hp > mostInATurn / float.Parse(monster.def, CultureInfo.InvariantCulture));
            Assert.Equal(1, monster.atk);
        }
        Assert.Equal("0", battle.view_info.continue_flag);
    }

    // A tutorial enemy's blow takes a point of HP at most, and the battle shows a blow as one number a hit, the blow shared
    // among them: the point shown as two hits read as two zeros while the unit's HP fell.
    [Theory]
    [InlineData(BattlePlans.FirstTutorial)]
    [InlineData(BattlePlans.SecondTutorial)]
    public void A_tutorial_enemy_strikes_in_one_hit_so_that_its_number_shows_the_HP_that_it_takes(string questId)
    {
        // The tutorial status is set back to the battle step because the class begins with the
        // tutorial complete.
        Server.Edit(player => player.TutorialId = (int)TutorialStatus.BATTLE_A);
        foreach (var monster in Start(questId).battle_wave_info.SelectMany(wave => wave.monster_list))
        {
            Assert.Equal(1, monster.attack_count);
            Assert.All(monster.active_skill_list, skill => Assert.Equal(1, skill.attack_count));
        }
    }

    /// <summary>
    /// The plan is asked for twice and the enemies' ids are compared wave by wave. A random choice
    /// would make the list and the battle disagree.
    /// </summary>
    [Fact]
    public void A_quest_without_a_plan_of_its_own_is_composed_the_same_every_time()
    {
        var first = BattlePlans.For("100302");
        Assert.Equal(Json.Write(first.Waves.Select(wave => wave.Foes.Select(foe => foe.Design.Id))), Json.Write(BattlePlans.For("100302").Waves.Select(wave => wave.Foes.Select(foe => foe.Design.Id))));
        Assert.InRange(first.Waves.Count, 1, 3);
    }

    /// <summary>
    /// Clears each quest twice. Neither quest is marked by OpenChapterOne, so the first pass really
    /// is a first clear.
    /// </summary>
    [Theory]
    [InlineData("1003", "100302", ItemRoster.SrTicket)]
    [InlineData("1110010", "710101", ItemRoster.LimitStar)]
    public void A_first_clear_reward_comes_once_and_the_list_and_the_drops_count_it_only_until_then(string group, string questId, string item)
    {
        Server.Edit(OpenChapterOne);
        var name = Reward.Item(item).RewardInfo().reward_name;
        // Asks the server again on each call, so the names reflect the clears so far.
        List<string> Listed() => [.. Server.Ask<UserQuestDto.UserQuestInfo>(API_USER_QUEST, (QUEST_GROUP_ID, group))
            .quest_list.Single(quest => quest.quest_id == questId).reward_info.Select(reward => reward.reward_name)];
        int Held() => Server.Player().Items.GetValueOrDefault(item);

        // The plan's regular rewards alone, without those of the first clear, are the base for
        // both passes.
        var drops = BattlePlans.For(questId).Rewards.Count;
        var results = new List<(List<string> Listed, int Drops, string Paid, int Held, int FirstMarks)>();
        for (var clear = 0; clear < 2; clear++)
        {
            // The list has to be read before the battle, since the end changes what it shows.
            var listed = Listed();
            var setup = Start(questId);
            var result = End(questId, setup.battle_wave_info.Count);
            results.Add((listed, setup.battle_wave_info.Sum(wave => wave.reward_count),
                string.Join(" ", result.reward_list.Where(reward => reward.reward_name == name).Select(reward => $"x{reward.reward_count}:{reward.receive_type_id}")), Held(),
                result.reward_list.Count(reward => reward.receive_type_id == 1)));
        }
        Assert.Contains(name, results[0].Listed);
        // The first clear drops one item more than the plan's regular rewards. "x1:1" means that
        // the reward was paid as one entry with a count of 1 and receive type 1.
        Assert.Equal((drops + 1, "x1:1"), (results[0].Drops, results[0].Paid));
        Assert.Equal(1, results[0].FirstMarks);
        Assert.DoesNotContain(name, results[1].Listed);
        // On the second clear the extra drop is gone, the payment is empty and the number held is
        // the same as after the first.
        Assert.Equal((drops, "", results[0].Held), (results[1].Drops, results[1].Paid, results[1].Held));
    }

    [Fact]
    public void Every_winnable_quest_pays_what_its_list_shows_and_its_waves_drop_each_item_that_it_pays()
    {
        foreach (var quest in QuestCatalogue.Groups.SelectMany(group => group.Quests))
        {
            var plan = BattlePlans.For(quest.Id);
            if (plan.Unwinnable)
                continue;
            // Gold is kept apart from the plan's rewards, so it is added here to compare with the
            // list. It is no item, so the drops below are counted against the rewards without it.
            var paid = plan.Rewards.Prepend(Reward.Gold(plan.Gold)).ToList();
            Assert.All(quest.Rewards, shown => Assert.Contains(shown, paid));
            Assert.All(quest.FirstClearRewards, shown => Assert.Contains(shown, plan.FirstClearRewards));
            Assert.True(plan.Waves.Sum(wave => wave.Drops) == plan.Rewards.Count, $"{quest.Id} drops {plan.Waves.Sum(wave => wave.Drops)} of {plan.Rewards.Count} items");
        }
    }

    [Fact]
    public void Every_quest_fights_the_attribute_that_its_list_shows_and_a_boss_quest_its_boss()
    {
        foreach (var quest in QuestCatalogue.Groups.SelectMany(group => group.Quests))
        {
            // The element comes from the enemy whose id the quest gives, so an id missing from the
            // roster fails here.
            var shown = MonsterRoster.Find(quest.Enemy)!.Element;
            var foes = BattlePlans.For(quest.Id).Waves.SelectMany(wave => wave.Foes).ToList();
            var fought = string.Join(", ", foes.Select(foe => foe.Design.Element));
            Assert.True(foes.Any(foe => foe.Design.Element == shown), $"{quest.Id} shows {shown} but fights {fought}");
            // Find returns null for a battle without a boss, and this check is then left out.
            if (foes.Find(foe => foe.IsBoss) is { } boss)
                Assert.True(boss.Design.Element == shown, $"{quest.Id} shows {shown} but its boss is {boss.Design.Element}");
        }
    }

    // A quest's row shows one enemy's icon and its description warns of that enemy: the battle brings it, not only its attribute,
    // and a quest of a place on the story map, such as the hill's, is fought in that place.
    [Fact]
    public void Every_quest_fights_the_enemy_that_its_list_shows_where_its_group_lies()
    {
        foreach (var group in QuestCatalogue.Groups)
        {
            foreach (var quest in group.Quests)
            {
                var plan = BattlePlans.For(quest.Id);
                var foes = plan.Waves.SelectMany(wave => wave.Foes).ToList();
                Assert.True(foes.Any(foe => foe.Design.Id == quest.Enemy), $"{quest.Id} shows {quest.Enemy} but fights {string.Join(", ", foes.Select(foe => foe.Design.Id))}");
                // A group without a place sets no demand on the background.
                if (group.Place is { } place)
                    Assert.True(plan.Background == place.Id(), $"{quest.Id} of {group.Title} is fought on {plan.Background}, not on {place}");
            }
        }
    }

    // The list shows a boss quest with its boss's large picture, and a quest of the boss tab is fought as a big boss's battle.
    [Fact]
    public void Every_boss_quest_ends_with_the_boss_that_its_list_shows_and_is_fought_as_a_quest_of_its_tab()
    {
        foreach (var group in QuestCatalogue.Groups)
        {
            foreach (var quest in group.Quests)
            {
                var plan = BattlePlans.For(quest.Id);
                // The boss has to stand in the last wave, so one in an earlier wave would not
                // satisfy the check.
                var last = plan.Waves[^1].Foes;
                if (quest.IsBoss)
                    Assert.True(last.Any(foe => foe.IsBoss && foe.Design.Id == quest.Enemy),
                        $"{quest.Id} shows the boss {quest.Enemy} but its last wave is {string.Join(", ", last.Select(foe => foe.Design.Id + (foe.IsBoss ? " (boss)" : "")))}");
                // Groups without a tab are passed over. For the others the plan's tab must match,
                // whether or not the quest has a boss.
                if (group.Tab is { } tab)
                    Assert.True(plan.Tab == tab, $"{quest.Id} of the tab {tab} is fought as one of {plan.Tab}");
            }
        }
    }

    // What a quest's row lists is what the next clear pays: with the first clear's own rewards until then, without them after.
    [Theory]
    [InlineData("100101")]
    [InlineData("100103")]
    [InlineData("100104")]
    [InlineData("100201")]
    public void A_clear_pays_what_the_quest_s_row_lists_before_and_after_the_first(string questId)
    {
        var group = QuestCatalogue.Find(questId)!.Value.Group.Id;
        // The quests before this one in the catalogue are marked as cleared to open it. The quest
        // itself is left out, so that its first clear is still to come; for the first quest of the
        // catalogue nothing is marked.
        Server.Edit(player =>
        {
            foreach (var earlier in QuestCatalogue.Groups.SelectMany(each => each.Quests).TakeWhile(quest => quest.Id != questId))
                player.MarkQuestCleared(earlier.Id, DateTimeOffset.UnixEpoch);
        });
        foreach (var _ in new[] { "first", "later" })
        {
            // AP is filled before each pass, so that the second start cannot fail for want of it.
            Server.Edit(player => player.SetAp(Player.ApLimit, DateTimeOffset.UnixEpoch));
            var listed = Server.Ask<UserQuestDto.UserQuestInfo>(API_USER_QUEST, (QUEST_GROUP_ID, group)).quest_list.Single(quest => quest.quest_id == questId).reward_info;
            // The start is an argument of the end and so runs first. The list above was read
            // before both, as it has to promise what this clear will pay.
            var paid = End(questId, Start(questId).battle_wave_info.Count).reward_list;
            Assert.Equal(Described(listed), Described(paid));
        }
    }

    /// <summary>
    /// Turns each reward into one line of text and sorts the lines, so the order of the rewards
    /// does not matter but their pictures, names, counts and repeats do.
    /// </summary>
    static IEnumerable<string> Described(IEnumerable<RewardEntity.RewardInfo> rewards) =>
        rewards.Select(reward => $"{reward.file_type_id}/{reward.image_id} {reward.reward_name} ×{reward.reward_count}").Order();

    /// <summary>
    /// Leaves 100105 and 100302 unmarked, which the tests of first clears depend on for the latter.
    /// AP is filled to the limit so that several battles can be started in a row.
    /// </summary>
    static void OpenChapterOne(Player player)
    {
        foreach (var id in new[] { "100101", "100102", "100103", "100104", "100201", "100202", "100203", "100204", "100301" })
            player.MarkQuestCleared(id, DateTimeOffset.UnixEpoch);
        player.SetAp(Player.ApLimit, DateTimeOffset.UnixEpoch);
    }
}
