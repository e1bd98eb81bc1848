namespace Brevane.Game;

/// <summary>The tie to another player: none, application sent, application received, or friends.</summary>
public enum FriendStatus
{
    NONE = 0,
    SEND = 1,
    RECEIVE = 2,
    EACH = 3,
}
