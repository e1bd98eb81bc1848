/*
 * Names the cue sheets and numbers their cues for the callers of Sound and CriSoundManager. A cue
 * is found by sheet and id together, so the same id may occur in several sheets. The values are
 * constants because resource attributes and patterns use them, and both need values known at
 * compile time.
 */
namespace Brevane.Game;

/// <summary>The names of the cue sheets, and the ids of the cues within them.</summary>
public static class SoundConstants
{
    /// <summary>
    /// Used when no volume is stored, and at start-up also when the stored one is out of range.
    /// </summary>
    public const float DEFULT_VOLUME = 0.7f;
    /// <summary>
    /// Also the threshold in ChangeVolume at which ALL restores the stored volumes instead of
    /// setting one.
    /// </summary>
    public const float MAX_VOLUME = 1;
    /// <summary>
    /// Serves both as the resource name of the audio project and as the file name given to the
    /// audio root, so the two agree.
    /// </summary>
    public const string ACF_FILE_NAME = "Brevane.acf";

    public const string CUESHEET_BGM = "CS-BGM-Base";
    /// <summary>
    /// The tutorial removes this sheet and the next three together when it leaves battle music
    /// behind, so a further battle sheet belongs in that list too.
    /// </summary>
    public const string CUESHEET_BGM_BATTLE = "CS-BGM-Battle";
    public const string CUESHEET_BGM_BATTLE_NORMAL = "CS-BGM-BattleNormal";
    public const string CUESHEET_BGM_BATTLE_BOSS = "CS-BGM-BattleBoss";
    public const string CUESHEET_BGM_BATTLE_EVENT = "CS-BGM-BattleEvent";
    public const string CUESHEET_BGM_STORY = "CS-BGM-Story";
    /// <summary>
    /// Registered only when the opening movie starts, and removed when the tutorial step is
    /// reported.
    /// </summary>
    public const string CUESHEET_BGM_PV = "CS-BGM-PV";
    public const string CUESHEET_SYSTEM = "CS-SE-System";
    public const string CUESHEET_OTHER = "CS-SE-Other";
    public const string CUESHEET_BATTLE = "CS-SE-Battle";
    public const string CUESHEET_SKILL = "CS-SE-Skill";

    // Followed by a unit id; CUESHEET_UNIT_STORY by a story id.
    public const string CUESHEET_UNIT = "CS-SE-Unit";
    /// <summary>
    /// Sound.BattleVoice and Sound.Skill both play from this sheet, through different sources. Unit
    /// "12" gives "CS-SE-UnitBattle12".
    /// </summary>
    public const string CUESHEET_UNIT_BATTLE = "CS-SE-UnitBattle";
    public const string CUESHEET_UNIT_STORY = "CS-SE-UnitStory";
    public const string CUESHEET_UNIT_ADULT = "CS-SE-UnitAdult";

    // Music
    public const int BGM_BASE = 1001;
    /// <summary>
    /// Shares CUESHEET_BGM with BGM_BASE, BGM_GACHA and BGM_QUEST, so these four can play without a
    /// download.
    /// </summary>
    public const int BGM_OTHER = 1002;
    public const int BGM_GACHA = 2001;
    public const int BGM_QUEST = 3001;
    public const int BGM_BATTLE = 4001;
    public const int BGM_BATTLE_CLEAR = 4010;
    public const int BGM_BATTLE_GEAR = 4011;
    public const int BGM_STORY_QUEST = 5001;
    public const int BGM_STORY_UNIT = 5002;
    public const int BGM_STORY_ADULT = 5003;
    /// <summary>
    /// Played from CUESHEET_BGM_PV once the opening movie's picture is running.
    /// </summary>
    public const int BGM_PV = 9001;

    // Effects in CUESHEET_BGM_STORY, the one sheet that every story has
    public const int STORY_FOOTSTEPS = 5101;
    public const int STORY_DOOR = 5102;
    public const int STORY_WIND = 5103;
    public const int STORY_EXPLOSION = 5104;
    public const int STORY_SURPRISE = 5105;
    public const int STORY_SHIP_BELL = 5106;
    public const int STORY_CLASH = 5107;

    // CUESHEET_SYSTEM
    public const int SYSTEM_START = 101;
    public const int SYSTEM_CLICK = 102;

    // CUESHEET_OTHER
    public const int SYSTEM_PRESENT = 111;
    public const int SYSTEM_LOGIN_BONUS = 112;
    /// <summary>
    /// The five orb cues run from 115 to 119 for 1, 3, 5, 7 and 10 orbs, so an id cannot be worked
    /// out by adding the orb count.
    /// </summary>
    public const int SYSTEM_GACHA_BALL_1 = 115;
    public const int SYSTEM_GACHA_BALL_3 = 116;
    public const int SYSTEM_GACHA_BALL_5 = 117;
    public const int SYSTEM_GACHA_BALL_7 = 118;
    public const int SYSTEM_GACHA_BALL_10 = 119;
    public const int SYSTEM_GACHA_PUSH = 121;
    public const int SYSTEM_GACHA_LIGHT_FLASH = 123;
    public const int SYSTEM_GACHA_CHARA_CUT = 124;
    public const int SYSTEM_GACHA_ELECTRIC = 125;
    public const int SYSTEM_GACHA_CARD_FLASH = 126;
    public const int SYSTEM_GACHA_FLASH_LINE = 127;
    public const int SYSTEM_GACHA_FLASH_OUT = 128;
    public const int SYSTEM_STLENGTH = 131;
    public const int SYSTEM_AWAKE = 132;

    // CUESHEET_BATTLE
    public const int BATTLE_CLICK = 201;
    public const int BATTLE_START = 202;
    public const int BATTLE_CLEAR = 203;
    public const int BATTLE_GAME_ORVER = 204;
    public const int BATTLE_CLEAR_REWARD = 205;
    public const int BATTLE_LVUP = 206;
    public const int BATTLE_GEAR_BURST = 220;
    public const int BATTLE_GEAR_CHARGE = 221;
    public const int BATTLE_LIMIT_CHARGE_MAX = 230;
    public const int BATTLE_LIMIT_ON = 231;
    public const int BATTLE_CUT_IN = 240;
    public const int BATTLE_CHAIN_ONE = 251;
    public const int BATTLE_CHAIN_TWO = 252;
    public const int BATTLE_CHAIN_THREE = 253;

    // CUESHEET_BATTLE: blows, numbered as the weapon types are
    public const int BATTLE_KATANA = 11;
    /// <summary>
    /// WeaponTypeSound returns the weapon type itself as the cue id: type 12 plays cue 12.
    /// Renumbering a blow would therefore break its link to the type.
    /// </summary>
    public const int BATTLE_SWORD = 12;
    public const int BATTLE_AX = 13;
    /// <summary>
    /// Also the fallback for a type outside 11 to 18, so types 0 and 19 both play cue 14.
    /// </summary>
    public const int BATTLE_PUNCHI = 14;
    public const int BATTLE_GUN = 15;
    public const int BATTLE_RIFUL = 16;
    public const int BATTLE_THROW = 17;
    /// <summary>
    /// The upper end of the range that WeaponTypeSound accepts. A type added after it is heard as
    /// BATTLE_PUNCHI until that range is extended.
    /// </summary>
    public const int BATTLE_MACHINE = 18;

    // CUESHEET_UNIT
    public const int UNIT_SET_ICON = 1;
    public const int UNIT_FIRST = 2;
    public const int UNIT_LVUP = 3;
    public const int UNIT_STRENGTH = 4;
    public const int UNIT_AWAKE = 5;
    public const int UNIT_HOME = 6;
    public const int UNIT_LOGIN_BONUS = 7;

    // CUESHEET_UNIT_BATTLE
    public const int UNIT_BATTLE_START = 11;
    /// <summary>
    /// The same number as BATTLE_SWORD, which is in another sheet; passing the wrong sheet name
    /// would pick a different sound.
    /// </summary>
    public const int UNIT_ATTACK = 12;
    public const int UNIT_CRITICAL = 13;
    public const int UNIT_DAMAGE = 14;
    public const int UNIT_STATE = 15;
    public const int UNIT_DOWN = 16;
    public const int UNIT_MONSTER_KILL = 17;
    public const int UNIT_QUEST_CLEAR = 18;
    public const int UNIT_ACTIVE_SKILL_A = 19;
    public const int UNIT_ACTIVE_SKILL_B = 20;
    public const int UNIT_LIMIT_ON = 21;
    public const int UNIT_CHAIN_ON = 22;
    public const int UNIT_GEAR_BURST = 23;
    public const int ACTIVE_SKILL_A = 24;
    public const int ACTIVE_SKILL_B = 25;
    public const int LIMIT_ON = 26;

    // CUESHEET_UNIT_ADULT
    public const int UNIT_MURMUR = 31;
    public const int UNIT_GIGGLE = 32;
    public const int UNIT_SIGH = 33;
    public const int VOICE_LOOP = 999;

    // Orders that a story script gives in place of a cue id
    public const int STORY_SCRIPT_CONTROL_SOUND_STOP = -1;
    /// <summary>
    /// The orders are negative so that they cannot be mistaken for a cue id, as the ids above are
    /// all positive.
    /// </summary>
    public const int STORY_SCRIPT_CONTROL_SOUND_PAUSE_ON = -2;
    public const int STORY_SCRIPT_CONTROL_SOUND_PAUSE_OFF = -3;
}
