/*
 * Fills two atlases with pictures from QuestArt and finds them again by name. The methods marked
 * Resource give each sprite a prefix and a number, and the public lookups join the same prefix to
 * an id, so a prefix must be changed in both places.
 */
namespace Brevane.Game;

/// <summary>The quest scene's own atlases: chapter numbers, party numbers and ranking medals.</summary>
public static class QuestSprites
{
    public const string QuestAtlas = "MainTexture/QuestScene/QuestlAtlas";
    public const string EventAtlas = "MainTexture/QuestScene/QuestEventAtlas";
    public const int TopRanks = 3;
    /// <summary>
    /// Numbers run from 1 to 9: chapter id "3" finds title_number_3, while no sprite is made here
    /// for "10".
    /// </summary>
    const int Chapters = 9;
    const int Parties = 9;

    public static Sprite? ChapterNumber(string chapterId) => Resources.GetSprite(QuestAtlas, "title_number_" + chapterId);

    public static Sprite? PartyNumber(string deckId) => Resources.GetSprite(QuestAtlas, "party_" + deckId);

    public static Sprite? Medal(string rank) => Resources.GetSprite(EventAtlas, "ranking_" + rank);

    [Resource(QuestAtlas)]
    static Sprite[] Numbers() =>
    [
        .. Enumerable.Range(1, Chapters).Select(chapter => Named("title_number_" + chapter, QuestArt.ChapterNumber(chapter))),
        .. Enumerable.Range(1, Parties).Select(party => Named("party_" + party, QuestArt.PartyNumber(party))),
    ];

    [Resource(EventAtlas)]
    static Sprite[] Medals() => [.. Enumerable.Range(1, TopRanks).Select(rank => Named("ranking_" + rank, QuestArt.Medal(rank)))];

    /// <summary>
    /// Renames the sprite it is given and returns that same object, so each call needs a sprite of
    /// its own.
    /// </summary>
    static Sprite Named(string name, Sprite sprite)
    {
        sprite.Name = name;
        return sprite;
    }
}
