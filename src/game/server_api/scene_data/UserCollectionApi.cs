using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserCollectionApi : SceneDataApi<UserCollectionApi, UserListDto.UserCollectionInfo>
{
    public override void PostData() => Send(API_USER_COLLECTION);

    // Without them the catalogue would say that there is nothing to show.
    protected override bool IsUsable(UserListDto.UserCollectionInfo reply) => reply is { unit_list: not null, weapon_list: not null, item_list: not null };

    protected override void Store(UserListDto.UserCollectionInfo reply) => ApiCommonDto.userCollectionInfo = reply;
}
