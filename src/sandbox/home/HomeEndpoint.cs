/*
 * Builds the home screen's reply: login bonuses, banners, pop-ups and the counts behind the
 * badges. A visit also changes the player, since LoginBonusRules may record the login and send
 * presents, so the order of the first steps matters.
 */
namespace Brevane.Sandbox;

static class HomeEndpoint
{
    const string BackgroundId = "1";

    [Endpoint(ApiConstants.API_USER_HOME)]
    static UserHomeDto.UserHomeInfo Home(Call call)
    {
        var player = call.Player;
        // Must be read before Advance, which records today's login; read afterwards, it would be
        // false even on the first visit and the pop-ups would not show.
        var isFirstVisitToday = player.TallyOf(Deed.Login, call.Now).Today == 0;
        var campaigns = LoginBonusRules.Advance(call);
        player.LastSeen = call.Now;

        // The counts are taken after Advance, so they reflect the login and the presents it has
        // just sent.
        return new UserHomeDto.UserHomeInfo
        {
            login_bonus_list = campaigns,
            banner_list = [.. HomeBoard.Banners.Select(entry => Picture(call, entry))],
            popup_list = isFirstVisitToday ? [.. HomeBoard.Popups.Select(entry => Picture(call, entry))] : [],
            view_info = new UserHomeDto.HomeInfo
            {
                news_count = Math.Max(0, NewsBoard.All.Count - player.NewsSeen),
                present_count = player.WaitingPresents.Count(),
                mission_complete_count = MissionBoard.Ready(player, call.Now).Count(),
                friend_apply_count = player.CountFriends(FriendStatus.RECEIVE),
                free_gacha_flag = Wire.Flag(player.HasFreeDraw(call.Now)),
                last_update = call.Server.Routes<ContentsServer>().LastUpdate,
                quest_group_id = HomeBoard.RunningEvent,
                quest_boss_status = "0",
                home_bg_id = BackgroundId,
            },
        };
    }

    /// <summary>
    /// The picture's address is built from the entry's id, so each id needs a matching home banner
    /// image.
    /// </summary>
    static UserHomeDto.BannerInfo Picture(Call call, HomeBoard.Entry entry) => new()
    {
        banner_id = entry.Id,
        banner_type_id = entry.LinkType,
        load_url = call.Server.Origin + call.Server.Contents.PathOf(ContentName.For(FileType.HomeBanner, entry.Id, FileConstants.EXTENTION_PNG, "", "")),
        link_url = entry.Link,
    };
}
