using static Brevane.Game.FileConstants;

namespace Brevane.Sandbox;

/// <summary>Every picture of every unit.</summary>
public sealed class UnitPictureContent : IContentSource
{
    /// <summary>Name options of the portraits with another expression, which only stories show.</summary>
    public const string Smiling = FILE_OPTION_M + "_smile";
    public const string Serious = FILE_OPTION_M + "_serious";

    static readonly (string Option, Func<UnitProfile, Texture> Paint)[] Cards =
    [
        (FILE_OPTION_S, UnitPictures.Small),
        (FILE_OPTION_ICON, UnitPictures.Face),
        (FILE_OPTION_DECK, UnitPictures.Deck),
        (FILE_OPTION_QUEST, UnitPictures.Quest),
        (FILE_OPTION_G, UnitPictures.Poster),
    ];

    // These are large and transparent: as PNG they would be a third of all the content.
    static readonly (string Option, Func<UnitProfile, Texture> Paint)[] Figures =
    [
        (FILE_OPTION_L, UnitPictures.Large),
        (FILE_OPTION_M, unit => UnitPictures.Portrait(unit, Expression.Usual)),
        (Smiling, unit => UnitPictures.Portrait(unit, Expression.Smile)),
        (Serious, unit => UnitPictures.Portrait(unit, Expression.Serious)),
    ];

    public IEnumerable<string> Recipe => ["artwork/units", "artwork/gear", "artwork/emblems"];

    public IEnumerable<ContentFile> Files()
    {
        foreach (var unit in UnitRoster.All)
        {
            foreach (var (option, paint) in Cards)
                yield return ContentFile.Picture(FileType.Unit, unit.Id, unit.Id, option, () => paint(unit));
            foreach (var (option, paint) in Figures)
            {
                // Few players ever see every unit at full size, so those pictures are fetched when they are first shown.
                var figure = ContentFile.Of(FileType.Unit, unit.Id, EXTENTION_PNG, unit.Id, option, () => paint(unit).ToWebp());
                yield return option == FILE_OPTION_L ? figure.Unlisted() : figure;
            }
            foreach (var (id, skill) in new[] { (unit.SkillAId, unit.Skills.A), (unit.SkillBId, unit.Skills.B) })
                yield return ContentFile.Picture(FileType.Unit, id, unit.Id, FILE_OPTION_SKILL, () => SkillPicture.Paint(unit, skill));
        }
    }
}
