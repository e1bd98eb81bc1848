/*
 * Builds the slot list and the pick page, both hidden, and wires them to the view that switches
 * between them. The status panel on the pick page shows the chosen unit, and the detail page
 * passed in is set to lead back to the pick page. Replies to a posted support are bound here as
 * well, so the view reacts without its methods passing callbacks.
 */
namespace Brevane.Game;

public sealed partial class SupportCharacterView
{
    public const string Title = "サポートキャラクター";
    public const string PickTitle = "サポート選択";

    /// <summary>
    /// The slots stand in this order, and each id is both the panel's attribute and the key that
    /// its entry must carry.
    /// </summary>
    static readonly string[] Slots = ["1", "2", "3", "4", "5", "6", FreeSlot];

    /// <summary>The slot list and the pick page, hidden; a screen shows the slots with <see cref="OpenSupportCharacterList"/>.</summary>
    public static Node Build(Node memberDetail)
    {
        var view = new SupportCharacterView { _characterParameterPanel = memberDetail };
        view.Hears(UserFriendUnitApi.Replied, _ => view.UserFriendUnitApiCallBack()).Hears(UserFriendUnitApi.RepliedUnread, view.UserFriendUnitApiCallBack);
        // ToList builds the slots once; a lazy query would build a second set when the row reads
        // it, and the view would then fill panels that are not on screen.
        var slots = Slots.Select(SupportCharacterSelectPanel.Build).ToList();
        view._supportCharaObjectList.AddRange(slots.Select(slot => slot.Get<SupportCharacterSelectPanel>()));
        var status = UnitStatusView.Build();
        var panel = status.Get<UnitStatusView>();
        // Of these buttons only the set button has a use here; the view shows or hides it through
        // ChangeSetButton.
        foreach (var button in new[] { panel.EjectButton(), panel.StrengthButton(), panel.LimitButton() })
            button.SetActive(false);
        view._editSetButton = panel.SetButton();
        view._unitStatus = status;

        var list = Page(Title,
            Caption("フレンドや他のプレイヤーが、クエストで借りられるキャラクターです").Colored(Theme.Ivory).Edged().TopLeft(0, 4),
            Row(16, slots).Bottom()).Named("SupportList").Hidden();
        var pick = Page(PickTitle,
            ItemViewOnUpdateItem.Build(Columns, out view._contents,
                    Secondary(FilterController.Filter, () => ListSceneUnitController.Instance.OpenFilterDialog(), Icons.Filter).Small(220).Clicks(),
                    Symbol(null, 52).Named("SlotAttribute").Set<Image>(image => view._attributeIcon = image),
                    Row(8, Caption("候補"), Label("", Theme.Body).Colored(Theme.Accent).Named("Candidates").As(out view._unitNumberRateText)))
                .Named("SupportGrid").High(824).TopLeft(),
            Caption("キャラクターを選んでください").Named("Hint").TopRight(180, 400).As(out view._statusParameter),
            status.Hidden().TopRight()).Named("SupportPick").Hidden();
        view._supportCharaListPanel = list;
        view._supportCharaEditPanel = pick;
        // The page is looked up even while hidden. Leaving it returns to the pick page, and the
        // exit handler then points the common back button at the slot list again.
        var detailPage = memberDetail.Below<DeckPageController>(includeHidden: true).First();
        detailPage.prevPage = pick;
        detailPage.ExitPageEvent.Add(view.OnCharacterParameterPanelClose);
        return Layer("SupportCharacters", list, pick).With(view);
    }
}
