/*
 * Opens the news from the global menu, at home and elsewhere, and checks its tabs, pages, links
 * and back button. Titles come from NewsBoard, so pages are recognised by the sandbox's own
 * entries. The number of news requests is compared before and after a scene change, which shows
 * when the client fetches again. The last test makes a picture fail and expects the text
 * regardless.
 */
namespace Brevane.Tests;

public sealed class HomeNewsJourney : Journey
{
    /// <summary>
    /// Counts over the whole journey, so a second fetch shows as 2 and not as 1 again.
    /// </summary>
    int NewsRequests => Sent.Count(name => name == ApiConstants.API_USER_NEWS);

    [Fact]
    public void A_player_reads_the_news_on_every_tab_and_follows_a_link()
    {
        Enter(SceneName.SCENE_HOME, player => player.Record(Deed.Login, Server.Now));
        StepUntil(() => CanTap(GlobalMenu.News));
        Tap(GlobalMenu.News);
        WaitFor(NewsBoard.All[3].Title);
        // Opening the news costs one request and sets the count of news to 0.
        Assert.Equal((1, 0), (NewsRequests, ApiCommonDto.newsCount));
        Shoot("home/news_notices", 1);

        Tap(NewsBoard.All[3].Title);
        WaitFor("主な内容");
        Assert.True(Sees(CommonLink.ToMission));
        Assert.True(Sees($"Ver.{DeviceHelper.AppVersion()} アップデートのお知らせ"));
        Shoot("home/news_detail", 1);
        Tap("Back");
        WaitFor(NewsBoard.All[4].Title);

        Tap(NewsView.Headlines);
        WaitFor(CommonLink.ToGacha);
        Shoot("home/news_headline", 1);
        // The arrows move between headlines: left leads to the one with the web link, right
        // returns to the one with the gacha link.
        Tap("HeadlineLeft");
        WaitFor(CommonLink.ToUrl);
        Tap("HeadlineRight");
        WaitFor(CommonLink.ToGacha);

        Tap(NewsView.Events);
        Tap(NewsBoard.All[8].Title);
        StepUntil(() => CanTap(CommonLink.ToEvent));
        StepSeconds(1);
        var poster = Scenes.Find("ImageScroll")!;
        Assert.True(poster.IsShown);
        Shoot("home/news_campaign", 0);
        // World Y grows upwards, so dragging the poster up by 500 brings its lower part into view.
        Drag(poster.WorldCenter, poster.WorldCenter + new Vector2(0, 500));
        StepSeconds(1);
        Shoot("home/news_campaign_guide", 0);
        Tap("Back");

        Tap(NewsView.Shop);
        WaitFor(NewsBoard.All[6].Title);
        // No entry is open here, so Back closes the news itself and disappears with it.
        Tap("Back");
        StepSeconds(0.5f);
        Assert.False(CanTap("Back") || Sees(NewsBoard.All[6].Title));

        // Home again, from home: a new scene asks for the news again.
        Tap("Home");
        WaitForScene(SceneName.SCENE_HOME);
        Tap(GlobalMenu.News);
        WaitFor(NewsBoard.All[3].Title);
        Assert.Equal(2, NewsRequests);
        Tap(NewsBoard.All[3].Title);
        Tap(CommonLink.ToMission);
        WaitForScene(SceneName.SCENE_MISSION);
    }

    [Fact]
    public void Closing_the_news_gives_the_page_its_back_button_again()
    {
        Enter(SceneName.SCENE_MISSION);
        var pressed = 0;
        // Gives the page a back action of its own. The first Back below must close only the news,
        // and the second must reach this action, hence a single press in the end.
        CommonMenuView.Instance.ShowBackButton(() => pressed++);
        Tap("Menu");
        StepSeconds(0.5f);
        Tap(GlobalMenu.News);
        WaitFor(NewsBoard.All[3].Title);
        Tap("Back");
        StepSeconds(0.5f);
        Assert.False(Sees(NewsBoard.All[3].Title));
        Tap("Back");
        Assert.Equal(1, pressed);

        // Elsewhere than home the news are fetched once in each scene.
        Tap("Menu");
        StepSeconds(0.5f);
        Tap(GlobalMenu.News);
        WaitFor(NewsBoard.All[3].Title);
        Assert.Equal(1, NewsRequests);
    }

    [Fact]
    public void A_notice_whose_picture_cannot_be_had_still_shows_its_words()
    {
        var entry = NewsBoard.All[4];
        // Builds the content name of the entry's picture, from which the server's path for it is
        // derived.
        var picture = ContentName.For(FileType.News, entry.Id, FileConstants.EXTENTION_PNG, entry.Id, FileConstants.FILE_OPTION_BG);
        // The fault stays in force for every request to that path, so asking again cannot bring
        // the picture after all.
        Enter(SceneName.SCENE_MISSION, choose: () => Server.Faults.AddForPath(Server.Contents.PathOf(picture), Fault.Status(404), FaultPlan.Always));
        Tap("Menu");
        StepSeconds(0.5f);
        Tap(GlobalMenu.News);
        Tap(entry.Title);
        WaitFor("ご協力ありがとうございました");
        Shoot("home/news_without_picture", 1);
    }
}
