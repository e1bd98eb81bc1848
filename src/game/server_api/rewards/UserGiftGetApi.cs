using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Takes one or all receivable presents out of the present box. Lives on the present scene's manager.</summary>
public sealed class UserGiftGetApi : RecordApi<UserGiftGetApi, UserGiftDto.UserGiftInfo>
{
    /// <param name="itemList">Each present is sent back whole, as the list had it.</param>
    public void PostData(List<UserGiftDto.GiftInfo> itemList) => Send(API_USER_GIFT_GET, (GIFT_TYPE_ID, ApiCommonDto.giftTypeId), (RECEIVE_LIST, Json.Write(itemList)));

    /// <summary>For a control that only wants the sound of a receipt.</summary>
    public void GiftReceive()
    {
        if (ClickManager.Instance.isClickEvent())
            Sound.Click();
    }

    protected override bool IsUsable(UserGiftDto.UserGiftInfo reply) => reply.gift_count_info is not null;

    protected override void OnReply(UserGiftDto.UserGiftInfo reply)
    {
        ApiCommonDto.userGiftInfo = reply;
        ApiCommonDto.presentCount = reply.gift_count_info.total_count;
        HeaderReplies.Changed.Raise(reply.user_info);
        Replied.Raise(reply);
    }
}
