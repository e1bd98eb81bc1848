/*
 * Builds the node tree of the gear side around a single grid, weaponItemView, which the target and
 * material pages of level-up and awakening share. The pages themselves hold just a caption and
 * their buttons, so switching a page also requires refilling the grid, which the refresh methods
 * of the controller do. The show hooks take care of this for the two target pages, while the
 * material pages have no hook and need an explicit refresh.
 */
namespace Brevane.Game;

public sealed partial class StrengthSceneWeaponController
{
    /// <summary>The gear side: one grid under the four pages' captions and tools, and the status panel at the right.</summary>
    public static Node Build(StrengthWindows windows, Node tabs, Node weaponDetail)
    {
        // Created before the tree, as the buttons and hooks below are bound to its methods and the
        // out arguments write into its fields.
        var controller = new StrengthSceneWeaponController
        {
            _Toggle = tabs,
            weaponDetail = weaponDetail,
            gainConfirmWindow = windows.WeaponGain,
            awakeEffectController = windows.Effect,
            awakeController = windows.WeaponAwake,
        };
        var status = WeaponStatusView.Build();
        status.Get<WeaponStatusView>().EjectButton().SetActive(false);
        controller._WeaponStatusView = status;
        // The picture lives on the effect's stage and not in this layer, because the awakening
        // effect animates it. It starts hidden and gets its texture in AwakeWeaponCallback.
        var image = new Node("AwakeWeapon").Sized(900).With(new RawImage { KeepsAspect = true }).Hidden();
        windows.Effect.stage.AddChild(image);
        controller.awakeWeaponImage = image.Get<RawImage>();
        // Each page stretches over the whole layer, with its button row placed below the caption.
        Node Tools(string caption, params IEnumerable<Node?> buttons) =>
            Box(StrengthCaption.Build(Label(caption, Theme.Subheading)), Row(16, buttons).TopLeft(24, 100)).Stretch();
        return Layer("WeaponSide",
                ItemViewOnUpdateItem.Build(Columns, out controller.weaponItemView).High(740).TopLeft(0, 84),
                Tools("強化するギアを選択して下さい。",
                        Secondary(FilterController.Filter, controller.OpenFilterDialog, Icons.Filter).Small(220).Clicks())
                    .Named("WeaponSelectPage").WhenShown(controller.RefreshRoot).As(out controller.weaponSelectPage),
                Tools("素材にするギアを選択して下さい。（最大20個）",
                        Secondary(FilterController.Filter, controller.OpenFilterDialog_Material, Icons.Filter).Small(220).Clicks(),
                        Secondary(StrengthSceneManager.AutoPick, controller.OpenAutoSelect, Icons.Star).Small(220).Clicks())
                    .Named("MaterialSelectPage").Hidden().As(out controller.materialSelectPage),
                Tools("覚醒するギアを選択して下さい。",
                        Secondary(FilterController.Filter, controller.OpenFilterDialog_Awake, Icons.Filter).Small(220).Clicks())
                    .Named("AwakeSelectPage").Hidden().WhenShown(controller.RefreshAwake).As(out controller.awakeSelectPage),
                Tools("素材にするギアを選択して下さい。（同じギアか、同じレア度の覚醒用ギア）",
                        Secondary(FilterController.Filter, controller.OpenFilterDialog_AwakeMaterial, Icons.Filter).Small(220).Clicks())
                    .Named("AwakeMaterialSelectPage").Hidden().As(out controller.awakeMaterialSelectPage),
                status.Hidden().TopRight())
            .With(controller);
    }
}
