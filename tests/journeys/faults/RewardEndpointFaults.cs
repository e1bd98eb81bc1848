using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class RewardEndpointFaults : EndpointFaults<RewardEndpointFaults>, IFaultTable<RewardEndpointFaults>
{
    public static IReadOnlyList<FaultRow<RewardEndpointFaults>> Rows { get; } =
    [
        new(API_USER_GIFT)
        {
            Reach = table => table.Enter(SCENE_MISSION),
            Send = table => table.FromTheMenu("プレゼント"),
            Succeeded = table => table.WaitForScene(SCENE_PRESENT),
            Again = table => table.SwitchTo(SCENE_MISSION),
        },
    ];
}
