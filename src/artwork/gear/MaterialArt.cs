/*
 * Draws materials from fixed coordinates about the origin, which GearPictures.Fit scales to its
 * box. Paint picks the metal from the rarity and wraps it in Finish, which it passes to the book,
 * the wheels and the key so that their fittings share one look; the crystals choose their own
 * metals. Parts are painted from back to front, so the order of the calls decides what covers
 * what.
 */
namespace Brevane.Artwork;

/// <summary>Paints the four kinds of material, within 200 units of the origin.</summary>
static class MaterialArt
{
    public static void Paint(SKCanvas canvas, GearDesign gear)
    {
        var pen = new Enamel(canvas, 6);
        var metal = gear.Rarity == Rarity.SSR ? new SKColor(0xFFE6DCFF) : gear.Rarity.Tint();
        // SSR lays a faded prism gradient over a pale base colour, fitted to each shape's own
        // bounds, so every fitting shows the whole run of colours.
        void Finish(Contour shape) => pen.Metal(shape, metal, () =>
        {
            if (gear.Rarity == Rarity.SSR)
                pen.Fill(shape, Ink.Diagonal(shape.Path.Bounds, Palette.Prism).Faded(0.8f));
        });

        switch (gear.Kind)
        {
            case WeaponKind.SkillMaterial:
                pen.At(0, 0, () => Book(pen, gear.Rarity, Finish), angle: -10);
                break;
            case WeaponKind.LevelMaterial:
                Wheels(pen, metal, Finish);
                break;
            case WeaponKind.GearAwakeMaterial:
                pen.At(0, 0, () => Key(pen, Finish), angle: 32);
                break;
            default:
                Crystals(pen, gear.Element, gear.Rarity);
                break;
        }
    }

    static void Book(Enamel pen, Rarity rarity, Action<Contour> finish)
    {
        // One cover colour for each rarity from N upward, in the enum's order.
        var cover = new[] { new SKColor(0xFF5E8A58), new(0xFF3868B8), new(0xFFB8343C), new(0xFF50329A) }[rarity - Rarity.N];
        pen.Solid(Enamel.Slab(-112, -124, 134, 162, 14), cover.Darker(0.3f));
        pen.Flat(Enamel.Slab(-108, -132, 124, 150, 8), Palette.Ivory, () => pen.Line("M116 -130 V142 H-108", Palette.Brass, 3));
        // The ribbon starts at 130, just above the front cover's lower edge at 132, so the cover
        // painted next hides its top end.
        pen.Solid("M30 130 V184 L50 168 L70 184 V130Z", Palette.Rose);
        pen.Solid(Enamel.Slab(-128, -156, 108, 132, 14), cover, () => pen.Line(Enamel.Slab(-76, -132, 86, 108), Palette.Brass, 4));
        finish(Enamel.Slab(-134, -160, -96, 136, 12));
        finish("M52 -160 H112 V-100 Q92 -140 52 -160Z");
        finish("M52 136 H112 V76 Q92 116 52 136Z");
        finish(Shapes.Gear(6, -12, 68, 10));
        pen.Gem(6, -12, 34, cover.Lighter(0.2f), Palette.Crystal);
    }

    static void Wheels(Enamel pen, SKColor metal, Action<Contour> finish)
    {
        // The small cogs come first because the large wheel overlaps them: the first lies about
        // 173 units from its centre, less than their radii of 150 and 70 together.
        pen.Cog(108, 104, 70, metal.Darker(0.12f), 8, 10);
        pen.Cog(124, -104, 46, metal.Darker(0.12f), 7);
        // Five holes, 72 degrees apart, reach from 76 - 24 = 52 to 76 + 24 = 100 units from the
        // centre. That leaves them clear of the hub at 42 and the ring line at 109, so a change to
        // one radius needs the others checked.
        var windows = Enumerable.Range(0, 5).Select(i => Shapes.Polar(-24, -8, 76, 72 * i)).Select(at => Shapes.Circle(at.X, at.Y, 24));
        finish(windows.Aggregate(Shapes.Gear(-24, -8, 150, 12), Shapes.Minus));
        pen.Line(Shapes.Circle(-24, -8, 109), metal.Darker(0.5f), 4);
        finish(Shapes.Circle(-24, -8, 42));
        pen.Gem(-24, -8, 25, Palette.Water, Palette.Crystal);
    }

    static void Key(Enamel pen, Action<Contour> finish)
    {
        finish("M-18 -20 H18 V104 H62 V130 H44 V146 H62 V174 H-18Z");
        // Only the right half is written out, and the left mirrors it about x = 0; the two
        // cut-outs must therefore stay at equal distances, 86 either side.
        var bow = Contour.Symmetric("M0 -160 L22 -122 C60 -178 146 -154 146 -84 C146 -14 60 0 24 -40 L0 -20Z");
        finish(bow.Minus(Shapes.Gear(-86, -84, 36, 8)).Minus(Shapes.Gear(86, -84, 36, 8)));
        // This collar spans -22 to 4 and covers the joint at -20, where the shaft meets the bow.
        finish(Enamel.Slab(-32, -22, 32, 4, 10));
        finish(Enamel.Slab(-27, 62, 27, 80, 8));
        pen.Gem(0, -80, 30, Palette.Rose, Palette.Ivory);
    }

    static void Crystals(Enamel pen, Element element, Rarity rarity)
    {
        var (tint, shine) = (element.Tint(), element.Shine());
        // R is a plain pair of leaning crystals and returns before the band and the emblem are
        // painted.
        if (rarity == Rarity.R)
        {
            pen.Crystal(52, 120, 64, 130, 40, tint, shine);
            pen.Crystal(10, 134, 130, 280, -12, tint, shine);
            return;
        }
        // The gold gear and the widest pair go behind everything else, so they must come before
        // the inner pair and the middle crystal.
        if (rarity == Rarity.SSR)
        {
            pen.Metal(Shapes.Gear(0, -10, 168, 16, 0.72f), Palette.Gold);
            pen.Pair(() => pen.Crystal(40, 126, 64, 150, 62, tint, shine));
        }
        pen.Pair(() => pen.Crystal(26, 130, 86, 210, 28, tint, shine));
        pen.Crystal(0, 134, 124, 310, 0, tint, shine);
        // The band, from 96 to 168, covers the crystals' feet at 126 to 134 and carries the
        // emblem, centred at 132.
        pen.Metal(Contour.Symmetric("M0 112 H70 L92 96 L84 150 L0 168Z"), rarity == Rarity.SSR ? Palette.Gold : Palette.Silver);
        Emblems.Attribute(element).Paint(pen.Canvas, SKRect.Create(-44, 88, 88, 88));
    }
}
