/*
 * Holds the fixed tabs and articles of the shop, built once and shared by all players. The
 * listing, the exchanges, the platform payments and the store's product list read these same rows,
 * so an edit here reaches all of them. What a player has bought is kept apart, in ShopBought under
 * the article's ShopId, so changing an id that is in use makes its stock count start again.
 */
namespace Brevane.Sandbox;

/// <summary>What the shop sells: core for real money, and goods for core, workshop medals and festival medals.</summary>
public static class ShopCatalogue
{
    /// <summary>
    /// The tabs are sent in this order. The group also decides how a payment is matched:
    /// ShopPaidGoods takes Core articles only as Money and the others only as ShopItem, so 204,
    /// sold for points under Item, is a ShopItem.
    /// </summary>
    public static IReadOnlyList<(ShopGroup Group, string Name)> Groups { get; } =
    [
        (ShopGroup.Core, "CORE購入"),
        (ShopGroup.Item, "アイテム"),
        (ShopGroup.Swap, "工房交換所"),
        (ShopGroup.Event, "星祭り交換所"),
    ];

    /// <summary>
    /// A row with Points of 0 must have a Price, which the listing and the exchange then read
    /// unchecked. Stock counts purchases, not pieces: 203 gives five tickets at a time, so its
    /// stock of 3 allows 15. The element rows number themselves from 305, which leaves room for six
    /// before 311; of two rows with one id, lookups would find only the first.
    /// </summary>
    public static IReadOnlyList<ShopArticle> Articles { get; } =
    [
        new("101", ShopGroup.Core, Reward.PaidCore(60), null, Points: 120, ProductId: "brevane.core.60"),
        new("102", ShopGroup.Core, Reward.PaidCore(300), null, Points: 600, ProductId: "brevane.core.300"),
        new("103", ShopGroup.Core, Reward.PaidCore(980), null, Points: 1800, ProductId: "brevane.core.980"),
        new("104", ShopGroup.Core, Reward.PaidCore(1500), null, Points: 480, Stock: 1, ProductId: "brevane.core.first",
            Title: "はじめてのCOREパック", Description: "おひとり様1回限り。CORE1500個をお得な価格で。"),
        new("201", ShopGroup.Item, Reward.Item(ItemRoster.FullApPotion), Reward.Core(50), MostAtOnce: 10),
        new("202", ShopGroup.Item, Reward.Item(ItemRoster.Booster), Reward.Core(30), MostAtOnce: 10),
        new("203", ShopGroup.Item, Reward.Item(ItemRoster.GachaTicket, 5), Reward.Core(500), Stock: 3, MostAtOnce: 1),
        new("204", ShopGroup.Item, Reward.Item(ItemRoster.SrTicket), null, Points: 360, Stock: 2, ProductId: "brevane.ticket.sr",
            Description: "SR以上が必ず出るガチャを1回引ける。おひとり様2回まで。"),
        new("301", ShopGroup.Swap, Reward.Item(ItemRoster.GreatLimitStar), Reward.Item(ItemRoster.SwapMedal, 20), Stock: 2, MostAtOnce: 2),
        new("302", ShopGroup.Swap, Reward.Item(ItemRoster.LimitStar), Reward.Item(ItemRoster.SwapMedal, 5), Stock: 10, MostAtOnce: 5),
        new("303", ShopGroup.Swap, Reward.Item(ItemRoster.GoldIngot), Reward.Item(ItemRoster.SwapMedal, 8), MostAtOnce: 5),
        new("304", ShopGroup.Swap, Reward.Material(WeaponKind.LevelMaterial, Rarity.SR, 3), Reward.Item(ItemRoster.SwapMedal, 6),
            MostAtOnce: 3),
        .. Heraldry.Elements.Select((element, index) => new ShopArticle($"{305 + index}", ShopGroup.Swap,
            Reward.Material(WeaponKind.UnitAwakeMaterial, Rarity.R, 2, element), Reward.Item(ItemRoster.SwapMedal, 4), MostAtOnce: 5)),
        new("311", ShopGroup.Swap, Reward.Material(WeaponKind.GearAwakeMaterial, Rarity.N), Reward.Item(ItemRoster.SwapMedal, 2), MostAtOnce: 5),
        new("312", ShopGroup.Swap, Reward.Material(WeaponKind.GearAwakeMaterial, Rarity.SR), Reward.Item(ItemRoster.SwapMedal, 10), MostAtOnce: 3),
        new("313", ShopGroup.Swap, Reward.Material(WeaponKind.GearAwakeMaterial, Rarity.SSR), Reward.Item(ItemRoster.SwapMedal, 20), MostAtOnce: 2),
        new("401", ShopGroup.Event, Reward.Item(ItemRoster.SsrTicket), Reward.Item(ItemRoster.EventMedal, 300), Stock: 1),
        new("402", ShopGroup.Event, Reward.Item(ItemRoster.AntiqueWatch), Reward.Item(ItemRoster.EventMedal, 120), Stock: 3, MostAtOnce: 3),
        new("403", ShopGroup.Event, Reward.Item(ItemRoster.HalfApPotion, 2), Reward.Item(ItemRoster.EventMedal, 20), MostAtOnce: 10),
    ];

    /// <summary>
    /// Ends the request with a refusal on an unknown id, where ShopPaidGoods searches the list
    /// itself to answer null.
    /// </summary>
    public static ShopArticle Find(string shopId) =>
        Articles.FirstOrDefault(article => article.ShopId == shopId) ?? throw Refusal.NotFound("この商品は販売されていません");
}
