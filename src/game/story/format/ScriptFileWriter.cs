/*
 * Writes a record's fields to a binary stream in the little-endian layout that ScriptFileReader
 * reads.
 */
using System.Text;

namespace Brevane.Game;

sealed class ScriptFileWriter(BinaryWriter output) : ScriptFields
{
    public override bool IsWriting => true;

    public override void Int(ref int value) => output.Write(value);

    public override void Real(ref float value) => output.Write(value);

    /// <summary>
    /// The record holds this number as text, so one that does not parse raises a FormatException
    /// here.
    /// </summary>
    public override void NumberText(ref string value, CellRule rule) => output.Write(ScriptNumbers.Int(value));

    protected override void Text(ref string value, Encoding encoding, CellRule rule)
    {
        // The stored length counts encoded bytes, not characters: "ab" in UTF-16 is stored as 4.
        var bytes = encoding.GetBytes(value);
        output.Write(bytes.Length);
        output.Write(bytes);
    }
}
