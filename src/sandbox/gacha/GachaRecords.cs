/*
 * Turns gacha groups, buttons, rates and drawn prizes into the records that the client receives.
 * Details describes one group and calls Button for each offer; Rates lists what can be drawn,
 * through the private Prize; Result describes a prize already granted. Prices, draw counts and
 * reasons for refusal come from DrawRules and the player, so these methods only put them into wire
 * form. Most numbers travel as text, and a field that does not apply is sent as an empty string,
 * "0" or null, depending on the field.
 */
using System.Globalization;
using static Brevane.Game.FileConstants;

namespace Brevane.Sandbox;

/// <summary>The draws as the protocol has them.</summary>
public static class GachaRecords
{
    /// <summary>What the notes of every group end with.</summary>
    const string CommonNotes = "\n\n【ご注意】\n・ユニットは専用武器と一緒に届きます。\n・すでに持っているユニットが出たときは、リミットスキルのレベルが上がります。\n" +
        "・ギアの所持数が上限に達しているときは、プレゼントボックスに送られます。\n・提供割合は「提供割合」からご確認いただけます。";

    /// <summary>
    /// The image id is the group id, which GachaBannerContent also puts into its file names. The
    /// money type is that of the first button, even if later buttons take another.
    /// </summary>
    public static UserGachaDto.GachaGroupInfo GroupInfo(this GachaGroup group) => new()
    {
        gacha_group_id = group.Id,
        gacha_type_id = group.TypeId,
        money_type_id = group.MoneyTypeId,
        disable_flag = Wire.Flag(group.IsDisabled),
        name = group.Name,
        image_id = group.Id,
        open_schedule = group.Schedule,
    };

    public static UserGachaDto.UserGachaInfo Details(this Player player, GachaGroup group, DateTimeOffset now)
    {
        // Null for a group without a box, which leaves its box number and counts null and its
        // reset flag off.
        var box = group.Box is { } plan ? player.BoxOf(group, plan) : null;
        // Null until the player has chosen. GachaRules.Select is what stores the id, after
        // checking it against the group's pool.
        var chosen = player.GachaSelections.GetValueOrDefault(group.Id) is { } id ? World.Unit(id) : null;
        // Without a choice the unit id is "0" but its rarity, element and weapon are empty
        // strings. For a box, the item count is the sum of what is left and the maximum is the
        // plan's full size, so a box of 100 after one draw reads 99 of 100. The reward info takes
        // the first stock entry, so a plan must not be empty.
        return new()
        {
            gacha_group_id = group.Id,
            gacha_list = [.. group.Offers.Select(offer => player.Button(group, offer, now))],
            new_pickup_flag = Wire.Flag(group.Headline == Headline.Pickup),
            boost_hac_flag = Wire.Flag(group.Headline == Headline.Boost),
            boost_hac_rate = $"{group.Boost}",
            boost_hac_last_time = group.Headline == Headline.Boost ? "残り 5日 12時間" : "",
            selection_flag = Wire.Flag(group.Headline == Headline.Selection),
            selection_unit_id = chosen?.Id ?? "0",
            selection_unit_rarity = chosen is null ? "" : Wire.Id(chosen.Rarity),
            selection_unit_attribute_id = chosen is null ? "" : Wire.Id(chosen.Element),
            selection_unit_weapon_type_id = chosen is null ? "" : Wire.Id(chosen.Weapon),
            gacha_reset_flag = Wire.Flag(box != null && box.CanReset()),
            box_no = box is null ? null : $"{box.Number}",
            box_item_count = box is null ? null : $"{box.Left.Sum()}",
            box_max_count = group.Box is { } full ? $"{full.Size}" : null,
            box_reward_info = group.Box?.Stock[0].Reward.RewardInfo(),
            gacha_detail = new() { detail_text = group.Notes + CommonNotes, image_id = "" },
            loto_list_flag = Wire.Flag(group.Box is null),
            gacha_banner_list = group.Headline == Headline.Featured ? [.. BannerList(group)] : [],
            gacha_peeping_list = [],
            gacha_pickup_list = group.Headline == Headline.Pickup ? [.. group.Featured] : [],
        };
    }

    /// <summary>The pictures of a banner with featured units: background, lettering and one for each unit.</summary>
    public static IEnumerable<string> BannerList(GachaGroup group) =>
    [
        GACHA_BANNER + group.Id + FILE_OPTION_BACK,
        GACHA_BANNER + group.Id + FILE_OPTION_TEXT,
        .. group.Featured.Select((unitId, index) => $"{GACHA_BANNER}{group.Id}{FILE_OPTION_LIST}_{index + 1}_{unitId}"),
    ];

    /// <summary>
    /// Each offer becomes one button, with its price, the player's holding of the currency, its
    /// count text and, if it cannot be pressed, the reason.
    /// </summary>
    public static UserGachaDto.GachaInfo Button(this Player player, GachaGroup group, GachaOffer offer, DateTimeOffset now)
    {
        // GachaPaidGoods asks the same method for its price, so the button and the payment offer
        // agree.
        var price = DrawRules.Price(player, offer);
        // Null means that the draw is allowed. Otherwise the text both disables the button and
        // explains why.
        var why = DrawRules.WhyNot(player, group, offer, now);
        // A reward with a count of 0 serves only to look up the currency's name, rarity and the
        // player's holding. Core and paid core share one entry, and real money has none, so its
        // fields stay blank. The last arm takes any other value as an item id, so a new money type
        // needs an arm above it.
        var currency = offer.MoneyTypeId switch
        {
            "1" or "2" => Reward.Core(0),
            "3" => null,
            "4" => Reward.Gold(0),
            var item => Reward.Item(item),
        };
        // A limit of 3 after two draws shows "LAST 1". A step button adds 1 to DrawRules.Count, so
        // a count of 0 shows "STEP 1", while a count button shows the player's stored draws
        // unchanged. A daily free button shows a price of 0 whatever its offer says.
        return new()
        {
            gacha_id = offer.Id,
            open_schedule = group.Schedule,
            exec_count = $"{offer.Draws}",
            money_type_id = offer.MoneyTypeId,
            money_rarity = currency is null ? "" : Wire.Id(currency.Rarity),
            money = $"{(offer.IsDailyFree ? 0 : price)}",
            item_count = currency is null ? "" : $"{player.Holding(currency)}",
            item_name = currency?.Name ?? "",
            gacha_count = $"{DrawRules.Count(player, offer)}",
            max_gacha_count = $"{offer.Limit}",
            gacha_count_text = offer.Kind switch
            {
                DrawKind.Last => $"LAST {offer.Limit - player.DrawsOf(offer.Id)}",
                DrawKind.Step => $"STEP {DrawRules.Count(player, offer) + 1}",
                DrawKind.Count => $"COUNT {player.DrawsOf(offer.Id)}",
                _ => "",
            },
            product_id = offer.MoneyTypeId == "3" ? DrawRules.ProductId(offer) : "",
            disable_flag = Wire.Flag(why != null),
            disable_msg = why ?? "",
            buy_type_name = offer.MoneyTypeId switch
            {
                "3" => "pt",
                "1" or "2" or "4" => "",
                _ => "枚",
            },
        };
    }

    /// <summary>
    /// A box lists copies left and a pool lists percentages, but both send one sheet per rarity,
    /// the highest first.
    /// </summary>
    public static UserGachaDto.GachaRateInfo Rates(this Player player, GachaGroup group)
    {
        if (group.Box is { } plan)
        {
            // Left follows the order of the plan's stock, so each entry is paired with its index
            // before the grouping below; afterwards its position in a sheet would no longer find
            // its count.
            var box = player.BoxOf(group, plan);
            // The rate field of a prize carries copies instead of a percentage: 3 left of 10 reads
            // "3/10". Index 0 is the prize that the box is for, and is marked as the target.
            return new()
            {
                information = group.Notes,
                box_no = $"{box.Number}",
                item_count = $"{box.Left.Sum()}",
                gacha_rarity_list =
                [
                    .. plan.Stock.Select((entry, index) => (entry, index)).GroupBy(pair => pair.entry.Reward.Rarity).OrderByDescending(sheet => sheet.Key)
                        .Select(sheet => new UserGachaDto.GachaRarityInfo
                        {
                            rarity = Wire.Id(sheet.Key),
                            rate = "",
                            loto_list = [.. sheet.Select(pair => player.Prize(pair.entry.Reward, $"{box.Left[pair.index]}/{pair.entry.Copies}", pair.index == 0))],
                        }),
                ],
            };
        }
        var pool = DrawRules.PoolFor(player, group);
        // Null when nothing is chosen, and then no prize is marked as the target.
        var chosen = player.GachaSelections.GetValueOrDefault(group.Id);
        // Weights are summed as whole numbers before formatting, so three prizes of weight 100
        // show "1.00%" each under a sheet of "3.00%". Nothing is normalised here: the sheets add
        // up to 100% only if the pool's weights total 10000.
        return new()
        {
            information = group.Notes,
            gacha_rarity_list =
            [
                .. pool.GroupBy(prize => prize.Reward.Rarity).OrderByDescending(sheet => sheet.Key).Select(sheet => new UserGachaDto.GachaRarityInfo
                {
                    rarity = Wire.Id(sheet.Key),
                    rate = Percent(sheet.Sum(prize => prize.Weight)),
                    loto_list =
                    [
                        .. sheet.Select(prize => player.Prize(prize.Reward, Percent(prize.Weight), prize.Reward.Id == chosen, prize.IsPickup,
                            namesUnit: group.Headline == Headline.Selection)),
                    ],
                }),
            ],
        };
    }

    public static UserGachaDto.GachaExecInfo Result(this Reward reward, Granted granted)
    {
        // A unit's reward can carry its gear as well, so both are read, and the unit's element and
        // weapon kind take precedence below. Only a reward with neither counts as an item.
        var unit = reward.Unit;
        var gear = reward.Gear;
        var isItem = unit is null && gear is null;
        // For a unit, exactly one of the new and double flags is set; a repeated gear or item sets
        // neither. An item has no element or weapon kind and sends "0" for both. The skill level
        // is raised to at least 1 for a unit, and the greeting goes out only with a new one.
        return new()
        {
            weapon_image_id = gear?.Id ?? "",
            unit_image_id = unit?.Id ?? "",
            item_image_id = isItem ? reward.Id : "",
            file_type_id = $"{(int)(isItem ? FileType.Item : FileType.Weapon)}",
            name = gear?.Name ?? reward.Name,
            unit_name = unit?.Name ?? "",
            rarity = Wire.Id(reward.Rarity),
            new_flag = Wire.Flag(granted.IsNew),
            double_flag = Wire.Flag(unit != null && !granted.IsNew),
            attribute_id = $"{(int?)(unit?.Element ?? gear?.Element) ?? 0}",
            weapon_type_id = $"{(int?)(unit?.Weapon ?? gear?.Kind) ?? 0}",
            sp_skill_lv = unit is null ? "" : $"{Math.Max(granted.LimitLevel, 1)}",
            reward_count = $"{reward.Count}",
            comment = unit != null && granted.IsNew ? Introduction(unit) : "",
        };
    }

    /// <summary>A new unit's pages: its greeting, a line to a page.</summary>
    public static string Introduction(UnitMaster unit) => unit.Profile.Greeting;

    /// <summary>
    /// Weights are hundredths of a percent: 300 gives "3.00%" and 5 gives "0.05%". The invariant
    /// culture keeps the decimal point whatever the server's locale.
    /// </summary>
    public static string Percent(int weight) => (weight / 100m).ToString("0.00", CultureInfo.InvariantCulture) + "%";

    /// <param name="namesUnit">
    /// The picker of a selection gacha reads the unit's name from the second line of the prize's. Elsewhere the prize is named by its
    /// gear alone: the line-up and its detail pane print the unit that comes with it on a line of their own.
    /// </param>
    static UserGachaDto.GachaLotoInfo Prize(this Player player, Reward reward, string rate, bool isTarget, bool isPickup = false, bool namesUnit = false)
    {
        // Shared by both branches of Rates, which pass the rate as finished text and decide what
        // counts as the target.
        var unit = reward.Unit;
        var gear = reward.Gear;
        // The new flag tells whether the player still lacks the prize: units are checked by
        // ownership, other gear against KnownGear, and plain items never set it. With namesUnit, a
        // unit's name is two lines, gear first; a reward without a unit keeps its single name.
        return new()
        {
            image_id = gear?.Id ?? reward.Id,
            file_type_id = (int)(gear is null ? FileType.Item : FileType.Weapon),
            item_name = namesUnit && unit != null ? $"{gear?.Name}\n{unit.Name}" : gear?.Name ?? reward.Name,
            attribute_id = $"{(int?)(unit?.Element ?? gear?.Element) ?? 0}",
            weapon_type_id = $"{(int?)(unit?.Weapon ?? gear?.Kind) ?? 0}",
            rate = rate,
            unit_image_id = unit?.Id ?? "",
            new_flag = Wire.Flag(unit != null ? !player.Owns(unit.Id) : gear != null && !player.KnownGear.Contains(gear.Id)),
            pickup_flag = Wire.Flag(isPickup),
            target_flag = Wire.Flag(isTarget),
            unit_info = unit?.CatalogueInfo(),
            weapon_info = gear?.CatalogueInfo(),
        };
    }
}
