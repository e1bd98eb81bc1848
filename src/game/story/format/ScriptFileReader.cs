/*
 * Reads a record's fields from the bytes of a script file, starting at a given offset. Numbers and
 * texts all pass through Take, which checks the bounds and moves Position on. A text is stored as
 * its byte count followed by its bytes.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brevane.Game;

sealed class ScriptFileReader(byte[] data, int position) : ScriptFields
{
    /// <summary>
    /// Holds the byte count of the latest text only, so NoteLength must be called before another
    /// text is read.
    /// </summary>
    int lastTextLength;

    public int Position { get; private set; } = position;

    public override bool IsWriting => false;

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public override void Int(ref int value) => value = ReadInt();

    public override void Real(ref float value) => value = BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public override void NumberText(ref string value, CellRule rule) => value = ReadInt().ToString();

    public override void NoteLength(ref int length) => length = lastTextLength;

    protected override void CheckRoom(int count, int leastSize)
    {
        // Dividing the bytes left avoids the overflow that count times leastSize could cause. With
        // 20 bytes left and items of at least 8, a count of 2 passes and 3 is refused.
        if (count > (data.Length - Position) / leastSize)
            throw new FormatException($"The script has no room for {count} items at {Position}.");
    }

    protected override void Text(ref string value, Encoding encoding, CellRule rule)
    {
        lastTextLength = ReadInt();
        value = encoding.GetString(Take(lastTextLength));
    }

    ReadOnlySpan<byte> Take(int count)
    {
        // The test comes before Position moves, so a refused read leaves it where it was, and a
        // corrupt negative length is caught too.
        if (count < 0 || count > data.Length - Position)
            throw new FormatException($"The script has no {count} bytes at {Position}.");
        Position += count;
        return data.AsSpan(Position - count, count);
    }
}
