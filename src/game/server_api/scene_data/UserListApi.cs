using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserListApi : SceneDataApi<UserListApi, UserListDto.UserListInfo>
{
    public override void PostData() => Send(API_USER_LIST);

    protected override void Store(UserListDto.UserListInfo reply) => ApiCommonDto.userListInfo = reply;
}
