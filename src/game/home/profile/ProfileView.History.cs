/*
 * Shows the core balance in one window and the draws, a draw's prizes or the purchases in another.
 * Draws and purchases come from the cache or from a request, and both ways end in the same
 * callback. ShowList then gives the shared window its row design, items, title and close action,
 * so a new kind of list needs all of these together.
 */
using LOG_LIST_ID = Brevane.Game.ProfileHistoryOnUpdateItem.LOG_LIST_ID;

namespace Brevane.Game;

// The core balance and the one list that shows the draws, a draw's prizes or the purchases.
public sealed partial class ProfileView
{
    public const string EmptyHistory = "履歴はありません";

    Node _coreDetailPanel = null!;
    Text _coreDetailDescriptionText = null!;
    Node _scrollViewPanel = null!;
    ScrollView _scrollRect = null!;
    ProfileHistoryOnUpdateItem _contents = null!;
    Template _gachaPanelObject = null!;
    Template _detailPanelObject = null!;
    Template _paymentPanelObject = null!;
    Button _panelListCloseButton = null!;
    Text _emptyListMessage = null!;
    Text _listTitle = null!;
    /// <summary>
    /// Position in the cached draw list, or -1 until a draw has been opened.
    /// </summary>
    public int _selectGachaIndex = -1;

    /// <summary>The balance as the core panel shows it; the total is the sum of both.</summary>
    public static string CoreDescription(string? free, string? paid) =>
        "<color=#FF9A00>無償：" + free + "</color>\n<color=#FF9A00>有償：" + paid + "</color>\n合計：" + (Numbers.Long(free) + Numbers.Long(paid))
        + "\n\n\n<color=red><size=70>※コアは無償分から先に消費されます\n※コア購入時に入手したオマケは無償分となります</size></color>";

    /// <summary>
    /// The text is written anew at each opening, from the profile cached at that moment.
    /// </summary>
    public void OnShowCoreListPanel()
    {
        Sound.Click();
        _coreDetailPanel.SetActive(true);
        _coreDetailDescriptionText.Value = CoreDescription(Profile?.user_info?.free_money, Profile?.user_info?.charge_money);
    }

    public void ShowCoreListApiCallback() => OnShowCoreListPanel();

    public void OnShowGachaListPanel() =>
        ShowOrFetch(ApiCommonDto.userGachaLog != null, ShowGachaListApiCallBack, () => UserGachaLogApi.Instance.PostData());

    public void ShowGachaListApiCallBack() =>
        ShowList(_gachaPanelObject, LOG_LIST_ID.GACHA, ApiCommonDto.userGachaLog?.gacha_log ?? [], OnDisableListPanel, GachaLog);

    /// <summary>
    /// Lists the prizes of the draw at this index. Closing goes back to the draw list instead of
    /// hiding the window, and an empty list shows no message.
    /// </summary>
    public void ShowGachaDetailList(int selectIndex)
    {
        _selectGachaIndex = selectIndex;
        // An index outside the list, or a missing log, gives null and so an empty list with an
        // empty title.
        var draw = ApiCommonDto.userGachaLog?.gacha_log?.ElementAtOrDefault(selectIndex);
        ShowList(_detailPanelObject, LOG_LIST_ID.GACHA_DETAIL, draw?.gacha_list ?? [], OnShowGachaListPanel, draw?.gacha_name ?? "", saysWhenEmpty: false);
    }

    public void OnShowPaymentListPanel() =>
        ShowOrFetch(ApiCommonDto.userPaymentLog != null, ShowPaymentListApiCallBack, () => UserPaymentLogApi.Instance.PostData());

    public void ShowPaymentListApiCallBack() =>
        ShowList(_paymentPanelObject, LOG_LIST_ID.PAYMENT, ApiCommonDto.userPaymentLog?.payment_list ?? [], OnDisableListPanel, PaymentLog);

    /// <summary>
    /// Serves the close buttons of both windows, so it hides both, whichever is open.
    /// </summary>
    public void OnDisableListPanel()
    {
        Sound.Click();
        _scrollViewPanel.SetActive(false);
        _coreDetailPanel.SetActive(false);
    }

    void ShowList(Template row, LOG_LIST_ID mode, IReadOnlyList<object> rows, Action close, string title, bool saysWhenEmpty = true)
    {
        _listTitle.Value = title;
        _scrollRect.ScrollToStart();
        _scrollViewPanel.SetActive(true);
        // Set before Rebuild, so that the rows are made in the design that fits these items; a
        // prize row, for example, has no date label.
        _contents.List.SetItemPrototypeObject(row);
        _contents._listStateID = mode;
        _contents.Rebuild(rows);
        _emptyListMessage.Value = EmptyHistory;
        _emptyListMessage.Node.SetActive(saysWhenEmpty && rows.Count == 0);
        // Replaced, not added, so that closing runs only the action of the list on show and not
        // those of earlier lists.
        _panelListCloseButton.Clicked.Replace(close);
    }
}
