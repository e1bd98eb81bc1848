namespace Brevane.Tests;

public sealed class HomeNewsJourney : Journey
{
    int NewsRequests => Sent.Count(name => name == ApiConstants.API_USER_NEWS);

    [Fact]
    public void A_player_reads_the_news_on_every_tab_and_follows_a_link()
    {
        Enter(SceneName.SCENE_HOME, player => player.Record(Deed.Login, Server.Now));
        StepUntil(() => CanTap("お知らせ"));
        Tap("お知らせ");
        WaitFor(NewsBoard.All[3].Title);
        Assert.Equal((1, 0), (NewsRequests, ApiCommonDto.newsCount));
        Shoot("home/news_notices", 1);

        Tap(NewsBoard.All[3].Title);
        WaitFor("主な内容");
        Assert.True(Sees("ミッションへ"));
        Shoot("home/news_detail", 1);
        Tap("Back");
        WaitFor(NewsBoard.All[4].Title);

        Tap("ヘッドライン");
        WaitFor("ガチャへ");
        Shoot("home/news_headline", 1);
        Tap("HeadlineLeft");
        WaitFor("外部ページへ");
        Tap("HeadlineRight");
        WaitFor("ガチャへ");

        Tap("イベント");
        Tap(NewsBoard.All[8].Title);
        StepUntil(() => CanTap("イベントへ"));
        StepSeconds(1);
        Assert.True(Scenes.Find("ImageScroll")?.IsShown);
        Shoot("home/news_campaign", 0);
        Tap("Back");

        Tap("ショップ");
        WaitFor(NewsBoard.All[6].Title);
        Tap("Back");
        StepSeconds(0.5f);
        Assert.False(CanTap("Back") || Sees(NewsBoard.All[6].Title));

        // Home again, from home: the news are still at hand.
        Tap("Home");
        WaitForScene(SceneName.SCENE_HOME);
        Tap("お知らせ");
        WaitFor(NewsBoard.All[3].Title);
        Assert.Equal(1, NewsRequests);
        Tap(NewsBoard.All[3].Title);
        Tap("ミッションへ");
        WaitForScene(SceneName.SCENE_MISSION);
    }

    [Fact]
    public void Closing_the_news_gives_the_page_its_back_button_again()
    {
        Enter(SceneName.SCENE_MISSION);
        var pressed = 0;
        CommonMenuView.Instance.ShowBackButton(() => pressed++);
        Tap("Menu");
        StepSeconds(0.5f);
        Tap("お知らせ");
        WaitFor(NewsBoard.All[3].Title);
        Tap("Back");
        StepSeconds(0.5f);
        Assert.False(Sees(NewsBoard.All[3].Title));
        Tap("Back");
        Assert.Equal(1, pressed);

        // Elsewhere than home the news are fetched once in each scene.
        Tap("Menu");
        StepSeconds(0.5f);
        Tap("お知らせ");
        WaitFor(NewsBoard.All[3].Title);
        Assert.Equal(1, NewsRequests);
    }
}
