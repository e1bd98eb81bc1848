/*
 * Turns a sound command into a call on the sound manager. The cue id is either a control order,
 * applied to the whole play type, or a real cue to play.
 */
using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

public sealed class ScriptSoundPlay : ScriptBaseControl
{
    public void Init(SoundPlayData data)
    {
        var sound = CriSoundManager.Instance;
        var playType = (CriSoundManager.PlayType)data._TypeID;
        // The control orders come first, so that pausing or stopping music does not fall into the
        // case that starts it.
        switch (data._cueID)
        {
            case STORY_SCRIPT_CONTROL_SOUND_PAUSE_ON or STORY_SCRIPT_CONTROL_SOUND_PAUSE_OFF:
                sound.Pause(playType, data._cueID == STORY_SCRIPT_CONTROL_SOUND_PAUSE_ON);
                break;
            case STORY_SCRIPT_CONTROL_SOUND_STOP:
                sound.Stop(playType);
                break;
            case var cue when playType == CriSoundManager.PlayType.BGM:
                // Music waits for its sheet, and the wait would end with the carrier.
                Node.Name = "BGMThreadWait";
                Node.SetParent(Player.Node);
                // The carrier runs this wait, so the method returns without reaching the removal
                // below.
                Run(sound.BGMRegistToPlay(data._cueSheetName, cue));
                return;
            default:
                sound.PlayCue(playType, data._cueSheetName, data._cueID);
                break;
        }
        RemoveCarrier();
    }
}
