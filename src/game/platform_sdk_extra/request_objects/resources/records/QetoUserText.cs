using System.ComponentModel;
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

/// <summary>A text that a player wrote, as the platform's inspection judged it. It is only ever read.</summary>
public sealed class QetoUserText
{
    public string? TextId { get; set; }
    public string? AppId { get; set; }
    public string? AuthorId { get; set; }
    public string? OwnerId { get; set; }
    public string? Data { get; set; }
    public UserTextStatus Status { get; set; }

    [TypeConverter(typeof(CustomDateTimeConverter))]
    public DateTime? CreatedTime { get; set; }

    [TypeConverter(typeof(CustomDateTimeConverter))]
    public DateTime? ModifiedTime { get; set; }

    public static QetoUserText From(UserText text) => new()
    {
        TextId = text.textId,
        AppId = text.appId,
        AuthorId = text.authorId,
        OwnerId = text.ownerId,
        Data = text.data,
        Status = (UserTextStatus)(text.status ?? throw new InvalidDataException("The user text has no status")),
        CreatedTime = text.ctime,
        ModifiedTime = text.mtime,
    };

    /// <summary>Times of user texts have a "T" between date and time.</summary>
    public sealed class CustomDateTimeConverter : QetoDateTimeConverter
    {
        public override string FormatString
        {
            get => "yyyy-MM-dd\\THH:mm:ss";
            set => base.FormatString = value;
        }
    }
}
