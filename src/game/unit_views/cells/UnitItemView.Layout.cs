/*
 * Builds the icon cell of a unit grid from the shared IconFace parts and copies those parts into
 * the view's fields, where Refresh finds them. Fields that only the panel fills, such as the skill
 * templates, stay null here, and Refresh passes over them.
 */
namespace Brevane.Game;

public sealed partial class UnitItemView
{
    /// <summary>
    /// The item and gear cells use these sizes too, so a change here resizes all three.
    /// </summary>
    public const float CellWidth = IconFace.Side + 12;
    public const float CellHeight = IconFace.Side + 52;

    /// <summary>The icon cell of a unit grid.</summary>
    [Resource(ItemViewPanel.UnitItemPath)]
    static Node BuildCell()
    {
        var view = new UnitItemView();
        var face = new IconFace.Parts();
        var cell = new Node("UnitItem").Sized(CellWidth, CellHeight).Holding(
            IconFace.Build(face,
                Tag("編成中", Theme.Accent).Top(46).Hidden().As(out view.party_mark)).Top(),
            IconFace.StatusLine(out var name, out var value));
        IconFace.Selectable(cell);
        (view.image, view.rarityFrame, view.rarity, view.attribute, view.weapon_type, view.rarityTextImage, view.unit_lv) =
            (face.Picture, face.Frame, face.Awake, face.Attribute, face.WeaponType, face.RarityLetters, face.Level);
        (view.statusName, view.total, view.toggle) = (name, value, cell.Get<Toggle>());
        return cell.With(view);
    }
}
