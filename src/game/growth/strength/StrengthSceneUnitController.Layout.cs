/*
 * Builds the node tree of the unit side and the controller that drives it. The controller is
 * created first, because the buttons and show hooks of the tree are bound to its methods and the
 * builders write page and grid references straight into its fields through out arguments. The
 * finished layer then takes the controller as its component. After that, moving between the list,
 * material, awakening and limit-skill pages is a matter of switching these nodes on and off.
 */
namespace Brevane.Game;

public sealed partial class StrengthSceneUnitController
{
    /// <summary>The unit side: the list, the material page, the awakening and limit-skill pages, and the status panel at the right.</summary>
    public static Node Build(StrengthWindows windows, Node tabs, Node memberDetail)
    {
        var controller = new StrengthSceneUnitController
        {
            _Toggle = tabs,
            _MemberDetail = memberDetail,
            gainConfirmWindow = windows.UnitGain,
            awakeEffectController = windows.Effect,
            _AwakeWindowController = windows.UnitAwake,
            _SpSkillUpWindowController = windows.SpSkill,
            _awakeCharacterPrefab = new Template(AwakeCharacter.Build),
            _awakeCharacterRoot = windows.Effect.stage,
        };
        // The panel is stored before the tree is built, since RefreshRoot, the show hook of the
        // unit page, reads it through Status.
        var status = UnitStatusView.Build();
        status.Get<UnitStatusView>().EjectButton().SetActive(false);
        controller._UnitStatusView = status;
        // The list page is the only page not built hidden, and the status panel stays hidden until
        // a unit is picked in the list.
        return Layer("UnitSide",
                Box(
                    ItemViewOnUpdateItem.Build(Columns, out controller.unitItemView,
                        Secondary(FilterController.Filter, controller.OpenFilterDialog, Icons.Filter).Small(220).Clicks()).High(740).TopLeft(0, 84),
                    StrengthCaption.Build(Label("", Theme.Subheading).As(out controller._StrengthInfo))).Named("UnitPage").Stretch().WhenShown(controller.RefreshRoot).As(out controller._UnitPage),
                Box(
                    ItemViewOnUpdateItem.Build(Columns, out controller.unitMaterialItemView,
                        Secondary(FilterController.Filter, controller.OpenFilterDialog_Weapon, Icons.Filter).Small(220).Clicks(),
                        Secondary(StrengthSceneManager.AutoPick, controller.OpenAutoSelect, Icons.Star).Small(220).Clicks()).High(740).TopLeft(0, 84),
                    StrengthCaption.Build(Label("素材にするギアを選択して下さい。（最大20個）", Theme.Subheading)))
                    .Named("MaterialPage").Stretch().Hidden().As(out controller._WeaponPage),
                AwakeViewController.Build(controller).Named("AwakePage").Hidden().As(out controller._AwakePage),
                SpSkillUpView.Build(controller, windows.UnitPresentation).Named("SpSkillPage").Hidden().As(out controller._SpSkillPage),
                status.Hidden().TopRight())
            .With(controller);
    }
}
