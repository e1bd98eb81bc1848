/*
 * Supplies the literal pieces from which ContentName.For builds a content's name and ContentName
 * its folder, path and address. A name is prefix, image id and option run together, then
 * enciphered, so altering one character of a prefix or option gives a wholly different stored
 * name, and files already on the device or server under the old one are no longer found.
 */
namespace Brevane.Game;

/// <summary>The pieces that content names, paths and addresses are made of.</summary>
public static class FileConstants
{
    /// <summary>
    /// Extensions carry their own dot, since ContentName appends them as they are. They go on after
    /// the enciphering and stay readable in the stored name.
    /// </summary>
    public const string EXTENTION_PNG = ".png";
    public const string EXTENTION_JPG = ".jpg";
    public const string EXTENTION_JPEG = ".jpeg";
    public const string EXTENTION_BMP = ".bmp";
    public const string EXTENTION_USM = ".usm";
    public const string EXTENTION_ACB = ".acb";
    public const string EXTENTION_AWB = ".awb";
    public const string EXTENTION_BIN = ".bin";
    public const string EXTENTION_TXT = ".txt";
    public const string EXTENTION_META = ".meta";
    public const string EXTENTION_ASSET_BUNDLE = ".aba";

    public const string STREAMING_ASSETS_PATH_IOS = "/Raw";
    public const string STREAMING_ASSETS_PATH_ANDROID = "/../Library/Assets";
    public const string STREAMING_ASSETS_PATH_EDITOR = "/StreamingAssets";
    /// <summary>
    /// Has no leading slash, unlike its neighbours, because WebGlStreamingURI puts one before it.
    /// </summary>
    public const string STREAMING_ASSETS_PATH_WEBGL = "StreamingAssets";
    public const string ATOM_LOAD_PATH = "Android/";
    public const int STREAMING_BYTE = 1048576;

    /// <summary>
    /// For a Background, ContentName.For matches the sub-folder against home, login_bonus and
    /// battle to choose the prefix: "home" with id "12" gives "home_bg_12". Another sub-folder,
    /// such as quest, adds none.
    /// </summary>
    public const string SUB_FOLDER_HOME = "home";
    public const string SUB_FOLDER_LOGIN_BONUS = "login_bonus";
    public const string SUB_FOLDER_QUEST = "quest";
    public const string SUB_FOLDER_BATTLE = "battle";
    /// <summary>
    /// ContentName.For puts this in place of whatever sub-folder is asked for with a Sound.
    /// </summary>
    public const string SUB_FOLDER_SOUND = "3";

    public const string HOME_BANNER = "home_banner_";
    public const string NEWS_BANNER = "news_";
    public const string GACHA_BANNER = "gacha_banner_";
    public const string GACHA_PICKUP = "gacha_pickup_";
    public const string GACHA_SELECTION_FRAME_UNIT = "selection_frame_unit";
    public const string HOME_BG = "home_bg_";
    public const string LOGIN_BONUS = "login_bonus_";
    public const string QUEST_MAP = "quest_map_";
    public const string BATTLE_BG = "battle_bg_";

    /// <summary>
    /// UrlToLocalPath cuts the unescaped address here, so "a.png?ver=3" is stored as "a.png"
    /// whatever its version.
    /// </summary>
    public const string CONTENT_VERSION = "?ver=";
    public const string CONTENT_RELEASE = "?release_id=";

    /// <summary>
    /// Options begin with their own underscore, as ContentName.For joins them to the id without a
    /// separator.
    /// </summary>
    public const string FILE_OPTION_SS = "_ss";
    public const string FILE_OPTION_S = "_s";
    public const string FILE_OPTION_M = "_m";
    public const string FILE_OPTION_L = "_l";
    public const string FILE_OPTION_C = "_c";
    public const string FILE_OPTION_BACK = "_back";
    public const string FILE_OPTION_TEXT = "_text";
    public const string FILE_OPTION_L_ON = "_l_on";
    public const string FILE_OPTION_L_OFF = "_l_off";
    public const string FILE_OPTION_G = "_g";
    public const string FILE_OPTION_BG = "_bg";
    public const string FILE_OPTION_LP = "_lp";
    public const string FILE_OPTION_TAB = "_tab";
    public const string FILE_OPTION_BUTTON = "_btn";
    public const string FILE_OPTION_HOME = "_home";
    public const string FILE_OPTION_MENU = "_menu";
    public const string FILE_OPTION_LIST = "_list";
    /// <summary>
    /// Same text as FILE_OPTION_L_ON, so both lead to the same file for one id.
    /// </summary>
    public const string FILE_OPTION_LIST_ON = "_l_on";
    public const string FILE_OPTION_LIST_OFF = "_l_off";
    public const string FILE_OPTION_DETAIL = "_detail";
    public const string FILE_OPTION_ICON = "_icon";
    public const string FILE_OPTION_DECK = "_deck";
    public const string FILE_OPTION_QUEST = "_quest";
    public const string FILE_OPTION_MAIN = "_main";
    public const string FILE_OPTION_CUTIN = "_cutin";
    public const string FILE_OPTION_SKILL = "_skill";
    public const string FILE_OPTION_EFFECT = "_ef";
    public const string FILE_OPTION_LOOP = "_loop";

    public const string FILE_SPINE_DATA = "_SkeletonData";
    public const string FILE_SPFX_DATA = "_ef";
    public const string FILE_SPFX_VFXB = "_ef.vfxb";

    /// <summary>The type folders that the download scene creates and the cache clear deletes.</summary>
    public static readonly IReadOnlyList<string> localDirList =
        ["01", "02", "03", "05", "06", "07", "08", "10", "20", "30", "40", "50", "60", "70", "90", "99"];
}
