/*
 * Plays through a failing request for the presents, made from the global menu on the mission
 * screen, and checks where each kind of failure leaves the player. The tests share one path: enter
 * the mission, plant a fault on the server, open the presents from the menu, answer the popup. The
 * fault has to be planted before the menu is tapped, because that tap sends the request.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class ConnectionJourney : Journey
{
    const string StoreAddress = "https://store.example/brevane";

    int Asked(string apiName) => Sent.Count(name => name == apiName);

    [Fact]
    public void A_switch_that_loses_the_server_asks_once_more_then_leaves_the_screen_usable()
    {
        Enter(SCENE_MISSION);
        // Two lost replies use up the first request and its one repeat, hence the count of 2
        // below; the next tap on the menu then meets no fault and reaches the presents.
        Server.Faults.Add(ApiConstants.API_USER_GIFT, Fault.LostReply, times: 2);
        OpenPresentsFromTheMenu();
        Answer("データの取得に失敗しました");
        Settle();
        Assert.Equal((SCENE_MISSION, 2), (Scenes.Active, Asked(ApiConstants.API_USER_GIFT)));
        Shoot("frame/lost_server");

        // The menu stays open on the old scene, for another try.
        Tap(GlobalMenu.Present);
        WaitForScene(SCENE_PRESENT);
    }

    [Theory]
    [InlineData(ApiConstants.ERROR_CODE_MAINTENACE, "ただいまメンテナンス中です")]
    [InlineData(ApiConstants.ERROR_CODE_SESSION, "セッションの有効期限が切れました")]
    public void Maintenance_and_an_expired_session_end_at_a_title_that_starts_again(string code, string message)
    {
        Enter(SCENE_MISSION);
        Server.Faults.Add(ApiConstants.API_USER_GIFT, Fault.Code(code, message));
        OpenPresentsFromTheMenu();
        Answer(message);
        WaitForScene(SCENE_START);
        // An answer that carries an error code is not asked for again, unlike a lost reply.
        Assert.Equal(1, Asked(ApiConstants.API_USER_GIFT));

        // The title is only reset: the platform's profile is not asked for again.
        Assert.Single(Server.Targets, target => target.Contains("/people"));

        Tap(StartButton);
        // One device request was already sent on the way in, so the second shows the start running
        // again.
        StepUntil(() => Sent.Count(name => name == ApiConstants.API_USER_DEVICE) == 2);
    }

    [Fact]
    public void A_forced_update_opens_the_store_page_and_stays_on_the_screen()
    {
        Enter(SCENE_MISSION);
        Server.Faults.Add(ApiConstants.API_USER_GIFT, Fault.Code(ApiConstants.ERROR_CODE_FORCE_APP_UPDATE, "新しいバージョンがあります", StoreAddress));
        OpenPresentsFromTheMenu();
        Answer("新しいバージョンがあります");
        Settle();
        Assert.Equal([new Uri(StoreAddress)], OpenedPages);
        Assert.Equal(SCENE_MISSION, Scenes.Active);
        Assert.True(CanTap("Menu"));
    }

    void OpenPresentsFromTheMenu()
    {
        Tap("Menu");
        StepSeconds(0.5f);
        Tap(GlobalMenu.Present);
    }
}
