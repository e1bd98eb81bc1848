/*
 * Describes three sprites of fixed size, each painted by a callback into the box it is given.
 * Layers run from back to front, with shadows and ribbons first and lettering last. Positions are
 * taken from the box's middle and edges, but the parts have sizes in plain units, so a sprite of
 * another size needs its parts refitted.
 */
namespace Brevane.Artwork;

/// <summary>The small pieces of the quest scene: chapter and party numbers, ranking medals.</summary>
public static class QuestArt
{
    static readonly SKColor[] MedalMetals = [Palette.Gold, Palette.Silver, Palette.Bronze];

    /// <summary>A brass cog with the chapter's number in it and "CASE" across its foot.</summary>
    public static Sprite ChapterNumber(int chapter) => new(150, 150, (canvas, box) =>
    {
        // The centre is raised by 6 to leave room for the plate at the foot.
        var (x, y) = (box.MidX, box.MidY - 6);
        // The same cog, 7 units lower and blurred, goes first so that it shows mainly below as a
        // shadow.
        canvas.Fill(Shapes.Gear(x, y + 4, 66, 12, 0).Moved(0, 3), new Ink(Palette.Ink.Faded(0.6f)).Blurred(4));
        canvas.Outlined(Shapes.Gear(x, y, 66, 12, 0), Ink.Metal(box, Palette.Brass), Palette.BrassDark, 2.5f);
        canvas.Outlined(Shapes.Circle(x, y, 46), Ink.Vertical(box, Palette.NavyLight, Palette.Navy), Palette.BrassLight, 3);
        canvas.Letter($"{chapter}", x, y + 2, 62, Ink.Vertical(box, SKColors.White, Palette.BrassLight, Palette.Brass), Palette.Ink, 3);
        var plate = Shapes.Chamfer(SKRect.Create(x - 48, box.Bottom - 40, 96, 30), 8);
        canvas.Outlined(plate, Ink.Vertical(plate.Bounds, Palette.NavyLight, Palette.Navy), Palette.Brass, 2);
        canvas.Letter("CASE", x, box.Bottom - 25, 20, Palette.BrassLight);
    });

    /// <summary>"PARTY" and the number on a navy plate with a brass rim.</summary>
    public static Sprite PartyNumber(int party) => new(280, 72, (canvas, box) =>
    {
        var plate = Shapes.Chamfer(box.Inset(3), 16);
        canvas.Outlined(plate, Ink.Vertical(box, Palette.NavyLight.Lighter(0.1f), Palette.Navy), Ink.Metal(box, Palette.Brass), 3);
        // Centred 30 to the left of the middle to leave the right end to the number's disc.
        canvas.Letter("PARTY", box.MidX - 30, box.MidY, 34, Palette.BrassLight, Palette.Ink, 2);
        canvas.Outlined(Shapes.Circle(box.Right - 52, box.MidY, 26), Ink.Metal(box, Palette.Amber), Palette.BrassDark, 2);
        canvas.Letter($"{party}", box.Right - 52, box.MidY, 36, SKColors.White, Palette.Ink, 3);
    });

    /// <summary>A star-edged medal for the first three ranks: gold, silver, bronze.</summary>
    public static Sprite Medal(int rank) => new(120, 120, (canvas, box) =>
    {
        // Rank 1 maps to index 0. The clamp gives ranks below 1 gold and ranks past 3 bronze,
        // though the number drawn is the rank as passed.
        var metal = MedalMetals[Math.Clamp(rank - 1, 0, MedalMetals.Length - 1)];
        var (x, y) = (box.MidX, box.MidY + 6);
        // One ribbon is worked out and mirrored by the sign; both come before the star, which
        // covers their lower tips at y - 30.
        foreach (var side in new[] { -1, 1 })
            canvas.Fill(Shapes.Polygon(new(x + side * 8, y - 30), new(x + side * 36, box.Top + 2), new(x + side * 20, box.Top + 2)), Palette.Rose.Darker(0.2f));
        canvas.Fill(Shapes.Star(x, y + 3, 48, 40, 16), new Ink(Palette.Ink.Faded(0.6f)).Blurred(3));
        canvas.Outlined(Shapes.Star(x, y, 48, 40, 16), Ink.Metal(box, metal), metal.Darker(0.5f), 2);
        canvas.Outlined(Shapes.Circle(x, y, 32), Ink.Vertical(box, metal.Lighter(0.5f), metal.Darker(0.2f)), metal.Darker(0.45f), 2);
        canvas.Letter($"{rank}", x, y + 1, 44, SKColors.White, metal.Darker(0.6f), 3);
    });
}
