/*
 * Builds a vaulted room from the back forwards, so that what is nearer paints over what is
 * farther. Paint lays the ceiling, the floor, the far wall and the patches of window light, then
 * hands each bay to PaintBay, which does both side walls and the arch that closes them. A room
 * supplies its own contents through End, Side and Inlay. These are given no easel, so they must
 * draw on the one passed to Paint, in the plane already set up for them.
 */
namespace Brevane.Artwork;

/// <summary>A vaulted room in perspective: the shell that every interior furnishes.</summary>
sealed record Hall(Viewpoint View, SKColor Wall, SKColor Floor, SKColor Ribs)
{
    public const float Half = 1150;
    public const float Top = -1500;
    /// <summary>
    /// Keep this a whole multiple of Bay: Paint truncates the quotient, so a remainder would leave
    /// a strip without walls next to the far end.
    /// </summary>
    public const float Depth = 1800;
    public const float Bay = 450;

    const float Spring = -860;
    /// <summary>
    /// One Bay in front of zero, so the floor begins exactly where the walls of bay -1 begin.
    /// </summary>
    const float Nearest = -450;

    /// <summary>The size of a flagstone or board.</summary>
    public SKSize Paving { get; init; } = new(190, 190);

    /// <summary>Paints the far wall, about the middle of its foot.</summary>
    public required Action End { get; init; }

    /// <summary>Paints one bay of a side wall, from 0 to <see cref="Bay"/>. It is given its number from the front and its side, -1 or 1.</summary>
    public required Action<int, int> Side { get; init; }

    /// <summary>Paints on the floor, in x and depth.</summary>
    public Action? Inlay { get; init; }

    public SKColor Lamps { get; init; } = Easel.Flame;

    public void Paint(Easel e)
    {
        e.On(View.Level(Top), () => e.Masonry(new(-Half, Nearest, Half, Depth), 1150, 90, Easel.Timber, 0.15f));
        e.On(View.Level(), () => PaintFloor(e));
        e.Far(0.14f, () => e.On(View.Facing(0, Depth), () =>
        {
            e.Masonry(new(-Half, Top, Half, 0), 170, 84, Wall, 0.4f);
            End();
        }));
        e.On(View.Level(), () =>
        {
            for (var pane = 0; pane < 12; pane++)
            {
                // Three columns by four rows, each row nearer and shifted 70 to the right. Pane 7
                // is column 1 of row 2: x is 250 - 330 + 140 = 60, depth is 1250 - 660 = 590, and
                // the fade is 0.6 - 0.22 = 0.38.
                var (x, depth) = (pane % 3 * 250 - 330 + pane / 3 * 70, 1250 - pane / 3 * 330);
                var patch = Shapes.Polygon(new(x, depth + 290), new(x + 220, depth + 290), new(x + 280, depth), new(x + 60, depth));
                e.Fill(patch, new Ink(e.Light.Air.Lighter(0.6f).Faded(0.6f - pane / 3 * 0.11f), Blend: SKBlendMode.Overlay));
            }
        });
        // Depth / Bay is 4, so the bays run 3, 2, 1, 0, -1. The haze falls from 0.105 at bay 3 to
        // 0, and Max keeps bay -1 from going below that.
        for (var bay = (int)(Depth / Bay) - 1; bay >= -1; bay--)
            e.Far(Math.Max(0, bay * 0.035f), () => PaintBay(e, bay));
    }

    void PaintFloor(Easel e)
    {
        var floor = new SKRect(-Half, Nearest, Half, Depth);
        e.Masonry(floor, Paving.Width, Paving.Height, Floor, 0.7f);
        Inlay?.Invoke();
        e.Weather(Shapes.Box(floor), 170, 0.35f);
        e.Canvas.Fill(floor, Ink.Horizontal(floor, e.Shadow(0.7f), e.Shadow(0.1f), e.Shadow(0), e.Shadow(0.1f), e.Shadow(0.7f)));
        e.Glow(0, Depth - 300, 800, 1900, e.Light.Air.Faded(0.75f));
    }

    void PaintBay(Easel e, int bay)
    {
        var depth = bay * Bay;
        foreach (var side in (int[])[-1, 1])
        {
            e.On(View.Side(side * Half, depth), () =>
            {
                var wall = new SKRect(0, Top, Bay, 0);
                e.Masonry(wall, 150, 84, Wall, side > 0 ? 0.55f : 0.35f);
                e.Weather(Shapes.Box(wall), 140, 0.4f);
                Side(bay, side);
                e.Canvas.Fill(wall, Ink.Vertical(wall, e.Shadow(0.75f), e.Shadow(0.1f), e.Shadow(0), e.Shadow(0.3f)));
            });
        }
        // Bay -1 has walls but no arch, columns or lanterns.
        if (bay < 0)
            return;

        var vault = Shapes.Oval(0, Spring, Half - 70, Spring - Top - 70);
        // What remains of the box once the oval is cut out. The oval stops 70 short of the top and
        // of both sides, so the stone is 70 thick there.
        var rib = Easel.Rect(-Half, Top, Half, Spring).Minus(vault);
        // The same outline goes 60 deeper first; the front face then covers most of it, and what
        // still shows reads as the thickness of the arch.
        e.On(View.Facing(0, depth + 60), () => e.Fill(rib, e.Graded(Top, Spring, Ribs, 0.5f, 0.85f)));
        e.On(View.Facing(0, depth), () =>
        {
            e.Within(rib, () => e.Masonry(rib.Bounds, 150, 80, Ribs, 0.3f));
            e.Within(rib, () => e.Line(vault, e.Tone(Easel.Brass, 0.75f), 22));
            foreach (var side in (int[])[-1, 1])
            {
                e.Gear(side * (Half - 150), Top + 150, 100, Easel.Brass, 0.5f);
                e.Column(side * (Half - 45), 0, 84, -Spring, Ribs);
                e.Line(side * (Half - 80), -740, side * (Half - 180), -740, e.Tone(Easel.Brass, 0.5f), 9);
                e.Lantern(side * (Half - 170), -690, 84, Lamps);
                e.Glow(side * (Half - 220), 10, 330, 60, Lamps.Faded(0.3f));
            }
        });
    }
}
