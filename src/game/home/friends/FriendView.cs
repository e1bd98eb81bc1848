/*
 * Runs the friend page's four tabs and its search. A tab button calls Init, which records the tab,
 * then either filters the cached friend list by status into the recycled rows or posts the typed
 * code, and refreshes count, tab marker and footer. Search replies fill a single row, and update
 * replies run Init again for the open tab. The support view covers the page in turn: opening hides
 * the page, closing restores it with the tab's footer. Rows read _panelState to choose their
 * buttons, so it must be current before the list is rebuilt.
 */
namespace Brevane.Game;

/// <summary>
/// The player's friends, the applications sent and received, and the search by user code. Each tab is drawn afresh from the
/// cached list, which every update replaces.
/// </summary>
public sealed partial class FriendView : SingletonTarkelFast<FriendView>
{
    /// <summary>
    /// The numbers double as indexes into the tab markers, so they must run from 0 in the order of
    /// the tabs.
    /// </summary>
    public enum FRIEND_PANEL_STATE_ID
    {
        FRIEND = 0,
        SEND_FRIEND = 1,
        RECEIVE_FRIEND = 2,
        SEARCH_FRIEND = 3,
    }

    public const string EmptyMessage = "該当するプレイヤーがいません";
    public const string SupportFooterText = "サポートキャラクター情報を確認できます";

    /// <summary>
    /// The search tab has no entry because it filters nothing; Init branches off before the lookup,
    /// which would throw for it.
    /// </summary>
    static readonly Dictionary<FRIEND_PANEL_STATE_ID, FriendStatus> TabStatus = new()
    {
        [FRIEND_PANEL_STATE_ID.FRIEND] = FriendStatus.EACH,
        [FRIEND_PANEL_STATE_ID.SEND_FRIEND] = FriendStatus.SEND,
        [FRIEND_PANEL_STATE_ID.RECEIVE_FRIEND] = FriendStatus.RECEIVE,
    };

    /// <summary>
    /// Set by Init before anything is drawn; FriendPanel reads it while its rows are filled.
    /// </summary>
    public FRIEND_PANEL_STATE_ID _panelState;
    /// <summary>
    /// The players of the list tab filled last. It is refilled in place, and the search tab leaves
    /// it untouched.
    /// </summary>
    public readonly List<UserInfoEntity.FriendInfo> _friendPanelObjectList = [];
    Text _footerDescriptionText = null!;
    Text _friendNumberText = null!;
    Node _countPanel = null!;
    /// <summary>
    /// One slot per tab, filled by Tabs while the page is built.
    /// </summary>
    readonly Node?[] _buttonSelectObjects = new Node?[4];
    FriendOnUpdateItem _contentsObject = null!;
    Node _scrollViewObject = null!;
    Node _searchPanelObject = null!;
    Text _forSearchMyUserIDText = null!;
    FriendPanel _searchedUserPanel = null!;
    InputField _searchUserInputCode = null!;
    Node _friendPanel = null!;
    Text _emptyListMessage = null!;

    /// <summary>
    /// Read from the cache on each use, so that a replaced reply is seen at once.
    /// </summary>
    static UserFriendDto.UserFriendInfo? Friends => ApiCommonDto.userFriendInfo;

    public void Init(FRIEND_PANEL_STATE_ID id)
    {
        _panelState = id;
        // Hidden up front, because FillTab only ever switches the note on.
        _emptyListMessage.Node.SetActive(false);
        if (Friends?.friend_list is { } list)
        {
            if (id == FRIEND_PANEL_STATE_ID.SEARCH_FRIEND)
                SearchForTypedCode();
            else
                FillTab(list, TabStatus[id]);
        }
        // With 12 rows and a max_friend of 50 the text is "<size=50>12</size>/50", the tag
        // enlarging just the count. The number is that of the rows in the open tab, so it has to
        // be read after FillTab.
        _friendNumberText.Value = id == FRIEND_PANEL_STATE_ID.SEARCH_FRIEND
            ? ""
            : $"<size=50>{_friendPanelObjectList.Count}</size>/{Friends?.user_info?.max_friend}";
        _countPanel.SetActive(id != FRIEND_PANEL_STATE_ID.SEARCH_FRIEND);
        SelectButtonObjectSet(id);
        ChangeFooterDescription(id);
        _forSearchMyUserIDText.Value = Friends?.user_info?.user_code ?? "";
    }

    public void OnFriendPanelButton()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        ShowList(FRIEND_PANEL_STATE_ID.FRIEND);
    }

    public void OnSendFriendPanelButton() => ShowList(FRIEND_PANEL_STATE_ID.SEND_FRIEND);

    public void OnReceiveFriendPanelButton() => ShowList(FRIEND_PANEL_STATE_ID.RECEIVE_FRIEND);

    public void OnSearchFriendPanelButton()
    {
        Sound.Click();
        // Cleared before Init, which searches for whatever is typed; a code left from an earlier
        // visit would be sent again.
        _searchUserInputCode.Value = "";
        ShowSearchResult(false);
        Init(FRIEND_PANEL_STATE_ID.SEARCH_FRIEND);
        ChangeScrollPanelOrSearchPanel(false);
    }

    public void OnSearchFriendSendApiButton()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        SearchForTypedCode();
    }

    public void SelectButtonObjectSet(FRIEND_PANEL_STATE_ID id)
    {
        // Each marker is set either way, which also clears the former tab's: RECEIVE_FRIEND shows
        // index 2 and hides 0, 1 and 3.
        foreach (var (index, mark) in _buttonSelectObjects.Index())
            mark?.SetActive(index == (int)id);
    }

    public void ChangeFooterDescription(FRIEND_PANEL_STATE_ID id)
    {
        // An id without a text of its own leaves the footer as it stands.
        if (FooterFor(id) is { } footer)
            _footerDescriptionText.Value = footer;
    }

    public static string? FooterFor(FRIEND_PANEL_STATE_ID id) => id switch
    {
        FRIEND_PANEL_STATE_ID.FRIEND => "フレンドにサポートデッキを使用するとボーナスがもらえます",
        FRIEND_PANEL_STATE_ID.SEND_FRIEND => "フレンド申請中のユーザーを管理できます",
        FRIEND_PANEL_STATE_ID.RECEIVE_FRIEND => "申請を承認するとフレンドになることができます",
        FRIEND_PANEL_STATE_ID.SEARCH_FRIEND => "ユーザーIDで検索しフレンド申請を送ることができます",
        _ => null,
    };

    /// <param name="flag">True shows the list page, false the search page.</param>
    public void ChangeScrollPanelOrSearchPanel(bool flag)
    {
        _scrollViewObject.SetActive(flag);
        _searchPanelObject.SetActive(!flag);
    }

    public void FriendSearchApiSuccessCallBack()
    {
        // The search reply carries a single player in friend_list, or null when there is none to
        // show, and then the player's own code comes back.
        var found = ApiCommonDto.userFriendSearch?.friend_list;
        ShowSearchResult(found != null);
        if (found != null)
            _searchedUserPanel.Init(null, found);
    }

    /// <summary>Redraws the tab; on the search tab that asks again, so that the player found shows the new state.</summary>
    public void FriendUpdateApiSuccessCallBack() => Init(_panelState);

    public void SupportCharacterListOpen()
    {
        // Hides the whole page and not just the list, so it works from whichever tab the row was
        // tapped in.
        _friendPanel.SetActive(false);
        SupportCharacterView.Instance.OpenFriendSupportCharacterList();
        _footerDescriptionText.Value = SupportFooterText;
    }

    public void CloseSupportCharacterPanel()
    {
        _friendPanel.SetActive(true);
        // The footer still shows the support text, so the open tab's own is put back; the list
        // itself needs no redraw.
        ChangeFooterDescription(_panelState);
    }

    void ShowList(FRIEND_PANEL_STATE_ID id)
    {
        Sound.Click();
        Init(id);
        ChangeScrollPanelOrSearchPanel(true);
    }

    void FillTab(List<UserInfoEntity.FriendInfo> list, FriendStatus status)
    {
        _friendPanelObjectList.Clear();
        // The copy keeps the order of the cached list and leaves that list unchanged, so the other
        // tabs can filter it afresh.
        _friendPanelObjectList.AddRange(list.Where(friend => friend.status == (int)status));
        _contentsObject.Rebuild(_friendPanelObjectList);
        if (_friendPanelObjectList.Count == 0)
        {
            _emptyListMessage.Value = EmptyMessage;
            _emptyListMessage.Node.SetActive(true);
        }
    }

    void SearchForTypedCode()
    {
        // Sends the normalised code, not the raw text, and posts nothing if normalising leaves it
        // empty. The result arrives later through FriendSearchApiSuccessCallBack.
        if (TypedCode.Normalise(_searchUserInputCode.Value) is not "" and var code)
            UserFriendSearchApi.Instance.PostData(code);
    }

    void ShowSearchResult(bool isFound)
    {
        // The parent is the panel around the code, so its caption and hint disappear together with
        // the code.
        _forSearchMyUserIDText.Node.Parent!.SetActive(!isFound);
        _searchedUserPanel.Node.SetActive(isFound);
    }
}
