/*
 * Plays the opening scene, which offers a movie to a new player and otherwise leads to the scene
 * of the player's tutorial step. The tests set the step through the player or
 * ApiCommonDto.deviceInfo, then look at the next scene, the stored ids and the step reports the
 * server received. _updateFlag carries between visits whether a step is still to be reported. The
 * movie tests all end in ExpectFirstStory, since a movie played, skipped, damaged or missing must
 * lead to the same place.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class OpeningJourney : Journey
{
    const string PlayQuestion = "再生しますか？";
    const string SkipQuestion = "スキップしますか？";

    static MoviePlayer Movie => Scenes.Find<MoviePlayer>()!;

    static string MoviePath =>
        HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Animation, "pv", FileConstants.EXTENTION_USM, SCENE_OPENING, "");

    IEnumerable<string?> Reported =>
        Server.Requests.Where(request => request.ApiName == "user_tutorial_update").Select(request => request["tutorial_id"]);

    [Fact]
    public void The_movie_waits_under_the_skip_question_and_plays_to_its_end()
    {
        EnterAsNewPlayer();
        Shoot("opening/question");
        Answer(PlayQuestion);
        Shoot("opening/movie", 7);

        Tap("Movie");
        // Read before the question has stood for a while, so that the comparison below shows the
        // movie did not run on underneath.
        var pausedAt = Movie.Position;
        Shoot("opening/skip_question", 1);
        Assert.Equal(pausedAt, Movie.Position);
        Answer(SkipQuestion, Kit.Cancel);
        // Going on after the pause must not start the music a second time.
        Assert.Single(CueSheets.Current.Played, cue => cue.Id == SoundConstants.BGM_PV);
        ExpectFirstStory();
    }

    [Fact]
    public void The_movie_can_be_skipped_while_it_plays()
    {
        EnterAsNewPlayer();
        Answer(PlayQuestion);
        StepSeconds(1);
        Tap("Movie");
        Answer(SkipQuestion);
        // The short limit shows that the skip ended the movie, where the default leaves room to
        // play it out.
        ExpectFirstStory(seconds: 2);
    }

    [Fact]
    public void A_damaged_movie_is_passed_over()
    {
        EnterAsNewPlayer();
        // Damaged only after the scene has been entered, so the movie is still offered and fails
        // once it is to play. The next test deletes the file beforehand, and no question appears.
        TestContent.Damage(MoviePath);
        Answer(PlayQuestion);
        Answer("ムービーの取得に失敗しました");
        ExpectFirstStory();
    }

    [Fact]
    public void A_missing_movie_is_not_offered()
    {
        EnterAsNewPlayer(before: () => File.Delete(MoviePath));
        ExpectFirstStory();
    }

    [Theory]
    [InlineData(TutorialStatus.BATTLE_A, SCENE_BATTLE, true)]
    [InlineData(TutorialStatus.STORY_C, SCENE_STORY, true)]
    [InlineData(TutorialStatus.TUTORIAL_GACHA, SCENE_GACHA, true)]
    [InlineData(TutorialStatus.COMPLETE, SCENE_QUEST, false)]
    public void Each_step_leads_to_its_scene(TutorialStatus step, string scene, bool isToBeReported)
    {
        EnterAtUnknownStep();
        ApiCommonDto.deviceInfo.tutorial_id = (int)step;
        OpeningSceneManager.Instance.NextLoad();
        // For the gacha step the flag is not yet set right after NextLoad, but it must follow
        // within a second.
        Assert.Equal(step != TutorialStatus.TUTORIAL_GACHA, CommonLoading.Instance._isFeeder);
        StepUntil(() => CommonLoading.Instance._isFeeder, seconds: 1);
        Assert.Equal((scene, isToBeReported), (NextSceneManager._nextSceneName, OpeningSceneManager._updateFlag));
    }

    [Fact]
    public void A_played_step_is_reported_on_return()
    {
        // The flag says that the stored step has been played, so the scene reports it as "4" and
        // moves on to the battle.
        Enter(SCENE_OPENING, player => player.TutorialId = (int)TutorialStatus.STORY_A, choose: () => OpeningSceneManager._updateFlag = true);
        StepUntil(() => NextSceneManager._nextSceneName == SCENE_BATTLE);
        Assert.Equal(["4"], Reported);
        Assert.Equal((TutorialRules.FirstBattle, "1", "0"), (ApiCommonDto._questId, ApiCommonDto._deckId, ApiCommonDto._friendUserId));
    }

    [Fact]
    public void A_forced_update_of_a_step_report_leaves_for_the_title_from_which_the_step_is_played_again()
    {
        const string Store = "https://store.example/brevane";
        Enter(SCENE_OPENING, player => player.TutorialId = (int)TutorialStatus.STORY_A, choose: () =>
        {
            OpeningSceneManager._updateFlag = true;
            Server.Faults.Add(ApiConstants.API_USER_TUTORIAL_UPDATE, Fault.Code(ApiConstants.ERROR_CODE_FORCE_APP_UPDATE, "新しいバージョンがあります", Store));
        });
        Answer("新しいバージョンがあります");
        WaitForScene(SCENE_START);
        Assert.Equal([new Uri(Store)], OpenedPages);

        Tap(StartButton);
        WaitForScene(SCENE_STORY);
        // The refused report left the server's step at STORY_A, so logging in again leads to the
        // first story.
        Assert.Equal((TutorialRules.FirstStory, (int)TutorialStatus.STORY_A), (ApiCommonDto._storyId, Server.Player().TutorialId));
    }

    [Fact]
    public void An_unknown_step_ends_at_the_title_where_nothing_is_left_to_report()
    {
        EnterAtUnknownStep();
        OpeningSceneManager._updateFlag = true;
        Answer(OpeningSceneManager.LoadFailed);
        WaitForScene(SCENE_START);
        Assert.False(OpeningSceneManager._updateFlag);
    }

    void EnterAsNewPlayer(Action? before = null) =>
        Enter(SCENE_OPENING, player => player.TutorialId = (int)TutorialStatus.DATA_ENTRY, before);

    /// <summary>
    /// No scene belongs to step 50, so the opening stops at its failure message. Tests can then set
    /// a step and call NextLoad themselves.
    /// </summary>
    void EnterAtUnknownStep() => Enter(SCENE_OPENING, choose: () => ApiCommonDto.deviceInfo.tutorial_id = 50);

    void ExpectFirstStory(float seconds = 90)
    {
        StepUntil(() => NextSceneManager._nextSceneName == SCENE_STORY, seconds);
        // Comparing the whole list also rules out a second report of the same step.
        Assert.Equal(["3"], Reported);
        Assert.Equal((TutorialRules.FirstStory, SCENE_OPENING), (ApiCommonDto._storyId, ApiCommonDto._storyToSceneName));
    }
}
