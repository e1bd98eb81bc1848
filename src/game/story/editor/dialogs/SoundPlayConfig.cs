namespace Brevane.Game;

public sealed class SoundPlayConfig : Config<SoundPlayData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.SOUND_PLAY_ORDER;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Whole("再生タイプ", r => r._TypeID, (r, v) => r._TypeID = v),
        Text("キューシート", r => r._cueSheetName, (r, v) => r._cueSheetName = v),
        Whole("キューID", r => r._cueID, (r, v) => r._cueID = v),
    ];

    bool IsComplete => Node.Below<InputField>().All(input => input.Value != "");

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
        var inputs = Node.Below<InputField>().ToList();
        if (!ConfigField.TryWhole(inputs[0].Value, out var playType) || !ConfigField.TryWhole(inputs[2].Value, out var cue) || cue < 0)
        {
            Log.Warn("負のキューIDは試せません");
            return;
        }
        if (playType == (int)CriSoundManager.PlayType.BGM)
            Run(CriSoundManager.Instance.BGMRegistToPlay(inputs[1].Value, cue));
        else
            CriSoundManager.Instance.PlayCue((CriSoundManager.PlayType)playType, inputs[1].Value, cue);
    }

    bool Confirms()
    {
        if (!IsComplete)
        {
            Log.Info("入力不備");
            return false;
        }
        EditorToolsManager.EditorSoundPlayAllStop();
        return true;
    }

    [Resource(DataPrefabConstants.ConfigFolder + "SoundPlayConfigPanel")]
    static Node Build()
    {
        var dialog = new SoundPlayConfig();
        return Layout(dialog, Secondary("試聴", dialog.PlayTest).Small(240));
    }
}
