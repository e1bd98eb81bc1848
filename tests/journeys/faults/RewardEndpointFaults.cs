using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class RewardEndpointFaults : EndpointFaults<RewardEndpointFaults>, IFaultTable<RewardEndpointFaults>
{
    public static IReadOnlyList<FaultRow<RewardEndpointFaults>> Rows { get; } =
    [
        MenuSwitch(API_USER_GIFT, "プレゼント", SCENE_PRESENT),
        MenuSwitch(API_USER_MISSION, "ミッション", SCENE_MISSION, from: SCENE_PRESENT),
    ];
}
