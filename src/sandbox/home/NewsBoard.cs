/*
 * Keeps the operator's notices in one fixed list, built once when the class is first used, and
 * serves them to the client. News copies each Entry into the client's NewsInfo in list order, with
 * no sorting or filtering by date, and records on the player how many notices there were. The
 * Advert and the Guide do not travel in that reply; for the picture the client gets an image_id,
 * which is the notice's own id.
 */
using static Brevane.Game.NewsView.NEWS_TYPE_ID;
using Kind = Brevane.Game.NewsView.NEWS_TYPE_ID;

namespace Brevane.Sandbox;

/// <summary>The operator's notices, newest first within each kind.</summary>
public static class NewsBoard
{
    /// <summary>The update notice names the version that the game reports, so that it agrees with the title.</summary>
    static readonly string Version = "Ver." + Device.AppVersion;

    /// <summary>
    /// Id goes out both as news_id and as image_id, so it has to be unique in the list and changing
    /// it changes the picture asked for as well. A notice without a link keeps LinkType 0 and an
    /// empty Link, as the maintenance notice does.
    /// </summary>
    public sealed record Entry(string Id, Kind Kind, string Date, string Title, string Text, Advert Advert, int LinkType = 0, string Link = "")
    {
        /// <summary>When there is one, the detail is a long picture of these sections instead of words over a background.</summary>
        public IReadOnlyList<(string Heading, string[] Lines)>? Guide { get; init; }
    }

    /// <summary>
    /// Static members are set in the order they are written, so Version must stay above this list;
    /// below it, the update notice would be built with a null version. Building the list also reads
    /// HomeBoard.Banners[12], so that board needs at least thirteen banners, or the first use of
    /// this class fails.
    /// </summary>
    public static IReadOnlyList<Entry> All { get; } =
    [
        new("1", HEAD_LINE_BANNER, "2026/12/26", "プレミアム召喚のご案内", "", HomeBoard.GachaAdvert, LinkType.GACHA),
        new("2", HEAD_LINE_BANNER, "2026/12/20", "イベント「星祭りの夜」", "", HomeBoard.EventBanner, LinkType.QUEST_EVENT),
        new("3", HEAD_LINE_BANNER, "2026/12/15", "公式サイトリニューアル", "", HomeBoard.Banners[12].Advert, LinkType.URL_LINK, "https://example.com/brevane"),
        new("4", NEWS_AND_UPDATE, "2026/12/24", Version + " アップデートのお知らせ",
            "いつもブレヴェインをお楽しみいただきありがとうございます。\n\n■主な内容\n・メインストーリー第二章を追加しました\n・ミッションに「ウィークリー」を追加しました\n・プレゼントの一括受け取りを快適にしました\n\nアップデート後は、タイトル画面からデータのダウンロードを行ってください。",
            new("アップデート", Version, Palette.Crystal, Scenery.Workshop, "1580010"), LinkType.MISSION),
        new("5", NEWS_AND_UPDATE, "2026/12/18", "メンテナンス完了のお知らせ",
            "12月18日に実施したメンテナンスは予定どおり完了しました。\nご協力ありがとうございました。\n\nお詫びとして、プレゼントにコア100個をお送りしています。受け取り期限にご注意ください。",
            new("メンテナンス", "完了しました", Palette.Steel, Scenery.Guild)),
        new("6", NEWS_AND_UPDATE, "2026/12/10", "フレンド機能についてのご案内",
            "フレンドのユニットをサポートに選ぶと、バトルを有利に進められます。\nフレンドコードはプロフィール画面で確認できます。\n\nたくさんの仲間と空の旅を楽しみましょう！",
            new("フレンド", "仲間と冒険", Palette.Wind, Scenery.Meadow, "1420010"), LinkType.FRIEND),
        new("7", SHOP_INFORMATION, "2026/12/25", "年末コアセール開催中",
            "期間中、ショップで特別なコアパックを販売しています。\n\n・はじめてのCOREパック CORE1500個（お一人様1回まで）\n・SR以上確定チケット（お一人様2回まで）\n\n販売期間：12/25 15:00 〜 1/5 14:59",
            new("コアセール", "年末限定パック", Palette.Gold, Scenery.Market), LinkType.SHOP),
        new("8", SHOP_INFORMATION, "2026/12/12", "交換所にアイテム追加",
            "工房メダルで、ユニットの覚醒に使う六属性の「かけら」と交換できるようになりました。\nショップの工房交換所からご利用ください。",
            new("交換所", "新アイテム登場", Palette.Earth, Scenery.Market, "1130010"), LinkType.SHOP),
        new("9", EVENT_CAMPAIGN, "2026/12/20", "星祭りの夜 イベントガイド", "", new("星祭りの夜", "イベントガイド", Palette.Light, Scenery.Festival, "1550010"),
            LinkType.QUEST_EVENT)
        {
            Guide =
            [
                ("イベントクエストに挑もう", ["イベントクエストをクリアすると", "星祭りポイントがたまります。", "ボスを倒すとポイントが大きく増えます。"]),
                ("ポイント報酬を受け取ろう", ["たまったポイントに応じて", "イベント報酬を受け取れます。", "3000ポイントでユニット「ミミ」をGET！"]),
                ("ランキングで競おう", ["獲得ポイントのランキング上位には", "SSRチケットやコアをお届けします。", "イベント終了後にプレゼントへ届きます。"]),
                ("イベントガチャも開催中", ["星祭り限定のユニットが登場！", "イベントで活躍するボーナス付きです。", "この機会をお見逃しなく。"]),
            ],
        },
        new("10", EVENT_CAMPAIGN, "2026/12/22", "ログインキャンペーン",
            "期間中、毎日ログインするだけで豪華報酬をプレゼント！\n7日目にはSSRユニット「ノクタ」が手に入ります。\n\n期間：12/22 〜 1/12",
            new("ログイン\nキャンペーン", "毎日ログインで報酬", Palette.Amber, Scenery.HarborSunset, "1630010")),
    ];

    /// <summary>
    /// Kind is sent as the enum's number in text form, not its name. A notice with a Guide, such as
    /// number 9, has an empty Text and so goes out with an empty detail_text.
    /// </summary>
    [Endpoint(ApiConstants.API_USER_NEWS)]
    static UserHomeDto.UserNewsInfo News(Call call)
    {
        // Asking for the list counts as seeing it whole. Only the count is kept, not the ids: with
        // ten notices it becomes 10, an eleventh would leave one unseen, but swapping one notice
        // for another leaves nothing new to count.
        call.Player.NewsSeen = All.Count;
        return new()
        {
            news_list = [.. All.Select(entry => new UserHomeDto.NewsInfo
            {
                news_id = entry.Id,
                news_type_id = $"{(int)entry.Kind}",
                title = entry.Title,
                detail_text = entry.Text,
                display_date = entry.Date,
                image_id = entry.Id,
                banner_type_id = entry.LinkType,
                load_url = entry.Link,
            })],
        };
    }
}
