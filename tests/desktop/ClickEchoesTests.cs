using Brevane.Desktop;

namespace Brevane.Tests;

public sealed class ClickEchoesTests
{
    const ulong Ms = 1_000_000;

    // Each case is a run of left-button events: down or up, milliseconds, and place; and which of them are echoes.
    public static TheoryData<(bool Down, double At, float X)[], bool[]> Runs => new()
    {
        // As a window manager delivered one click: the pair again half a millisecond after the release.
        { [(true, 0, 640), (false, 0.08, 640), (true, 0.7, 640), (false, 0.75, 640)], [false, false, true, true] },
        { [(true, 0, 640), (false, 5.4, 640), (true, 5.7, 640), (false, 5.74, 640)], [false, false, true, true] },
        // The pair read by the next frame, at thirty a second, carries that frame's later stamp.
        { [(true, 0, 640), (false, 0.12, 640), (true, 33.4, 640), (false, 36, 640)], [false, false, true, true] },
        // A quick double click of a hand, and a second click elsewhere at once, are both real.
        { [(true, 0, 640), (false, 60, 640), (true, 140, 640), (false, 200, 640)], [false, false, false, false] },
        { [(true, 0, 640), (false, 1, 640), (true, 2, 900), (false, 3, 900)], [false, false, false, false] },
        // Read at thirty frames a second, that double click's release and second press each wait for a frame, which brings
        // them at most a frame closer: 67 ms apart.
        { [(true, 0, 640), (false, 33.3, 640), (true, 100, 640), (false, 133.3, 640)], [false, false, false, false] },
        // A press and release in the same instant, as a touchpad's tap, is one click.
        { [(true, 0, 300), (false, 0, 300)], [false, false] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_click_that_arrives_twice_within_moments_at_the_same_spot_is_taken_once((bool Down, double At, float X)[] run, bool[] echoes)
    {
        var rule = new ClickEchoes();
        Assert.Equal(echoes, run.Select(step => rule.IsEcho(step.Down, 1000 * Ms + (ulong)(step.At * Ms), step.X, 400)));
    }
}
