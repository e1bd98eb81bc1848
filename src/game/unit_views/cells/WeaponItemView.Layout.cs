/*
 * Builds the icon cell of a gear grid from the same IconFace parts as the unit cell, and adds a
 * lock mark, the carrier's face and the place in the click order. These three and the star of the
 * status line start hidden, and Refresh shows them as the record and the view's state require.
 */
namespace Brevane.Game;

public sealed partial class WeaponItemView
{
    const float CarrierSide = 56;

    /// <summary>
    /// The inset leaves room for the stroke: half of its 3.5 width, 1.75, falls outside the oval,
    /// which is less than the 2 of the inset. The ring thus stays within the round clip that
    /// Carrier applies.
    /// </summary>
    static readonly Sprite CarrierRing = new(CarrierSide, CarrierSide, (canvas, box) =>
        canvas.Stroke(Shapes.Oval(box.Inset(2)), Palette.Brass, 3.5f));

    /// <summary>The icon cell of a gear grid.</summary>
    [Resource(ItemViewPanel.WeaponItemPath)]
    static Node BuildCell()
    {
        var view = new WeaponItemView();
        var face = new IconFace.Parts();
        var cell = new Node("WeaponItem").Sized(UnitItemView.CellWidth, UnitItemView.CellHeight).Holding(
            IconFace.Build(face,
                Symbol(Icons.Lock, 34).Colored(Theme.Accent).Left(4, 14).Named("Lock").Hidden().As(out view.lock_flg),
                view.Carrier().Right(2, 14),
                Box(Label("", Theme.RowText).Edged(Palette.Amber.Darker(0.6f)).Stretch().As(out view.selectIndexText)).Named("Order")
                    .On(Skins.Pill).Colored(Theme.Accent).Sized(52).Top(48).Hidden().As(out view.selectIndexSircle)).Top(),
            IconFace.StatusLine(out var name, out var value,
                Symbol(Icons.Star, 26).Colored(Theme.Brass).Named("SkillMark").Hidden().As(out view.skillParent)));
        // Has to precede the Get<Toggle> below, which reads the toggle this call provides.
        IconFace.Selectable(cell);
        (view.image, view.rarityFrame, view.rarity, view.attribute, view.weapon_type, view.rarityTextImage, view.lv) =
            (face.Picture, face.Frame, face.Awake, face.Attribute, face.WeaponType, face.RarityLetters, face.Level);
        (view.statusName, view.total, view.toggle) = (name, value, cell.Get<Toggle>());
        return cell.With(view);
    }

    // The face of the unit that carries the gear, in a ring; hiding the picture hides the ring.
    Node Carrier() => new Node("Carrier").Sized(CarrierSide).With(new RawImage { ClearWhileEmpty = true, KeepsAspect = true })
        .Set<RawImage>(face => party_mark = face).Clipped(CarrierSide / 2).Holding(Art(CarrierRing).Stretch()).Hidden();
}
