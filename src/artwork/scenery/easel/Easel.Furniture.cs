/*
 * Paints furniture and fittings for rooms. Block, Crate and Table take a viewpoint and draw on its
 * side, level and facing planes, with Block as the common part; the other methods draw flat on the
 * canvas as it stands, so they can also serve as what a table or shelf carries. Nothing is sorted
 * by depth: nearer parts are painted later, and a caller has to place its pieces in that order
 * too.
 */
namespace Brevane.Artwork;

sealed partial class Easel
{
    /// <summary>A block in perspective, by its near face. Of its sides, those that the eye can see are painted.</summary>
    public void Block(Viewpoint view, SKRect face, float depth, float length, SKColor color)
    {
        // x = 0 is the eye's own line, so a block right of it shows its left side and one left of
        // it its right side; a block across the line shows neither.
        if (face.Left > 0 || face.Right < 0)
            On(view.Side(face.Left > 0 ? face.Left : face.Right, depth), () => Box(0, face.Top, length, face.Bottom, Tone(color, face.Left > 0 ? 0.8f : 0.2f)));
        // Up is negative, so the sum is how far the eye stands above the top: with a top of -200,
        // an eye at 200 or lower sees no upper face.
        if (view.Eye + face.Top > 0)
            On(view.Level(face.Top), () => Masonry(new(face.Left, depth, face.Right, depth + length), face.Width, length / 4, color, 1.05f));
        On(view.Facing(0, depth), () =>
        {
            canvas.Fill(face, Graded(face.Top, face.Bottom, color, 0.6f, 0.3f));
            Weather(Shapes.Box(face), 90, 0.4f, 0.12f);
        });
    }

    public void Crate(Viewpoint view, float x, float depth, float size, float y = 0)
    {
        var face = new SKRect(x - size / 2, y - size, x + size / 2, y);
        On(view.Level(y), () => Glow(x + size / 5, depth + size / 3, size * 1.3f, size * 1.3f, Shadow(y < 0 ? 0 : 0.9f)));
        Block(view, face, depth, size, Timber.Lighter(0.2f));
        On(view.Facing(0, depth), () =>
        {
            var rim = face.Inset(size * 0.06f);
            // Planks twice as long as the crate leave no upright joints, even in the rows that
            // start half a plank to the left.
            Masonry(rim, size * 2, size / 5, Timber.Lighter(0.15f), 0.42f);
            Line(rim.Left, rim.Bottom, rim.Right, rim.Top, Tone(Timber.Lighter(0.2f), 0.62f), size * 0.11f);
            Line(Shapes.Box(rim), Tone(Timber.Lighter(0.2f), 0.72f), size * 0.11f);
            foreach (var corner in (SKPoint[])[rim.Location, new(rim.Right, rim.Top), new(rim.Left, rim.Bottom), new(rim.Right, rim.Bottom)])
                Oval(corner.X, corner.Y, size * 0.028f, size * 0.028f, Tone(Brass, 1.2f));
        });
    }

    /// <summary>A table; <paramref name="upon"/> paints what stands on it, about the middle of its top.</summary>
    public void Table(Viewpoint view, float x, float depth, float width, Action upon)
    {
        const float Top = -200, Length = 260;
        On(view.Level(), () => Glow(x, depth + Length / 2, width, Length * 1.3f, Shadow(1)));
        // The rear legs go first, then the front ones, and the slab last; the legs reach 14 into
        // its thickness, so no gap shows.
        foreach (var back in (float[])[Length - 40, 10])
        {
            foreach (var leg in (float[])[x - width / 2 + 16, x + width / 2 - 46])
                Block(view, new(leg, Top + 20, leg + 30, 0), depth + back, 30, Timber.Darker(0.3f));
        }
        Block(view, new(x - width / 2, Top, x + width / 2, Top + 34), depth, Length, Timber);
        // Runs after the slab, with the origin on the middle of the table top, so upon draws
        // upwards in negative y.
        On(view.Facing(x, depth + Length / 2), () => At(0, Top, 1, upon));
    }

    public void Barrel(float x, float y, float height) => At(x, y, height / 100, () =>
    {
        Glow(14, 0, 74, 14, Shadow(0.9f));
        var body = Shapes.Svg("M-30 -96 Q-46 -48 -30 -3 Q0 7 30 -3 Q46 -48 30 -96Z");
        Fill(body, Round(-38, 38, Timber.Lighter(0.12f), 1));
        Weather(body, 6, 0.5f, 10);
        Line("M-18 -94 Q-27 -48 -18 0 M0 -94 V2 M18 -94 Q27 -48 18 0", Shadow(0.4f), 1);
        Line("M-34 -80 Q0 -72 34 -80 M-37 -62 Q0 -54 37 -62 M-35 -22 Q0 -13 35 -22", Round(-38, 38, Iron, 1.3f), 5);
        Oval(0, -96, 30, 5, Tone(Timber.Lighter(0.2f), 1));
    });

    public void Flask(float x, float y, float height, SKColor liquid) => At(x, y, height / 100, () =>
    {
        var glass = Shapes.Svg(Pick("M-8 -92 V-60 C-48 -46 -38 0 -16 0 H16 C38 0 48 -46 8 -60 V-92Z", "M-8 -92 V-70 L-20 -58 V0 H20 V-58 L8 -70 V-92Z"));
        Glow(0, -26, 90, 80, liquid.Faded(0.5f));
        // The stops at 0.48 and 0.5 lie so close that the colour jumps, which puts the liquid's
        // surface halfway up, at -46.
        Fill(glass, Ink.Linear(new(0, -92), new(0, 0), [0x50FFFFFF, 0x40FFFFFF, liquid.Lighter(0.5f), liquid.Darker(0.2f)], [0, 0.48f, 0.5f, 1]));
        Line("M-13 -46 Q-18 -30 -13 -14", 0xB0FFFFFF, 4);
        Box(-9, -102, 9, -90, Tone(Timber, 1));
    });

    public void Books(float left, float right, float y, float height, float lit)
    {
        // Stops when no more than 0.3 of the height is left, the width of the thickest book, so
        // none passes the right end. The height must be above zero, or x would never move.
        for (var x = left; x < right - height * 0.3f;)
        {
            var (width, tall) = (height * Roll(0.16f, 0.3f), height * Roll(0.68f, 1));
            var cover = Pick(Crimson, Azure, Verdigris, Timber, Stone, Crimson.Darker(0.3f), Palette.Steel).Mix(Timber, 0.25f);
            Box(x, y - tall, x + width - 1.5f, y, Tone(cover, lit + Roll(-0.15f, 0.15f)));
            Box(x, y - tall * 0.8f, x + width - 1.5f, y - tall * 0.72f, Tone(Brass, lit + 0.15f));
            x += width + (Roll(0, 1) < 0.06f ? width : 0);
        }
    }

    /// <summary>A case of shelves; <paramref name="stock"/> fills the shelf at a given y.</summary>
    public void Shelves(SKRect box, float pitch, Action<float> stock)
    {
        canvas.Fill(box, Tone(Timber, -0.35f));
        // y is the underside of each board, which is 12 thick, so the stock stands at y - 12. A
        // case 500 high with a pitch of 120 gets boards at 120, 240, 360 and 480, and the rest
        // stays dark. The pitch must be above zero.
        for (var y = box.Top + pitch; y <= box.Bottom; y += pitch)
        {
            stock(y - 12);
            Box(box.Left, y - pitch, box.Right, y - pitch * 0.6f, Ink.Linear(new(0, y - pitch), new(0, y - pitch * 0.6f), [Shadow(0.7f), Shadow(0)]));
            Box(box.Left, y - 12, box.Right, y, Tone(Timber, 0.75f));
        }
        Line(Shapes.Box(box), Tone(Timber, 0.55f), 20);
    }

    /// <summary>A hanging banner with the gear and star of the sky guild.</summary>
    public void Standard(float x, float top, float width, SKColor cloth) => At(x, top, width / 100, () =>
    {
        Fill("M-50 0 H50 V230 L0 274 L-50 230Z", Ink.Horizontal(new(-50, 0, 50, 0), [.. new[] { 0.5f, 0.95f, 0.6f, 0.85f, 0.3f }.Select(lit => Tone(cloth, lit))]));
        Line("M-41 0 V226 L0 262 L41 226 V0", Tone(Brass, 1), 3);
        Fill(Shapes.Gear(0, 130, 31, 10, 0.6f), Tone(Brass, 1.1f));
        Fill(Shapes.Star(0, 130, 17, 5, 4), Tone(Brass, 1.3f));
        Line(-60, 0, 60, 0, Tone(Brass, 0.9f), 7);
    });

    /// <summary>A tall window on to the open sky.</summary>
    public void Outlook(float x, float top, float bottom, float half, Daylight outside)
    {
        var opening = Arch(x, top, bottom, half);
        // Clips to the opening, then changes the light: Cloud and Island take no light as an
        // argument, so Under is what gives them the outside one.
        Within(opening, () => Under(outside, () => Far(0, () =>
        {
            Fill(opening, Ink.Vertical(opening.Bounds, outside.Sky.Mix(outside.Zenith, 0.4f), outside.Sky.Mix(outside.Air, 0.5f), outside.Air));
            if (outside.IsDark)
                Stars(opening.Bounds, (int)(half / 2));
            Cloud(x + half * 0.4f, bottom - half * 0.2f, half * 3);
            Far(0.45f, () => Island(x - half * 0.35f, (top + bottom) / 2, half * 0.6f));
            Cloud(x - half * 0.5f, bottom + half * 0.1f, half * 2.2f, 0.7f);
        })));
        var bars = Tone(Brass, 0.1f);
        foreach (var side in (float[])[-1, 1])
            Line(Arch(x + side * half / 2, top + half * 0.72f, bottom, half / 2), bars, 5 + half / 50);
        Line(Shapes.Circle(x, top + half * 0.42f, half * 0.38f), bars, 5 + half / 50);
        // Bars climb from the sill in steps of 190 and stop 1.1 half-widths below the top, which
        // leaves the head to the arches and the circle.
        for (var y = bottom - 190; y > top + half * 1.1f; y -= 190)
            Line(x - half, y, x + half, y, bars, 5);
        Line(opening, Tone(Stone, 0.3f), 34);
        Line(opening, Tone(Brass, 0.9f), 9);
    }

    public void Hearth(float x, float y, float width) => At(x, y, width / 400, () =>
    {
        var breast = Shapes.Svg("M-200 0 V-380 L-120 -520 V-1100 H120 V-520 L200 -380 V0Z");
        Within(breast, () => Masonry(breast.Bounds, 70, 36, 0xFFB87860, 0.5f));
        Fill(Arch(0, -300, 0, 130), Ink.Radial(new(0, 0), 300, 0xFFFFF4B4, 0xFFFF8A28, 0xFF50140C));
        // Fourteen translucent flames overlap, so the fire is densest where they cross; at the
        // largest scale of 1.8 they reach 187, below the opening's top at 300.
        for (var i = 0; i < 14; i++)
            At(Roll(-90, 90), 0, Roll(0.7f, 1.8f), () => Fill("M-18 0 C-34 -40 8 -56 0 -104 C30 -64 30 -30 18 0Z", Flame.Lighter(Roll(0, 0.7f)).Faded(0.7f)));
        Line(Arch(0, -300, 0, 130), Tone(Stone, 0.7f), 26);
        Box(-220, -400, 220, -364, Graded(-400, -364, Brass, 1.2f, 0.3f));
        Glow(0, -90, 620, 520, 0xA0FF9030);
    });

    /// <summary>An armillary sphere about its middle.</summary>
    public void Orrery(float x, float y, float radius) => At(x, y, radius / 100, () =>
    {
        Fill("M-8 100 Q-6 140 -48 156 V166 Q0 176 48 166 V156 Q6 140 8 100Z", Round(-40, 40, Brass, 1.4f));
        Core(0, 0, 40);
        foreach (var (tilt, girth) in ((float, float)[])[(0, 100), (-24, 30), (58, 44), (112, 22)])
        {
            At(0, 0, 1, () =>
            {
                Line(Shapes.Oval(0.8f, 1.2f, 100, girth), Tone(Brass, 0), 4.5f);
                Line(Shapes.Oval(0, 0, 100, girth), Round(-100, 130, Brass, 1.6f), 3.2f);
                // Sits on its ring, since 0.8 squared plus 0.6 squared is 1: with a girth of 30
                // the point is (80, 18).
                Oval(80, girth * 0.6f, 7, 7, Ink.Radial(new(78, girth * 0.6f - 2), 10, SKColors.White, Pick(Palette.Prism), Palette.Steel));
            }, tilt);
        }
    });
}
