/*
 * Names a picture and the file it should show next; MainControlScript passes the record to a
 * ScriptImageChange, which finds the picture by _changeObjectName.
 */
namespace Brevane.Game;

/// <summary>Gives a picture another file.</summary>
public sealed partial class ImageChangeData : ScriptBaseData
{
    public string _changeObjectName = "";
    public string _filename = "";
    public string _filetypeID = "";
    public string _subFolder = "";
    public string _fileOption = "";

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.IMAGE_CHANGE;

    /// <summary>
    /// With an empty name the changed picture becomes ScriptImage's white rectangle.
    /// </summary>
    public override string? PicturePath => _filename == ""
        ? null
        : ScriptBaseControl.ContentPath(_filetypeID, _filename, FileConstants.EXTENTION_PNG, _subFolder, _fileOption);

    public override void MainControlScript() => NewCarrier<ScriptImageChange>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        // PictureFile needs a ref for the length, which this record does not keep.
        var nameLength = 0;
        fields.Utf16(ref _changeObjectName);
        fields.PictureFile(ref _filename, ref nameLength, ref _filetypeID, ref _subFolder, ref _fileOption);
    }
}
