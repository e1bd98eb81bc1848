using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Fetches another player's support units. Lives beside the support unit panel.</summary>
public sealed class UserFriendDetailApi : RecordApi<UserFriendDetailApi, UserFriendDto.UserFriendDetail>
{
    public void PostData(string friendUserId) => Send(API_USER_FRIEND_DETAIL, (FRIEND_USER_ID, friendUserId));

    protected override void OnReply(UserFriendDto.UserFriendDetail reply)
    {
        ApiCommonDto.userFriendDetail = reply;
        Replied.Raise(reply);
    }
}
