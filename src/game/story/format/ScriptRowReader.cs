/*
 * Takes a record's fields from the cells of one comma-separated row, left to right, with Take
 * moving on one cell at a time.
 */
using System.Text;

namespace Brevane.Game;

/// <summary>Reads the cells of a row that follow its kind id.</summary>
sealed class ScriptRowReader(string[] cells) : ScriptFields
{
    /// <summary>
    /// Starts at 1 because cell 0 holds the kind id, which ScriptCodec has already used.
    /// </summary>
    int next = 1;

    public override bool IsWriting => false;

    public override bool IsRow => true;

    public override void Int(ref int value) => value = ScriptNumbers.Int(Take());

    public override void Real(ref float value) => value = ScriptNumbers.Real(Take());

    public override void WholeReal(ref float value) => value = ScriptNumbers.Int(Take());

    /// <summary>
    /// Keeps the cell as text and does not check that it is a number; the file writer does that.
    /// </summary>
    public override void NumberText(ref string value, CellRule rule) => Utf8(ref value, rule);

    /// <summary>
    /// May pass the end of the row; that raises an error only if another cell is then taken.
    /// </summary>
    public override void SkipCells(int count) => next += count;

    // Each item of a row takes two cells at the least.
    protected override void CheckRoom(int count, int leastSize)
    {
        // The byte size is of no use for cells. With 7 cells and next at 3, four are left, so 2
        // items fit.
        if (count > (cells.Length - next) / 2)
            throw new FormatException($"The row has no room for {count} items.");
    }

    /// <summary>
    /// "NULL" is emptied only under the File rule; as a message or plain text it stays as typed.
    /// </summary>
    protected override void Text(ref string value, Encoding encoding, CellRule rule) => value = (rule, Take()) switch
    {
        (CellRule.Message, var cell) => cell.Replace('|', '\n'),
        (CellRule.File, "NULL") => "",
        (_, var cell) => cell,
    };

    string Take() => next < cells.Length ? cells[next++] : throw new FormatException($"The row has no cell {next}.");
}
