/*
 * Sends a transfer code and password, and on a usable reply makes the returned account this
 * device's own before a popup reports it. Confirming that popup raises Confirmed, so listeners
 * hear of the takeover only after the player's OK.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Takes an account over to this device.</summary>
public sealed class UserDataCopyApi : AnonymousApi<UserDataCopyApi, UserDeviceDto.DeviceInfo>
{
    public const string Completed = "引き継ぎが完了しました";

    public void PostData(string trancefarId, string pass) => SendAsDevice(API_USER_DATA_COPY, (TRANCEFAR_ID, trancefarId), (PASS, pass));

    public void CompleteDataCopy()
    {
        PlayCue();
        Confirmed.Raise();
    }

    protected override bool IsUsable(UserDeviceDto.DeviceInfo reply) => !string.IsNullOrEmpty(reply.user_id);

    protected override void OnReply(UserDeviceDto.DeviceInfo reply)
    {
        ApiCommonDto.deviceInfo = reply;
        HttpManager.SaveUserId(reply.user_id);
        ShowPopup(Completed, CompleteDataCopy);
    }
}
