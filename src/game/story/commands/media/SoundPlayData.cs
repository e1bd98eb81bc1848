namespace Brevane.Game;

/// <summary>Plays a cue, or stops, pauses or resumes a play type.</summary>
public sealed partial class SoundPlayData : ScriptBaseData
{
    /// <summary>A <see cref="CriSoundManager.PlayType"/>.</summary>
    public int _TypeID;

    public string _cueSheetName = "";

    /// <summary>A cue, or one of the orders from <see cref="SoundConstants.STORY_SCRIPT_CONTROL_SOUND_STOP"/> on.</summary>
    public int _cueID;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.SOUND_PLAY_ORDER;

    public override void MainControlScript() => NewCarrier<ScriptSoundPlay>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        fields.Int(ref _TypeID);
        fields.Utf8(ref _cueSheetName);
        fields.Int(ref _cueID);
    }
}
