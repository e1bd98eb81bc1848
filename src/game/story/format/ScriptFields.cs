using System.Text;

namespace Brevane.Game;

/// <summary>
/// One pass over a record's fields in their stored order. A record names its fields once, and the pass reads them from a
/// script file, writes them to one, or takes them from a comma-separated row. Bad data raises a <see cref="FormatException"/>.
/// </summary>
public abstract class ScriptFields
{
    public abstract bool IsWriting { get; }

    /// <summary>Whether the fields are the cells of a comma-separated row.</summary>
    public virtual bool IsRow => false;

    public abstract void Int(ref int value);

    public abstract void Real(ref float value);

    /// <summary>A real in the file, which a row can only give as a whole number.</summary>
    public virtual void WholeReal(ref float value) => Real(ref value);

    /// <summary>A text of the record that the file holds as an integer.</summary>
    public abstract void NumberText(ref string value, CellRule rule = CellRule.Plain);

    public void Utf16(ref string value, CellRule rule = CellRule.Plain) => Text(ref value, Encoding.Unicode, rule);

    public void Utf8(ref string value, CellRule rule = CellRule.Plain) => Text(ref value, Encoding.UTF8, rule);

    /// <summary>Takes the byte count of the text that was just read from a file; other passes leave it alone.</summary>
    public virtual void NoteLength(ref int length)
    {
    }

    /// <exception cref="FormatException">What is left of the data cannot hold that many items.</exception>
    protected virtual void CheckRoom(int count, int leastSize)
    {
    }

    /// <summary>Passes over a cell of a row without reading it. A file has no such gaps.</summary>
    public virtual void SkipCells(int count)
    {
    }

    public void Flag(ref bool value)
    {
        var number = value ? 1 : 0;
        Int(ref number);
        value = number != 0;
    }

    /// <summary>An integer that is read as 0 unless it is 1, and written as it is held.</summary>
    public void OneOrZero(ref int value)
    {
        Int(ref value);
        if (!IsWriting && value != 1)
            value = 0;
    }

    /// <summary>A real of the record that is stored as an integer, cut toward zero.</summary>
    public void Truncated(ref float value)
    {
        var whole = (int)value;
        Int(ref whole);
        if (!IsWriting)
            value = whole;
    }

    /// <summary>The four texts that name a picture. In a file the last three are absent when the name is empty.</summary>
    public void PictureFile(ref string name, ref int nameLength, ref string typeId, ref string subFolder, ref string option)
    {
        Utf8(ref name, CellRule.File);
        NoteLength(ref nameLength);
        if (name == "" && !IsRow)
            return;
        NumberText(ref typeId, CellRule.File);
        Utf8(ref subFolder, CellRule.File);
        Utf8(ref option, CellRule.File);
    }

    /// <summary>A count and that many items. A count that the data left could not hold is refused before anything is made.</summary>
    /// <param name="leastSize">The fewest bytes that one item takes in a file.</param>
    /// <returns>The count as stored; a negative one gives no items.</returns>
    public int List<T>(List<T> items, int leastSize, Action<T, ScriptFields> transfer) where T : new()
    {
        var count = items.Count;
        Int(ref count);
        if (!IsWriting)
        {
            CheckRoom(count, leastSize);
            items.Clear();
        }
        for (var i = 0; i < count; i++)
        {
            if (!IsWriting)
                items.Add(new T());
            transfer(items[i], this);
        }
        return count;
    }

    protected abstract void Text(ref string value, Encoding encoding, CellRule rule);
}
