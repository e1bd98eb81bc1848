/*
 * Lists the sample items and finds them by id. The constants name the ids for other code, and All
 * pairs each of them with the name, rarity, shape, tint and text of its item. Shape, rarity and
 * tint together decide what ItemArt paints, so a change to an entry here also changes its picture.
 */
namespace Brevane.Artwork;

/// <summary>Every item that has a picture.</summary>
public static class ItemRoster
{
    /// <summary>
    /// ItemDesign.TypeId reads the second and third characters as a number, so "4010001" is type 1
    /// and "4080003" type 8. An id must keep digits in those places, or TypeId throws. Items of one
    /// type differ in their last digits.
    /// </summary>
    public const string Core = "4010001";
    public const string Gold = "4020001";

    /// <summary>Restores the whole AP; a continue in battle also takes one.</summary>
    public const string FullApPotion = "4030001";
    public const string SmallApPotion = "4030002";
    public const string HalfApPotion = "4030003";
    public const string Booster = "4040001";
    public const string GachaTicket = "4050001";
    public const string SrTicket = "4050002";
    public const string SsrTicket = "4050003";
    public const string SwapMedal = "4060001";
    public const string EventMedal = "4060002";
    public const string BossMedal = "4060003";
    public const string LimitStar = "4070001";
    public const string GreatLimitStar = "4070002";
    public const string SilverIngot = "4080001";
    public const string GoldIngot = "4080002";
    public const string AntiqueWatch = "4080003";

    /// <summary>
    /// The entries run in ascending order of id. Price is set on the last three and stays 0,
    /// meaning not for sale, on the others.
    /// </summary>
    public static IReadOnlyList<ItemDesign> All { get; } =
    [
        new(Core, "CORE", Rarity.SSR, ItemShape.Core, Palette.Crystal, "空の都を動かす結晶。ガチャやショップで使える。"),
        new(Gold, "通貨", Rarity.SSR, ItemShape.Coins, Palette.Gold, "歯車の刻印がある金貨。強化や覚醒に使う。"),
        new(FullApPotion, "AP回復剤", Rarity.SR, ItemShape.Elixir, Palette.Rose, "APを最大値の分だけ回復する。コンティニューにも使える。"),
        new(SmallApPotion, "AP回復剤ミニ", Rarity.N, ItemShape.Vial, Palette.Mint, "APを10回復する。ひとくちサイズのミント味。"),
        new(HalfApPotion, "AP回復剤ハーフ", Rarity.R, ItemShape.Flask, Palette.Water, "APを最大値の半分だけ回復する。"),
        new(Booster, "ブースター", Rarity.SR, ItemShape.Hourglass, Palette.Amber, "クエストで得られる経験値と通貨が増える砂時計。"),
        new(GachaTicket, "ガチャチケット", Rarity.R, ItemShape.Ticket, Palette.Water, "チケットガチャを1回引ける。"),
        new(SrTicket, "SR以上確定チケット", Rarity.SR, ItemShape.Ticket, Palette.Amber, "SR以上が必ず出るガチャを1回引ける。"),
        new(SsrTicket, "SSR確定チケット", Rarity.SSR, ItemShape.Ticket, Palette.Dark, "SSRが必ず出るガチャを1回引ける。"),
        new(SwapMedal, "工房メダル", Rarity.R, ItemShape.Medal, Palette.Water, "職人組合のメダル。交換所で品物と交換できる。"),
        new(EventMedal, "星祭りメダル", Rarity.SR, ItemShape.Medal, Palette.Wind, "イベントで集まる記念メダル。交換所やボックスガチャで使える。"),
        new(BossMedal, "討伐勲章", Rarity.SSR, ItemShape.Medal, Palette.Fire, "巨大な敵に立ち向かった証。貴重な品と交換できる。"),
        new(LimitStar, "奥義の星", Rarity.SR, ItemShape.Star, Palette.Gold, "ユニットのリミットスキルのレベルを上げる。"),
        new(GreatLimitStar, "奥義の極星", Rarity.SSR, ItemShape.Star, Palette.Rose, "SSRユニットのリミットスキルのレベルを上げる。"),
        new(SilverIngot, "銀のインゴット", Rarity.R, ItemShape.Ingot, Palette.Silver, "売ると通貨になる。") { Price = 1000 },
        new(GoldIngot, "金のインゴット", Rarity.SR, ItemShape.Ingot, Palette.Gold, "売るとたくさんの通貨になる。") { Price = 5000 },
        new(AntiqueWatch, "年代物の懐中時計", Rarity.SSR, ItemShape.Watch, Palette.Gold, "収集家が高値で買い取ってくれる。") { Price = 30000 },
    ];

    /// <summary>
    /// This walks the list and returns the first match, so a repeated id would hide the later
    /// entry. An unknown id gives null, which the caller must handle.
    /// </summary>
    public static ItemDesign? Find(string id) => All.FirstOrDefault(item => item.Id == id);
}
