/*
 * Edits a command that recolours objects picked by name: one text that the name contains and one
 * that excludes it. All three inputs are plain texts, stored as typed, so the colour is not parsed
 * when the dialog is read.
 */
namespace Brevane.Game;

public sealed class GroupChangeColorConfig : Config<GroupChangeColorData>
{
    InputField _changeSearchName = null!;
    InputField _changeSearchExceptName = null!;
    InputField _ChangeColor = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.GROUP_CHANGE_COLOR;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("名前に含む", r => ref r._changeSearchName, i => _changeSearchName = i),
        Text("除く名前", r => ref r._changeSearchExceptName, i => _changeSearchExceptName = i),
        Text("色", r => ref r._changeColor, i => _ChangeColor = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "GroupChangeColorConfigPanel")]
    static Node Build() => Form(new GroupChangeColorConfig());
}
