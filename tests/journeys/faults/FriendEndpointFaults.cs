using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class FriendEndpointFaults : EndpointFaults<FriendEndpointFaults>, IFaultTable<FriendEndpointFaults>
{
    static Player Stranger => Townsfolk.At(DateTimeOffset.UnixEpoch)[12];

    static Player Friend => Townsfolk.At(DateTimeOffset.UnixEpoch)[2];

    public static IReadOnlyList<FaultRow<FriendEndpointFaults>> Rows { get; } =
    [
        MenuSwitch(API_USER_FRIEND, GlobalMenu.Friend, SCENE_FRIEND),
        new(API_USER_FRIEND_SEARCH)
        {
            Reach = table => table.Find(Stranger),
            Send = table => table.Tap("検索"),
            Succeeded = table => table.WaitFor("申請する"),
            Again = table => table.Settle(),
        },
        new(API_USER_FRIEND_DETAIL)
        {
            Reach = table =>
            {
                table.Find(Friend);
                table.Tap("検索");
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
                table.Tap("検索");
                table.WaitFor(Stranger.Name);
            },
            Send = table =>
            {
                table.Tap("申請する");
                table.Answer("フレンド申請してよろしいですか");
            },
            Succeeded = table => table.Answer("フレンド申請しました"),
            Again = table =>
            {
                table.Tap("取り消す");
                table.Answer("フレンド申請を取り消しますか？");
                table.Answer("フレンド申請を取り消しました");
                table.WaitToTap("申請する");
            },
        }.Counting(player => player.FriendshipWith(Stranger.UserId), _ => FriendStatus.SEND),
    ];

    void Find(Player other)
    {
        Enter(SCENE_FRIEND);
        Tap("ID検索");
        Type(WaitToTap("ユーザーIDを入力").Get<InputField>(), other.UserCode);
    }
}
