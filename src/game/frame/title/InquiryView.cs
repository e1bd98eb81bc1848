/*
 * Checks a support inquiry and sends it through UserInquiryApi. The send button opens a
 * confirmation popup; on consent OnInquirySend posts the labels shown in the dropdowns, not their
 * indexes, with the mail address and the message. If either of those is empty, a popup asks for a
 * check and nothing is sent. CloseView runs on a tap and also when the server confirms.
 */
namespace Brevane.Game;

/// <summary>The support form, which can be sent before any login.</summary>
public sealed partial class InquiryView : SingletonTarkelFast<InquiryView>
{
    public const string AskSend = "メッセージを送信しますか？";
    public const string SendMessage = "メッセージ送信";

    /// <summary>The category that usually needs no answer.</summary>
    const int Opinions = 3;

    Dropdown _InquiryDropDwon = null!;
    Dropdown _ReplyDropDwon = null!;
    Text _InquiryInput = null!;
    Text _ReplyInput = null!;
    InputField _MailInput = null!;
    InputField _BodyTextInput = null!;

    /// <summary>
    /// Overwrites an earlier reply choice whenever the category changes: index 3 gives 1, any other
    /// gives 0. The player can still change the reply afterwards.
    /// </summary>
    public void OnChangeInquiryTitle() => _ReplyDropDwon.Value = _InquiryDropDwon.Value == Opinions ? 1 : 0;

    public void OnInquiryConfirm()
    {
        Sound.Click();
        CommonLoading.Instance.SystemPopup("確認", AskSend, OnInquirySend, OnCancel, rightButton: SendMessage);
    }

    public void OnInquirySend()
    {
        Sound.Click();
        if (_MailInput.Value == "" || _BodyTextInput.Value == "")
            CommonLoading.Instance.SystemPopup("確認", "入力内容に問題あるため送信できません\n<color=#ffa200>メールアドレス・メッセージ文字数</color>をご確認ください", OnCancel);
        else
            UserInquiryApi.Instance.PostData(_InquiryInput.Value, _ReplyInput.Value, _MailInput.Value, _BodyTextInput.Value);
    }

    public void OnCancel() => Sound.Click();

    public void OnCloseView()
    {
        Sound.Click();
        CloseView();
    }

    /// <summary>The mail address stays, for the next inquiry.</summary>
    public void CloseView()
    {
        // Should resetting the category run OnChangeInquiryTitle, the reply still ends at 0, since
        // category 0 is not Opinions.
        _InquiryDropDwon.Value = _ReplyDropDwon.Value = 0;
        _BodyTextInput.Value = "";
        SetActive(false);
    }
}
