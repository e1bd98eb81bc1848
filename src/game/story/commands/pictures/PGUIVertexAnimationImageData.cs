/*
 * Describes a swaying picture: Body passes its place, file, sway values and list of weights, and
 * ScriptPGUIVertexAnimationImage applies them once the picture has loaded.
 */
namespace Brevane.Game;

/// <summary>Shows a picture whose weighted parts sway when it moves.</summary>
public sealed partial class PGUIVertexAnimationImageData : ScriptBaseData
{
    public int _x;
    public int _y;
    public float _size;
    public int _depth;
    public int _filePathLength;
    public string _fileName = "";
    public string _fileTypeID = "";
    public string _subFolder = "";
    public string _fileOption = "";
    public float _quakeValue;
    public float _quakeTime;

    /// <summary>The comma-separated form carries no weights.</summary>
    public List<VertexWeightData> _vertexWeightList = [];

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.PGUI_VERTEX_ANIMATION;

    public override void MainControlScript() => NewCarrier<ScriptPGUIVertexAnimationImage>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        fields.Int(ref _x);
        fields.Int(ref _y);
        fields.Real(ref _size);
        fields.Int(ref _depth);
        fields.PictureFile(ref _fileName, ref _filePathLength, ref _fileTypeID, ref _subFolder, ref _fileOption);
        fields.Real(ref _quakeValue);
        fields.Real(ref _quakeTime);
        // For a row the test stops at IsRow, so List is not called and the weights stay as they
        // are. Otherwise each entry goes through its own Transfer. A negative result raises
        // FormatException, which EditorFolder.Collect turns into a partial load: the commands
        // before this one stay.
        if (!fields.IsRow && fields.List(_vertexWeightList, VertexWeightData.Size, (weight, pass) => weight.Transfer(pass)) < 0)
            throw new FormatException("The count of weights is negative.");
    }

    public sealed class VertexWeightData
    {
        /// <summary>Its bytes in a file.</summary>
        public const int Size = 8;

        public float _weight;
        public int _index;

        internal void Transfer(ScriptFields fields)
        {
            // The index goes first, though it is declared second; its 4 bytes and the weight's 4
            // make up Size.
            fields.Int(ref _index);
            fields.Real(ref _weight);
        }
    }
}
