/*
 * Plays whole battles through the screen, by hand or on automatic, and checks both what the player
 * sees and what reaches the server. EnterBattle stores the automatic mode, passes on the test's
 * changes to the player and opens the scene; a manual battle is handed back at its first ready
 * turn, an automatic one at once. AttackUntilResults or the automatic mode then carries the fight
 * to its results, which PageOn or single taps page through until the scene changes. The tests read
 * the state of the live views beside the shown texts, and the layout helpers compare rectangles on
 * the canvas. Server faults have to be added before the tap that sends the request they answer.
 */
namespace Brevane.Tests;

public sealed class BattleViewJourney : Journey
{
    static BattleCommondView Bar => BattleCommondView.Instance;

    /// <summary>
    /// False while no command bar exists, so it can be polled from the moment the scene is entered;
    /// Bar would need the instance to be there already.
    /// </summary>
    static bool AttackReady => BattleCommondView.Existing is { } bar && bar.AttackButton.Get<Button>().Enabled;

    static bool ResultsOpen => BattleResultView.Existing is { } result && result.Node.IsShown;

    /// <summary>
    /// The mode goes into the preferences, not to the battle itself, so it has to be written before
    /// the scene is entered. The start flag follows from it: 0 for OFF, 1 for any automatic mode.
    /// </summary>
    void EnterBattle(string questId, Action<Player>? arrange = null, BattleAuto mode = BattleAuto.OFF, (string User, string Unit)? friend = null)
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)mode);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, mode == BattleAuto.OFF ? 0 : 1);
        Enter(SceneName.SCENE_BATTLE, arrange, () =>
        {
            ApiCommonDto.ChoosePlainBattle(questId);
            // The pattern takes the tuple apart only when there is one: a null friend fails it and
            // leaves both fields as they were.
            if (friend is var (user, unit))
                (ApiCommonDto._friendUserId, ApiCommonDto._friendUnitId) = (user, unit);
        });
        // Only a manual battle waits for the attack button. With an automatic mode the method
        // returns at once, and the caller waits for a sign of its own, such as the results or the
        // offer to continue.
        if (mode == BattleAuto.OFF)
            StepUntil(() => AttackReady, 60);
    }

    /// <summary>
    /// Has the shape of an arrange action, so tests can pass it straight to EnterBattle or call it
    /// from a longer one of their own.
    /// </summary>
    static void OpenChapterOne(Player player)
    {
        foreach (var quest in new[] { "100101", "100102", "100103", "100104" })
            player.MarkQuestCleared(quest, DateTimeOffset.UnixEpoch);
    }

    /// <summary>Taps the attack button at every turn until the quest is won.</summary>
    void AttackUntilResults(Action? eachTurn = null)
    {
        // The turn count bounds a battle that neither side wins: the pass with turn 40 fails the
        // test instead of looping on.
        for (var turn = 0; !ResultsOpen; turn++)
        {
            Assert.True(turn < 40, "The battle did not end.");
            // Either sign ends the wait, as the winning attack is followed by the results and not
            // by another turn. The button must be enabled and also within reach of a tap, since a
            // view may lie over it.
            StepUntil(() => AttackReady && CanTap("BattleButton") || ResultsOpen, 120);
            if (ResultsOpen)
                break;
            // Runs while the turn is still open and before the attack is tapped, so targets and
            // skills chosen here count for this very turn.
            eachTurn?.Invoke();
            Tap("BattleButton");
        }
    }

    /// <summary>Wins the event quest on full auto with a townsperson's support, and leaves its results open.</summary>
    Player WinTheEventWithASupport()
    {
        // The helper is handed back to the caller, whose checks compare the user id in the request
        // and the friendship afterwards with it.
        var helper = Townsfolk.At(DateTimeOffset.UnixEpoch)[0];
        EnterBattle("800101", mode: BattleAuto.ALL_SKILL, friend: (helper.UserId, helper.Supports[Element.None]));
        StepUntil(() => ResultsOpen, 400);
        return helper;
    }

    /// <summary>Taps past as many result pages, each once it has settled.</summary>
    void PageOn(int pages)
    {
        for (var page = 0; page < pages; page++)
        {
            StepSeconds(1.2f);
            Tap("Background");
        }
    }

    [Fact]
    public void A_rank_up_shows_the_rank_that_was_left_and_the_one_that_was_reached()
    {
        // One point short of the next rank, so whatever experience the quest gives is enough to
        // raise it.
        EnterBattle("100101", player => player.RankExp = player.RankExpNeeded - 1);
        AttackUntilResults();
        StepSeconds(2);
        Shoot("battle/result_rank_up", 1.5f);
        var results = BattleResultView.Instance.Node;
        Assert.True(Sees("RANK UP!"));
        // Both ranks are read from the last text under their nodes. The new player starts at rank
        // 1, so the pair must be 1 and 2; showing the reached rank twice would fail.
        Assert.Equal(("1", "2"), (results.Find("Page")!.Tree().First(node => node.Name == "RankBefore").Below<Text>().Last().Value,
            results.Find("Page")!.Tree().First(node => node.Name == "RankAfter").Below<Text>().Last().Value));
        AssertResultsClearOfEachOther();
    }

    [Fact]
    public void A_quest_is_won_by_hand_and_the_results_are_paged_through()
    {
        EnterBattle("100101");
        Shoot("battle/command");

        // The first unit's skill is armed on its panel, and its name is shown before it strikes, once its band has come in.
        var first = BattleView.Instance.Units.First().UnitPanel();
        Tap(first.Find("ActiveSkillBg1/SkillOn1")!);
        Assert.Equal((int)SkillType.ACTIVE_SKILL_A, first.Get<BattleUnitPanel>()._setSkillTypeId);
        Tap("BattleButton");
        StepUntil(() => BattleView.Instance._ActiveSkillText.Get<Text>() is { Enabled: true, Value.Length: > 0 }, 60);
        // The band slides in sideways and rests at 0. The check that follows measures the band's
        // rectangle, so it has to stand still in its place by then.
        Assert.Equal(0, BattleView.Instance._UnitActiveSkillLine.X);
        AssertBandHidesTheFigures(BattleView.Instance._UnitActiveSkillLine);
        Shoot("battle/skill_name", 0.1f);
        AttackUntilResults();
        StepSeconds(2);
        Shoot("battle/result_clear", 1.5f);
        // At least one unit must have levelled up, or the check that level-up tags keep off the
        // icons would have nothing to look at.
        Assert.Contains(BattleResultView.Instance.Node.Below<BattleResultUnit>(), unit => unit._LvUp.Node.IsShown);
        AssertResultsClearOfEachOther();
        Tap("Background");
        Shoot("battle/result_rewards", 1);
        Tap("Background");
        WaitForScene(SceneName.SCENE_QUEST);
    }

    /// <summary>
    /// The support unit brought along is what adds the friend request to the end of the results;
    /// the test declines it to get back to the quests.
    /// </summary>
    [Fact]
    public void Three_waves_are_won_by_hand_with_targets_and_skills_and_each_sends_its_log()
    {
        var helper = Townsfolk.At(DateTimeOffset.UnixEpoch)[0];
        EnterBattle("100103", player =>
        {
            OpenChapterOne(player);
            player.MarkQuestCleared("100103", DateTimeOffset.UnixEpoch);
        }, friend: (helper.UserId, helper.Supports[Element.None]));
        var targeted = 0;
        var armed = 0;
        AttackUntilResults(() =>
        {
            // Takes the last living enemy, not the first, and passes over the turn's targeting
            // when that enemy cannot be tapped.
            if (BattleView.Instance.Monsters.LastOrDefault(monster => monster.statusInfo.IsAlive) is { } foe && CanTap(foe.Node))
            {
                Tap(foe.Node);
                Assert.Equal(foe.statusInfo.monsterId, BattleView.Instance._userTargetMonsterId);
                targeted++;
            }
            // The query is lazy: each panel is tested for a tap only when the loop reaches it,
            // after the taps on the panels before it.
            foreach (var panel in BattleView.Instance.Units.Select(unit => unit.UnitPanel().Find("ActiveSkillBg1/SkillOn1")!).Where(CanTap))
            {
                Tap(panel);
                armed++;
            }
        });
        // Targeting and arming both sit behind conditions, so without these counts the test could
        // pass with neither ever done.
        Assert.True(targeted > 0 && armed > 0, $"{targeted} targets and {armed} skills were chosen.");
        // Single also proves that the quest's end was sent just once. Its one request carries the
        // logs of all waves, numbered from 1, while the battle's own _battleStep counts from 0.
        var sent = Server.Requests.Single(request => request.ApiName == ApiConstants.API_USER_QUEST_END)[ApiConstants.RESULT_DATA];
        Assert.True(Json.TryRead<List<UserBattleDto.BattleLog>>(sent, out var logs));
        Assert.Equal([1, 2, 3], logs.Select(log => log.battle_step));

        foreach (var page in new[] { BattleResultView.RankExpCaption, BattleResultView.Earned })
        {
            WaitFor(page);
            StepSeconds(1.2f);
            Tap("Background");
        }
        WaitFor(BattleResultView.ApplyForFriend);
        Tap(BattleResultView.DoNotApply);
        WaitForScene(SceneName.SCENE_QUEST);
    }

    [Fact]
    public void A_used_skill_shows_its_cool_down_and_cannot_be_armed_again_until_it_is_ready()
    {
        EnterBattle("100102", OpenChapterOne);
        // Needs a unit with a first active skill: the id "0" is passed over, as there would be
        // nothing to arm on its panel.
        var unit = BattleView.Instance.Units.First(unit => unit.UnitPanel().Get<BattleUnitPanel>()._activeSkillId1 != "0");
        var panel = unit.UnitPanel().Get<BattleUnitPanel>();
        Tap(unit.UnitPanel().Find("ActiveSkillBg1/SkillOn1")!);
        Assert.Equal((int)SkillType.ACTIVE_SKILL_A, panel._setSkillTypeId);
        Tap("BattleButton");
        StepUntil(() => AttackReady && CanTap("BattleButton") || ResultsOpen, 120);
        // Had the first turn won the quest, the wait above would have ended on the results and the
        // cool-down could not be read from a running battle.
        Assert.False(ResultsOpen, "The first turn ended the battle.");

        // Three turns of cool-down, one of them spent at the end of this turn.
        Assert.Equal((2, "2"), (unit.statusInfo.asWaitTurnA, panel._WaitTurn1.Value));
        Tap(unit.UnitPanel().Find("ActiveSkillBg1/SkillOn1")!);
        // The tap on the cooling skill is made all the same, and has to leave the panel with no
        // skill set.
        Assert.Equal((int)SkillType.NONE, panel._setSkillTypeId);
    }

    [Fact]
    public void The_pause_shows_a_unit_and_an_enemy_and_offers_the_retire()
    {
        EnterBattle("100101");
        Tap("MenuButton");
        // The pause stops the game by its time scale. Each way out of it in these tests, whether
        // closing, retiring or a refused retire, is therefore checked to bring the scale back to
        // 1.
        Assert.Equal(0f, Time.Scale);
        WaitFor("■リミットスキル");
        Shoot("battle/pause_unit");

        // The pause names its rows by their index, units first and enemies after them. With 3
        // units the rows 0 to 2 are theirs, so the row named by the count, 3, is the first enemy.
        var units = BattleView.Instance._UnitGroupList.Count;
        Tap(units.ToString());
        WaitFor("?????");
        Shoot("battle/pause_enemy");

        Tap(BattleMenuView.Retire);
        WaitFor("クエストをリタイアしますか？");
        Shoot("battle/retire");
        Tap(BattleRetireView.GoBack);
        WaitFor("■Bad Status");
        Tap("MenuButton");
        Assert.Equal(1f, Time.Scale);

        // A second pause lists every actor once.
        Tap("MenuButton");
        Assert.Equal(units + BattleView.Instance._MonsterGroupList.Count + 2, BattleMenuView.Instance.Node.Below<BattleStatusPanel>().Count());

        // Retiring takes two taps, as "back" is chosen whenever the dialog opens.
        Tap(BattleMenuView.Retire);
        // The search is kept to the retire dialog, which lies over a pause menu that has a retire
        // button of its own.
        Tap(BattleRetireView.Retire, within: BattleRetireView.Instance.Node);
        Assert.DoesNotContain(ApiConstants.API_USER_QUEST_RETIRE, Sent);
        Tap(BattleRetireView.Retire, within: BattleRetireView.Instance.Node);
        WaitFor("GAME OVER");
        WaitForScene(SceneName.SCENE_QUEST);
        // Last is enough here; that the first tap sent nothing was checked before the second one
        // was made.
        Assert.Equal("5", Server.Requests.Last(request => request.ApiName == ApiConstants.API_USER_QUEST_RETIRE)["status"]);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_pause_button_answers_from_the_first_turn_on()
    {
        // Enters the scene directly, as EnterBattle would return only once the attack button is
        // ready, and the moment before that is the one under test.
        Enter(SceneName.SCENE_BATTLE, null, () => ApiCommonDto.ChoosePlainBattle("100101"));
        Assert.False(CanTap("MenuButton"));
        // Tapped by its place on the screen, since the button does not yet count as tappable. The
        // time scale, still 1 when the turn opens, shows that the early tap paused nothing.
        TapAt(Bar.MenuButton.WorldCenter);
        StepUntil(() => AttackReady, 60);
        Assert.Equal(1f, Time.Scale);
        Tap("MenuButton");
        Assert.Equal(0f, Time.Scale);
    }

    [Fact]
    public void A_refused_retire_leaves_for_the_quests_without_the_game_over()
    {
        EnterBattle("100101");
        // The fault is in place before the dialog is confirmed, so the server answers the retire
        // with an error and a message. The player must still get out of the battle, by way of the
        // popup and without the game over.
        Server.Faults.Add(ApiConstants.API_USER_QUEST_RETIRE, Fault.Code(ApiConstants.ERROR_CODE_POP_MSG, "このクエストは終了しています"));
        Tap("MenuButton");
        Tap(BattleMenuView.Retire);
        Tap(BattleRetireView.Retire, within: BattleRetireView.Instance.Node);
        Tap(BattleRetireView.Retire, within: BattleRetireView.Instance.Node);
        StepUntil(() => PopupMessage != null, 10);
        Assert.False(Sees("GAME OVER"));
        Answer("このクエストは終了しています");
        WaitForScene(SceneName.SCENE_QUEST);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_row_whose_enemy_left_while_the_pause_was_open_describes_nothing()
    {
        EnterBattle("100101");
        var units = BattleView.Instance._UnitGroupList.Count;
        var monsters = BattleView.Instance._MonsterGroupList;
        Tap("MenuButton");
        WaitFor("■リミットスキル");
        var last = monsters[^1];
        monsters.Remove(last);
        last.Destroy();
        // The count is read after the removal, so it gives the index that the lost enemy's row
        // had. With 3 units and 2 enemies the rows run from 0 to 4; one enemy is left, and 3 + 1
        // is row 4, the last.
        Tap((units + monsters.Count).ToString());
        Step();
        Assert.DoesNotContain(ShownTexts, text => text.Plain.Contains("■Bad Status"));
    }

    /// <summary>
    /// Here the enemy's object is destroyed before the pause opens but its entry stays in the list,
    /// so the list's count still includes it. The rows have to be built around the gap without
    /// renumbering.
    /// </summary>
    [Fact]
    public void The_pause_lists_no_row_for_an_enemy_whose_object_is_gone()
    {
        EnterBattle("100103", OpenChapterOne);
        var units = BattleView.Instance._UnitGroupList.Count;
        var monsters = BattleView.Instance._MonsterGroupList;
        Assert.True(monsters.Count >= 2, "The wave needs a second enemy.");
        monsters[0].Destroy();

        Tap("MenuButton");
        WaitFor("■リミットスキル");
        var rows = BattleMenuView.Instance.Node.Below<BattleStatusPanel>().Select(row => row.Node.Name).ToList();
        Assert.DoesNotContain(units.ToString(), rows);
        // One row less than the list has entries, besides the two panels that the pause holds
        // beyond its actors' rows.
        Assert.Equal(units + monsters.Count - 1 + 2, rows.Count);

        // The rows after the gone one keep their places and describe their own enemies.
        Tap((units + 1).ToString());
        // The expected name is looked up in the wave's own data by the enemy's jsonKey, so a row
        // that had slipped by one place would show another heading. Only the first wave is read,
        // as no turn has been played.
        var second = monsters[1].Get<BattleMonster>().statusInfo.jsonKey;
        var heading = $"<size=43>{ApiCommonDto.userBattleInfo.battle_wave_info[0].monster_list[second].monster_name}</size>";
        StepUntil(() => ShownTexts.Any(text => text.Value.StartsWith(heading, StringComparison.Ordinal)), 5, "the second enemy's description");
    }

    /// <summary>
    /// A gear takes 300 points. 290 is too little for a burst, so the tap changes nothing; 60 more
    /// make 350, which is gear 1 with 50 points left over, and 50 / 300 shows as 16 %, cut and not
    /// rounded.
    /// </summary>
    [Fact]
    public void The_gauge_carries_its_excess_into_the_next_gear_and_stops_at_full()
    {
        EnterBattle("100101");
        // The gauge's percent label is told from its other texts by its ending, and Single fails
        // if a second text ends the same way.
        var label = Bar.Node.Find("GearGauge")!.Below<Text>().Single(text => text.Value.EndsWith("%</size>", StringComparison.Ordinal));
        Bar.UpdateGearCharge(290, true);
        StepSeconds(1);
        Tap("GearGauge");
        Assert.Equal((0, false), (Bar._gearBurst, Bar._gearReady));

        Bar.UpdateGearCharge(60, true);
        StepSeconds(1);
        Assert.Equal((350, 1, "16<size=32> %</size>"), (Bar._gearCharge, Bar._gear, label.Value));

        // 350 + 530 is 880, still short of full. The next 60 would make 940 but stop at 900, and
        // the last 10 change nothing. At full the label reads 100 %, not the 0 % that a remainder
        // of 900 / 300 would give.
        Bar.UpdateGearCharge(530, true);
        StepSeconds(1.5f);
        Bar.UpdateGearCharge(60, true);
        StepSeconds(1.5f);
        Bar.UpdateGearCharge(10, true);
        StepSeconds(1);
        Assert.Equal((900, 3, "100<size=32> %</size>"), (Bar._gearCharge, Bar._gear, label.Value));
    }

    [Fact]
    public void A_second_gear_burst_drains_two_gears_and_leaves_the_rest()
    {
        EnterBattle("100105", OpenChapterOne);
        // 750 points are two whole gears of 300 and 150 over. The burst takes the two and drains
        // 600, so 150 points stay: gear 0 at 150 / 300, or 50 %.
        Bar.UpdateGearCharge(750, true);
        StepSeconds(2);
        Tap("GearGauge");
        Assert.Equal((2, true), (Bar._gearBurst, Bar._gearActive));
        Tap("BattleButton");
        StepUntil(() => !Bar._gearActive, 120);
        var label = Bar.Node.Find("GearGauge")!.Below<Text>().Single(text => text.Value.EndsWith("%</size>", StringComparison.Ordinal));
        Assert.Equal((150, 0, "50<size=32> %</size>"), (Bar._gearCharge, Bar._gear, label.Value));
    }

    [Fact]
    public void A_full_gauge_bursts_and_four_limit_skills_chain_on_a_great_boss()
    {
        EnterBattle("100105", OpenChapterOne);
        // Charged one gear at a time, with a pause after each, up to the full gauge that the
        // assertion below confirms.
        for (var gear = 0; gear < 3; gear++)
        {
            Bar.UpdateGearCharge(BattleConstants.GEAR_CHANGE_POINT, true);
            StepSeconds(0.6f);
        }
        Assert.Equal(BattleConstants.GEAR_CHARGE_THIRD, Bar._gearCharge);
        // Units without a limit skill have a MaxSp of 0 and are left out, since filling and arming
        // them would mean nothing.
        var limits = BattleView.Instance.Units.Where(unit => unit.statusInfo.MaxSp > 0).ToList();
        limits.ForEach(unit => unit.UpdateSp(unit.statusInfo.MaxSp));
        Shoot("battle/limit_ready", 1);

        Tap("GearGauge");
        Assert.Equal((3, true), (Bar._gearBurst, Bar._gearActive));
        foreach (var unit in limits)
            Tap(unit._UnitPanel.Find("Icon/UnitIcon")!);
        Assert.All(limits, unit => Assert.Equal((int)SkillType.SP_SKILL, unit._setSkillTypeId));
        Shoot("battle/gear_burst", 0.5f);

        Tap("BattleButton");
        StepUntil(() => BattleView.Instance._SpSkillCutInAnimation.Get<SkeletonPlayer>() is { Enabled: true, Node.IsShown: true }, 60);
        Shoot("battle/cut_in", 0.5f);
        StepUntil(() => BattleView.Instance._SkillTextAnimation.Get<SkeletonPlayer>().Enabled, 90);
        Shoot("battle/limit_chain", 0.4f);
        // The boss may outlast the chain or bring the party down, so either the next turn or the
        // offer to continue ends the wait. By then the burst of three gears must have emptied the
        // gauge.
        StepUntil(() => AttackReady || BattleContinueView.Instance.Node.Find("ContinueView")!.IsActive, 120);
        Assert.Equal((0, false), (Bar._gearCharge, Bar._gearActive));

        // The burst's own music gave way to the boss music of this one-wave battle once the gauge had drained.
        var music = CueSheets.Current.Played.Where(cue => cue.Sheet.StartsWith("CS-BGM", StringComparison.Ordinal)).ToList();
        Assert.Contains(new PlayedCue(SoundConstants.CUESHEET_BGM_BATTLE, SoundConstants.BGM_BATTLE_GEAR), music);
        Assert.Equal(new PlayedCue(SoundConstants.CUESHEET_BGM_BATTLE_BOSS, SoundConstants.BGM_BATTLE), music.Last());
    }

    [Fact]
    public void A_readied_burst_shows_the_gears_that_will_fire_in_a_row_over_the_panels()
    {
        EnterBattle("100102", player => player.MarkQuestCleared("100101", DateTimeOffset.UnixEpoch));
        // The gears are those of the units in the turn's order of action, which the first turn has made.
        Tap("BattleButton");
        StepUntil(() => AttackReady, 120);
        for (var gear = 0; gear < 3; gear++)
        {
            Bar.UpdateGearCharge(BattleConstants.GEAR_CHANGE_POINT, true);
            StepSeconds(0.6f);
        }
        Tap("GearGauge");
        Shoot("battle/gear_burst_row", 0.5f);
        AssertBurstRowOverThePanels();
    }

    /// <summary>
    /// The gears that will fire stand in a row just over the unit panels, clear of them and of the reserves' plate, the first
    /// of them nearest the gauge; not in the middle of the field. A plate lies under them, as long as they are and no longer.
    /// </summary>
    static void AssertBurstRowOverThePanels()
    {
        // The canvas is y up, so a rectangle's Bottom is its upper edge on the screen and its Top
        // the lower one. The panels' upper edge is therefore the largest Bottom among them.
        var stand = Bar.Node.Find("BurstWeaponGroup/BurstWeaponPlate")!;
        var row = Bar.Node.Find("BurstWeaponGroup/BurstWeapons")!;
        // Slots without a texture hold no gear that will fire, and are left out of the measuring.
        var gears = row.Children.Where(slot => slot.Get<RawImage>().Texture != null).Select(OnCanvas).ToList();
        Assert.NotEmpty(gears);
        var panelsTop = Bar.UnitPanelGroup.Children.Where(panel => panel.IsShown && panel.Name == "BattleUnitPanel").Max(panel => OnCanvas(panel).Bottom);
        var plate = OnCanvas(Bar.Node.Find("Reserves/ReservePlate")!);
        Assert.All(gears, gear =>
        {
            // The gear's lower edge has to lie from 0 to 120 units above the panels: lower and it
            // covers them, higher and it drifts into the field.
            Assert.InRange(gear.Top, panelsTop, panelsTop + 120);
            Assert.False(gear.IntersectsWith(plate), $"A gear at {gear} lies over the reserves' plate at {plate}.");
        });
        // The rightmost gear must end where the row itself ends, to one decimal place. A row
        // filled from the left would leave its empty slots there.
        Assert.Equal(OnCanvas(row).Right, gears.Max(gear => gear.Right), 1);
        Assert.True(stand.IsShown, "The firing gears stand on no plate.");
        var under = OnCanvas(stand);
        Assert.All(gears, gear => Assert.True(under.Contains(gear), $"A gear at {gear} reaches off its plate at {under}."));
        // The plate may be wider than the span of the gears by 40 units at most. With Contains
        // above as the lower bound, this keeps a plate made for a full row from lying under a
        // short one.
        Assert.InRange(under.Width - (gears.Max(gear => gear.Right) - gears.Min(gear => gear.Left)), 0, 40);
    }

    [Fact]
    public void A_fallen_party_continues_once_then_gives_up_and_leaves_the_automatic_mode_off()
    {
        var helper = Townsfolk.At(DateTimeOffset.UnixEpoch)[0];
        EnterBattle("100105", OpenChapterOne, BattleAuto.ALL_SKILL, (helper.UserId, helper.Supports[Element.None]));
        // Counted before the defeat, so that continuing can be seen to cost exactly one, in the
        // player's items and later in the dialog's text.
        var potions = Server.Player().Items[ItemRoster.FullApPotion];
        StepUntil(() => Sees(BattleContinueView.Continue), 400);
        Assert.Equal((int)BattleAuto.OFF, Bar._autoBattleType);
        Shoot("battle/continue");

        // Continuing takes two taps; the first only chooses the button.
        Tap(BattleContinueView.Continue);
        Assert.Equal(0, Sent.Count(name => name == ApiConstants.API_USER_QUEST_CONTINUE));
        Tap(BattleContinueView.Continue);
        StepUntil(() => BattleView.Instance.Units.All(unit => unit.statusInfo.Hp == unit.statusInfo.MaxHp));
        Assert.Equal(potions - 1, Server.Player().Items[ItemRoster.FullApPotion]);
        Assert.True(BattleView.Instance.Units.All(unit => unit.UnitPanel().Get<BattleUnitPanel>().GetPanelState()));
        // The defeat has switched the automatic mode off, so it is set again here; otherwise the
        // battle would stand at the next turn and never reach the second defeat.
        Bar.OnAutoBattleToggle((int)BattleAuto.ALL_SKILL, false);

        // Offered again at the next defeat; giving up is chosen already, so one tap ends the quest.
        StepUntil(() => CanTap(BattleContinueView.GiveUp), 400);
        Assert.True(Sees("A P 回 復 剤 所 持 数  :  " + (potions - 1)));
        Tap(BattleContinueView.GiveUp);
        WaitFor("GAME OVER");
        Shoot("battle/game_over", 0.8f);
        WaitForScene(SceneName.SCENE_QUEST);
        // The defeat switched the automatic mode off, and so the next battle starts.
        Assert.Equal((int)BattleAuto.OFF, Preferences.GetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, 0));
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void An_event_quest_with_a_support_player_pages_through_score_and_friend_request()
    {
        WinTheEventWithASupport();
        foreach (var page in new[] { BattleResultView.RankExpCaption, BattleResultView.Earned, BattleResultView.TotalScoreCaption })
        {
            WaitFor(page);
            // The page's index names its picture, so the three are saved as event_0 to event_2.
            // The delay also lets the page settle before the tap.
            Shoot("battle/event_" + Array.IndexOf(new[] { BattleResultView.RankExpCaption, BattleResultView.Earned, BattleResultView.TotalScoreCaption }, page), 1.2f);
            Tap("Background");
        }
        WaitFor(BattleResultView.ApplyForFriend);
        Shoot("battle/result_friend", 1);
        // The friend request is no page to tap past: only its own buttons lead on.
        Assert.False(CanTap("Background"));

        // Declining leaves at once, and sends nothing.
        Tap(BattleResultView.DoNotApply);
        WaitForScene(SceneName.SCENE_QUEST);
        Assert.DoesNotContain(Server.Requests, request => request.ApiName == ApiConstants.API_USER_FRIEND_UPDATE);
    }

    [Fact]
    public void A_friend_request_from_the_results_is_sent_on_the_first_tap()
    {
        var helper = WinTheEventWithASupport();
        // Three pages come before the friend request on an event quest: the rank experience, the
        // rewards and the total score.
        PageOn(3);
        WaitFor(BattleResultView.ApplyForFriend);

        Tap(BattleResultView.ApplyForFriend);
        StepUntil(() => Server.Requests.Any(request => request.ApiName == ApiConstants.API_USER_FRIEND_UPDATE), 10);
        // The wait above ends at the first such request; Single then fails if the one tap sent it
        // twice.
        var sent = Server.Requests.Single(request => request.ApiName == ApiConstants.API_USER_FRIEND_UPDATE);
        Assert.Equal((helper.UserId, "1"), (sent[ApiConstants.FRIEND_USER_ID], sent[ApiConstants.UPDATE_TYPE_ID]));
        Answer(UserFriendUpdateApi.Applied, Kit.Ok);
        WaitForScene(SceneName.SCENE_QUEST);
        Assert.Equal(FriendStatus.SEND, Server.Player().FriendshipWith(helper.UserId));
    }

    [Fact]
    public void A_refused_friend_request_leaves_for_the_quests_from_its_popup()
    {
        var helper = WinTheEventWithASupport();
        PageOn(3);
        Server.Faults.Add(ApiConstants.API_USER_FRIEND_UPDATE, Fault.Code(ApiConstants.ERROR_CODE_POP_MSG, "相手のフレンド数が上限に達しています"));
        Tap(BattleResultView.ApplyForFriend);
        Answer("相手のフレンド数が上限に達しています");
        WaitForScene(SceneName.SCENE_QUEST);
        // The refused request must leave no trace: the friendship stays at NONE, where an accepted
        // one would stand at SEND.
        Assert.Equal(FriendStatus.NONE, Server.Player().FriendshipWith(helper.UserId));
    }

    [Fact]
    public void An_accepted_friend_request_pages_on_whatever_its_reply_carries()
    {
        WinTheEventWithASupport();
        PageOn(3);
        // A body that is not JSON stands in for the reply's data. The popup for a sent request has
        // to appear as usual, and the way back to the quests must not hang on reading it.
        Server.Faults.Add(ApiConstants.API_USER_FRIEND_UPDATE, Fault.Data("<html>"));
        Tap(BattleResultView.ApplyForFriend);
        Answer(UserFriendUpdateApi.Applied, Kit.Ok);
        WaitForScene(SceneName.SCENE_QUEST);
    }

    [Fact]
    public void The_first_clear_of_the_second_quest_leads_to_the_gacha()
    {
        // Only the first quest is marked, so this win is the second quest's first clear, the one
        // case that leads on to the gacha.
        EnterBattle("100102", player => player.MarkQuestCleared("100101", DateTimeOffset.UnixEpoch));
        AttackUntilResults();
        PageOn(2);
        WaitFor("クエストクリアおめでとうございます");
        Shoot("battle/to_gacha", 0.6f);
        for (var comment = 0; comment < 3; comment++)
        {
            StepSeconds(0.6f);
            Tap("BattleToGachaView");
        }
        // The scene that is asked for is checked, not its arrival, together with the view that it
        // is to open with.
        StepUntil(() => NextSceneManager._nextSceneName == SceneName.SCENE_GACHA);
        Assert.Equal(GachaViewType.Gacha, ApiCommonDto.gachaViewType);
    }

    [Fact]
    public void Full_auto_at_double_speed_beats_a_big_boss_and_both_choices_are_kept()
    {
        EnterBattle("100104", player =>
        {
            foreach (var quest in new[] { "100101", "100102", "100103" })
                player.MarkQuestCleared(quest, DateTimeOffset.UnixEpoch);
            // A party grown for the boss wins whatever the draws, so the journey does not hang on luck.
            foreach (var unit in player.Deck(1))
                unit.GainExp(1_000_000);
        });
        // The button steps through the modes in this order, starting from OFF. Only the second
        // word of each face is looked for: 攻撃, then スキル, then AUTO.
        foreach (var face in new[] { "AUTO 攻撃", "AUTO スキル", "FULL AUTO" })
        {
            Tap("AutoButton");
            Assert.True(Sees(face.Split(' ')[1]));
        }
        Tap("BattleSpeed");
        // The caption says ×2, but the speed stored and applied is 1.5. The time scale takes it on
        // once the battle has started, and the results put it back to 1.
        Assert.True(Sees("×2"));
        Assert.Equal("1.5", Preferences.GetString(PlayerPrefsConstants.BATTLE_SPEED, ""));
        Shoot("battle/full_auto");
        Tap("BattleButton");
        StepUntil(() => BattleView.Instance._battleStart);
        Assert.Equal(1.5f, Time.Scale);
        // _battleStep counts from 0, so 1 is the second wave, the boss's. The results end the wait
        // as well, in case the boss falls before its HP bar has been seen.
        StepUntil(() => BattleView.BigBossBattle() && BattleView.Instance._battleStep == 1 && BattleView.Instance._TopHpGroup.IsActive || ResultsOpen, 600);
        Shoot("battle/big_boss_full_auto", 1);
        StepUntil(() => ResultsOpen, 900);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal((int)BattleAuto.ALL_SKILL, Preferences.GetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, 0));

        // More than ten rewards: the list can be dragged.
        StepSeconds(1.5f);
        Tap("Background");
        WaitFor(BattleResultView.Earned);
        Assert.Contains(BattleResultView.Instance.Node.Below<TapArea>(), area => area.Enabled && area.Node.Name == "Scroller");
        Shoot("battle/result_many_rewards", 1);
        AssertResultsClearOfEachOther();
    }

    /// <summary>
    /// The ribbon lies between the battle's top bars and the page, and a unit's level-up tag beside its level, off the icon
    /// whose foot carries the rarity.
    /// </summary>
    /// <summary>The units that stand up to a banner's band do not show through it, but at its fading tips.</summary>
    static void AssertBandHidesTheFigures(Node band)
    {
        var box = OnCanvas(band);
        // Takes a tenth off each side, as the band fades out there and figures may show. A band of
        // 600 by 100 is judged on its inner 480 by 80.
        var body = SKRect.Inflate(box, -box.Width * 0.1f, -box.Height * 0.1f);
        var figures = BattleView.Instance.Units.SelectMany(unit => new[] { unit._UnitImage, unit._ShadowImage }).Where(figure => figure.IsShown).ToList();
        var crossed = figures.Select(OnCanvas).Select(figure => SKRect.Intersect(figure, body)).Where(part => !part.IsEmpty).ToList();
        // Without a figure that reaches into the band the loop below would have nothing to
        // compare, and the check would pass unproven.
        Assert.NotEmpty(crossed);
        var shown = Renderer.Capture();
        // Clear, not hidden: a hidden figure would forget how it was drawn, and the shots after would differ.
        var tints = figures.Select(figure => figure.Tint).ToList();
        // Both pictures are taken with no step between them, so the tint is the only difference.
        // Each figure gets its own tint back right after the second one.
        figures.ForEach(figure => figure.Tint = Color.Clear);
        var hidden = Renderer.Capture();
        figures.Zip(tints).ToList().ForEach(pair => pair.First.Tint = pair.Second);
        foreach (var part in crossed)
        {
            var (with, without) = (Pictures.Brightness(shown, part), Pictures.Brightness(hidden, part));
            // Brightness is compared over each crossed part: if the band covers the figures,
            // taking them away changes it by less than 0.005.
            Assert.True(Math.Abs(with - without) < 0.005f, $"The figures show through the band at {part}: {with:0.000} with them, {without:0.000} without.");
        }
    }

    void AssertResultsClearOfEachOther()
    {
        var results = BattleResultView.Instance.Node;
        var ribbon = OnCanvas(results.Find("ResultTitle")!);
        // Gathers whatever may lie around the ribbon: the battle's top bars, where shown, and the
        // page of the results. The page is then required to be among them, so a renamed node
        // cannot empty the check.
        var around = Game.Stage.Tree().Where(node => node.IsShown && node.Name is "TopGroup" or "TopHpGroup" or "TopKeys")
            .Concat(results.Tree().Where(node => node.IsShown && node.Name == "Page")).ToList();
        Assert.Contains(around, node => node.Name == "Page");
        Assert.DoesNotContain(around, node => OnCanvas(node).IntersectsWith(ribbon));
        foreach (var unit in results.Below<BattleResultUnit>().Where(unit => unit._LvUp.Node.IsShown))
            Assert.False(OnCanvas(unit._LvUp.Node).IntersectsWith(OnCanvas(unit.Node.Below<CommonIconView>().Single().Node)));

        // The hint to tap on lies on the screen, clear of the page, the unit panels and the gear gauge under the shade.
        var hint = OnCanvas(results.Find("TapHint")!);
        var bar = BattleCommondView.Instance;
        var under = bar.UnitPanelGroup.Children.Where(panel => panel.IsShown).Append(bar.GaugeNode).Concat(around.Where(node => node.Name == "Page")).ToList();
        // The canvas has its origin in the middle, so the screen reaches half its width and height
        // to either side of 0.
        Assert.True(SKRect.Create(-Canvas.Width / 2, -Canvas.Height / 2, Canvas.Width, Canvas.Height).Contains(hint), $"The tap hint at {hint} leaves the screen.");
        Assert.DoesNotContain(under, node => OnCanvas(node).IntersectsWith(hint));
    }

    [Fact]
    public void A_limit_skill_goes_on_without_its_cut_in_movie()
    {
        EnterBattle("100105", OpenChapterOne);
        // The movie is removed after the scene has opened and before the skill is used, so the
        // battle looks for it and finds no file.
        File.Delete(BattleCommondView.MoviePath(BattleConstants.USM_CUT_IN));
        var unit = BattleView.Instance.Units.First(unit => unit.statusInfo.MaxSp > 0);
        unit.UpdateSp(unit.statusInfo.MaxSp);
        Tap(unit._UnitPanel.Find("Icon/UnitIcon")!);
        Tap("BattleButton");
        // The skill counts as used once its points are spent. The second wait shows that the turn
        // went on to its end without the movie, to the next turn or to the offer to continue.
        StepUntil(() => unit.statusInfo.Sp == 0, 60);
        StepUntil(() => AttackReady || BattleContinueView.Instance.Node.Find("ContinueView")!.IsActive, 120);
    }
}
