namespace Brevane.Sandbox;

public sealed partial class Player
{
    /// <summary>Each other player that this one knows, by user id, as this one sees them. A missing id is a stranger.</summary>
    public Dictionary<string, FriendStatus> Friends { get; set; } = [];

    public FriendStatus FriendshipWith(string userId) => Friends.GetValueOrDefault(userId, FriendStatus.NONE);

    public int CountFriends(FriendStatus status) => Friends.Values.Count(known => known == status);
}
