namespace Brevane.Game;

public sealed class GroupChangeColorConfig : Config<GroupChangeColorData>
{
    InputField _changeSearchName = null!;
    InputField _changeSearchExceptName = null!;
    InputField _ChangeColor = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.GROUP_CHANGE_COLOR;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("名前に含む", r => r._changeSearchName, (r, v) => r._changeSearchName = v, i => _changeSearchName = i),
        Text("除く名前", r => r._changeSearchExceptName, (r, v) => r._changeSearchExceptName = v, i => _changeSearchExceptName = i),
        Text("色", r => r._changeColor, (r, v) => r._changeColor = v, i => _ChangeColor = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "GroupChangeColorConfigPanel")]
    static Node Build() => Form(new GroupChangeColorConfig());
}
