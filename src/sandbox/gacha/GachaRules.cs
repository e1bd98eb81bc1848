/*
 * Answers the client's gacha requests other than the draw itself. Each handler that concerns one
 * group finds it through ShownGroup, which searches only what Shown lists for that player. Reading
 * is left to GachaRecords, while Select and Reset change the player's state once their checks have
 * passed.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>The gacha groups, their details and rates, the featured-unit choice and the refill of a box.</summary>
static class GachaRules
{
    [Endpoint(API_USER_GACHA_LIST)]
    static UserGachaDto.UserGachaListInfo List(Call call) => new() { gacha_group_list = [.. Shown(call.Player).Select(group => group.GroupInfo())] };

    [Endpoint(API_USER_GACHA)]
    static UserGachaDto.UserGachaInfo Details(Call call) => call.Player.Details(ShownGroup(call), call.Now);

    [Endpoint(API_USER_GACHA_RATE)]
    static UserGachaDto.UserGachaRateInfo Rates(Call call) => new() { gacha_rate_info = call.Player.Rates(ShownGroup(call)) };

    [Endpoint(API_USER_GACHA_SELECT)]
    static ApiCommonDto.BaseInfo Select(Call call)
    {
        var group = ShownGroup(call);
        var unitId = call[UNIT_ID];
        // Only a top prize from this group's own pool is accepted, so a stored choice was drawable
        // when it was made.
        if (group.Headline != Headline.Selection || !group.Pool.Any(prize => Pools.IsTop(prize) && prize.Reward.Id == unitId))
            throw Refusal.BadRequest("このユニットは選べません");
        // Replaces any earlier choice for the group.
        call.Player.GachaSelections[group.Id] = unitId;
        return new() { result = "1" };
    }

    [Endpoint(API_USER_GACHA_RESET)]
    static ApiCommonDto.BaseInfo Reset(Call call)
    {
        var group = ShownGroup(call);
        if (group.Box is not { } plan)
            throw Refusal.BadRequest();
        var box = call.Player.BoxOf(group, plan);
        if (!box.CanReset())
            throw new Refusal(ERROR_CODE_POP_MSG, "目玉景品を引くまでリセットできません");
        // Puts in a new box with the plan's full stock and the next number, so box 1 is followed
        // by box 2.
        call.Player.GachaBoxes[group.Id] = GachaBox.Full(plan, box.Number + 1);
        return new() { result = "1" };
    }

    /// <summary>The first-time group is listed until its one draw has been made.</summary>
    static IEnumerable<GachaGroup> Shown(Player player) =>
        GachaCatalogue.Groups.Where(group => group.Id != GachaCatalogue.FirstTime || player.DrawsOf(TutorialRules.Gacha) == 0);

    /// <summary>
    /// A group that is no longer listed gets the same refusal as an unknown id.
    /// </summary>
    static GachaGroup ShownGroup(Call call) =>
        Shown(call.Player).FirstOrDefault(group => group.Id == call[GACHA_GROUP_ID]) ?? throw Refusal.NotFound("ガチャが見つかりません");
}
