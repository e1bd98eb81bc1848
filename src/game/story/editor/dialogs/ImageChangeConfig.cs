namespace Brevane.Game;

public sealed class ImageChangeConfig : Config<ImageChangeData>
{
    InputField _changeObjectNameInput = null!;
    InputField _filenameInput = null!;
    InputField _fileTypeIDInput = null!;
    InputField _subFolderInput = null!;
    InputField _fileOptionInput = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.IMAGE_CHANGE;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("対象", r => r._changeObjectName, (r, v) => r._changeObjectName = v, i => _changeObjectNameInput = i),
        Text("ファイル名", r => r._filename, (r, v) => r._filename = v, i => _filenameInput = i),
        Text("ファイル種別", r => r._filetypeID, (r, v) => r._filetypeID = v, i => _fileTypeIDInput = i),
        Text("サブフォルダ", r => r._subFolder, (r, v) => r._subFolder = v, i => _subFolderInput = i),
        Text("オプション", r => r._fileOption, (r, v) => r._fileOption = v, i => _fileOptionInput = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "ImageChangeConfigPanel")]
    static Node Build() => Form(new ImageChangeConfig());
}
