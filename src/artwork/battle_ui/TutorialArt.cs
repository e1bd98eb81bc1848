namespace Brevane.Artwork;

/// <summary>The battle tutorial's pictures, its chart of elements and the ring that circles the control to tap.</summary>
public static class TutorialArt
{
    public const float CardWidth = 1280;
    public const float CardHeight = 640;

    /// <summary>The title, the lines and the emblem of each picture, in the order in which the tutorial shows them.</summary>
    public static readonly IReadOnlyList<(string Title, string[] Lines, Sprite Emblem)> Cards =
    [
        ("バトルの基本", ["「ATTACK」をタップするとターンが始まります。", "味方と敵はスピードの速い順に行動し、", "敵をすべて倒すとWAVEクリアです！"], Emblems.Weapon(WeaponKind.Sword, lit: true)),
        ("属性の相性", ["属性には相性があります。", "有利な属性で攻撃するとダメージが大きくなり、", "不利な属性では小さくなってしまいます。", "敵をタップすると攻撃する相手を選べます。"], Emblems.Attribute(Element.Fire)),
        ("バトルスキル", ["ユニットのスキルアイコンをタップすると、", "次の行動でスキルを使います。", "使ったスキルは表示されたターン数だけ休みます。"], Emblems.Attribute(Element.Water)),
        ("ギアバースト", ["味方が行動するとギアゲージがたまります。", "ゲージをタップするとギアバースト！", "1ターンの間、パーティ全員が強化されます。"], Emblems.Burst(3)),
        ("リミットスキル", ["リミットゲージが満タンになったら", "ユニットのアイコンをタップしましょう。", "2人以上で使うとリミットチェインが発動します！"], Emblems.Attribute(Element.Light)),
    ];

    public static Texture Card(int index) => Texture.Paint((int)CardWidth, (int)CardHeight, canvas => PaintCard(canvas, Cards[index]));

    /// <summary>How far below the middle of the chart its wheel of four elements turns; light and dark face each other above it.</summary>
    public const float ChartWheelDrop = 80;

    /// <summary>The wheel of the four elements, with light and dark facing each other above it, drawn on its own plate.</summary>
    public static Sprite ElementChart => field ??= new(520, 640, PaintChart);

    /// <summary>How far the hand reaches from the middle of its ring, across and down (or across and up, pointing from above).</summary>
    public const float FingerReach = 130;

    /// <summary>The radius of the ring's line, at the ring's scale 1.</summary>
    public const float RingRadius = 84;

    /// <summary>How far about the ring's middle the shade clears while it circles a control, at the ring's scale 1.</summary>
    public const float LitRadius = RingRadius + 30;

    /// <summary>"in", "loop" and "out" of the ring that calls for a tap, with the hand below it on the right.</summary>
    public static SkeletonData Circle => field ??= Ring(1);

    /// <summary>The same ring with the hand above it on the left, pointing down: for a control by the bottom right corner.</summary>
    public static SkeletonData CircleFromAbove => field ??= Ring(-1);

    /// <summary>The scale at which a ring stands unless its control asks for another.</summary>
    public const float RingScale = 1.3f;

    /// <summary>The scale of the ring about the chart of elements, twice that of the others.</summary>
    public const float ChartRingScale = 2 * RingScale;

    /// <summary>How far the four elements stand from the middle of the chart's wheel; the arrows between them run along that circle.</summary>
    public const float WheelRadius = 128;

    // The chart's ring runs between the wheel's emblems and the plate's frame below them, which leave it little room: it
    // pulses less than the others, and its line keeps their width on screen. Its radius is in the chart's own units.
    const float ChartRingLine = 205;
    const double ChartPulse = 0.04;

    /// <summary>
    /// The ring about the chart of elements. Its hand keeps the size of the others' hands and stands below the chart's frame,
    /// a little right of the middle, where the ring runs nearest the frame: at rest its fingertip rests on the frame, and at
    /// its nearest it reaches over it to the ring's widest. So it covers none of the chart's wheel, nor of its plate.
    /// </summary>
    public static SkeletonData ChartCircle => field ??= Ring(1, RingScale / ChartRingScale, new(35.5f, 115), ChartRingLine / ChartRingScale, ChartPulse);

    // The hand's middle; it bobs towards the ring and back. The hand's scale is also that of the ring's line, so that a ring
    // drawn at another scale keeps the others' look; the pulse is how far the ring swells and shrinks about its radius.
    static SkeletonData Ring(float side, float hand = 1, SKPoint? rest = null, float radius = RingRadius, double pulse = 0.08)
    {
        var at = rest ?? new SKPoint(70, 70);
        var bob = new SKPoint(at.X - 14 * hand, at.Y - 14 * hand);
        return new SkeletonBuilder()
            .Part("halo", Cutout.Paint(canvas => canvas.Glow(0, 0, 120 * radius / RingRadius, Palette.Amber.Faded(0.7f))), additive: true, alpha: 0.6f)
            .Part("ring", Cutout.Paint(canvas =>
            {
                canvas.Stroke(Shapes.Circle(0, 0, radius), new Ink(Palette.Amber.Faded(0.7f)).Blurred(6 * hand), 14 * hand);
                canvas.Stroke(Shapes.Circle(0, 0, radius), Palette.BrassLight, 6 * hand);
            }))
            .Part("finger", Cutout.Paint(canvas =>
            {
                canvas.Scale(side * hand);
                PaintFinger(canvas);
            }), at.X * side, at.Y * side)
            .Animate("in", 0.3, keys => keys.Scale("ring", (0, 2.2), (0.3, 1, Ease.Out)).Fade("ring", (0, 0), (0.2, 1)).Fade("finger", (0, 0), (0.3, 1)))
            .Animate("loop", 1, keys => keys.Scale("ring", keys.Wave(pulse, 1)).Fade("halo", keys.Wave(0.3, 0.6))
                .Move("finger", (0, at.X * side, at.Y * side), (0.5, bob.X * side, bob.Y * side), (1, at.X * side, at.Y * side)))
            .Animate("out", 0.25, keys => keys.Scale("ring", (0, 1), (0.25, 1.6, Ease.In)).Fade("ring", (0, 1), (0.25, 0)).Fade("finger", (0, 1), (0.15, 0)))
            .Build();
    }

    static void PaintCard(SKCanvas canvas, (string Title, string[] Lines, Sprite Emblem) card)
    {
        var box = new SKRect(0, 0, CardWidth, CardHeight);
        var outline = Shapes.Chamfer(box.Inset(6), 28);
        canvas.Fill(outline, Ink.Vertical(box, Palette.NavyLight, Palette.Navy, Palette.Ink));
        canvas.Within(outline, () =>
        {
            canvas.Fill(Shapes.Gear(CardWidth - 120, CardHeight - 80, 260, 18, 0.6f), Palette.Steel.Faded(0.12f));
            canvas.Fill(SKRect.Create(0, 0, CardWidth, 150), Ink.Vertical(box, Palette.Brass.Faded(0.25f), Palette.Brass.Faded(0)));
        });
        canvas.Stroke(outline, Ink.Diagonal(box, Palette.BrassLight, Palette.Brass, Palette.BrassDark), 6);
        canvas.Letter(card.Title, CardWidth / 2, 86, 64, Ink.Vertical(new(0, 50, 0, 120), SKColors.White, Palette.BrassLight), Palette.Ink, 6, typeface: Fonts.SerifBold);
        canvas.Fill(SKRect.Create(120, 150, CardWidth - 240, 3), Ink.Horizontal(box, Palette.Brass.Faded(0), Palette.Brass, Palette.Brass.Faded(0)));
        canvas.At(190, 360, () => card.Emblem.Paint(canvas, SKRect.Create(-110, -110, 220, 220)));
        for (var i = 0; i < card.Lines.Length; i++)
            canvas.Letter(card.Lines[i], 340, 240 + i * 80, 38, Palette.Ivory, Palette.Ink, 3, SKTextAlign.Left);
        canvas.Letter("タップで次へ ▶", CardWidth - 60, CardHeight - 50, 30, Palette.Brass, Palette.Ink, 2, SKTextAlign.Right);
    }

    static void PaintChart(SKCanvas canvas, SKRect box)
    {
        canvas.Fill(Shapes.Chamfer(box.Inset(4), 24), Ink.Vertical(box, Palette.NavyLight.Faded(0.96f), Palette.Navy.Faded(0.96f)));
        canvas.Stroke(Shapes.Chamfer(box.Inset(4), 24), Palette.Brass, 4);
        PaintRivals(canvas, box.MidX, box.Top + 92);
        canvas.Fill(SKRect.Create(box.Left + 48, box.Top + 178, box.Width - 96, 3), Ink.Horizontal(box, Palette.Brass.Faded(0), Palette.Brass, Palette.Brass.Faded(0)));
        PaintWheel(canvas, box.MidX, box.MidY + ChartWheelDrop);
    }

    // Each element beats the next one clockwise: fire, wind, earth, water.
    static void PaintWheel(SKCanvas canvas, float x, float y)
    {
        Element[] wheel = [Element.Fire, Element.Wind, Element.Earth, Element.Water];
        canvas.Stroke(Shapes.Circle(x, y, WheelRadius), Palette.Steel.Faded(0.35f), 3);
        for (var i = 0; i < wheel.Length; i++)
        {
            var from = Shapes.Polar(x, y, WheelRadius, i * 90 - 90 + 26);
            var to = Shapes.Polar(x, y, WheelRadius, i * 90 - 90 + 64);
            Arrow(canvas, from, to);
        }
        for (var i = 0; i < wheel.Length; i++)
        {
            var at = Shapes.Polar(x, y, WheelRadius, i * 90 - 90);
            Emblems.Attribute(wheel[i]).Paint(canvas, SKRect.Create(at.X - 50, at.Y - 50, 100, 100));
        }
    }

    // Light and dark each beat the other.
    static void PaintRivals(SKCanvas canvas, float x, float y)
    {
        canvas.Fill(Shapes.Box(SKRect.Create(x - 200, y - 62, 400, 124), 62), Palette.Ink.Faded(0.45f));
        Emblems.Attribute(Element.Light).Paint(canvas, SKRect.Create(x - 186, y - 48, 96, 96));
        Emblems.Attribute(Element.Dark).Paint(canvas, SKRect.Create(x + 90, y - 48, 96, 96));
        Arrow(canvas, new(x - 60, y - 14), new(x + 60, y - 14));
        Arrow(canvas, new(x + 60, y + 14), new(x - 60, y + 14));
    }

    static void Arrow(SKCanvas canvas, SKPoint from, SKPoint to)
    {
        var along = to - from;
        var length = along.Length;
        var (dx, dy) = (along.X / length, along.Y / length);
        var back = new SKPoint(to.X - dx * 20, to.Y - dy * 20);
        var head = Shapes.Polygon(to, new(back.X - dy * 13, back.Y + dx * 13), new(back.X + dy * 13, back.Y - dx * 13));
        canvas.Stroke(Shapes.Line(from, back), Palette.Ink, 11);
        canvas.Outlined(head, Palette.Amber, Palette.Ink, 3);
        canvas.Stroke(Shapes.Line(from, back), Palette.Amber, 6);
    }

    static void PaintFinger(SKCanvas canvas)
    {
        var hand = Shapes.Svg("M-10 -30 C-10 -44 8 -44 8 -30 V-4 C20 -8 32 -2 34 10 L34 30 C34 46 22 56 4 56 C-14 56 -24 46 -28 34 L-36 8 C-40 -2 -26 -8 -20 2 L-10 16Z");
        canvas.Outlined(hand, Ink.Vertical(new SKRect(-40, -44, 34, 56), SKColors.White, Palette.Ivory.Darker(0.1f)), Palette.Ink, 4);
    }
}
