/*
 * Checks NextSceneManager, which asks the server for a scene's data, caches the reply in
 * ApiCommonDto and only then loads the scene. Each test puts the static fields of ApiCommonDto in
 * place, plans the server's reply and calls SwitchTo. It then waits until the game is usable again
 * and compares the requests sent with the scenes loaded. Refused switches also need Answer, which
 * dismisses the popup.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class SceneSwitchTests : TransportTest
{
    // With the lists that a scene refuses to open without.
    static readonly Fault Record = Fault.Data("""
        { "last_update": "stamp", "user_info": { "tutorial_flag": "1" }, "unit_list": [], "weapon_list": [], "item_list": [],
          "gacha_group_list": [], "shop_list": [], "shop_group_list": [] }
        """);

    /// <summary>
    /// Each row gives the scene, the view chosen in it, the request with its own keys, and the
    /// field that must hold the reply. The view decides the endpoint: SCENE_QUEST asks for the map
    /// in view 1 and for events in view 3.
    /// </summary>
    [Theory]
    [InlineData(SCENE_DOWNLOAD, 1, "contents_download", nameof(ApiCommonDto.downloadInfo))]
    [InlineData(SCENE_HOME, 1, "user_home debug=0", nameof(ApiCommonDto.userHomeInfo))]
    [InlineData(SCENE_PROFILE, 1, "user_profile debug=0", nameof(ApiCommonDto.userProfileInfo))]
    [InlineData(SCENE_FRIEND, 1, "user_friend", nameof(ApiCommonDto.userFriendInfo))]
    [InlineData(SCENE_MISSION, 1, "user_mission", nameof(ApiCommonDto.userMissionInfo))]
    [InlineData(SCENE_PRESENT, 1, "user_gift gift_type_id=1", nameof(ApiCommonDto.userGiftInfo))]
    [InlineData(SCENE_HELP, 1, "user_help", nameof(ApiCommonDto.userHelpInfo))]
    [InlineData(SCENE_QUEST, 1, "user_quest_map chapter_id=", nameof(ApiCommonDto.userQuestMapInfo))]
    [InlineData(SCENE_QUEST, 3, "user_quest_event", nameof(ApiCommonDto.userQuestEventInfo))]
    [InlineData(SCENE_LIST, 1, "user_list", nameof(ApiCommonDto.userListInfo))]
    [InlineData(SCENE_COLLECTION, 1, "user_collection", nameof(ApiCommonDto.userCollectionInfo))]
    [InlineData(SCENE_DECK, 1, "user_deck", nameof(ApiCommonDto.userDeckInfo))]
    [InlineData(SCENE_STRENGTH, 1, "user_strength", nameof(ApiCommonDto.userStrengthInfo))]
    [InlineData(SCENE_GACHA, 1, "user_gacha_list", nameof(ApiCommonDto.userGachaListInfo))]
    [InlineData(SCENE_GACHA, 2, "user_shop", nameof(ApiCommonDto.userShopInfo))]
    public void A_scene_loads_with_its_reply_cached(string scene, int view, string request, string cache)
    {
        (ApiCommonDto.questViewTypeId, ApiCommonDto.gachaViewType, ApiCommonDto.giftTypeId) = (view, view, "2");
        Server.Faults.Add(request.Split(' ')[0], Record);
        Switch(scene);

        Assert.Equal(request, OwnKeys(Server.Requests.Single()));
        Assert.Equal([scene], Loads);
        Assert.NotNull(typeof(ApiCommonDto).GetField(cache)!.GetValue(null));
        // The reply carries the stamp each time, but only the download scene may store it.
        Assert.Equal(scene == SCENE_DOWNLOAD ? "stamp" : "", Preferences.GetString("last_update"));
    }

    /// <summary>
    /// An empty name leads to the title. The other rows rely on the tutorial flag and the battle
    /// data set below; without the tutorial, SCENE_GACHA asks for user_gacha_list first.
    /// </summary>
    [Theory]
    [InlineData(SCENE_HOME, SCENE_START, SCENE_START)]
    [InlineData(SCENE_HOME, "", SCENE_START)]
    [InlineData(SCENE_HOME, SCENE_OPENING, SCENE_OPENING)]
    [InlineData(SCENE_OPENING, SCENE_GACHA, SCENE_GACHA)]
    [InlineData(SCENE_STORY, SCENE_BATTLE, SCENE_BATTLE)]
    public void Some_scenes_need_no_request(string from, string to, string loaded)
    {
        Enter(from);
        (ApiCommonDto.tutorialFlag, ApiCommonDto.userBattleInfo) = (true, new());
        Switch(to);
        Assert.Empty(Sent);
        Assert.Equal([loaded], Loads);
    }

    /// <summary>
    /// The last column is the scene loaded after the message, or null where the player stays. It
    /// depends on where they came from as well as on the code: for SCENE_QUEST, a refusal leaves
    /// SCENE_HOME in place, but leads from SCENE_STORY to SCENE_HOME and from SCENE_BATTLE to the
    /// title.
    /// </summary>
    [Theory]
    [InlineData(SCENE_HOME, SCENE_FRIEND, "user_friend", "9999", null)]
    [InlineData(SCENE_HOME, SCENE_DECK, "user_deck", "2000", null)]
    [InlineData(SCENE_DECK, SCENE_HOME, "user_home", "10000", null)]
    [InlineData(SCENE_DOWNLOAD, SCENE_HOME, "user_home", "1000", SCENE_START)]
    [InlineData(SCENE_OPENING, SCENE_HOME, "user_home", "1000", SCENE_START)]
    [InlineData(SCENE_START, SCENE_DOWNLOAD, "contents_download", "9999", SCENE_START)]
    [InlineData(SCENE_HOME, SCENE_QUEST, "user_quest_map", "3000", null)]
    [InlineData(SCENE_BATTLE, SCENE_QUEST, "user_quest_map", "9999", SCENE_START)]
    [InlineData(SCENE_STORY, SCENE_QUEST, "user_quest_map", "2000", SCENE_HOME)]
    [InlineData(SCENE_DECK, SCENE_GACHA, "user_gacha_list", "2000", SCENE_HOME)]
    public void A_refused_switch_ends_where_the_player_can_go_on(string from, string to, string apiName, string code, string? loaded)
    {
        Enter(from);
        Server.Faults.Add(apiName, Fault.Code(code, "できません"));
        // Falling back to SCENE_HOME is a switch with a request of its own, which needs a reply
        // too.
        Server.Faults.Add("user_home", Record);
        NextSceneManager.SwitchTo(to);
        Answer("できません");
        WaitUntilUsable();
        // Also fails if more than one scene was loaded.
        Assert.Equal(loaded, Loads.SingleOrDefault());
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData(null)]
    public void A_reply_of_no_use_keeps_the_old_scene_and_its_cache(string? data)
    {
        Enter(SCENE_HOME);
        var cached = ApiCommonDto.userHomeInfo = new();
        // Planned for every send, so that a resend cannot rescue the lost reply. The other rows
        // are answered, but with data that cannot fill the cache.
        Server.Faults.Add("user_home", data is null ? Fault.LostReply : Fault.Data(data), FaultPlan.Always);
        NextSceneManager.SwitchTo(SCENE_HOME);
        Answer(Failure);
        WaitUntilUsable();
        // The same object must still be there: the cache is replaced only by a usable reply.
        Assert.Same(cached, ApiCommonDto.userHomeInfo);
        Assert.Empty(Loads);
    }

    [Fact]
    public void A_scene_without_its_reply_leads_to_the_title()
    {
        ApiCommonDto.ShowDataLoadError();
        Answer("データ取得エラー");
        WaitUntilUsable();
        Assert.Equal([SCENE_START], Loads);
    }

    [Fact]
    public void Home_ends_the_tutorial_and_a_double_request_switches_once()
    {
        ApiCommonDto.tutorialFlag = true;
        Server.Faults.Add("user_home", Record);
        // No frame passes between the two calls, so the second comes while the first is still
        // under way and must add no request.
        NextSceneManager.SwitchTo(SCENE_HOME);
        Switch(SCENE_HOME);
        // The flag goes out with the request before it is cleared.
        Assert.Equal("user_home debug=0 tutorial_flag=1", OwnKeys(Server.Requests.Single()));
        Assert.False(ApiCommonDto.tutorialFlag);
    }

    [Fact]
    public void The_side_menu_is_hidden_for_battles_only_until_the_next_switch()
    {
        // Kept, so that the menu outlives the scenes switched below.
        var menu = HttpManager.Instance._QetoNavi = new Node().Keep();
        Enter(SCENE_STORY);
        ApiCommonDto.userBattleInfo = new();
        Switch(SCENE_BATTLE);
        Assert.False(menu.IsActive);
        Switch(SCENE_OPENING);
        Assert.True(menu.IsActive);
        // Leaving the battle also drops its data.
        Assert.Null(ApiCommonDto.userBattleInfo);
    }

    void Switch(string scene)
    {
        NextSceneManager.SwitchTo(scene);
        WaitUntilUsable();
    }
}
