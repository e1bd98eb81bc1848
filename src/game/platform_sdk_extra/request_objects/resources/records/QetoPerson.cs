/*
 * Holds a user's profile as plain properties, and converts from and to the platform SDK's Person.
 * The two directions are not exact mirrors: the birthday changes between date and text, the
 * address between a single object and a list, and a missing HasApp becomes false.
 */
using System.Globalization;
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

/// <summary>A platform profile. The platform keeps one address, and the grade is not carried.</summary>
public sealed class QetoPerson
{
    public string? Id { get; set; }
    public string? Nickname { get; set; }
    public string? DisplayName { get; set; }
    public string? AboutMe { get; set; }
    /// <summary>
    /// From writes it in the invariant culture and Compat parses it in the same one, which keeps
    /// month and day in place: 5 March 1990 becomes "03/05/1990 00:00:00" and reads back as 5
    /// March.
    /// </summary>
    public string? Birthday { get; set; }
    /// <summary>
    /// From yields an empty list or one entry. Compat passes on the first entry alone, so further
    /// ones are dropped, and an empty list gives null.
    /// </summary>
    public List<QetoAddress> Addresses { get; set; } = [];
    public string? ProfileUrl { get; set; }
    public string? ThumbnailUrl { get; set; }
    public string? ThumbnailUrlSmall { get; set; }
    public string? ThumbnailUrlLarge { get; set; }
    public string? ThumbnailUrlHuge { get; set; }
    public string? Gender { get; set; }
    public string? Age { get; set; }
    public string? BloodType { get; set; }
    /// <summary>
    /// Null from the platform reads as false, so "unknown" and "no" look alike here and Compat
    /// writes false for both.
    /// </summary>
    public bool HasApp { get; set; }
    public string? UserType { get; set; }

    public static QetoPerson From(Person person) => new()
    {
        Id = person.id,
        Nickname = person.nickname,
        DisplayName = person.displayName,
        AboutMe = person.aboutMe,
        Birthday = person.birthday?.ToString(CultureInfo.InvariantCulture),
        Addresses = person.addresses is { } address ? [QetoAddress.From(address)] : [],
        ProfileUrl = person.profileUrl,
        ThumbnailUrl = person.thumbnailUrl,
        ThumbnailUrlSmall = person.thumbnailUrlSmall,
        ThumbnailUrlLarge = person.thumbnailUrlLarge,
        ThumbnailUrlHuge = person.thumbnailUrlHuge,
        Gender = person.gender,
        Age = person.age,
        BloodType = person.bloodType,
        HasApp = person.hasApp ?? false,
        UserType = person.userType,
    };

    /// <exception cref="FormatException">The birthday is not a date.</exception>
    public Person Compat() => new()
    {
        id = Id,
        nickname = Nickname,
        displayName = DisplayName,
        aboutMe = AboutMe,
        birthday = Birthday == null ? null : DateTime.Parse(Birthday, CultureInfo.InvariantCulture),
        addresses = Addresses.FirstOrDefault()?.Compat(),
        profileUrl = ProfileUrl,
        thumbnailUrl = ThumbnailUrl,
        thumbnailUrlSmall = ThumbnailUrlSmall,
        thumbnailUrlLarge = ThumbnailUrlLarge,
        thumbnailUrlHuge = ThumbnailUrlHuge,
        gender = Gender,
        age = Age,
        bloodType = BloodType,
        hasApp = HasApp,
        userType = UserType,
    };
}
