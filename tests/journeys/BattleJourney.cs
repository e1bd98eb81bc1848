/*
 * Plays whole battles against the test server, from entering the scene to the result, the defeat
 * or the return to another scene. EnterBattle stores the automatic settings and opens a quest
 * directly, while StartAFirstClear goes by way of the quest scene so that the stories play. A test
 * then steps until a state is reached, sometimes taking over hooks of the battle view such as
 * CommandOpen or Defeated, and finally compares the view with what the server received. Most
 * checks turn on a battle sending its quest end once and leaving the time scale at 1.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class BattleJourney : Journey
{
    /// <summary>
    /// Counted afresh at each read, so it can serve as the condition of a wait and as the final
    /// check.
    /// </summary>
    int QuestEnds => Sent.Count(name => name == ApiConstants.API_USER_QUEST_END);

    void EnterBattle(string questId, Action<Player>? arrange = null, (string User, string Unit)? friend = null)
    {
        // Stored before the scene is entered, so that the battle finds automatic play already on.
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.ALL_SKILL);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 1);
        Enter(SCENE_BATTLE, arrange, () =>
        {
            (ApiCommonDto._questId, ApiCommonDto._deckId) = (questId, "1");
            // The pattern does not match when no friend was given, and the friend fields are then
            // left untouched.
            if (friend is var (user, unit))
                (ApiCommonDto._friendUserId, ApiCommonDto._friendUnitId) = (user, unit);
        });
    }

    /// <summary>
    /// Marks the first four quests as cleared on the server's player, for tests that enter a later
    /// quest of the chapter.
    /// </summary>
    static void OpenChapterOne(Player player)
    {
        foreach (var id in new[] { "100101", "100102", "100103", "100104" })
            player.MarkQuestCleared(id, DateTimeOffset.UnixEpoch);
    }

    [Fact]
    public void An_automatic_battle_of_one_wave_is_won_and_sends_one_quest_end()
    {
        EnterBattle("100101");
        StepUntil(() => BattleView.Existing is { _battleStart: true });
        Shoot("battle/first_turn", 1.5f);
        // The input blocker, as a closed pause or dialog may leave it, says nothing of whether the quest end has gone out.
        BattleCommondView.Instance.MenuColider.SetActive(true);
        StepUntil(() => QuestEnds == 1, 240);
        StepUntil(() => ApiCommonDto.userBattleResultInfo != null, 30);
        // Waits past the first result, so that a quest end sent twice would be counted.
        StepSeconds(3);
        Assert.Equal(1, QuestEnds);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_party_of_six_falls_with_its_reserves_continues_falls_again_and_gives_up()
    {
        var helper = Townsfolk.At(DateTimeOffset.UnixEpoch)[0];
        EnterBattle("100105", OpenChapterOne, (helper.UserId, helper.Supports[Element.None]));
        // Read before any continue, to show later that one continue costs one potion.
        var potions = Server.Player().Items[ItemRoster.FullApPotion];
        StepUntil(() => BattleView.Existing is { _battleStart: true });
        var view = BattleView.Instance;
        var defeats = 0;
        // Counts defeats, because the same battle is lost twice and the second loss must be told
        // from the first.
        view.Defeated = () => defeats++;
        // In place of the command bar: each turn is fought in full automatic mode.
        view.CommandOpen = battle =>
        {
            battle.ApplyAutoType((int)BattleAuto.ALL_SKILL);
            battle.BattleStart();
        };
        // The first four units fight and the last two wait as reserves, which is why Skip(4) picks
        // the reserves throughout this test.
        Assert.Equal(6, view.Units.Count());
        var reserves = Shown<BattleReserves>().Single();
        var waiting = view.Units.Skip(4).Select(unit => unit.statusInfo.unitId).ToList();
        StepUntil(() => reserves.Shown.SequenceEqual(waiting));
        Shoot("battle/big_enemy", 1);
        var plate = OnCanvas(reserves._Plate);
        // The canvas has its origin in the middle, so its edges lie at plus and minus half its
        // size. The second seat must be shown and the plate must not run over the left, right or
        // top limit.
        Assert.True(reserves._Seats[1].IsShown && plate.Left >= -Canvas.Width / 2 && plate.Right <= Canvas.Width / 2 && plate.Top >= -Canvas.Height / 2, $"{plate}");

        // Each reserve leaves the plate as it enters for a fallen unit.
        StepUntil(() => view.Units.Skip(4).First()._isBattle, 300);
        StepUntil(() => reserves.Shown.SequenceEqual(waiting.Skip(1)));
        Shoot("battle/reserve_entered", 0.8f);
        StepUntil(() => defeats == 1, 300);
        // By the time of defeat both reserves have entered, so no one is left for the plate to
        // show.
        Assert.False(reserves._Plate.IsShown);
        Assert.True(view.Units.All(unit => unit._isBattle && unit.statusInfo.Hp == 0));
        Assert.Equal(1f, Time.Scale);
        Shoot("battle/defeat");

        // The continue is posted directly, with no tap on a dialog. It must refill everyone, take
        // one potion and send the last two units back to the bench.
        UserQuestContinueApi.Instance.PostData();
        StepUntil(() => view.Units.All(unit => unit.statusInfo.Hp == unit.statusInfo.MaxHp));
        Assert.Equal(potions - 1, Server.Player().Items[ItemRoster.FullApPotion]);
        Assert.Equal([false, false], view.Units.Skip(4).Select(unit => unit._isBattle));
        StepUntil(() => reserves.Shown.SequenceEqual(waiting));
        // The hooks set earlier are still in place, so the second fight also runs by itself.
        StepUntil(() => defeats == 2, 300);

        // Giving up ends the battle on the server without a quest end, so the count stays 0 and no
        // open battle remains there.
        UserQuestRetireApi.Instance.PostData((int)QuestStatus.GameOrver);
        WaitForScene(SCENE_QUEST);
        Assert.Equal(0, QuestEnds);
        Assert.Null(Server.Player().Battle);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void Full_automatic_play_at_double_speed_beats_a_big_boss()
    {
        Preferences.SetString(PlayerPrefsConstants.BATTLE_SPEED, "1.5");
        // A party grown for the boss wins whatever the draws, so the journey does not hang on luck.
        EnterBattle("100104", player =>
        {
            OpenChapterOne(player);
            foreach (var unit in player.Deck(1))
                unit.GainExp(1_000_000);
        });
        StepUntil(() => BattleView.Existing is { _WaveGroup.IsActive: true });
        Shoot("battle/wave_banner", 0.3f);
        StepUntil(() => BattleView.Existing is { _battleStart: true });
        // The speed stored as "1.5" becomes the time scale itself.
        Assert.Equal(1.5f, Time.Scale);
        var view = BattleView.Instance;
        // The step counts waves from 0, so 1 is the second wave. The logs checked at the end count
        // the same waves from 1.
        StepUntil(() => view._battleStep == 1 && view._BossAppear is { IsActive: true }, 300);
        Shoot("battle/boss_appears", 0.5f);
        // Waiting for a scale above 1 makes sure that the fast speed is running again after the
        // boss has appeared.
        StepUntil(() => view.Monsters.Any(monster => monster._bigBossFlag) && view._battleStart && Time.Scale > 1, 60);
        Shoot("battle/big_boss", 1);
        // Against a big boss one group at the top of the screen takes the place of the other; they
        // are not shown together.
        Assert.True(view._TopHpGroup.IsActive && !view._TopGroup.IsActive);

        StepUntil(() => QuestEnds == 1, 600);
        StepUntil(() => ApiCommonDto.userBattleResultInfo != null);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal([1, 2], view._battleLogList.Select(log => log.battle_step));
        // The scale returns to 1 after the battle, but the player's stored speed and automatic
        // mode must survive it.
        Assert.Equal("1.5", Preferences.GetString(PlayerPrefsConstants.BATTLE_SPEED, ""));
        Assert.Equal((int)BattleAuto.ALL_SKILL, Preferences.GetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, 0));
    }

    [Theory]
    [InlineData(TutorialStatus.BATTLE_A, BattleConstants.TUTORIAL_BATTLE_FIRST, new[] { 1, 3, 6 })]
    [InlineData(TutorialStatus.BATTLE_B, BattleConstants.TUTORIAL_BATTLE_SECOND, new[] { 9, 13 })]
    public void Each_wave_of_a_tutorial_battle_outlasts_its_first_turn_and_the_battle_returns_to_the_opening(
        TutorialStatus step, string questId, int[] lessons)
    {
        // Only the tutorial step is set. The opening scene has to choose the battle and move on to
        // it without help.
        Enter(SCENE_OPENING, player => player.TutorialId = (int)step);
        WaitForScene(SCENE_BATTLE);
        Assert.Equal(questId, ApiCommonDto._questId);
        // The hooks below need a view whose units exist, so this does not wait for the fight to
        // begin.
        StepUntil(() => BattleView.Existing is { _UnitGroupList.Count: > 0 });
        var view = BattleView.Instance;
        var shown = new List<int>();
        var reachedSecondTurn = new List<int>();
        view.TutorialShown = lesson => shown.Add((int)lesson);
        // In place of the lessons' attack button.
        view.CommandOpen = battle =>
        {
            // Notes the wave at the start of its second turn. A wave won in one turn would be
            // missing from the expected 0 and 1, and its later lessons would have had no turn to
            // appear in.
            if (battle._turn == 2)
                reachedSecondTurn.Add(battle._battleStep);
            battle.BattleStart();
        };
        StepUntil(() => QuestEnds == 1, 600);
        Assert.True(view.Units.All(unit => unit.statusInfo.IsAlive));
        Assert.Equal([0, 1], reachedSecondTurn);
        Assert.Equal(lessons, shown);
        // After the first tutorial battle no unit may have limit charge left over.
        if (questId == BattleConstants.TUTORIAL_BATTLE_FIRST)
            Assert.All(view.Units, unit => Assert.Equal(0, unit.statusInfo.Sp));
        StepUntil(() => Sent.Contains(ApiConstants.API_USER_TUTORIAL_UPDATE));
        Assert.Equal(SCENE_OPENING, Scenes.Active);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_lost_quest_end_is_sent_again_as_it_was_and_paid_once()
    {
        EnterBattle("100101");
        var gold = Server.Player().Gold;
        // Two replies to the quest end are lost, so the client has to send it again, while the
        // server may already have paid for it.
        Server.Faults.Add(ApiConstants.API_USER_QUEST_END, Fault.LostReply, times: 2);
        StepUntil(() => QuestEnds >= 1, 240);
        // Answers the dialog about the connection, after which sending is tried again.
        Answer("通信状態をご確認の上");
        StepUntil(() => ApiCommonDto.userBattleResultInfo != null);
        var ends = Server.Requests.Where(request => request.ApiName == ApiConstants.API_USER_QUEST_END).ToList();
        Assert.True(ends.Count >= 2);
        // All the sends must carry the same result data. A changed body would mean that the battle
        // had been recorded anew between them.
        Assert.Single(ends.Select(request => request[ApiConstants.RESULT_DATA]).Distinct());
        // The reward of 500 is added once, however many times the request came in.
        Assert.Equal(gold + 500, Server.Player().Gold);
    }

    [Fact]
    public void Three_waves_send_one_log_each_and_count_every_drop()
    {
        EnterBattle("100103", player =>
        {
            OpenChapterOne(player);
            player.MarkQuestCleared("100103", DateTimeOffset.UnixEpoch);
        });
        // Step 2 is the third wave, counted from 0. A living monster and a time scale above 0.5
        // show that the wave is under way and not held still or slowed.
        StepUntil(() => BattleView.Existing is { _battleStep: 2 } view && view.Monsters.Any(monster => monster.statusInfo.IsAlive) && Time.Scale > 0.5f, 600);
        Shoot("battle/third_wave", 1);
        StepUntil(() => QuestEnds == 1, 900);
        // Single throws if the quest end was sent twice, so this also checks the count.
        var sent = Server.Requests.Single(request => request.ApiName == ApiConstants.API_USER_QUEST_END)[ApiConstants.RESULT_DATA];
        Assert.True(Json.TryRead<List<UserBattleDto.BattleLog>>(sent, out var logs));
        Assert.Equal([1, 2, 3], logs.Select(log => log.battle_step));
        Assert.All(logs, log => Assert.True(log.turn >= 1 && log.total_damage > 0 && log.total_max_hp >= log.total_hp));
        Assert.Equal(BattleView.Instance.Units.Count(), logs[0].unit_log.Count);
        Assert.Equal(3, BattleView.Instance._itemCount);
        // The counter on screen is padded to three digits, so 3 drops read "003".
        Assert.Equal("003", BattleView.Instance._ItemCount.Get<Text>()!.Value);
        StepUntil(() => ApiCommonDto.userBattleResultInfo != null);
    }

    [Fact]
    public void A_first_clear_plays_its_stories_around_the_battle_with_one_start_and_one_end()
    {
        StartAFirstClear();
        // The story before the battle is 1001031 and the one after it 1001032: the quest's number
        // followed by 1 or 2.
        Assert.Equal("1001031", ApiCommonDto._storyId);
        SkipStory();
        WaitForScene(SCENE_BATTLE);
        // The quest end goes out before the second story, so leaving during that story cannot lose
        // the result.
        StepUntil(() => QuestEnds == 1, 900);
        WaitForScene(SCENE_STORY);
        Assert.Equal("1001032", ApiCommonDto._storyId);
        SkipStory();
        WaitForScene(SCENE_BATTLE);
        StepUntil(() => BattleView.Existing is { _BattleResultView.IsActive: true });
        // The stored status makes the second visit to the battle scene open the results. A single
        // quest start confirms that the battle was not begun again.
        Assert.Equal(BattleStatus.BATTLE_RESULT, ApiCommonDto.userBattleInfo.view_info.battleStatus);
        Assert.Equal(1, Sent.Count(name => name == ApiConstants.API_USER_QUEST_START));
        Assert.Equal(1, QuestEnds);

        // The pages come back uncovered and filled, and taps lead through them to the closing story.
        Assert.False(BattleSceneManager.Instance._FrontBg.IsShown);
        WaitFor("+" + ApiCommonDto.userBattleResultInfo.view_info.player_exp);
        // Each round waits, then leaves if the scene has changed or a fade is running. Six taps
        // are allowed; a seventh round still on the pages fails the test instead of looping for
        // ever.
        for (var taps = 0; ; taps++)
        {
            StepSeconds(1.2f);
            if (Scenes.Active != SCENE_BATTLE || CommonLoading.Instance._isFeeder)
                break;
            Assert.True(taps < 6, "The result pages do not answer taps.");
            // One of the pages may offer a friend request, which is declined. Elsewhere a tap on
            // the background moves on.
            Tap(CanTap(BattleResultView.DoNotApply) ? BattleResultView.DoNotApply : "Background");
        }
        WaitForScene(SCENE_STORY);
        Assert.Equal(StoryCatalogue.QuestClear, ApiCommonDto._storyId);
    }

    [Fact]
    public void A_forced_update_of_the_story_after_a_battle_passes_over_it_to_the_results()
    {
        StartAFirstClear();
        SkipStory();
        WaitForScene(SCENE_BATTLE);
        // Set only after the first story has been passed, so it is the story after the battle that
        // meets the error.
        Server.Faults.Add(ApiConstants.API_USER_STORY, Fault.Code(ApiConstants.ERROR_CODE_FORCE_APP_UPDATE, "新しいバージョンがあります", "https://store.example/brevane"));
        Answer("新しいバージョンがあります");
        StepUntil(() => BattleView.Existing is { _BattleResultView.IsActive: true });
        // The results open in the battle scene after one quest end, so the refused story neither
        // blocks the player nor repeats the battle.
        Assert.Equal((1, SCENE_BATTLE), (QuestEnds, Scenes.Active));
    }

    /// <summary>A quest whose first clear has a story before the battle and one after, up to the first story.</summary>
    void StartAFirstClear()
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.ALL_SKILL);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 1);
        // Quest 100103 is left uncleared, which is what makes its stories play.
        Enter(SCENE_QUEST, player =>
        {
            player.MarkQuestCleared("100101", DateTimeOffset.UnixEpoch);
            player.MarkQuestCleared("100102", DateTimeOffset.UnixEpoch);
        });
        // The quest is chosen before the switch, and the way to the battle scene then leads into
        // the first story.
        ApiCommonDto.ChoosePlainBattle("100103");
        NextSceneManager.SwitchTo(SCENE_BATTLE);
        WaitForScene(SCENE_STORY);
    }

    /// <summary>
    /// Skipping takes two taps, since the button opens a question. The wait is needed because its
    /// OK button cannot be tapped at once.
    /// </summary>
    void SkipStory()
    {
        Tap(StoryViewManager.SkipButton);
        StepUntil(() => CanTap(Kit.Ok));
        Tap(Kit.Ok);
    }

    [Fact]
    public void A_continue_that_did_not_take_place_leaves_the_party_down()
    {
        EnterBattle("100105", OpenChapterOne);
        StepUntil(() => BattleView.Existing is { _battleStart: true });
        var view = BattleView.Instance;
        var defeats = 0;
        view.Defeated = () => defeats++;
        StepUntil(() => defeats == 1, 300);
        // The reply arrives in good form but its result is "0", so the client has to look at the
        // result and not just at the arrival.
        Server.Faults.Add(ApiConstants.API_USER_QUEST_CONTINUE, Fault.Data(Json.Write(new ApiCommonDto.BaseInfo { result = "0" })));
        UserQuestContinueApi.Instance.PostData();
        Answer("通信状態をご確認の上");
        // Leaves time for a wrong revival to show before the party's hp is checked.
        StepSeconds(2);
        Assert.All(view.Units, unit => Assert.Equal(0, unit.statusInfo.Hp));
        Assert.Equal(SCENE_BATTLE, Scenes.Active);
    }
}
