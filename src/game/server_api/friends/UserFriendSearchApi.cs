using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Looks a player up by the code that the player was given. Lives on the friend scene's manager.</summary>
public sealed class UserFriendSearchApi : RecordApi<UserFriendSearchApi, UserFriendDto.UserFriendSearch>
{
    public const string NotFound = "対象のプレイヤーは\n見つかりませんでした";

    public void PostData(string userCode) => Send(API_USER_FRIEND_SEARCH, (USER_CODE, userCode));

    protected override void OnReply(UserFriendDto.UserFriendSearch reply)
    {
        ApiCommonDto.userFriendSearch = reply;
        if (reply.friend_list is null)
            ShowPopup(NotFound, CallbackError);
        else
            Replied.Raise(reply);
    }
}
