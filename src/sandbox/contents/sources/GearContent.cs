/*
 * Gives each gear an icon, encoded as JPEG or PNG for quick decoding, and a large picture as WebP,
 * both under the gear's id.
 */
namespace Brevane.Sandbox;

public sealed class GearContent : IContentSource
{
    public IEnumerable<string> Recipe => ["artwork/gear", "artwork/emblems"];

    public IEnumerable<ContentFile> Files() => GearRoster.All.SelectMany(gear => new[]
    {
        ContentFile.Picture(FileType.Weapon, gear.Id, gear.Id, FileConstants.FILE_OPTION_S, () => GearPictures.Icon(gear)),
        ContentFile.CompactPicture(FileType.Weapon, gear.Id, gear.Id, FileConstants.FILE_OPTION_L, () => GearPictures.Large(gear)),
    });
}
