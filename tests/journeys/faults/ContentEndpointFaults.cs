using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class ContentEndpointFaults : EndpointFaults<ContentEndpointFaults>, IFaultTable<ContentEndpointFaults>
{
    public static IReadOnlyList<FaultRow<ContentEndpointFaults>> Rows { get; } =
    [
        // The download scene asks for the list on its way in; a failure ends on the title.
        new(API_CONTENTS_DOWNLOAD)
        {
            Reach = table =>
            {
                if (!table.IsLaunched)
                    table.LaunchWithAccount();
                table.ToTitle();
            },
            Send = table => table.Tap(StartButton),
            Succeeded = table => table.WaitForScene(SCENE_HOME),
            FailureScene = SCENE_START,
        },
    ];
}
