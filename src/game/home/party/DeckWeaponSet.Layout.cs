/*
 * Builds the gear panel: the grid with its filter and column controls, a framed cell for the
 * chosen gear, and a status view with the set and eject buttons. The panel object is created first
 * because the builders write into its fields and take its methods as handlers. No prevPage is
 * given, so the back button hides the panel without showing another page.
 */
namespace Brevane.Game;

public sealed partial class DeckWeaponSet
{
    public const string Title = "ギア選択";
    const float ChosenFramePadding = 8;
    /// <summary>
    /// The frame reaches past the cell by 56 above and 8 on the other sides. The cell's offset in
    /// Build adds the same amounts, which puts the frame's top at 0 and its left edge 14 past the
    /// grid.
    /// </summary>
    const float ChosenCaptionRoom = 56;

    public static Node Build()
    {
        var panel = new DeckWeaponSet();
        var status = WeaponStatusView.Build();
        var view = status.Get<WeaponStatusView>();
        foreach (var button in new[] { view.DetailButton(), view.StrengthButton(), view.LimitButton() })
            button.SetActive(false);
        view.SetEvent(panel.OnSetButton);
        view.EjectEvent(panel.OnSetEject);
        (panel._SetButton, panel._EjectButton) = (view.SetButton(), view.EjectButton());
        var cell = Resources.Load<Template>(ItemViewPanel.WeaponItemPath)!.Instantiate().Named("Chosen");
        // This cell just displays the choice; picking happens in the grid.
        cell.Get<Toggle>().Enabled = false;
        // The chosen gear sits in a framed slot of its own between the grid and the status, and hides with it.
        cell.AddChild(Panel(Caption("選択中").Top(12)).Named("ChosenFrame").Stretch(-ChosenFramePadding, -ChosenCaptionRoom, -ChosenFramePadding, -ChosenFramePadding)).SiblingIndex = 0;
        panel._WeaponDetailView = cell.Get<WeaponItemView>();

        return Page(Title,
            ItemViewOnUpdateItem.Build(Columns, out panel.weaponItemViewCtrl,
                    Secondary(FilterController.Filter, panel.OpenFilterDialog, Icons.Filter).Small(220).Clicks(),
                    ItemViewRefreshToggle.Build(ItemViewRefreshToggle.ViewType.Weapon, out panel.statusToggle))
                .Named("WeaponGrid").High(824).TopLeft(),
            Box(cell.Top()).Named("ChosenGear").Sized(UnitItemView.CellWidth, UnitItemView.CellHeight)
                .TopLeft(ItemViewOnUpdateItem.PanelWidth(Columns) + 14 + ChosenFramePadding, ChosenCaptionRoom),
            status.Hidden().TopRight().Do(node => panel._WeaponStatusView = node))
            .Named("WeaponSet").With(new DeckPageController { useBackButton = true }, panel)
            .Do(_ =>
            {
                panel.statusToggle.onRefresh = new Signal();
                panel.statusToggle.onRefresh.Add(panel.Refresh);
            });
    }
}
