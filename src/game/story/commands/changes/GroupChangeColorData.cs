namespace Brevane.Game;

/// <summary>Tints every object whose name contains a text, as when all but the speaker are dimmed.</summary>
public sealed partial class GroupChangeColorData : ScriptBaseData
{
    public string _changeSearchName = "";

    /// <summary>The object of exactly this name loses its tint instead.</summary>
    public string _changeSearchExceptName = "";

    public string _changeColor = "";

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.GROUP_CHANGE_COLOR;

    public override void MainControlScript() => NewCarrier<ScriptGroupChangeColor>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        fields.Utf16(ref _changeSearchName);
        fields.Utf16(ref _changeSearchExceptName);
        fields.Utf16(ref _changeColor);
    }
}
