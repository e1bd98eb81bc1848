/*
 * Collects a transfer code and password and posts them through UserDataCopyApi. The button opens a
 * warning popup first, and only its confirmation runs OnDataCopy, which normalises and checks both
 * texts. The answer is not handled here: DataCopyGroupView listens for it and closes the window.
 */
namespace Brevane.Game;

/// <summary>Takes an account over with its transfer code and password.</summary>
public sealed class DataCopyView : SingletonTarkelFast<DataCopyView>
{
    public const string TakeOver = "引き継ぐ";
    public const string CodeLabel = "引き継ぎコード";
    /// <summary>
    /// Counted after normalising: a code of 4 characters is refused, one of 5 or more is sent.
    /// </summary>
    const int ShortestCode = 5;

    InputField _TrancefarIdInput = null!;
    InputField _PassInput = null!;

    public void OnDataCopyConfirm()
    {
        Sound.Click();
        CommonLoading.Instance.SystemPopup("確認", "データの引き継ぎを行います\n引き継ぎを行うと現在のゲーム情報ではプレイできなくなりますのでご注意ください",
            OnDataCopy, OnDataCopyCancel);
    }

    public void OnDataCopy()
    {
        Sound.Click();
        var (code, password) = (TypedCode.Normalise(_TrancefarIdInput.Value), TypedCode.Normalise(_PassInput.Value));
        if (code.Length >= ShortestCode && password.Length == DataCopyGroupView.PasswordLength)
            UserDataCopyApi.Instance.PostData(code, password);
        else
            CommonLoading.Instance.SystemPopup("確認", "引き継ぎコードまたはパスワードの入力をご確認ください", OnDataCopyCancel);
    }

    /// <summary>
    /// Serves both the warning and the input error popup; in either case the typed texts stay for
    /// another try.
    /// </summary>
    public void OnDataCopyCancel() => Sound.Click();

    internal static Node Build()
    {
        var view = new DataCopyView();
        return Column(32,
            FormRow(CodeLabel, Field("コードを入力").Named("Code").Wide(560).As(out view._TrancefarIdInput)),
            FormRow("パスワード", Field("4文字の英数字").Named("Password").Wide(560).As(out view._PassInput)),
            Caption("この端末のゲーム情報は、引き継いだものに置き換わります"),
            Primary(TakeOver, view.OnDataCopyConfirm)).With(view);
    }
}
