namespace Brevane.Tests;

public sealed class MissionJourney : Journey
{
    [Fact]
    public void A_player_claims_missions_into_the_present_box()
    {
        Enter(SceneName.SCENE_MISSION, player => player.Record(Deed.PresentReceived, Server.Now, 3));
        WaitFor("はじめてのログイン");
        Shoot("mission/missions", 1);
        Tap("一括受け取り");
        WaitFor("報酬獲得", 60);
        Shoot("mission/rewards", 1);
        Tap("閉じる");
        Tap("デイリー");
        Shoot("mission/daily", 1);
        Tap("イベント");
        Shoot("mission/event", 1);
    }
}
