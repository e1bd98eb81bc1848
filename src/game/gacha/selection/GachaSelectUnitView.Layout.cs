/*
 * Lays out the unit picker: a window with a grid of candidates and, after it, a hidden
 * confirmation dialog. Build binds both to the view, whose CreateSelectList fills the grid from
 * the Candidate template and whose OnSelectConfirm opens the dialog.
 */
namespace Brevane.Game;

public sealed partial class GachaSelectUnitView
{
    public const string PickOne = "ピックアップするSSRユニットを1体選んでください。";
    /// <summary>
    /// A grid cell is 208 by 240; a candidate needs 168 + 8 + 40 = 216 of that height.
    /// </summary>
    const float IconSide = 168;

    public static Node Build()
    {
        var view = new GachaSelectUnitView { _SelectUnitIcon = new Template(Candidate) };
        return Layer("GachaSelectUnitView",
                Window("ピックアップユニット選択", 1500, 860, view.OnClose,
                    Caption(PickOne).Top(),
                    Scroller(Grid(6, new(IconSide + 40, IconSide + 72), Theme.Unit).Named("Content").As(out view._ListContent))
                        .Stretch(0, 56, 0, 0)),
                Dialog("確認",
                        CommonIconView.Build(IconSide, IconParts.Marks).As(out view._ConfirmUnitIcon),
                        Label("", Theme.Strong).Verbatim().High(96).Wide(640).As(out view._ConfirmUnitName),
                        ButtonRow(Secondary(Kit.Cancel, view.OnSelectCancle), Primary(Kit.Ok, view.OnSelect)))
                    .Hidden().As(out view._SelectConfirmView))
            .With(view);
    }

    /// <summary>
    /// Starts hidden, so CreateSelectList shows each copy. It also takes the first CommonIconView
    /// below the candidate, so another one placed ahead of this icon would get the unit's picture
    /// instead.
    /// </summary>
    static Node Candidate()
    {
        var icon = new GachaSelectUnitIcon();
        return Column(8,
                Box(CommonIconView.Build(IconSide, IconParts.Marks),
                        Symbol(Icons.Check, 64).Colored(Theme.Good).TopRight(-10, -10).Hidden().As(out icon._SelectIcon))
                    .Sized(IconSide),
                Label("", Theme.Note).Verbatim().Sized(IconSide + 40, 40).As(out icon._UnitName))
            .Named("Candidate").Tappable(icon.OnClick).With(icon).Hidden();
    }
}
