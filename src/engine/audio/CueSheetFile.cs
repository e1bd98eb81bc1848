using System.IO.Compression;
using System.Text.Json;

namespace Brevane.Engine;

/// <summary>A cue sheet as stored: the table (".acb") is JSON, and the wave bank (".awb") is a zip of the WAV files that it names.</summary>
public sealed record CueSheetFile(byte[] Table, byte[] WaveBank)
{
    const int LargestWave = 64 << 20;

    // A fixed stamp keeps the bank's checksum the same from build to build.
    static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    static readonly JsonSerializerOptions TableFormat = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static byte[] WriteTable(IEnumerable<Cue> cues) =>
        JsonSerializer.SerializeToUtf8Bytes(cues.Select(cue => new Row(cue.Id, cue.Name, WaveName(cue), cue.Loops)), TableFormat);

    public static byte[] WriteWaveBank(IEnumerable<Cue> cues)
    {
        using var bank = new MemoryStream();
        using (var zip = new ZipArchive(bank, ZipArchiveMode.Create))
        {
            foreach (var cue in cues)
            {
                var entry = zip.CreateEntry(WaveName(cue), CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryTime;
                using var wave = entry.Open();
                wave.Write(WavFile.Write(cue.Render()));
            }
        }
        return bank.ToArray();
    }

    /// <exception cref="InvalidDataException">Either file is damaged, or they do not belong together.</exception>
    public IReadOnlyList<Cue> ReadCues()
    {
        try
        {
            var rows = JsonSerializer.Deserialize<Row?[]>(Table, TableFormat) ?? throw new InvalidDataException("The cue table is empty.");
            using var bank = new ZipArchive(new MemoryStream(WaveBank), ZipArchiveMode.Read);
            return [.. rows.Select(row => ReadCue(row ?? throw new InvalidDataException("The cue table has an empty row."), bank))];
        }
        catch (Exception error) when (error is JsonException or IOException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException("The cue sheet is damaged.", error);
        }
    }

    static Cue ReadCue(Row row, ZipArchive bank)
    {
        if (bank.GetEntry(row.Wave) is not { Length: > 0 and <= LargestWave } entry)
            throw new InvalidDataException($"The wave bank has no usable \"{row.Wave}\".");

        var file = new byte[entry.Length];
        using var wave = entry.Open();
        wave.ReadExactly(file);
        return new Cue(row.Id, row.Name, row.Loop, WavFile.Read(file));
    }

    static string WaveName(Cue cue) => $"{cue.Id}.wav";

    sealed record Row(int Id, string Name, string Wave, bool Loop);
}
