/*
 * Exchanges a typed code for presents. Enter looks the code up, notes it as used by the player,
 * sends its rewards to the present box and answers with the box's Core tab.
 */
namespace Brevane.Sandbox;

/// <summary>The campaign codes that players may type into the present box. Each is good once for each player.</summary>
public static class GiftCodes
{
    public const string Launch = "BREVANE2026";

    public static IReadOnlyDictionary<string, IReadOnlyList<Reward>> All { get; } = new Dictionary<string, IReadOnlyList<Reward>>
    {
        [Launch] = [Reward.Core(500), Reward.Item(ItemRoster.SrTicket)],
    };

    [Endpoint(ApiConstants.API_USER_SERIAL_ENTRY)]
    static UserGiftDto.UserGiftInfo Enter(Call call)
    {
        var code = call[ApiConstants.SERIAL_CODE];
        // The match is exact, upper and lower case included.
        if (!All.TryGetValue(code, out var rewards))
            throw new Refusal(ApiConstants.ERROR_CODE_POP_MSG, "シリアルコードが正しくありません");
        // Add returns false for a code already in the set, so one call both tests and records the
        // use.
        if (!call.Player.UsedGiftCodes.Add(code))
            throw new Refusal(ApiConstants.ERROR_CODE_POP_MSG, "このシリアルコードは既に使用されています");
        foreach (var reward in rewards)
            call.Player.SendPresent(reward, "シリアルコード特典", call.Now);
        return PresentBox.Reply(call, PresentTab.Core);
    }
}
