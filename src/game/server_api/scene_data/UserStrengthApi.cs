using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserStrengthApi : SceneDataApi<UserStrengthApi, UserStrengthDto.UserStrengthInfo>
{
    public override void PostData() => Send(API_USER_STRENGTH);

    protected override void Store(UserStrengthDto.UserStrengthInfo reply) => ApiCommonDto.userStrengthInfo = reply;
}
