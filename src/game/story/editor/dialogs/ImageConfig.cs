namespace Brevane.Game;

public sealed class ImageConfig : Config<ImageData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.IMAGE_NORMAL;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("ファイル種別", r => r._fileTypeID, (r, v) => r._fileTypeID = v),
        Text("サブフォルダ", r => r._subFolder, (r, v) => r._subFolder = v),
        Text("オプション", r => r._fileOption, (r, v) => r._fileOption = v),
        Text("ファイル名", r => r._fileName, (r, v) => r._fileName = v),
        Whole("X", r => r._x, (r, v) => r._x = v),
        Whole("Y", r => r._y, (r, v) => r._y = v),
        Real("大きさ", r => r._size, (r, v) => r._size = v),
        Whole("奥行き", r => r._depth, (r, v) => r._depth = v),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "ImageConfigPanel")]
    static Node Build() => Form(new ImageConfig());
}
