/*
 * Sends an item id and count, then spreads the returned player record and item list over the
 * header and the quest caches before raising Replied.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Uses AP recovery items. The quest scene then checks the AP against the quest once more.</summary>
public sealed class UserStaminaRecoveryApi : RecordApi<UserStaminaRecoveryApi, UserQuestDto.UserStaminaRecovery>
{
    public const string Recovered = "APが回復しました。";

    public void PostData(string itemId, string itemCount) => Send(API_USER_STAMINA_RECOVERY, (ITEM_ID, itemId), (ITEM_COUNT, itemCount));

    protected override bool MayHaveTakenEffect => true;

    protected override bool IsUsable(UserQuestDto.UserStaminaRecovery reply) => reply is { user_info: not null, item_list: not null };

    protected override void OnReply(UserQuestDto.UserStaminaRecovery reply)
    {
        HeaderReplies.Changed.Raise(reply.user_info);
        // The quest caches are filled by separate replies, so one that is still null is skipped by
        // its assignment.
        ApiCommonDto.userQuestMapInfo?.user_info = reply.user_info;
        ApiCommonDto.userQuestEventInfo?.user_info = reply.user_info;
        ApiCommonDto.userQuestInfo?.item_list = reply.item_list;
        ShowPopup(Recovered, PlayCue);
        // Follows the cache writes, so that a handler checking the AP reads the new value.
        Replied.Raise(reply);
    }
}
