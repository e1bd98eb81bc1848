/*
 * Answers the endpoints for the player's card, the draw and purchase histories, and the choice of
 * the favourite unit. The first three only read the calling player, while Icon changes it. The
 * histories are stored oldest first and capped by Player, and are turned round here to show the
 * newest first.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>The player's card, both histories and the unit that stands for the player.</summary>
static class ProfileRules
{
    const string NewPrize = "NEW";

    [Endpoint(API_USER_PROFILE)]
    static UserProfileDto.UserProfileInfo Profile(Call call) => new()
    {
        unit_count = $"{call.Player.Units.Count}",
        weapon_count = $"{call.Player.Gear.Count}",
        login_bonus = LoginBonusRules.Friend(call),
    };

    /// <summary>
    /// Enumerable.Reverse yields a reversed view and leaves the stored list alone. The list's own
    /// Reverse method would reorder it in place and break the oldest-first order that trimming
    /// relies on.
    /// </summary>
    [Endpoint(API_USER_GACHA_LOG)]
    static UserProfileDto.UserGachaLog DrawHistory(Call call) => new()
    {
        gacha_log =
        [
            .. Enumerable.Reverse(call.Player.Draws).Select(draw => new UserProfileDto.GachaGroupLog
            {
                gacha_name = draw.Gacha,
                regist_date = Wire.Date(draw.When),
                gacha_list = [.. draw.Prizes.Select(Line)],
            }),
        ],
    };

    [Endpoint(API_USER_PAYMENT_LOG)]
    static UserProfileDto.UserPaymentLog PurchaseHistory(Call call) => new()
    {
        payment_list =
        [
            .. Enumerable.Reverse(call.Player.Purchases).Select(purchase => new UserProfileDto.PaymentLog
            {
                payment_date = Wire.Date(purchase.When),
                platform_name = purchase.Platform,
                money = $"{purchase.Yen:#,0}",
                item_name = purchase.Goods,
            }),
        ],
    };

    [Endpoint(API_USER_PROFILE_ICON)]
    static ApiCommonDto.BaseInfo Icon(Call call)
    {
        // The id goes through the player's own units first, so what is stored is the id of the
        // unit found there.
        call.Player.FavouriteUnitId = call.Player.Unit(call[UNIT_ID]).Id;
        return new();
    }

    static UserProfileDto.GachaLog Line(DrawnPrize prize) => new()
    {
        name = $"{RarityName(prize.Rarity)} {prize.Name}{(prize.IsNew ? $"  {NewPrize}" : "")}",
        rarity = prize.Rarity,
        state = prize.IsNew ? NewPrize : "",
        unit_name = prize.UnitName,
    };

    /// <summary>
    /// TryParse also accepts numbers that no rarity has, hence the IsDefined check; such text gives
    /// no label.
    /// </summary>
    static string RarityName(string rarity) => Enum.TryParse<Rarity>(rarity, out var known) && Enum.IsDefined(known) ? $"[{known}]" : "";
}
