/*
 * Posts the chosen password, caches the returned transfer record and raises Replied, then shows a
 * popup that tells the player to note down the code and password.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Sets the account's transfer password.</summary>
public sealed class UserDataPassApi : AnonymousApi<UserDataPassApi, UserDeviceDto.DataCopyInfo>
{
    public void PostData(string pass) => SendAsDevice(API_USER_DATA_PASS, (PASS, pass));

    protected override void OnReply(UserDeviceDto.DataCopyInfo reply)
    {
        ApiCommonDto.dataCopyInfo = reply;
        Replied.Raise(reply);
        ShowPopup("引き継ぎコードとパスワードは\n必ずメモをして大切に保管してください\n\n保管の際は第三者に知られないよう注意してください", PlayCue);
    }
}
