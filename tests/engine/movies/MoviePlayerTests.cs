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
