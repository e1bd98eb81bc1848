/*
 * Builds one confirmation window, for a unit or for gear. Only the view field of the chosen kind
 * is set and only gear gets a warning line, so the controller has to check these fields for null.
 * The window closes itself on cancel, but what confirming does is up to the execute action.
 */
namespace Brevane.Game;

public sealed partial class AwakeWindowController
{
    /// <summary>A window with the unit or gear cell, the before-and-after line and the gold; the execute button sends the request.</summary>
    public static Node Build(string title, string caption, bool isWeapon, Action execute)
    {
        var window = new AwakeWindowController();
        // The template has to exist and carry the view read below, or building the window fails
        // here.
        var cell = Resources.Load<Template>(isWeapon ? ItemViewPanel.WeaponItemPath : ItemViewPanel.UnitItemPath)!.Instantiate();
        if (isWeapon)
            window.weaponView = cell.Get<WeaponItemView>();
        else
            window.unitView = cell.Get<UnitItemView>();
        return Dialog(title,
                Row(40,
                    cell,
                    Column(16,
                        Label("", Theme.KeyFigure).Colored(Theme.Brass).Named("MaxLv").As(out window.maxLvText),
                        Label("", Theme.Strong).Named("Gold").As(out window.goldText)).Aligned(Anchor.Left)).Aligned(Anchor.Left),
                isWeapon ? Label("レア度の高いギア、または覚醒済みのギアが素材に含まれています", Theme.Warning).Named("Warning").Hidden().As(out window.warningText) : null,
                ButtonRow(
                    Secondary(Kit.Cancel, window.OnCancel),
                    Primary(caption, execute).Set<Button>(button => window.AwakeButton = button)))
            .Hidden().With(window);
    }
}
