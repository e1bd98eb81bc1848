/*
 * Composes the menu's pictures from units, items, monsters and scenery. Most of the quest pictures
 * go through Stage, which clips to the box, paints rays, cogs and glints, and then runs the
 * subject's painting on top; Hoard and Feature are arrangements built on it. Sprites are kept in
 * fields, or by tint in Medallions, while the event and boss banners are painted as textures of a
 * fixed size on request. Bust and Item turn ids into pictures, so the ids used here must exist in
 * their rosters.
 */
using System.Collections.Concurrent;

namespace Brevane.Artwork;

/// <summary>The pictures of the global menu and of its quest chooser.</summary>
public static class MenuArt
{
    const float Cut = 14;
    const int BannerWidth = 512;
    const int BannerHeight = 256;

    /// <summary>
    /// One medallion per tint. Concurrent first calls may each build a sprite, but GetOrAdd stores
    /// one and returns that one to all of them.
    /// </summary>
    static readonly ConcurrentDictionary<SKColor, Sprite> Medallions = [];

    /// <summary>A brass edge to lay over a picture.</summary>
    public static readonly Sprite Rim = Sprite.Fitting(PaintRim, bleed: 4);

    public static readonly Sprite Quest = Feature(Palette.Water, "1110010", Expression.Usual);
    public static readonly Sprite Gacha = Feature(Palette.Dark, "1550010", Expression.Smile);

    public static readonly Sprite StoryQuests = Sprite.Fitting((canvas, box) => canvas.Within(Shapes.Box(box), () =>
    {
        Backdrops.Paint(canvas, Scenery.Meadow, box);
        Drifters.Ship.Paint(canvas, SKRect.Create(box.Width * 0.06f, box.Height * 0.03f, 264, 184));
        Bust(canvas, "1220010", new(box.Width * 0.78f, box.Height * 0.5f), 150, Expression.Smile);
        // Larger, lower and painted second, so this unit appears nearer than the one on the right.
        Bust(canvas, "1420010", new(box.Width * 0.34f, box.Height * 0.6f), 190);
    }));

    public static readonly Sprite CharacterQuests = Sprite.Fitting((canvas, box) => Stage(canvas, box, Palette.Rose, new(box.MidX, box.MidY), () =>
    {
        Bust(canvas, "1340010", new(box.Width * 0.19f, box.Height * 0.6f), 124, Expression.Smile);
        Bust(canvas, "1520010", new(box.Width * 0.81f, box.Height * 0.6f), 124);
        Bust(canvas, "1540010", new(box.MidX, box.Height * 0.64f), 132);
    }));

    public static readonly Sprite MaterialQuests = Sprite.Fitting((canvas, box) =>
        Hoard(canvas, box, Palette.Wind, ItemRoster.GoldIngot, ItemRoster.Gold, ItemRoster.GreatLimitStar));

    /// <summary>
    /// Each call paints another texture, and this class keeps none of them, unlike the sprites
    /// above.
    /// </summary>
    public static Texture EventQuests() =>
        Banner((canvas, box) => Hoard(canvas, box, Palette.Amber, ItemRoster.SrTicket, ItemRoster.Core, ItemRoster.EventMedal));

    /// <summary>
    /// The flag changes the tint, and through it the glints that Stage seeds from the tint; the
    /// dragon and the medal stay the same.
    /// </summary>
    public static Texture BossQuests(bool isRaging) => Banner((canvas, box) =>
        Stage(canvas, box, isRaging ? Palette.Fire : Palette.Dark, new(box.MidX, box.MidY), () =>
        {
            // All is ordered by family and then by element, so this is the dragon of the first
            // element in Heraldry.Elements. Its texture comes from the cache in MonsterPictures
            // and is shared, so it must not be disposed here.
            var dragon = MonsterPictures.Figure(MonsterRoster.All.First(monster => monster.Family == MonsterFamily.Dragon));
            // The square reaches down to 364 on a banner 256 high, so the clip cuts off the lower
            // part of the dragon.
            canvas.DrawImage(dragon.Image, SKRect.Create(-10, -36, 400, 400), new SKSamplingOptions(SKCubicResampler.Mitchell));
            Item(canvas, ItemRoster.BossMedal, box.Width * 0.85f, box.Height * 0.56f, 150);
        }));

    /// <summary>An enamel disc in a brass cog, behind an entry's symbol.</summary>
    public static Sprite Medallion(SKColor tint) => Medallions.GetOrAdd(tint, _ => Sprite.Fitting((canvas, box) =>
    {
        var radius = box.Height / 2;
        var disc = Shapes.Circle(box.MidX, box.MidY, radius * 0.76f);
        // The glow passes the box: at a height of 100 the radius is 50 and the glow 67.5, which is
        // 17.5 beyond the edge and within the bleed of 20.
        canvas.Glow(box.MidX, box.MidY, radius * 1.35f, tint.Faded(0.55f));
        canvas.Outlined(Shapes.Gear(box.MidX, box.MidY, radius, 16), Ink.Metal(box, Palette.Brass), Palette.BrassDark.Darker(0.4f), 1.5f);
        canvas.Outlined(disc, Ink.Vertical(box, tint.Lighter(0.25f), tint.Darker(0.15f), tint.Darker(0.65f)), Palette.BrassDark.Darker(0.5f), 2);
        // Ends at 0.95 of the radius, just above the middle, so the shine stays on the upper half
        // of the disc.
        var gloss = Shapes.Oval(box.MidX, box.Top + radius * 0.4f, radius * 0.8f, radius * 0.55f);
        canvas.Within(disc, () => canvas.Fill(gloss, SKColors.White.Faded(0.16f)));
    }, bleed: 20));

    static Sprite Feature(SKColor tint, string unitId, Expression expression) => Sprite.Fitting((canvas, box) =>
    {
        var face = new SKPoint(box.Width * 0.72f, box.Height * 0.52f);
        canvas.Within(Shapes.Chamfer(box.Inset(2), Cut), () =>
        {
            Stage(canvas, box, tint, face, () => Bust(canvas, unitId, face, 150, expression));
            // Darkens the lower left, away from the face, and fades out towards the top.
            canvas.Fill(box, Ink.Linear(new(0, box.Bottom), new(box.Width * 0.4f, box.Top), [Palette.Ink.Faded(0.8f), Palette.Ink.Faded(0)]));
        });
        // Stays outside the clip, since the rim's outer stroke reaches 1.5 units past the box. The
        // rim also hides the clipped edge of the picture.
        PaintRim(canvas, box);
    }, bleed: 4);

    static Texture Banner(Painter paint) =>
        Texture.Paint(BannerWidth, BannerHeight, canvas => paint(canvas, SKRect.Create(BannerWidth, BannerHeight)));

    /// <summary>
    /// The middle item is the last argument because it is painted last. On a banner 512 wide it
    /// spans 151 to 361 and covers about 31 units of each neighbour.
    /// </summary>
    static void Hoard(SKCanvas canvas, SKRect box, SKColor tint, string left, string right, string middle) =>
        Stage(canvas, box, tint, new(box.MidX, box.MidY), () =>
        {
            Item(canvas, left, box.Width * 0.2f, box.Height * 0.56f, 160);
            Item(canvas, right, box.Width * 0.8f, box.Height * 0.56f, 160);
            Item(canvas, middle, box.MidX, box.MidY, 210);
        });

    /// <summary>Rays, cogs and glints around a point, with the subject in front.</summary>
    static void Stage(SKCanvas canvas, SKRect box, SKColor tint, SKPoint focus, Action subject) => canvas.Within(Shapes.Box(box), () =>
    {
        // The longer side exceeds the distance from either focus used here, the centre or
        // Feature's face, to the farthest corner, so the rays fill the box.
        var reach = Math.Max(box.Width, box.Height);
        canvas.Fill(box, Ink.Radial(focus, reach * 0.8f, tint.Lighter(0.65f), tint, tint.Darker(0.7f)));
        // Gives 18 rays of 9 degrees with gaps of 11 between them.
        for (var angle = 0; angle < 360; angle += 20)
        {
            var ray = Shapes.Polygon(focus, Shapes.Polar(focus.X, focus.Y, reach, angle), Shapes.Polar(focus.X, focus.Y, reach, angle + 9));
            canvas.Fill(ray, SKColors.White.Faded(0.09f));
        }
        canvas.Fill(Shapes.Gear(box.Left + 24, box.Top + 12, 92, 12, 0.55f), SKColors.White.Faded(0.14f));
        canvas.Fill(Shapes.Gear(box.Right - 12, box.Bottom, 120, 14, 0.55f), Palette.Ink.Faded(0.2f));
        // Seeding from the tint repeats the same glints on every repaint. Adding or reordering
        // calls on dice changes the pictures.
        var dice = new Random((int)(uint)tint);
        for (var glint = 0; glint < 8; glint++)
        {
            // One glint falls in each eighth of the width, so they cannot all bunch together. In a
            // box 256 high, y stays between 12 and about 68.
            var (x, y) = (box.Width * (glint + dice.NextSingle()) / 8, box.Height * dice.NextSingle() * 0.22f + 12);
            canvas.Sparkle(x, y, dice.Next(5, 13), Palette.Ivory);
        }
        subject();
    });

    static void Bust(SKCanvas canvas, string unitId, SKPoint face, float headWidth, Expression expression = Expression.Usual) =>
        UnitArt.PaintBust(canvas, UnitRoster.Get(unitId), face, headWidth, expression, isArmed: false);

    /// <summary>
    /// The point is the centre of the item, and size is the side of its square.
    /// </summary>
    static void Item(SKCanvas canvas, string itemId, float x, float y, float size) =>
        ItemArt.Bare(ItemRoster.Find(itemId)!).Paint(canvas, SKRect.Create(x - size / 2, y - size / 2, size, size));

    static void PaintRim(SKCanvas canvas, SKRect box)
    {
        var outline = Shapes.Chamfer(box.Inset(3), Cut);
        // The dark stroke is 4 units wider than the brass one above it, which leaves a dark line
        // of 2 on either side.
        canvas.Stroke(outline, Palette.Ink.Faded(0.8f), 9);
        canvas.Stroke(outline, Ink.Diagonal(box, Palette.BrassLight, Palette.Brass, Palette.BrassDark, Palette.BrassLight), 5);
    }
}
