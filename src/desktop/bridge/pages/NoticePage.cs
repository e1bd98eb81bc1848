/*
 * Shows an icon, a heading and a fixed text above a close key. The static methods each make a new
 * page for one subject, and NativeBridge chooses among them. Closing one reports Cancelled, except
 * for Missing, which sets its own outcome.
 */
using Brevane.Game.PlatformSdk;
using static Brevane.Game.Kit;

namespace Brevane.Desktop;

/// <summary>A page that is only read.</summary>
sealed class NoticePage(string title, Sprite icon, string heading, string text) : PortalPage(title, 660)
{
    public static NoticePage Information() => new("インフォメーション", Icons.Info, "お試し環境へようこそ",
        "このQETOは、お使いのパソコンの中だけで動いています。\nアカウントやポイントの情報が外部へ送られることはありません。");

    public static NoticePage Terms() => new("QETO利用規約", Icons.Book, "ご利用にあたって",
        "ポイントは架空の通貨で、購入も換金もできません。\nアカウントは、このパソコンにのみ保存されます。\nデータフォルダを削除すると、アカウントも失われます。");

    public static NoticePage Community() => new("ファン広場", Icons.Friends, "まだ投稿はありません",
        "お試し環境の広場にいるのは、あなただけです。\n旅の仲間は、ゲーム内の「フレンド」で見つけられます。");

    public static NoticePage Support() => new("サポート", Icons.Help, "よくあるご質問",
        "ポイントが足りないときは、画面の端からQETOメニューを開き、\n「ポイントチャージ」を選んでください。");

    public static NoticePage Inquiry() => new("お問い合わせ", Icons.Mail, "お試し環境に窓口はありません",
        "ゲームの遊び方は、ゲーム内の「ヘルプ」をご覧ください。");

    public static NoticePage Invite() => new("友だちを招待", Icons.Gift, "招待できる相手がいません",
        "お試し環境のQETOには、ほかの会員がいません。");

    /// <summary>
    /// The outcome is set in advance, so the game hears Failed when the player closes the page.
    /// </summary>
    public static NoticePage Missing() => new("エラー", Icons.Search, "ページが見つかりません",
        "アドレスが正しくないか、お手続きがすでに終わっています。")
    {
        Outcome = WebViewEventKind.Failed,
    };

    /// <summary>
    /// The 116 at the bottom keeps the text clear of the close key.
    /// </summary>
    public override IEnumerable<Node> Build() =>
    [
        Well(Column(16, Symbol(icon, 88), Heading(heading), Body(text, Theme.Reading).Wide(1020))).Stretch(0, 0, 0, 116),
        CloseKey(),
    ];
}
