/*
 * Edits a sound command and lets the cue be tried. Both confirm buttons go through Confirms, which
 * demands that the inputs be filled and silences the editor before the base handler runs; PlayTest
 * works from the inputs alone and stores nothing.
 */
namespace Brevane.Game;

public sealed class SoundPlayConfig : Config<SoundPlayData>
{
    public const string CueSheet = "キューシート";
    public const string CueId = "キューID";
    public const string PlayType = "再生タイプ";
    public const string Listen = "試聴";

    InputField _type = null!;
    InputField _cueSheet = null!;
    InputField _cueID = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.SOUND_PLAY_ORDER;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Whole(PlayType, r => ref r._TypeID, i => _type = i),
        Text(CueSheet, r => ref r._cueSheetName, i => _cueSheet = i),
        Whole(CueId, r => ref r._cueID, i => _cueID = i),
    ];

    /// <summary>
    /// Looks only for empty inputs; whether type and cue are whole numbers is judged by their
    /// fields when they are read.
    /// </summary>
    bool IsComplete => _type.Value != "" && _cueSheet.Value != "" && _cueID.Value != "";

    public override void OKButton()
    {
        if (Confirms())
            base.OKButton();
    }

    public override void EditOKButton()
    {
        if (Confirms())
            base.EditOKButton();
    }

    /// <summary>Plays the cue as the command would; the orders to stop, pause or resume cannot be tried.</summary>
    public void PlayTest()
    {
        // Stops on a type or cue that is no whole number as well as on a negative cue.
        if (!ConfigField.TryWhole(_type.Value, out var playType) || !ConfigField.TryWhole(_cueID.Value, out var cue) || cue < 0)
        {
            Log.Warn("負のキューIDは試せません");
            return;
        }
        // Background music has its own call, whose result is handed to Run; the other types go
        // straight to PlayCue.
        if (playType == (int)CriSoundManager.PlayType.BGM)
            Run(CriSoundManager.Instance.BGMRegistToPlay(_cueSheet.Value, cue));
        else
            CriSoundManager.Instance.PlayCue((CriSoundManager.PlayType)playType, _cueSheet.Value, cue);
    }

    bool Confirms()
    {
        if (!IsComplete)
        {
            Log.Info("入力不備");
            return false;
        }
        // Stops the sounds so that a cue on trial does not play on after the dialog is confirmed.
        EditorToolsManager.EditorSoundPlayAllStop();
        return true;
    }

    [Resource(DataPrefabConstants.ConfigFolder + "SoundPlayConfigPanel")]
    static Node Build()
    {
        var dialog = new SoundPlayConfig();
        return Layout(dialog, ButtonRow(Secondary(Listen, dialog.PlayTest).Small(240)));
    }
}
