namespace Brevane.Tests;

public sealed class HomeJourney : Journey
{
    [Fact]
    public void A_player_arrives_through_the_login_bonus_and_the_notices()
    {
        Enter(SceneName.SCENE_HOME);
        WaitFor("ログインボーナス");
        Shoot("home/login_bonus_daily", 1);
        Tap("OK");
        WaitFor("7日間ログインボーナス");
        Shoot("home/login_bonus_week", 1);
        Tap("OK");
        WaitFor("フレンドボーナス");
        Shoot("home/login_bonus_friend", 1);
        Tap("OK");
        WaitFor("タップで次へ");
        Shoot("home/notice", 1);
        Tap("BigImagePanel");
        StepSeconds(0.6f);
        Tap("BigImagePanel");
        StepSeconds(1);
        Shoot("home/home", 1);
    }
}
