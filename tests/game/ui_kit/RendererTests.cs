using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;
using static Brevane.Game.Kit;

namespace Brevane.Tests;

public sealed class RendererTests : EngineTest
{
    [Theory]
    [InlineData(640, 360)]
    [InlineData(333, 7)]
    public void Bands_paint_what_one_canvas_would(int width, int height)
    {
        Dialog("確認", Body("歯車の都へ出かけますか？"), Primary("OK", null)).Show();
        StepSeconds(1);
        using var painter = new BandPainter();
        painter.Paint(100, 100);
        painter.Paint(width, height);
        painter.Paint(width, height);
        using var whole = SKBitmap.FromImage(Renderer.Capture(width, height).Image);
        Assert.InRange(whole.Bytes.Zip(painter.Pixels.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    // A window's frame draws what held still from the pictures of the frames before, and each graphic under its masks'
    // clips: it must come out as a capture drawn whole, as things move, change and hold still under rounded masks.
    [Fact]
    public void A_window_that_keeps_what_holds_still_paints_what_a_capture_would()
    {
        var rows = Enumerable.Range(0, 5).Select(i => Box(Art(Icons.Cog).Sized(600, 140), Label($"行 {i}", Theme.Body)).Sized(600, 140).At(0, 300 - i * 150).Clipped(16)).ToArray();
        var cog = Art(Icons.Cog).Sized(300).At(500, 200);
        cog.Rotation = 20;
        // A band of colour stretched to its box, which narrows from above.
        var band = Box(Solid(Palette.Rose).Stretch()).Sized(900, 120).At(300, -100);
        Box(Solid(Palette.Navy).Sized(9000), Box(Box(rows).As(out Node list)).Sized(700, 700).At(-400, 0).Clipped(24), cog, band,
            Label("歯車の都", Theme.LevelFigure).Edged().At(500, -300).As(out Text label)).Show();
        StepSeconds(1);
        using var painter = new BandPainter();
        // A graphic is drawn apart once it has held still for some frames.
        (string What, Action Change)[] changes =
        [
            ("first", () => { }),
            .. Enumerable.Repeat<(string, Action)>(("held still", () => { }), 10),
            ("scrolled", () => list.Position += new Vector2(0, 37)),
            ("held still after scrolling", () => { }),
            ("re-texted", () => label.Value = "空の港"),
            ("turned", () => cog.Rotation = 35),
            ("narrowed from above", () => band.Size = new Vector2(200, 120)),
            ("held still narrowed", () => { }),
            ("held still at last", () => { }),
        ];
        EachFrameDrawsAsItsCapture(painter, changes);
    }

    // A window's frame leaves out what was drawn under a graphic that hides the whole window, as an opaque picture or the
    // blurred copy of one: what it left out must show again as soon as that graphic goes, fades or moves aside.
    [Fact]
    public void What_a_picture_over_the_whole_window_hides_shows_again_when_it_goes()
    {
        // Each as large in pixels as it is drawn, a little larger than the window.
        var (wide, high) = (Canvas.Width + 60, Canvas.Height + 60);
        Texture Stripes(SKColor ground) => Texture.Paint(660, 380, canvas =>
        {
            canvas.Clear(ground);
            using var paint = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
            for (var x = 0; x < 660; x += 23)
                canvas.DrawRect(x, 0, 9, 380, paint);
        });
        Texture Opaque(Texture painted)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(painted.Width, painted.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
            painted.Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
            return new Texture(SKImage.FromBitmap(bitmap));
        }
        Box(Solid(Palette.Navy).Sized(9000),
            Photo(wide, high).Do(node => node.Get<RawImage>().Texture = Stripes(SKColors.Teal)).As(out Node under),
            Photo(wide, high).Do(node => node.Get<RawImage>().Texture = Opaque(Stripes(SKColors.Crimson))).As(out Node over),
            Label("歯車の都", Theme.LevelFigure).Edged().At(0, -300).As(out Text label)).Show();
        var cover = over.Get<RawImage>();
        StepSeconds(1);
        using var painter = new BandPainter();
        (string What, Action Change)[] changes =
        [
            ("first", () => { }),
            ("re-texted over the cover", () => label.Value = "空の港"),
            ("changed under the cover", () => under.Get<RawImage>().Texture = Stripes(SKColors.Olive)),
            ("cover hidden", () => over.SetActive(false)),
            ("cover back", () => over.SetActive(true)),
            ("cover moved aside", () => over.Position += new Vector2(400, 0)),
            ("cover back in place", () => over.Position -= new Vector2(400, 0)),
            ("cover faded", () => cover.Alpha = 0.6f),
            ("cover blurred", () => (cover.Alpha, cover.Material) = (1, Material.Blurred)),
            .. Enumerable.Repeat<(string, Action)>(("blurred cover held still", () => { }), 6),
            ("changed under the blurred cover", () => under.Get<RawImage>().Texture = Stripes(SKColors.Teal)),
            ("blurred cover hidden", () => over.SetActive(false)),
        ];
        EachFrameDrawsAsItsCapture(painter, changes);
    }

    // Parts that hold still are taken in again from the frame before while a faint square over one of them changes each
    // frame, whatever happens meanwhile to one of them, around it, before it in the order or above it. A capture is drawn
    // only once the window has drawn some frames after the change, for the window's frame after a capture walks everything.
    [Fact]
    public void A_window_that_takes_again_what_holds_still_paints_what_a_capture_would()
    {
        Node Part(int i) => Box(Art(Icons.Cog).Sized(120), Label($"部 {i}", Theme.Body).At(0, -80), Solid(Palette.Brass).Sized(40).At(60, 60)).Sized(200, 200);
        var parts = Enumerable.Range(0, 4).Select(i => Part(i).At(-600 + i * 300, 200)).ToArray();
        var band = Box(Box(Solid(Palette.Rose).Stretch(), Art(Icons.Cog).Sized(60)).Stretch()).Sized(600, 120).At(0, -250);
        var square = Solid(Palette.Ivory).Sized(90).At(-300, 200);
        Box(Solid(Palette.Navy).Sized(9000), Box(parts).As(out Node row), band, Box().At(500, -100).As(out Node shelf), square).Show();
        StepSeconds(1);
        using var painter = new BandPainter();
        (string What, Action Change)[] changes =
        [
            ("nothing", () => { }),
            ("a part gains a graphic before the others", () => parts[0].AddChild(Solid(Palette.Steel).Sized(30).At(-60, 60))),
            ("a part goes to another parent", () => parts[2].SetParent(shelf)),
            ("the last part comes first", () => parts[3].SiblingIndex = 0),
            ("a part tinted", () => parts[1].Tint = Palette.Rose),
            ("a part's label re-texted", () => parts[1].Below<Text>().First().Value = "別"),
            ("the row moved", () => row.Position += new Vector2(0, -37)),
            ("the band narrowed from above", () => band.SizeDelta = new(300, 120)),
            ("the row hidden", () => row.SetActive(false)),
            ("the row shown again", () => row.SetActive(true)),
            ("a part destroyed", parts[0].Destroy),
        ];
        var beat = 0;
        void Frames(int count)
        {
            // A graphic is drawn into a picture of its own once it has held still for some frames.
            for (var frame = 0; frame < count; frame++)
            {
                square.Get<Image>().Color = (beat++ % 2 == 0 ? Palette.Rose : Palette.Ivory).WithAlpha(128);
                Step();
                painter.Paint(640, 360);
            }
        }
        foreach (var (what, change) in changes)
        {
            Frames(12);
            change();
            Frames(3);
            using var whole = SKBitmap.FromImage(Renderer.Capture(640, 360).Image);
            Assert.True(whole.Bytes.Zip(painter.Pixels.Bytes, (a, b) => Math.Abs(a - b)).Max() <= 2, what);
        }
    }

    // A gauge that shows nothing draws nothing, the same each frame, as a header's EXP gauge does for a new player: the
    // window's frames take in again the part round it as one picture, as they do round a gauge that shows a share, rather
    // than walk through it and draw its pictures one by one.
    [Fact]
    public void An_empty_gauge_holds_still_in_a_window_as_a_filled_one_does()
    {
        var square = Solid(Palette.Ivory).Sized(90).At(-300, 200);
        Box(Solid(Palette.Navy).Sized(9000),
            Box(Gauge(Palette.Brass, out var gauge), Label("EXP", Theme.Body).At(0, 40), Solid(Palette.Rose).Sized(40).At(200, 0)).At(200, -100),
            square).Show();
        StepSeconds(1);
        using var recorder = new SKPictureRecorder();
        var damage = new Damage();
        int OperationsOnceStill(float fill)
        {
            gauge.Fill = fill;
            var operations = 0;
            for (var frame = 0; frame < 20; frame++)
            {
                square.Get<Image>().Color = frame % 2 == 0 ? Palette.Rose : Palette.Ivory;
                Step();
                Renderer.Draw(recorder.BeginRecording(SKRect.Create(640, 360), useRTree: true), 640, 360, damage);
                using var recorded = recorder.EndRecording();
                operations = recorded.ApproximateOperationCount;
            }
            return operations;
        }
        var filled = OperationsOnceStill(0.5f);
        Assert.Equal(filled, OperationsOnceStill(0));
    }

    [Fact]
    public void Bands_come_out_the_same_however_many_helpers_paint_them()
    {
        var portrait = Texture.Paint(600, 600, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
            canvas.DrawCircle(300, 300, 280, paint);
        });
        Box(Solid(Palette.Navy).Sized(9000),
            Photo(600, 600).Do(node => node.Get<RawImage>().Texture = portrait).As(out Node photo),
            Label("歯車の都へようこそ", Theme.LevelFigure).Edged().At(0, -400).As(out Text label)).Show();
        StepSeconds(1);

        // A blur reaches across the edges of bands, and the first frame and a resized one are drawn whole.
        int[] crews = [0, 1, 3, 15];
        var painters = crews.Select(helpers => new BandPainter(helpers)).ToArray();
        using var recorder = new SKPictureRecorder();
        var damage = new Damage();
        try
        {
            for (var frame = 0; frame < 16; frame++)
            {
                photo.Get<RawImage>().Material = new(Blur: frame * 1.5f);
                photo.Position = new(frame * 50 - 400, frame * 10);
                label.Value = frame % 2 == 0 ? "歯車の都へようこそ" : "空の港へようこそ";
                Step();
                var (width, height) = frame < 10 ? (640, 360) : (501, 283);
                Renderer.Draw(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true), width, height, damage);
                using (var recorded = recorder.EndRecording())
                {
                    foreach (var painter in painters)
                        painter.Play(recorded, width, height, damage.Rectangles);
                }
                for (var i = 1; i < painters.Length; i++)
                    Assert.True(painters[0].Pixels.GetPixelSpan().SequenceEqual(painters[i].Pixels.GetPixelSpan()), $"With {crews[i]} helpers, frame {frame} differs.");
            }
        }
        finally
        {
            foreach (var painter in painters)
                painter.Dispose();
        }
    }

    [Fact]
    public void A_small_change_that_costs_much_is_shared_and_one_that_costs_little_is_not()
    {
        // Greyed pictures stacked in a ninth of the window, each pixel of each through a colour filter, and a dot far from
        // them that costs next to nothing.
        var layers = GreyedPictures(16, 600, 405);
        Box([Solid(Palette.Navy).Sized(9000), Box(layers).At(-500, 200), Solid(Color.White).Sized(20).At(800, -450).As(out Node dot)]).Show();
        StepSeconds(1);
        using var shared = new BandPainter(7);
        using var alone = new BandPainter(0);
        using var recorder = new SKPictureRecorder();
        var damage = new Damage();
        void Frame(Action change, bool? costly)
        {
            change();
            Step();
            Renderer.Draw(recorder.BeginRecording(SKRect.Create(1280, 720), useRTree: true), 1280, 720, damage);
            using var recorded = recorder.EndRecording();
            shared.Play(recorded, 1280, 720, damage.Rectangles);
            alone.Play(recorded, 1280, 720, damage.Rectangles);
            Assert.True(costly == null || costly == shared.WasShared);
            Assert.False(alone.WasShared);
            Assert.True(shared.Pixels.GetPixelSpan().SequenceEqual(alone.Pixels.GetPixelSpan()));
        }

        // A tint that changes with each frame is drawn through the filter. The first frames are drawn whole, as the
        // copies that they ask for come.
        for (var step = 1; step <= 6; step++)
        {
            Frame(() => Array.ForEach(layers, layer => layer.Get<RawImage>().Color = new(1, 1, 1 - step * 0.05f)), costly: step > 3 ? true : null);
            if (step > 3)
                Assert.InRange((double)damage.Area / (1280 * 720), 0.05, 0.25);
        }
        Frame(() => dot.Get<Image>().Color = Palette.Brass, costly: false);
    }

    [Fact]
    public void A_helper_held_back_with_a_band_holds_up_neither_the_frame_nor_its_pixels()
    {
        var layers = ShownCostlyOverTheWindow();

        // The first band that a helper paints is held until the test lets it go, as a system that put the helper aside
        // would hold it, right before the helper hands it in.
        using var letGo = new ManualResetEventSlim();
        using var handedIn = new ManualResetEventSlim();
        var holding = 0;
        void HandingIn(int band)
        {
            if (Interlocked.Exchange(ref holding, 1) != 0)
                return;
            letGo.Wait();
            handedIn.Set();
        }
        using var held = new BandPainter(3, HandingIn);
        using var alone = new BandPainter(0);
        using var recorder = new SKPictureRecorder();
        var damage = new Damage();
        try
        {
            for (var frame = 0; frame < 6; frame++)
            {
                if (frame == 3)
                {
                    letGo.Set();
                    Assert.True(handedIn.Wait(TimeSpan.FromSeconds(30)));
                }
                Array.ForEach(layers, layer => layer.Get<RawImage>().Color = new(1, 1, 1 - frame * 0.05f));
                Step();
                Renderer.Draw(recorder.BeginRecording(SKRect.Create(640, 360), useRTree: true), 640, 360, damage);
                using var recorded = recorder.EndRecording();
                Exception? failure = null;
                var playing = new Thread(() =>
                {
                    try
                    {
                        held.Play(recorded, 640, 360, [SKRectI.Create(640, 360)]);
                    }
                    catch (Exception exception)
                    {
                        failure = exception;
                    }
                });
                playing.Start();
                Assert.True(playing.Join(TimeSpan.FromSeconds(30)), $"Frame {frame} waited for the helper held back.");
                Assert.Null(failure);
                alone.Play(recorded, 640, 360, [SKRectI.Create(640, 360)]);
                Assert.True(held.WasShared);
                Assert.True(held.Pixels.GetPixelSpan().SequenceEqual(alone.Pixels.GetPixelSpan()), $"Frame {frame} differs.");
            }
            Assert.Equal(1, holding);
        }
        finally
        {
            letGo.Set();
        }
    }

    [Fact]
    public void A_whole_frame_that_a_band_was_taken_from_a_late_helper_in_keeps_the_pixels_that_the_window_showed()
    {
        // A frame over the whole window is painted into pixels of its own, which then become the window's. A helper that
        // the system put aside in the middle of a band would paint into those pixels after the band was taken from it, so
        // a frame that took one must not show them. Here the helper is held back once its band is painted, which leaves
        // no stray paint to see: what is seen is which pixels the window is given.
        var layers = ShownCostlyOverTheWindow();
        using var letGo = new ManualResetEventSlim();
        var (holding, held) = (false, 0);
        using var late = new BandPainter(3, _ =>
        {
            if (Volatile.Read(ref holding) && Interlocked.Increment(ref held) == 1)
                letGo.Wait();
        });
        using var alone = new BandPainter(0);
        using var recorder = new SKPictureRecorder();
        var damage = new Damage();
        try
        {
            for (var frame = 0; frame < 200 && Volatile.Read(ref held) == 0; frame++)
            {
                Array.ForEach(layers, layer => layer.Get<RawImage>().Color = new(1, 1, 1 - frame % 10 * 0.05f));
                Step();
                Renderer.Draw(recorder.BeginRecording(SKRect.Create(640, 360), useRTree: true), 640, 360, damage);
                using var recorded = recorder.EndRecording();
                var shown = late.Pixels;
                Volatile.Write(ref holding, frame >= 4);
                late.Play(recorded, 640, 360, [SKRectI.Create(640, 360)]);
                Volatile.Write(ref holding, false);
                alone.Play(recorded, 640, 360, [SKRectI.Create(640, 360)]);
                Assert.True(late.WasShared);
                Assert.True(Volatile.Read(ref held) == 0 || ReferenceEquals(shown, late.Pixels), $"Frame {frame} showed the pixels that a late helper paints into.");
                Assert.True(late.Pixels.GetPixelSpan().SequenceEqual(alone.Pixels.GetPixelSpan()), $"Frame {frame} differs.");
            }
            Assert.True(held > 0);
        }
        finally
        {
            letGo.Set();
        }
    }

    [Fact]
    public void Frames_that_a_helper_is_late_with_one_after_another_keep_every_change_that_came_before()
    {
        // A costly stack of greyed pictures that moves over a ninth of the window, so that each frame changes only where
        // it was and where it goes. In every frame the first band that a helper paints is held until the next frame
        // begins, and is taken over: what the late helper brings afterwards must land nowhere that the window shows, and
        // each frame must keep all that the frames before it changed.
        var layers = GreyedPictures(16, 600, 405);
        Box([Solid(Palette.Navy).Sized(9000), Box(layers).At(-500, 200).As(out Node stack)]).Show();
        StepSeconds(1);
        ManualResetEventSlim? gate = null;
        var holding = 0;
        void HandingIn(int band)
        {
            if (Interlocked.Exchange(ref holding, 0) == 1)
                Volatile.Read(ref gate)!.Wait();
        }
        using var late = new BandPainter(3, HandingIn);
        using var alone = new BandPainter(0);
        using var recorder = new SKPictureRecorder();
        var damage = new Damage();
        var gates = new List<ManualResetEventSlim>();
        try
        {
            for (var frame = 0; frame < 12; frame++)
            {
                Volatile.Read(ref gate)?.Set();
                gates.Add(gate = new ManualResetEventSlim());
                Volatile.Write(ref holding, 1);
                stack.Position = new(-500 + frame * 60, 200 - frame * 25);
                Step();
                Renderer.Draw(recorder.BeginRecording(SKRect.Create(1280, 720), useRTree: true), 1280, 720, damage);
                using var recorded = recorder.EndRecording();
                late.Play(recorded, 1280, 720, damage.Rectangles);
                alone.Play(recorded, 1280, 720, damage.Rectangles);
                Assert.True(frame == 0 || damage.Area * 2 < 1280 * 720, $"Frame {frame} changed over half the window.");
                Assert.True(late.Pixels.GetPixelSpan().SequenceEqual(alone.Pixels.GetPixelSpan()), $"Frame {frame} differs.");
            }
        }
        finally
        {
            foreach (var each in gates)
                each.Set();
        }
    }

    [Fact]
    public void A_costly_frame_is_painted_by_several_helpers_though_the_calling_thread_wakes_one()
    {
        // The calling thread wakes one helper, and the helpers wake the rest: were they not to, every frame would be shared
        // with one helper alone, besides one woken for a frame before that comes late.
        var layers = GreyedPictures(16, 1920, 1080);
        Box(layers).Show();
        StepSeconds(1);
        var painted = new ConcurrentDictionary<int, bool>();
        using var painter = new BandPainter(5, _ => painted[Environment.CurrentManagedThreadId] = true);
        using var alone = new BandPainter(0);
        using var recorder = new SKPictureRecorder();
        var damage = new Damage();
        var most = 0;
        for (var frame = 0; frame < 200 && most < 3; frame++)
        {
            Array.ForEach(layers, layer => layer.Get<RawImage>().Color = new(1, 1, 1 - frame % 10 * 0.05f));
            Step();
            Renderer.Draw(recorder.BeginRecording(SKRect.Create(1280, 720), useRTree: true), 1280, 720, damage);
            using var recorded = recorder.EndRecording();
            painted.Clear();
            painter.Play(recorded, 1280, 720, [SKRectI.Create(1280, 720)]);
            most = Math.Max(most, painted.Count);
            alone.Play(recorded, 1280, 720, [SKRectI.Create(1280, 720)]);
            Assert.True(painter.WasShared);
            Assert.True(painter.Pixels.GetPixelSpan().SequenceEqual(alone.Pixels.GetPixelSpan()), $"Frame {frame} differs.");
        }
        Assert.True(most >= 3, $"At most {most} helpers painted a frame.");
    }

    // A window pops in as one picture of itself at rest, drawn at each step of its scale. A window's frame draws it as a
    // capture does, which drawing each piece sampled the window's quicker way did not; what changes inside it while it pops
    // shows at once; and at rest, or closed halfway, it leaves the pixels that its pieces leave.
    [Fact]
    public void A_window_that_pops_in_as_one_picture_draws_as_its_capture_and_comes_to_rest_as_its_pieces()
    {
        var pieces = PopFrames(scalesAsOne: false);
        var asOne = PopFrames(scalesAsOne: true);
        Assert.All(asOne, frame => Assert.True(frame.FromWindow <= 2, frame.What));
        // From the frame that re-texts it on, it shows what a window that held the new text all along shows.
        var texted = PopFrames(scalesAsOne: true, retexts: false);
        Assert.Equal(texted.Skip(2).Select(frame => frame.Capture), asOne.Skip(2).Select(frame => frame.Capture));
        Assert.Contains(asOne.Zip(pieces), frames => !frames.First.Capture.AsSpan().SequenceEqual(frames.Second.Capture));
        Assert.Equal(pieces[^1].Capture, asOne[^1].Capture);
    }

    // A list with no rows yet is laid out anew in each frame that its rows come in, which draws nothing: the window pops
    // in from the one picture all the same, as the same window whose list holds still does, rather than painting itself
    // anew in every frame until it draws piece by piece.
    [Fact]
    public void A_popping_window_keeps_its_picture_while_a_part_that_draws_nothing_changes()
    {
        List<byte[]> Pop(bool grows)
        {
            var scene = Box(Solid(Palette.Navy).Sized(9000)).Show();
            var window = Window("確認", 1000, 600, null,
                Art(Icons.Cog).Sized(240).At(-200, 0),
                Label("歯車の都へ", Theme.Body).At(200, 40),
                Box().Sized(300, 80).At(200, -120).As(out Node list)).Hidden().Show();
            StepSeconds(1);
            using var painter = new BandPainter();
            painter.Paint(640, 360);
            window.SetActive(true);
            var frames = new List<byte[]>();
            for (var frame = 0; frame < 8; frame++)
            {
                if (grows)
                    list.Size += new Vector2(0, 10);
                Step();
                painter.Paint(640, 360);
                frames.Add(painter.Pixels.Bytes);
            }
            window.Destroy();
            scene.Destroy();
            Step();
            return frames;
        }

        Assert.Equal(Pop(grows: false), Pop(grows: true));
    }

    // Pixels come by ahead for the window's picture, a little larger than the picture needs, leave each frame of its pop
    // within a level of those painted into pixels of the picture's own size, and the window's frame as near its capture.
    [Fact]
    public void A_window_that_pops_in_as_one_picture_into_pixels_come_by_ahead_draws_as_into_its_own()
    {
        var own = PopFrames(scalesAsOne: true);
        var widths = new List<int>();
        var ahead = PopFrames(scalesAsOne: true, readiesAhead: true, pictureWidths: widths);
        // The first picture was painted into the pixels come by ahead, which are wider than it needs; once they have gone
        // with it, the window opened again paints into pixels of its own picture's size.
        var again = ahead.FindIndex(frame => frame.What == "opened again");
        Assert.True(widths[0] > widths[again] && widths[again] > 0, string.Join(", ", widths));
        Assert.All(ahead, frame => Assert.True(frame.FromWindow <= 2, frame.What));
        Assert.All(own.Zip(ahead), frames => Assert.True(
            frames.First.Capture.Zip(frames.Second.Capture, (a, b) => Math.Abs(a - b)).Max() <= 1, frames.First.What));
        Assert.Equal(own[^1].Capture, ahead[^1].Capture);
    }

    // A screen with two windows that it is likely to open has pixels come by ahead for each: a picture painted into them
    // is as wide as they are, a little wider than it needs, whichever of the two opens first and whether the other then does.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_windows_readied_ahead_each_pop_into_pixels_come_by_for_them(bool wideFirst)
    {
        var scene = Box(Solid(Palette.Navy).Sized(9000)).Show();
        var wide = Window("確認", 1000, 600, null, Label("歯車の都へ", Theme.Body).At(200, 40)).Hidden().Show();
        var tall = Window("履歴", 700, 800, null, Label("空の港へ", Theme.Body).At(0, 40)).Hidden().Show();
        StepSeconds(1);
        using var painter = new BandPainter();
        painter.Paint(640, 360);
        int PoppedWidth(Node window)
        {
            window.SetActive(true);
            Step();
            painter.Paint(640, 360);
            var width = PictureWidth(window.Children[^1]);
            window.SetActive(false);
            StepSeconds(1);
            painter.Paint(640, 360);
            return width;
        }

        var own = (Wide: PoppedWidth(wide), Tall: PoppedWidth(tall));
        Renderer.ReadyPopAhead(new Vector2(1000, 600) + new Vector2(2 * Skins.Panel.Bleed));
        Renderer.ReadyPopAhead(new Vector2(700, 800) + new Vector2(2 * Skins.Panel.Bleed));
        StepSeconds(1);
        var ahead = wideFirst ? (Wide: PoppedWidth(wide), Tall: PoppedWidth(tall)) : (Wide: 0, Tall: PoppedWidth(tall));
        if (!wideFirst)
            ahead.Wide = PoppedWidth(wide);
        wide.Destroy();
        tall.Destroy();
        scene.Destroy();
        Step();

        Assert.True(own.Wide > 0 && own.Tall > 0, $"{own}");
        Assert.True(ahead.Wide > own.Wide && ahead.Tall > own.Tall, $"own {own}, ahead {ahead}");
    }

    // Each capture while the window pops in, re-texted halfway, then while it opens again and closes halfway, and then as
    // it comes to rest; with how far the window's frame lies from it.
    List<(string What, byte[] Capture, int FromWindow)> PopFrames(bool scalesAsOne, bool retexts = true, bool readiesAhead = false, List<int>? pictureWidths = null)
    {
        const string Retexted = "空の港へ";
        var scene = Box(Solid(Palette.Navy).Sized(9000), Art(Icons.Cog).Sized(500).At(-500, 200)).Show();
        var window = Window("確認", 1000, 600, null,
            Art(Icons.Cog).Sized(240).At(-200, 0),
            Label(retexts ? "歯車の都へ" : Retexted, Theme.Body).At(200, 40).As(out Text label),
            Box(Solid(Palette.Rose).Sized(400, 120)).Sized(300, 80).At(200, -120).Clipped()).Hidden().Show();
        window.Children[^1].ScalesAsOne = scalesAsOne;
        StepSeconds(1);
        using var painter = new BandPainter();
        painter.Paint(640, 360);
        if (readiesAhead)
        {
            Renderer.ReadyPopAhead(new Vector2(1000, 600) + new Vector2(2 * Skins.Panel.Bleed));
            Step();
        }
        (string What, Action Change)[] changes =
        [
            ("opened", () => window.SetActive(true)),
            ("popping", () => { }),
            ("re-texted while popping", () => label.Value = Retexted),
            .. Enumerable.Repeat<(string, Action)>(("popping after the change", () => { }), 8),
            ("closed", () => window.SetActive(false)),
            ("opened again", () => window.SetActive(true)),
            ("popping again", () => { }),
            ("closed halfway", () => window.SetActive(false)),
            ("opened at last", () => window.SetActive(true)),
            .. Enumerable.Repeat<(string, Action)>(("coming to rest", () => { }), 12),
        ];
        var frames = new List<(string, byte[], int)>();
        foreach (var (what, change) in changes)
        {
            change();
            Step();
            painter.Paint(640, 360);
            using var whole = SKBitmap.FromImage(Renderer.Capture(640, 360).Image);
            frames.Add((what, whole.Bytes, whole.Bytes.Zip(painter.Pixels.Bytes, (a, b) => Math.Abs(a - b)).Max()));
            pictureWidths?.Add(PictureWidth(window.Children[^1]));
        }
        window.Destroy();
        scene.Destroy();
        Step();
        return frames;
    }

    // The width of the picture that a node popping in as one is drawn from; 0 while it has none.
    static int PictureWidth(Node node)
    {
        const BindingFlags Inside = BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance;
        var flat = typeof(Node).GetProperty("Flat", Inside)!.GetValue(node);
        return flat?.GetType().GetProperty("Image", Inside)!.GetValue(flat) is SKImage image ? image.Width : 0;
    }

    // What holds still at the bottom of a frame that changes widely is copied from its pixels painted on a worker: each
    // frame must come out as the same frame recorded without them and painted whole in bands, before the copy comes, while
    // the bottom holds, when it changes and holds anew, and with bars round the picture, where nothing is copied.
    [Fact]
    public void The_still_bottom_of_a_frame_that_changes_widely_is_copied_as_it_would_be_painted()
    {
        var cogs = Enumerable.Range(0, 20).Select(i => Art(Icons.Cog).Sized(300).At(i % 5 * 360 - 720, i / 5 * 260 - 390)).ToArray();
        Box([Solid(Palette.Navy).Sized(9000), Panel().Sized(1500, 800).As(out Node panel), Art(Icons.Cog).Sized(300).At(-700, 380).As(out Node corner), .. cogs]).Show();
        StepSeconds(1);
        using var painter = new BandPainter();
        using var reference = new BandPainter(0);
        using var recorder = new SKPictureRecorder();
        var damage = new Damage();
        var frames = 0;
        bool Frame(string what, int width, int height)
        {
            var resized = width != painter.Pixels.Width || height != painter.Pixels.Height;
            for (var i = 0; i < cogs.Length; i++)
                cogs[i].Position += new Vector2(MathF.Cos(frames + i) * 9, MathF.Sin(frames + i) * 9);
            frames++;
            Step();
            painter.Paint(width, height);
            Renderer.Draw(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true), width, height, damage);
            using (var recorded = recorder.EndRecording())
                reference.Play(recorded, width, height, [SKRectI.Create(width, height)]);
            // A picture is sampled in the first drawing at a new size, and copied in the second, which the reference is.
            if (!resized)
                Assert.True(painter.Pixels.GetPixelSpan().SequenceEqual(reference.Pixels.GetPixelSpan()), $"{what}: frame {frames} differs.");
            return painter.CopiedBottom;
        }

        // The backdrop, the panel and the cog in the corner hold still for some frames before they are drawn from
        // pictures, and those for a second before they are painted, which takes the worker a while. Nothing touches
        // them, so each frame takes them in again from the frame before, and soon as one picture for the panel's parts.
        void UntilCopied(string what)
        {
            for (var i = 0; i < 60; i++)
                Assert.False(Frame(what, 640, 360), $"{what}: frame {frames}");
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (!Frame(what, 640, 360))
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), $"{what}: never copied");
            for (var i = 0; i < 5; i++)
                Assert.True(Frame(what, 640, 360), $"{what}: frame {frames}");
        }
        UntilCopied("moving");

        // A panel that changes is played again, and painted again once it holds.
        panel.Get<Image>().Color = Palette.Rose;
        UntilCopied("recoloured");
        corner.Rotation = 10;
        Assert.False(Frame("turned over it", 640, 360));
        for (var i = 0; i < 80; i++)
            Assert.False(Frame("with bars", 640, 300), $"with bars: frame {frames}");
    }

    // The same picture so many times, each drawn grey.
    // Makes each change, steps a frame and has the painter draw where it changed: the window's pixels must be those of a
    // capture, which draws the frame whole.
    void EachFrameDrawsAsItsCapture(BandPainter painter, IEnumerable<(string What, Action Change)> changes)
    {
        foreach (var (what, change) in changes)
        {
            change();
            Step();
            painter.Paint(640, 360);
            using var whole = SKBitmap.FromImage(Renderer.Capture(640, 360).Image);
            Assert.True(whole.Bytes.Zip(painter.Pixels.Bytes, (a, b) => Math.Abs(a - b)).Max() <= 2, what);
        }
    }

    // Greyed pictures over the whole window, each pixel through a colour filter: a frame costly enough to share.
    Node[] ShownCostlyOverTheWindow()
    {
        var layers = GreyedPictures(8, 1920, 1080);
        Box(layers).Show();
        StepSeconds(1);
        return layers;
    }

    static Node[] GreyedPictures(int count, float width, float height)
    {
        var portrait = Texture.Paint(400, 270, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
            canvas.DrawOval(200, 135, 190, 130, paint);
        });
        return [.. Enumerable.Range(0, count)
            .Select(_ => Photo(width, height).Do(node => (node.Get<RawImage>().Texture, node.Get<RawImage>().Material) = (portrait, Material.Gray)))];
    }

    [Theory]
    [InlineData("none")]
    [InlineData("sharp")]
    [InlineData("rectangle outline")]
    [InlineData("rounded")]
    public void An_opaque_picture_leaves_the_pixels_of_a_blend_under_any_mask(string cut)
    {
        var gradient = Texture.Paint(300, 200, canvas =>
        {
            using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(300, 200), [SKColors.Firebrick, SKColors.SteelBlue], SKShaderTileMode.Clamp) };
            canvas.DrawRect(0, 0, 300, 200, paint);
        });
        // The mask's edges fall between pixels. The picture is drawn at its own size, two thirds of its box in units.
        var box = SKRect.Create(-200.5f, -110.75f, 401, 221.5f);
        SKPath Outline(SKRect bounds)
        {
            using var builder = new SKPathBuilder();
            builder.AddRect(bounds);
            return builder.Detach();
        }
        var photo = Photo(450, 300).Do(node => node.Get<RawImage>().Texture = gradient);
        var frame = Box(photo).Sized(box.Width, box.Height);
        if (cut != "none")
            frame.With(cut == "rectangle outline" ? new Mask { Shape = Outline } : new Mask { CornerRadius = cut == "rounded" ? 30 : 0 });
        Box(Solid(Color.Gray).Sized(9000), frame).Show();
        using var drawn = SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);

        using var blended = SKSurface.Create(new SKImageInfo(1280, 720));
        var canvas = blended.Canvas;
        canvas.Clear(Color.Gray);
        canvas.Translate(640, 360);
        canvas.Scale(1280 / Canvas.Width);
        if (cut == "sharp")
            canvas.ClipRect(box);
        else if (cut == "rectangle outline")
            canvas.ClipPath(Outline(box), antialias: true);
        else if (cut == "rounded")
            canvas.ClipRoundRect(new SKRoundRect(box, 30), antialias: true);
        canvas.ResetMatrix();
        canvas.DrawImage(gradient.Image, 490, 260, SKSamplingOptions.Default);
        using var expected = SKBitmap.FromImage(blended.Snapshot());
        Assert.True(drawn.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()));
    }

    [Fact]
    public void Only_a_change_that_shows_asks_for_a_new_frame()
    {
        Box(Scroller(ListColumn(Label("行").As(out Text label), Field())), Label().Hidden().As(out Text hidden)).Show();
        Step(2);
        Assert.False(Redraws(() => label.Value = "行"));
        Assert.False(Redraws(() => hidden.Value = "見えない"));
        Assert.True(Redraws(() => label.Value = "列"));
        Assert.True(Redraws(() => label.Enabled = false));
        Assert.True(Redraws(label.Node.Destroy));
    }

    [Fact]
    public void Groups_fade_masks_cut_and_the_bars_stay_black()
    {
        Box(Solid(Color.White).Sized(9000), Box(Solid(Color.Black).Sized(9000)).Sized(400).Clipped().With(new Group { Alpha = 0.5f })).Show();
        using var pixels = SKBitmap.FromImage(Renderer.Capture(400, 108).Image);
        Assert.InRange(pixels.GetPixel(200, 54).Red, 126, 129);
        Assert.Equal((SKColors.White, SKColors.Black), (pixels.GetPixel(230, 54), pixels.GetPixel(300, 54)));
    }

    [Fact]
    public async Task A_sprite_painted_ahead_is_drawn_without_being_painted_again()
    {
        var painters = new System.Collections.Concurrent.ConcurrentQueue<int>();
        var sprite = new Sprite(300, 200, (canvas, box) =>
        {
            painters.Enqueue(Environment.CurrentManagedThreadId);
            canvas.Fill(box, new Ink(SKColors.Red));
        });
        await sprite.PaintAhead(sprite.Size, 1280 / Canvas.Width);
        Art(sprite).Show();

        using var pixels = SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);
        Assert.Equal(SKColors.Red, pixels.GetPixel(640, 360));
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));

        // A window of another size was not foreseen.
        Renderer.Capture(640, 360);
        Assert.Equal(2, painters.Count);
    }

    // A mark shown at more than its size is painted finer than the window's scale, one shown smaller at it, and one in a
    // node that scales it up finer again.
    [Theory]
    [InlineData(41, 40, 64, 1)]
    [InlineData(64, 64, 48, 1)]
    [InlineData(64, 64, 48, 2)]
    public async Task A_mark_painted_ahead_for_its_box_is_drawn_there_without_being_painted_again(float width, float height, float side, float scale)
    {
        var painters = new System.Collections.Concurrent.ConcurrentQueue<int>();
        var sprite = new Sprite(width, height, (canvas, box) =>
        {
            painters.Enqueue(Environment.CurrentManagedThreadId);
            canvas.Fill(box, new Ink(SKColors.Red));
        });
        Renderer.Capture(1280, 720);
        var image = new Image(sprite) { KeepsAspect = true };
        new Node("Mark").With(image).Sized(side).Scaled(scale).Show();
        await image.PaintAhead()!;

        using var pixels = SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);
        Assert.Equal(SKColors.Red, pixels.GetPixel(640, 360));
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));
    }

    [Fact]
    public void A_panel_keeps_the_pictures_of_the_sizes_used_latest()
    {
        var painted = new List<float>();
        var panel = Sprite.Fitting((canvas, box) => painted.Add(box.Width));
        Art(panel).As(out Node node).Show();
        void ShowAt(float width)
        {
            node.SizeDelta = new(width, 1080);
            Renderer.Capture(1280, 720);
        }

        // Each full-screen picture is 3.5 MB, and two fit in what one sprite keeps.
        foreach (var width in new[] { 1920f, 1900, 1920, 1880, 1920, 1900 })
            ShowAt(width);
        Assert.Equal([1920f, 1900, 1880, 1900], painted);
    }

    [Fact]
    public async Task A_panel_painted_ahead_at_one_size_is_taken_when_shown_at_it_after_others()
    {
        var painted = new System.Collections.Concurrent.ConcurrentQueue<float>();
        var panel = Sprite.Fitting((canvas, box) => painted.Enqueue(box.Width));
        Renderer.Capture(1280, 720);
        var ahead = panel.PaintAhead(new(1800, 980), Renderer.Density);
        Art(panel).As(out Node node).Show();
        node.SizeDelta = new(600, 980);
        Renderer.Capture(1280, 720);

        // A frame that comes to it while the worker paints paints its own rather than wait, so the worker is let finish here;
        // a picture painted anew beside the one ahead would be a third.
        var fromAhead = await ahead;
        node.SizeDelta = new(1800, 980);
        Renderer.Capture(1280, 720);
        Assert.Equal([600f, 1800], painted.Order());
        Assert.Same(fromAhead, await panel.PaintAhead(new(1800, 980), Renderer.Density));
    }

    // A window's panel is painted ahead as the screen that may open it comes, and the window can open in the next frame.
    [Fact]
    public async Task A_frame_that_needs_a_picture_still_being_painted_ahead_paints_its_own_without_waiting()
    {
        var frame = Environment.CurrentManagedThreadId;
        using var begun = new ManualResetEventSlim();
        using var letGo = new ManualResetEventSlim();
        var painters = new ConcurrentQueue<int>();
        var panel = Sprite.Fitting((canvas, box) =>
        {
            painters.Enqueue(Environment.CurrentManagedThreadId);
            if (Environment.CurrentManagedThreadId != frame)
            {
                begun.Set();
                // Bounded only so that a frame that waits fails the test rather than hanging it.
                letGo.Wait(TimeSpan.FromSeconds(30));
            }
            canvas.Fill(box, new Ink(SKColors.Red));
        });
        Renderer.Capture(1280, 720);
        var ahead = panel.PaintAhead(new(1920, 1080), Renderer.Density);
        Assert.True(begun.Wait(TimeSpan.FromSeconds(30)));
        Art(panel).Sized(1920, 1080).Show();
        try
        {
            using var pixels = SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);
            Assert.False(ahead.IsCompleted);
            Assert.Equal(SKColors.Red, pixels.GetPixel(640, 360));
        }
        finally
        {
            letGo.Set();
        }

        // The worker's picture is let go when it comes, and the frames after keep the one that the frame painted.
        var fromAhead = await ahead;
        using var after = SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);
        Assert.Equal(SKColors.Red, after.GetPixel(640, 360));
        Assert.Equal(2, painters.Count);
        Assert.Equal(frame, painters.Last());
        Assert.NotSame(fromAhead, await panel.PaintAhead(new(1920, 1080), Renderer.Density));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(30, false)]
    [InlineData(0, true)]
    [InlineData(30, true)]
    public void A_tint_draws_the_same_whether_it_holds_still_or_changes(float turn, bool gray)
    {
        var tint = SeeThrough;
        var art = Art(Dot()).Sized(600).Colored(tint);
        art.Rotation = turn;
        art.Get<Image>().Material = gray ? Material.Gray : Material.Plain;
        Box(Solid(Color.Gray).Sized(9000), art).Show();
        using var held = SKBitmap.FromImage(Renderer.Capture(320, 180).Image);
        using var again = SKBitmap.FromImage(Renderer.Capture(320, 180).Image);
        art.Get<Image>().Color = Color.White;
        Renderer.Capture(320, 180);
        art.Get<Image>().Color = tint;
        using var changed = SKBitmap.FromImage(Renderer.Capture(320, 180).Image);
        Assert.InRange(held.Bytes.Zip(changed.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
        Assert.InRange(again.Bytes.Zip(changed.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
        Assert.NotEqual(SKColors.Gray, changed.GetPixel(160, 90));
    }

    // A card pressed again, or hovered again, takes the tinted copy that it kept from before in the frame of the press.
    [Fact]
    public void A_tint_that_comes_back_draws_at_once_as_it_did_while_it_held()
    {
        var art = Art(Dot()).Sized(600).Colored(SeeThrough);
        Box(Solid(Color.Gray).Sized(9000), art).Show();
        Renderer.Capture(320, 180);
        using var held = SKBitmap.FromImage(Renderer.Capture(320, 180).Image);
        art.Get<Image>().Color = Color.White;
        Renderer.Capture(320, 180);
        art.Get<Image>().Color = SeeThrough;
        using var back = SKBitmap.FromImage(Renderer.Capture(320, 180).Image);
        Assert.Equal(held.Bytes, back.Bytes);
    }

    // A greyed picture too large to tint within a frame is tinted on a worker, as a grid of gear not yet owned is when its
    // page opens. The tinted copy comes with its copy at the size shown, so the frame that takes it draws what stays, and
    // none after it has anything to paint: taken without, it was sampled there and painted once more when that came.
    [Fact]
    public void A_greyed_picture_tinted_on_a_worker_settles_in_the_frame_that_takes_its_copy()
    {
        var layers = GreyedPictures(1, 300, 200);
        Box([Solid(Color.Gray).Sized(9000), .. layers]).Show();
        using var painter = new BandPainter();
        var painted = new List<int>();
        for (var frame = 0; frame < 6; frame++)
        {
            painter.Paint(1280, 720);
            if (painter.Damage.Rectangles.Count > 0)
                painted.Add(frame);
            Step();
        }
        Assert.Equal([0, 1], painted);
        using var capture = SKBitmap.FromImage(Renderer.Capture().Image);
        Assert.True(painter.Pixels.GetPixelSpan().SequenceEqual(capture.GetPixelSpan()));
    }

    // A window's frame that samples a tinted picture while its size changes, as a pressed card's does, tints it the quicker
    // way, which cannot brighten; once the picture holds still, the frame must draw as its capture does, to the pixel.
    [Fact]
    public void A_tinted_picture_that_dips_is_tinted_at_once_and_settles_on_its_capture()
    {
        var picture = Texture.Paint(400, 270, canvas =>
        {
            using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(400, 270), [SKColors.Firebrick, SKColors.SteelBlue.WithAlpha(140)], SKShaderTileMode.Clamp), IsAntialias = true };
            canvas.DrawOval(200, 135, 190, 130, paint);
        });
        var card = Photo(300, 200).Do(node => node.Get<RawImage>().Texture = picture);
        Box(Solid(Color.Gray).Sized(9000), card).Show();
        using var painter = new BandPainter();
        SKColor Middle()
        {
            painter.Paint(640, 360);
            return painter.Pixels.GetPixel(320, 180);
        }
        void Settles(string what)
        {
            for (var frame = 0; frame < 4; frame++)
            {
                Step();
                Middle();
            }
            using var capture = SKBitmap.FromImage(Renderer.Capture(640, 360).Image);
            Assert.True(painter.Pixels.GetPixelSpan().SequenceEqual(capture.GetPixelSpan()), what);
        }
        Settles("shown");
        var plain = painter.Pixels.GetPixel(320, 180);
        (string What, float Scale, Color Tint)[] presses =
        [
            ("darkened", 0.96f, new(0.82f, 0.82f, 0.86f)),
            ("let go", 1, Color.White),
            ("brightened", 0.96f, new(1.14f, 1.14f, 1.14f)),
        ];
        foreach (var (what, scale, tint) in presses)
        {
            (card.DrawnScale, card.Tint) = (scale, tint);
            Step();
            var dipped = Middle();
            if (tint.R != 1)
                Assert.True(Math.Sign(tint.R - 1) == Math.Sign(dipped.Red - plain.Red), $"{what}: {plain} to {dipped}");
            Settles(what);
        }
    }

    // Rows show a small picture below its size, plain, dimmed while locked and lit under the mouse: its copies for that size
    // and those looks, made ahead on a worker, must draw what the frame that shows them would have drawn making them itself.
    [Fact]
    public void A_sprite_copied_ahead_for_a_size_and_its_tints_draws_as_one_that_its_frame_copies()
    {
        Sprite Ring() => new(160, 160, (canvas, box) =>
        {
            using var paint = new SKPaint { Color = new SKColor(0xE0D8A040), IsAntialias = true, IsStroke = true, StrokeWidth = 9 };
            canvas.DrawRoundRect(SKRect.Inflate(box, -8, -8), 12, 12, paint);
        });
        var (ahead, own) = (Ring(), Ring());
        Color[] looks = [Color.White, Control.DimTint, Control.HoverTint];
        var density = 1280 / Canvas.Width;
        ahead.CopyAhead(ahead.Size, density, new((int)MathF.Round(64 * density), (int)MathF.Round(64 * density)), looks);
        Step();
        Node Column(Sprite sprite, float x) => Box([.. looks.Select((tint, row) =>
            Art(sprite).Sized(160).Scaled(0.4f).At(x, 150 - row * 150).Do(node => node.Tint = tint))]);
        Box(Solid(Palette.Navy).Sized(9000), Column(ahead, -300), Column(own, 300)).Show();
        using var painter = new BandPainter();
        painter.Paint(1280, 720);

        // 600 units to the right is 400 pixels; each look differs from the plain one.
        var pixels = painter.Pixels;
        var (left, top) = (440 - 24, 360 - 100 - 24);
        for (var row = 0; row < looks.Length; row++)
        {
            for (var y = top + row * 100; y < top + row * 100 + 48; y++)
            {
                for (var x = left; x < left + 48; x++)
                    Assert.Equal(pixels.GetPixel(x + 400, y), pixels.GetPixel(x, y));
            }
        }
        Assert.NotEqual(pixels.GetPixel(left + 4, top + 24), pixels.GetPixel(left + 4, top + 124));
        Assert.NotEqual(pixels.GetPixel(left + 4, top + 24), pixels.GetPixel(left + 4, top + 224));
    }

    static readonly Color SeeThrough = new(0.4f, 0.9f, 0.6f, 0.8f);

    static Sprite Dot() => new(200, 200, (canvas, box) =>
    {
        using var paint = new SKPaint { Color = new SKColor(0xC0E0B060), IsAntialias = true };
        canvas.DrawCircle(box.MidX, box.MidY, 80, paint);
    });

    // A label keeps a copy of its painting with the tint from above baked in while both hold, and must let it go as either changes.
    [Fact]
    public void A_label_under_a_tint_draws_the_same_whether_the_tint_holds_or_changes()
    {
        var label = Label("歯車の都", Theme.LevelFigure).Colored(Palette.Rose).Edged();
        var row = Box(label).Sized(900, 200);
        var text = label.Get<Text>();
        Box(Solid(Color.Gray).Sized(9000), row).Show();
        (string What, Action Change)[] changes =
        [
            ("dimmed", () => row.Tint = new(0.46f, 0.48f, 0.56f)),
            ("re-texted", () => text.Value = "歯車の都へ"),
            ("tinted otherwise", () => row.Tint = new(0.9f, 0.5f, 0.3f, 0.7f)),
            ("greyed", () => text.Material = Material.Gray),
            ("undimmed", () => (row.Tint, text.Material) = (Color.White, Material.Plain)),
        ];
        var before = SKBitmap.FromImage(Renderer.Capture(320, 180).Image);
        foreach (var (what, change) in changes)
        {
            change();
            using var changed = SKBitmap.FromImage(Renderer.Capture(320, 180).Image);
            using var held = SKBitmap.FromImage(Renderer.Capture(320, 180).Image);
            Assert.True(changed.Bytes.Zip(held.Bytes, (a, b) => Math.Abs(a - b)).Max() <= 2, what);
            Assert.True(before.Bytes.Zip(held.Bytes, (a, b) => Math.Abs(a - b)).Max() > 16, what);
            before.Dispose();
            before = held.Copy();
        }
        before.Dispose();
    }

    // A picture with sharp edges all over, which sampling shows at once: a gradient into gold under slanting white lines.
    static Texture Striped(int width, int height, SKColor from, int first, int every, int slant) => Texture.Paint(width, height, canvas =>
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(width, height), [from, SKColors.Goldenrod], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, width, height, paint);
        (paint.Shader, paint.Color, paint.IsStroke, paint.StrokeWidth, paint.IsAntialias) = (null, SKColors.White, true, 3, true);
        for (var x = first; x < width; x += every)
            canvas.DrawLine(x, 0, x + slant, height, paint);
    });

    [Fact]
    public void A_large_picture_and_its_tint_draw_the_same_before_their_copies_are_made()
    {
        // A banner drawn at two thirds of its size, greyed: its fitted and tinted copies are made on workers over the first
        // frames, and the frames before them sample it and tint it as they draw.
        var banner = Striped(1100, 220, SKColors.Navy, first: 20, every: 37, slant: 60);
        Box(Solid(Color.Gray).Sized(9000), Photo(1100, 220).Colored(new(0.6f, 0.6f, 0.6f)).Do(photo => photo.Get<RawImage>().Texture = banner)).Show();
        using var first = DrawsAlikeOverFrames(4, levels: 2);
        Assert.NotEqual(first.GetPixel(10, 360), first.GetPixel(640, 360));
    }

    // A list row's picture comes from a worker that decodes it, in a frame of its own. Readied there for the image that shows
    // it, tinted by its colour and by a dimmed row above it or not, that frame copies it in as a capture draws it, rather than
    // sampling it, through the tint, while its copies are made.
    [Theory]
    [InlineData(1, 1, 1, 1, 1, 1)]
    [InlineData(0.42f, 0.48f, 0.66f, 1, 1, 1)]
    [InlineData(0.42f, 0.48f, 0.66f, 0.46f, 0.48f, 0.56f)]
    public void A_picture_readied_ahead_for_its_image_draws_in_its_first_frame_as_its_capture_does(float r, float g, float b, float rowR, float rowG, float rowB)
    {
        static Texture Boss() => Striped(420, 150, SKColors.Teal, first: 10, every: 23, slant: 40);
        var color = new Color(r, g, b, 0.7f);
        Box(Solid(Color.Gray).Sized(9000),
            Box(Photo(420, 150).As(out Node photo)).Sized(600, 200).At(-101, 37).Do(row => row.Tint = new(rowR, rowG, rowB))).Show();
        var image = photo.Get<RawImage>();
        using var painter = new BandPainter();
        painter.Paint(1280, 720);
        Step();
        painter.Paint(1280, 720);

        var readies = image.ReadiesAhead(color);
        Assert.NotNull(readies);
        (image.Texture, image.Color) = (readies(Boss()), color);
        Step();
        painter.Paint(1280, 720);
        using var capture = SKBitmap.FromImage(Renderer.Capture().Image);
        Assert.True(painter.Pixels.GetPixelSpan().SequenceEqual(capture.GetPixelSpan()));
    }

    // In a window's frames, their copies and the half-size copies that these are made from are made on workers, beyond the
    // little that a frame makes itself; the frames before sample what there is.
    [Theory]
    [InlineData(900, 480, 1, 1)]
    [InlineData(160, 96, 6, 4)]
    public void Pictures_drawn_small_come_out_as_their_copies_of_that_size_once_the_copies_are_made(int side, int units, int columns, int rows)
    {
        var lines = Lines(side);
        var pitch = units * 1.5f;
        var places = (from row in Enumerable.Range(0, rows)
                      from column in Enumerable.Range(0, columns)
                      select new Vector2(pitch * (column - (columns - 1) / 2f), pitch * ((rows - 1) / 2f - row))).ToList();
        Box([Solid(Color.Gray).Sized(9000), .. places.Select(place =>
            Photo(units, units).At(place.X, place.Y).Do(photo => photo.Get<RawImage>().Texture = lines))]).Show();
        using var painter = new BandPainter();
        painter.Paint(1280, 720);
        Step();
        painter.Paint(1280, 720);
        using var expected = AsCopiedAt(lines, units, places);
        Assert.True(painter.Pixels.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()));
    }

    // Art outlives a game, as one test's game ends before the next one's draws the same art. A copy that the ended game was
    // making never comes, and the next game asks for it again: it sampled the picture for good, a level or two apart.
    [Fact]
    public void A_copy_that_an_ended_game_was_making_is_asked_for_again_by_the_next()
    {
        var lines = Lines(900);
        void Show() => Box(Solid(Color.Gray).Sized(9000), Photo(480, 480).Do(photo => photo.Get<RawImage>().Texture = lines)).Show();
        Show();
        using (var ended = new BandPainter())
            ended.Paint(1280, 720);
        Restart();

        Show();
        using var painter = new BandPainter();
        painter.Paint(1280, 720);
        Step();
        painter.Paint(1280, 720);
        using var expected = AsCopiedAt(lines, 480, [Vector2.Zero]);
        Assert.True(painter.Pixels.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()));
    }

    // A picture of the shared art that a game before drew at another size, which left its halves and a copy of that size,
    // draws in the next game's first frame, in a window or in a capture, as a picture that no game drew before: a test's
    // screenshots came out a level or two apart as the tests before it in the process had drawn the same art or not.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_game_draws_a_picture_as_one_that_no_game_drew_before(bool captured)
    {
        static void Show(Texture picture, int units) =>
            Box(Solid(Color.Gray).Sized(9000), Photo(units, units).Do(photo => photo.Get<RawImage>().Texture = picture)).Show();
        SKBitmap FirstFrame(Texture picture)
        {
            Show(picture, 480);
            if (captured)
                return SKBitmap.FromImage(Renderer.Capture().Image);
            using var painter = new BandPainter();
            painter.Paint(1280, 720);
            return painter.Pixels.Copy();
        }

        var lines = Lines(900);
        Show(lines, 360);
        using (var ended = new BandPainter())
        {
            ended.Paint(1280, 720);
            Step();
            ended.Paint(1280, 720);
        }
        Restart();
        using var drawnBefore = FirstFrame(lines);
        Restart();
        using var neverDrawn = FirstFrame(Lines(900));
        Assert.True(drawnBefore.GetPixelSpan().SequenceEqual(neverDrawn.GetPixelSpan()));
    }

    static Texture Lines(int side) => Texture.Paint(side, side, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Ivory, IsStroke = true, StrokeWidth = 2 };
        for (var x = 0; x < side; x += 7)
            canvas.DrawLine(x, 0, side - x, side, paint);
    });

    // The window over a grey ground with the picture copied in at each place, as its fitted copy: two thirds of a unit to a pixel.
    static SKBitmap AsCopiedAt(Texture picture, int units, IEnumerable<Vector2> places)
    {
        var (side, pixels) = (picture.Width, units * 2 / 3);
        using var halved = Texture.Halved(picture.Image, Texture.HalvingsFor(side, side, (float)pixels / side));
        using var fitted = SKSurface.Create(new SKImageInfo(pixels, pixels, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var copy = new SKPaint { BlendMode = SKBlendMode.Src })
            fitted.Canvas.DrawImage(halved, SKRect.Create(pixels, pixels), Brush.Linear, copy);
        using var whole = SKSurface.Create(new SKImageInfo(1280, 720));
        whole.Canvas.Clear(SKColors.Gray);
        using (var fittedImage = fitted.Snapshot())
        {
            foreach (var place in places)
                whole.Canvas.DrawImage(fittedImage, 640 + (place.X - units / 2f) * 2 / 3, 360 - (place.Y + units / 2f) * 2 / 3, SKSamplingOptions.Default);
        }
        return SKBitmap.FromImage(whole.Snapshot());
    }

    [Theory]
    [InlineData(17, 600)]
    [InlineData(-41, 450)]
    [InlineData(8, 160)]
    public void A_turned_picture_with_clear_spaces_draws_as_a_whole_one_would(float turn, float side)
    {
        var ring = Texture.Paint(400, 400, canvas =>
        {
            using var paint = new SKPaint { Color = new SKColor(0xE0D0A040), IsAntialias = true, IsStroke = true, StrokeWidth = 14 };
            canvas.DrawCircle(200, 200, 180, paint);
            paint.StrokeWidth = 3;
            canvas.DrawCircle(200, 200, 120, paint);
        });
        var art = Art(new Sprite(ring)).Sized(side);
        art.Rotation = turn;
        Box(Solid(Color.Gray).Sized(9000), art).Show();
        using var drawn = SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);

        using var whole = SKSurface.Create(new SKImageInfo(1280, 720));
        whole.Canvas.Clear(SKColors.Gray);
        whole.Canvas.Translate(640, 360);
        whole.Canvas.RotateDegrees(-turn);
        var pixels = side * 2 / 3;
        whole.Canvas.DrawImage(ring.ForScale(pixels / ring.Width), SKRect.Create(-pixels / 2, -pixels / 2, pixels, pixels), Brush.Linear);
        using var expected = SKBitmap.FromImage(whole.Snapshot());
        Assert.InRange(drawn.Bytes.Zip(expected.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    // Sampled once it holds still, into a picture that is copied to whole pixels from then on, at the same part of a pixel:
    // a change over it then redraws that change and not the rows of the turned picture's outline.
    [Theory]
    [InlineData(17, 600, 0.4f)]
    [InlineData(-41, 450, 0.5f)]
    [InlineData(147.6f, 200, 1)]
    public void A_turned_picture_that_holds_still_is_copied_to_the_pixels_that_sampling_leaves(float turn, float side, float alpha)
    {
        var ring = Texture.Paint(400, 400, canvas =>
        {
            using var paint = new SKPaint { Color = new SKColor(0xE0D0A040), IsAntialias = true, IsStroke = true, StrokeWidth = 14 };
            canvas.DrawCircle(200, 200, 180, paint);
        });
        var art = Art(new Sprite(ring)).Sized(side).At(13.3f, -7.6f).Colored(Color.White.WithAlpha(alpha));
        art.Rotation = turn;
        Box(Solid(Color.Gray).Sized(9000), art, Solid(Palette.Brass).Sized(12).At(side * 0.45f, 0).As(out Node dot)).Show();
        using var sampled = SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);
        using var copied = SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);
        Assert.InRange(copied.Bytes.Zip(sampled.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 1);

        using var check = new RedrawCheck(1280, 720);
        check.Draw("first");
        dot.Get<Image>().Color = Palette.Rose;
        Step();
        check.Draw("a dot over the turned picture recoloured");
        Assert.InRange(check.LargestShare, 1e-5, 1e-3);
    }

    [Theory]
    [InlineData(0.7f, FillMode.Clockwise, 300)]
    [InlineData(0.3f, FillMode.Anticlockwise, 300)]
    [InlineData(0.3f, FillMode.Clockwise, 500)]
    public void A_round_gauge_that_changes_draws_as_a_new_one_would(float fill, FillMode mode, float side)
    {
        SKBitmap Gauge(float shown, FillMode turning, float size, Action<Image>? change = null)
        {
            var gauge = Solid(Color.White).Sized(300);
            var image = gauge.Get<Image>();
            (image.Fill, image.FillMode) = (shown, turning);
            var screen = Box(Solid(Color.Black).Sized(9000), gauge).Show();
            Renderer.Capture(640, 360);
            if (change != null)
            {
                change(image);
                gauge.SizeDelta = new(size);
            }
            var drawn = SKBitmap.FromImage(Renderer.Capture(640, 360).Image);
            screen.Destroy();
            Step();
            return drawn;
        }

        using var changed = Gauge(0.3f, FillMode.Clockwise, side, image => (image.Fill, image.FillMode) = (fill, mode));
        using var fresh = Gauge(fill, mode, side, _ => { });
        using var before = Gauge(0.3f, FillMode.Clockwise, 300);
        Assert.InRange(changed.Bytes.Zip(fresh.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
        Assert.NotEqual(before.Bytes, changed.Bytes);
    }

    // A picture that blurs out over a second, as a draw's reveal does: the drawing library kept each frame's blur in its
    // cache, which grew by several MB a frame, although no later frame could draw any of them again.
    [Fact]
    public void A_blur_that_grows_leaves_nothing_behind_its_frames()
    {
        var portrait = Texture.Paint(1100, 1100, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
            canvas.DrawCircle(550, 550, 500, paint);
        });
        var photo = Photo(1100, 1100).Do(node => node.Get<RawImage>().Texture = portrait);
        Box(Solid(Color.Gray).Sized(9000), photo).Show();
        using var painter = new BandPainter();
        painter.Paint(1280, 720);
        var before = NativeBytesInUse();
        for (var frame = 1; frame <= 30; frame++)
        {
            photo.Get<RawImage>().Material = new(Blur: frame * 0.8f);
            Step();
            painter.Paint(1280, 720);
        }
        Assert.NotEqual(SKColors.Goldenrod, painter.Pixels.GetPixel(640, 360 - 330));
        Assert.InRange(NativeBytesInUse() - before, long.MinValue, 24L << 20);
    }

    // A backdrop blurred behind a list is drawn from a copy blurred once, made ahead or once the blur holds still, and the
    // rows redrawn over it must leave the pixels that blurring it as it is drawn left, at the list and round the picture.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_blurred_picture_draws_from_its_blurred_copy_as_it_did_through_the_blur(bool ahead, bool opaque)
    {
        Texture Stripes()
        {
            var painted = Texture.Paint(960, 540, canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
                if (opaque)
                    canvas.Clear(SKColors.Teal);
                for (var x = 0; x < 960; x += 23)
                    canvas.DrawRect(x, 0, 9, 540, paint);
                paint.Color = SKColors.Crimson;
                canvas.DrawCircle(480, 270, 200, paint);
            });
            if (!opaque)
                return painted;
            // As a picture without alpha is decoded.
            using var bitmap = new SKBitmap(new SKImageInfo(960, 540, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
            painted.Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
            return new Texture(SKImage.FromBitmap(bitmap));
        }
        Box(Solid(Palette.Navy).Sized(9000),
            Photo(1200, 700).At(90, -40).Do(node => node.Get<RawImage>().Material = Material.Blurred).As(out Node photo),
            Label("歯車の都へようこそ", Theme.LevelFigure).Edged().At(0, -100).As(out Text label)).Show();
        var image = photo.Get<RawImage>();
        image.Texture = Stripes();
        using var painter = new BandPainter();
        painter.Paint(1280, 720);
        using var through = painter.Pixels.Copy();

        // The same picture anew, which has no blurred copy yet.
        image.Texture = Stripes();
        if (ahead)
            image.BlurAhead();
        for (var frame = 0; frame <= 6; frame++)
        {
            label.Value = frame % 2 == 0 ? "歯車の都へようこそ" : "空の港へようこそ";
            Step();
            painter.Paint(1280, 720);
            if (frame % 2 == 0)
                Assert.True(through.GetPixelSpan().SequenceEqual(painter.Pixels.GetPixelSpan()), $"Frame {frame} differs.");
        }
        Assert.NotEqual(through.GetPixel(20, 360), through.GetPixel(700, 400));
    }

    // A unit's picture blurs out over some thirty ticks as a draw's reveal ends, more blurred and fainter at each, and each
    // step is blurred ahead on a worker, faded, and copied in. Beside it the same picture, with no copies made, is blurred as
    // each frame draws it, a whole number of pixels away: the two must come out the same at every step.
    [Fact]
    public void A_picture_that_blurs_out_draws_its_steps_made_ahead_as_through_the_blur()
    {
        // 720 units apart are 480 pixels apart at 1280 by 720.
        Box(Solid(Palette.Navy).Sized(9000).As(out Node backdrop), Photo(500, 500).At(-360, 10).As(out Node ahead),
            Photo(500, 500).At(360, 10).As(out Node through)).Show();
        var (blurred, drawnThrough) = (ahead.Get<RawImage>(), through.Get<RawImage>());
        (blurred.Texture, drawnThrough.Texture) = (PortraitToBlur(), PortraitToBlur());
        using var painter = new BandPainter();
        painter.Paint(1280, 720);
        var finished = false;
        GachaReveal.BlurOut(backdrop.Get<Image>(), blurred, () => finished = true);
        var steps = 0;
        while (true)
        {
            Step();
            if (finished)
                break;
            (drawnThrough.Material, drawnThrough.Alpha) = (blurred.Material, blurred.Alpha);
            painter.Paint(1280, 720);
            steps += blurred.Material.Blur > 0 ? 1 : 0;
            for (var y = 0; y < 720; y++)
            {
                var row = painter.Pixels.GetPixelSpan().Slice(y * painter.Pixels.RowBytes, painter.Pixels.RowBytes);
                Assert.True(row.Slice(160 * 4, 480 * 4).SequenceEqual(row.Slice(640 * 4, 480 * 4)), $"Step {steps} differs in row {y}.");
            }
        }
        Assert.InRange(steps, 25, 40);
    }

    // In a draw the unit's picture first shows as it starts to blur out, with no drawing of it before to blur the first step
    // from: that step is blurred on a worker while the picture is hidden, and the frame that shows it must leave what the
    // blur leaves, as the same picture blurred as it is drawn does a whole number of pixels away.
    [Fact]
    public void A_picture_blurred_ahead_while_hidden_shows_its_first_step_as_through_the_blur()
    {
        Box(Solid(Palette.Navy).Sized(9000).As(out Node backdrop), Photo(500, 500).At(-360, 10).Hidden().As(out Node ahead),
            Photo(500, 500).At(360, 10).Hidden().As(out Node through)).Show();
        var (blurred, drawnThrough, portrait) = (ahead.Get<RawImage>(), through.Get<RawImage>(), PortraitToBlur());
        (blurred.Texture, drawnThrough.Texture) = (portrait, PortraitToBlur());
        using var painter = new BandPainter();
        painter.Paint(1280, 720);
        GachaReveal.BlurAhead(blurred);
        Step();
        Assert.Equal(1, portrait.BlurredCopies);

        through.SetActive(true);
        GachaReveal.BlurOut(backdrop.Get<Image>(), blurred, () => { });
        for (var frame = 0; frame < 3; frame++)
        {
            Step();
            (drawnThrough.Material, drawnThrough.Alpha) = (blurred.Material, blurred.Alpha);
            painter.Paint(1280, 720);
            for (var y = 0; y < 720; y++)
            {
                var row = painter.Pixels.GetPixelSpan().Slice(y * painter.Pixels.RowBytes, painter.Pixels.RowBytes);
                Assert.True(row.Slice(160 * 4, 480 * 4).SequenceEqual(row.Slice(640 * 4, 480 * 4)), $"Frame {frame} differs in row {y}.");
            }
        }
        Assert.True(blurred.Material.Blur > 0);
    }

    // One picture after another is blurred ahead in the same place, as a draw's units are: the first's copies went only with it.
    [Fact]
    public void A_picture_blurred_ahead_in_place_of_another_lets_go_of_the_other_s_copies()
    {
        Box(Photo(500, 500).Hidden().As(out Node ahead)).Show();
        var (blurred, first, second) = (ahead.Get<RawImage>(), PortraitToBlur(), PortraitToBlur());
        using var painter = new BandPainter();
        painter.Paint(1280, 720);
        blurred.Texture = first;
        GachaReveal.BlurAhead(blurred);
        Step();
        Assert.Equal(1, first.BlurredCopies);
        blurred.Texture = second;
        GachaReveal.BlurAhead(blurred);
        Step();
        Assert.Equal((0, 1), (first.BlurredCopies, second.BlurredCopies));
    }

    // A unit's picture for the blur-outs: edges all over it, which a blur spreads.
    static Texture PortraitToBlur() => Texture.Paint(500, 500, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
        canvas.DrawCircle(250, 230, 200, paint);
        paint.Color = SKColors.Crimson;
        for (var x = 40; x < 460; x += 37)
            canvas.DrawRect(x, 60, 11, 400, paint);
    });

    // A draw skipped halfway through a unit's blur-out hides the picture with its coming steps blurred ahead, a few MB each,
    // and the blur-out never ends: the steps must go with the picture.
    [Fact]
    public void A_blur_out_hidden_halfway_lets_go_of_its_steps_blurred_ahead()
    {
        var portrait = Texture.Paint(1100, 1100, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
            canvas.DrawCircle(550, 550, 500, paint);
        });
        Box(Solid(Color.Gray).Sized(9000).As(out Node backdrop), Box(Photo(1100, 1100).Do(node => node.Get<RawImage>().Texture = portrait).As(out Node photo)).As(out Node view)).Show();
        using var painter = new BandPainter();
        painter.Paint(1280, 720);
        GachaReveal.BlurOut(backdrop.Get<Image>(), photo.Get<RawImage>(), () => { });
        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            painter.Paint(1280, 720);
        }
        // What the process's allocator holds moves with whatever else its threads keep, so the copies are counted.
        Assert.NotEqual(0, portrait.BlurredCopies);
        view.SetActive(false);
        Step();
        painter.Paint(1280, 720);
        Assert.Equal(0, portrait.BlurredCopies);
    }

    static long NativeBytesInUse()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var use = MallocUse();
        return (long)(use.InHeaps + use.InOwnPages);
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct AllocatorUse(nuint Heaps, nuint FreeBlocks, nuint FastBlocks, nuint OwnBlocks, nuint InOwnPages,
        nuint Unused, nuint FreeFast, nuint InHeaps, nuint FreeInHeaps, nuint Releasable);

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern AllocatorUse MallocUse();

    bool Redraws(Action change)
    {
        Renderer.Capture(64, 36);
        change();
        Step();
        return Game.NeedsDrawing;
    }
}
