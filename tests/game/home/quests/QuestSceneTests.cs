using System.Globalization;

namespace Brevane.Tests;

public sealed class QuestSceneTests : SceneTest
{
    static QuestSceneManager Quests => QuestSceneManager.Instance;

    UserQuestDto.UserQuestMap OpenMap()
    {
        ApiCommonDto.questViewTypeId = QuestViewType.StoryMap;
        return Open<UserQuestDto.UserQuestMap>(SceneName.SCENE_QUEST, ApiConstants.API_USER_QUEST_MAP, reply => ApiCommonDto.userQuestMapInfo = reply);
    }

    UserQuestDto.UserQuestEvent OpenEvents()
    {
        ApiCommonDto.questViewTypeId = QuestViewType.Events;
        return Open<UserQuestDto.UserQuestEvent>(SceneName.SCENE_QUEST, ApiConstants.API_USER_QUEST_EVENT, reply => ApiCommonDto.userQuestEventInfo = reply);
    }

    // What the tap on a group does, with the sample world's answer in place of the request.
    UserQuestDto.UserQuestInfo Choose(UserQuestDto.QuestGroupInfo group)
    {
        ApiCommonDto._questGroupId = group.quest_group_id;
        Quests.KeepGroup(group);
        var quests = Sample<UserQuestDto.UserQuestInfo>(ApiConstants.API_USER_QUEST, (ApiConstants.QUEST_GROUP_ID, group.quest_group_id));
        Deliver<UserQuestApi, UserQuestDto.UserQuestInfo>(quests);
        return ApiCommonDto.userQuestInfo;
    }

    [Fact]
    public void The_story_map_leads_through_a_chapter_s_quests_and_the_support_to_the_party()
    {
        var map = OpenMap();
        ShootScene("quest-map");
        var quests = Choose(map.quest_group_list[0]);
        ShootScene("quest-list");
        Quests.ToSupportSelectView(quests.quest_list[0]);
        ShootScene("quest-support");
        Quests.ToPartySelectView(quests.friend_unit_list.SelectMany(attribute => attribute.friend_list).First());
        ShootScene("quest-party");
        Quests.ToApShortView(true);
        ShootScene("quest-ap-short");
    }

    // The chosen quest above the support page cannot be pressed, yet it shows as the open quest it is, not dimmed as a locked
    // row is.
    [Fact]
    public void The_chosen_quest_is_shown_undimmed_and_cannot_be_pressed()
    {
        var quests = Choose(OpenMap().quest_group_list[0]);
        Quests.ToSupportSelectView(quests.quest_list.First(quest => quest.quest_open));
        var chosen = Game.Stage.Below<QuestListButton>().Single(row => row.Node.IsShown);
        Assert.False(chosen.Interactable);
        Assert.Equal(Color.White, chosen.Node.Tint);
    }

    // The rows that a list shows first are made while the map shows, one a frame, and a group's quests fill them in their
    // order, rows made anew following when too few were made; the list before, of the same group, lets its rows go.
    [Fact]
    public void A_group_s_quests_fill_the_rows_made_while_the_map_showed_in_their_order()
    {
        var map = OpenMap();
        var list = Game.Stage.Tree(includeHidden: true).First(node => node.Name == "QuestList");
        foreach (var frames in new[] { 30, 2 })
        {
            Step(frames);
            var ahead = list.Below<QuestListButton>(includeHidden: true).Where(row => !row.Node.IsActive).ToList();
            Assert.Equal(Math.Min(frames, 5), ahead.Count);
            var quests = Choose(map.quest_group_list[0]);
            StepSeconds(1);
            var rows = list.Below<QuestListButton>().ToList();
            Assert.Equal(quests.quest_list, rows.Select(row => row._QuestInfo));
            Assert.Equal(ahead.Take(rows.Count), rows.Take(ahead.Count));
            Assert.Equal(rows, list.Below<QuestListButton>(includeHidden: true).Where(row => row.Node.IsActive));
            Quests.BackToMapView();
        }
    }

    // The way back from the support page shows the rows it left while they hold, and builds them again once the AP that their
    // costs were drawn against has changed.
    [Fact]
    public void The_way_back_from_the_support_page_keeps_the_rows_while_their_costs_hold()
    {
        var map = OpenMap();
        var quests = Choose(map.quest_group_list[0]);
        StepSeconds(1);
        var list = Game.Stage.Tree().First(node => node.Name == "QuestList");
        var rows = list.Below<QuestListButton>().ToList();
        Assert.Equal(quests.quest_list.Count, rows.Count);

        Quests.ToSupportSelectView(quests.quest_list[0]);
        Quests.BackToListView();
        Assert.Equal(rows, list.Below<QuestListButton>());

        var quest = quests.quest_list[0];
        Assert.True(Numbers.Int(quest.stamina) > 0);
        Quests.ToSupportSelectView(quest);
        map.user_info.stamina = "0";
        CommonHeader.Instance.CreateHeader(map.user_info);
        Quests.BackToListView();
        StepSeconds(1);
        var first = list.Below<QuestListButton>().First(row => row._QuestInfo == quest);
        Assert.DoesNotContain(first, rows);
        Assert.Contains(first.Node.Below<Text>(), text => text.Value == string.Format(QuestListButton.apShortString, quest.stamina));
    }

    // Another attribute's list, FREE after it and the way back from the party show their candidates in order, each the row
    // it had in the lists before while the reply is the same, with going without last and nothing more.
    [Fact]
    public void The_support_lists_of_one_reply_show_their_candidates_in_order_in_the_rows_they_had()
    {
        var map = OpenMap();
        var quests = Choose(map.quest_group_list[0]);
        var quest = quests.quest_list[0];
        var page = QuestSupportSelectView.Instance;
        List<(UserInfoEntity.FriendInfo? Friend, Node Row)> Shown()
        {
            StepSeconds(1);
            var parent = Game.Stage.Tree().First(node => node.Name == "SupportSelect").Tree().First(node => node.Name == "Content");
            return [.. parent.Children.Where(row => row.IsActive).Select(row => (row.TryGet<QuestSupportSelectButton>()?._FriendInfo, row))];
        }
        static void ShowsInOrder(UserQuestDto.UserQuestInfo reply, List<(UserInfoEntity.FriendInfo? Friend, Node Row)> rows, int attribute) =>
            Assert.Equal(QuestSupportSelectView.Candidates(reply.friend_unit_list, attribute).Cast<UserInfoEntity.FriendInfo?>().Append(null),
                rows.Select(row => row.Friend));

        Quests.ToSupportSelectView(quest);
        var first = Shown();
        ShowsInOrder(quests, first, quest.attribute_id);
        var other = quests.friend_unit_list.Select(group => Numbers.Int(group.attribute_id))
            .First(attribute => attribute != quest.attribute_id && attribute != (int)AttributeType.FREE);
        page.OnClickElement(other);
        ShowsInOrder(quests, Shown(), other);
        page.OnClickElement((int)AttributeType.FREE);
        var free = Shown();
        ShowsInOrder(quests, free, (int)AttributeType.FREE);
        Assert.All(first, row => Assert.Contains(row, free));

        Quests.ToPartySelectView(null);
        Quests.BackToSupportSelectView();
        Assert.Equal(free, Shown());

        // Another reply's candidates are rows made from it, and the rows of the one before are let go.
        var again = Choose(map.quest_group_list[0]);
        Quests.ToSupportSelectView(again.quest_list[0]);
        ShowsInOrder(again, Shown(), again.quest_list[0].attribute_id);
        Assert.All(free, row => Assert.Equal(row.Friend == null, row.Row.IsAlive));
    }

    // A note on the cost, such as a campaign's, stays clear of the rewards under it, in the rows of the shortest height.
    [Fact]
    public void A_quest_s_ap_note_stands_clear_of_its_rewards()
    {
        Arrange(player => player.MarkQuestCleared("500101", DateTimeOffset.UnixEpoch));
        var material = ((int)QuestTabType.MATERIAL).ToString(CultureInfo.InvariantCulture);
        var quests = Choose(OpenEvents().quest_group_list.First(group => group.tab_type_id == material));
        Assert.Contains(quests.quest_list, quest => quest.ap_description != "");
        ShootScene("quest-material-list");
        var notes = Game.Stage.Tree().Where(node => node.Name == "InfoAP").ToList();
        Assert.NotEmpty(notes);
        foreach (var note in notes)
        {
            var row = note;
            while (row.Name != "QuestListButton")
                row = row.Parent!;
            Assert.DoesNotContain(row.Below<CommonIconView>(), reward => reward.Node.IsShown && OnCanvas(reward.Node).IntersectsWith(OnCanvas(note)));
        }
    }

    // A locked quest's description is what opens it, and the lock over the row tells that once.
    [Fact]
    public void A_locked_quest_says_once_how_it_opens()
    {
        var quests = Choose(OpenMap().quest_group_list[0]);
        Assert.Contains(quests.quest_list, quest => !quest.quest_open);
        var rows = Game.Stage.Below<QuestListButton>().Where(row => row.Node.IsShown && row._QuestInfo != null).ToList();
        Assert.Equal(quests.quest_list.Count, rows.Count);
        foreach (var row in rows)
        {
            var description = row._QuestInfo!.description;
            Assert.Single(row.Node.Below<Text>(), text => text.Node.IsShown && text.Value == description);
        }

        // A locked quest whose plays are used up says that on its lock, so its own line keeps the description.
        var spent = rows.First(row => !row._QuestInfo!.quest_open);
        var quest = spent._QuestInfo!;
        (quest.play_count, quest.max_play_count) = ("3", "3");
        spent.Init(quest, isLast: false, 0, addInfo: false);
        Assert.Contains(spent.Node.Below<Text>(), text => text.Node.IsShown && text.Value == QuestListButton.NoPlaysLeft);
        Assert.Single(spent.Node.Below<Text>(), text => text.Node.IsShown && text.Value == quest.description);
    }

    // A character's first quest gives its rewards only with its first clear: cleared, it has none left to name, and its row
    // says nothing of rewards, while the next quest, not yet cleared, still names its own.
    [Fact]
    public void A_quest_with_no_rewards_left_names_none()
    {
        const string cleared = "710101";
        Arrange(player => player.MarkQuestCleared(cleared, DateTimeOffset.UnixEpoch));
        var character = ((int)QuestTabType.CHARACTER).ToString(CultureInfo.InvariantCulture);
        var quests = Choose(OpenEvents().quest_group_list.First(group => group.tab_type_id == character && group.open_flag != "0"));
        var rows = Game.Stage.Below<QuestListButton>().Where(row => row.Node.IsShown && row._QuestInfo != null).ToList();
        Assert.Equal(quests.quest_list.Count, rows.Count);
        Assert.Contains(rows, row => row._QuestInfo!.quest_id == cleared);
        foreach (var row in rows)
        {
            var rewards = row._QuestInfo!.reward_info ?? [];
            Assert.Equal(row._QuestInfo.quest_id != cleared, rewards.Count > 0);
            Assert.Equal(rewards.Count > 0, row.Node.Below<Text>().Any(text => text.Node.IsShown && text.Value == "報酬"));
            Assert.Equal(rewards.Count > 0, row.Node.Below<CommonIconView>().Any(panel => panel.Node.IsShown));
        }
    }

    static IEnumerable<UserQuestDto.QuestGroupInfo> OpenEventsOf(UserQuestDto.UserQuestEvent events)
    {
        var tab = ((int)QuestTabType.EVENT).ToString(CultureInfo.InvariantCulture);
        return events.quest_group_list.Where(group => group.tab_type_id == tab && group.open_flag == "1");
    }

    // The sample world holds three open events, each with a top page of its own kind.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_open_event_opens_on_a_top_page_of_its_kind(int index)
    {
        Choose(OpenEventsOf(OpenEvents()).ElementAt(index));
        Quests.ToEventDescriptionView(false, false);
        ShootScene($"quest-event-{index + 1}");
    }

    [Fact]
    public void An_open_event_shows_its_top_page_and_its_popups()
    {
        var events = OpenEvents();
        ShootScene("quest-events");
        Choose(OpenEventsOf(events).First());
        ShootScene("quest-event");
        Quests.ToEventDescriptionView(true, false);
        ShootScene("quest-event-description");
        Quests.ToEventDescriptionView(false, false);
        Quests.ToEventRankingView(true);
        ShootScene("quest-event-ranking");
        Quests.ToEventRankingView(false);
        Quests.ToEventRewardView(true);
        ShootScene("quest-event-rewards");
    }

    [Theory]
    [InlineData(false, "^現在の順位 -$")]
    [InlineData(true, @"^現在の順位 \d+ 位$")]
    public void The_ranking_s_current_rank_reads_whole_for_a_ranked_and_an_unranked_player(bool ranked, string line)
    {
        if (ranked)
            Arrange(player => player.MarkQuestCleared("800102", DateTimeOffset.UnixEpoch));
        Choose(OpenEventsOf(OpenEvents()).First());
        Quests.ToEventRankingView(true);
        var row = Quests.Node.Tree().First(node => node.Name == "CurrentRank");
        Assert.Matches(line, string.Join(" ", row.Below<Text>().Where(text => text.Node.IsShown && text.Value != "").Select(text => text.Value)));
    }
}
