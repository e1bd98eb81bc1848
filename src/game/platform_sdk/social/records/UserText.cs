namespace Brevane.Game.PlatformSdk;

/// <summary>A text that a player wrote, under the platform's inspection.</summary>
public sealed class UserText
{
    public string? textId;
    public string? appId;
    public string? authorId;
    public string? ownerId;
    public string? data;

    /// <summary>One of <see cref="Status"/>.</summary>
    public int? status;

    public DateTime? ctime;
    public DateTime? mtime;

    public static class Status
    {
        public const int Pending = 0;
        public const int Completed = 1;
        public const int Deleted = 2;
        public const int Denied = 3;
    }
}
