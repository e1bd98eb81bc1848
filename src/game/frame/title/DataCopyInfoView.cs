/*
 * Displays the transfer code held in ApiCommonDto.dataCopyInfo and posts a password for it. Init
 * requests the entry; the replies of UserDataEntryApi and UserDataPassApi both run SetTrancefarId,
 * which redraws from that shared object and ignores the reply's own argument. Registering first
 * opens a confirmation popup, and the password is checked only after it, in OnDataPassEntry.
 */
namespace Brevane.Game;

/// <summary>Shows the account's transfer code and registers its password.</summary>
public sealed class DataCopyInfoView : SingletonTarkelFast<DataCopyInfoView>
{
    public const string Register = "登録する";
    public const string Registered = "登録済み";
    public const string AskRegisterPassword = "パスワードを登録します";
    public const string AskUpdatePassword = "パスワードを更新します";

    Text _TrancefarId = null!;
    InputField _PassInput = null!;
    Text _Placeholder = null!;

    /// <summary>
    /// Also false while no transfer info is there at all, so it can be asked before the first
    /// reply.
    /// </summary>
    static bool HasPassword => !string.IsNullOrEmpty(ApiCommonDto.dataCopyInfo?.pass);

    public void Init() => UserDataEntryApi.Instance.PostData();

    /// <summary>
    /// Reads the code straight from dataCopyInfo, which therefore has to be set by the time either
    /// reply is announced.
    /// </summary>
    public void SetTrancefarId()
    {
        _TrancefarId.Value = ApiCommonDto.dataCopyInfo.trancefar_id;
        // With a password on record the typed one is cleared, which lets the placeholder say so;
        // without one, the player's typing stays.
        if (HasPassword)
            _PassInput.Value = "";
        _Placeholder.Value = HasPassword ? Registered : "未登録";
    }

    public void OnDataPassConfirm()
    {
        Sound.Click();
        CommonLoading.Instance.SystemPopup("確認", HasPassword ? AskUpdatePassword : AskRegisterPassword, OnDataPassEntry, OnDataEntryCancel);
    }

    public void OnDataPassEntry()
    {
        Sound.Click();
        // The 4 characters are counted after normalising, and the normalised text is what gets
        // posted.
        if (TypedCode.Normalise(_PassInput.Value) is { Length: DataCopyGroupView.PasswordLength } password)
            UserDataPassApi.Instance.PostData(password);
        else
            CommonLoading.Instance.SystemPopup("確認", "パスワードは4文字の英数字で\n入力してください", OnDataEntryCancel);
    }

    public void OnDataEntryCancel() => Sound.Click();

    internal static Node Build()
    {
        var view = new DataCopyInfoView();
        view.Hears(UserDataEntryApi.Replied, _ => view.SetTrancefarId()).Hears(UserDataPassApi.Replied, _ => view.SetTrancefarId());
        var page = Column(32,
            FormRow(DataCopyView.CodeLabel, Well(Heading().Stretch(8).As(out view._TrancefarId)).Sized(560, Theme.ControlHeight)),
            FormRow("パスワード", Field("未登録").Named("Password").Wide(560).As(out view._PassInput)),
            Caption("パスワードは4文字の英数字です"),
            Primary(Register, view.OnDataPassConfirm));
        // The placeholder belongs to the input field, which exists only once the column above has
        // been built.
        view._Placeholder = view._PassInput.Placeholder!;
        return page.With(view);
    }
}
