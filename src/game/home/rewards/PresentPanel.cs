/*
 * Draws one gift in a recycled row and handles taps on it. Init either puts the row in history
 * mode, untappable and without a mark, or stores the gift and sets the mark from its receive_flag.
 * A tap then sends that gift through PresentView or explains the holding limit.
 */
namespace Brevane.Game;

/// <summary>A row of the present box: icon, title, name and deadline, and the receive mark.</summary>
public sealed class PresentPanel : Component
{
    const string Receivable = "0";
    const string Blocked = "1";

    internal Text _itemNameText = null!;
    internal Button _backgroundPanel = null!;
    internal RawImage _ReceiveButton = null!;
    /// <summary>
    /// Null until the row first shows a gift outside the history, and OnTapPanel ignores taps until
    /// then.
    /// </summary>
    UserGiftDto.GiftInfo? _giftInfo;

    /// <param name="onUpdateItem">Not used; callers pass none.</param>
    public void Init(PresentOnUpdateItem? onUpdateItem, UserGiftDto.GiftInfo giftInfo)
    {
        _itemNameText.Value = "";
        // The request's tab number, held as text, tells the row that it is showing history.
        if (ApiCommonDto.giftTypeId == $"{(int)PresentView.GIFT_TYPE_TAB.RECEIVED}")
        {
            _backgroundPanel.Interactable = false;
            _ReceiveButton.Node.SetActive(false);
        }
        else
        {
            _giftInfo = giftInfo;
            ShowMark(giftInfo.receive_flag);
        }
        // Empty parts are dropped, so a gift without a deadline gives two lines and no blank one.
        _itemNameText.Value = string.Join("\n", new[] { giftInfo.title, giftInfo.item_name, giftInfo.limit_date }.Where(line => !string.IsNullOrEmpty(line)));
        // A set item uses the unit type for its icon.
        var type = giftInfo.file_type_id == (int)FileType.SetItem ? (int)FileType.Unit : giftInfo.file_type_id;
        RewardIcon.Show(Node.Below<CommonIconView>().First(), type, giftInfo.image_id, giftInfo.rarity, giftInfo.attribute_id, giftInfo.weapon_type_id);
    }

    public void OnTapPanel()
    {
        if (_giftInfo is not { } gift)
            return;
        if (gift.receive_flag != Receivable)
        {
            Sound.Click();
            CommonLoading.Instance.SystemPopup("確認", PresentView.LimitMessage, ApiCommonDto.PopupCancel);
            return;
        }
        if (!MenuRoute.Accepts())
            return;
        PresentView.Instance.SendGetApi(gift);
    }

    // Rows are reused, so a blocked present's look is put back as well as taken away.
    void ShowMark(string? receiveFlag)
    {
        if (receiveFlag is not (Receivable or Blocked))
            return;
        _backgroundPanel.Interactable = true;
        // A blocked row stays tappable, so that a tap can explain the limit.
        _ReceiveButton.Material = receiveFlag == Blocked ? Material.Gray : Material.Plain;
        _ReceiveButton.Node.SetActive(true);
    }
}
