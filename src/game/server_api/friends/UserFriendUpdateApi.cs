using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Game;

/// <summary>Applies, withdraws, accepts, rejects or removes. One lives in the friend scene, one in the battle for its result page.</summary>
public sealed class UserFriendUpdateApi : RecordApi<UserFriendUpdateApi, UserFriendDto.UserFriendInfo>
{
    public const string Applied = "フレンド申請しました";
    public const string Registered = "登録が完了しました";
    public const string Accepted = "フレンドの登録をしました";
    public const string Withdrawn = "フレンド申請を取り消しました";
    public const string Rejected = "フレンド申請を却下しました";
    public const string Unfriended = "フレンドの解除をしました";

    public enum UpdateType
    {
        FRIEND_APPLY_SEND = 1,
        FRIEND_APPLY_CANCEL = 2,
        FRIEND_APPLY_OK = 3,
        FRIEND_APPLY_NG = 4,
        FRIEND_DELETE = 5,
    }

    int _updateTypeId;

    /// <summary>What the friend scene says after an update of each type.</summary>
    public static string Message(int updateTypeId) => (UpdateType)updateTypeId switch
    {
        UpdateType.FRIEND_APPLY_SEND => Applied,
        UpdateType.FRIEND_APPLY_CANCEL => Withdrawn,
        UpdateType.FRIEND_APPLY_OK => Accepted,
        UpdateType.FRIEND_APPLY_NG => Rejected,
        UpdateType.FRIEND_DELETE => Unfriended,
        _ => Registered,
    };

    /// <param name="updateTypeId">An <see cref="UpdateType"/> as decimal text.</param>
    public void PostData(string friendUserId, string updateTypeId)
    {
        _updateTypeId = Numbers.Int(updateTypeId);
        Send(API_USER_FRIEND_UPDATE, (FRIEND_USER_ID, friendUserId), (UPDATE_TYPE_ID, updateTypeId));
    }

    public void ConfirmPopup()
    {
        PlayCue();
        Confirmed.Raise();
    }

    // Only the friend scene and the home screen hold the list, so only they read the reply.
    protected override bool ReadsRecord => Scenes.Active is SCENE_HOME or SCENE_FRIEND;

    protected override bool IsUsable(UserFriendDto.UserFriendInfo reply) => reply.friend_list is not null;

    protected override void OnReply(UserFriendDto.UserFriendInfo reply)
    {
        ApiCommonDto.userFriendInfo = reply;
        if (Scenes.Active != SCENE_FRIEND)
            return;
        ShowPopup(Message(_updateTypeId), ConfirmPopup);
        ApiCommonDto.friendApplyCount = reply.friend_list.Count(friend => friend.status == (int)FriendStatus.RECEIVE);
        HeaderReplies.Changed.Raise(null);
    }

    protected override void OnUnreadReply()
    {
        if (Scenes.Active == SCENE_BATTLE)
            RepliedUnread.Raise();
    }

    // A refused application from a battle's result ends the result pages.
    protected override void AfterError()
    {
        if (Scenes.Active == SCENE_BATTLE)
            NextSceneManager.SwitchTo(SCENE_QUEST);
    }
}
