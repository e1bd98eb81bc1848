namespace Brevane.Game.PlatformSdk;

/// <summary>A platform profile.</summary>
public sealed class Person
{
    public const string GuestGrade = "1";

    public string? id;
    public string? nickname;
    public string? displayName;
    public string? aboutMe;
    public DateTime? birthday;
    public Address? addresses;
    public string? profileUrl;
    public string? thumbnailUrl;
    public string? thumbnailUrlSmall;
    public string? thumbnailUrlLarge;
    public string? thumbnailUrlHuge;
    public string? gender;
    public string? age;
    public string? bloodType;
    public bool? hasApp;
    public string? userType;
    public string? grade;

    /// <summary>Values for the "fields" query parameter.</summary>
    public static class Fields
    {
        public const string Id = "id";
        public const string Nickname = "nickname";
        public const string DisplayName = "displayName";
        public const string AboutMe = "aboutMe";
        public const string Birthday = "birthday";
        public const string Addresses = "addresses";
        public const string ProfileUrl = "profileUrl";
        public const string ThumbnailUrl = "thumbnailUrl";
        public const string ThumbnailUrlSmall = "thumbnailUrlSmall";
        public const string ThumbnailUrlLarge = "thumbnailUrlLarge";
        public const string ThumbnailUrlHuge = "thumbnailUrlHuge";
        public const string Gender = "gender";
        public const string Age = "age";
        public const string BloodType = "bloodType";
        public const string HasApp = "hasApp";
        public const string UserType = "userType";
        public const string Grade = "grade";
    }
}
