using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserStrengthApi : SceneDataApi<UserStrengthApi, UserStrengthDto.UserStrengthInfo>
{
    public override void PostData() => Send(API_USER_STRENGTH);

    // The pages of units and gear are sorted from these lists.
    protected override bool IsUsable(UserStrengthDto.UserStrengthInfo reply) => reply is { unit_list: not null, weapon_list: not null };

    protected override void Store(UserStrengthDto.UserStrengthInfo reply) => ApiCommonDto.userStrengthInfo = reply;
}
