/*
 * Builds the picker page: the unit grid with its filter and column controls, and a status view
 * whose strength and limit buttons are hidden. The party page is the prevPage, so the back button
 * returns there and redraws it.
 */
namespace Brevane.Game;

public sealed partial class UnitListController
{
    public const string Title = "キャラクター選択";

    public static Node Build(Node partyPage, Node memberDetail)
    {
        var picker = new UnitListController { detailControl = memberDetail };
        var status = UnitStatusView.Build();
        var view = status.Get<UnitStatusView>();
        view.StrengthButton().SetActive(false);
        view.LimitButton().SetActive(false);
        (picker._SetButton, picker._EjectButton) = (view.SetButton(), view.EjectButton());
        return Page(Title,
            ItemViewOnUpdateItem.Build(Columns, out picker.unitItemViewCtrl,
                    Secondary(FilterController.Filter, picker.OpenFilterDialog, Icons.Filter).Small(220).Clicks(),
                    ItemViewRefreshToggle.Build(ItemViewRefreshToggle.ViewType.Unit, out picker.statusToggle))
                .Named("UnitGrid").High(824).TopLeft(),
            status.Hidden().TopRight().Do(node => picker._UnitStatusView = node))
            .Named("IconList").With(new DeckPageController { prevPage = partyPage }, picker)
            .Do(_ =>
            {
                // Placed last because statusToggle is assigned while the grid is built; its
                // refresh signal then refills the grid.
                picker.statusToggle.onRefresh = new Signal();
                picker.statusToggle.onRefresh.Add(picker.Refresh);
            });
    }
}
