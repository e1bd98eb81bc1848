namespace Brevane.Game;

/// <summary>The one unit voice sheet that a page keeps registered: the unit last chosen, whose call plays when it joins.</summary>
public sealed class UnitVoiceSheet
{
    const int JoiningVoice = 1;

    public string lastPlayVoiceId = "";

    /// <summary>Registers the unit's sheet in place of the one before; nothing for the unit registered now.</summary>
    public void Register(string unitId)
    {
        if (unitId == lastPlayVoiceId)
            return;
        Release();
        lastPlayVoiceId = unitId;
        Sound.Register(SoundConstants.CUESHEET_UNIT + unitId);
    }

    public void Play() => Sound.Voice(lastPlayVoiceId, JoiningVoice);

    public void Release()
    {
        if (lastPlayVoiceId != "")
            Sound.Remove(SoundConstants.CUESHEET_UNIT + lastPlayVoiceId);
    }
}
