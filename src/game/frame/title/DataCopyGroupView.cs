/*
 * Hosts the account transfer window and switches between its three pages: the choice, the page
 * that shows a code, and the page that takes one. Build creates the pages and binds the buttons,
 * and Init returns to the choice. When UserDataCopyApi announces Confirmed, CloseView hides the
 * window.
 */
namespace Brevane.Game;

/// <summary>The account transfer: a choice between issuing a code and using one.</summary>
public sealed class DataCopyGroupView : SingletonTarkelFast<DataCopyGroupView>
{
    public const string IssueCode = "引き継ぎコードの発行";
    public const string EnterCode = "引き継ぎコードの入力";
    /// <summary>
    /// Both child pages compare it with the length of the normalised password, and their texts name
    /// the same 4 characters.
    /// </summary>
    public const int PasswordLength = 4;

    Node _DataCopySelectView = null!;
    DataCopyInfoView _DataCopyInfoView = null!;
    Node _DataCopyView = null!;

    public void Init() => ShowOnly(_DataCopySelectView);

    public void OnDataCopyInfoView()
    {
        Sound.Click();
        ShowOnly(_DataCopyInfoView.Node);
        // Posts the request whose reply fills the page, so each visit asks the server anew.
        _DataCopyInfoView.Init();
    }

    public void OnDataCopyView()
    {
        Sound.Click();
        ShowOnly(_DataCopyView);
    }

    public void OnCloseView()
    {
        Sound.Click();
        SetActive(false);
    }

    /// <summary>
    /// Runs on the server's confirmation and not on a tap, hence no click sound; it also goes back
    /// to the choice for the next opening.
    /// </summary>
    public void CloseView()
    {
        SetActive(false);
        Init();
    }

    internal static Node Build()
    {
        // The view is made before its node, so that the buttons can bind to its methods and the
        // page fields can be filled while the window is put together.
        var view = new DataCopyGroupView();
        view.Hears(UserDataCopyApi.Confirmed, view.CloseView);
        return Window("データ引き継ぎ", 1120, 660, view.OnCloseView,
            Column(48,
                Body("端末を替えるときは、いまの端末でコードを発行してパスワードを登録し、新しい端末でその両方を入力してください。"),
                Primary(IssueCode, view.OnDataCopyInfoView).Wide(560),
                Secondary(EnterCode, view.OnDataCopyView).Wide(560)).As(out view._DataCopySelectView),
            DataCopyInfoView.Build().Hidden().As(out view._DataCopyInfoView),
            DataCopyView.Build().Hidden().As(out view._DataCopyView)).With(view);
    }

    void ShowOnly(Node page) => Kit.ShowOnly(page, _DataCopySelectView, _DataCopyInfoView.Node, _DataCopyView);
}
