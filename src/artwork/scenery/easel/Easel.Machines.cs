/*
 * Paints gears, clocks, pipes, lamps and a sky ship, each from plain fills and strokes in local
 * units that `At` scales to the size asked for. The larger things are built from the smaller:
 * `Clock` uses `Dial`, `LampPost` carries a `Lantern`, and `Ship` calls `Envelope`, `Hull` and
 * `Gear`. `Envelope` and `Hull` do no placing of their own and rely on the ship's units, 1000 to
 * its length. Metal and wood get their form from `Round`, `Graded` and `Tone`, so they follow the
 * current light and haze. Later strokes hide the ends of earlier ones, so the order matters.
 */
namespace Brevane.Artwork;

sealed partial class Easel
{
    /// <summary>A spoked wheel about its axle.</summary>
    public void Gear(float x, float y, float radius, SKColor color, float lit = 1) => At(x, y, radius / 100, () =>
    {
        // Teeth and spokes share this turn, which keeps them in step with each other.
        var turn = Roll(0, 60);
        // The number of teeth depends on the size asked for, not on the local 100: a radius of 44
        // gets 12, 150 gets 16, and 216 or more gets 24.
        var wheel = Shapes.Gear(0, 0, 100, Math.Clamp((int)(radius / 9), 12, 24), 0.68f, turn);
        var spokes = Shapes.Build(path =>
        {
            for (var i = 0; i < 6; i++)
                path.AddPoly([SKPoint.Empty, Shapes.Polar(0, 0, 71, turn + i * 60)], false);
        });
        var sheen = Ink.Linear(new(-70, -90), new(70, 90), [.. new[] { 1.45f, 0.95f, 0.5f, 0.9f, 0.25f }.Select(tone => Tone(color, tone * lit))]);
        // Three passes give the wheel thickness: a dark copy shifted down and right, a bright one
        // slightly up and left, and the face itself last, leaving thin edges of both.
        foreach (var (shift, ink) in ((float, Ink)[])[(3.5f, Tone(color, -0.3f)), (-0.9f, Tone(color, 1.5f * lit)), (0, sheen)])
        {
            At(shift, shift, 1, () =>
            {
                Line(spokes, ink, 11);
                Line(Shapes.Circle(0, 0, 44), ink, 4);
                Fill(wheel, ink);
            });
        }
        Line(Shapes.Circle(0, 0, 75), Shadow(0.35f), 1.6f);
        Weather(wheel, 20, 0.3f);
        // The hub hides the point where the spokes cross, so it has to follow them.
        Oval(1.5f, 2, 24, 24, Tone(color, 0));
        Oval(0, 0, 23, 23, sheen);
        Oval(0, 0, 10, 10, Round(-10, 10, color.Darker(0.3f)));
    });

    public void Clock(float x, float y, float radius) => At(x, y, radius / 100, () =>
    {
        Oval(4, 6, 104, 104, Shadow(0.4f));
        Oval(0, 0, 100, 100, Round(-100, 100, Brass, 1.4f));
        Oval(0, 0, 85, 85, Ink.Radial(SKPoint.Empty, 85, Palette.Ivory, Tone(Palette.Ivory, 1).Mix(Flame, 0.3f)));
        Dial(84, Tone(Timber, 0));
        // The hands are fixed at about seven minutes past ten. They are drawn after the dial, to
        // lie over its rings.
        Line("M-30 -22 L0 0 L44 -44", Tone(Iron, 0), 6);
    });

    /// <summary>The rings and ticks of a dial about the origin.</summary>
    public void Dial(float radius, SKColor color)
    {
        // The colour is used as given, so the caller has to tone it first, as `Clock` does.
        foreach (var ring in (float[])[1, 0.93f, 0.7f])
            Line(Shapes.Circle(0, 0, radius * ring), color, radius * 0.014f);
        for (var i = 0; i < 60; i++)
        {
            // A tick stands every 6 degrees and runs inwards from the middle ring. Each fifth is
            // longer and thicker: at radius 100 it goes from 93 to 72, the others only to 87.
            var (from, to) = (Shapes.Polar(0, 0, radius * 0.93f, i * 6), Shapes.Polar(0, 0, radius * (i % 5 == 0 ? 0.72f : 0.87f), i * 6));
            Line(from.X, from.Y, to.X, to.Y, color, radius * (i % 5 == 0 ? 0.04f : 0.01f));
        }
    }

    public void Pipe(Contour course, float width, SKColor color)
    {
        Line(course, Tone(color, -0.1f), width);
        // Each brighter stroke is narrower and moved further up and left, yet stays within the
        // first: at width 100 this one reaches 48.1 from the centre line, where the pipe ends at
        // 50.
        Line(course.Path.Moved(-width * 0.1f, -width * 0.1f), Tone(color, 0.5f), width * 0.68f);
        Line(course.Path.Moved(-width * 0.18f, -width * 0.18f), Tone(color, 0.9f), width * 0.36f);
        Line(course.Path.Moved(-width * 0.22f, -width * 0.22f), Tone(color, 1.45f), width * 0.1f);
        using var measure = new SKPathMeasure(course.Path);
        // Collars start two widths along and repeat every six, so a shorter pipe has none. The
        // width must be above zero for the loop to advance. The collar is drawn lying across a
        // pipe that runs straight down, hence the angle: a tangent of (0, 1) gives 0 degrees and
        // (1, 0) gives -90.
        for (var along = width * 2; along < measure.Length; along += width * 6)
        {
            measure.GetPositionAndTangent(along, out var place, out var way);
            At(place.X, place.Y, width / 100, () => Fill(Rect(-62, -16, 62, 16, 8), Round(-62, 62, Brass, 1.4f)),
                float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)));
        }
    }

    public void Lantern(float x, float y, float height, SKColor flame) => At(x, y, height / 100, () =>
    {
        Glow(0, 0, 260, 260, flame.Faded(Light.IsDark ? 0.7f : 0.3f));
        // The glass takes the flame's colour without `Tone`, so shade and haze do not dim it.
        Fill("M-28 -30 H28 L19 36 H-19Z", Ink.Radial(new(0, 6), 48, SKColors.White, flame.Lighter(0.5f), flame));
        Line("M-28 -30 L-19 36 H19 L28 -30 M-10 -30 L-7 36 M10 -30 L7 36", Tone(Brass, 0.2f), 3);
        Fill("M-38 -28 Q-10 -40 -5 -60 H5 Q10 -40 38 -28Z M-22 35 H22 L6 48 L0 60 L-6 48Z", Round(-38, 38, Brass.Darker(0.3f)));
    });

    public void LampPost(float x, float y, float height) => At(x, y, height / 600, () =>
    {
        Glow(40, 0, 150, 22, Shadow(0.7f));
        // The pool of light on the ground is painted only in a dark light.
        if (Light.IsDark)
            Glow(0, 0, 420, 80, Flame.Faded(0.45f));
        Fill("M-30 0 V-22 L-18 -36 V-110 L-8 -130 L-6 -490 H6 L8 -130 L18 -110 V-36 L30 -22 V0Z", Round(-18, 18, 0xFF34506C, 1.2f));
        Line("M-18 -112 H18 M-10 -300 H10 M-46 -462 H46 M0 -410 C-50 -420 -50 -462 -20 -456 M0 -410 C50 -420 50 -462 20 -456", Tone(Brass, 0.85f), 6);
        // The lantern reaches from -606 to -474, so it covers the top of the post at -490 and has
        // to come after it.
        Lantern(0, -540, 110, Flame);
    });

    /// <summary>A sky ship heading left, about the middle of its deck.</summary>
    public void Ship(float x, float y, float length, SKColor livery) => At(x, y, length / 1000, () =>
    {
        Line("M-330 0 L-380 -220 M-330 0 L-220 -170 L-130 10 L-40 -160 L60 10 L150 -170 L250 -40 L320 -220", Tone(Timber, 0.2f), 3);
        // Masts run from -200 to 30, past the envelope's lower edge and the deck. Both are painted
        // later and hide the ends.
        foreach (var mast in (float[])[-130, 60])
            Box(mast - 7, -200, mast + 7, 30, Round(mast - 7, mast + 7, Timber));
        Envelope(livery);
        Fill("M-470 -58 L-400 -210 Q-392 -110 -330 -40Z", Graded(-200, -30, Palette.Ivory, 0.6f, 1.1f));
        Hull(livery);
        Fill("M-40 92 Q90 96 250 250 Q170 214 140 250 Q90 196 50 222 Q30 150 -40 92Z", Graded(90, 250, Palette.Ivory, 0.6f, 1.15f));
        Line("M-40 92 Q90 96 250 250 M-40 92 Q70 130 140 250 M-40 92 Q30 150 50 222", Tone(Brass, 0.7f), 5);
        Gear(-40, 92, 44, Brass);
        Oval(-40, 92, 15, 15, Palette.Crystal.Lighter(0.4f));
        Glow(-40, 92, 70, 70, Palette.Crystal.Faded(0.8f));
        Line(320, 70, 420, 70, Tone(Brass, 0.7f), 14);
        // A pale, see-through disc behind the blades suggests that they are spinning.
        Oval(412, 70, 20, 96, Tone(SKColors.White, 1).Faded(0.3f));
        Fill("M412 70 C390 10 404 -22 414 -22 C430 0 420 40 412 70 C434 130 420 162 410 162 C394 140 404 100 412 70Z", Tone(Brass, 1));
    });

    void Envelope(SKColor livery)
    {
        // The tail fins come before the envelope, which covers their roots.
        Fill("M300 -390 L440 -480 H520 L470 -320 L520 -170 H440 L300 -240Z", Graded(-480, -170, livery, 1.1f, 0.3f));
        Line("M440 -480 L400 -330 L440 -170 M480 -480 L436 -330 L480 -170", Tone(Brass, 0.9f), 4);
        var envelope = Shapes.Svg("M-500 -310 C-480 -510 200 -520 490 -315 C200 -110 -480 -110 -500 -310Z");
        Fill(envelope, Tone(Palette.Ivory, 1.1f));
        Within(envelope, () =>
        {
            Line("M-500 -310 Q-100 -230 490 -315", Tone(livery, 1), 44);
            Line("M-500 -310 Q-100 -290 490 -315 M-500 -310 Q-100 -172 490 -315", Tone(Brass, 1), 5);
            Line("M-500 -310 C-380 -400 180 -410 490 -315 M-500 -310 C-420 -470 180 -470 490 -315", Shadow(0.16f), 3);
            for (var rib = -370; rib < 400; rib += 118)
                At(rib, 0, 1, () => Line("M20 -480 Q-44 -310 20 -140", Tone(Brass, 0.75f), 6));
            // Laid over bands and ribs alike, so they darken towards the underside together with
            // the cloth. The clip lets this box and the strokes overrun the outline.
            Box(-510, -480, 500, -140, Ink.Linear(new(0, -420), new(6, -160), [Shadow(0), Shadow(0.1f), Shadow(0.62f), Shadow(0.45f)], [0, 0.4f, 0.88f, 1]));
            Glow(-200, -410, 280, 46, Light.Sun.Faded(0.9f * (1 - Haze)));
            Oval(-510, -310, 66, 110, Graded(-380, -240, Brass, 1.4f, 0.2f));
        });
        Line(-500, -310, -560, -310, Tone(Brass, 0.9f), 7);
    }

    void Hull(SKColor livery)
    {
        // The cabin reaches down to 0, but the hull's edge there is at -20, so the hull hides its
        // foot, and likewise the feet of the railing posts.
        Masonry(new(150, -76, 320, 0), 90, 16, Timber.Lighter(0.15f), 0.85f);
        Fill("M134 -74 L156 -98 H324 L340 -74Z", Graded(-98, -74, livery, 1.1f, 0.6f));
        foreach (var across in (float[])[184, 234, 284])
            Window(across, -30, 26, 36);
        for (var post = -320; post < 150; post += 22)
            Line(post, -16, post, 20, Tone(Brass, 0.7f), 3);
        Line("M-500 -66 L-330 -16 H150", Tone(Brass, 1), 6);
        var hull = Shapes.Svg("M-400 -34 Q-260 14 -60 12 H130 L150 -20 H344 Q350 90 250 140 Q0 184 -200 146 Q-330 110 -400 -34Z");
        Fill(hull, Graded(0, 170, Timber.Lighter(0.1f), 1.1f, 0.05f));
        Within(hull, () =>
        {
            for (var plank = 0; plank < 170; plank += 18)
                At(0, plank, 1, () => Line("M-400 -40 Q-200 30 350 -6", Shadow(0.3f), 2));
            Line("M-400 -4 Q-200 66 350 30", Tone(livery, 0.75f), 30);
            // A stretch of 0.1 flattens the blotches to about 90 by 9, which reads as grain along
            // the planks.
            Weather(hull, 90, 0.4f, 0.1f);
        });
        // Stroked outside the clip, which would have cut away the outer half of the line.
        Line(hull, Graded(-30, 170, Brass, 1.3f, 0.4f), 8);
        // Portholes rise towards the ends with the sheer of the hull: y is about 39 at 58 and
        // about 30 at -230.
        for (var port = -230; port < 300; port += 72)
            Canvas.Outlined(Shapes.Circle(port, 40 - Math.Abs(port - 40) / 26f, 10), Tone(Flame, 1.3f), Tone(Brass, 0.8f), 4);
    }
}
