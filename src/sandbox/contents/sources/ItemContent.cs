/*
 * Yields one picture file for each item in ItemRoster, named by its id and painted by ItemArt.
 */
namespace Brevane.Sandbox;

public sealed class ItemContent : IContentSource
{
    public IEnumerable<string> Recipe => ["artwork/items", "artwork/emblems"];

    public IEnumerable<ContentFile> Files() =>
        ItemRoster.All.Select(item => ContentFile.Picture(FileType.Item, item.Id, "", "", () => ItemArt.Picture(item)));
}
