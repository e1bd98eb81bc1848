/*
 * Takes friendships through the server's API, from a new player's ready-made townsfolk to
 * applications between two real accounts. List and Update wrap the two calls used most, and the
 * results are read either from the replies or from the stored players. A friendship is kept on
 * both sides, so an update made by one account must also show on the other. Townsfolk.At gives the
 * townsfolk as they stand at a moment, which lets a test look ahead without moving the clock.
 */
namespace Brevane.Tests;

public sealed class FriendRulesTests : SandboxTest
{
    UserFriendDto.UserFriendInfo List(string userId) => Server.Ask<UserFriendDto.UserFriendInfo>("user_friend", ("user_id", userId));

    /// <summary>
    /// The type says what userId does to friendUserId: 1 applies, 3 accepts an application received
    /// and 5 ends a friendship. Types 2 and 4 are sent below by the one who applied and by the one
    /// who was asked.
    /// </summary>
    UserFriendDto.UserFriendInfo Update(string userId, string friendUserId, int type) => Server.Ask<UserFriendDto.UserFriendInfo>(
        "user_friend_update", ("user_id", userId), ("friend_user_id", friendUserId), ("update_type_id", $"{type}"));

    [Fact]
    public void A_new_player_knows_townsfolk_in_every_status_and_finds_them_by_code()
    {
        var list = Server.Ask<UserFriendDto.UserFriendInfo>("user_friend").friend_list;
        Assert.Equal([3, 3, 3, 3, 3, 3, 2, 2, 1], list.Select(friend => friend.status));
        // The home screen counts the applications waiting for the player, which are the two
        // entries with status 2 above.
        Assert.Equal(2, Server.Ask<UserHomeDto.UserHomeInfo>("user_home", ("debug", "0")).view_info.friend_apply_count);

        var townsfolk = Townsfolk.At(Server.Now);
        // A search also finds someone with no tie to the player, and reports NONE.
        foreach (var (other, status) in new[] { (townsfolk[2], FriendStatus.EACH), (townsfolk[4], FriendStatus.RECEIVE), (townsfolk[0], FriendStatus.NONE) })
        {
            var found = Server.Ask<UserFriendDto.UserFriendSearch>("user_friend_search", ("user_code", other.UserCode)).friend_list;
            Assert.Equal((other.UserId, (int)status), (found.user_id, found.status));
        }
        // Players do not find themselves by their own code.
        Assert.Null(Server.Ask<UserFriendDto.UserFriendSearch>("user_friend_search", ("user_code", Server.Player().UserCode)).friend_list);
        // A code as an input method types it is no code; the client folds it before it asks.
        var wide = string.Concat(townsfolk[2].UserCode.Select(digit => (char)(digit - '0' + '０')));
        // wide holds a code that was found a moment ago with each digit moved to its full-width
        // form, '7' to '７', so only the form of the digits can make the search miss.
        Assert.Null(Server.Ask<UserFriendDto.UserFriendSearch>("user_friend_search", ("user_code", wide)).friend_list);
        var supports = Server.Ask<UserFriendDto.UserFriendDetail>("user_friend_detail", ("friend_user_id", townsfolk[2].UserId)).friend_unit_list;
        // The slots jump from 6 to 9, so a slot must be found by its attribute_id and not by its
        // position.
        Assert.Equal(["1", "2", "3", "4", "5", "6", "9"], supports.Select(slot => slot.attribute_id));
    }

    [Fact]
    public void A_friends_last_login_grows_older_with_time_and_starts_again_at_their_next()
    {
        Dictionary<string, string> LastLogins() => List(Server.Player().UserId).friend_list.ToDictionary(friend => friend.user_id, friend => friend.login_date);
        var first = LastLogins();
        Clock.Advance(TimeSpan.FromHours(3));
        var later = LastLogins();
        // One changed text is enough, as someone who logged in again meanwhile may show the same
        // text as before.
        Assert.Contains(first, pair => later[pair.Key] != pair.Value);

        // 400 moments 11 minutes apart cover a little over three days.
        var seen = Enumerable.Range(0, 400).Select(step => Server.Now + TimeSpan.FromMinutes(11 * step))
            .Select(at => (at, last: Townsfolk.At(at)[5].LastSeen)).ToList();
        // At each moment the last login is not in the future, and from one moment to the next it
        // never moves back.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.True(pair.First.last <= pair.First.at && pair.Second.last >= pair.First.last));
        Assert.True(seen.Select(pair => pair.last).Distinct().Count() > 1, "the townsperson comes back");
    }

    [Fact]
    public void Both_accounts_follow_an_application_from_sending_to_removal()
    {
        Server.Edit(player => player.Name = "アンナ");
        var anna = Server.Player().UserId;
        var bert = Server.AddPlayer("bert", player => player.Name = "ベルト");
        // Reads the stored status from one account's side, so both records can be compared after
        // each update.
        FriendStatus Seen(string by, string of) => Server.Transact(call => call.Data.Find(by)!.FriendshipWith(of));

        Update(anna, bert, 1);
        Assert.Equal((FriendStatus.SEND, FriendStatus.RECEIVE), (Seen(anna, bert), Seen(bert, anna)));
        Update(bert, anna, 3);
        Assert.Equal((FriendStatus.EACH, FriendStatus.EACH), (Seen(anna, bert), Seen(bert, anna)));
        Assert.Contains(List(anna).friend_list, friend => friend.user_id == bert && friend.status == (int)FriendStatus.EACH);
        // One side ends the friendship and both records are cleared.
        Update(anna, bert, 5);
        Assert.Equal((FriendStatus.NONE, FriendStatus.NONE), (Seen(anna, bert), Seen(bert, anna)));

        // Two applications that come to nothing: Bert sends one and follows it with type 2, then
        // Anna sends one and Bert answers with type 4. Neither may leave a trace on either side.
        Update(bert, anna, 1);
        Update(bert, anna, 2);
        Update(anna, bert, 1);
        Update(bert, anna, 4);
        Assert.Equal((FriendStatus.NONE, FriendStatus.NONE), (Seen(anna, bert), Seen(bert, anna)));
    }

    /// <summary>
    /// Types 2, 3 and 5 need an application or a friendship to act on, and a stranger has neither.
    /// Type 6 gets a code of its own.
    /// </summary>
    [Theory]
    [InlineData(2, "1000")]
    [InlineData(3, "1000")]
    [InlineData(5, "1000")]
    [InlineData(6, "9999")]
    public void An_update_that_the_state_does_not_allow_is_refused(int type, string code)
    {
        var stranger = Townsfolk.At(Server.Now)[0].UserId;
        Assert.Equal(code, Assert.Throws<Refusal>(() => Update(Server.Player().UserId, stranger, type)).Code);
        // A refused update must leave the stored status as it was.
        Assert.Equal(FriendStatus.NONE, Server.Player().FriendshipWith(stranger));
    }

    [Fact]
    public void Applications_stop_at_the_friend_limit()
    {
        var townsfolk = Townsfolk.At(Server.Now);
        // Copied to a list before any application goes out, because each one changes the status
        // that this filter reads.
        var strangers = townsfolk.Where(other => Server.Player().FriendshipWith(other.UserId) == FriendStatus.NONE).ToList();
        // Applications sent take up room just as friends do, while those received do not. With the
        // six friends and one sent application of a new player, room is MaxFriends less 7.
        var room = Server.Player().MaxFriends - Server.Player().CountFriends(FriendStatus.EACH) - Server.Player().CountFriends(FriendStatus.SEND);
        foreach (var other in strangers.Take(room))
            Update(Server.Player().UserId, other.UserId, 1);
        // There must be more strangers than room, or this index fails before the server is asked.
        var refusal = Assert.Throws<Refusal>(() => Update(Server.Player().UserId, strangers[room].UserId, 1));
        Assert.Equal("フレンド数が上限に達しています", refusal.Message);
    }
}
