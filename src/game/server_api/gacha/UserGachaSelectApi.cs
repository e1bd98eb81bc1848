using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Chooses the featured unit of a selection gacha. The client records the choice itself.</summary>
public sealed class UserGachaSelectApi : CodeOnlyApi<UserGachaSelectApi>
{
    public void PostData(string gachaGroupId, string unitId) => Send(API_USER_GACHA_SELECT, (GACHA_GROUP_ID, gachaGroupId), (UNIT_ID, unitId));

    protected override void OnSuccess() => Replied.Raise();
}
