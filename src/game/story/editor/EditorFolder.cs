using System.Text;

namespace Brevane.Game;

/// <summary>
/// The editor's working folder and what it does with the files in it. A typed name leads to a file of this folder or to
/// nothing, and a script is written only when every one of its commands could be.
/// </summary>
public static class EditorFolder
{
    public const string TestPlayFile = "TestPlay.bin";
    public const string SourceExtension = ".csv";

    const string BlockMark = "<message_line>";
    const string SpeakerMark = "【";

    /// <summary>What a scenario's template begins with: the background and the two boxes that its lines change.</summary>
    static readonly string[] TemplateHead =
    [
        "2,0,0,BG,0,0,2,1,NULL,7,1320020031,,,,,,",
        "0,0,0,Name,-65,-260,1500,165,48,100,0,0,0,0,0, ,0",
        "0,0,0,Text,-35,-390,1500,165,60,80,0,0,0,0,0, ,0",
    ];

    public static string Root => StoryViewManager.WorkingFolder;

    /// <summary>
    /// The path of a file of the working folder or of one below it; null for an empty name, one that leads elsewhere, or one
    /// that names a folder.
    /// </summary>
    public static string? PathOf(string? name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Contains('\0'))
            return null;
        var root = Path.GetFullPath(Root);
        var path = Path.GetFullPath(Path.Combine(root, name));
        if (!path.StartsWith(root, StringComparison.Ordinal) || path.Length <= root.Length)
            return null;
        return Path.EndsInDirectorySeparator(path) || Directory.Exists(path) ? null : path;
    }

    /// <summary>The bytes of a file of the folder; null when the name leads to none.</summary>
    public static byte[]? ReadAll(string? name) => PathOf(name) is { } path && File.Exists(path) ? HttpManager.LoadBinaryData(path) : null;

    /// <summary>The lines of a source of the folder cut into cells; a byte-order mark is passed over. Null when there is no such file.</summary>
    public static List<string[]>? ReadRows(string? name) => ReadAll(name) is { } bytes ? ScriptCodec.SplitRows(Encoding.UTF8.GetString(bytes)) : null;

    /// <summary>Reads a script into the list, which it empties first. False when there is no such file or it is damaged; the commands before the damage stay.</summary>
    public static bool LoadScript(string name, List<ScriptBaseData> into)
    {
        into.Clear();
        return ReadAll(name) is { } bytes && Collect(ScriptCodec.Read(bytes), into, "ファイルを読み込みました");
    }

    /// <summary>The same for a comma-separated source.</summary>
    public static bool LoadDataCSV(string name, List<ScriptBaseData> into)
    {
        into.Clear();
        return ReadRows(name) is { } rows && Collect(ScriptCodec.ReadRows(rows), into, "csvファイルを読み込みました");
    }

    /// <summary>Writes the commands as a script. Nothing is written for an empty or outside name, or when a command cannot be written.</summary>
    public static bool Save(string name, IEnumerable<ScriptBaseData> records)
    {
        if (PathOf(name) is not { } path)
            return false;
        byte[] bytes;
        try
        {
            bytes = ScriptCodec.Write(records);
        }
        catch (FormatException refused)
        {
            Log.Warn(refused.Message);
            return false;
        }
        SafeFile.Write(path, bytes);
        Log.Info("ファイルを保存しました");
        return true;
    }

    /// <summary>
    /// Converts every source of the folder and of the folders below it into a script of the same name beside it. A source that
    /// does not load is left without a script. The list ends with the commands of the last source read.
    /// </summary>
    /// <returns>The scripts written.</returns>
    public static int ConvertAll(List<ScriptBaseData> lastRead)
    {
        if (!Directory.Exists(Root))
            return 0;
        var written = 0;
        foreach (var source in Directory.GetFiles(Root, "*" + SourceExtension, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(Path.GetFullPath(Root), source);
            if (LoadDataCSV(name, lastRead) && Save(Path.ChangeExtension(name, FileConstants.EXTENTION_BIN), lastRead))
                written++;
        }
        return written;
    }

    /// <summary>Writes the rough source of a scenario text beside it, under the same name as a source. One named as a source itself is refused.</summary>
    public static bool CSVLoadAndCreateTemplateFile(string scenarioName)
    {
        if (PathOf(scenarioName) is not { } scenario || !File.Exists(scenario) || scenarioName.Length < 4)
            return false;
        var template = PathOf(scenarioName[..^4] + SourceExtension);
        if (template == null || template == scenario)
            return false;
        var lines = File.ReadAllLines(scenario, Encoding.UTF8);
        SafeFile.Write(template, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(string.Concat(Template(lines).Select(line => line + "\n")))]);
        Log.Info("ｃｓｖテンプレを大雑把につくりました");
        return true;
    }

    /// <summary>
    /// Each block between two lines that hold the block mark becomes a change of the name box and one of the text box; a line
    /// with a speaker's bracket names the speaker. Remarks become empty rows and choices a branch row.
    /// </summary>
    public static IEnumerable<string> Template(IEnumerable<string> scenario)
    {
        foreach (var line in TemplateHead)
            yield return line;
        var (isInBlock, name, isNamed, text) = (false, "", false, "");
        foreach (var line in scenario)
        {
            if (line.Contains(BlockMark))
            {
                if (!isInBlock)
                {
                    isInBlock = true;
                    continue;
                }
                foreach (var row in Block(name, isNamed, text))
                    yield return row;
                (isInBlock, name, isNamed, text) = (false, "", false, "");
            }
            else if (isInBlock && line.Contains(SpeakerMark))
            {
                (name, isNamed) = (line.Length >= 2 ? line[1..^1] : "", true);
            }
            else if (isInBlock)
            {
                text += line + "|";
            }

            if (line.Contains("//"))
                yield return "";
            else if (line.Contains("%%"))
                yield return "16,1,0,branch,1," + line + ",0";
            else if (line.Contains('@'))
                yield return "";
        }
    }

    static IEnumerable<string> Block(string name, bool isNamed, string text) => isNamed
        ? ["17,0,0,Name-Change,Name," + name + ",#ffffe4,1000,48,1", "17,1,0,Text-Change,Text," + text + ",#ffffe4,80,60,1,,,,,,,"]
        : ["17,0,0,Name-Change,Name, ,#929292,1000,48,1", "17,1,0,Text-Change,Text," + text + ",#929292,80,60,1,,,,,,,"];

    /// <summary>Adds the records that a reader yields until it meets damage. False on damage; those before it stay.</summary>
    public static bool Collect(IEnumerable<ScriptBaseData> records, List<ScriptBaseData> into, string readMessage)
    {
        try
        {
            foreach (var record in records)
                into.Add(record);
            Log.Info(readMessage);
            return true;
        }
        catch (FormatException damage)
        {
            Log.Warn(damage.Message);
            return false;
        }
    }
}
