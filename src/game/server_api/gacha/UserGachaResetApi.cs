using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Refills a box gacha. The scene then loads again, on the same group, with the new box.</summary>
public sealed class UserGachaResetApi : CodeOnlyApi<UserGachaResetApi>
{
    public void PostData() => Send(API_USER_GACHA_RESET, (GACHA_GROUP_ID, ApiCommonDto._gachaGroupId));

    public void ResetComplete() => GachaReload.Same();

    protected override void OnSuccess() => ShowPopup(MessageConstants.GACHA_RESET_COMPLETE, ResetComplete);
}
