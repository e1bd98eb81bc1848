/*
 * Sends receive requests for one gift or for all, and reports the outcome. Both entry points set
 * the popup title and post; the reply leads to SendGetApiSuccessCallBack, which redraws the list
 * and then shows what was received. Closing that popup shows the gifts kept back, if there are
 * any, and the next close hides it.
 */
namespace Brevane.Game;

// Receiving presents, and the popup that tells what came and what a holding limit kept in the box.
public sealed partial class PresentView
{
    public const string ReceiveAllTitle = "一括受け取り確認";
    public const string KeptBack = "<size=35>所持上限のため受け取れませんでした\n拡張または消費後に受け取りを行ってください</size>\n\n";
    const string Receivable = "0";

    Node _popupCheckObject = null!;
    Text _receiveCheckText = null!;
    GachaUnitSingleEffect _UnitEffectObject = null!;
    Text _getPresentPopupTitle = null!;
    Node _resultList = null!, _resultPanel = null!;

    UserGiftGetApi GiftGet => Node.Above<PresentSceneManager>()!.Node.Get<UserGiftGetApi>();

    public void OnAllGetApi()
    {
        if (!MenuRoute.Accepts())
            return;
        // Takes only gifts flagged receivable from the tab's loaded list; a missing list counts as
        // none.
        var receivable = Gifts?.gift_list?.Where(gift => gift.receive_flag == Receivable).ToList() ?? [];
        if (receivable.Count == 0)
        {
            CommonLoading.Instance.SystemPopup("確認", LimitMessage, ApiCommonDto.PopupCancel);
            return;
        }
        _getPresentPopupTitle.Value = ReceiveAllTitle;
        GiftGet.PostData(receivable);
    }

    public void SendGetApi(UserGiftDto.GiftInfo giftInfo)
    {
        // Set before posting, because the reply handler opens the popup without touching the
        // title.
        _getPresentPopupTitle.Value = ReceiveTitle;
        GiftGet.PostData([giftInfo]);
    }

    public void SendGetApiSuccessCallBack()
    {
        // Runs before either outcome is shown, so the list behind the popup is already redrawn.
        CreateList();
        // A null or empty receive_list means nothing came, so only the kept-back gifts are left to
        // report.
        if (Gifts?.receive_list is not [_, ..] received)
        {
            CheckNotGetList();
            return;
        }
        Sound.Other(SoundConstants.SYSTEM_PRESENT);
        _popupCheckObject.SetActive(true);
        ShowResult(string.Concat(received.Select(gift => gift.receive_name + "\n")));
        CheckNewCharacter();
    }

    /// <summary>The first unit among what was received gets the unit presentation; others come without one.</summary>
    public void CheckNewCharacter()
    {
        // A set item counts as a unit here.
        if (Gifts?.receive_list?.FirstOrDefault(gift => gift.file_type_id is (int)FileType.Unit or (int)FileType.SetItem) is not { } unit)
            return;
        _UnitEffectObject.Node.SetActive(true);
        _UnitEffectObject.InitPresentGet(unit);
    }

    /// <summary>
    /// Serves both the reply handler and the close button, and hides the popup once nothing is left
    /// to tell.
    /// </summary>
    public void CheckNotGetList()
    {
        if (Gifts?.unreceive_list is [_, ..] keptBack)
        {
            _popupCheckObject.SetActive(true);
            ShowResult(KeptBack + string.Concat(keptBack.Select(gift => gift.item_name + "\n")));
            // Empties the cached list itself, so the next close takes the other branch. Without
            // this the same message would return on every close.
            keptBack.Clear();
        }
        else
            _popupCheckObject.SetActive(false);
    }

    // The popup is as tall as what it lists, up to the height from which its list scrolls.
    void ShowResult(string text)
    {
        _receiveCheckText.Value = text;
        // Measured after the text is set. A height of 50 becomes 96 and one of 500 becomes 330,
        // giving panels of 386 and 620.
        var list = Math.Clamp(_receiveCheckText.PreferredSize.Y, ResultListLeast, ResultListTallest);
        _resultList.Height = list;
        _resultPanel.Height = ResultFrame + list;
    }

    public void OnTapPopupCheckCloseButton()
    {
        Sound.Click();
        CheckNotGetList();
    }
}
