using static Brevane.Tests.Figures;

namespace Brevane.Tests;

public class MoviePlayerTests : EngineTest
{
    readonly MoviePlayer player;

    public MoviePlayerTests() => player = new Node().Sized(200).Show().Add<MoviePlayer>();

    [Fact]
    public void A_prepared_movie_plays_ends_and_plays_again_without_its_file()
    {
        player.Path = Film(1);
        player.Prepare();
        Assert.Equal(MovieStatus.Preparing, player.Status);
        StepSeconds(1);
        Assert.Equal(MovieStatus.Ready, player.Status);
        File.Delete(player.Path);

        Time.Scale = 0;
        for (var run = 0; run < 2; run++)
        {
            player.Play();
            StepSeconds(0.9f);
            Assert.Equal(MovieStatus.Playing, player.Status);
            StepSeconds(0.2f);
            Assert.Equal(MovieStatus.Ended, player.Status);
        }
    }

    [Fact]
    public void Polling_sees_even_a_movie_shorter_than_a_frame_play()
    {
        (player.Path, player.PlayOnStart) = (Film(0.01), true);
        StepUntil(() => player.Status == MovieStatus.Playing, 1);
        StepUntil(() => player.Status == MovieStatus.Ended, 1);
    }

    [Fact]
    public void A_loop_never_ends_and_a_pause_holds_its_frame()
    {
        (player.Path, player.Loop) = (Film(1), true);
        player.Play();
        StepSeconds(3.5f);
        player.Paused = true;
        var position = player.Position;
        StepSeconds(2.2f);

        Assert.Equal((MovieStatus.Playing, position), (player.Status, player.Position));
        Assert.InRange(position, 0.4f, 0.5f);
    }

    [Fact]
    public void The_picture_fills_the_box_and_is_cut_off_at_its_edge()
    {
        player.Path = Film(1);
        player.Play();
        StepUntil(() => player.Status == MovieStatus.Ended);
        Assert.Equal(SKColors.Red, OnScreen(95, 0));
        Assert.Equal(SKColors.Black, OnScreen(105, 0));

        player.Stop();
        Assert.Equal(SKColors.Black, OnScreen(95, 0));
    }

    [Fact]
    public void A_missing_or_damaged_file_fails()
    {
        var damaged = Film(1);
        File.WriteAllBytes(damaged, File.ReadAllBytes(damaged)[..^30]);
        foreach (var path in new[] { damaged, damaged + ".absent", "https://contents.example/pv.usm", null })
        {
            player.Path = path;
            player.Play();
            Step();
            Assert.Equal(MovieStatus.Failed, player.Status);
        }
    }

    [Fact]
    public void A_load_that_was_overtaken_is_dropped()
    {
        player.Path = Film(1);
        player.Play();
        player.Path = Film(2);
        Step(3);
        Assert.Equal(MovieStatus.Stopped, player.Status);

        player.Play();
        StepSeconds(1.5f);
        Assert.Equal(MovieStatus.Playing, player.Status);
    }

    // While a film plays, a window's frames may draw its upright and turning pieces from copies made on workers, close to
    // what sampling them draws; the frame that a pause holds is drawn again as a capture draws it, for it may stay up for long.
    [Theory]
    [InlineData("zoom")]
    [InlineData("turn")]
    public void A_playing_film_draws_close_to_its_captures_and_a_paused_one_as_they_do(string moving)
    {
        var path = moving == "zoom" ? ZoomingFilm() : TurningFilm();
        var film = new Node().Sized(675).Show().Add(new MoviePlayer { QuickWhilePlaying = true, Path = path });
        film.Play();
        using var painter = new BandPainter();
        var copied = false;
        for (var frame = 0; frame < 3 * Time.FrameRate && !copied; frame++)
        {
            Step();
            painter.Paint(640, 360);
            var gaps = GapsToCapture(painter);
            Assert.True(gaps.Average() < 2, $"{gaps.Average()} levels apart on average in frame {frame}");
            copied = gaps.Max() > 2;
        }
        Assert.True(copied);

        // As the window does, the frame after the pause is drawn only if something asks for it.
        film.Paused = true;
        Step();
        Assert.True(Game.NeedsDrawing || painter.Damage.IsSettling);
        painter.Paint(640, 360);
        Assert.InRange(GapsToCapture(painter).Max(), 0, 2);
        using var whole = new BandPainter();
        whole.Paint(640, 360);
        Assert.Equal(whole.Pixels.Bytes, painter.Pixels.Bytes);
    }

    // A piece that comes into sight, and a gear that turns on, find their copies made ahead: the frames that sampled them
    // while those were made cost two or three times the rest of a shot.
    [Theory]
    [InlineData("zoom")]
    [InlineData("turn")]
    public void A_piece_that_comes_into_sight_in_a_playing_film_draws_from_copies_from_its_first_frame_on(string moving)
    {
        var shows = (Keyframe[])[(1.0, 0.0), (1.01, 1.0)];
        var path = moving == "zoom" ? ZoomingFilm(shows) : TurningFilm(shows);

        // A copy's pixels then never fall where sampling puts them, even where the turn comes to an angle of its ladder.
        var off = new Node { Position = new(0.3f, 0.3f) };
        var film = off.Sized(675).Show().Add(new MoviePlayer { QuickWhilePlaying = true, Path = path });
        film.Play();
        using var painter = new BandPainter();
        while (film.Position < 1.01f)
        {
            Step();
            painter.Paint(640, 360);
        }
        for (var frame = 0; frame < 2 * Time.FrameRate; frame++)
        {
            Assert.True(GapsToSampled(painter, film).Max() > 2, $"sampled in frame {frame} after it came into sight");
            Step();
            painter.Paint(640, 360);
        }
    }

    // The copies that a frame asks for are begun once its pixels are painted, in the time left before the next frame: begun
    // as they were asked, a turning gear's took cores from the frame's own bands. They still come in time for the next frame.
    [Fact]
    public void A_playing_film_begins_its_copies_only_once_the_frame_is_painted()
    {
        var film = new Node().Sized(675).Show().Add(new MoviePlayer { QuickWhilePlaying = true, Path = TurningFilm() });
        var witness = new Node().Sized(10).Show().Add<WorkWitness>();
        film.Play();
        using var painter = new BandPainter();
        for (var frame = 0; frame < 2 * Time.FrameRate; frame++)
        {
            Step();
            painter.Paint(640, 360);

            // The first frames also make the half-size copies that the chequer is sampled from, which are no film's.
            if (frame < 10)
                witness.Seen = (0, 0);
        }

        Assert.True(witness.Seen.Drawn > 0);
        Assert.Equal(0, witness.Seen.WithWork);
        Assert.True(GapsToSampled(painter, film).Max() > 2, "the last frame was sampled");
    }

    /// <summary>Drawn in every frame above what comes before it, counts the frames in which work was out as it was drawn.</summary>
    sealed class WorkWitness : Graphic
    {
        public (int Drawn, int WithWork) Seen { get; set; }

        protected override void OnUpdate() => Invalidate();

        protected override void Draw(SKCanvas canvas, Color tint) =>
            Seen = (Seen.Drawn + 1, Seen.WithWork + (Runtime.Current.Work.WaitForWorkers(TimeSpan.Zero) ? 0 : 1));
    }

    // Once a shot has come in opaque over the whole frame, the piece of the shot before that fades out under it is left
    // out, and the asking ahead for its copies with it. The window's frames show what a frame drawn whole shows.
    [Fact]
    public void A_shot_that_fills_the_frame_leaves_out_the_pieces_that_it_hides()
    {
        var film = new Node().Sized(1920, 1080).Show().Add(new MoviePlayer { QuickWhilePlaying = true, Path = DissolvingFilm() });
        film.Play();
        using var painter = new BandPainter();
        using var recorder = new SKPictureRecorder();
        int OperationsAt(float position)
        {
            while (film.Position < position)
            {
                Step();
                painter.Paint(640, 360);
            }
            using (var whole = new BandPainter())
            {
                whole.Paint(640, 360);
                Assert.Equal(whole.Pixels.Bytes, painter.Pixels.Bytes);
            }
            Renderer.Draw(recorder.BeginRecording(SKRect.Create(640, 360)), 640, 360);
            using var drawn = recorder.EndRecording();
            return drawn.ApproximateOperationCount;
        }

        var (fading, hiding, gone) = (OperationsAt(0.25f), OperationsAt(1), OperationsAt(2.5f));
        Assert.True(hiding < fading, $"{hiding} operations once the shot hid the one before, {fading} while it came in");
        Assert.Equal(gone, hiding);
    }

    // How far the window's frame lies from the same frame drawn whole in the window with the film sampled, as a pause draws it.
    static int[] GapsToSampled(BandPainter painter, MoviePlayer film)
    {
        using var sampled = new BandPainter();
        film.Paused = true;
        sampled.Paint(640, 360);
        film.Paused = false;
        return [.. sampled.Pixels.Bytes.Zip(painter.Pixels.Bytes, (a, b) => Math.Abs(a - b))];
    }

    static int[] GapsToCapture(BandPainter painter)
    {
        using var capture = SKBitmap.FromImage(Renderer.Capture(640, 360).Image);
        return [.. capture.Bytes.Zip(painter.Pixels.Bytes, (a, b) => Math.Abs(a - b))];
    }

    /// <summary>A picture of 600 texels a side, chequered in squares of 100, that fills a frame of 100 by 100, and zooms in.</summary>
    string ZoomingFilm(Keyframe[]? shows = null) => ChequerFilm("zoom", SKRect.Create(-50, -50, 100, 100), shows, keys => keys.Scale("view", (0, 1), (10, 1.2, Ease.Linear)));

    /// <summary>
    /// The chequer in a box of 60 by 60 beside the middle of the frame, turning about that middle as a gear's tooth would: a
    /// copy turned about the middle of its own box would land in the wrong place.
    /// </summary>
    string TurningFilm(Keyframe[]? shows = null) => ChequerFilm("turn", SKRect.Create(-20, -30, 60, 60), shows, keys => keys.Turn("view", (0, 0), (10, 40, Ease.Linear)));

    /// <param name="shows">How the piece fades, when it does not show all along.</param>
    string ChequerFilm(string name, SKRect box, Keyframe[]? shows, Action<AnimationBuilder> keys)
    {
        var chequer = Texture.Paint(600, 600, canvas =>
        {
            using var paint = new SKPaint();
            for (var cell = 0; cell < 6 * 6; cell++)
            {
                paint.Color = (cell % 6 + cell / 6) % 2 == 0 ? SKColors.Gold : SKColors.Navy;
                canvas.DrawRect(cell % 6 * 100, cell / 6 * 100, 100, 100, paint);
            }
        });
        var layers = new SkeletonBuilder().Part("view", new Cutout(chequer, box)).Animate("film", 10, all =>
        {
            keys(all);
            if (shows != null)
                all.Fade("view", shows);
        });
        var path = Path.Combine(Folder.Path, name + ".usm");
        File.WriteAllBytes(path, new Movie(100, 100, layers.Build()).Encode());
        return path;
    }

    /// <summary>
    /// An opaque shot fades in over the whole of a frame of 100 by 100 in its first half second, over a square of the shot
    /// before, which then fades out under it; a small square lies over both.
    /// </summary>
    string DissolvingFilm()
    {
        var shot = Texture.Paint(100, 100, canvas => canvas.Clear(SKColors.Navy));
        var layers = new SkeletonBuilder()
            .Part("before", Square(SKColors.Gold))
            .Part("shot", new Cutout(shot, SKRect.Create(-50, -50, 100, 100)))
            .Part("mark", Square(SKColors.Red, 20, 20))
            .Animate("film", 10, keys => keys.Fade("shot", (0, 0), (0.5, 1)).Fade("before", (0.5, 1), (2, 0)).MoveX("mark", (0, 0), (10, 20)));
        var path = Path.Combine(Folder.Path, "dissolve.usm");
        File.WriteAllBytes(path, new Movie(100, 100, layers.Build()).Encode());
        return path;
    }

    /// <summary>A red square slides to the right edge of a frame of 100 by 100.</summary>
    string Film(double seconds)
    {
        var layers = new SkeletonBuilder()
            .Part("square", Square(SKColors.Red))
            .Animate("film", seconds, keys => keys.MoveX("square", (0, 0), (seconds, 50)));
        var path = Path.Combine(Folder.Path, $"{seconds}.usm");
        File.WriteAllBytes(path, new Movie(100, 100, layers.Build()).Encode());
        return path;
    }
}
