/*
 * Binds one FriendInfo to a row and turns the row's buttons into update requests. Init stores the
 * user id, fills the texts, shows the buttons that ActionsFor allows and starts the leader's
 * picture. A button handler asks through Confirm, whose OK callback reaches Send, which posts the
 * stored id with the number of an UpdateType. A tap on the row posts the same id to the detail
 * API. Init has to run first, since taps and requests read the id it stores.
 */
using UpdateType = Brevane.Game.UserFriendUpdateApi.UpdateType;

namespace Brevane.Game;

/// <summary>One other player, with the leader unit and the actions that the row's state allows.</summary>
public sealed partial class FriendPanel : Component
{
    public const string AskWithdraw = "フレンド申請を取り消しますか？";
    public const string AskAccept = "フレンド承認してよろしいですか";
    public const string AskApply = "フレンド申請してよろしいですか";
    public const string AskUnfriend = "フレンドを解除してよろしいですか？";

    RawImage _characterIcon = null!;
    Image _Frame = null!;
    Text _userNameText = null!;
    Text _characterNameText = null!;
    Text _playerRankText = null!;
    Text _characterLevelText = null!;
    Text _loginDateText = null!;
    Node _friendSendButton = null!;
    Node _friendCancelButton = null!;
    Node _friendSendCancelButton = null!;
    Node _friendReceiveOKButton = null!;
    Node _friendReceiveNGButton = null!;
    /// <summary>
    /// Replaced by each Init, so that a reused row acts for the player it shows now. Empty until
    /// the first Init.
    /// </summary>
    public string _friendUserId = "";

    /// <summary>
    /// The sets of buttons a row can show. Answer stands for two buttons, accept and reject; the
    /// others for one each.
    /// </summary>
    enum Actions
    {
        Remove,
        Withdraw,
        Answer,
        Apply,
    }

    /// <param name="onUpdateItem">The list's adapter, whose cache serves the picture; null for the search result.</param>
    public void Init(FriendOnUpdateItem? onUpdateItem, UserInfoEntity.FriendInfo friendInfo)
    {
        _friendUserId = friendInfo.user_id;
        _userNameText.Value = friendInfo.user_name;
        _characterNameText.Value = friendInfo.unit_name;
        _loginDateText.Value = friendInfo.login_date;
        _playerRankText.Value = friendInfo.player_lv;
        _characterLevelText.Value = friendInfo.unit_lv;

        // The open tab is read from FriendView at this moment, so _panelState must be set before
        // rows are filled.
        var shown = ActionsFor(FriendView.Instance._panelState, friendInfo.status);
        // Each button is set either way, never just switched on, because a reused row still
        // carries the buttons of its former player.
        _friendCancelButton.SetActive(shown == Actions.Remove);
        _friendSendCancelButton.SetActive(shown == Actions.Withdraw);
        _friendReceiveOKButton.SetActive(shown == Actions.Answer);
        _friendReceiveNGButton.SetActive(shown == Actions.Answer);
        _friendSendButton.SetActive(shown == Actions.Apply);

        // A reused row may still be waiting for its former player's picture, so that load is given
        // up before another starts.
        HttpTextureManager.Abandon(_characterIcon);
        _characterIcon.Texture = null;
        // Fully transparent, so that no blank square shows while the picture is missing;
        // UpdateIconImage returns the colour to white on a cache hit.
        _characterIcon.Color = Color.Black.WithAlpha(0);
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, friendInfo.unit_id, FileConstants.EXTENTION_PNG,
            friendInfo.unit_id, FileConstants.FILE_OPTION_S);
        // List rows go through the adapter, which remembers loaded pictures by path. The search
        // result has no adapter and loads its picture directly.
        if (onUpdateItem != null)
            onUpdateItem.UpdateIconImage(_characterIcon, path);
        else
            new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _characterIcon, true);
        _Frame.Sprite = CommonSprites.Frame(friendInfo.unit_rarity);
    }

    public void OnTapToDetail()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        UserFriendDetailApi.Instance.PostData(_friendUserId);
    }

    public void OnFriendCancel() => Confirm(AskUnfriend, FriendCancelApi);

    public void OnSendFriendCancel() => Confirm(AskWithdraw, SendFriendCancelApi);

    public void OnSendFriend() => Confirm(AskApply, SendFriendApi);

    public void OnFriendReceiveReject() => Confirm("フレンド申請を却下して\nよろしいですか？", FriendReceiveRejectApi);

    public void OnFriendReceiveOK() => Confirm(AskAccept, FriendReceiveOK);

    public void FriendCancelApi() => Send(UpdateType.FRIEND_DELETE);

    public void SendFriendCancelApi() => Send(UpdateType.FRIEND_APPLY_CANCEL);

    public void SendFriendApi() => Send(UpdateType.FRIEND_APPLY_SEND);

    public void FriendReceiveRejectApi() => Send(UpdateType.FRIEND_APPLY_NG);

    public void FriendReceiveOK() => Send(UpdateType.FRIEND_APPLY_OK);

    public void PopupCancel() => Sound.Click();

    /// <summary>
    /// On the three list tabs the tab alone decides, since their rows are already filtered by
    /// status. Elsewhere the player's own status does: on the search tab RECEIVE gives Answer, so
    /// accept and reject show, and a status outside the three named ones gives Apply.
    /// </summary>
    static Actions ActionsFor(FriendView.FRIEND_PANEL_STATE_ID tab, int status) => tab switch
    {
        FriendView.FRIEND_PANEL_STATE_ID.FRIEND => Actions.Remove,
        FriendView.FRIEND_PANEL_STATE_ID.SEND_FRIEND => Actions.Withdraw,
        FriendView.FRIEND_PANEL_STATE_ID.RECEIVE_FRIEND => Actions.Answer,
        _ => (FriendStatus)status switch
        {
            FriendStatus.SEND => Actions.Withdraw,
            FriendStatus.RECEIVE => Actions.Answer,
            FriendStatus.EACH => Actions.Remove,
            _ => Actions.Apply,
        },
    };

    /// <summary>
    /// Nothing is sent here: ok runs from the popup's confirmation, and the other choice just plays
    /// the click sound.
    /// </summary>
    void Confirm(string question, Action ok)
    {
        Sound.Click();
        CommonLoading.Instance.SystemPopup("確認", question, ok, PopupCancel);
    }

    /// <summary>
    /// Shared end of the five confirmed actions. The click check comes first, so a refused click
    /// makes neither a sound nor a request.
    /// </summary>
    void Send(UpdateType type)
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        // The cast sends the enum's number as text; plain interpolation would send its name.
        UserFriendUpdateApi.Instance.PostData(_friendUserId, $"{(int)type}");
    }
}
