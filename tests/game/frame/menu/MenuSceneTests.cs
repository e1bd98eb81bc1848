/*
 * Takes pictures of what the menu opens over the home page. Each test opens home first, calls the
 * menu's handler directly and shoots the scene.
 */
using System.Globalization;

namespace Brevane.Tests;

public sealed class MenuSceneTests : SceneTest
{
    static GlobalMenu Menu => GlobalMenu.Instance;

    [Fact]
    public void The_menu_slides_out_over_the_home_page()
    {
        OpenHome();
        Menu.OnMenu();
        ShootScene("menu");
    }

    [Fact]
    public void The_quest_choice_opens_over_the_home_page()
    {
        OpenHome();
        Menu.OnQuestSelectMenu();
        ShootScene("quest-select");
    }

    [Fact]
    public void The_news_open_on_the_notices_and_a_notice_opens_on_its_text()
    {
        OpenHome();
        var news = Sample<UserHomeDto.UserNewsInfo>(ApiConstants.API_USER_NEWS);
        // The sample news must be in place before OnNews opens the view.
        ApiCommonDto.userNewsInfo = news;
        Menu.OnNews();
        ShootScene("news");
        // The type id is kept as text, so the enum's number is turned into text for the
        // comparison.
        NewsView.Instance.ShowDetailText(news.news_list.First(item => item.news_type_id == ((int)NewsView.NEWS_TYPE_ID.NEWS_AND_UPDATE).ToString(CultureInfo.InvariantCulture)), 0);
        ShootScene("news-detail");
    }

    [Fact]
    public void The_settings_open_from_the_menu()
    {
        OpenHome();
        Menu.OnMenu();
        // Gives the menu time to slide out before the settings open.
        StepSeconds(0.5f);
        Menu.OnOption();
        ShootScene("settings");
    }
}
