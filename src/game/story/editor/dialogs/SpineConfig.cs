namespace Brevane.Game;

public sealed class SpineConfig : Config<SpineData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.SPINE_OBJECT;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("ファイル種別", r => r._fileTypeID, (r, v) => r._fileTypeID = v),
        Text("サブフォルダ", r => r._subfolderID, (r, v) => r._subfolderID = v),
        Text("スケルトン", r => r._imageID, (r, v) => r._imageID = v),
        Text("アニメーション", r => r._animationName, (r, v) => r._animationName = v),
        Whole("X", r => r._x, (r, v) => r._x = v),
        Whole("Y", r => r._y, (r, v) => r._y = v),
        Real("大きさ", r => r._size, (r, v) => r._size = v),
        Whole("奥行き", r => r._depth, (r, v) => r._depth = v),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "SpineConfigPanel")]
    static Node Build() => Form(new SpineConfig());
}
