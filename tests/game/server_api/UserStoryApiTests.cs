/*
 * Follows the story endpoint from its request to the scene that comes after it, including the
 * download of listed files and the question about voices. The tests set the static state that the
 * endpoint reads, such as the chosen story, the cached battle and the current scene name, and must
 * do so before they post. PlayStoryListing feeds a made-up file listing to the download tests, and
 * Progress reads the percentage off the loading screen.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class UserStoryApiTests : TransportTest
{
    [Theory]
    [InlineData(SCENE_BATTLE, BattleStatus.BATTLE_RESULT, SCENE_BATTLE, SCENE_BATTLE)]
    [InlineData(SCENE_BATTLE, BattleStatus.BATTLE_END, SCENE_BATTLE, SCENE_BATTLE)]
    [InlineData(SCENE_QUEST, BattleStatus.BATTLE_START, SCENE_BATTLE, SCENE_BATTLE)]
    [InlineData(SCENE_QUEST, null, SCENE_QUEST, null)]
    public void Passing_over_a_story_that_cannot_be_had_leads_where_it_would_have(
        string scene, BattleStatus? status, string returnScene, string? loaded)
    {
        Enter(scene);
        if (status is { } battleStatus)
            ApiCommonDto.userBattleInfo = new() { view_info = new() { battleStatus = battleStatus, wave_end_story_id = "1001032" } };
        ApiCommonDto.ChooseStory("unknown", returnScene);
        // Only the name is switched, so the endpoint takes itself to be in the story scene while
        // no story screen is built.
        SceneLoadManager._sceneName = SCENE_STORY;
        UserStoryApi.Instance.PostData();
        Answer("ストーリーが見つかりません");
        // The first answer sends the request again, which is why two are expected below;
        // cancelling the second popup gives the story up.
        Answer("ストーリーが見つかりません", Kit.Cancel);
        Step(3);

        Assert.Equal(loaded is null ? [] : [loaded], Loads);
        Assert.Equal([ApiConstants.API_USER_STORY, ApiConstants.API_USER_STORY], Sent);
        Assert.Null(ApiCommonDto.userStoryInfo);
        // Giving up still moves the battle on: BATTLE_END becomes BATTLE_RESULT, and the story id
        // 1001032 is replaced by "0".
        if (scene == SCENE_BATTLE)
            Assert.Equal(("0", BattleStatus.BATTLE_RESULT), (ApiCommonDto.userBattleInfo.view_info.wave_end_story_id, ApiCommonDto.userBattleInfo.view_info.battleStatus));
    }

    [Fact]
    public void A_listed_file_that_would_lie_outside_the_download_root_is_never_fetched_or_written()
    {
        var escape = Path.GetFullPath(StreamingAssetsHelper.GetDownloadPath() + "../escape/");
        PlayStoryListing("../escape/");
        Answer(DownloadFailed);

        Assert.False(Directory.Exists(escape));
        // The listing is refused before any request, so neither a folder nor a fetch may be seen.
        Assert.DoesNotContain(Server.Targets, target => target.Contains("/contents/"));
    }

    [Fact]
    public void The_download_progress_is_written_with_a_point_whatever_the_culture()
    {
        PlayStoryListing("90/");
        StepUntil(() => Progress is not null);
        // A culture with a decimal comma would turn .00 into ,00 if the number were formatted
        // without a fixed culture.
        Assert.Equal("0<size=30>.00%</size>", Progress);
        Answer(DownloadFailed);
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("1", false)]
    public void Voices_are_offered_only_to_a_device_that_accepts_them(string applyFlag, bool isAsked)
    {
        ApiCommonDto.deviceInfo = new() { apply_flag = applyFlag };
        ApiCommonDto.userStoryInfo = new() { story_id = StoryCatalogue.MimiStory, sound_flag = "1" };
        SceneLoadManager._sceneName = SCENE_STORY;
        UserStoryApi.Instance.SoundSetting();
        Step(2);
        Assert.Equal(isAsked, Scenes.Find<SystemPopup>() is { Message: "ストーリーの音声を再生しますか？" });
        // While the question is open nothing loads; without it the story scene loads at once with
        // voices off.
        Assert.Equal(isAsked ? [] : [SCENE_STORY], Loads);
        if (!isAsked)
            Assert.False(CriSoundManager.Instance.StoryVoice);
    }

    const string DownloadFailed = "ファイルのダウンロードまたは保存に\n失敗しました\n起動画面に戻ります";

    /// <summary>Plays a unit story whose one file lies in that folder and is never served.</summary>
    void PlayStoryListing(string directory)
    {
        var file = new ContentsEntity.ContentsInfo
        {
            directory = directory,
            file_name = "a.bin",
            file_path = directory + "a.bin",
            file_url = Server.Origin + "/contents/a",
            file_hash = "00",
            release_id = "1",
        };
        var reply = new UserStoryDto.UserStoryInfo { story_id = "1", story_type_id = (int)StoryType.Unit, contents_list = [file] };
        // The fault replaces the data of the reply, so the client reads this listing as the
        // server's answer.
        Server.Faults.Add(ApiConstants.API_USER_STORY, Fault.Data(Json.Write(reply)));
        (ApiCommonDto._storyId, SceneLoadManager._sceneName) = ("1", SCENE_STORY);
        UserStoryApi.Instance.PostData();
    }

    /// <summary>
    /// Null until a visible text with the percentage markup exists, which lets StepUntil wait for
    /// it.
    /// </summary>
    static string? Progress => CommonLoading.Instance.Node.Below<Text>().FirstOrDefault(text => text.Node.IsShown && text.Value.EndsWith("%</size>"))?.Value;
}
