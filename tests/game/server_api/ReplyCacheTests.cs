/*
 * Checks which cached server replies survive DeleteJsonData for a given scene. Reflection fills
 * the static reply fields of ApiCommonDto with empty objects, the call clears some, and the names
 * of those still set are joined and compared with the expected list.
 */
using System.Reflection;

namespace Brevane.Tests;

public sealed class ReplyCacheTests : EngineTest
{
    /// <summary>
    /// A field counts as a reply when its type is nested in another class, so a new one joins the
    /// test by itself. Expected names must stand in the order GetFields returns them.
    /// </summary>
    static readonly FieldInfo[] Replies =
        [.. typeof(ApiCommonDto).GetFields().Where(field => field.FieldType.IsNested && field.Name != nameof(ApiCommonDto.deviceInfo))];

    [Theory]
    [InlineData(SceneName.SCENE_START, false, "")]
    [InlineData(SceneName.SCENE_HOME, false, "userHomeInfo")]
    [InlineData(SceneName.SCENE_HOME, true, "dataCopyInfo userHomeInfo")]
    [InlineData(SceneName.SCENE_DOWNLOAD, false, "dataCopyInfo downloadInfo")]
    [InlineData(SceneName.SCENE_BATTLE, false, "userBattleInfo userBattleResultInfo")]
    [InlineData(SceneName.SCENE_STORY, false, "userBattleInfo userBattleResultInfo userStoryInfo")]
    [InlineData(SceneName.SCENE_GACHA, false, "userGachaListInfo userGachaInfo userGachaExec userGachaRateInfo userShopInfo")]
    public void A_scene_keeps_only_the_replies_it_uses(string scene, bool inTutorial, string kept)
    {
        foreach (var reply in Replies)
            reply.SetValue(null, Activator.CreateInstance(reply.FieldType));
        ApiCommonDto.deviceInfo = new();
        ApiCommonDto.tutorialFlag = inTutorial;
        ApiCommonDto._gachaGroupId = "50001";

        ApiCommonDto.DeleteJsonData(scene);

        Assert.Equal(kept, string.Join(' ', Replies.Where(reply => reply.GetValue(null) is not null).Select(reply => reply.Name)));
        Assert.NotNull(ApiCommonDto.deviceInfo);
        Assert.Equal(scene == SceneName.SCENE_GACHA ? "50001" : "", ApiCommonDto._gachaGroupId);
    }
}
