/*
 * Sets and reads the volumes of the sound sources by group: music, effects and voices.
 * ApplyVolumes reads one stored value per group through the function it is given, and ChangeVolume
 * passes it to the group's sources.
 */
using static Brevane.Game.PlayerPrefsConstants;
using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

public sealed partial class CriSoundManager
{
    const float _maxVolume = MAX_VOLUME;
    /// <summary>
    /// Lies outside 0 to 1, so a key that was never stored fails the range check and gets the
    /// default.
    /// </summary>
    const float MissingVolume = -1;

    /// <summary>
    /// Sets the volume of the music (BGM), the effects (SE) or the voices (VOICE). For ALL, 1 restores the stored volumes and
    /// anything less is given to every source. Nothing is stored.
    /// </summary>
    public void ChangeVolume(PlayType playType, float volume)
    {
        if (playType == PlayType.ALL && volume >= MAX_VOLUME)
        {
            ApplyVolumes(key => Preferences.GetFloat(key, DEFULT_VOLUME));
            return;
        }

        var sources = playType switch
        {
            PlayType.ALL => AllSources,
            PlayType.BGM => [atomSourceBgm],
            PlayType.SE => EffectSources,
            PlayType.VOICE => VoiceSources,
            _ => [],
        };
        foreach (var source in sources)
            source.Volume = volume;
    }

    /// <summary>
    /// One source speaks for its group, since ChangeVolume gives the whole group the same value.
    /// </summary>
    public float GetVolume(PlayType playType) => playType switch
    {
        PlayType.ALL or PlayType.BGM => atomSourceBgm.Volume,
        PlayType.SE => atomSourceSystem.Volume,
        PlayType.VOICE => atomSourceVoiceList.FirstOrDefault()?.Volume ?? MAX_VOLUME,
        _ => MAX_VOLUME,
    };

    /// <summary>
    /// With sound on, a stored 0.5 gives 0.5, while a stored 1.5 gives the default 0.7. With sound
    /// off, the sources get 0 and the stored values stay for later.
    /// </summary>
    void ApplyStartVolumes()
    {
        if (Sound.IsOn)
            ApplyVolumes(key => Preferences.GetFloat(key, MissingVolume) is >= 0 and <= 1 and var stored ? stored * _maxVolume : DEFULT_VOLUME);
        else
            ChangeVolume(PlayType.ALL, 0);
    }

    void ApplyVolumes(Func<string, float> read)
    {
        ChangeVolume(PlayType.BGM, read(VOLUME_BGM));
        ChangeVolume(PlayType.SE, read(VOLUME_SYSTEM));
        ChangeVolume(PlayType.VOICE, read(VOLUME_VOICE));
    }
}
