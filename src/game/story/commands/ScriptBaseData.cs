using System.Text;

namespace Brevane.Game;

/// <summary>One command of a story: the head that all kinds share, and the body that each kind names in <see cref="Body"/>.</summary>
public abstract partial class ScriptBaseData
{
    /// <summary>The kind's id once the record has been filled, -1 before.</summary>
    public int _id = -1;

    /// <summary>1: the story waits for an advance after this command.</summary>
    public int _clickFlag = 1;

    /// <summary>1: what this command shows is removed when the next one starts.</summary>
    public int _selfDelete;

    /// <summary>The byte count of the name as it was last read from a file.</summary>
    public int _namelength;

    /// <summary>The name by which later commands find what this one shows.</summary>
    public string _objectName = "";

    public abstract ScriptDataManager.SCRIPT_ID Kind { get; }

    /// <summary>The address of the picture that the command shows from a file, if it shows one.</summary>
    public virtual string? PicturePath => null;

    /// <summary>For a kind whose rows ignore their two flag cells, the click flag that it always gets.</summary>
    protected virtual int? RowClickFlag => null;

    /// <summary>Reads the record that starts just past its kind id, and moves the position to its end.</summary>
    public void LoadFile(byte[] _data, ref int _dataIndex)
    {
        var reader = new ScriptFileReader(_data, _dataIndex);
        Transfer(reader);
        _dataIndex = reader.Position;
    }

    public void LoadFileFromCSV(string[] _data) => Transfer(new ScriptRowReader(_data));

    /// <summary>Appends the whole record, its kind id first.</summary>
    public void WriteFile(MemoryStream ms)
    {
        using var output = new BinaryWriter(ms, Encoding.UTF8, leaveOpen: true);
        output.Write((int)Kind);
        Transfer(new ScriptFileWriter(output));
    }

    /// <summary>Starts the command in the story player.</summary>
    public abstract void MainControlScript();

    /// <summary>A blank record of the same kind, not a copy.</summary>
    public ScriptBaseData Clone() => (ScriptBaseData)Activator.CreateInstance(GetType())!;

    /// <summary>Names the kind's own fields in their stored order.</summary>
    protected abstract void Body(ScriptFields fields);

    /// <summary>A nameless object in the scene, with the component that carries the command out.</summary>
    protected static T NewCarrier<T>() where T : ScriptBaseControl, new() => new Node().Show().Add<T>();

    void Transfer(ScriptFields fields)
    {
        if (!fields.IsWriting)
            _id = (int)Kind;
        if (fields.IsRow && RowClickFlag is { } clickFlag)
        {
            fields.SkipCells(2);
            (_clickFlag, _selfDelete) = (clickFlag, 0);
        }
        else
        {
            fields.Int(ref _clickFlag);
            fields.Int(ref _selfDelete);
        }
        fields.Utf16(ref _objectName);
        fields.NoteLength(ref _namelength);
        Body(fields);
    }
}
