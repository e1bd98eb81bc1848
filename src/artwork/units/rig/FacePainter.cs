/*
 * Draws a face in two passes with hair between them: Figure.PaintHead calls PaintSkin, paints the
 * fringe, then calls PaintBrows. PaintSkin works from back to front, from the ears to the mouth.
 * Eyes and brows are drawn around an eye's own middle, and AtEachEye places and mirrors them. The
 * expression can override the look's lids, brows and mouth, while Usual keeps them. Heights grow
 * downwards, so a lid at -47 is higher than one at -19.
 */
using static System.FormattableString;

namespace Brevane.Artwork;

/// <summary>Paints a face turned a little to the left, about 260 wide, with the origin above the bridge of the nose.</summary>
sealed class FacePainter(SKCanvas canvas, Look look, Expression expression, bool isBoy)
{
    const string Outline =
        "M-128,-60 C-132,-10 -130,30 -124,60 C-116,104 -66,128 -26,141 Q-16,144 -6,142 C40,134 102,112 121,62 C132,30 134,-20 130,-60"
        + " C120,-180 -120,-180 -128,-60Z";

    static readonly SKColor Blush = new(0xFFFF7C86);
    static readonly SKColor Lips = new(0xFF8E3440);

    readonly SKColor lash = look.Hair.Line().Mix(new SKColor(0xFF24101E), 0.65f);

    /// <summary>
    /// Stern moods replace the lids and brows but never open the eye wider than -36: Bright's -47
    /// becomes -36, while Drowsy keeps its -19.
    /// </summary>
    readonly Gaze gaze = expression is Expression.Serious or Expression.Fierce
        ? new(-1, Math.Max(look.Face.Gaze.Middle, -36), -20, 13)
        : look.Face.Gaze;

    /// <param name="fringe">Paints the hair that hangs over the forehead, to take its shadow from.</param>
    public void PaintSkin(Action fringe)
    {
        // The ears go first, so that the face covers their inner parts. The axis at 3 puts them at
        // -123 and 129.
        canvas.BothSides(() => canvas.Cel(Shapes.Oval(126, 48, 17, 26), look.Skin, 8), axis: 3);
        var outline = Shapes.Svg(Outline);
        canvas.Contour(outline, look.Skin);
        canvas.Shaded(outline, look.Skin, new(6, 0), () =>
        {
            // This runs as the detail of Shaded, so the shadow and the blurred cheeks are clipped
            // to the face.
            canvas.Silhouette(fringe, look.Skin.Shade().Mix(Blush, 0.12f).Lighter(0.2f));
            PaintCheek(-86);
            PaintCheek(66);
        });
        AtEachEye(expression is Expression.Smile or Expression.Asleep ? _ => PaintShutEye() : PaintEye);
        canvas.Dash("M-21,72 Q-25,78 -20,82", look.Skin.Shade().Shade(), 3.6f);
        canvas.At(-15, 105, PaintMouth);
    }

    /// <summary>Brows show through the fringe, so they are painted after it.</summary>
    public void PaintBrows() => AtEachEye(_ =>
    {
        // A positive tilt lowers the inner end and lifts the outer one: 13 gives heights of -45
        // and -63.5, a frown. Invariant keeps the decimal point, since a decimal comma would read
        // as a separator in the path.
        var tilt = expression == Expression.Asleep ? -8 : gaze.BrowTilt;
        canvas.Dash(Invariant($"M-28,{-58 + tilt} Q4,{-70 + tilt * 0.5f} 38,{-57 - tilt * 0.5f}"), look.Hair.Line().Faded(0.72f), isBoy ? 8 : 5);
    });

    void AtEachEye(Action<int> paint)
    {
        // An eye is drawn with its outer corner at x 43. Side -1 flips the left one, which then
        // spans about -112 to -42, against 12 to 92 for the wider right one.
        foreach (var (x, side, width) in new[] { (-73, -1, 0.9f), (48, 1, 1.02f) })
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, 42);
            canvas.Scale(side * width, isBoy ? 0.88f : 1);
            paint(side);
        }
    }

    void PaintCheek(float x)
    {
        canvas.Fill(Shapes.Oval(x, 89, 27, 13), new Ink(Blush.Faded(isBoy ? 0.25f : 0.5f)).Blurred(8));
        if (!isBoy)
            canvas.At(x, 90, () => canvas.Dash("M-9,-5 l-5,11 M2,-5 l-5,11 M13,-5 l-5,11", Blush.Faded(0.8f), 2.4f));
    }

    void PaintEye(int side)
    {
        var lid = Invariant($"M-35,{gaze.Inner} C-22,{gaze.Middle} 24,{gaze.Middle - 2} 43,{gaze.Outer}");
        var white = Shapes.Svg(lid + " C44,14 36,30 22,35 Q0,39 -20,34 C-30,24 -35,8 -35,-2Z");
        canvas.Fill(white, SKColors.White);
        canvas.Within(white, () =>
        {
            canvas.Stroke(Shapes.Svg(lid), 0xFFC9C4E4, 28);
            using var restore = new SKAutoCanvasRestore(canvas);
            // Undoes the mirroring, so that the highlights sit on the same side in both eyes. The
            // iris then moves by side + 1: 0 on the left, 2 on the right.
            canvas.Scale(side, 1);
            canvas.At(side * 1f + 1, 1, () => PaintIris(gaze.Middle * 0.75f));
        });
        // The line is 2 wide at t = 0, thickest near t = 0.67 (14, or 11 for a boy) and still
        // about 7 or 6 at t = 1, where the corner lashes join it.
        canvas.Fill(Tapers.Swell(lid, t => 2 + (isBoy ? 9 : 12) * MathF.Sin(MathF.PI * MathF.Pow(t, 1.35f) * 0.86f)), lash);
        canvas.At(43, gaze.Outer, () =>
        {
            canvas.Fill(Shapes.Svg("M-8,-6 L3,-1 Q2,14 -6,26 Q-2,8 -8,-6Z"), lash);
            if (!isBoy)
                canvas.Fill(Shapes.Svg("M-9,-9 Q3,-4 13,-9 Q8,2 -1,4Z M-21,-17 Q-8,-14 0,-22 Q-1,-10 -10,-6Z"), lash);
        });
        canvas.Dash("M-14,37 Q6,41 27,33", lash.Faded(0.75f), 3.2f);
        // A cubic curve goes about three quarters of the way to its middle control points, so this
        // factor makes the crease, like the iris above, follow the lid: -47 gives -35.25.
        canvas.At(0, gaze.Middle * 0.75f, () => canvas.Dash("M-24,-7 Q-4,-19 20,-14", look.Skin.Line().Faded(0.3f), 2.4f));
    }

    void PaintIris(float lidHeight)
    {
        var color = look.Eyes;
        var deep = color.Shade().Shade().Mix(lash, 0.7f);
        var iris = Shapes.Oval(0, -2, 29.5f, 40);
        canvas.Fill(iris, Ink.Linear(new(0, lidHeight + 6), new(0, 36), [deep, color.Shade(), color, color.Lighter(0.35f)]));
        canvas.Within(iris, () =>
        {
            canvas.Fill(Shapes.Oval(0, 31, 21, 15), color.Lighter(0.6f).Faded(0.85f));
            canvas.Fill(Shapes.Oval(0, -3, 20, 26), color.Shade().Shade().Faded(0.4f));
            canvas.Fill(Shapes.Oval(0, -3, 11.5f, 17), deep);
            canvas.Fill(Shapes.Oval(15, -12, 8, 5), Palette.Crystal.Lighter(0.4f).Faded(0.4f));
        });
        canvas.Stroke(iris, deep, 3);
        // The main highlight sits at -15 in a wide eye but slides down under a low lid: Drowsy's
        // lid height of -14.25 gives -1.25.
        canvas.Fill(Shapes.Oval(-11, Math.Max(-15, lidHeight + 13), 9.5f, 9), SKColors.White);
        canvas.Fill(Shapes.Circle(14, 15, 4.2f), SKColors.White.Faded(0.95f));
        canvas.Fill(Shapes.Circle(-15, 10, 2.2f), SKColors.White.Faded(0.8f));
    }

    void PaintShutEye()
    {
        var bend = expression == Expression.Smile ? -18 : 32;
        canvas.Dash(Invariant($"M-35,14 C-18,{bend} 24,{bend} 43,13"), lash, 10.5f);
        if (!isBoy)
            canvas.Dash(Invariant($"M30,{10 + bend * 0.28f} Q42,{12 + bend * 0.2f} 52,{6 + bend * 0.2f}"), lash, 5);
    }

    void PaintMouth()
    {
        // Usual keeps the look's mouth. A Smile opens it, but a Fang mouth keeps its tooth.
        var mouth = expression switch
        {
            Expression.Smile => look.Face.Mouth == Mouth.Fang ? Mouth.Fang : Mouth.Open,
            Expression.Serious => Mouth.Firm,
            Expression.Fierce => Mouth.Shout,
            Expression.Asleep => Mouth.Small,
            _ => look.Face.Mouth,
        };
        switch (mouth)
        {
            case Mouth.Open or Mouth.Fang:
                PaintOpenMouth("M-17,-6 Q0,-2 18,-7 C18,8 9,18 0,18 C-9,18 -17,8 -17,-6Z");
                if (mouth == Mouth.Fang)
                    canvas.Fill(Shapes.Svg("M6,-4 L15,-5.5 L11,4Z"), SKColors.White);
                break;
            case Mouth.Shout:
                PaintOpenMouth("M-15,-5 Q0,-7 16,-7 C18,8 12,19 0,19 C-11,19 -17,8 -15,-5Z");
                break;
            case Mouth.Small:
                PaintOpenMouth("M-6,0 Q0,-4 6,0 Q7,9 0,9 Q-7,9 -6,0Z");
                break;
            case Mouth.Cat:
                canvas.Stroke(Shapes.Svg("M-17,-2 Q-9,9 0,-1 Q9,9 18,-3"), Lips, 3.2f);
                break;
            case Mouth.Firm:
                canvas.Dash("M-12,4 Q0,-2 13,4", Lips, 4.2f);
                break;
            default:
                canvas.Dash(mouth == Mouth.Smirk ? "M-14,2 Q6,9 21,-6" : "M-17,-2 Q0,12 18,-3", Lips, 4.4f);
                break;
        }
    }

    void PaintOpenMouth(string outline)
    {
        var shape = Shapes.Svg(outline);
        canvas.Fill(shape, 0xFFB8424F);
        // The tongue reaches below the mouth and is cut off by the clip. The lip line comes last,
        // to cover the cut edge.
        canvas.Within(shape, () => canvas.Fill(Shapes.Oval(1, 15, 14, 11), 0xFFFF9A98));
        canvas.Stroke(shape, Lips, 2.4f);
    }
}
