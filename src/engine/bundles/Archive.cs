using System.IO.Compression;

namespace Brevane.Engine;

/// <summary>Zip files, held in memory. The same entries always give the same bytes.</summary>
static class Archive
{
    const long MostBytes = 256L << 20;

    static readonly DateTimeOffset Stamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    public static byte[] Pack(IEnumerable<KeyValuePair<string, byte[]>> entries)
    {
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries)
            {
                var entry = zip.CreateEntry(name, name.EndsWith(".json") ? CompressionLevel.Optimal : CompressionLevel.NoCompression);
                entry.LastWriteTime = Stamp;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return file.ToArray();
    }

    /// <summary>The entries by name; null when the file is damaged.</summary>
    public static Dictionary<string, byte[]>? Unpack(byte[] file) => Unpack(new MemoryStream(file));

    /// <summary>
    /// The entries of a file by name, read from the disk without a copy of the whole file; null when it is missing,
    /// unreadable or damaged, or when the path is a web address.
    /// </summary>
    public static Dictionary<string, byte[]>? UnpackFile(string? path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            using var file = File.OpenRead(path);
            return Unpack(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static Dictionary<string, byte[]>? Unpack(Stream file)
    {
        try
        {
            using var zip = new ZipArchive(file);
            var entries = new Dictionary<string, byte[]>();
            var room = MostBytes;
            foreach (var entry in zip.Entries)
            {
                if (entry.Length < 0 || (room -= entry.Length) < 0)
                    return null;
                var bytes = new byte[entry.Length];
                using var stream = entry.Open();
                stream.ReadExactly(bytes);
                // The framework's reader does not compare checksums.
                if (Crc(bytes) != entry.Crc32)
                    return null;
                entries[entry.FullName] = bytes;
            }
            return entries;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A file's bytes; null when it is missing or unreadable, or when the path is a web address.</summary>
    public static byte[]? ReadFile(string? path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static uint Crc(byte[] bytes)
    {
        var table = CrcTable;
        var crc = uint.MaxValue;
        foreach (var next in bytes)
            crc = table[(byte)(crc ^ next)] ^ crc >> 8;
        return ~crc;
    }

    static uint CrcOfByte(int value) =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => (crc & 1) == 0 ? crc >> 1 : 0xEDB88320 ^ crc >> 1);
}
