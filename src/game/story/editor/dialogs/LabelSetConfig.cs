/*
 * Edits a command that assigns a number to a label or, with the switch off, adds to it. Both
 * confirm buttons pass through Refuses first, so a reserved name never reaches the base handlers.
 */
namespace Brevane.Game;

/// <summary>The label "Adult" is the edition's: a script may compare it and end its block, and never set it.</summary>
public sealed class LabelSetConfig : Config<LabelSetData>
{
    InputField _labelName = null!;
    InputField _labelValue = null!;
    Toggle _setOrAdd = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.LABEL_SET;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text(BaseConfig.LabelNameField, r => ref r._labelName, i => _labelName = i),
        Whole(BaseConfig.ValueField, r => ref r._labelValue, i => _labelValue = i),
        Switch("代入（オフで加算）", r => ref r._setOrAdd, i => _setOrAdd = i),
    ];

    /// <summary>
    /// Read from the input at each call, so it judges the text as it stands; the match is exact and
    /// case-sensitive.
    /// </summary>
    bool NamesTheEdition => _labelName.Value == StoryViewManager.ADULT_LABEL_NAME;

    public override void OKButton()
    {
        if (!Refuses())
            base.OKButton();
    }

    public override void EditOKButton()
    {
        if (!Refuses())
            base.EditOKButton();
    }

    /// <summary>
    /// True means that the caller must stop; the warning is logged here so that both buttons give
    /// it.
    /// </summary>
    bool Refuses()
    {
        if (NamesTheEdition)
            Log.Warn("だからそのラベル名をセットにつかうなって　比較と終了判定だけ");
        return NamesTheEdition;
    }

    [Resource(DataPrefabConstants.ConfigFolder + "LabelSetConfigPanel")]
    static Node Build() => Form(new LabelSetConfig());
}
