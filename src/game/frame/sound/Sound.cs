using static Brevane.Game.CriSoundManager;
using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

/// <summary>The usual requests to the <see cref="CriSoundManager"/>, in short. Without a manager they do nothing.</summary>
public static class Sound
{
    public const int On = 1;
    public const int Off = 0;

    /// <summary>The stored position of the master switch.</summary>
    public static bool IsOn => Preferences.GetInt(PlayerPrefsConstants.VOLUME_MASTER, On) == On;

    /// <summary>Switches all sound on or off, and saves the choice.</summary>
    public static void Switch(bool on)
    {
        Existing?.ChangeVolume(PlayType.ALL, on ? On : Off);
        Preferences.SetInt(PlayerPrefsConstants.VOLUME_MASTER, on ? On : Off);
        // Written on a worker: the switch's frame waited for the disk a few milliseconds. A kill before it lands keeps the
        // setting before.
        Preferences.SaveSoon();
    }

    /// <summary>The sound of every button outside the battle.</summary>
    public static void Click() => Play(PlayType.SE, CUESHEET_SYSTEM, SYSTEM_CLICK);

    public static void BattleClick() => Battle(BATTLE_CLICK);

    public static void Music(int cueId, string sheetName = CUESHEET_BGM) => Play(PlayType.BGM, sheetName, cueId);

    /// <summary>An effect of the presents, the gacha or strengthening.</summary>
    public static void Other(int cueId) => Play(PlayType.SE, CUESHEET_OTHER, cueId);

    public static void Battle(int cueId) => Play(PlayType.SE, CUESHEET_BATTLE, cueId);

    public static void Weapon(int weaponTypeId) => Battle(WeaponTypeSound(weaponTypeId));

    public static void Voice(string unitId, int cueId) => Play(PlayType.VOICE, CUESHEET_UNIT + unitId, cueId);

    public static void BattleVoice(string unitId, int cueId) => Play(PlayType.VOICE, CUESHEET_UNIT_BATTLE + unitId, cueId);

    public static void Skill(string unitId, int cueId) => Play(PlayType.SKILL, CUESHEET_UNIT_BATTLE + unitId, cueId);

    public static void Play(PlayType playType, string sheetName, int cueId) => Existing?.PlayCue(playType, sheetName, cueId);

    public static void Register(params ReadOnlySpan<string> sheetNames)
    {
        foreach (var name in sheetNames)
            Existing?.RegisterCueSheet(name);
    }

    public static void Remove(params ReadOnlySpan<string> sheetNames)
    {
        foreach (var name in sheetNames)
            Existing?.RemoveCueSheet(name);
    }

    static CriSoundManager? Existing => CriSoundManager.Existing;
}
