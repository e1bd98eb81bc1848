/*
 * Plays stories through the interface as a player would and checks the screen, the log, the stored
 * files and the requests the server received. Many tests begin with Read, which picks a story and
 * waits for its scene, and then move on with Advance, which goes from line to line until given
 * words show. Tests about quests, the tutorial and the fetching of files call Enter and choose the
 * story themselves, since they must arrange a player, a fault or a broken file first, or meet a
 * dialog on the way. A line counts as finished when the next-tap arrow shows, and the helpers at
 * the end of the class rest on that sign.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class StoryJourney : Journey
{
    [Fact]
    public void A_story_types_its_lines_over_its_film_portraits_and_scenery()
    {
        Read(TutorialRules.FirstStory);
        StepSeconds(3);
        Shoot("story/film", 0);
        StepUntil(() => Sees("砕けた大地"), 8);
        Shoot("story/narration", 2);
        Advance("新しい整備士さん");
        Shoot("story/portrait", 2);
        Advance("アルトだよね");
        Shoot("story/smile", 2);
        Assert.Contains(CueSheets.Current.Played, cue => cue.Id == SoundConstants.BGM_STORY_QUEST);
    }

    [Fact]
    public void A_choice_sets_a_label_and_a_replay_can_take_the_other_branch()
    {
        Read(TutorialRules.SecondStory);
        Advance("力を貸してください");
        Tap("TapArea");
        Tap("TapArea");
        StepSeconds(1);
        // The options stand over the line that asks, so both must be visible. The second reading
        // below reaches them with a single tap, so the extra tap here must leave the choice
        // standing.
        Assert.True(Sees("任せてください！") && Sees("力を貸してください"));
        Shoot("story/choice", 1);
        Tap("任せてください！");
        Advance("騎士の名にかけて");
        // Both branches meet again at this line; the second reading gets here too, by way of the
        // other answer.
        Advance("工房通りのテトラ");
        Assert.False(Sees("無理もありません"));
        Shoot("story/tinted", 1);

        Tap(StoryViewManager.LogButton);
        StepSeconds(0.5f);
        var log = LogText;
        Assert.Contains("アルト殿、力を貸して", log);
        Assert.Contains("騎士の名にかけて", log);
        Shoot("story/log", 1);
        Tap(StoryViewManager.LogButton);
        Assert.False(Sees(StoryViewManager.ConversationLog));

        Read(TutorialRules.SecondStory);
        Advance("力を貸してください");
        Tap("TapArea");
        Tap("少し考えさせてください");
        Advance("無理もありません");
        Advance("工房通りのテトラ");
        Tap(StoryViewManager.LogButton);
        // The first reading put this line into the log, so its absence shows both that the other
        // branch was taken and that the log began anew with the second reading.
        Assert.DoesNotContain("騎士の名にかけて", LogText);
    }

    [Fact]
    public void The_log_closes_from_its_close_button_and_from_a_tap_beside_it()
    {
        Read(TutorialRules.SecondStory);
        Advance("力を貸してください");

        Tap(StoryViewManager.LogButton);
        WaitToTap("Close");
        Tap("Close");
        Assert.False(Sees(StoryViewManager.ConversationLog));

        Tap(StoryViewManager.LogButton);
        StepSeconds(0.5f);
        TapAt(new Vector2(-700, 480));
        Assert.False(Sees(StoryViewManager.ConversationLog));
        // The tap that closes the log must not also reach the story: the same line has to be there
        // still.
        Assert.True(Sees("力を貸してください"));
    }

    [Fact]
    public void Automatic_mode_waits_for_each_voice_and_holds_at_a_choice()
    {
        Read(StoryCatalogue.MimiStory, voiced: true);
        // Automatic mode is switched on only after the first line is typed out, so every later
        // line in this part comes without a tap.
        StepUntil(() => Sees("いらっしゃいませ") && Arrow.IsShown, 10);
        Tap(StoryViewManager.Auto);
        Assert.True(IsAutomatic);
        var voice = CriSoundManager.Instance;
        Advance("お皿ごと", tapping: false, seconds: 20);
        // The voice has to be playing before the loop starts, or the loop would end at once and
        // check nothing.
        StepUntil(() => voice.GetStoryVoicePlayStatus() == CueStatus.Playing, 2);
        var heard = 0;
        while (voice.GetStoryVoicePlayStatus() == CueStatus.Playing)
        {
            Assert.True(Sees("お皿ごと"), "The story went on while its voice spoke.");
            Step();
            heard++;
        }
        // The count proves that the check inside the loop really ran, over more than 10 steps and
        // not on a voice that stopped immediately.
        Assert.True(heard > 10);
        Advance("少しお借りしました", tapping: false, seconds: 8);
        Shoot("story/automatic", 0.5f);

        Read(TutorialRules.SecondStory);
        Tap(StoryViewManager.Auto);
        Advance("力を貸してください", tapping: false, seconds: 40);
        // Eight seconds pass without a tap, and the options must still be waiting. Picking one
        // then has to leave automatic mode on, so that the next line arrives by itself.
        StepSeconds(8);
        Assert.True(Sees("任せてください！"));
        Tap("少し考えさせてください");
        Assert.True(IsAutomatic);
        Advance("無理もありません", tapping: false, seconds: 20);
    }

    [Fact]
    public void The_interface_hides_and_a_tap_brings_it_back_without_moving_on()
    {
        Read(TutorialRules.ThirdStory);
        Advance("ねじと油のにおい");
        Tap(StoryViewManager.HideText);
        // Both the text and the skip button must be gone; either one remaining fails the check.
        Assert.False(Sees("ねじと油のにおい") || CanTap(StoryViewManager.SkipButton));
        Shoot("story/hidden", 0.5f);
        Tap("TapArea");
        StepSeconds(0.5f);
        // The first tap only restores the interface, so the line from before is expected again,
        // and Advance moves on afterwards.
        Assert.True(Sees("ねじと油のにおい") && CanTap(StoryViewManager.SkipButton));
        Advance("天才発明家テトラ");
        Shoot("story/skeleton", 1);
    }

    /// <summary>
    /// Skipping opens the synopsis for FirstStory, where Cancel goes back to the story and Ok
    /// leaves for home. ThirdStory gets a plain question in its place.
    /// </summary>
    [Fact]
    public void Skipping_offers_the_synopsis_when_there_is_one()
    {
        Read(TutorialRules.FirstStory);
        Tap(StoryViewManager.SkipButton);
        WaitFor(StoryViewManager.Synopsis);
        Assert.True(Sees("歯車の刀を持つ少女アカネ"));
        Shoot("story/synopsis", 0.6f);
        Tap(Kit.Cancel);
        Assert.False(Sees(StoryViewManager.Synopsis));
        Tap(StoryViewManager.SkipButton);
        Tap(Kit.Ok);
        WaitForScene(SCENE_HOME);

        Read(TutorialRules.ThirdStory);
        Tap(StoryViewManager.SkipButton);
        Answer(StoryViewManager.SkipQuestion);
        WaitForScene(SCENE_HOME);
    }

    [Fact]
    public void A_pennant_sways_as_the_ship_sets_sail()
    {
        Read(TutorialRules.FourthStory);
        Advance("桟橋を離れた");
        Tap("TapArea");
        StepSeconds(0.5f);
        var pennant = Scenes.Find<PGUIVertexAnimationImage>()!;
        // The two vertices share their first coordinate and lie far apart in the second, at 29 for
        // the loose end and 0 for the rod.
        var (tail, rod) = (PGUIVertexAnimationImage.VertexNumber(15, 29), PGUIVertexAnimationImage.VertexNumber(15, 0));
        var before = (pennant._list_backup[tail].Position, pennant._list_backup[rod].Position);
        Step();
        // One step must move the tail while the rod end stays exactly where it was, which tells a
        // sway from a shift of the whole image.
        Assert.NotEqual(before.Item1, pennant._list_backup[tail].Position);
        Assert.Equal(before.Item2, pennant._list_backup[rod].Position);
        Shoot("story/pennant", 0);
    }

    [Fact]
    public void A_unit_story_fetches_its_own_files_first()
    {
        Enter(SCENE_HOME);
        var story = StoryCatalogue.Find(StoryCatalogue.AkaneStory)!;
        var script = EnvironmentManager.AppLocalPath(story.ScriptType, story.Id, FileConstants.EXTENTION_BIN, story.Id);
        // The script must be absent at first, or finding it in the store at the end would prove
        // nothing about fetching.
        Assert.False(ContentStore.Holds(script));
        ApiCommonDto.ChooseStory(story.Id, SCENE_HOME);
        SwitchTo(SCENE_STORY);
        Advance("九百九十八");
        Assert.True(ContentStore.Holds(script));
        Shoot("story/unit", 1);
    }

    [Fact]
    public void A_unit_story_whose_file_failed_once_is_fetched_again_and_plays()
    {
        Enter(SCENE_HOME);
        // The file type is written with two digits, so that 7 becomes 07, the form that the count
        // at the end of the test looks for.
        Server.Faults.AddForPath(ContentsServer.Prefix + $"{(int)FileType.StoryUnit:00}", Fault.Status(500));
        ApiCommonDto.ChooseStory(StoryCatalogue.AkaneStory, SCENE_HOME);
        SwitchTo(SCENE_STORY);
        Advance("九百九十八");
        Assert.False(Sees("%"));
        // One request met the error and one brought the file, hence two.
        Assert.Equal(2, Server.Targets.Count(target => target.Contains(ContentsServer.Prefix + "07")));
    }

    /// <summary>
    /// Each row pairs a story with words from its last line. Advance gives up after 20 taps, so a
    /// story with more lines than that before its last one would fail here.
    /// </summary>
    [Theory]
    [InlineData(TutorialRules.FirstStory, "港を守ろう")]
    [InlineData(TutorialRules.ThirdStory, "不安しかない")]
    [InlineData(TutorialRules.FourthStory, "旅が、いま始まる")]
    [InlineData(StoryCatalogue.QuestStart, "いくぞー")]
    [InlineData(StoryCatalogue.QuestWaveEnd, "もうひと踏ん張り")]
    [InlineData(StoryCatalogue.QuestClear, "折れないように")]
    [InlineData(StoryCatalogue.AkaneStory, "戦はできぬ")]
    [InlineData(StoryCatalogue.MimiStory, "おいしそう")]
    [InlineData(StoryCatalogue.FestivalStory, "星の光がありますように")]
    public void Every_sample_story_plays_to_its_last_line_and_returns(string storyId, string lastLine)
    {
        // The catalogue says whether the story has voices, and so whether Read must answer the
        // question about them.
        Read(storyId, voiced: StoryCatalogue.Find(storyId)!.HasVoices);
        Advance(lastLine);
        Shoot($"story/{storyId}", 1);
        // The last line stays until it is tapped; this tap ends the story.
        Tap("TapArea");
        WaitForScene(SCENE_HOME);
    }

    [Fact]
    public void A_tutorial_story_skipped_with_its_synopsis_returns_to_the_opening_which_reports_it()
    {
        Enter(SCENE_OPENING, player => player.TutorialId = (int)TutorialStatus.STORY_A);
        WaitForScene(SCENE_STORY);
        Tap(StoryViewManager.SkipButton);
        Tap(Kit.Ok);
        // The report follows some time after the tap, so the test steps until a tutorial update
        // with id 4 has reached the server.
        StepUntil(() => Server.Requests.Any(request => request.ApiName == ApiConstants.API_USER_TUTORIAL_UPDATE && request["tutorial_id"] == "4"));
        Assert.Equal(TutorialRules.FirstStory, Server.Requests.Last(request => request.ApiName == ApiConstants.API_USER_STORY)["story_id"]);
    }

    [Fact]
    public void The_forest_quest_opens_with_its_story_and_then_its_battle_without_starting_twice()
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.ALL_SKILL);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 1);
        Enter(SCENE_HOME, player =>
        {
            player.MarkQuestCleared("100101", DateTimeOffset.UnixEpoch);
            player.MarkQuestCleared("100102", DateTimeOffset.UnixEpoch);
        });
        (ApiCommonDto._questId, ApiCommonDto._deckId) = (StoryCatalogue.StoryQuest, "1");
        // The switch names the battle, yet the story scene comes first, and the battle follows
        // once the last line is tapped away.
        NextSceneManager.SwitchTo(SCENE_BATTLE);
        WaitForScene(SCENE_STORY);
        Advance("いくぞー");
        Tap("TapArea");
        WaitForScene(SCENE_BATTLE);
        // The battle scene is asked for before the story and reached after it; a start sent on
        // both occasions would make two entries.
        Assert.Single(Sent, name => name == ApiConstants.API_USER_QUEST_START);
    }

    [Fact]
    public void A_missing_script_can_be_fetched_again_or_passed_over()
    {
        Enter(SCENE_HOME);
        var story = StoryCatalogue.Find(TutorialRules.ThirdStory)!;
        // The file goes after Enter and before the story is chosen, so the game finds it missing
        // just when it needs it.
        System.IO.File.Delete(Brevane.Game.File.StoredPath(EnvironmentManager.AppLocalPath(story.ScriptType, story.Id, FileConstants.EXTENTION_BIN, story.Id)));
        ApiCommonDto.ChooseStory(story.Id, SCENE_HOME);
        NextSceneManager.SwitchTo(SCENE_STORY);
        Answer(UserStoryApi.MissingScript);
        Answer(UserStoryApi.MissingScript, Kit.Cancel);
        WaitForScene(SCENE_HOME);
        // The first attempt and the retry send one story request each, and Cancel sends none.
        Assert.Equal(2, Sent.Count(name => name == ApiConstants.API_USER_STORY));
    }

    [Fact]
    public void A_damaged_script_offers_another_try_and_then_leaves()
    {
        Enter(SCENE_HOME);
        var story = StoryCatalogue.Find(TutorialRules.ThirdStory)!;
        TestContent.Damage(EnvironmentManager.AppLocalPath(story.ScriptType, story.Id, FileConstants.EXTENTION_BIN, story.Id));
        ApiCommonDto.ChooseStory(story.Id, SCENE_HOME);
        SwitchTo(SCENE_STORY);
        // The retry meets the same question again, and only Cancel leads out to home.
        Answer(UserStoryApi.MissingScript);
        Shoot("story/missing", 0.5f);
        Answer(UserStoryApi.MissingScript, Kit.Cancel);
        WaitForScene(SCENE_HOME);
    }

    /// <summary>Starts a story from home, as a list would; the first call logs in.</summary>
    void Read(string storyId, bool voiced = false)
    {
        if (!hasEntered)
            Enter(SCENE_HOME);
        hasEntered = true;
        ApiCommonDto.ChooseStory(storyId, SCENE_HOME);
        NextSceneManager.SwitchTo(SCENE_STORY);
        // The question about voices comes before the scene does, so voiced must match the story: a
        // wrong value leaves a question unanswered or waits for one that never comes.
        if (voiced)
            Answer(UserStoryApi.AskStoryVoice);
        WaitForScene(SCENE_STORY);
    }

    /// <summary>
    /// xUnit creates a new instance for each test, so this starts false every time and only spares
    /// a second Read within one test from entering again.
    /// </summary>
    bool hasEntered;

    static Node Arrow => StoryViewManager.Instance._nextTapArrowObject;

    /// <summary>
    /// The texts are joined without separators, so a search can also match across two neighbouring
    /// texts. First throws when no node named Log exists.
    /// </summary>
    string LogText => string.Concat(Game.Stage.Tree().First(node => node.Name == "Log").Below<Text>().Select(text => text.Value));

    bool IsAutomatic => WaitToTap(StoryViewManager.Auto).Tree().Any(node => node is { Name: "Lamp", IsShown: true });

    /// <summary>Taps on until a line with these words has been typed out.</summary>
    void Advance(string words, bool tapping = true, float seconds = 10)
    {
        // Once this wait succeeds the words are visible, so the loop below ends before its first
        // tap. The time limit holds for each wait, not for the whole call.
        if (!tapping)
            StepUntil(() => Sees(words) && Arrow.IsShown, seconds);
        StepUntil(() => Arrow.IsShown, seconds);
        for (var taps = 0; !Sees(words); taps++)
        {
            // Taps are counted from 0, so the check fails after 20 taps without the words, which
            // stops a misspelt line from tapping on forever.
            Assert.True(taps < 20, $"No line says \"{words}\".");
            Tap("TapArea");
            StepUntil(() => Arrow.IsShown, seconds);
        }
    }
}
