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

    readonly Gaze gaze = expression == Expression.Serious
        ? new(2, Math.Max(look.Face.Gaze.Middle, -36), -21, 17)
        : look.Face.Gaze;

    /// <param name="fringe">Paints the hair that hangs over the forehead, to take its shadow from.</param>
    public void PaintSkin(Action fringe)
    {
        canvas.BothSides(() => canvas.Cel(Shapes.Oval(126, 48, 17, 26), look.Skin, 8), axis: 3);
        canvas.Cel(Outline, look.Skin, 5, () =>
        {
            using var shadow = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(look.Skin.Shade().Lighter(0.18f), SKBlendMode.SrcIn) };
            canvas.SaveLayer(shadow);
            canvas.At(3, 13, fringe);
            canvas.Restore();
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
        var tilt = expression == Expression.Asleep ? -8 : gaze.BrowTilt;
        canvas.Dash($"M-28,{-58 + tilt} Q4,{-70 + tilt * 0.5f} 38,{-57 - tilt * 0.5f}", look.Hair.Line().Faded(0.72f), isBoy ? 8 : 5);
    });

    void AtEachEye(Action<int> paint)
    {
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
        var lid = $"M-35,{gaze.Inner} C-22,{gaze.Middle} 24,{gaze.Middle - 2} 43,{gaze.Outer}";
        var white = Shapes.Svg(lid + " C44,14 36,30 22,35 Q0,39 -20,34 C-30,24 -35,8 -35,-2Z");
        canvas.Fill(white, SKColors.White);
        canvas.Within(white, () =>
        {
            canvas.Stroke(Shapes.Svg(lid), 0xFFC9C4E4, 28);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(side, 1);
            canvas.At(side * 1f + 1, 1, () => PaintIris(gaze.Middle * 0.75f));
        });
        canvas.Fill(Tapers.Swell(lid, t => 2 + (isBoy ? 9 : 12) * MathF.Sin(MathF.PI * MathF.Pow(t, 1.35f) * 0.86f)), lash);
        canvas.At(43, gaze.Outer, () =>
        {
            canvas.Fill(Shapes.Svg("M-8,-6 L3,-1 Q2,14 -6,26 Q-2,8 -8,-6Z"), lash);
            if (!isBoy)
                canvas.Fill(Shapes.Svg("M-9,-9 Q3,-4 13,-9 Q8,2 -1,4Z M-21,-17 Q-8,-14 0,-22 Q-1,-10 -10,-6Z"), lash);
        });
        canvas.Dash("M-14,37 Q6,41 27,33", lash.Faded(0.75f), 3.2f);
        canvas.Dash($"M-24,{gaze.Middle * 0.75f - 7} Q-4,{gaze.Middle * 0.75f - 19} 20,{gaze.Middle * 0.75f - 14}", look.Skin.Line().Faded(0.45f), 2.4f);
    }

    void PaintIris(float lidHeight)
    {
        var color = look.Eyes;
        var iris = Shapes.Oval(0, 0, 27, 37);
        canvas.Fill(iris, Ink.Linear(new(0, lidHeight), new(0, 36), [color.Darker(0.75f), color.Darker(0.2f), color, color.Lighter(0.45f)]));
        canvas.Within(iris, () =>
        {
            canvas.Fill(Shapes.Oval(0, 29, 19, 13), color.Lighter(0.62f).Faded(0.85f));
            canvas.Stroke(Shapes.Oval(0, 0, 18, 25), color.Darker(0.5f).Faded(0.35f), 1.6f);
            canvas.Fill(Shapes.Oval(0, -1, 11, 17), color.Darker(0.78f));
        });
        canvas.Stroke(iris, color.Darker(0.7f), 3);
        canvas.Fill(Shapes.Oval(-11, Math.Max(-15, lidHeight + 13), 9.5f, 9), SKColors.White);
        canvas.Fill(Shapes.Circle(14, 15, 4.2f), SKColors.White.Faded(0.95f));
        canvas.Fill(Shapes.Circle(-15, 10, 2.2f), SKColors.White.Faded(0.8f));
    }

    void PaintShutEye()
    {
        var bend = expression == Expression.Smile ? -18 : 32;
        canvas.Dash($"M-35,14 C-18,{bend} 24,{bend} 43,13", lash, 10.5f);
        if (!isBoy)
            canvas.Dash($"M30,{10 + bend * 0.28f} Q42,{12 + bend * 0.2f} 52,{6 + bend * 0.2f}", lash, 5);
    }

    void PaintMouth()
    {
        var mouth = expression switch
        {
            Expression.Smile => look.Face.Mouth == Mouth.Fang ? Mouth.Fang : Mouth.Open,
            Expression.Serious => Mouth.Shout,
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
                PaintOpenMouth("M-11,-3 Q0,-8 11,-3 C15,6 14,13 0,12 C-13,13 -15,6 -11,-3Z");
                break;
            case Mouth.Small:
                PaintOpenMouth("M-6,0 Q0,-4 6,0 Q7,9 0,9 Q-7,9 -6,0Z");
                break;
            case Mouth.Cat:
                canvas.Stroke(Shapes.Svg("M-17,-2 Q-9,9 0,-1 Q9,9 18,-3"), Lips, 3.2f);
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
        canvas.Within(shape, () => canvas.Fill(Shapes.Oval(1, 15, 14, 11), 0xFFFF9A98));
        canvas.Stroke(shape, Lips, 2.4f);
    }
}
