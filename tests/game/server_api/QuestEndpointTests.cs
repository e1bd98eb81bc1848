/*
 * Drives the quest list and battle start endpoints against a test server told to answer badly, and
 * checks what stays in the static cache of ApiCommonDto. Each test plants its fault before
 * posting, because the reply is shaped by it. It then answers the popup and compares the cache and
 * the scenes loaded.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Tests;

public sealed class QuestEndpointTests : TransportTest
{
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    public void A_quest_list_answered_without_its_record_says_so_and_keeps_nothing(string data)
    {
        Server.Faults.Add(API_USER_QUEST, Fault.Data(data));
        ApiCommonDto._questGroupId = "1001";
        Endpoint<UserQuestApi>().PostData();
        Answer(Failure);
        WaitUntilUsable();
        Assert.Null(ApiCommonDto.userQuestInfo);
        Assert.Empty(Loads);
    }

    [Theory]
    [InlineData("9999", null)]
    [InlineData(null, "{}")]
    public void A_failed_battle_set_up_leaves_the_cached_one_as_it_was(string? code, string? data)
    {
        var cached = new UserBattleDto.BattleInfo { view_info = new() { battleStatus = BattleStatus.BATTLE_RESULT } };
        ApiCommonDto.userBattleInfo = cached;
        Server.Faults.Add(API_USER_QUEST_START, code is null ? Fault.Data(data!) : Fault.Code(code, "始められません"));
        Endpoint<UserQuestStartApi>().PostData();
        StepUntil(() => Scenes.Find<SystemPopup>() is not null);
        // Compared while the popup is still open, so no later scene load can have touched the
        // cache yet.
        Assert.Same(cached, ApiCommonDto.userBattleInfo);
        Assert.Equal(BattleStatus.BATTLE_RESULT, cached.view_info.battleStatus);
        Answer(code is null ? Failure : "始められません");
        WaitUntilUsable();
        Assert.Equal([SceneName.SCENE_QUEST], Loads);
    }
}
