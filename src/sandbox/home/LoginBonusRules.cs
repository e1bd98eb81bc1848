namespace Brevane.Sandbox;

/// <summary>Moves the login campaigns on at the first visit home of a day, and describes them as the panels show them.</summary>
static class LoginBonusRules
{
    const string Waiting = "0";
    const string Given = "1";
    const string FriendGiven = "2";

    /// <summary>Empty on every later visit of the same day.</summary>
    public static List<UserHomeDto.LoginBonusGroup> Advance(Call call)
    {
        var player = call.Player;
        if (player.TallyOf(Deed.Login, call.Now).Today > 0)
            return [];
        call.Record(Deed.Login);
        var days = player.TallyOf(Deed.Login, call.Now).Total;
        return [Daily(call, LoginCampaigns.DailyId, "1", "ログインボーナス", LoginCampaigns.Daily, days),
            Daily(call, LoginCampaigns.WeekId, "2", "7日間ログインボーナス", LoginCampaigns.Week, days), Friend(call)];
    }

    static UserHomeDto.LoginBonusGroup Daily(Call call, string id, string kind, string name, IReadOnlyList<Reward> rewards, int days)
    {
        var today = (days - 1) % rewards.Count + 1;
        call.Player.SendPresent(rewards[today - 1], $"{name} {today}日目", call.Now);
        return new()
        {
            bonus_type_id = kind,
            login_bonus_id = id,
            login_bonus_name = name,
            week_count = $"{(days - 1) / rewards.Count + 1}",
            date_count = $"{today}",
            bonus_list = [.. rewards.Select((reward, index) => Day(reward, index + 1, index + 1 <= today ? Given : Waiting))],
        };
    }

    /// <summary>The friend bonus track, after paying the steps that the player's units lent as supports have reached.</summary>
    public static UserHomeDto.LoginBonusGroup Friend(Call call)
    {
        var player = call.Player;
        CarryOverSupportsTaken(player, call.Now);
        var supports = player.TallyOf(Deed.SupportLent, call.Now).Total;
        var reached = Math.Min(supports / LoginCampaigns.SupportsPerStep, LoginCampaigns.Friend.Count);
        for (; player.FriendStepsPaid < reached; player.FriendStepsPaid++)
            player.SendPresent(LoginCampaigns.Friend[player.FriendStepsPaid], "フレンドボーナス", call.Now);
        return new()
        {
            bonus_type_id = "3",
            login_bonus_id = LoginCampaigns.FriendId,
            login_bonus_name = "フレンドボーナス",
            support_count = $"{supports}",
            point = $"{(reached == LoginCampaigns.Friend.Count ? LoginCampaigns.SupportsPerStep : supports % LoginCampaigns.SupportsPerStep)}",
            max_point = $"{LoginCampaigns.SupportsPerStep}",
            next_reward_info = reached < LoginCampaigns.Friend.Count ? LoginCampaigns.Friend[reached].RewardInfo() : null,
            bonus_list = [.. LoginCampaigns.Friend.Select((reward, index) => Day(reward, index + 1, index < reached ? FriendGiven : Waiting))],
        };
    }

    /// <summary>
    /// A save from when the track counted the supports that the player took can have paid more steps than the units lent reach.
    /// Its count carries on from the supports taken, so that the panel neither shows those steps as waiting nor offers their
    /// rewards, which are never paid twice, as the next ones.
    /// </summary>
    static void CarryOverSupportsTaken(Player player, DateTimeOffset now)
    {
        var lent = player.TallyOf(Deed.SupportLent, now);
        var paidFor = player.FriendStepsPaid * LoginCampaigns.SupportsPerStep;
        if (lent.Total < paidFor)
            player.Deeds[Deed.SupportLent] = lent with { Total = Math.Max(paidFor, player.TallyOf(Deed.SupportUsed, now).Total) };
    }

    static UserHomeDto.BonusInfo Day(Reward reward, int day, string status)
    {
        var info = reward.RewardInfo();
        return new()
        {
            date_count = $"{day}",
            reward_name = info.reward_name,
            reward_count = info.reward_count,
            file_type_id = info.file_type_id,
            image_id = info.image_id,
            status = status,
            rarity = info.rarity,
            attribute_id = info.attribute_id,
            weapon_type_id = info.weapon_type_id,
        };
    }
}
