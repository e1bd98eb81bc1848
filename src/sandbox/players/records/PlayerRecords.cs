/*
 * Turns a Player into the records that clients read: the header with its counters, the short form
 * for friend lists, and the list of support units. CommonHeader feeds Header from the current
 * call, while the slot form of AsFriend picks a support unit and hands it to the form that takes a
 * unit. Nothing here changes the player, and the current time comes in as an argument.
 */
namespace Brevane.Sandbox;

/// <summary>A player as the header and other players' lists show them.</summary>
public static class PlayerRecords
{
    /// <summary>
    /// Stamina and both countdowns use the same now, so they agree with one another. The rate
    /// multiplies by 100 before dividing, which keeps the percentage even in whole-number
    /// arithmetic: 30 of 120 gives 25.
    /// </summary>
    public static UserInfoEntity.UserInfo Header(this Player player, DateTimeOffset now) => new()
    {
        user_name = player.Name,
        player_lv = $"{player.Rank}",
        exp_text = $"{player.RankExpNeeded}",
        exp_rate = $"{100 * player.RankExp / ExpCurve.Rank.Span(player.Rank)}",
        stamina = $"{player.Ap(now)}",
        stamina_max = $"{player.MaxAp}",
        stamina_time = Seconds(player.UntilNextAp(now)),
        stamina_full_time = Seconds(player.UntilFullAp(now)),
        max_friend = $"{player.MaxFriends}",
        login_date_id = $"{player.LastSeen:yyyyMMdd}",
        login_date = Wire.Date(player.LastSeen),
        unit_id = player.HomeUnitId,
        gold = $"{player.Gold}",
        total_money = $"{player.FreeCore + player.PaidCore}",
        free_money = $"{player.FreeCore}",
        charge_money = $"{player.PaidCore}",
        user_code = player.UserCode,
        max_weapon = $"{player.MaxGear}",
        tutorial_flag = Wire.Flag(player.TutorialId == Player.TutorialComplete),
    };

    /// <summary>The player with the support unit of one slot, or with that of the free slot where it is empty.</summary>
    public static UserInfoEntity.FriendInfo AsFriend(this Player player, FriendStatus status, DateTimeOffset now, Element slot = Element.None) =>
        player.AsFriend(status, now, player.Unit(player.Supports.GetValueOrDefault(slot) ?? player.Supports[Element.None]));

    /// <summary>The player with one unit of theirs, such as the support that fought in a battle.</summary>
    public static UserInfoEntity.FriendInfo AsFriend(this Player player, FriendStatus status, DateTimeOffset now, OwnedUnit unit)
    {
        // These figures include the gear this player put on the unit, so the unit has to be one of
        // theirs.
        var stats = player.EquippedStats(unit);
        return new UserInfoEntity.FriendInfo
        {
            user_id = player.UserId,
            user_name = player.Name,
            player_lv = $"{player.Rank}",
            status = (int)status,
            login_date_id = $"{player.LastSeen:yyyyMMdd}",
            login_date = Ago(now - player.LastSeen),
            unit_id = unit.Id,
            unit_lv = $"{unit.Level}",
            unit_rarity = Wire.Id(unit.Master.Rarity),
            unit_name = unit.Master.Name,
            hp = $"{stats.Hp}",
            atk = $"{stats.Atk}",
        };
    }

    /// <summary>The filled support slots in attribute order, the free slot last.</summary>
    public static List<UserProfileDto.UserProfileUnitInfo> SupportList(this Player player) =>
    [
        .. player.Supports.OrderBy(slot => slot.Key).Select(slot => new UserProfileDto.UserProfileUnitInfo
        {
            attribute_id = Wire.Id(slot.Key),
            unit_info = player.UnitInfo(player.Unit(slot.Value)),
        }),
    ];

    [CommonMember("user_info")]
    static UserInfoEntity.UserInfo CommonHeader(Call call) => call.Player.Header(call.Now);

    /// <summary>
    /// Rounds up, so a wait of 59.2 seconds reads 60 and a fraction of a second still reads 1
    /// instead of 0.
    /// </summary>
    static string Seconds(TimeSpan time) => $"{Math.Ceiling(time.TotalSeconds)}";

    /// <summary>
    /// Only the largest unit is shown, cut down to a whole number: 49 hours reads as 2 days, 90
    /// minutes as 1 hour. Less than a minute, or a negative span, reads as 1 minute.
    /// </summary>
    static string Ago(TimeSpan time) => time switch
    {
        { Days: > 0 } => $"{time.Days}日前",
        { Hours: > 0 } => $"{time.Hours}時間前",
        _ => $"{Math.Max(time.Minutes, 1)}分前",
    };
}
