using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>The gachas of the chosen group. Each reply is kept by the view for the rest of the visit.</summary>
public sealed class UserGachaApi : RecordApi<UserGachaApi, UserGachaDto.UserGachaInfo>
{
    public void PostData() => Send(API_USER_GACHA, (GACHA_GROUP_ID, ApiCommonDto._gachaGroupId));

    public void CallbackErrorToLoad() => GachaReload.Gacha();

    protected override void OnReply(UserGachaDto.UserGachaInfo reply)
    {
        ApiCommonDto.userGachaInfo = reply;
        var group = ApiCommonDto.userGachaListInfo?.gacha_group_list?.Find(group => group.gacha_group_id == ApiCommonDto._gachaGroupId);
        if (group != null)
        {
            foreach (var gacha in reply.gacha_list)
                (gacha.gachaGroupId, gacha.gachaTypeId, gacha.gachaName) = (group.gacha_group_id, group.gacha_type_id, group.name);
        }
        Replied.Raise(reply);
    }

    // The view keeps each group for the visit: one kept without its gachas could not be drawn until the scene loads again.
    protected override bool IsUsable(UserGachaDto.UserGachaInfo reply) => reply.gacha_list is not null;

    protected override void AfterError() => Stayed.Raise();

    protected override void AfterForcedUpdate() => AfterError();

    protected override Action? ActionFor(string? code) => code == ERROR_CODE_POP_MSG ? CallbackErrorToLoad : null;
}
