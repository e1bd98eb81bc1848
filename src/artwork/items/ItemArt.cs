/*
 * Paints item pictures, either framed by Picture or alone by Bare. Picture lays the ground, then
 * the item with a halo, then the glints, and gets the item itself from Bare. Bare centres and
 * scales the drawing to its box and hands over to Paint, which picks a method by the item's shape.
 * Those methods draw around the origin in a space about 400 units wide, taking colours from the
 * item's tint and, for some shapes, details from its rarity.
 */
namespace Brevane.Artwork;

/// <summary>Paints the items.</summary>
public static partial class ItemArt
{
    const int PictureSize = 192;

    /// <summary>The square picture, which fills an icon's frame.</summary>
    public static Texture Picture(ItemDesign item) => Texture.Paint(PictureSize, PictureSize, canvas =>
    {
        var box = SKRect.Create(PictureSize, PictureSize);
        IconGround.Paint(canvas, box, Palette.Steel.Mix(item.Tint, 0.25f), item.Rarity == Rarity.SSR);
        // The inset leaves 160 of the 192 pixels, so Bare draws at 160 / 400 = 0.4 and a point 190
        // from the middle lands 76 pixels from it.
        new Enamel(canvas).Haloed(Palette.Ink.Faded(0.8f), 3, () => Bare(item).Paint(canvas, box.Inset(16)), 3);
        IconGround.Glints(canvas, box, item.Rarity, item.Tint);
    });

    /// <summary>The item alone, for prices and balances.</summary>
    public static Sprite Bare(ItemDesign item) => new(64, 64, (canvas, box) =>
        canvas.At(box.MidX, box.MidY, () => Paint(new(canvas, 7), item), box.Width / 400));

    /// <summary>
    /// A shape without an arm of its own is painted as a watch and raises no error, so a new
    /// ItemShape needs an arm here.
    /// </summary>
    static void Paint(Enamel pen, ItemDesign item)
    {
        Action<Enamel, ItemDesign> paint = item.Shape switch
        {
            ItemShape.Core => Core,
            ItemShape.Coins => Coins,
            ItemShape.Vial or ItemShape.Flask or ItemShape.Elixir => Potion,
            ItemShape.Hourglass => Hourglass,
            ItemShape.Ticket => Ticket,
            ItemShape.Medal => Medal,
            ItemShape.Star => Star,
            ItemShape.Ingot => Ingots,
            _ => Watch,
        };
        paint(pen, item);
    }

    static void Core(Enamel pen, ItemDesign item)
    {
        pen.Metal(Shapes.Gear(0, 0, 160, 12, 0.6f, 15), Palette.Gold);
        pen.Luminous("M0 -190 L112 -64 V64 L0 190 L-112 64 V-64Z", Palette.Water, item.Tint, () =>
        {
            // The facets between the outer crystal and the inner hexagon are light on the left and
            // dark on the right, as if lit from the left. Their corners repeat those of the two
            // outlines and must move with them.
            pen.Fill("M0 -190 L112 -64 L56 -38 L0 -100Z M112 64 L0 190 V100 L56 38Z", Palette.Dark.Faded(0.35f));
            pen.Fill("M112 -64 V64 L56 38 V-38Z", Palette.Navy.Faded(0.35f));
            pen.Fill("M0 -190 L-112 -64 L-56 -38 L0 -100Z", SKColors.White.Faded(0.75f));
            pen.Fill("M-112 -64 V64 L-56 38 V-38Z", SKColors.White.Faded(0.3f));
            pen.Canvas.Outlined(Shapes.Svg("M0 -100 L56 -38 V38 L0 100 L-56 38 V-38Z"), item.Tint.Lighter(0.3f), SKColors.White, 4);
            pen.Canvas.Sparkle(0, 0, 80, SKColors.White);
        });
    }

    static void Coins(Enamel pen, ItemDesign item)
    {
        foreach (var (x, foot, count) in new[] { (70, 60, 7), (96, 136, 3) })
        {
            // Coins are laid from the foot upwards, so that each covers the one below. With foot
            // 60 and count 7, y runs from 60 to -120 and stops at -150, which gives exactly seven.
            for (var y = foot; y > foot - count * 30; y -= 30)
            {
                pen.Metal(Shapes.Svg("M-84 -14 V10 A84 32 0 0 0 84 10 V-14Z").Moved(x, y), Palette.Amber);
                pen.Metal(Shapes.Oval(x, y - 14, 84, 32), item.Tint);
            }
        }
        // Two circles, set slightly apart, give the front coin its thickness.
        pen.Metal(Shapes.Circle(-52, 46, 126), Palette.Amber);
        pen.Metal(Shapes.Circle(-64, 40, 122), item.Tint);
        pen.Line(Shapes.Circle(-64, 40, 98), Palette.BrassDark, 5);
        pen.Cog(-64, 40, 72, item.Tint.Lighter(0.25f));
    }

    static void Ticket(Enamel pen, ItemDesign item) => pen.At(0, 0, () =>
    {
        var paper = Enamel.Slab(-182, -100, 182, 100, 14).Minus(Shapes.Circle(-182, 0, 26)).Minus(Shapes.Circle(182, 0, 26));
        pen.Metal(paper, item.Rarity == Rarity.R ? Palette.Silver : Palette.Gold, () =>
        {
            if (item.Rarity == Rarity.SSR)
                pen.Fill(paper, Ink.Diagonal(paper.Bounds, Palette.Prism));
        });
        pen.Solid(Enamel.Slab(-142, -76, 142, 76, 12), item.Tint.Darker(0.2f), () =>
        {
            pen.Fill(Shapes.Gear(30, 0, 110, 12, 0.6f), SKColors.White.Faded(0.18f));
            // Six holes, from y = -60 to 60 in steps of 24, mark the tear line between the stub
            // and the body.
            for (var y = -60; y <= 60; y += 24)
                pen.Fill(Shapes.Circle(-84, y, 5), Palette.Ivory);
        });
        pen.Fill(Shapes.Star(-114, 0, 20, 9), Palette.Ivory);
        // An R ticket shows a star; the others letter the enum name itself, so renaming a Rarity
        // member changes the picture.
        if (item.Rarity == Rarity.R)
            pen.Metal(Shapes.Star(30, 4, 66, 30), Palette.BrassLight);
        else
            pen.Canvas.Letter(item.Rarity.ToString(), 30, 0, 100, Palette.Ivory, item.Tint.Darker(0.75f), 8);
    }, angle: -22);

    static void Medal(Enamel pen, ItemDesign item)
    {
        var metal = item.Rarity == Rarity.R ? Palette.Silver : Palette.Gold;
        pen.Pair(() => pen.Solid("M-40 -60 L40 -184 H126 L40 -40Z", item.Tint, () => pen.Line("M84 -186 L0 -50", Palette.Ivory, 18)));
        // Rarity changes the medal three ways: R is a silver gear, SR a gold gear, and SSR an
        // eight-pointed gold star. The emblem below follows the same split, with its last arm
        // serving SSR.
        pen.Metal(item.Rarity == Rarity.SSR ? Shapes.Star(0, 46, 148, 104, 8) : Shapes.Gear(0, 46, 136, 16), metal);
        pen.Solid(Shapes.Circle(0, 46, 90), item.Tint.Darker(0.15f));
        pen.At(0, 46, () => pen.Metal(item.Rarity switch
        {
            Rarity.R => Glyphs.Of(Element.None),
            Rarity.SR => Shapes.Star(0, 0, 46, 21),
            _ => Glyphs.Of(WeaponKind.Sword),
        }, metal.Lighter(0.3f)), 1.6f);
    }

    static void Star(Enamel pen, ItemDesign item)
    {
        // The gold star behind is turned by 36 degrees, half the 72 between points, so its points
        // show in the gaps of the front one.
        if (item.Rarity == Rarity.SSR)
            pen.Metal(Shapes.Star(0, 10, 160, 90, 5, 36), Palette.Gold);
        pen.Luminous(Shapes.Star(0, 10, 188, 90), item.Tint, item.Tint.Lighter(0.5f), () => pen.Around(0, 10, 5, () =>
        {
            // The triangle shades one side of a point. Its corner (53, -73) is the star's inner
            // corner: radius 90 at 36 degrees gives 52.9 across and 72.8 up. New radii need new
            // numbers here.
            pen.Fill("M0 0 V-188 L53 -73Z", item.Tint.Mix(Palette.Fire, 0.5f).Darker(0.2f).Faded(0.5f));
            pen.Line("M0 0 V-176", SKColors.White.Faded(0.7f), 4);
        }));
        pen.Core(0, 10, 52, Palette.BrassLight, Palette.Water, Palette.Crystal);
    }

    static void Ingots(Enamel pen, ItemDesign item)
    {
        // The lower bar comes first so that the upper one rests on it.
        foreach (var (x, y) in new[] { (-26, 66), (22, -34) })
        {
            pen.At(x, y, () =>
            {
                pen.Metal("M-136 -10 L-70 32 L-76 100 L-160 46Z", item.Tint.Darker(0.2f));
                pen.Metal("M-70 32 L134 -44 L160 12 L-76 100Z", item.Tint);
                pen.Metal("M-136 -10 L66 -82 L134 -44 L-70 32Z", item.Tint.Lighter(0.35f));
                // The gear is widened to 1.2 and flattened to 0.6 so that it seems to lie on the
                // top face.
                pen.Fill(Shapes.Gear(0, 0, 36, 8, 0.4f).Transformed(SKMatrix.CreateScaleTranslation(1.2f, 0.6f, 0, -26)),
                    item.Tint.Darker(0.35f));
            });
        }
    }

    static void Watch(Enamel pen, ItemDesign item) => pen.At(0, 0, () =>
    {
        pen.Rod("M0 -166 C90 -210 190 -110 156 30", item.Tint, 9);
        pen.Rod(Shapes.Circle(0, -150, 30), item.Tint, 12);
        pen.Metal(Enamel.Slab(-24, -138, 24, -96, 8), item.Tint);
        pen.Dial(0, 36, 144, item.Tint, Palette.Ivory);
        pen.Cog(0, 92, 26, item.Tint);
    }, angle: -14);
}
