namespace Brevane.Game;

/// <summary>The page that the collection opens with.</summary>
public enum CollectionLinkType
{
    COLLECTION_UNIT = 1,
    COLLECTION_WEAPON = 2,
    COLLECTION_ITEM = 3,
    COLLECTION_MAINSTORY = 4,
    COLLECTION_UNITSTORY = 5,
    COLLECTION_EVENTSTORY = 6,
}
