/*
 * Builds the automatic formation dialog and fills the controller's toggle fields. The attributes
 * share one toggle group and the two gear targets another, so each group has its own choice. The
 * window starts hidden; OpenWindowUnit presets the toggles and shows it, and Submit reads them.
 */
namespace Brevane.Game;

public sealed partial class AutoFormationController
{
    static readonly string[] Attributes = ["火", "水", "土", "風", "光", "闇"];
    const float AttributeWidth = 150;
    /// <summary>
    /// Six toggles and five gaps make the grid 6 * (150 + 8) - 8 = 940 wide.
    /// </summary>
    const float AttributeGap = 8;

    public static Node Build()
    {
        var dialog = new AutoFormationController { _AttributeToggle = new ToggleGroup(), targets = new ToggleGroup() };
        // The node's name is the attribute id, index plus one, from "1" to "6". OpenWindowUnit
        // compares it with the stored id and Submit parses it, so moving a caption changes its id.
        var attributes = Attributes.Select((caption, index) =>
            Check(caption, null, dialog._AttributeToggle).Named($"{index + 1}").Wide(AttributeWidth).Clicks()).ToList();
        dialog._AttributeToggleList.AddRange(attributes.Select(toggle => toggle.Get<Toggle>()));
        var window = Window(DeckView.AutoFormation, 1280, 760, dialog.Close,
            Column(Theme.Unit,
                Label("ステータスの高いキャラクターを5体まで編成します", Theme.RowText).Colored(Theme.Muted),
                Row(Theme.Unit, Label("属性", Theme.Body).Colored(Theme.Brass).Wide(160).Aligned(Anchor.Left), Grid(Attributes.Length, new(AttributeWidth, Theme.SmallControlHeight), AttributeGap, attributes)
                    .Wide(Attributes.Length * (AttributeWidth + AttributeGap) - AttributeGap)),
                Divider(1100),
                Check("ギアも装備する", _ => dialog.OnGearToggle()).Named("Gear").Wide(420).Clicks().Do(node => dialog._GearToggle = node.Get<Toggle>()),
                Row(Theme.Unit,
                    Check("属性に合わせる", null, dialog.targets).Named("ByAttribute").Wide(360).Clicks().Do(node => dialog._TargetAttributeToggle = node.Get<Toggle>()),
                    Check("武器種に合わせる", null, dialog.targets).Named("ByWeaponType").Wide(360).Clicks().Do(node => dialog._TargetWeaponTypeToggle = node.Get<Toggle>())))
                .Aligned(Anchor.TopLeft).TopLeft(),
            ButtonRow(Secondary(Kit.Cancel, dialog.Close), Primary(Kit.Decide, dialog.Submit)).Bottom());
        dialog._AttributeToggleList[0].SetSilently(true);
        // Matches _isGear, which starts as true.
        dialog._GearToggle.SetSilently(true);
        return window.Named("AutoFormation").Hidden().As(out dialog._Visible).With(dialog);
    }
}
