/*
 * Describes one picture for ScriptImage, which keeps this record and rereads PicturePath after an
 * image change has written new file fields into it.
 */
namespace Brevane.Game;

/// <summary>Shows a picture; without a file name, a white rectangle.</summary>
public sealed partial class ImageData : ScriptBaseData
{
    public int _x;
    public int _y;

    /// <summary>A factor of the picture's own size.</summary>
    public float _size;

    public int _depth;
    public int _filePathLength;
    public string _fileName = "";
    public string _fileTypeID = "";
    public string _subFolder = "";
    public string _fileOption = "";

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.IMAGE_NORMAL;

    /// <summary>
    /// Null makes ScriptImage draw its rectangle instead of loading.
    /// </summary>
    public override string? PicturePath => _fileName == ""
        ? null
        : ScriptBaseControl.ContentPath(_fileTypeID, _fileName, FileConstants.EXTENTION_PNG, _subFolder, _fileOption);

    public override void MainControlScript() => NewCarrier<ScriptImage>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        // A source row with the cells 420,20,0.95,1 after the object's name gives x 420, y 20,
        // size 0.95 and depth 1; the file's cells follow.
        fields.Int(ref _x);
        fields.Int(ref _y);
        fields.Real(ref _size);
        fields.Int(ref _depth);
        fields.PictureFile(ref _fileName, ref _filePathLength, ref _fileTypeID, ref _subFolder, ref _fileOption);
    }
}
