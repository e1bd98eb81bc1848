/*
 * Draws the header's bar, crest and slot, and takes its three symbols from the item pictures. The
 * surfaces are sprites made with a paint method that works from the box it receives, so they suit
 * different sizes; the bleed leaves room for what is painted beyond that box. All fields are
 * filled when the class is first used.
 */
namespace Brevane.Artwork;

/// <summary>The surfaces of the header across the top of the menu scenes.</summary>
public static class HeaderArt
{
    public static readonly Sprite Bar = Sprite.Fitting(PaintBar, bleed: 16);
    public static readonly Sprite Crest = Sprite.Fitting(PaintCrest, bleed: 8);

    /// <summary>A sunken slot for one of the player's figures.</summary>
    public static readonly Sprite Slot = Sprite.Fitting(PaintSlot, bleed: 2);

    /// <summary>
    /// The ids must exist in ItemRoster, because the ! merely silences the null warning. An
    /// exception in any of these initializers would make the whole class unusable.
    /// </summary>
    public static readonly Sprite Ap = ItemArt.Bare(ItemRoster.Find(ItemRoster.HalfApPotion)!);
    public static readonly Sprite Gold = ItemArt.Bare(ItemRoster.Find(ItemRoster.Gold)!);
    public static readonly Sprite Core = ItemArt.Bare(ItemRoster.Find(ItemRoster.Core)!);

    static void PaintBar(SKCanvas canvas, SKRect box)
    {
        // The shadow hangs 14 units below the box, within the bleed of 16.
        var shadow = box with { Top = box.Bottom, Bottom = box.Bottom + 14 };
        canvas.Fill(shadow, Ink.Vertical(shadow, Palette.Ink.Faded(0.5f), Palette.Ink.Faded(0)));
        var top = Palette.NavyLight.Mix(Palette.Steel, 0.2f);
        canvas.Fill(box, Ink.Vertical(box, top, Palette.NavyLight.Darker(0.2f), Palette.Navy.Faded(0.96f)));
        canvas.Within(Shapes.Box(box), () =>
        {
            // Even cogs sit on the lower edge and odd ones on the upper, so the clip leaves half
            // of each. A bar 400 wide gets three, at 40, 190 and 340.
            for (var cog = 0; cog * 150 < box.Width; cog++)
            {
                var isLow = cog % 2 == 0;
                var gear = Shapes.Gear(cog * 150 + 40, isLow ? box.Bottom : box.Top, isLow ? 84 : 70, 14, 0.6f, cog * 11);
                canvas.Fill(gear, Palette.Steel.Faded(0.13f));
            }
        });
        // Comes after the cogs to cover their cut edges at the bottom.
        var edge = box with { Top = box.Bottom - 4 };
        canvas.Fill(edge, Ink.Horizontal(box, Palette.Brass, Palette.BrassLight, Palette.BrassDark, Palette.BrassLight, Palette.Brass));
        canvas.Fill(SKRect.Create(box.Left, edge.Top - 4, box.Width, 1), Palette.Brass.Faded(0.35f));
    }

    static void PaintCrest(SKCanvas canvas, SKRect box)
    {
        // The height alone sets the size: a box 80 high gives a cog of radius 40 and a face of
        // radius 30.4.
        var radius = box.Height / 2;
        canvas.Fill(Shapes.Circle(box.MidX, box.MidY + 3, radius), new Ink(Palette.Ink.Faded(0.6f)).Blurred(2));
        canvas.Outlined(Shapes.Gear(box.MidX, box.MidY, radius, 18), Ink.Metal(box, Palette.Brass), Palette.BrassDark.Darker(0.4f), 1.5f);
        var face = Shapes.Circle(box.MidX, box.MidY, radius * 0.76f);
        canvas.Outlined(face, Ink.Vertical(box, Palette.Water, Palette.NavyLight, Palette.Ink), Palette.BrassLight, 2);
    }

    /// <summary>
    /// Half the height as corner radius rounds the ends fully. Dark at the top and a brighter rim
    /// below make it look sunken.
    /// </summary>
    static void PaintSlot(SKCanvas canvas, SKRect box) => canvas.Outlined(
        Shapes.Box(box, box.Height / 2),
        Ink.Vertical(box, Palette.Ink.Faded(0.92f), Palette.Ink.Faded(0.6f)),
        Ink.Vertical(box, Palette.BrassDark, Palette.Brass),
        2);
}
