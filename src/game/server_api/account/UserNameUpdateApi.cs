/*
 * Sends a new player name, then puts the returned header into the cached profile and passes it to
 * the listeners of HeaderReplies.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserNameUpdateApi : RecordApi<UserNameUpdateApi, ApiCommonDto.BaseInfo>
{
    public const string Registered = "登録が完了しました";

    public void PostData(string userName) => Send(API_USER_NAME_UPDATE, (USER_NAME, userName));

    /// <summary>
    /// OnReply writes into the cached profile, which is null once a scene other than the profile
    /// has been loaded.
    /// </summary>
    protected override bool IsUsable(ApiCommonDto.BaseInfo reply) => reply.user_info is not null && ApiCommonDto.userProfileInfo is not null;

    protected override void OnReply(ApiCommonDto.BaseInfo reply)
    {
        ApiCommonDto.userProfileInfo!.user_info = reply.user_info;
        HeaderReplies.Changed.Raise(reply.user_info);
        ShowPopup(Registered, PlayCue);
    }
}
