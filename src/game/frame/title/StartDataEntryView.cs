/*
 * Leads a new player through the terms to a name, with a login choice before them if
 * QetoLoginConfirm is called. Init goes straight to the terms; agreeing opens the name page, and
 * OnEntry hands an accepted name to StartSceneManager. Cancelling the terms hides the whole view.
 */
namespace Brevane.Game;

/// <summary>The terms and the name entry, for a new player whose edition has no platform to name them.</summary>
public sealed partial class StartDataEntryView : SingletonTarkelFast<StartDataEntryView>
{
    const string AccountChosen = "iOS-Account-Select";

    Node _QetoLoginGroup = null!;
    Node _TermsGroup = null!;
    Node _NameEntryGroup = null!;
    InputField _NameInput = null!;

    public void Init() => ShowOnly(_TermsGroup);

    public void OnTermsAgree()
    {
        Sound.Click();
        ShowOnly(_NameEntryGroup);
        // Drawn anew on each agreement, so a name typed earlier is replaced by a suggestion.
        _NameInput.Value = Dice.Pick(NameConstants.nameList);
    }

    public void OnTermsCancel() => Leave();

    public void OnEntry()
    {
        if (!MenuRoute.Accepts())
            return;
        // Both limits are allowed: 2 and 12 pass, 1 and 13 do not. Length counts UTF-16 units, so
        // a character outside the basic plane, such as an emoji, counts as two.
        if (_NameInput.Value.Length is < 2 or > 12)
            CommonLoading.Instance.SystemPopup("確認", "2文字以上12文字以内で\n入力してください", CallbackError);
        else
            StartSceneManager.ReportName(_NameInput.Value);
    }

    public void CallbackError() => Sound.Click();

    public void QetoLoginConfirm() => _QetoLoginGroup.SetActive(true);

    public void OnQetoLogin()
    {
        if (MenuRoute.Accepts())
            RememberChoice();
    }

    public void OnDeviceLogin()
    {
        Sound.Click();
        RememberChoice();
        ShowOnly(_TermsGroup);
    }

    public void QetoCallbackError() => Leave();

    /// <summary>
    /// The stored 1 says that a choice was made, not which one: both login buttons write the same
    /// value.
    /// </summary>
    static void RememberChoice()
    {
        Preferences.SetInt(AccountChosen, 1);
        Preferences.Save();
    }

    /// <summary>
    /// Clears the pages before hiding the view, so that no old page shows when it is next turned
    /// on.
    /// </summary>
    void Leave()
    {
        Sound.Click();
        ShowOnly(null);
        SetActive(false);
    }

    void ShowOnly(Node? page) => Kit.ShowOnly(page, _QetoLoginGroup, _TermsGroup, _NameEntryGroup);
}
