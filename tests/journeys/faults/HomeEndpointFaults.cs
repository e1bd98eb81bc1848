/*
 * Runs the home and news requests through failures, in two rows. The first taps Home from the
 * mission scene, and its Again switches back there so that the same tap can be made anew; the
 * second opens the news from home.
 */
using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class HomeEndpointFaults : EndpointFaults<HomeEndpointFaults>, IFaultTable<HomeEndpointFaults>
{
    public static IReadOnlyList<FaultRow<HomeEndpointFaults>> Rows { get; } =
    [
        new(API_USER_HOME)
        {
            Reach = table => table.Enter(SCENE_MISSION, player => player.Record(Deed.Login, table.Server.Now)),
            Send = table => table.Tap("Home"),
            Succeeded = table => table.WaitForScene(SCENE_HOME),
            Again = table => table.SwitchTo(SCENE_MISSION),
        },
        new(API_USER_NEWS)
        {
            Reach = table => table.Enter(SCENE_HOME, player => player.Record(Deed.Login, table.Server.Now)),
            Send = table => table.Tap(GlobalMenu.News),
            Succeeded = table => table.WaitFor(NewsBoard.All[3].Title),
            // The news is asked for once a scene.
            Again = table =>
            {
                // Back leaves the news, and tapping Home enters the scene afresh; without that,
                // the next tap on News would send no request.
                table.Tap("Back");
                table.Tap("Home");
                table.WaitForScene(SCENE_HOME);
            },
        },
    ];
}
