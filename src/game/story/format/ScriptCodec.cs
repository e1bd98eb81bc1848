namespace Brevane.Game;

/// <summary>
/// Whole scripts. A script file is its records back to back, with no header; the source form has one comma-separated row for
/// each. The readers yield record by record, and raise a <see cref="FormatException"/> on reaching one that is bad.
/// </summary>
public static class ScriptCodec
{
    public static IEnumerable<ScriptBaseData> Read(byte[] file)
    {
        var index = 0;
        while (index < file.Length)
        {
            var record = Blank(new ScriptFileReader(file, index).ReadInt());
            index += sizeof(int);
            record.LoadFile(file, ref index);
            yield return record;
        }
    }

    /// <exception cref="FormatException">A content type id is no whole number.</exception>
    public static byte[] Write(IEnumerable<ScriptBaseData> records)
    {
        using var stream = new MemoryStream();
        foreach (var record in records)
            record.WriteFile(stream);
        return stream.ToArray();
    }

    /// <summary>Cuts a source into lines and cells. Nothing is quoted or trimmed, so no cell can hold a comma.</summary>
    public static List<string[]> SplitRows(string source)
    {
        using var reader = new StringReader(source.TrimStart('\uFEFF'));
        List<string[]> rows = [];
        while (reader.ReadLine() is { } line)
            rows.Add(line.Split(','));
        return rows;
    }

    /// <summary>A row whose first cell is empty is skipped, which also makes a line that starts with a comma a remark.</summary>
    public static IEnumerable<ScriptBaseData> ReadRows(IEnumerable<string[]> rows)
    {
        foreach (var cells in rows.Where(cells => cells is [not "", ..]))
        {
            var record = Blank(ScriptNumbers.Int(cells[0]));
            record.LoadFileFromCSV(cells);
            yield return record;
        }
    }

    public static IEnumerable<ScriptBaseData> ReadSource(string source) => ReadRows(SplitRows(source));

    static ScriptBaseData Blank(int id) => Enum.IsDefined((ScriptDataManager.SCRIPT_ID)id)
        ? ScriptDataManager.GetClone(id)
        : throw new FormatException($"There is no command of kind {id}.");
}
