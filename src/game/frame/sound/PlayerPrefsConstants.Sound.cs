/*
 * Keys of the stored sound settings; after a rename, the value saved under the old key is no
 * longer found.
 */
namespace Brevane.Game;

public static partial class PlayerPrefsConstants
{
    /// <summary>1 for sound on, 0 for off.</summary>
    public const string VOLUME_MASTER = "sound_master";

    public const string VOLUME_BGM = "sound_bgm";
    public const string VOLUME_SYSTEM = "sound_system";
    public const string VOLUME_VOICE = "sound_voice";
}
