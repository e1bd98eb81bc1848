/*
 * Checks the friend, friend-unit, profile-icon and gacha-history endpoints, whose effect on the
 * shared records in ApiCommonDto often depends on the current scene. A test therefore enters its
 * scene before it posts, then answers the expected message and looks at the cached record, the
 * requests or the scenes loaded. Some records are set to null or to a known object beforehand, so
 * that an untouched record can be told from a rewritten one.
 */
using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class FriendEndpointTests : TransportTest
{
    /// <summary>
    /// Types 1 to 5 have messages of their own. Numbers on either side of that range, 0 and 7 here,
    /// fall back to the general registration message.
    /// </summary>
    [Theory]
    [InlineData(1, "フレンド申請しました")]
    [InlineData(2, "フレンド申請を取り消しました")]
    [InlineData(3, "フレンドの登録をしました")]
    [InlineData(4, "フレンド申請を却下しました")]
    [InlineData(5, "フレンドの解除をしました")]
    [InlineData(0, "登録が完了しました")]
    [InlineData(7, "登録が完了しました")]
    public void Each_update_type_has_its_message(int type, string message) => Assert.Equal(message, UserFriendUpdateApi.Message(type));

    [Fact]
    public void An_update_in_the_friend_scene_replaces_the_list_and_counts_the_applications_received()
    {
        Enter(SCENE_FRIEND);
        var townsfolk = Townsfolk.At(Server.Now);
        Endpoint<UserFriendUpdateApi>().PostData(townsfolk[4].UserId, "3");
        Answer(UserFriendUpdateApi.Accepted);
        WaitUntilUsable();
        Assert.Equal("user_friend_update friend_user_id=" + townsfolk[4].UserId + " update_type_id=3", OwnKeys(Server.Requests.Last()));
        Assert.Equal(1, ApiCommonDto.friendApplyCount);
        Assert.Contains(ApiCommonDto.userFriendInfo.friend_list, friend => friend.user_id == townsfolk[4].UserId && friend.status == (int)FriendStatus.EACH);

        // Elsewhere the list is neither read nor reported.
        ApiCommonDto.userFriendInfo = null!;
        // No message is answered in this scene, and the null record must stay null. The count is
        // still the 1 left by the first update, although a second application has now been
        // rejected.
        Enter(SCENE_PROFILE);
        Endpoint<UserFriendUpdateApi>().PostData(townsfolk[17].UserId, "4");
        WaitUntilUsable();
        Assert.Null(ApiCommonDto.userFriendInfo);
        Assert.Equal(1, ApiCommonDto.friendApplyCount);
    }

    // Only the scenes that keep the record read it; elsewhere a good code is enough, whatever the data holds.
    [Theory]
    [InlineData(API_USER_FRIEND_UPDATE, SCENE_FRIEND, true)]
    [InlineData(API_USER_FRIEND_UPDATE, SCENE_HOME, true)]
    [InlineData(API_USER_FRIEND_UPDATE, SCENE_BATTLE, false)]
    [InlineData(API_USER_FRIEND_UPDATE, SCENE_PROFILE, false)]
    [InlineData(API_USER_FRIEND_UNIT, SCENE_PROFILE, true)]
    [InlineData(API_USER_FRIEND_UNIT, SCENE_HOME, true)]
    [InlineData(API_USER_FRIEND_UNIT, SCENE_FRIEND, false)]
    public void A_reply_whose_record_cannot_be_read_fails_only_where_the_record_is_read(string api, string scene, bool reads)
    {
        Enter(scene);
        ApiCommonDto.userFriendUnitInfo = new() { friend_unit_list = [] };
        // Keeps the list itself, so that Assert.Same can tell an untouched record from one
        // replaced by another empty list.
        var units = ApiCommonDto.userFriendUnitInfo.friend_unit_list;
        // The data breaks off before the value of friend_list, so any attempt to parse it fails.
        Server.Faults.Add(api, Fault.Data("{\"friend_list\":"));
        if (api == API_USER_FRIEND_UPDATE)
            Endpoint<UserFriendUpdateApi>().PostData(Townsfolk.At(Server.Now)[12].UserId, "1");
        else
            Endpoint<UserFriendUnitApi>().PostData("2", "1270010");

        // A failure message is expected only in the rows where the scene reads the record. In the
        // others the unreadable data goes unnoticed and the request ends as a success.
        if (reads)
            Answer(Failure);
        WaitUntilUsable();
        Assert.Empty(Loads);
        Assert.Same(units, ApiCommonDto.userFriendUnitInfo.friend_unit_list);
    }

    [Fact]
    public void A_search_that_finds_nobody_says_so_and_keeps_the_empty_reply()
    {
        Enter(SCENE_FRIEND);
        Endpoint<UserFriendSearchApi>().PostData("100000000");
        Answer(UserFriendSearchApi.NotFound);
        WaitUntilUsable();
        // The reply itself is stored and only its list is null, so code that reads
        // userFriendSearch after a search has to check friend_list.
        Assert.Null(ApiCommonDto.userFriendSearch.friend_list);
    }

    /// <summary>
    /// No fault is queued here: the refusal is the server's own answer to an application to this
    /// player. The scene change is awaited separately, after the message has been answered.
    /// </summary>
    [Fact]
    public void A_refused_application_from_a_battle_result_leads_to_the_quests()
    {
        Enter(SCENE_BATTLE);
        Endpoint<UserFriendUpdateApi>().PostData(Townsfolk.At(Server.Now)[2].UserId, "1");
        Answer("フレンドの状態が変わりました\n画面を更新してください");
        StepUntil(() => Loads.Contains(SCENE_QUEST));
    }

    [Fact]
    public void The_icon_reply_updates_the_home_record_only_where_there_is_one()
    {
        // Without a home record the reply must neither fail nor create one. With one, the posted
        // unit id is written into its user_info.
        ApiCommonDto.userHomeInfo = null!;
        Endpoint<UserProfileIconApi>().PostData("1270010");
        Answer(UserFriendUpdateApi.Registered);
        Assert.Null(ApiCommonDto.userHomeInfo);

        ApiCommonDto.userHomeInfo = new() { user_info = new() };
        Endpoint<UserProfileIconApi>().PostData("1270010");
        Answer(UserFriendUpdateApi.Registered);
        Assert.Equal("1270010", ApiCommonDto.userHomeInfo.user_info.unit_id);
    }

    [Fact]
    public void A_history_is_cached_only_after_a_good_reply()
    {
        Enter(SCENE_PROFILE);
        Server.Faults.Add("user_gacha_log", Fault.Code("1000", "ただいま混み合っています"));
        Endpoint<UserGachaLogApi>().PostData();
        Answer("ただいま混み合っています");
        Assert.Null(ApiCommonDto.userGachaLog);
        // The queued fault was used up by the first request, so this one succeeds. Its history is
        // empty but not null, which tells a cached empty history from one not yet fetched.
        Endpoint<UserGachaLogApi>().PostData();
        WaitUntilUsable();
        Assert.Empty(ApiCommonDto.userGachaLog!.gacha_log);
    }
}
