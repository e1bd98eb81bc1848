/*
 * Switches between the waiting presents, the history and the code page, and draws the gift list
 * from the reply cached in ApiCommonDto. ChangeTab arranges the page and then either draws what is
 * cached or calls Request, which records the type and posts; the reply comes back to CreateList.
 * _headerTabId and _giftTypeId hold the open tabs, and the toggle handlers compare against them to
 * ignore a tab that is already open.
 */
namespace Brevane.Game;

/// <summary>
/// The present box: the waiting presents by type, the history of received ones, and the gift code page. The tab shown is
/// mirrored in <see cref="ApiCommonDto.giftTypeId"/>, which every request sends.
/// </summary>
public sealed partial class PresentView : SingletonTarkelFast<PresentView>
{
    public const string NoPresents = "プレゼントはありません";

    /// <summary>
    /// The numbers are sent with each request as text, so renumbering them changes what the server
    /// is asked for.
    /// </summary>
    public enum GIFT_TYPE_TAB
    {
        CORE = 1,
        GOLD = 2,
        ITEM = 3,
        UNIT = 4,
        WEAPON = 5,
        /// <summary>
        /// Has no type tab. ChangeTab requests it for the history, and CreateList and the rows
        /// recognise the history by it.
        /// </summary>
        RECEIVED = 6,
    }

    public enum HEADER_TAB
    {
        PRESENT_LIST = 1,
        RECEIVED_LIST = 2,
        SERIAL_CODE_INPUT = 3,
    }

    public const string LimitMessage = "所持上限のため受け取ることができません";
    /// <summary>
    /// Place and size of the list under the type tabs. The history pair below is higher and taller,
    /// because the type tabs are hidden there.
    /// </summary>
    static readonly Vector2 ListPlace = new(14.5f, -68);
    static readonly Vector2 ListSize = new(1210, 600);
    static readonly Vector2 HistoryPlace = new(14.5f, -28);
    static readonly Vector2 HistorySize = new(1210, 675);

    Node _PresentView = null!;
    Node _PresentScrollView = null!;
    PresentOnUpdateItem _ContentsObject = null!;
    Toggle _PresentTab = null!;
    Toggle _ReceivedTab = null!;
    Toggle _SerialCodeTab = null!;
    Node _GiftTypeTab = null!;
    Toggle _CoreTab = null!;
    Text _CoreCount = null!;
    Toggle _GoldTab = null!;
    Text _GoldCount = null!;
    Toggle _ItemTab = null!;
    Text _ItemCount = null!;
    Toggle _UnitTab = null!;
    Text _UnitCount = null!;
    Toggle _WeaponTab = null!;
    Text _WeaponCount = null!;
    Text _EmptyListText = null!;
    Node _ReceiveAllButton = null!;
    Node _SerialCodePopup = null!;
    InputField _SerialCodeInputField = null!;
    int _headerTabId = (int)HEADER_TAB.PRESENT_LIST;
    int _giftTypeId = (int)GIFT_TYPE_TAB.CORE;

    static UserGiftDto.UserGiftInfo? Gifts => ApiCommonDto.userGiftInfo;

    /// <summary>
    /// Needs the first reply in the cache; the code tab appears only if that reply has its flag set
    /// to "1".
    /// </summary>
    public void Init()
    {
        if (Gifts?.serial_flag == "1")
            _SerialCodeTab.Node.SetActive(true);
        ChangeTab((int)HEADER_TAB.PRESENT_LIST);
    }

    public void ChangeTab(int headerTabId)
    {
        // Recorded before any toggle or request, so that a handler called meanwhile sees the new
        // tab as already open.
        _headerTabId = headerTabId;
        // The code page needs no list, so it returns without a request and leaves the gift type as
        // it was.
        if (headerTabId == (int)HEADER_TAB.SERIAL_CODE_INPUT)
        {
            _EmptyListText.Node.SetActive(false);
            _PresentView.SetActive(false);
            _SerialCodePopup.SetActive(true);
            _SerialCodeInputField.Value = "";
            return;
        }
        // Clears the previous tab's rows, which would otherwise stay visible until the reply
        // arrives.
        _ContentsObject.Rebuild(0);
        var isHistory = headerTabId == (int)HEADER_TAB.RECEIVED_LIST;
        _PresentScrollView.Position = isHistory ? HistoryPlace : ListPlace;
        _PresentScrollView.SizeDelta = isHistory ? HistorySize : ListSize;
        _SerialCodePopup.SetActive(false);
        _PresentView.SetActive(true);
        _GiftTypeTab.SetActive(!isHistory);
        _ReceiveAllButton.SetActive(!isHistory);
        if (isHistory)
            Request(GIFT_TYPE_TAB.RECEIVED);
        else if (_giftTypeId == (int)GIFT_TYPE_TAB.RECEIVED)
        {
            // Request comes first because it sets _giftTypeId to CORE; the toggle's handler then
            // finds that type already open and sends no second request. This branch serves a
            // return from the history, and also an accepted code, whose handler sets the type to
            // RECEIVED to force a reload.
            Request(GIFT_TYPE_TAB.CORE);
            _CoreTab.IsOn = true;
        }
        else if (int.TryParse(ApiCommonDto.giftTypeId, out var shown) && shown == _giftTypeId)
            CreateList();
        else
            Request((GIFT_TYPE_TAB)shown);
    }

    /// <summary>
    /// Draws the cached gifts for the type in _giftTypeId. It runs on each list reply, after a
    /// receive reply, and from ChangeTab when the cache already matches.
    /// </summary>
    public void CreateList()
    {
        // Units and the history have no receive-all; an empty list hides the button further down
        // as well.
        _ReceiveAllButton.SetActive(_giftTypeId is not ((int)GIFT_TYPE_TAB.UNIT or (int)GIFT_TYPE_TAB.RECEIVED));
        _ContentsObject.Rebuild(0);
        var isHistory = _giftTypeId == (int)GIFT_TYPE_TAB.RECEIVED;
        // A null list and an empty one are treated alike.
        if (Gifts?.gift_list is not [_, ..] presents)
        {
            _EmptyListText.Value = isHistory ? "履歴はありません" : NoPresents;
            _EmptyListText.Node.SetActive(true);
            _ReceiveAllButton.SetActive(false);
        }
        else
        {
            _EmptyListText.Node.SetActive(false);
            _ContentsObject.List.SetInstantiate(PresentOnUpdateItem.Pooled);
            _ContentsObject.Rebuild(presents);
            // Recycled rows keep the scroll position, so a new list is put back to its top.
            _PresentScrollView.Get<ScrollView>().ScrollToStart();
        }
        // Counts are left alone on the history, where the type tabs are hidden.
        if (!isHistory && Gifts?.gift_count_info is { } counts)
        {
            ShowCount(_CoreCount, counts.core_count);
            ShowCount(_GoldCount, counts.gold_count);
            ShowCount(_ItemCount, counts.item_count);
            ShowCount(_UnitCount, counts.unit_count);
            ShowCount(_WeaponCount, counts.weapon_count);
        }
    }

    // A tab's count is red only while something waits in it; at none it stays, quieter, as "00".
    static void ShowCount(Text text, int count)
    {
        // At least two digits: 5 shows as "05" and 120 as "120".
        text.Value = $"{count:00}";
        // The colour belongs to the pill around the number, which is the text's parent.
        text.Node.Parent!.Get<Graphic>().Color = count > 0 ? Theme.Bad : EmptyCount;
    }

    /// <summary>
    /// Sets the view's type and its shared text copy together, before posting, since the rows
    /// compare the shared one and CreateList the other.
    /// </summary>
    void Request(GIFT_TYPE_TAB tab)
    {
        _giftTypeId = (int)tab;
        ApiCommonDto.giftTypeId = $"{(int)tab}";
        UserGiftApi.Instance.isLoadScene = false;
        UserGiftApi.Instance.PostData();
    }
}
