/*
 * Checks the header's action points, which count up by one every 180 seconds until the maximum.
 * Fill gives the header a server record, stepping the engine or moving the wall clock lets time
 * pass, and ReadingOf reads the result off the screen.
 */
namespace Brevane.Tests;

public sealed class CommonHeaderTests : EngineTest
{
    readonly CommonHeader header;

    public CommonHeaderTests() => header = CommonHeader.Build(() => { }).Show().Get<CommonHeader>();

    /// <summary>The action points and the countdown, as the player reads them.</summary>
    string Reading => ReadingOf(header);

    /// <summary>
    /// The first text below the node is not part of the reading and is skipped.
    /// </summary>
    static string ReadingOf(CommonHeader shown) => string.Join(" ", shown.Node.Find("Ap")!.Below<Text>().Skip(1).Select(text => text.Plain));

    [Fact]
    public void A_point_arrives_on_the_tick_after_the_countdown_ends()
    {
        Fill(5, next: 2, full: 900);
        foreach (var expected in new[] { "5/10 00:02", "5/10 00:01", "5/10 00:00", "6/10 03:00" })
        {
            Assert.Equal(expected, Reading);
            StepSeconds(1);
        }
    }

    [Fact]
    public void The_points_reach_the_maximum_and_stay_there()
    {
        Fill(8, next: 1, full: 181);
        // The ninth point comes at second 2, one tick after zero, and its 180 seconds reach zero
        // at second 182. The tenth needs one more tick.
        StepSeconds(182);
        Assert.Equal("9/10 00:00", Reading);
        StepSeconds(200);
        Assert.Equal("10/10 00:00", Reading);
    }

    [Fact]
    public void A_new_header_ends_the_old_count_and_a_missing_one_changes_nothing()
    {
        Fill(5, next: 1, full: 721);
        Fill(12, next: -4, full: -4);
        header.CreateHeader(null);
        StepSeconds(5);
        Assert.Equal("12/10 00:00", Reading);
    }

    [Fact]
    public void The_next_scene_whose_reply_lacks_the_record_shows_the_last_one_counted_on()
    {
        Fill(5, next: 100, full: 820);
        // Of the 300 seconds, 100 bring point 6 and 180 more bring point 7. The last 20 leave 160,
        // shown as 02:40.
        WallClock.Advance(TimeSpan.FromSeconds(300));
        header.Node.Destroy();
        Step();

        var next = CommonHeader.Build(() => { }).Show().Get<CommonHeader>();
        next.CreateHeader(null);
        Assert.Equal(("7/10 02:40", "1280"), (ReadingOf(next), next.Node.Find("Gold")!.Below<Text>().Single().Value));
        Assert.Equal(7, next._stamina);
        StepSeconds(161);
        Assert.Equal("8/10 03:00", ReadingOf(next));
    }

    /// <summary>
    /// Less than a whole second changes nothing. The full time of 820 is 100 and four times 180,
    /// and longer absences stay at the maximum.
    /// </summary>
    [Theory]
    [InlineData(0.9, "5/10 01:40")]
    [InlineData(40, "5/10 01:00")]
    [InlineData(300, "7/10 02:40")]
    [InlineData(820, "10/10 00:00")]
    [InlineData(24 * 3600 - 60, "10/10 00:00")]
    public void Time_in_the_background_is_made_up_for(double seconds, string expected)
    {
        Fill(5, next: 100, full: 820);
        Game.Paused.Raise(true);
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        Game.Paused.Raise(false);
        Assert.Equal(expected, Reading);
        Assert.StartsWith($"{header._stamina}/", expected);
    }

    void Fill(int stamina, int next, int full) => header.CreateHeader(new()
    {
        stamina = $"{stamina}",
        stamina_max = "10",
        stamina_time = $"{next}",
        stamina_full_time = $"{full}",
        gold = "1280",
    });
}
