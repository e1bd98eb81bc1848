namespace Brevane.Game;

public sealed class ImageChangeConfig : Config<ImageChangeData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.IMAGE_CHANGE;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("対象", r => r._changeObjectName, (r, v) => r._changeObjectName = v),
        Text("ファイル名", r => r._filename, (r, v) => r._filename = v),
        Text("ファイル種別", r => r._filetypeID, (r, v) => r._filetypeID = v),
        Text("サブフォルダ", r => r._subFolder, (r, v) => r._subFolder = v),
        Text("オプション", r => r._fileOption, (r, v) => r._fileOption = v),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "ImageChangeConfigPanel")]
    static Node Build() => Form(new ImageChangeConfig());
}
