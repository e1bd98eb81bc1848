/*
 * Turns the catalogue, with one player's purchases and holdings, into the reply that lists the
 * shop. Of builds the tabs and has Article fill each row. ShopRules.Buy calls Of after the
 * purchase has been made, so its reply already carries the new counts.
 */
namespace Brevane.Sandbox;

/// <summary>The shop as one player sees it.</summary>
static class ShopRecords
{
    /// <summary>
    /// Only the name differs between the editions, not the figure: article 101 costs 120 under
    /// either.
    /// </summary>
    const string PointsName = "pt";
    const string YenMark = "¥";

    public static UserShopDto.UserShopInfo Of(Call call) => new()
    {
        shop_group_list = [.. ShopCatalogue.Groups.Select(group => new UserShopDto.ShopGroupInfo
        {
            shop_group_id = Wire.Id(group.Group),
            name = group.Name,
            image_id = Wire.Id(group.Group),
        })],
        shop_list = [.. ShopCatalogue.Articles.Select(article => Article(call, article))],
    };

    /// <summary>
    /// An article for money takes its price from Points and leaves the paying item blank; any other
    /// takes both from Price, which must not be null then.
    /// </summary>
    static UserShopDto.ShopInfo Article(Call call, ShopArticle article)
    {
        var player = call.Player;
        // With a stock of 10 and 7 bought this is 3, so the row shows 3/10 and max_buy_count is 3
        // even where MostAtOnce is 5. Without a stock it is int.MaxValue, and MostAtOnce alone
        // sets the limit.
        var left = article.LeftFor(player);
        var goods = article.Goods;
        var price = article.Price;
        return new UserShopDto.ShopInfo
        {
            shop_id = article.ShopId,
            shop_group_id = Wire.Id(article.Group),
            shop_type_id = "1",
            item_name = article.Name,
            description = article.Description ?? Describe(goods),
            price = $"{(article.IsForMoney ? article.Points : price!.Count)}",
            gift_flag = "0",
            buy_type_id = article.IsForMoney ? ShopBuyType.PT : price!.Id,
            buy_type_rarity = article.IsForMoney ? "" : Wire.Id(price!.Rarity),
            buy_type_name = article.IsForMoney ? MoneyName(call) : price!.Name,
            buy_file_type_id = article.IsForMoney ? 0 : (int)price!.FileType,
            item_count = article.IsForMoney ? "0" : $"{player.Holding(price!)}",
            item_description = article.IsForMoney ? "" : Describe(price!),
            // The row counts what it sells; what pays for it is counted in the exchange.
            buy_info = article.IsForMoney ? "有償購入" : $"所持数 {player.Holding(goods):N0}",
            limit_info = article.Stock == 0 ? "購入制限なし" : $"残り {left}/{article.Stock}",
            limit_flag = left == 0 ? 1 : 0,
            image_id = goods.Id,
            rarity = Wire.Id(goods.Rarity),
            file_type_id = (int)goods.FileType,
            detail_image_url = "",
            product_id = article.ProductId,
            end_time = "",
            max_buy_count = Math.Min(article.MostAtOnce, left),
        };
    }

    /// <summary>The store editions price in yen, with the mark first; the platform in its points.</summary>
    static string MoneyName(Call call) =>
        call.Optional(ApiConstants.SUB_PLATFORM_ID) is "2" or "3" ? YenMark : PointsName;

    /// <summary>
    /// Weapons share one text and other gear brings its design's own; goods without gear are looked
    /// up in World by id.
    /// </summary>
    static string Describe(Reward goods) => goods.Gear is { } gear
        ? gear.IsWeapon ? "ユニットに装備できる武器。" : gear.Design.Description
        : World.Item(goods.Id).Description;
}
