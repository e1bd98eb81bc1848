using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>The rates and line-up of the chosen group, for the rates panel or for the picker of a featured unit.</summary>
public sealed class UserGachaRateApi : RecordApi<UserGachaRateApi, UserGachaDto.UserGachaRateInfo>
{
    public bool _isSelection;

    public void PostData(bool isSelection)
    {
        _isSelection = isSelection;
        Send(API_USER_GACHA_RATE, (GACHA_GROUP_ID, ApiCommonDto._gachaGroupId));
    }

    public void CallbackErrorToLoad() => GachaReload.Same();

    protected override void OnReply(UserGachaDto.UserGachaRateInfo reply)
    {
        ApiCommonDto.userGachaRateInfo = reply;
        Replied.Raise(reply);
    }

    protected override bool IsUsable(UserGachaDto.UserGachaRateInfo reply) => reply.gacha_rate_info is not null;

    protected override Action? ActionFor(string? code) => code == ERROR_CODE_POP_MSG ? CallbackErrorToLoad : null;
}
