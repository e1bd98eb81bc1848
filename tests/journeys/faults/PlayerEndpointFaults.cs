/*
 * Lists four requests that a switch of screen through the global menu sends, each paired with its
 * menu entry and the scene it leads to. MenuSwitch builds the rows, and two of them add an empty
 * record.
 */
using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class PlayerEndpointFaults : EndpointFaults<PlayerEndpointFaults>, IFaultTable<PlayerEndpointFaults>
{
    // A record without the lists that the screen sorts.
    static readonly Fault NoLists = Fault.Data("{}");

    public static IReadOnlyList<FaultRow<PlayerEndpointFaults>> Rows { get; } =
    [
        MenuSwitch(API_USER_DECK, GlobalMenu.Party, SCENE_DECK),
        MenuSwitch(API_USER_LIST, GlobalMenu.List, SCENE_LIST) with { MissingRecord = NoLists },
        MenuSwitch(API_USER_STRENGTH, GlobalMenu.Custom, SCENE_STRENGTH) with { MissingRecord = NoLists },
        MenuSwitch(API_USER_HELP, GlobalMenu.Help, SCENE_HELP),
    ];
}
