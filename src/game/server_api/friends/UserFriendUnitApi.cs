using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Sets the support unit of one slot.</summary>
public sealed class UserFriendUnitApi : RecordApi<UserFriendUnitApi, UserProfileDto.UserFriendUnitInfo>
{
    /// <param name="attributeId">The slot: "1" to "6", or "9" for the slot that takes any attribute.</param>
    public void PostData(string attributeId, string unitId) => Send(API_USER_FRIEND_UNIT, (ATTRIBUTE_ID, attributeId), (UNIT_ID, unitId));

    // Only the home and profile screens keep the support units, so only they read the reply.
    protected override bool ReadsRecord => Scenes.Active is SceneName.SCENE_HOME or SceneName.SCENE_PROFILE;

    protected override bool IsUsable(UserProfileDto.UserFriendUnitInfo reply) => reply.friend_unit_list is not null;

    protected override void OnReply(UserProfileDto.UserFriendUnitInfo reply)
    {
        if (ApiCommonDto.userFriendUnitInfo is { } cached)
            cached.friend_unit_list = reply.friend_unit_list;
        Replied.Raise(reply);
    }

    protected override void OnUnreadReply() => RepliedUnread.Raise();
}
