using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Sells gear (a chosen set) or items (a count of one kind). The reply is the whole new inventory.</summary>
public sealed class UserItemSellApi : CallbackRecordApi<UserItemSellApi, UserListDto.UserListInfo>
{
    public const int SellGear = 1;
    public const int SellItems = 2;

    /// <param name="sellList">The gear to sell, written whole; empty for an item sale.</param>
    /// <param name="itemId">"0" for a gear sale.</param>
    public void PostData(int sellTypeId, List<WeaponEntity.WeaponInfo> sellList, string itemId, string itemCount)
    {
        if (sellTypeId == SellItems && Numbers.Int(itemCount) <= 0)
            return;
        Send(API_USER_ITEM_SELL, (SELL_TYPE_ID, $"{sellTypeId}"), (SELL_LIST, Json.Write(sellList)), (ITEM_ID, itemId), (ITEM_COUNT, itemCount));
    }

    protected override bool MayHaveTakenEffect => true;

    protected override bool IsUsable(UserListDto.UserListInfo reply) => reply.user_info is not null;

    protected override void OnReply(UserListDto.UserListInfo reply)
    {
        ApiCommonDto.userListInfo = reply;
        HeaderReplies.Changed.Raise(reply.user_info);
        endAction?.Invoke(true);
    }
}
