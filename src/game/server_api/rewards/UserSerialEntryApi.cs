using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Redeems a campaign code, whose rewards the server puts in the present box. Lives on the present scene's manager.</summary>
public sealed class UserSerialEntryApi : RecordApi<UserSerialEntryApi, UserGiftDto.UserGiftInfo>
{
    public const string Granted = "プレゼントに特典を配布しました";
    const string FirstTab = "1";

    /// <param name="serialCode">Sent as the player typed it.</param>
    public void PostData(string serialCode) => Send(API_USER_SERIAL_ENTRY, (SERIAL_CODE, serialCode), (GIFT_TYPE_ID, FirstTab));

    public void Complete()
    {
        Sound.Click();
        Confirmed.Raise();
    }

    protected override void OnReply(UserGiftDto.UserGiftInfo reply)
    {
        ApiCommonDto.userGiftInfo = reply;
        ShowPopup(Granted, Complete);
    }
}
