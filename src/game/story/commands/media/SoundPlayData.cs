namespace Brevane.Game;

/// <summary>Plays a cue, or stops, pauses or resumes a play type.</summary>
public sealed partial class SoundPlayData : ScriptBaseData
{
    public const int StopOrder = -1;
    public const int PauseOrder = -2;
    public const int ResumeOrder = -3;

    /// <summary>A <see cref="CriSoundManager.PlayType"/>.</summary>
    public int _TypeID;

    public string _cueSheetName = "";

    /// <summary>A cue, or one of the three orders.</summary>
    public int _cueID;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.SOUND_PLAY_ORDER;

    protected override void Body(ScriptFields fields)
    {
        fields.Int(ref _TypeID);
        fields.Utf8(ref _cueSheetName);
        fields.Int(ref _cueID);
    }
}
