namespace Brevane.Game;

// The header tabs (list, history, gift code) and the type tabs. A toggle that is switched off is the tab being left.
public sealed partial class PresentView
{
    public void OnHeaderTab(int headerTabId)
    {
        if (!HeaderToggle(headerTabId).IsOn || headerTabId == _headerTabId)
            return;
        if (headerTabId != (int)HEADER_TAB.SERIAL_CODE_INPUT && !ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        ChangeTab(headerTabId);
    }

    public void OnGiftTypeTab(int giftTypeId)
    {
        if (!TypeToggle((GIFT_TYPE_TAB)giftTypeId).IsOn || giftTypeId == _giftTypeId || !MenuRoute.Accepts())
            return;
        Request((GIFT_TYPE_TAB)giftTypeId);
    }

    public void OnSerialCodeSendButton()
    {
        var code = TypedCode.Normalise(_SerialCodeInputField.Value);
        if (!MenuRoute.Accepts() || code == "")
            return;
        Node.Above<PresentSceneManager>()!.Node.Get<UserSerialEntryApi>().PostData(code);
    }

    public void SerialCodeApiSuccessCallBack()
    {
        _SerialCodeInputField.Value = "";

        // Marked as open first, so that the tab's own handler leaves the one request to the call below.
        (_headerTabId, _giftTypeId) = ((int)HEADER_TAB.PRESENT_LIST, (int)GIFT_TYPE_TAB.RECEIVED);
        _PresentTab.IsOn = true;
        ChangeTab((int)HEADER_TAB.PRESENT_LIST);
    }

    Toggle TypeToggle(GIFT_TYPE_TAB tab) => tab switch
    {
        GIFT_TYPE_TAB.GOLD => _GoldTab,
        GIFT_TYPE_TAB.ITEM => _ItemTab,
        GIFT_TYPE_TAB.UNIT => _UnitTab,
        GIFT_TYPE_TAB.WEAPON => _WeaponTab,
        _ => _CoreTab,
    };

    Toggle HeaderToggle(int headerTabId) => (HEADER_TAB)headerTabId switch
    {
        HEADER_TAB.RECEIVED_LIST => _ReceivedTab,
        HEADER_TAB.SERIAL_CODE_INPUT => _SerialCodeTab,
        _ => _PresentTab,
    };
}
