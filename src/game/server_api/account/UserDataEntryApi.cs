/*
 * Requests the transfer record without fields of its own, caches the reply in ApiCommonDto and
 * then hands it to Replied's listeners.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Asks for the account's transfer code.</summary>
public sealed class UserDataEntryApi : AnonymousApi<UserDataEntryApi, UserDeviceDto.DataCopyInfo>
{
    public void PostData() => SendAsDevice(API_USER_DATA_ENTRY);

    protected override void OnReply(UserDeviceDto.DataCopyInfo reply)
    {
        ApiCommonDto.dataCopyInfo = reply;
        Replied.Raise(reply);
    }
}
