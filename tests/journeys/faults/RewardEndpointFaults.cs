/*
 * Describes five requests that bring the player presents, mission rewards and gifts for codes. Two
 * are plain menu switches; the other three first undo earlier claims in the save, so that there is
 * something to claim on each reach, and then count how the player's holdings changed. The expected
 * value is worked out from the one read before the request.
 */
using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class RewardEndpointFaults : EndpointFaults<RewardEndpointFaults>, IFaultTable<RewardEndpointFaults>
{
    public static IReadOnlyList<FaultRow<RewardEndpointFaults>> Rows { get; } =
    [
        MenuSwitch(API_USER_GIFT, GlobalMenu.Present, SCENE_PRESENT),
        MenuSwitch(API_USER_MISSION, GlobalMenu.Mission, SCENE_MISSION, from: SCENE_PRESENT),
        new FaultRow<RewardEndpointFaults>(API_USER_GIFT_GET)
        {
            // The first present of the core tab is CORE ×1,000.
            Reach = table =>
            {
                // Presents marked as received are opened again, so a repeat finds the same first
                // present: one present fewer and 1000 free core more.
                table.Enter(SCENE_PRESENT, player => player.Presents.ForEach(present => present.Received = null));
                table.WaitFor("事前登録報酬");
            },
            Send = table => table.Tap(PresentView.Receive),
            Succeeded = table => table.WaitFor(PresentView.ReceiveTitle),
        }.Counting(Holdings.Of, before => before with { Presents = before.Presents - 1, FreeCore = before.FreeCore + 1000 }),
        new FaultRow<RewardEndpointFaults>(API_USER_MISSION_REWARD)
        {
            // Missions 1002 and 1007 of the first tab are ready.
            Reach = table => table.Enter(SCENE_MISSION, player =>
            {
                // Claims are cleared before the deeds are recorded, or a mission claimed by an
                // earlier run would have no reward left to give.
                player.ClaimedMissions.Clear();
                player.Record(Deed.PresentReceived, table.Server.Now, 3);
                player.Record(Deed.FriendRequest, table.Server.Now);
            }),
            Send = table => table.Tap(PresentView.Receive),
            Succeeded = table => table.WaitFor(MissionView.Claimed),
        }.Counting(player => player.ClaimedMissions.Count, claimed => claimed + 1),
        new FaultRow<RewardEndpointFaults>(API_USER_SERIAL_ENTRY)
        {
            Reach = table =>
            {
                // The same code is sent on each run, so its earlier use has to be forgotten first.
                table.Enter(SCENE_PRESENT, player => player.UsedGiftCodes.Clear());
                table.Tap(PresentView.SerialCode);
                table.Type(table.WaitToTap(PresentView.SerialCodeHint).Get<InputField>(), GiftCodes.Launch);
            },
            Send = table => table.Tap(PresentView.Send),
            Succeeded = table => table.Answer(UserSerialEntryApi.Granted),
        }.Counting(player => player.UsedGiftCodes.Count, used => used + 1),
    ];
}
