/*
 * Requests the player's units, weapons and items and caches them together; a reply lacking any of
 * the three lists is unusable, while empty lists are accepted.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserListApi : SceneDataApi<UserListApi, UserListDto.UserListInfo>
{
    public override void PostData() => Send(API_USER_LIST);

    // The inventory sorts and shows all three lists.
    protected override bool IsUsable(UserListDto.UserListInfo reply) => reply is { unit_list: not null, weapon_list: not null, item_list: not null };

    protected override void Store(UserListDto.UserListInfo reply) => ApiCommonDto.userListInfo = reply;
}
