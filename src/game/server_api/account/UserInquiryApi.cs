/*
 * Sends a player's inquiry and shows the server's answer in a popup, whose confirmation raises
 * Confirmed. A reply without text still opens the popup, with an empty message, so the player can
 * confirm.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserInquiryApi : AnonymousApi<UserInquiryApi, UserDeviceDto.InquryInfo>
{
    protected override string AppleViewerId => HttpManager.viewerId;

    public void PostData(string inquiry_title, string reply, string mail, string body_text) =>
        SendAsDevice(API_USER_INQUIRY, (INQUIRY_TITLE, inquiry_title), (REPLY, reply), (MAIL, mail), (BODY_TEXT, body_text));

    public void Complete()
    {
        PlayCue();
        Confirmed.Raise();
    }

    protected override void OnReply(UserDeviceDto.InquryInfo reply) => ShowPopup(reply.response_text ?? "", Complete);
}
