/*
 * Checks how requests are built, sent, resent and answered, against a test server that can be told
 * to fail. Exchange sends one request and records what OnLoadComplete delivers, while the server's
 * list shows how often it really went out. Other tests go through NextSceneManager, to see what an
 * error code does to the scene, the curtain and the cached replies. Time is the engine's, so long
 * waits are stepped through.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class HttpManagerTests : TransportTest
{
    /// <summary>
    /// Looked up by name, since attribute arguments can only be constants.
    /// </summary>
    static readonly Dictionary<string, Fault> Faults = new()
    {
        ["status"] = Fault.Status(503),
        ["lost"] = Fault.LostReply,
        ["silence"] = Fault.TimeOut,
        ["junk"] = Fault.Junk,
        ["empty"] = Fault.Body(""),
        ["endless"] = Fault.EndlessBody(),
    };

    /// <summary>
    /// One entry for each completion the caller was told of; the code is null when no envelope came
    /// with it.
    /// </summary>
    readonly List<(bool Result, string? Code)> delivered = [];

    [Fact]
    public void The_common_keys_follow_the_endpoints_own()
    {
        HttpManager._isMobile = true;
        // A null value is still sent, as an empty field, and the reserved characters must survive
        // the encoding.
        HttpManager.Instance.Request(new() { ["api_name"] = "user_name_update", ["user_name"] = "歯車+&=\"", ["unset"] = null! }, true);
        Step(2);

        var request = Server.Requests.Single();
        Assert.Equal(
            "api_name=user_name_update user_name=歯車+&=\" unset= user_id=100001 platform_id=3 sub_platform_id=6 version=1.0.0 "
            + "app_id=686935 viewer_id=77 session_time=20270401115900 request_format=json mobile_flag=1",
            string.Join(' ', request.Fields.Select(field => $"{field.Key}={field.Value}")));
        Assert.Equal(Device.SystemDescription, request.UserAgent);
    }

    /// <summary>
    /// The flag is true where a reply arrived whole but could not be read, as with junk or an empty
    /// body, and false where none was completed. Both kinds are sent twice and reported once,
    /// without an envelope.
    /// </summary>
    [Theory]
    [InlineData("status", false)]
    [InlineData("lost", false)]
    [InlineData("silence", false)]
    [InlineData("junk", true)]
    [InlineData("empty", true)]
    [InlineData("endless", false)]
    public void A_failed_exchange_is_resent_once_unchanged(string fault, bool flag)
    {
        Server.Faults.Add("user_quest_end", Faults[fault], FaultPlan.Always);
        Exchange("user_quest_end");
        Assert.Equal([(flag, null)], delivered);
        Assert.Equal(2, Server.Requests.Count);
        Assert.Single(Server.Requests.DistinctBy(request => request.Body));

        // Here the fault strikes once, so the resend succeeds and the caller sees only the good
        // reply.
        Server.Faults.Add("contents_download", Faults[fault]);
        Exchange("contents_download");
        Assert.Equal((true, "0"), delivered[^1]);
    }

    // A server that sends a byte now and then is given no longer than a silent one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_send_waits_sixty_seconds_and_the_resend_thirty(bool trickles)
    {
        var fault = trickles ? Fault.Trickle() : Fault.TimeOut;
        // Both the first send and the resend fail, so the wait is 60 + 30 = 90 seconds.
        Server.Faults.Add("user_home", fault, times: 2);
        if (trickles)
            WallClock.AroundFrame = frame =>
            {
                var heard = fault.Streamed;
                SpinWait.SpinUntil(() => fault.Streamed > heard, TimeSpan.FromSeconds(1));
                frame();
            };
        var start = Time.UnscaledNow;
        Exchange("user_home");
        Assert.InRange(Time.UnscaledNow - start, 90, 90.5f);
    }

    [Fact]
    public void What_could_charge_twice_is_never_resent()
    {
        string[] names =
        [
            "user_gacha_exec", "user_gift_get", "user_item_sell", "user_mission_reward", "user_quest_continue", "user_shop_buy",
            "user_tutorial_update", "user_unit_awake", "user_unit_lvup", "user_weapon_awake", "user_weapon_lvup",
            "user_gacha_payment", "user_stamina_recovery", "user_unit_sp_skill_up",
        ];
        foreach (var name in names)
        {
            // The fault strikes only once, so a resend would succeed: it would show as a second
            // entry in Sent and as a true outcome.
            Server.Faults.Add(name, Fault.Status(500));
            Exchange(name);
        }
        Assert.Equal(names, Sent);
        Assert.All(delivered, outcome => Assert.Equal((false, null), outcome));
    }

    [Fact]
    public void A_switch_before_the_login_is_refused_and_leaves_no_handler_or_curtain_behind()
    {
        var userId = HttpManager._userId;
        HttpManager._userId = "";
        NextSceneManager.SwitchTo(SCENE_DECK);
        Answer(HttpManager.NotSent);
        WaitUntilUsable();
        Assert.Empty(Sent);

        HttpManager._userId = userId;
        // A handler left over from the refused switch would take this reply for its own and fill
        // userDeckInfo.
        Exchange("contents_download");
        Step(2);
        Assert.Null(ApiCommonDto.userDeckInfo);
        Assert.Empty(Loads);
    }

    /// <summary>
    /// Both codes lead to the title. No load is expected when the player is there already.
    /// </summary>
    [Theory]
    [InlineData("10001", SCENE_BATTLE, 1)]
    [InlineData("10003", SCENE_BATTLE, 1)]
    [InlineData("10001", SCENE_START, 0)]
    [InlineData("10003", SCENE_START, 0)]
    public void Maintenance_and_expiry_end_on_a_usable_title(string code, string from, int loads)
    {
        Enter(from);
        // A battle may have stopped the clock; the title must get it back at normal speed.
        Time.Scale = 0;
        Server.Faults.Add("user_deck", Fault.Code(code, "お知らせ"));
        NextSceneManager.SwitchTo(SCENE_DECK);
        Answer("お知らせ");
        WaitUntilUsable();
        Assert.Equal((SCENE_START, loads, 1f), (Scenes.Active, Loads.Count, Time.Scale));

        Exchange("contents_download");
        Assert.Null(ApiCommonDto.userDeckInfo);
    }

    /// <summary>
    /// The address comes from the server's reply, so its scheme is checked before anything is
    /// opened. Either way the player stays in the current scene.
    /// </summary>
    [Theory]
    [InlineData("https://store.test/brevane?id=1", true)]
    [InlineData("file:///bin/sh", false)]
    public void A_forced_update_opens_only_a_web_page(string address, bool opens)
    {
        Server.Faults.Add("user_deck", Fault.Code("10002", "更新してください", address));
        NextSceneManager.SwitchTo(SCENE_DECK);
        Answer("更新してください");
        WaitUntilUsable();
        Assert.Equal(opens ? [new Uri(address)] : [], OpenedPages);
        Assert.Empty(Loads);
    }

    [Fact]
    public void Another_account_forgets_the_last_chapter()
    {
        Preferences.SetString("quest_chapter_id", "3");
        // Saving the same id again is no change of account and must keep the chapter.
        HttpManager.SaveUserId(HttpManager._userId);
        Assert.Equal("3", Preferences.GetString("quest_chapter_id"));
        HttpManager.SaveUserId("42");
        Assert.Equal(("", "42"), (Preferences.GetString("quest_chapter_id"), Preferences.GetString("common_user_id")));
    }

    void Exchange(string apiName)
    {
        var before = delivered.Count;
        HttpManager.Instance.OnLoadComplete += Note;
        HttpManager.Instance.Request(new() { ["api_name"] = apiName }, true);
        // The limit has to exceed the 90 seconds that a send and its resend can take.
        StepUntil(() => delivered.Count > before, seconds: 100);
        // Stays subscribed for a few more frames, so that a second delivery of the same exchange
        // would be recorded too.
        Step(3);
        HttpManager.Instance.OnLoadComplete -= Note;

        void Note(bool result, ApiCommonDto.ResultInfo? envelope) => delivered.Add((result, envelope?.errorCode));
    }
}
