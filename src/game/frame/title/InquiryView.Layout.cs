/*
 * Builds the support form's window: dropdowns for category and reply, fields for mail address and
 * message, and the buttons. Choosing a category runs OnChangeInquiryTitle, which presets the
 * reply.
 */
namespace Brevane.Game;

public sealed partial class InquiryView
{
    public const string Send = "送信する";
    public const string Bugs = "不具合について";
    public const string Suggestions = "ご意見・ご要望";
    public const string NoReply = "返信を希望しない";
    const float FieldWidth = 880;

    /// <summary>
    /// The order matters: InquiryView compares the chosen index with Opinions, which is 3, the
    /// place of Suggestions here.
    /// </summary>
    static readonly string[] Categories = [Bugs, "購入について", "データ引き継ぎについて", Suggestions, "その他"];
    /// <summary>
    /// OnChangeInquiryTitle and CloseView set these by index, 0 to want a reply and 1 to decline
    /// it.
    /// </summary>
    static readonly string[] Replies = ["返信を希望する", NoReply];

    internal static Node Build()
    {
        var view = new InquiryView();
        view.Hears(UserInquiryApi.Confirmed, view.CloseView);
        return Window("お問い合わせ", 1320, 960, view.OnCloseView, Column(20,
            FormRow("種類", Select(Categories, _ => view.OnChangeInquiryTitle()).Wide(FieldWidth).As(out view._InquiryDropDwon).As(out view._InquiryInput)),
            FormRow("返信", Select(Replies, null).Wide(FieldWidth).As(out view._ReplyDropDwon).As(out view._ReplyInput)),
            FormRow("メールアドレス", Field("メールアドレスを入力").Named("Mail").Wide(FieldWidth).As(out view._MailInput)),
            FormRow("メッセージ", TextArea("内容をくわしくお書きください").Named("Message").Sized(FieldWidth, 320).As(out view._BodyTextInput)),
            ButtonRow(
                Secondary(Kit.Close, () => StartView.Instance.OnInquiryViewClose()),
                Primary(Send, view.OnInquiryConfirm)))).With(view);
    }
}
