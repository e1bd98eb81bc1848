/*
 * Runs the friend scene's list, search, detail and update requests through failures, as a table of
 * rows. In a row, Reach brings the scene to the point of the request, Send makes the taps that
 * cause it, Succeeded waits for what a good reply shows, and Again brings the scene back to where
 * Send can be used once more. Find is the shared start of the rows that look a player up by code.
 */
using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class FriendEndpointFaults : EndpointFaults<FriendEndpointFaults>, IFaultTable<FriendEndpointFaults>
{
    /// <summary>
    /// The update row needs a player for whom the panel offers Apply, and expects the friendship to
    /// read SEND afterwards.
    /// </summary>
    static Player Stranger => Townsfolk.At(DateTimeOffset.UnixEpoch)[12];

    static Player Friend => Townsfolk.At(DateTimeOffset.UnixEpoch)[2];

    public static IReadOnlyList<FaultRow<FriendEndpointFaults>> Rows { get; } =
    [
        MenuSwitch(API_USER_FRIEND, GlobalMenu.Friend, SCENE_FRIEND),
        new(API_USER_FRIEND_SEARCH)
        {
            Reach = table => table.Find(Stranger),
            Send = table => table.Tap(FriendView.Search),
            Succeeded = table => table.WaitFor(FriendPanel.Apply),
            Again = table => table.Settle(),
        },
        new(API_USER_FRIEND_DETAIL)
        {
            Reach = table =>
            {
                table.Find(Friend);
                table.Tap(FriendView.Search);
                table.WaitFor(Friend.Name);
            },
            Send = table => table.Tap("SearchedUser"),
            Succeeded = table => table.WaitFor(SupportCharacterView.Title),
            Again = table =>
            {
                table.Tap("Back");
                table.WaitFor(Friend.Name);
            },
        },
        new FaultRow<FriendEndpointFaults>(API_USER_FRIEND_UPDATE)
        {
            Reach = table =>
            {
                table.Find(Stranger);
                table.Tap(FriendView.Search);
                table.WaitFor(Stranger.Name);
            },
            Send = table =>
            {
                table.Tap(FriendPanel.Apply);
                table.Answer(FriendPanel.AskApply);
            },
            Succeeded = table => table.Answer(UserFriendUpdateApi.Applied),
            Again = table =>
            {
                // Withdraws the application just made, since Send begins by tapping Apply and the
                // panel must offer it again.
                table.Tap(FriendPanel.Withdraw);
                table.Answer(FriendPanel.AskWithdraw);
                table.Answer(UserFriendUpdateApi.Withdrawn);
                table.WaitToTap(FriendPanel.Apply);
            },
        }.Counting(player => player.FriendshipWith(Stranger.UserId), _ => FriendStatus.SEND),
    ];

    /// <summary>
    /// Only fills in the code; the search request goes out when the caller taps Search.
    /// </summary>
    void Find(Player other)
    {
        Enter(SCENE_FRIEND);
        Tap(FriendView.SearchById);
        // The hint is tapped first because its node carries the InputField that takes the code.
        Type(WaitToTap(FriendView.UserIdHint).Get<InputField>(), other.UserCode);
    }
}
