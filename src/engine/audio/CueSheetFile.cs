using System.Text.Json;

namespace Brevane.Engine;

/// <summary>A cue sheet as stored: the table (".acb") is JSON, and the wave bank (".awb") is a zip of the WAV files that it names.</summary>
public sealed record CueSheetFile(byte[] Table, byte[] WaveBank)
{
    static readonly JsonSerializerOptions TableFormat = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static byte[] WriteTable(IEnumerable<Cue> cues) =>
        JsonSerializer.SerializeToUtf8Bytes(cues.Select(cue => new Row(cue.Id, cue.Name, WaveName(cue), cue.Loops)), TableFormat);

    public static byte[] WriteWaveBank(IEnumerable<Cue> cues) =>
        Archive.Pack(cues.Select(cue => KeyValuePair.Create(WaveName(cue), WavFile.Write(cue.Render()))));

    /// <exception cref="InvalidDataException">Either file is damaged, or they do not belong together.</exception>
    public IReadOnlyList<Cue> ReadCues()
    {
        var bank = Archive.Unpack(WaveBank) ?? throw new InvalidDataException("The wave bank is damaged.");
        return [.. ReadTable().Select(row => ReadCue(row, bank))];
    }

    Row?[] ReadTable()
    {
        try
        {
            return JsonSerializer.Deserialize<Row?[]>(Table, TableFormat) ?? throw new JsonException("Not a list.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The cue table is damaged.", error);
        }
    }

    static Cue ReadCue(Row? row, Dictionary<string, byte[]> bank) => row != null && bank.TryGetValue(row.Wave, out var wave)
        ? new Cue(row.Id, row.Name, row.Loop, WavFile.Read(wave))
        : throw new InvalidDataException("The cue table names a wave that the bank lacks.");

    static string WaveName(Cue cue) => $"{cue.Id}.wav";

    sealed record Row(int Id, string Name, string Wave, bool Loop);
}
