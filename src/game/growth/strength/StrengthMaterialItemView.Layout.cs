/*
 * Builds a cost row and hands its icon, name and count labels to a new view, which fills them
 * through SetItemCount or SetData.
 */
namespace Brevane.Game;

public sealed partial class StrengthMaterialItemView
{
    /// <summary>A cost row: the icon, then the material's name where known, and owned over needed.</summary>
    public static Node Build()
    {
        var row = new StrengthMaterialItemView();
        // The name label starts hidden and only SetData shows it, when the player owns a copy; a
        // row filled by SetItemCount alone stays without a name.
        return Row(24,
                CommonIconView.Build(112, IconParts.Marks).Set<CommonIconView>(icon => row.commonIconVIew = icon),
                Column(4,
                    Label("", Theme.RowText).Named("MaterialName").Aligned(Anchor.Left).Sized(520, 40).Hidden().As(out row.materialName),
                    Row(8,
                        Caption("所持"), Label("", Theme.DialogFigure).Named("Has").As(out row.hasCount),
                        Label("/", Theme.DialogFigure).Colored(Theme.Muted),
                        Caption("必要"), Label("", Theme.DialogFigure).Named("Require").As(out row.requireCount))).Aligned(Anchor.Left))
            .Named("MaterialRow").On(Skins.Inset).Padded(24, 8).Sized(720, 136).With(row);
    }
}
