/*
 * Carries the settings of one movie command: Body passes them through ScriptFields, and
 * MainControlScript gives the record itself, not a copy, to a ScriptUSM on a new carrier.
 */
namespace Brevane.Game;

/// <summary>Plays a movie.</summary>
public sealed partial class USMData : ScriptBaseData
{
    public float _x;
    public float _y;
    public float _sizex;
    public float _sizey;
    public int _additivemode;
    public int _loop;

    /// <summary>1: the object is removed when the movie ends.</summary>
    public int _movieFinishDestroy;

    public int _depth;
    public int _filePathLength;
    public string _fileName = "";
    public string _fileTypeID = "";
    public string _subFolder = "";
    public string _fileOption = "";

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.USM_OBJECT;

    public override void MainControlScript() => NewCarrier<ScriptUSM>().Init(this);

    /// <summary>
    /// The order of the calls is the order of the stored fields, not that of the declarations:
    /// _additivemode and _loop are declared before the file fields but passed after them. Swapping
    /// two calls would put stored values into the wrong fields.
    /// </summary>
    protected override void Body(ScriptFields fields)
    {
        fields.Truncated(ref _x);
        fields.Truncated(ref _y);
        fields.WholeReal(ref _sizex);
        fields.WholeReal(ref _sizey);
        fields.Int(ref _depth);
        fields.Utf8(ref _fileName);
        fields.NoteLength(ref _filePathLength);
        fields.NumberText(ref _fileTypeID);
        fields.Utf8(ref _subFolder);
        fields.Utf8(ref _fileOption);
        fields.OneOrZero(ref _additivemode);
        fields.OneOrZero(ref _loop);
        fields.OneOrZero(ref _movieFinishDestroy);
    }
}
