/*
 * Fixes the names under which preferences are stored; after a change to one of these strings, a
 * value saved under the old name is no longer found.
 */
namespace Brevane.Game;

/// <summary>The keys of the preferences.</summary>
public static partial class PlayerPrefsConstants
{
    public const string INSTALL_DATE = "install_date";
    public const string DEVICE_TOKEN = "device_token";
    public const string COMMON_USER_ID = "common_user_id";
    public const string QUALITY_LEVEL = "quality_level";
    public const string LAST_UPDATE = "last_update";
    public const string QUEST_CHAPTER_ID = "quest_chapter_id";
    public const string QUEST_DECK_ID = "quest_deck_id";
}
