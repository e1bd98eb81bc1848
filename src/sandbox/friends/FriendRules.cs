using static Brevane.Game.ApiConstants;
using UpdateType = Brevane.Game.UserFriendUpdateApi.UpdateType;

namespace Brevane.Sandbox;

/// <summary>
/// Friends and applications. Both sides of a link between two accounts are kept; the townsfolk keep nothing, so they never
/// answer an application, and their own applications and friendships are those that a new account starts with.
/// </summary>
static class FriendRules
{
    /// <summary>Places in <see cref="Townsfolk"/>: some friends, two applications to the player and one from the player.</summary>
    static readonly (int Place, FriendStatus Status)[] Acquaintances =
    [
        (2, FriendStatus.EACH), (6, FriendStatus.EACH), (9, FriendStatus.EACH), (14, FriendStatus.EACH), (21, FriendStatus.EACH),
        (27, FriendStatus.EACH), (4, FriendStatus.RECEIVE), (17, FriendStatus.RECEIVE), (11, FriendStatus.SEND),
    ];

    [Endpoint(API_USER_FRIEND)]
    static UserFriendDto.UserFriendInfo List(Call call) => Reply(call);

    [Endpoint(API_USER_FRIEND_SEARCH)]
    static UserFriendDto.UserFriendSearch Search(Call call)
    {
        var code = call[USER_CODE];
        var found = call.OtherPlayers.FirstOrDefault(other => other.UserCode == code);
        return new() { friend_list = found?.AsFriend(call.Player.FriendshipWith(found.UserId), call.Now) };
    }

    [Endpoint(API_USER_FRIEND_DETAIL)]
    static UserFriendDto.UserFriendDetail Detail(Call call) => new() { friend_unit_list = call.OtherPlayer(call[FRIEND_USER_ID]).SupportList() };

    [Endpoint(API_USER_FRIEND_UPDATE)]
    static UserFriendDto.UserFriendInfo Update(Call call)
    {
        var player = call.Player;
        var other = call.OtherPlayer(call[FRIEND_USER_ID]);
        var (before, after, theirs) = Enum.IsDefined((UpdateType)call.Int(UPDATE_TYPE_ID)) ? Change((UpdateType)call.Int(UPDATE_TYPE_ID)) : throw Refusal.BadRequest();
        if (player.FriendshipWith(other.UserId) != before)
            throw new Refusal(ERROR_CODE_POP_MSG, "フレンドの状態が変わりました\n画面を更新してください");
        if (after == FriendStatus.EACH || after == FriendStatus.SEND)
        {
            EnsureRoom(player, "フレンド数が上限に達しています");
            EnsureRoom(other, "相手のフレンド数が上限に達しています");
        }
        Link(player, other.UserId, after);
        Link(other, player.UserId, theirs);
        if (after == FriendStatus.SEND)
            call.Record(Deed.FriendRequest);
        return Reply(call);
    }

    [NewPlayer]
    static void MeetTheTownsfolk(Call call)
    {
        var townsfolk = Townsfolk.At(call.Now);
        foreach (var (place, status) in Acquaintances)
            call.Player.Friends[townsfolk[place].UserId] = status;
    }

    /// <summary>The state that an update requires, and the states that it leaves on this side and on the other.</summary>
    static (FriendStatus Before, FriendStatus After, FriendStatus Theirs) Change(UpdateType type) => type switch
    {
        UpdateType.FRIEND_APPLY_SEND => (FriendStatus.NONE, FriendStatus.SEND, FriendStatus.RECEIVE),
        UpdateType.FRIEND_APPLY_CANCEL => (FriendStatus.SEND, FriendStatus.NONE, FriendStatus.NONE),
        UpdateType.FRIEND_APPLY_OK => (FriendStatus.RECEIVE, FriendStatus.EACH, FriendStatus.EACH),
        UpdateType.FRIEND_APPLY_NG => (FriendStatus.RECEIVE, FriendStatus.NONE, FriendStatus.NONE),
        _ => (FriendStatus.EACH, FriendStatus.NONE, FriendStatus.NONE),
    };

    static void EnsureRoom(Player player, string message)
    {
        if (player.CountFriends(FriendStatus.EACH) + player.CountFriends(FriendStatus.SEND) >= player.MaxFriends)
            throw new Refusal(ERROR_CODE_POP_MSG, message);
    }

    static void Link(Player player, string otherId, FriendStatus status)
    {
        if (status == FriendStatus.NONE)
            player.Friends.Remove(otherId);
        else
            player.Friends[otherId] = status;
    }

    /// <summary>Friends first, then the applications received and those sent, each the most recently seen first.</summary>
    static UserFriendDto.UserFriendInfo Reply(Call call)
    {
        var player = call.Player;
        var known = call.OtherPlayers.Where(other => player.FriendshipWith(other.UserId) != FriendStatus.NONE)
            .OrderBy(other => Array.IndexOf(ListOrder, player.FriendshipWith(other.UserId))).ThenByDescending(other => other.LastSeen);
        return new() { friend_list = [.. known.Select(other => other.AsFriend(player.FriendshipWith(other.UserId), call.Now))] };
    }

    static readonly FriendStatus[] ListOrder = [FriendStatus.EACH, FriendStatus.RECEIVE, FriendStatus.SEND];
}
