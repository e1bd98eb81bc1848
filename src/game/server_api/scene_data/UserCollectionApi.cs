using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserCollectionApi : SceneDataApi<UserCollectionApi, UserListDto.UserCollectionInfo>
{
    public override void PostData() => Send(API_USER_COLLECTION);

    protected override void Store(UserListDto.UserCollectionInfo reply) => ApiCommonDto.userCollectionInfo = reply;
}
