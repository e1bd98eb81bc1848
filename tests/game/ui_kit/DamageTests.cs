using static Brevane.Game.Kit;
using static Brevane.Tests.Figures;

namespace Brevane.Tests;

public sealed class DamageTests : EngineTest
{
    [Fact]
    public void Every_kind_of_change_is_drawn_in_part_as_the_whole_frame_would()
    {
        Box(
            Solid(Palette.Navy).Sized(9000),
            Panel().Sized(900, 500).At(-300, 100),
            Art(Icons.Cog).Sized(120).At(300, 200).As(out Node icon),
            Label("歯車の都", Theme.LevelFigure).Edged().At(300, 0).As(out Text label),
            Solid(Color.White).Sized(160).At(-500, -300).As(out Node front),
            Solid(Palette.Ivory).Sized(160).At(-440, -260).As(out Node behind),
            Box(Solid(Palette.Brass).Sized(400, 60).At(120, 0).As(out Node sliding)).Sized(300, 200).At(500, -300).Clipped(24).As(out Node window),
            Box(Art(Icons.Cog).Sized(90).At(-60, 0), Label("ボーナス", Theme.Body).At(60, 0)).At(-100, -400).With(new Group()).As(out Node faded),
            Label("新着", Theme.Body).Colored(Palette.Ink).At(800, 480).Hidden().As(out Node badge)).Show();
        using var check = new RedrawCheck();
        StepSeconds(1);
        check.Draw("first");

        (string What, Action Change)[] changes =
        [
            ("moved", () => icon.Position += new Vector2(37.3f, -11)),
            ("turned", () => icon.Rotation = 12),
            ("recoloured", () => front.Get<Image>().Color = Palette.Brass),
            ("re-texted", () => label.Value = "歯車の都へようこそ"),
            ("shown", () => badge.SetActive(true)),
            ("hidden", () => badge.SetActive(false)),
            ("faded", () => faded.Get<Group>().Alpha = 0.4f),
            ("slid under a mask", () => sliding.Position = new(-40, 30)),
            ("mask widened", () => window.SizeDelta = new(420, 200)),
            ("brought to the front", () => behind.SiblingIndex = 3),
            ("resized", () => behind.SizeDelta = new(60, 300)),
            ("destroyed", icon.Destroy),
        ];
        foreach (var (what, change) in changes)
        {
            change();
            Step();
            check.Draw(what);
            Step();
            check.Draw($"still after being {what}");
        }
        // A change of order may spread over most of the window; the others stay small.
        Assert.Equal(1 + 2 * changes.Length, check.Frames.Drawn);
        Assert.InRange(check.Frames.InPart, 2 * changes.Length - 2, 2 * changes.Length);
        Assert.InRange(check.LargestShare, 0.01, 0.3);
    }

    [Fact]
    public void Scattered_changes_merge_into_a_few_rectangles_and_a_wide_one_draws_whole()
    {
        var dots = Enumerable.Range(0, 30).Select(i => Solid(Color.White).Sized(20).At(i * 61 % 1800 - 900, i * 97 % 1000 - 500)).ToArray();
        Box([Solid(Palette.Navy).Sized(9000), .. dots]).Show();
        using var painter = new BandPainter();
        painter.Paint(640, 360);
        Assert.True(painter.Damage.IsWhole);

        // The frame after a change draws its parts once more, as they look once they hold still.
        painter.Paint(640, 360);
        Assert.False(painter.Damage.IsSettling);
        painter.Paint(640, 360);
        Assert.Empty(painter.Damage.Rectangles);

        foreach (var dot in dots.Take(12))
            dot.Get<Image>().Color = Palette.Brass;
        painter.Paint(640, 360);
        var rectangles = painter.Damage.Rectangles;
        Assert.InRange(rectangles.Count, 1, 8);
        Assert.All(rectangles, one => Assert.All(rectangles, other => Assert.True(one == other || !one.IntersectsWith(other))));
        Assert.False(painter.Damage.IsWhole);

        dots[0].SizeDelta = new(9000, 9000);
        painter.Paint(640, 360);
        Assert.True(painter.Damage.IsWhole);
        painter.Paint(320, 180);
        Assert.Equal([SKRectI.Create(320, 180)], painter.Damage.Rectangles);
    }

    [Fact]
    public void Figures_redraw_where_they_drew_and_what_an_opaque_graphic_hides_redraws_not()
    {
        var figure = new SkeletonPlayer { Data = Puppet() };
        var sparks = new ParticlePlayer { Effect = Shot() };
        Box(
            Solid(Palette.Navy).Sized(9000),
            new Node("Figure") { Scale = new(4) }.At(-500, 200).With(figure),
            new Node("Sparks") { Scale = new(4) }.At(300, 200).With(sparks),
            Art(Icons.Cog).Sized(120).At(0, -300).As(out Node hidden),
            Art(Icons.Cog).Sized(120).At(500, -300).As(out Node halfHidden),
            Art(Icons.Cog).Sized(120).At(-600, -300).As(out Node underSeeThrough),
            Panel().Sized(500, 400).At(0, -300),
            Solid(Palette.Steel).Sized(300).At(600, -300),
            Solid(((Color)Palette.Steel).WithAlpha(0.9f)).Sized(300).At(-600, -300).As(out Node seeThrough),
            Art(Icons.Cog).Sized(120).At(-600, -300).Hidden().As(out Node inFront)).Show();
        using var check = new RedrawCheck();
        using var painter = new BandPainter();
        void Draw(string moment)
        {
            check.Draw(moment);
            painter.Paint(640, 360);
        }
        figure.Play("wait", loop: true);
        Step();
        Draw("first");
        Step();
        Draw("settled");

        // Shares of the window at most, and for a hidden change none at all.
        (string What, Action Change, double Most)[] changes =
        [
            ("a figure that moves", () => Step(3), 0.05),
            ("sparks that fly", () => { figure.Frozen = true; sparks.Trigger(1); Step(6); }, 0.05),
            ("sparks that go", () => StepSeconds(1.2f), 0.05),
            ("moved under an opaque panel", () => hidden.Position += new Vector2(30, 20), 0),
            ("moved half under an opaque square", () => halfHidden.Position += new Vector2(60, 0), 0.02),
            ("moved under a square that lets it show through", () => underSeeThrough.Position += new Vector2(20, 0), 0.05),
            ("shown in front", () => inFront.SetActive(true), 0.05),
            ("faded in front", () => seeThrough.Get<Image>().Alpha = 0.5f, 0.05),
        ];
        foreach (var (what, change, most) in changes)
        {
            change();
            Step();
            Draw(what);
            Assert.False(painter.Damage.IsWhole, what);
            Assert.InRange((double)painter.Damage.Area / (640 * 360), most == 0 ? 0 : 1e-4, most);
            Step();
            Draw($"after {what}");
        }
    }

    // A rounded strip whose right side an opaque panel hides redraws what shows of it, and two squares that overlap at a
    // corner redraw themselves rather than the box round both.
    [Fact]
    public void What_an_opaque_panel_hides_of_a_rounded_strip_and_the_corner_between_two_changes_redraw_not()
    {
        Box(
            Solid(Palette.Navy).Sized(9000),
            Box(Art(Icons.Cog).Sized(900, 300).As(out Node sliding)).Sized(900, 300).At(-450, -300).Clipped(24),
            Panel().Sized(1500, 1000).At(150, 0),
            Solid(Palette.Brass).Sized(300).At(-720, 360).As(out Node upper),
            Solid(Palette.Steel).Sized(360).At(-402, 42).As(out Node lower)).Show();
        using var check = SettledCheck();
        using var painter = new BandPainter();
        painter.Paint(640, 360);

        // Shares of the window: the strip's 100 shown columns of its 100 rows, and the two squares of 100 and 120 pixels.
        (string What, Action Change, double Most)[] changes =
        [
            ("slid under the panel", () => sliding.Position += new Vector2(40, 0), 0.06),
            ("two overlapping at a corner recoloured", () => (upper.Get<Image>().Color, lower.Get<Image>().Color) = (Palette.Rose, Palette.Rose), 0.14),
        ];
        foreach (var (what, change, most) in changes)
        {
            change();
            Redraw(check, painter, what);
            Assert.False(painter.Damage.IsWhole, what);
            Assert.InRange((double)painter.Damage.Area / (640 * 360), 0.01, most);
            Redraw(check, painter, $"after {what}");
        }
    }

    // Round gauges turned side by side, as a battle's panels show them: each cuts to its sector within a rectangle round
    // its ring, and a change beside one takes in all of that rectangle. When the rectangle reached far past the ring, it
    // reached into the next gauge's, and a change by the first redrew the row of them, and all that crossed those rows.
    [Fact]
    public void A_change_beside_a_turned_round_gauge_redraws_that_gauge_and_not_its_neighbours()
    {
        var gauges = Enumerable.Range(0, 3).Select(i => Art(Icons.Cog).Sized(200).At(-380 + i * 380, 0)
            .Set<Image>(image => (image.FillMode, image.Fill) = (FillMode.Clockwise, 0.6f))).ToArray();
        foreach (var gauge in gauges)
            gauge.Rotation = 147.6f;
        Box([Solid(Palette.Navy).Sized(9000), .. gauges, Solid(Palette.Brass).Sized(30).At(-380 + 125, 0).As(out Node blink)]).Show();
        using var check = new RedrawCheck();
        using var painter = new BandPainter();
        Settle(check, painter);

        blink.Get<Image>().Color = Palette.Rose;
        Redraw(check, painter, "beside the first gauge");
        Assert.InRange((double)painter.Damage.Area / (640 * 360), 0.01, 0.06);
    }

    // Draws what is shown until it holds still, through the check and through a painter whose damage the test reads.
    void Settle(RedrawCheck check, BandPainter painter)
    {
        for (var frame = 0; frame < 3; frame++)
        {
            StepSeconds(0.5f);
            check.Draw($"settling {frame}");
            painter.Paint(640, 360);
        }
    }

    void Redraw(RedrawCheck check, BandPainter painter, string moment)
    {
        Step();
        check.Draw(moment);
        painter.Paint(640, 360);
    }

    // A check of what is shown, drawn once and once more as it settles.
    RedrawCheck SettledCheck()
    {
        var check = new RedrawCheck();
        StepSeconds(1);
        check.Draw("first");
        Step();
        check.Draw("settled");
        return check;
    }

    // A label and a flat colour draw the same in the frame after a change, so that frame is not drawn at all.
    [Fact]
    public void A_new_text_or_colour_is_drawn_once()
    {
        Box(Solid(Palette.Navy).Sized(9000), Solid(Palette.Brass).Sized(200).As(out Node square), Label("歯車", Theme.Body).At(0, 300).As(out Text label)).Show();
        using var check = SettledCheck();
        foreach (var (what, change) in new (string, Action)[] { ("re-texted", () => label.Value = "歯車の都"), ("recoloured", () => square.Get<Image>().Color = Palette.Rose) })
        {
            change();
            Step();
            check.Draw(what);
            Step();
            Assert.False(check.IsDue, what);
        }
    }

    // Rows of a list touch, so that each one's margin reaches into the next: under a mask that cut to an antialiased
    // outline, a change to one row would take in the next, and that one the next, down the whole list.
    [Fact]
    public void A_pressed_row_of_a_list_in_a_plain_box_redraws_that_row_alone()
    {
        var rows = Enumerable.Range(0, 8).Select(i => Panel(Label($"行 {i}", Theme.Body)).Sized(800, 120).At(0, 420 - i * 120)).ToArray();
        Box([Solid(Palette.Navy).Sized(9000), Box(rows).Sized(900, 960).Clipped()]).Show();
        using var check = SettledCheck();
        var settled = check.Frames;

        (rows[3].Tint, rows[3].DrawnScale) = (new Color(0.82f, 0.82f, 0.86f), 0.96f);
        Step();
        check.Draw("pressed");
        (rows[3].Tint, rows[3].DrawnScale) = (Color.White, 1);
        Step();
        check.Draw("released");
        Assert.Equal(2, check.Frames.InPart - settled.InPart);
        Assert.InRange(check.LargestShare, 0.02, 0.08);
    }

    // Rows cut to rounded corners take each other in, and a turned picture over them takes in all the rows that it crosses:
    // the rectangles trim each other back and forth, and are drawn as one round the list rather than as the whole window.
    [Fact]
    public void A_list_of_rounded_rows_under_a_turned_picture_redraws_no_more_than_the_list_as_it_scrolls()
    {
        var rows = Enumerable.Range(0, 7).Select(i => Box(Art(Icons.Cog).Sized(700, 150)).Sized(700, 150).At(0, 450 - i * 152).Clipped(12)).ToArray();
        var content = Box(rows);
        var cog = Art(Icons.Cog).Sized(260).At(300, 40);
        cog.Rotation = 15;
        Box(Solid(Palette.Navy).Sized(9000), Box(content).Sized(800, 960).At(-300, 0).Clipped(), cog).Show();
        using var check = SettledCheck();
        var settled = check.Frames;
        for (var frame = 0; frame < 6; frame++)
        {
            content.Position += new Vector2(0, 7);
            Step();
            check.Draw($"scrolled {frame}");
        }
        Assert.Equal(6, check.Frames.InPart - settled.InPart);
        Assert.InRange(check.LargestShare, 0.2, 0.45);
    }

    // The copies made on workers draw a few levels apart from the picture drawn meanwhile: each is drawn again, and no more.
    // A tinted copy comes with its fitted copy, so the frames after the first may be all that they take.
    [Fact]
    public void A_copy_made_on_a_worker_redraws_the_pictures_that_show_it_and_not_the_window()
    {
        var banner = Texture.Paint(400, 100, canvas =>
        {
            using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(400, 100), [SKColors.Navy, SKColors.Goldenrod], SKShaderTileMode.Clamp) };
            canvas.DrawRect(0, 0, 400, 100, paint);
            (paint.Shader, paint.Color, paint.IsStroke, paint.StrokeWidth, paint.IsAntialias) = (null, SKColors.White, true, 3, true);
            for (var x = 10; x < 400; x += 23)
                canvas.DrawLine(x, 0, x + 30, 100, paint);
        });
        Box(
            Solid(Palette.Navy).Sized(9000),
            Photo(1100, 275).At(-300, 200).Do(photo => photo.Get<RawImage>().Texture = banner),
            Photo(1100, 275).At(300, -250).Colored(new(0.6f, 0.7f, 0.6f)).Do(photo => photo.Get<RawImage>().Texture = banner)).Show();
        using var check = new RedrawCheck();
        Step();
        check.Draw("first");
        var first = check.Frames;
        for (var frame = 0; frame < 2 * Time.FrameRate; frame++)
        {
            Step();
            if (check.IsDue)
                check.Draw($"frame {frame}");
        }
        Assert.InRange(check.Frames.Drawn - first.Drawn, 1, 6);
        Assert.Equal(check.Frames.Drawn - first.Drawn, check.Frames.InPart - first.InPart);
        Assert.InRange(check.LargestShare, 0.05, 0.4);
    }

    // At this size eight units there and back are about 11 steps of half a pixel, which glide; a swell of a tenth of 120
    // pixels is about 24 steps, each copied to whole pixels in the frame after it.
    [Theory]
    [InlineData("a slow drift", 8, 1 / 6f)]
    [InlineData("a slow swell", 24, 1 / 2f)]
    public void A_slow_motion_is_drawn_only_when_it_has_moved_half_a_pixel(string motion, int least, float mostShare)
    {
        var cog = Art(Icons.Cog).Sized(360);
        Box(Solid(Palette.Navy).Sized(9000), motion == "a slow drift" ? cog.Bobs(0, 8, 4.4f) : cog.Pulses(4.4f, 1.1f)).Show();
        using var check = new RedrawCheck();
        using var painter = new BandPainter();
        var (frames, drawn) = (0, 0);
        for (var frame = 0; frame < 4.4f * Time.FrameRate; frame++)
        {
            Step();
            frames++;
            if (!check.IsDue)
                continue;
            check.Draw($"frame {frame}");
            painter.Paint(640, 360);
            drawn += painter.Damage.Area > 0 ? 1 : 0;
            Assert.False(frame > 2 && motion == "a slow drift" && painter.Damage.IsSettling);
        }
        Assert.InRange(drawn, least, frames * mostShare);
    }

    [Fact]
    public void A_change_over_a_sampled_picture_redraws_the_rows_that_it_shares_with_it_unless_the_picture_is_turned()
    {
        Box(
            Solid(Palette.Navy).Sized(9000),
            Art(Icons.Cog).Sized(900).At(-300, 0).As(out Node upright),
            Art(Icons.Cog).Sized(500).At(600, 0).As(out Node turned),
            Solid(Palette.Brass).Sized(40).At(-200, 100).As(out Node overUpright),
            Solid(Palette.Brass).Sized(40).At(650, 50).As(out Node overTurned)).Show();
        upright.Get<Image>().Glides = true;
        turned.Get<Image>().Glides = true;
        turned.Rotation = 10;
        using var check = new RedrawCheck();
        using var painter = new BandPainter();
        Settle(check, painter);

        // The upright cog, 300 pixels across from x = 70, fills 300 of 360 rows: the square 13 pixels across at x = 247
        // takes in what lies left of it back to the cog's edge, across its own rows only.
        overUpright.Get<Image>().Color = Palette.Rose;
        Redraw(check, painter, "over the upright picture");
        var rectangle = Assert.Single(painter.Damage.Rectangles);
        Assert.InRange(rectangle.Height, 14, 30);
        Assert.InRange(rectangle.Left, 60, 80);

        // The turned one's edges depend on the rows drawn too, so it is drawn whole.
        overTurned.Get<Image>().Color = Palette.Rose;
        Redraw(check, painter, "over the turned picture");
        Assert.Contains(painter.Damage.Rectangles, whole => whole.Height is >= 160 and <= 200);
    }
}
