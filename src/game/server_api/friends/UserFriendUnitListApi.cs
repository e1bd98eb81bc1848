using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Fetches the support slots with the units and gear that can fill them.</summary>
public sealed class UserFriendUnitListApi : RecordApi<UserFriendUnitListApi, UserProfileDto.UserFriendUnitInfo>
{
    public delegate void OnSuccessLoadApiDelegate();

    OnSuccessLoadApiDelegate? _successCallback;

    /// <summary>Runs after every later successful reply, until another replaces it.</summary>
    public void SetSuccessApiCallBack(OnSuccessLoadApiDelegate callback) => _successCallback = callback;

    public void PostData() => Send(API_USER_FRIEND_UNIT_LIST);

    protected override bool IsUsable(UserProfileDto.UserFriendUnitInfo reply) => reply.friend_unit_list is not null && reply.unit_list is not null;

    protected override void OnReply(UserProfileDto.UserFriendUnitInfo reply)
    {
        ApiCommonDto.userFriendUnitInfo = reply;
        _successCallback?.Invoke();
    }
}
