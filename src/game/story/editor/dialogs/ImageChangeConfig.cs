/*
 * Edits a command that gives a named object another picture, described by file name, type,
 * subfolder and option.
 */
namespace Brevane.Game;

public sealed class ImageChangeConfig : Config<ImageChangeData>
{
    InputField _changeObjectNameInput = null!;
    InputField _filenameInput = null!;
    InputField _fileTypeIDInput = null!;
    InputField _subFolderInput = null!;
    InputField _fileOptionInput = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.IMAGE_CHANGE;

    /// <summary>
    /// The inputs are plain texts, so TryRead yields a value for whatever is typed, even nothing.
    /// Each read of this property makes new ConfigField objects, whose Input stays null until their
    /// Build has run.
    /// </summary>
    protected override IEnumerable<ConfigField> Fields =>
    [
        Text(BaseConfig.TargetField, r => ref r._changeObjectName, i => _changeObjectNameInput = i),
        Text(BaseConfig.FileNameField, r => ref r._filename, i => _filenameInput = i),
        Text(BaseConfig.FileTypeField, r => ref r._filetypeID, i => _fileTypeIDInput = i),
        Text(BaseConfig.SubFolderField, r => ref r._subFolder, i => _subFolderInput = i),
        Text("オプション", r => ref r._fileOption, i => _fileOptionInput = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "ImageChangeConfigPanel")]
    static Node Build() => Form(new ImageChangeConfig());
}
