/*
 * Plays the way from the quest map to a battle and back: chapter, quest group, quest, support,
 * party and sortie. Most state passes between scenes through static fields of ApiCommonDto and
 * through the preferences, so the tests set these before or while entering the quest scene and
 * read them again after the sortie. Players are prepared on the server by marking quests as
 * cleared, which opens the later ones. Further tests cover refused and lost replies, missing AP,
 * the return from a battle, and what is drawn during a scene change.
 */
namespace Brevane.Tests;

public sealed class QuestJourney : Journey
{
    [Fact]
    public void A_chapter_is_changed_and_a_quest_is_prepared_up_to_the_battle()
    {
        // The booster is preferred but the player owns none. The sortie must go without it, with
        // ticket flag "0", and still leave the preference at 1.
        Preferences.SetInt(QuestPartySelectView.BoosterPreference, 1);
        Enter(SceneName.SCENE_QUEST, player =>
        {
            // The first chapter is beaten up to its unbeatable quest, which opens the second.
            foreach (var quest in QuestCatalogue.Chapters[0].Groups.SelectMany(group => group.Quests).Where(quest => quest.Id != "100105"))
                player.MarkQuestCleared(quest.Id, Server.Now);
            player.Items[ItemRoster.Booster] = 0;
        }, () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);
        WaitFor("霧の森");
        // No chapter was stored beforehand, so the "2" comes from the scene opening on the newest
        // chapter.
        Assert.Equal("2", Preferences.GetString(PlayerPrefsConstants.QUEST_CHAPTER_ID));
        Assert.Single(Game.Stage.Tree(), node => node.Name == "EmphasisCircle" && node.IsShown);
        // Shut, the menu draws its one chapter where it is laid out, under the heading.
        Assert.Equal(Vector2.Zero, Scenes.Find("Chapters")!.DrawnOffset);
        Shoot("quests/map");

        Tap("OpenChapters");
        Shoot("quests/chapters");
        // The tap on this chapter must have no effect, whereas the next chapter tapped loads the
        // quest scene again.
        Assert.False(TapsThrough("CASE - 4"));
        Tap("CASE - 1");
        WaitForScene(SceneName.SCENE_QUEST);
        WaitFor("旅立ちの空");
        Shoot("quests/map_first_chapter");

        Tap("風見の港");
        WaitFor("港のゼリー騒ぎ");
        Shoot("quests/list");
        Assert.True(Sees("CLEAR") && Sees("NEW"));

        Tap("港のゼリー騒ぎ");
        WaitFor(QuestSupportSelectView.WithoutSupport);
        Shoot("quests/support");
        Tap("DARK");
        Assert.True(Sees("DARK") && !Sees("WATER"));
        Tap(Shown<QuestSupportSelectButton>().First(row => row.Node.IsShown));
        WaitFor(QuestPartySelectView.Sortie);
        Shoot("quests/party");
        Tap("Back");
        WaitFor(QuestSupportSelectView.WithoutSupport);
        // Coming back from the party page keeps the attribute chosen before, instead of returning
        // to the quest's own.
        Assert.True(Sees("DARK"));
        Tap(Shown<QuestSupportSelectButton>().First(row => row.Node.IsShown));
        WaitFor(QuestPartySelectView.Sortie);

        // With no booster in hand, neither state of the switch can be tapped.
        Assert.False(CanTap(QuestPartySelectView.BoostOff) || CanTap(QuestPartySelectView.BoostOn));
        Tap("QuestPartyDeck");
        // Cancelling the question keeps the player on the party page, where the test goes on.
        Answer(QuestPartySliderDeck.AskToDeck, Kit.Cancel);
        Tap("PartyRight");
        Assert.Equal("2", ApiCommonDto._deckId);
        // Going right chose deck 2 and going left returns to deck 1, which the check after the
        // sortie expects.
        Tap("PartyLeft");
        Tap(QuestPartySelectView.Sortie);
        StepUntil(() => NextSceneManager._nextSceneName == SceneName.SCENE_BATTLE);
        Assert.Equal(("100102", "1", "0", true), (ApiCommonDto._questId, ApiCommonDto._deckId, ApiCommonDto._ticketFlag, ApiCommonDto._questBackFlag));
        // "0" stands for a sortie without support, so a chosen supporter must give another id.
        Assert.NotEqual("0", ApiCommonDto._friendUserId);
        Assert.Equal(1, Preferences.GetInt(QuestPartySelectView.BoosterPreference));
    }

    [Fact]
    public void A_refused_battle_start_leaves_the_next_visit_on_the_map()
    {
        Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "1");
        Enter(SceneName.SCENE_QUEST, choose: () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);
        // The planted fault makes the server answer the start request with an error code and this
        // message.
        Server.Faults.Add(ApiConstants.API_USER_QUEST_START, Fault.Code(ApiConstants.ERROR_CODE_POP_MSG, "このクエストは開始できません"));
        Tap("風見の港");
        Tap("はじめての空");
        Tap(QuestSupportSelectView.WithoutSupport);
        Tap(QuestPartySelectView.Sortie);
        Answer("このクエストは開始できません");
        Settle();
        // The back flag makes the scene open on a quest list. Had the refused start left it set,
        // the next visit would skip the map.
        Assert.False(ApiCommonDto._questBackFlag);
        Assert.Equal(SceneName.SCENE_QUEST, Scenes.Active);

        SwitchTo(SceneName.SCENE_QUEST);
        WaitToTap("風見の港");
        Assert.False(Sees("はじめての空"));
    }

    [Fact]
    public void A_friend_is_marked_among_the_supports_and_the_booster_is_switched_on_for_the_battle()
    {
        Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "1");
        Preferences.SetInt(QuestPartySelectView.BoosterPreference, 0);
        Enter(SceneName.SCENE_QUEST, player => player.Items[ItemRoster.Booster] = 3,
            () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);
        Tap("風見の港");
        Tap("はじめての空");
        WaitFor(QuestSupportSelectView.WithoutSupport);
        // The list of another attribute opens on its strongest candidate, not where the last one was scrolled to.
        var list = Shown<QuestSupportSelectButton>().First(row => row.Node.IsShown).Node.Above<ScrollView>()!;
        TurnWheel(list.Node, -6);
        StepSeconds(0.5f);
        // The list must really have moved, or the offset of 0 checked after the change of
        // attribute would prove nothing.
        Assert.True(list.Offset > 100, $"the quest's own list scrolled down to {list.Offset}");
        Tap("FREE");
        Assert.Equal(0, list.Offset);
        // Rows without friend data are left out, since the checks below read their status.
        var rows = Shown<QuestSupportSelectButton>().Where(row => row.Node.IsShown && row._FriendInfo != null).ToList();
        bool Marked(QuestSupportSelectButton row) => row.Node.Tree().Any(node => node.Name == "FriendIcon");
        // At least one supporter must not be a friend, so that the next check also covers rows
        // without the mark. A friend is needed too, or First below throws.
        Assert.Contains(rows, row => row._FriendInfo!.status != (int)FriendStatus.EACH);
        Assert.All(rows, row => Assert.Equal(row._FriendInfo!.status == (int)FriendStatus.EACH, Marked(row)));
        var friend = rows.First(Marked);
        var friendId = friend._FriendInfo!.user_id;
        Tap(friend);
        WaitFor(QuestPartySelectView.Sortie);
        Assert.True(Sees("×3") && Sees(QuestSupportSelectButton.Friend));
        var chosen = Shown<QuestListButton>().Single(row => row.Node.IsShown);
        // The party page shows the chosen quest's row only for reading; it takes no taps.
        Assert.False(chosen.Interactable);

        AssertCaptionInset(QuestPartySelectView.BoostOff);
        Tap(QuestPartySelectView.BoostOff);
        Assert.True(CanTap(QuestPartySelectView.BoostOn) && !CanTap(QuestPartySelectView.BoostOff));
        AssertCaptionInset(QuestPartySelectView.BoostOn);
        // The preference is already stored when the switch is tapped, before any sortie.
        Assert.Equal(1, Preferences.GetInt(QuestPartySelectView.BoosterPreference));
        Tap(QuestPartySelectView.Sortie);
        StepUntil(() => NextSceneManager._nextSceneName == SceneName.SCENE_BATTLE);
        Assert.Equal(("1", friendId), (ApiCommonDto._ticketFlag, ApiCommonDto._friendUserId));
    }

    [Fact]
    public void Short_of_AP_the_player_uses_an_item_and_starts()
    {
        Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "1");
        Enter(SceneName.SCENE_QUEST, player =>
        {
            player.MarkQuestCleared("100101", Server.Now);
            // With 2 AP the player is 4 short, so the quest costs 6.
            player.SetAp(2, Server.Now);
        }, () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);
        Tap("風見の港");
        Tap("港のゼリー騒ぎ");
        Tap(QuestSupportSelectView.WithoutSupport);
        Tap(QuestPartySelectView.Sortie);
        WaitFor("足りません");
        Assert.True(Sees("APが4足りません"));
        Shoot("quests/ap_short");

        // The count of items starts at its lowest, one. A single increase makes it two, and at 10
        // AP each the preview reads 2 > 22.
        Assert.False(CanTap("Reduce"));
        Tap("Increase");
        Assert.True(Sees("2 > 22"));
        Tap(QuestApShortPopupView.UseItem);
        Answer(UserStaminaRecoveryApi.Recovered);
        // The header has to take over the recovered AP, as the second sortie goes ahead without
        // the popup.
        Assert.Equal(22, CommonHeader.Instance._stamina);
        Assert.False(Sees("足りません"));
        Tap(QuestPartySelectView.Sortie);
        StepUntil(() => NextSceneManager._nextSceneName == SceneName.SCENE_BATTLE);
        Assert.Equal(("0", "0", "100102"), (ApiCommonDto._friendUserId, ApiCommonDto._friendUnitId, ApiCommonDto._questId));
    }

    [Fact]
    public void An_AP_recovery_whose_reply_is_lost_uses_the_items_once()
    {
        Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "1");
        Enter(SceneName.SCENE_QUEST, player =>
        {
            player.MarkQuestCleared("100101", Server.Now);
            player.SetAp(2, Server.Now);
            player.Items[ItemRoster.SmallApPotion] = 5;
        }, () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);
        Tap("風見の港");
        Tap("港のゼリー騒ぎ");
        Tap(QuestSupportSelectView.WithoutSupport);
        Tap(QuestPartySelectView.Sortie);
        Tap("Increase");
        // The server carries out the recovery but its reply never arrives, so the client cannot
        // know whether the items were used.
        Server.Faults.Add(ApiConstants.API_USER_STAMINA_RECOVERY, Fault.LostReply);
        Tap(QuestApShortPopupView.UseItem);
        // The message says that the request may have gone through, and the scene is then loaded
        // again.
        Answer("処理が完了している場合があります");
        WaitForScene(SceneName.SCENE_QUEST);
        // One request, two of the five potions gone and 2 + 2 × 10 = 22 AP: the client did not
        // repeat the request by itself.
        Assert.Equal((1, 22, 3), (Sent.Count(name => name == ApiConstants.API_USER_STAMINA_RECOVERY), Server.Player().CountedAp, Server.Player().Items[ItemRoster.SmallApPotion]));
    }

    [Fact]
    public void A_boss_rows_picture_lies_dimmed_under_its_cost_and_rewards()
    {
        Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "1");
        Enter(SceneName.SCENE_QUEST, player =>
        {
            foreach (var quest in new[] { "100101", "100102", "100103", "100104", "100201", "100202", "100203" })
                player.MarkQuestCleared(quest, Server.Now);
        }, () =>
        {
            // A group id together with the back flag opens the scene directly on that group's
            // list, as after a battle.
            ApiCommonDto.questViewTypeId = QuestViewType.StoryMap;
            (ApiCommonDto._questGroupId, ApiCommonDto._questBackFlag) = ("1002", true);
        });
        WaitFor("丘の主");
        var picture = Game.Stage.Tree().Single(node => node.Name == "QuestImage").Get<RawImage>();
        StepUntil(() => picture.Texture != null);
        Shoot("quests/boss_row", 1);
        // The colour multiplies the picture: red below one half darkens it, and alpha below 1 lets
        // the row show through.
        Assert.True(picture.Color.R < 0.5f && picture.Color.A < 1, $"the boss picture shows as {picture.Color}");
    }

    [Fact]
    public void Back_from_a_battle_that_met_a_rare_boss_the_list_plays_its_entrance_once()
    {
        Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "1");
        Enter(SceneName.SCENE_QUEST, player =>
        {
            // Quest 100202 is marked three times on purpose. That uses up its three plays, which
            // the list shows as 0/3.
            foreach (var quest in new[] { "100101", "100102", "100103", "100104", "100201", "100202", "100202", "100202" })
                player.MarkQuestCleared(quest, Server.Now);
        }, () =>
        {
            ApiCommonDto.questViewTypeId = QuestViewType.StoryMap;
            (ApiCommonDto._questGroupId, ApiCommonDto._questBackFlag, ApiCommonDto._questRareBoss) = ("1002", true, "1");
        });
        WaitFor("まぼろしの宝箱");
        // The flag is reset once the list is up, so that a later visit does not play the entrance
        // again.
        Assert.Equal("0", ApiCommonDto._questRareBoss);
        // The node is hidden until its entrance begins, so the search has to include hidden nodes.
        var entrance = Game.Stage.Tree(includeHidden: true).Single(node => node.Name == "RareBoss");
        Assert.False(entrance.IsShown);
        // The entrance starts only after a delay; five more seconds are enough for it to end and
        // hide itself.
        StepSeconds(1.8f);
        Assert.True(entrance.IsShown);
        Shoot("quests/rare_boss", 0.6f);
        StepSeconds(5);
        Assert.False(entrance.IsShown);
        Assert.True(Sees(QuestListButton.NoPlaysLeft) && Sees("0/3") && Sees("レアボス出現中"));
        Shoot("quests/list_limits");

        // The list was opened without passing the map, yet Back still leads there.
        Tap("Back");
        WaitToTap("こがね色の丘");
    }

    [Fact]
    public void A_fight_returns_to_the_same_list_with_the_clear_mark()
    {
        Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "1");
        // The battle plays itself from the start with these two settings, so the test only waits
        // for its result.
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.ALL_SKILL);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 1);
        Enter(SceneName.SCENE_QUEST, choose: () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);
        Tap("風見の港");
        Tap("はじめての空");
        Tap(QuestSupportSelectView.WithoutSupport);
        Tap(QuestPartySelectView.Sortie);
        WaitForScene(SceneName.SCENE_BATTLE);
        StepUntil(() => BattleResultView.Existing is { Node.IsShown: true }, 240);
        Assert.True(Server.Player().HasCleared("100101"));
        StepSeconds(2);
        // The result has several pages. Each tap turns one, a second is left for it to settle, and
        // the loop ends as soon as the quest scene is on its way.
        for (var page = 0; page < 5 && NextSceneManager._nextSceneName != SceneName.SCENE_QUEST; page++)
        {
            Tap("Background");
            StepSeconds(1);
        }
        WaitForScene(SceneName.SCENE_QUEST);
        WaitFor("港のゼリー騒ぎ");
        Settle();
        Assert.False(ApiCommonDto._questBackFlag);
        // Right after the battle's end request, the map must be fetched first and the list second.
        Assert.Equal(["user_quest_map", "user_quest"], Sent.SkipWhile(name => name != "user_quest_end").Skip(1).Take(2));
        var rows = Shown<QuestListButton>().Where(row => row.Node.IsShown && row._QuestInfo != null).ToList();
        Assert.Equal(["3", "1"], rows.Take(2).Select(row => row._QuestInfo!.quest_status));
        Assert.True(Sees("CLEAR"));
        Shoot("quests/back_from_battle");
    }

    [Fact]
    public void A_sortie_into_the_story_before_a_battle_shows_the_party_page_no_more_once_the_screen_is_black()
    {
        Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "1");
        Enter(SceneName.SCENE_QUEST, player =>
        {
            player.MarkQuestCleared("100101", Server.Now);
            player.MarkQuestCleared("100102", Server.Now);
        }, () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);
        Tap("風見の港");
        Tap("消えた設計図");
        Tap(QuestSupportSelectView.WithoutSupport);
        var black = false;
        // The handler is attached before the sortie, so that the moment the curtain closes is not
        // missed.
        CommonLoading.Instance.OnBeforeLoadComplete += () => black = true;
        Tap(QuestPartySelectView.Sortie);

        // Two replies come before the story loads, the battle's and the story's; from black on, the quest scene stays hidden.
        var framesSeen = 0;
        // The condition also serves as a probe: each time it is evaluated it counts a frame in
        // which the quest scene shows through after black.
        StepUntil(() =>
        {
            if (black && Scenes.Active == SceneName.SCENE_QUEST && !IsBlackAbove(400))
                framesSeen++;
            return Scenes.Active == SceneName.SCENE_STORY;
        });
        // Without this check a curtain that never closed would pass too, as no frame would be
        // counted.
        Assert.True(black);
        Assert.Equal(0, framesSeen);
        WaitForScene(SceneName.SCENE_STORY);
    }

    // The loading indicator turns in the bottom right corner, over the curtain.
    static bool IsBlackAbove(int rows)
    {
        using var frame = SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);
        // Bytes copies the whole picture each time it is read, so it is read once, outside the
        // loop.
        var bytes = frame.Bytes;
        // A pixel takes four bytes and the fourth is alpha, which is skipped since black may be
        // opaque. At 1280 pixels a row has 5,120 bytes, so 400 rows mean 2,048,000 bytes from the
        // top.
        for (var i = 0; i < rows * frame.RowBytes; i++)
        {
            if (i % 4 != 3 && bytes[i] != 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Tells whether a tap had an effect within three frames. Changing the chapter loads the same
    /// scene again, so the scene's name alone would not show it; the loading state is checked as
    /// well.
    /// </summary>
    bool TapsThrough(string caption)
    {
        Tap(caption);
        Step(3);
        return Scenes.Active != SceneName.SCENE_QUEST || CommonLoading.Instance._isFeeder;
    }

    /// <summary>A button's caption keeps clear of its rim on both sides, as the captions of the other buttons do.</summary>
    void AssertCaptionInset(string caption)
    {
        var button = WaitToTap(caption);
        // The button's rim and the drawn glyphs are compared, not the text's box, which may be
        // wider than its letters.
        var (rim, ink) = (OnCanvas(button), ScreenChecks.InkOf(button.Below<Text>().Single()));
        // For a rim from 100 to 260, ink from 116 to 244 just passes, and ink starting at 115
        // fails.
        Assert.True(ink.Left - rim.Left >= CaptionInset && rim.Right - ink.Right >= CaptionInset, $"The caption of {caption} at {ink} nearly fills its button at {rim}.");
    }

    // Near what the kit's own buttons keep on each side of a caption.
    const float CaptionInset = 16;
}
