/*
 * Paints the two glass items, the potions and the hourglass, for ItemArt.Paint. Both lay a glass
 * outline first, with the contents and highlights painted inside it, and then add the solid
 * fittings over its edges. The whole drawing sits in one pen.At, which tilts it by 12 degrees.
 */
namespace Brevane.Artwork;

public static partial class ItemArt
{
    static readonly SKColor Glass = new(0xFFCFE8F5);

    static void Potion(Enamel pen, ItemDesign item) => pen.At(0, 0, () =>
    {
        // The second value repeats the y at which the outline starts, and places the stopper and
        // collar. For the vial, -90 puts the stopper from -144 to -90 and the collar from -102 to
        // -74. Change both numbers together.
        var (half, neck) = item.Shape switch
        {
            ItemShape.Vial => ("M0 -90 H34 V-56 Q58 -46 58 -20 V110 Q58 150 0 150Z", -90),
            ItemShape.Flask => ("M0 -120 H34 V-44 L124 120 Q138 166 90 168 H0Z", -120),
            _ => ("M0 -120 H34 V-76 C170 -50 170 176 0 176Z", -120),
        };
        if (item.Shape == ItemShape.Elixir)
            pen.Pair(() => pen.Metal("M90 -20 C110 -70 150 -90 190 -96 C186 -60 176 -44 160 -34 L178 -30 C170 0 150 16 120 24Z",
                Palette.Gold));
        var bottle = Contour.Symmetric(half);
        pen.Flat(bottle, Glass, () =>
        {
            // The liquid has a wavy top and overshoots the sides and bottom, leaving the shape to
            // trim it. The glass colour stays visible above it.
            pen.Fill("M-160 -4 Q-60 -36 0 -16 T160 -40 V190 H-160Z",
                Ink.Radial(new(10, 130), 190, item.Tint.Lighter(0.65f), item.Tint, item.Tint.Darker(0.35f)));
            pen.Line(bottle, Glass.Faded(0.75f), 22);
            foreach (var (x, y, radius) in new[] { (24, 14, 9), (-14, 120, 7), (34, 112, 11) })
                pen.Line(Shapes.Circle(x, y, radius), SKColors.White.Faded(0.8f), 4);
            pen.Line(item.Shape switch
            {
                ItemShape.Vial => "M-34 -20 V70",
                ItemShape.Flask => "M-28 -10 L-76 84",
                _ => "M-54 -34 Q-100 0 -98 60",
            }, SKColors.White.Faded(0.85f), 12);
        });
        pen.Solid(Enamel.Slab(-28, neck - 54, 28, neck, 10), new(0xFFC08A56));
        pen.Metal(Enamel.Slab(-48, neck - 12, 48, neck + 16, 10), item.Rarity.Tint());
        pen.Canvas.Letter("AP", 0, 66, item.Shape == ItemShape.Vial ? 62 : 84, Palette.Ivory, item.Tint.Darker(0.65f), 7);
    }, angle: 12);

    static void Hourglass(Enamel pen, ItemDesign item) => pen.At(0, 0, () =>
    {
        pen.Pair(() => pen.Plume(Element.Wind, 96, 50, 1.15f, 22));
        pen.Flat(Contour.Symmetric("M0 -140 H78 C90 -60 40 -36 14 0 C40 36 90 60 78 140 H0Z"), Glass, () =>
        {
            // One path makes the upper sand, a stream 10 wide through the waist and the heap
            // below.
            pen.Fill("M-90 -76 Q0 -56 90 -76 V-10 H5 V70 Q40 90 90 110 V150 H-90 V110 Q-40 90 -5 70 V-10 H-90Z",
                Ink.Vertical(new(0, -76, 0, 150), item.Tint, Palette.Light, item.Tint));
            pen.Line("M-58 -120 Q-58 -70 -34 -48 M-40 56 Q-58 76 -60 100", SKColors.White, 9);
        });
        // The posts end at y = -140 and 140, inside the plates painted next, which hide their
        // ends.
        pen.Pair(() => pen.Rod("M98 -140 V140", Palette.Gold, 13));
        pen.Metal(Enamel.Slab(-122, -170, 122, -134, 14), Palette.Gold);
        pen.Metal(Enamel.Slab(-122, 134, 122, 170, 14), Palette.Gold);
    }, 0.95f, 12);
}
