/*
 * Checks what the home screen shows and pays: login campaigns, the friend bonus, banners, notices
 * and the news badge. The tests set up the player through Server.Edit, ask for the home screen
 * through Home and read the reply or the present box. A visit changes state, because the first one
 * of a day pays the bonuses and later ones that day list none. Tests that need another payment
 * must move Clock on by a day first.
 */
namespace Brevane.Tests;

public sealed class HomeRulesTests : SandboxTest
{
    /// <summary>
    /// Visits the home screen as the given player, or as the sandbox's own player if none is named.
    /// It is not a plain read: the first call of the day uses up that day's campaigns.
    /// </summary>
    UserHomeDto.UserHomeInfo Home(string? userId = null) =>
        Server.Ask<UserHomeDto.UserHomeInfo>("user_home", ("debug", "0"), (ApiConstants.USER_ID, userId ?? Server.Player().UserId));

    /// <summary>
    /// Needs the reply to a player's first visit of the day. On a later one the campaign list is
    /// empty and Single throws.
    /// </summary>
    static UserHomeDto.LoginBonusGroup FriendBonus(UserHomeDto.UserHomeInfo home) =>
        home.login_bonus_list.Single(campaign => campaign.bonus_type_id == "3");

    [Fact]
    public void The_campaigns_and_notices_come_at_the_first_visit_of_each_day_and_pay_into_the_present_box()
    {
        var waiting = Server.Player().WaitingPresents.Count();
        var first = Home();
        Assert.Equal(["1", "2", "3"], first.login_bonus_list.Select(campaign => campaign.bonus_type_id));
        Assert.Equal((10, 7), (first.login_bonus_list[0].bonus_list.Count, first.login_bonus_list[1].bonus_list.Count));
        Assert.All(first.login_bonus_list.Take(2), campaign => Assert.Equal("1", campaign.date_count));
        Assert.Equal(HomeBoard.Popups.Count, first.popup_list.Count);
        // The two dated campaigns pay one present each. The friend bonus adds none, as no unit has
        // been lent yet.
        Assert.Equal(waiting + 2, first.view_info.present_count);

        var again = Home();
        Assert.Empty(again.login_bonus_list);
        Assert.Empty(again.popup_list);
        Assert.Equal(first.view_info.present_count, again.view_info.present_count);

        Clock.Advance(TimeSpan.FromDays(1));
        var tomorrow = Home();
        Assert.Equal(["2", "2"], tomorrow.login_bonus_list.Take(2).Select(campaign => campaign.date_count));
        Assert.Equal(["1", "1", "0"], tomorrow.login_bonus_list[1].bonus_list.Take(3).Select(day => day.status));
    }

    [Fact]
    public void The_friend_bonus_pays_each_step_once_and_names_the_next()
    {
        Server.Edit(player => player.Record(Deed.SupportLent, Server.Now, 12));
        var friend = FriendBonus(Home());
        // Twelve loans reach two of the five steps, so both are marked 2 and paid. The next reward
        // is then the third step, which is index 2.
        Assert.Equal(("12", "2", "5"), (friend.support_count, friend.point, friend.max_point));
        Assert.Equal(["2", "2", "0", "0", "0"], friend.bonus_list.Select(step => step.status));
        Assert.Equal(LoginCampaigns.Friend[2].Name, friend.next_reward_info.reward_name);
        Assert.Equal(2, Server.Player().Presents.Count(present => present.Title == "フレンドボーナス"));

        Clock.Advance(TimeSpan.FromDays(1));
        Home();
        Assert.Equal(2, Server.Player().Presents.Count(present => present.Title == "フレンドボーナス"));
    }

    [Fact]
    public void The_friend_bonus_counts_the_players_units_that_others_took_as_support_not_the_supports_the_player_took()
    {
        Server.Edit(player => player.Name = "アンナ");
        var anna = Server.Player();
        var ben = Server.AddPlayer("ben", player => player.Name = "ベン");
        // Ben only starts the quest, once with each deck, and finishes neither. Each start must
        // count as one loan for Anna, and her two loans already reach the second step.
        foreach (var deck in new[] { "1", "2" })
        {
            Server.Ask<UserBattleDto.BattleInfo>(ApiConstants.API_USER_QUEST_START, (ApiConstants.USER_ID, ben), (ApiConstants.QUEST_ID, "100101"),
                (ApiConstants.DECK_ID, deck), (ApiConstants.FRIEND_USER_ID, anna.UserId), (ApiConstants.UNIT_ID, anna.Supports[Element.None]));
        }

        var lent = FriendBonus(Home(anna.UserId));
        Assert.Equal(("2", "2"), (lent.support_count, lent.point));
        Assert.Equal("0", FriendBonus(Home(ben)).support_count);
    }

    [Fact]
    public void A_save_whose_friend_steps_were_paid_for_supports_taken_keeps_them_received_and_goes_on_from_its_count()
    {
        // Sets up a save with 12 supports taken, none lent and two steps paid. The count must
        // carry on from 12 without paying those steps again.
        Server.Edit(player =>
        {
            player.Record(Deed.SupportUsed, Server.Now, 12);
            player.FriendStepsPaid = 2;
        });
        var friend = FriendBonus(Home());
        Assert.Equal(("12", "2"), (friend.support_count, friend.point));
        Assert.Equal(["2", "2", "0", "0", "0"], friend.bonus_list.Select(step => step.status));
        Assert.Equal(LoginCampaigns.Friend[2].Name, friend.next_reward_info.reward_name);
        Assert.Equal(0, Server.Player().Presents.Count(present => present.Title == "フレンドボーナス"));

        Server.Edit(player => player.Record(Deed.SupportLent, Server.Now, 3));
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("15", FriendBonus(Home()).support_count);
        // The three loans bring the count from 12 to 15, which reaches the third step. The list
        // must hold that one reward only, which also shows that the first two were not paid late.
        Assert.Equal([LoginCampaigns.Friend[2].Name], Server.Player().Presents.Where(present => present.Title == "フレンドボーナス").Select(present => present.Reward.Name));
    }

    [Fact]
    public void The_carousel_has_a_banner_for_every_kind_of_link_each_with_its_picture()
    {
        // Reads the link kinds from the constants of LinkType, so a constant added there fails the
        // test until a banner uses it.
        var kinds = typeof(LinkType).GetFields().Where(field => field.IsLiteral).Select(field => (int)field.GetRawConstantValue()!);
        var banners = Home().banner_list;
        Assert.Equal(kinds.Order(), banners.Select(banner => banner.banner_type_id).Distinct().Order());
        Assert.All(banners, banner => Assert.False(string.IsNullOrEmpty(banner.load_url)));
        Assert.NotEmpty(banners.Single(banner => banner.banner_type_id == LinkType.URL_LINK).link_url);
    }

    [Fact]
    public void Every_gacha_link_names_the_gacha_that_it_opens()
    {
        // A gacha link carries no group: the gacha screen opens at the first group of its list.
        var opened = Server.Ask<UserGachaDto.UserGachaListInfo>(ApiConstants.API_USER_GACHA_LIST).gacha_group_list[0].name;
        var notices = HomeBoard.Banners.Concat(HomeBoard.Popups).Where(entry => entry.LinkType == LinkType.GACHA)
            .Select(entry => entry.Advert.Title + entry.Advert.Subtitle)
            .Concat(NewsBoard.All.Where(entry => entry.LinkType == LinkType.GACHA).Select(entry => entry.Title + entry.Advert.Title))
            .ToList();
        // Fixes the number of notices, since Assert.All would also pass on an empty list.
        Assert.Equal(3, notices.Count);
        Assert.All(notices, words => Assert.Contains(opened, words));
    }

    [Fact]
    public void The_news_badge_counts_what_was_not_yet_shown()
    {
        Assert.Equal(NewsBoard.All.Count, Home().view_info.news_count);
        // Asking for the news marks it as shown, so the badge falls to 0 at the next visit.
        var news = Server.Ask<UserHomeDto.UserNewsInfo>("user_news").news_list;
        Assert.Equal(4, news.Select(entry => entry.news_type_id).Distinct().Count());
        Assert.Equal(0, Home().view_info.news_count);
    }
}
