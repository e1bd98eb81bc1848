/*
 * Holds the scene names as constants, each with a value equal to its own identifier, so that code
 * can compare or load scenes without repeating the text; a changed value must still match the name
 * that the scene goes by.
 */
namespace Brevane.Game;

/// <summary>The names under which the scenes are loaded.</summary>
public static class SceneName
{
    /// <summary>
    /// GameObjectManager checks the active scene against this name, so its edition-specific objects
    /// are made only when its single run happens here.
    /// </summary>
    public const string SCENE_START = "SCENE_START";
    public const string SCENE_DOWNLOAD = "SCENE_DOWNLOAD";
    public const string SCENE_OPENING = "SCENE_OPENING";
    public const string SCENE_HOME = "SCENE_HOME";
    public const string SCENE_QUEST = "SCENE_QUEST";
    public const string SCENE_BATTLE = "SCENE_BATTLE";
    public const string SCENE_STORY = "SCENE_STORY";
    public const string SCENE_DECK = "SCENE_DECK";
    public const string SCENE_STRENGTH = "SCENE_STRENGTH";
    public const string SCENE_LIST = "SCENE_LIST";
    public const string SCENE_COLLECTION = "SCENE_COLLECTION";
    public const string SCENE_GACHA = "SCENE_GACHA";
    public const string SCENE_PROFILE = "SCENE_PROFILE";
    public const string SCENE_FRIEND = "SCENE_FRIEND";
    public const string SCENE_MISSION = "SCENE_MISSION";
    public const string SCENE_PRESENT = "SCENE_PRESENT";
    public const string SCENE_HELP = "SCENE_HELP";
}
