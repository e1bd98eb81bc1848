/*
 * Holds the place, size, file and starting animation of a skeleton for ScriptSpine. The stored
 * order is that of Body, not of the fields.
 */
namespace Brevane.Game;

/// <summary>Shows a skeleton from a downloaded bundle.</summary>
public sealed partial class SpineData : ScriptBaseData
{
    public int _x;
    public int _y;
    /// <summary>
    /// One factor for both axes; 0 makes the skeleton invisible.
    /// </summary>
    public float _size;
    public int _depth;
    /// <summary>
    /// Kept as text; ContentPath parses it when the file is looked up.
    /// </summary>
    public string _fileTypeID = "";
    public string _subfolderID = "";
    public string _imageID = "";
    public string _animationName = "";

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.SPINE_OBJECT;

    public override void MainControlScript() => NewCarrier<ScriptSpine>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        fields.NumberText(ref _fileTypeID);
        fields.Utf16(ref _subfolderID);
        fields.Utf16(ref _imageID);
        fields.Utf16(ref _animationName);
        fields.Int(ref _x);
        fields.Int(ref _y);
        fields.Real(ref _size);
        fields.Int(ref _depth);
    }
}
