/*
 * Builds the confirmation dialog that is shown before materials are used up and ties it to a new
 * controller. The grid, labels and execute button go into the controller's fields, which its
 * opening methods fill later. The dialog starts hidden, and the caller supplies what the execute
 * button does.
 */
namespace Brevane.Game;

public sealed partial class GainDialogController
{
    public const string ConfirmTitle = "強化確認";
    const float IconSide = 160;

    /// <param name="execute">The side's request.</param>
    public static Node Build(Action execute)
    {
        // An icon is built at 160, drawn at half scale and given a size of 80, which matches the
        // 80 by 80 cells of the grid below.
        var dialog = new GainDialogController { prefab = new Template(() => CommonIconView.Build(IconSide, IconParts.Marks).Scaled(0.5f).Sized(IconSide / 2)) };
        return Dialog(ConfirmTitle,
                Body("以下のギアを素材にして強化します。\n素材にしたギアはなくなります。").Wide(840),
                Well(Grid(10, new(IconSide / 2, IconSide / 2), 8).Named("Materials").Top(20).As(out dialog.listRoot)).Sized(880, 208),
                Label("", Theme.Body).Colored(Theme.Brass).Named("GainExp").As(out dialog.gainExpText),
                Label("", Theme.Body).Colored(Theme.Good).Named("SkillChance").Hidden().As(out dialog.skillLvUpText),
                Label("レア度の高いギア、または覚醒済みのギアが含まれています", Theme.Warning).Named("Warning").Hidden().As(out dialog.warningText),
                ButtonRow(
                    Secondary(Kit.Cancel, dialog.OnCancel),
                    Primary(StrengthSceneManager.StrengthenNow, execute).As(out dialog.ExecButton)))
            .Hidden().With(dialog);
    }

    public void OnCancel()
    {
        Sound.Click();
        Close();
    }
}
