/*
 * Builds the node tree of one support slot and gives the slot component its references to the
 * parts that Init later fills. The component is made first, because the tree's callbacks, out
 * arguments and tap handler all write to it or point at it. The attribute id is fixed here and
 * decides the icon, the caption and which entries the slot accepts.
 */
namespace Brevane.Game;

public sealed partial class SupportCharacterSelectPanel
{
    public const float Width = 236;
    public const float Height = 560;

    /// <param name="attributeId">"1" to "6", or "9" for the slot that takes any attribute.</param>
    public static Node Build(string attributeId)
    {
        var slot = new SupportCharacterSelectPanel { _constAttributeID = attributeId };
        // The free slot's "9" is caught before the cast to Element; "3", for instance, becomes the
        // caption of element 3 followed by 属性.
        var caption = attributeId == SupportCharacterView.FreeSlot ? "フリー" : ((Element)Numbers.Int(attributeId)).Caption() + "属性";
        return Box(
            Row(8, Symbol(CommonSprites.Attribute(attributeId), 44), Label(caption, Theme.Subheading)).Named("Slot").Top(14),
            new Node("Picture").Stretch(8, 70, 8, 120).With(new RawImage { ClearWhileEmpty = true, KeepsAspect = true }).Set<RawImage>(picture => slot._charaImage = picture),
            Column(8, Symbol(Icons.Plus, 80).Colored(Theme.Muted.WithAlpha(0.6f)), Caption("未設定")).Named("Empty").As(out slot._emptyMark),
            Art().Named("Rarity").TopLeft(14, 78).Hidden().Set<Image>(image => slot._rarityImage = image),
            Band(Column(2,
                    Row(8, Caption("Lv"), Label("", Theme.RowText).Named("Level").As(out slot._levelText)),
                    Row(12, Caption("HP"), Label("", Theme.Note).As(out slot._hpText), Caption("ATK"), Label("", Theme.Note).As(out slot._atkText))))
                .Named("Parameter").Sized(Width - 8, 110).Bottom(6).As(out slot._parameterPanel))
            .Named($"Support{attributeId}").On(Skins.Card).Sized(Width, Height).Tappable(slot.OnTapPanel).With(slot);
    }
}
