namespace Brevane.Sandbox;

static class HomeEndpoint
{
    const string BackgroundId = "1";

    [Endpoint(ApiConstants.API_USER_HOME)]
    static UserHomeDto.UserHomeInfo Home(Call call)
    {
        var player = call.Player;
        player.LastSeen = call.Now;
        if (player.TallyOf(Deed.Login, call.Now).Today == 0)
            call.Record(Deed.Login);

        return new UserHomeDto.UserHomeInfo
        {
            login_bonus_list = [],
            banner_list = [],
            popup_list = [],
            view_info = new UserHomeDto.HomeInfo
            {
                present_count = player.WaitingPresents.Count(),
                free_gacha_flag = Wire.Flag(player.HasFreeDraw(call.Now)),
                last_update = call.Server.Routes<ContentsServer>().LastUpdate,
                quest_group_id = "0",
                quest_boss_status = "0",
                home_bg_id = BackgroundId,
            },
        };
    }
}
