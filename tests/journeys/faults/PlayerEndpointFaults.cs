using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class PlayerEndpointFaults : EndpointFaults<PlayerEndpointFaults>, IFaultTable<PlayerEndpointFaults>
{
    // A record without the lists that the screen sorts.
    static readonly Fault NoLists = Fault.Data("{}");

    public static IReadOnlyList<FaultRow<PlayerEndpointFaults>> Rows { get; } =
    [
        MenuSwitch(API_USER_DECK, "パーティ", SCENE_DECK),
        MenuSwitch(API_USER_LIST, "リスト", SCENE_LIST) with { MissingRecord = NoLists },
        MenuSwitch(API_USER_STRENGTH, "カスタム", SCENE_STRENGTH) with { MissingRecord = NoLists },
        MenuSwitch(API_USER_HELP, "ヘルプ", SCENE_HELP),
    ];
}
