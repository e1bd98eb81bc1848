/*
 * Takes the friend screen through its lists and its search, pressing the buttons of single rows
 * and answering the popups that follow. Each change is checked on the screen and in the player's
 * record on the server, so a row that vanishes without the server knowing would be noticed. Rows
 * reads the lists from top to bottom and TapIn presses a button in one player's row; the search
 * result uses the same kind of panel, and both leave it out.
 */
namespace Brevane.Tests;

public sealed class FriendJourney : Journey
{
    /// <summary>
    /// The full name is needed because this property hides the class inside the journey. The
    /// positions used below carry meaning: number 12 must be a stranger to the player and number 2
    /// a friend.
    /// </summary>
    static List<Player> Townsfolk => Brevane.Sandbox.Townsfolk.At(DateTimeOffset.UnixEpoch);

    [Fact]
    public void A_player_accepts_rejects_withdraws_and_removes_and_the_badge_follows()
    {
        Enter(SceneName.SCENE_FRIEND);
        WaitFor(FriendView.FooterFor(FriendView.FRIEND_PANEL_STATE_ID.FRIEND)!);
        var player = Server.Player();
        // Counted before anything is changed: the list grows to one more after the acceptance and
        // returns to this number after the removal.
        var friends = player.CountFriends(FriendStatus.EACH);
        StepUntil(() => Rows().Count == friends);
        Assert.True(Sees($"{friends}") && Sees($"/{player.MaxFriends}"));
        Shoot("friends/list", 1);

        Tap(FriendView.Awaiting);
        WaitFor(FriendView.FooterFor(FriendView.FRIEND_PANEL_STATE_ID.RECEIVE_FRIEND)!);
        StepUntil(() => Rows().Count == 2);
        Shoot("friends/received", 1);
        // Both ids are taken now, because an answered row leaves the list and the positions shift.
        var (first, second) = (Rows()[0], Rows()[1]);
        TapIn(first, FriendPanel.Accept);
        Answer(FriendPanel.AskAccept);
        Answer(UserFriendUpdateApi.Accepted);
        StepUntil(() => Rows().Count == 1);
        Assert.Equal(1, ApiCommonDto.friendApplyCount);
        TapIn(Rows()[0], FriendPanel.Reject);
        // Cancelling must leave the application in place, so the same row can be rejected again
        // afterwards.
        Answer("フレンド申請を却下して", Kit.Cancel);
        Assert.Single(Rows());
        TapIn(Rows()[0], FriendPanel.Reject);
        Answer("フレンド申請を却下して");
        Answer(UserFriendUpdateApi.Rejected);
        WaitFor(FriendView.EmptyMessage);
        Assert.Equal(0, ApiCommonDto.friendApplyCount);
        Assert.Equal((FriendStatus.EACH, FriendStatus.NONE), (Server.Player().FriendshipWith(first), Server.Player().FriendshipWith(second)));

        Tap(FriendView.Applying);
        WaitFor(FriendView.FooterFor(FriendView.FRIEND_PANEL_STATE_ID.SEND_FRIEND)!);
        StepUntil(() => Rows().Count == 1);
        Shoot("friends/sent", 1);
        TapIn(Rows().Single(), FriendPanel.Withdraw);
        Answer(FriendPanel.AskWithdraw);
        Answer(UserFriendUpdateApi.Withdrawn);
        WaitFor(FriendView.EmptyMessage);

        Tap(GlobalMenu.Friend);
        WaitFor(FriendView.FooterFor(FriendView.FRIEND_PANEL_STATE_ID.FRIEND)!);
        StepUntil(() => Rows().Count == friends + 1);
        // Whichever friend is on top is removed; only the count is checked afterwards.
        TapIn(Rows()[0], FriendPanel.Unfriend);
        Answer(FriendPanel.AskUnfriend);
        Answer(UserFriendUpdateApi.Unfriended);
        StepUntil(() => Rows().Count == friends);
        Assert.Equal(friends, Server.Player().CountFriends(FriendStatus.EACH));
    }

    [Fact]
    public void A_player_found_by_code_can_be_applied_to_and_their_support_units_seen()
    {
        Enter(SceneName.SCENE_FRIEND);
        Tap(FriendView.SearchById);
        WaitFor(FriendView.YourUserId);
        Shoot("friends/search", 1);
        Assert.True(Sees(Server.Player().UserCode));
        Tap(FriendView.Search);
        // Searching with an empty field must not reach the server.
        Assert.DoesNotContain(ApiConstants.API_USER_FRIEND_SEARCH, Sent);

        var field = WaitToTap(FriendView.UserIdHint).Get<InputField>();
        Type(field, "100000000");
        Tap(FriendView.Search);
        Answer("対象のプレイヤーは");

        // With the input method on, the code arrives in full-width digits.
        var stranger = Townsfolk[12];
        // Shifts each digit by its distance from zero, so '7' becomes '７'. The stranger is found
        // only if the game turns the digits back into plain ones.
        Type(field, string.Concat(stranger.UserCode.Select(digit => (char)(digit - '0' + '０'))));
        Tap(FriendView.Search);
        WaitFor(stranger.Name);
        Assert.False(Sees(FriendView.YourUserId));
        Tap(FriendPanel.Apply);
        Answer(FriendPanel.AskApply);
        Answer(UserFriendUpdateApi.Applied);
        WaitFor(FriendPanel.Withdraw);
        Assert.Equal(FriendStatus.SEND, Server.Player().FriendshipWith(stranger.UserId));
        Shoot("friends/found", 1);

        // A name that another player typed is shown as typed.
        const string Tagged = "<color=red>あか</color>";
        var tagged = Server.AddPlayer("tagged", other => other.Name = Tagged);
        Type(field, Server.Transact(call => call.Data.Find(tagged)!.UserCode));
        Tap(FriendView.Search);
        // The plain text has to contain the tags themselves, which it would not if the name were
        // read as markup.
        StepUntil(() => Shown<Text>().Any(text => text.Node.IsShown && text.Plain == Tagged));

        var friend = Townsfolk[2];
        Type(field, friend.UserCode);
        Tap(FriendView.Search);
        WaitFor(friend.Name);
        Assert.True(CanTap(FriendPanel.Unfriend) && !CanTap(FriendPanel.Apply));

        Tap("SearchedUser");
        WaitFor(SupportCharacterView.Title);
        Assert.True(Sees(FriendView.SupportFooterText));
        // Empty slots have no data, so only the filled ones are counted against the friend's
        // supports.
        Assert.Equal(friend.Supports.Count, Shown<SupportCharacterSelectPanel>().Count(slot => slot.Data != null));
        Shoot("friends/supports", 1);
        // A slot of another player's supports is there to look at: tapping it must not open the
        // choice of a unit.
        Tap("Support9");
        Settle();
        Assert.False(Sees(SupportCharacterView.PickTitle));
        Tap("Back");
        WaitFor(friend.Name);
        Assert.True(Sees(FriendView.FooterFor(FriendView.FRIEND_PANEL_STATE_ID.SEARCH_FRIEND)!));
    }

    /// <summary>
    /// Sorted by height, greatest first, so index 0 is the top row whatever order the panels are
    /// found in.
    /// </summary>
    List<string> Rows() => [.. Shown<FriendPanel>().Where(row => row.Node.IsShown && row.Node.Name != "SearchedUser")
        .OrderByDescending(row => row.Node.WorldCenter.Y).Select(row => row._friendUserId)];

    /// <summary>
    /// Finds the row by its user id, as the rows all carry the same buttons. The row must already
    /// be shown: First throws if it is not, and only the button is waited for.
    /// </summary>
    void TapIn(string userId, string button) =>
        Tap(WaitToTap(button, within: Shown<FriendPanel>().First(row => row.Node.IsShown && row.Node.Name != "SearchedUser" && row._friendUserId == userId).Node));
}
