/*
 * Builds the login choice, the terms and the name entry as three dialogs in one layer. Each page
 * method takes the view so that the buttons can bind to its methods, and NamePage also fills its
 * name field.
 */
namespace Brevane.Game;

public sealed partial class StartDataEntryView
{
    public const string TermsTitle = "利用規約";
    public const string Agree = "同意する";
    public const string NameTitle = "名前の入力";
    /// <summary>
    /// The color tags mark the headings. A raw string drops the indentation of its closing quotes
    /// from every line, so each line with text has to be indented at least that far.
    /// </summary>
    const string Terms = """
        <color=#D9B25F>第1条　はじめに</color>
        この規約は、ゲーム「ブレヴェイン」を遊ぶすべての方に適用されます。

        <color=#D9B25F>第2条　ゲームデータ</color>
        ゲームデータは接続先のサーバーに保存されます。端末を替えるときは、タイトル画面の「引き継ぎ」でコードとパスワードを用意してください。

        <color=#D9B25F>第3条　お名前</color>
        お名前はほかのプレイヤーにも表示されます。本名や連絡先、人を傷つける言葉は使わないでください。

        <color=#D9B25F>第4条　禁止事項</color>
        ほかのプレイヤーへの迷惑行為、なりすまし、サーバーの運営を妨げる行為を禁止します。
        """;

    internal static Node Build()
    {
        var view = new StartDataEntryView();
        // All three pages start hidden; Init or QetoLoginConfirm brings up the first one.
        return Layer("DataEntryView",
            LoginPage(view).Hidden().As(out view._QetoLoginGroup),
            TermsPage(view).Hidden().As(out view._TermsGroup),
            NamePage(view).Hidden().As(out view._NameEntryGroup)).With(view);
    }

    static Node LoginPage(StartDataEntryView view) => Dialog("ログイン",
        Body("ゲームを始める方法を選んでください"),
        ButtonRow(
            Secondary("この端末で始める", view.OnDeviceLogin).Wide(400),
            Primary("QETOでログイン", view.OnQetoLogin).Wide(400)));

    /// <summary>
    /// The well has a fixed size and the text scrolls inside it, so longer terms do not push the
    /// buttons away.
    /// </summary>
    static Node TermsPage(StartDataEntryView view) => Dialog(TermsTitle,
        Well(Scroller(ListColumn(Body(Terms, Theme.Reading).Aligned(Anchor.TopLeft))).Stretch(20)).Sized(1200, 540),
        ButtonRow(
            Secondary(Kit.Cancel, view.OnTermsCancel),
            Primary(Agree, view.OnTermsAgree)));

    /// <summary>
    /// The caption repeats the limits that OnEntry checks, as does the popup there; change all of
    /// them together.
    /// </summary>
    static Node NamePage(StartDataEntryView view) => Dialog(NameTitle,
        Body("あなたの名前を教えてください"),
        Field("名前").Wide(600).As(out view._NameInput),
        Caption("2文字以上12文字以内"),
        Primary(Kit.Ok, view.OnEntry));
}
