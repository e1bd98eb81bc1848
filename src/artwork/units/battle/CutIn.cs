/*
 * Builds a 1.5 second skeleton animation that announces a unit's limit skill. Build paints band,
 * streaks, figure, name and level captions as separate cutouts, then moves them in, lets them
 * drift and takes them out from 1.3 s on. Band and name hang from a tilted bone, while the figure
 * has no such parent and stays upright.
 */
using static System.FormattableString;

namespace Brevane.Artwork;

/// <summary>The full-screen announcement of a limit skill: a slanted band, the unit, and the skill's name and level.</summary>
public static class CutIn
{
    const int TopLevel = 5;
    const double Length = 1.5;
    const double Leaving = Length - 0.2;
    const float Slant = -7;

    static readonly SKRect Band = new(-1100, -270, 1100, 270);

    public static SkeletonData Build(UnitProfile unit)
    {
        var builder = new SkeletonBuilder()
            .Bone("slant")
            .Part("band", Cutout.Paint(Band.Inset(-14), canvas => PaintBand(canvas, unit), 0.4f), parent: "slant")
            .Part("streaks", Cutout.Paint(PaintStreaks, 0.3f), parent: "band")
            .Part("figure", Cutout.Paint(new(-560, -560, 1260, 560), canvas => PaintUnit(canvas, unit), 0.7f))
            .Part("name", Cutout.Paint(canvas => PaintName(canvas, unit)), parent: "slant")
            .Slot("lv", "name");
        // Paints a caption for each level into one slot, under the names 1 to 5, with only the
        // first shown. The slot sits on the name's bone and so travels with it.
        for (var level = 1; level <= TopLevel; level++)
            builder.Attach("lv", $"{level}", Cutout.Paint(canvas => Caption(canvas, unit, $"LIMIT SKILL  Lv.{level}", 40, 46)), shown: level == 1);
        return builder.Animate("cutin", Length, animation => animation
            .Turn("slant", (0, Slant))
            .Stretch("band", (0, 1, 0), (0.16, 1, 1, Ease.Back), (Leaving, 1, 1), (Length, 1, 0, Ease.In))
            .MoveX("streaks", (0, -700), (Length, 700, Ease.Linear))
            .MoveX("figure", (0.04, 1400), (0.26, 40, Ease.Out), (Leaving, -30, Ease.Linear), (Length, -900, Ease.In))
            .FadeBone("figure", (Leaving, 1), (Length, 0, Ease.In))
            .MoveX("name", (0.16, -1100), (0.4, -20, Ease.Out), (Leaving, 20, Ease.Linear), (Length, 500, Ease.In))
            .FadeBone("name", (Leaving, 1), (Length, 0))).Build();
    }

    static void PaintBand(SKCanvas canvas, UnitProfile unit)
    {
        canvas.Within(Shapes.Box(Band), () => Auras.Backdrop(canvas, unit, Band, new(360, 0)));
        canvas.Trim(Invariant($"M{Band.Left},{Band.Top} H{Band.Right} M{Band.Left},{Band.Bottom} H{Band.Right}"), 16);
    }

    static void PaintStreaks(SKCanvas canvas)
    {
        // The fixed seed gives the same streaks at each build.
        var random = new Random(7);
        for (var y = Band.Top + 24; y < Band.Bottom - 16; y += 22)
            canvas.Dash(Invariant($"M{random.Next(-1500, 800)},{y} h{random.Next(400, 900)}"), SKColors.White.Faded(0.55f), random.Next(4, 13));
    }

    static void PaintUnit(SKCanvas canvas, UnitProfile unit)
    {
        var pose = Stances.Portrait(unit.Weapon, Gesture.Reach) with { Lean = -9, Nod = 2, Wind = 18 };
        var face = Figure.FaceIn(pose);
        // The inner shift brings the face to the origin and the outer one puts it at (450, -110),
        // so the face lands there whatever the weapon's pose.
        canvas.At(450, -110, () => canvas.At(-face.X, -face.Y, () => new Figure(unit).Paint(canvas, pose, Expression.Fierce)), 1.55f);
    }

    static void PaintName(SKCanvas canvas, UnitProfile unit)
    {
        var name = unit.Skills.Limit.Name;
        // Shrinks long names to fit: 4 characters stay at 128, while 9 get about 89.
        Caption(canvas, unit, name, 140, Math.Min(128, 800f / name.Length));
    }

    static void Caption(SKCanvas canvas, UnitProfile unit, string text, float y, float size)
    {
        var fill = Ink.Vertical(new(0, y - size / 2, 0, y + size / 2), SKColors.White, SKColors.White, unit.Element.Shine());
        canvas.Letter(text, -860, y, size, fill, unit.Element.Tint().Darker(0.78f), size / 9, SKTextAlign.Left);
    }
}
