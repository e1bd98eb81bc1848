namespace Brevane.Sandbox;

/// <summary>What the home screen advertises: the carousel, with a banner for every kind of link, and the pop-up notices.</summary>
public static class HomeBoard
{
    /// <summary>The event of the event banner; the quest scene knows it by this group.</summary>
    public const string RunningEvent = "8001";

    public static readonly Advert EventBanner = new("星祭りの夜", "イベント開催中", Palette.Light, Scenery.Festival, "1550010", "1520010")
    {
        Tag = "期間限定",
    };

    /// <summary>
    /// A gacha link opens the gacha screen at the first group of its list, so the notices of gacha links name that group:
    /// the standing draw, with the top rarity's share that its notes give.
    /// </summary>
    public static readonly Advert GachaAdvert = new("プレミアム召喚", "SSRユニット 3.00%", Palette.Crystal, Scenery.Observatory, "1110010", "1630010",
        "1470010")
    {
        Tag = "常設",
    };

    /// <param name="Link">The address of a link to the outside; empty for the others.</param>
    public sealed record Entry(string Id, int LinkType, Advert Advert, string Link = "");

    public static IReadOnlyList<Entry> Banners { get; } =
    [
        new("101", Game.LinkType.GACHA, GachaAdvert),
        new("102", Game.LinkType.QUEST_EVENT, EventBanner),
        new("103", Game.LinkType.QUEST_STORY, new("第二章 開幕", "メインストーリー更新", Palette.Water, Scenery.Coast, "1220010")),
        new("104", Game.LinkType.SHOP, new("コアセール", "今だけお得なパック", Palette.Gold, Scenery.Market) { Tag = "SALE" }),
        new("105", Game.LinkType.MISSION, new("ミッション\n追加", "報酬をプレゼントへ", Palette.Amber, Scenery.Guild, "1330010")),
        new("106", Game.LinkType.FRIEND, new("フレンドと\n冒険しよう", "サポートで報酬GET", Palette.Wind, Scenery.Meadow, "1420010", "1470010")),
        new("107", Game.LinkType.PARTY, new("パーティ編成", "おまかせ編成で簡単", Palette.Water, Scenery.Armory, "1270010")),
        new("108", Game.LinkType.CUSTOM, new("ユニット強化", "素材でレベルアップ", Palette.Fire, Scenery.Workshop, "1130010")),
        new("109", Game.LinkType.CUSTOM_WEAPON, new("ギア強化", "鍛冶場フェア", Palette.Earth, Scenery.Workshop) { Tag = "UP" }),
        new("110", Game.LinkType.CUSTOM_AWAKE_UNIT, new("覚醒の刻", "覚醒素材を集めよう", Palette.Light, Scenery.Observatory, "1540010")),
        new("111", Game.LinkType.CUSTOM_SKILL_UNIT, new("リミットスキル", "スキルレベルを上げよう", Palette.Rose, Scenery.Library, "1160010")),
        new("112", Game.LinkType.PROFILE, new("プロフィール", "称号をチェック", Palette.Silver, Scenery.Harbor, "1110010")),
        new("113", Game.LinkType.URL_LINK, new("公式サイト", "最新情報はこちら", Palette.Crystal, Scenery.Sky), "https://example.com/brevane"),
        new("114", Game.LinkType.STORE_LINK, new("レビューを書こう", "応援よろしくね", Palette.Mint, Scenery.Meadow, "1470010")),
        new("115", Game.LinkType.HOME, new("ようこそ\nブレヴェインへ", "空と歯車の物語", Palette.Brass, Scenery.Title, "1110010", "1220010")),
        new("116", Game.LinkType.CUSTOM_UNIT, new("レベルアップ\n応援", "経験値素材で育てよう", Palette.Wind, Scenery.Guild, "1420010")),
        new("117", Game.LinkType.CUSTOM_AWAKE_WEAPON, new("ギア覚醒", "覚醒でステータスアップ", Palette.Crystal, Scenery.Armory) { Tag = "NEW" }),
    ];

    public static IReadOnlyList<Entry> Popups { get; } =
    [
        new("201", Game.LinkType.GACHA, new("仲間を召喚しよう", "プレミアム召喚 SSRユニット 3.00%", Palette.Crystal, Scenery.Observatory, "1630010",
            "1110010", "1470010")
        {
            Tag = "常設",
        }),
        new("202", Game.LinkType.QUEST_EVENT, new("イベント\n星祭りの夜", "報酬ユニットを手に入れよう", Palette.Light, Scenery.Festival, "1540010")),
    ];
}
